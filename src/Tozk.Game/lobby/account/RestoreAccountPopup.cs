namespace Tozk.Game;

/// <summary>The loading scene's panel for an account that awaits deletion: the player restores it or leaves the game.</summary>
public sealed class RestoreAccountPopup : SFXHandler
{
    private readonly DeletionCountdown m_countdown;

    public RestoreAccountPopup()
    {
        var quit = Button.Neutral(TextId.RestoreAccountQuit, OnCloseButtonClick).Named("Quit");
        quit.Sound = ClickSound.Negative;
        m_countdown = this.Stretch().Add(new DeletionCountdown(OnRestoreButtonClick, quit));
    }

    /// <param name="remainTime">The time left, counted from the calendar's first day.</param>
    public void Display(DateTime registTime, DateTime remainTime)
    {
        Active = true;
        m_countdown.Start(registTime, TimeSpan.FromTicks(remainTime.Ticks));
    }

    public void OnRestoreButtonClick() => Util.Account.CancelDeleteAccount(_ => OnRestored(), _ => Runtime.Quit());

    public void OnCloseButtonClick()
    {
        Active = false;
        Runtime.Quit();
    }

    private void OnRestored()
    {
        // The answer to a second press finds the game already on its way.
        if (!IsRunning)
            return;
        Active = false;
        if (Preferences.GetInt(ConstantData.KEY_LAUNCH) == 0)
            Preferences.StoreInt(ConstantData.KEY_LAUNCH, 1);
        LoadingScene.MoveScene();
    }
}
