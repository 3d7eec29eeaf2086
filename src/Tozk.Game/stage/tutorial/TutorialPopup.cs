namespace Qelt;

/// <summary>Shows a stage's own tutorial page as it starts, and the whole tutorial from the pause menu.</summary>
[PopupTemplate(UIScreens.POPUP_GAME_TUTORIAL)]
public sealed class TutorialPopup() : PagedPopup(TutorialManager.MaxIndex)
{
    protected override void OnEnable()
    {
        if (Stage is not { status: GameStatus.INIT, isPause: false })
        {
            base.OnEnable();
            return;
        }

        if (Stage is { chapterNumber: 1, stageNumber: 1 })
            AnalyticsUtility.SendEventOnce("First_Tutorial", ConstantData.KEY_TUTORIAL);
        Begin(TutorialManager.Instance.GetIndex(Stage.chapterNumber, Stage.stageNumber), canLeaf: false);
    }
}
