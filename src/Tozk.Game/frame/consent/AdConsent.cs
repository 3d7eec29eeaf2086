namespace Tozk.Game;

/// <summary>The privacy question that both roads through start-up ask before any advertisement is requested.</summary>
internal static class AdConsent
{
    private const int PatienceSeconds = 10;

    /// <summary>
    /// Waits for the consent flow and, if it allows ads, starts them. The player may take any time over the form, but a service
    /// that does not answer is not waited for: the game goes on without ads until it does.
    /// </summary>
    public static IEnumerator<Wait> OnWaiting()
    {
        bool isAnswered = false;
        ConsentFormManager.Instance.ShowPrivacyOptions(mayRequestAds =>
        {
            isAnswered = true;
            if (mayRequestAds)
                GetTcfStringCheck();
        });
        for (int ticks = 0; !isAnswered && ticks < PatienceSeconds * Clock.TicksPerSecond;)
        {
            yield return Wait.Frame;
            ticks = Scenes.Find<ConsentForm>() is null ? ticks + 1 : 0;
        }
    }

    /// <summary>The string has one digit for each purpose; an empty one is no consent.</summary>
    public static bool AllowsFirstPurpose(string? purposes) => purposes is ['1', ..];

    private static void GetTcfStringCheck()
    {
        if (ConsentFormManager.Instance.isEU)
            ConsentFormManager.Instance.GetTcfString(purposes => StartAds(AllowsFirstPurpose(purposes)));
        else
            StartAds(hasConsent: true);
    }

    private static void StartAds(bool hasConsent)
    {
        AdsManager.Instance.InitAds(hasConsent);
        Adapter.Instance.initAdEvent();
    }
}
