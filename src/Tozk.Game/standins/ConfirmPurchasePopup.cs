/*
 * Tracks whether it is displayed; the purchase callback is neither kept nor called.
 */
namespace Tozk.Game;

public sealed class ConfirmPurchasePopup : Widget
{
    public bool IsDisplaying { get; private set; }

    public void Display(Action? purchaseCallback) => IsDisplaying = true;

    public void Close(bool playFX) => IsDisplaying = false;
}
