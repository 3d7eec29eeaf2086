using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>How a heart product is shown: as so many hearts, or as so many minutes of unlimited ones.</summary>
internal readonly record struct HeartOffer(bool IsUnlimited, int Amount)
{
    public Sprite? Icon => UsableUI.HeartIcon(IsUnlimited);

    public string AmountText => IsUnlimited ? $"{Amount}m" : $"x{Amount}";

    public static HeartOffer Of(int index) => new(
        StoreManager.Instance.GetUsableProductType(index) is UsableProducts.E_Buff or UsableProducts.E_AdBuff,
        StoreManager.Instance.GetUsableProductAmount(index));
}
