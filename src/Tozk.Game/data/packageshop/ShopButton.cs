/*
 * Ties a button to one package of the shop. A click starts the purchase through ShopManager, and
 * enabling the component refreshes the button's state and label from the catalogue and the saved
 * offer. The kind is looked up anew each time, so for a package missing from the catalogue both
 * steps do nothing.
 */
namespace Tozk.Game;

/// <summary>A developer's button that buys one package of the package shop.</summary>
public sealed class ShopButton : Component
{
    private readonly ShopManager.Package package;
    private readonly Button button;

    public ShopButton(ShopManager.Package package, Button button)
    {
        (this.package, this.button) = (package, button);
        button.Clicked += OnEvent;
    }

    private static ShopManager Manager => ShopManager.Instance;

    private Shop.Type? Kind => Manager.GetPackage(package)?.type;

    public void OnEvent()
    {
        // Only a limited package passes a success callback, which locks the button once the
        // purchase completes.
        if (Kind is Shop.Type.RUBY or Shop.Type.NORMAL)
            Manager.Purchase(package, null, null);
        else if (Kind is Shop.Type.SPECIAL)
            Manager.Purchase(package, _ => button.Interactable = false, null);
    }

    protected override void OnEnable()
    {
        if (Kind is Shop.Type.NORMAL or Shop.Type.SPECIAL)
            button.Interactable = Manager.isActivePackage(package);
        // TimeSpan.MinValue stands for no countdown, so the label then keeps its text.
        if (Kind is Shop.Type.RUBY)
            button.Label.Text = $"{package}\n {Manager.GetPrice(package)}";
        else if (Kind is Shop.Type.SPECIAL && Manager.GetTimeRemaining(package) is var left && left != TimeSpan.MinValue)
            button.Label.Text = $"{package}\n {left.Days}일 {left.Hours}시간 {left.Minutes}분 {left.Seconds}초";
    }
}
