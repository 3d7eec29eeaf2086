/*
 * Both answers play their own sound and close the popup; only acceptance changes anything, and
 * only while the effects are still on. Each showing raises the count that FrameChecker.Setup
 * reads, so measuring is not started again in this run.
 */
namespace Tozk.Game;

/// <summary>Offers to turn the graphics effects off after a stage that ran slowly.</summary>
[PopupTemplate(UIScreens.POPUP_FRAME)]
public sealed class FrameOptionPopup : UIScreen
{
    public FrameOptionPopup() => Add(new Dialog(TextId.SlowTitle)
    {
        new Image(Icons.Effects) { Color = Theme.Gold }.Sized(128),
        new Paragraph(TextId.SlowOffer),
        new ButtonRow
        {
            Button.Neutral(TextId.SlowKeep, xBtnCallback).Silent(),
            Button.Main(TextId.SlowTurnOff, oBtnCallback).Silent(),
        },
    });

    public void oBtnCallback()
    {
        AudioManager.Instance.PlayButton(true);
        // A preference that was never stored reads as 1, meaning on.
        if (Preferences.GetInt(ConstantData.KEY_EFFECT, 1) == 1)
        {
            Scenes.Find<GameScene>()?.SetPostprocessing(false);
            Preferences.StoreInt(ConstantData.KEY_EFFECT, 0);
        }

        close();
    }

    public void xBtnCallback()
    {
        AudioManager.Instance.PlayButton(false);
        close();
    }

    /// <summary>
    /// The back key counts as a refusal, and true is returned every time.
    /// </summary>
    public override bool backkey()
    {
        xBtnCallback();
        return true;
    }

    protected override void OnEnable() => FrameChecker.DrawingCount++;

    protected override void OnDisable() => RunDisableAction();
}
