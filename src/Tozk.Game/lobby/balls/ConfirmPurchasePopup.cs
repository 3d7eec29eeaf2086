/*
 * Holds one purchase callback while shown: Display stores it, Yes runs it and closes, and No
 * closes without running it.
 */
namespace Tozk.Game;

/// <summary>The question that a stage's ball chooser asks before a purchase.</summary>
public sealed class ConfirmPurchasePopup : Widget
{
    private Action? OnPurchase;

    public ConfirmPurchasePopup() => this.Stretch().Hidden().Add(new Dialog(TextId.BallBuyTitle, width: 560)
    {
        new Paragraph((int)Enums.NoticeDescription.E_Confirm_Purchase),
        new ButtonRow
        {
            Button.Neutral(TextId.NoticeNo, () => Close(playFX: true)).Named("No").Silent(),
            Button.Main(TextId.NoticeYes, OnConfirmButtonClick).Named("Yes").Silent(),
        },
    });

    public bool IsDisplaying => Active;

    public void Display(Action? purchaseCallback)
    {
        // A second call while the popup is open is ignored, so the first callback stays.
        if (!IsDisplaying)
            (OnPurchase, Active) = (purchaseCallback, true);
    }

    public void OnConfirmButtonClick()
    {
        AudioManager.Instance.PlayButton(true);
        // Must run before Close, which clears OnPurchase.
        OnPurchase?.Invoke();
        // No closing sound, since the confirming one was played above.
        Close(playFX: false);
    }

    public void Close(bool playFX)
    {
        if (playFX)
            AudioManager.Instance.PlayButton(false);
        (OnPurchase, Active) = (null, false);
    }
}
