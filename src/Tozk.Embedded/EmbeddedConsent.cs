/*
 * Works out on each read of Status whether the player must be asked, from a region flag held in
 * memory, a setting and a stored preference. Update sets the flag, and a form's answer writes the
 * preference that turns Required into Obtained. Loading only tests whether the service line
 * answers, since there is no form to fetch.
 */
namespace Tozk.Embedded;

/// <summary>Consent management. None is required unless a setting says so; the answer is kept in the preferences.</summary>
internal sealed class EmbeddedConsent(ServiceLine line) : IConsent
{
    private const string RequiredSetting = "ConsentRequired";
    private const string PurposeConsentsKey = "IABTCF_PurposeConsents";
    private const int PurposeCount = 10;

    private bool m_isInEea;

    public ConsentStatus Status
    {
        get
        {
            if (!m_isInEea && !Config.Current.Get(RequiredSetting, false))
                return ConsentStatus.NotRequired;
            return Preferences.HasKey(PurposeConsentsKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
        }
    }

    /// <summary>Also after a refusal, which only rules out personalised ads.</summary>
    public bool CanRequestAds => Status != ConsentStatus.Required;

    public string ReadString(string key) => Preferences.GetString(key);

    public void Reset() => Preferences.DeleteKey(PurposeConsentsKey);

    public void Update(ConsentDebugSettings? debug, Action<string?> done)
    {
        m_isInEea = debug is { IsInEea: true };
        Reach(done);
    }

    public void LoadAndShowIfRequired(Action<string?> done) => LoadForm(error =>
    {
        if (error is null && Status == ConsentStatus.Required)
            ShowForm(() => done(null));
        else
            done(error);
    });

    public void LoadForm(Action<string?> done) => Reach(done);

    public void ShowForm(Action closed) => Runtime.Service<IServicePresenter>().ShowConsentForm(agrees =>
    {
        // A refusal is stored too, as "0000000000" against "1111111111", and Status looks only for
        // the key, so either answer ends the asking.
        Preferences.SetString(PurposeConsentsKey, new string(agrees ? '1' : '0', PurposeCount));
        Preferences.Save();
        line.Post(closed);
    });

    /// <summary>
    /// Null means success here. While the line hangs, done is not called.
    /// </summary>
    private void Reach(Action<string?> done) => line.Call<string?>(() => null, done, error => done(error.Message));
}
