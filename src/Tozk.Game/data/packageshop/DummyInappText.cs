namespace Tozk.Game;

/// <summary>A developer's widget that fills two labels with a package's name and price.</summary>
public sealed class DummyInappText(ShopManager.Package package, Label nameText, Label priceText) : Component
{
    protected override void OnEnable()
    {
        nameText.Text = ShopManager.GetLocalizationName(package);
        priceText.Text = ShopManager.Instance.GetPrice(package);
    }
}
