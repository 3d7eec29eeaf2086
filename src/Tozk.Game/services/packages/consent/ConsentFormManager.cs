namespace Kestrav;

/// <summary>Finds out whether ads may be requested, asking the player where the law requires it.</summary>
public sealed class ConsentFormManager : Component
{
    private const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    private Action<bool>? m_callback;
    private bool m_isFormLoading;
    private bool m_isAnswered;

    public static ConsentFormManager Instance => Singleton<ConsentFormManager>.Persistent(() => new());

    /// <summary>Consent applies to this player, who may therefore change it in the options.</summary>
    public bool isEU { get; private set; }

    private static IConsent Client => Runtime.Service<IConsent>();

    /// <summary>
    /// Answers once whether ads may be requested: from the stored status, the update or the form, whichever is first.
    /// </summary>
    public void ShowPrivacyOptions(Action<bool>? callback) => Request(callback, null);

    /// <summary>As <see cref="ShowPrivacyOptions"/>, on a test device that is taken to be in the EEA.</summary>
    public void ShowPrivacyOptionsTest(Action<bool>? callback, bool reset = false, string? deviceId = null)
    {
        if (reset)
            Client.Reset();
        Request(callback, new ConsentDebugSettings(IsInEea: true, deviceId ?? Runtime.Service<IDevice>().UniqueId));
    }

    /// <summary>Shows the form again. The callback runs when it closes, and never if it cannot be loaded.</summary>
    public void Show(Action? callback = null)
    {
        if (m_isFormLoading)
            return;
        m_isFormLoading = true;
        Client.LoadForm(error =>
        {
            m_isFormLoading = false;
            if (error is null)
                Client.ShowForm(() => callback?.Invoke());
        });
    }

    public void GetTcfString(Action<string> callback) => callback(Client.ReadString(PurposeConsentsKey));

    private void Request(Action<bool>? callback, ConsentDebugSettings? debug)
    {
        (m_callback, m_isAnswered) = (callback, false);
        Client.Update(debug, OnUpdated);
        if (Client.Status == ConsentStatus.NotRequired)
            Answer(canRequestAds: true, isEu: false);
        else if (Client.Status == ConsentStatus.Obtained && Client.CanRequestAds)
            Answer(canRequestAds: true, isEu: true);
    }

    private void OnUpdated(string? error)
    {
        var status = error is null ? Client.Status : ConsentStatus.Unknown;
        if (status != ConsentStatus.Required)
        {
            Answer(canRequestAds: status != ConsentStatus.Unknown, isEu: status == ConsentStatus.Obtained);
        }
        else if (!m_isFormLoading && !m_isAnswered)
        {
            m_isFormLoading = true;
            Client.LoadAndShowIfRequired(OnFormDone);
        }
    }

    private void OnFormDone(string? error)
    {
        m_isFormLoading = false;
        Answer(canRequestAds: error is null, isEu: error is null);
    }

    private void Answer(bool canRequestAds, bool isEu)
    {
        if (m_isAnswered)
            return;
        var callback = m_callback;
        (m_isAnswered, isEU, m_callback) = (true, isEu, null);
        callback?.Invoke(canRequestAds);
    }
}
