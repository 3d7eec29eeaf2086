/*
 * Holds its state in the two rows' marks, from which IsAgreed is worked out on each call. Clicks
 * go through SetChecks, which writes both marks and unlocks the confirm button only when both are
 * on. Next then starts a routine that looks at the marks once a second and records the acceptance.
 */
namespace Zuvo;

/// <summary>
/// The plainer terms panel, with two checks. It records the acceptance and leaves the road onward to its scene.
/// </summary>
public sealed class AgreeScene : Widget
{
    private readonly ConsentRow _agreeService;
    private readonly ConsentRow _agreePersonal;
    private readonly Button m_next;
    private Routine? m_check;

    public AgreeScene()
    {
        this.Stretch().Add(new Dialog(TextId.TermsTitle)
        {
            (_agreeService = ConsentRow.WithPage(TextId.TermsOfService, agreeService, showServiceDetail).Wide(Theme.Margin)),
            (_agreePersonal = ConsentRow.WithPage(TextId.TermsPersonal, agreePersonal, showPersonalDetail).Wide(Theme.Margin)),
            new ButtonRow { Button.Second(TextId.TermsAgreeAll, agreeAll), (m_next = Button.Main(TextId.TermsConfirm, Next)) },
        });
        SetChecks(false, false);
    }

    private bool IsAgreed => _agreeService.IsOn && _agreePersonal.IsOn;

    public void agreeService() => SetChecks(!_agreeService.IsOn, _agreePersonal.IsOn);

    public void agreePersonal() => SetChecks(_agreeService.IsOn, !_agreePersonal.IsOn);

    public void agreeAll()
    {
        // Must precede Next, which returns at once unless both marks are on.
        SetChecks(true, true);
        Next();
    }

    public void Next()
    {
        if (!IsAgreed)
            return;
        // Stops the earlier routine, so that repeated clicks leave a single one running and its
        // second starts afresh.
        m_check?.Stop();
        m_check = StartRoutine(checkAgree());
    }

    public void showServiceDetail() => PolicyPages.Open(PolicyPages.URL_GAME);

    public void showPersonalDetail() => PolicyPages.Open(GetPersonalURL());

    public string GetPersonalURL() => PolicyPages.URL_PERSONAL;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Runtime.Quit();
    }

    private void SetChecks(bool service, bool personal)
    {
        (_agreeService.IsOn, _agreePersonal.IsOn) = (service, personal);
        m_next.Interactable = IsAgreed;
    }

    private IEnumerator<Wait> checkAgree()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The marks can change during the wait, so they are read again. If one is cleared at
            // 0.5 seconds and set again at 1.5, the check at 1 second passes over it and the one
            // at 2 records.
            if (!IsAgreed)
                continue;
            // Later rounds store the same 1 again, while the KEY_TERMS flag keeps the event to a
            // single sending.
            AnalyticsUtility.SendEventOnce("Check_Terms", ConstantData.KEY_TERMS);
            Preferences.StoreInt(ConstantData.KEY_AGREE, 1);
        }
    }
}
