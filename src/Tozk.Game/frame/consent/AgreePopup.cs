/*
 * Keeps four marks in step and lets the player on once both terms are ticked. The handlers pass
 * the wanted pair to SetMarks, which derives the two overall marks and the button's colour.
 * Confirming records the acceptance, runs the ad consent and then loads the loading scene.
 */
namespace Tozk.Game;

/// <summary>The terms that a player on a Korean device must accept, once, before the game loads.</summary>
public sealed partial class AgreePopup : Widget
{
    public void OnGameTemrsChanged() => SetMarks(!m_gameTerms.IsOn, m_personalTerms.IsOn);

    public void OnPersonalTermsChanged() => SetMarks(m_gameTerms.IsOn, !m_personalTerms.IsOn);

    /// <summary>
    /// m_terms is on only when both terms are, so with just one ticked a click ticks both, and with
    /// both ticked it clears them.
    /// </summary>
    public void OnTermsChanged() => SetMarks(!m_terms.IsOn, !m_terms.IsOn);

    public void OnConfirmChanged() => OnTermsChanged();

    public void OnFoldButtonClick()
    {
        m_details.Active = !m_details.Active;
        m_foldArrowImage.Sprite = m_details.Active ? SPRITE_ARROW_UNFOLD : SPRITE_ARROW_FOLD;
    }

    public void OnGameInfoButtonClick() => PolicyPages.Open(PolicyPages.URL_GAME);

    public void OnPersonalInfoButtonClick() => PolicyPages.Open(PolicyPages.URL_PERSONAL);

    public void OnExitButtonClick() => Runtime.Quit();

    public void OnConfirmButtonClick()
    {
        // The locked look is only a colour and the button still takes clicks, so the mark is
        // checked here.
        if (!m_confirm.IsOn)
            return;
        AnalyticsUtility.SendEvent("Check_Terms");
        // Stored before the wait, so that a quit during the ad consent does not bring the terms up
        // again.
        Preferences.StoreInt(ConstantData.KEY_AGREE, 1);
        // Keeps a second click from starting another wait, and also turns off the Escape key in
        // OnFrame.
        m_confirmButton.Interactable = false;
        StartRoutine(OnWaiting());
    }

    protected override void OnFrame()
    {
        if (m_confirmButton.Interactable && Input.WasPressed(Key.Escape))
            OnExitButtonClick();
    }

    private static IEnumerator<Wait> OnWaiting()
    {
        yield return Wait.For(AdConsent.OnWaiting());
        Scenes.Load(ConstantData.SCENE_LOAD);
    }

    private void SetMarks(bool gameTerms, bool personalTerms)
    {
        (m_gameTerms.IsOn, m_personalTerms.IsOn) = (gameTerms, personalTerms);
        m_terms.IsOn = m_confirm.IsOn = gameTerms && personalTerms;
        OnModifyConfirms(m_confirm.IsOn);
    }

    private void OnModifyConfirms(bool confirm) => m_confirmButton.Color = confirm ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
}
