namespace Qelt;

/// <summary>An empty component. The store that opens in a stage is <see cref="Tozk.Game.ShopPopup"/>.</summary>
public sealed class ShopPopup : Component;
