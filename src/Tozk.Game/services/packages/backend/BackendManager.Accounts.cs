/*
 * Signs a player in or out and ties platform accounts to the player's account. The public sign-in
 * methods turn their input into a Credential and end in SignIn, which checks it, reads Setting and
 * sends it; a good reply sets isSignin, BackendId and LastLogin before the caller hears of it.
 * Linking goes through Link in a like way and, once it succeeds, unlinks the device id. Reading
 * Setting is also what gives the client its title id, so it has to come before the sign-in call.
 */
namespace Kestrav;

// Signing in and out, and linking a platform account.
public sealed partial class BackendManager
{
    private const string EmptyId = "id is empty";

    /// <summary>
    /// Shared by all the ways of signing in: if a second sign-in starts before the first is
    /// answered, both outcomes reach the second's callbacks. Each kind of link has its own, so they
    /// do not displace one another.
    /// </summary>
    private readonly Replies<SignInResult> m_signIn = new();
    private readonly Replies<LinkResult> m_platformAccountLink = new();
    private readonly Replies<LinkResult> m_gameServicesLink = new();
    private readonly Replies<LinkResult> m_iosGameServicesLink = new();

    public enum LoginType
    {
        None,
        PlatformAccount,
        GameServices,
        IosGameServices,
        Guest,
    }

    /// <summary>The settings, which tell the client its title as they load; null while the asset is missing.</summary>
    public static BackendSettings? Setting
    {
        get
        {
            var settings = Assets.Load<BackendSettings>(BackendSettings.Key);
            if (settings is not null)
                Client.TitleId = settings.TitleID;
            return settings;
        }
    }

    /// <summary>
    /// None until a sign-in or link succeeds or a caller sets it. SignOut leaves it, so the last
    /// method is still known afterwards.
    /// </summary>
    public LoginType LastLogin { get; set; }

    public bool isSignin { get; private set; }

    /// <summary>The backend's id of the signed-in player; else empty.</summary>
    public string BackendId { get; private set; } = "";

    private static IDevice Device => Runtime.Service<IDevice>();

    public void SignInTest(string customId, Action<SignInResult>? success, Action<BackendError>? failure)
    {
        // An empty id ends here with a debug log and no callback, while in the other sign-ins it
        // reaches the failure callback.
        if (string.IsNullOrEmpty(customId))
            DevLog.Info(this, "socialID is empty");
        else
            SignIn(new(CredentialKind.CustomId, customId), null, success, failure);
    }

    public void SignInPlatformAccount(string authCode, Action<SignInResult>? success, Action<BackendError>? failure) =>
        SignIn(new(CredentialKind.PlatformAccount, authCode), LoginType.PlatformAccount, success, failure);

    public void SignInGameServices(string authCode, Action<SignInResult>? success, Action<BackendError>? failure) =>
        SignIn(new(CredentialKind.GameServices, authCode), LoginType.GameServices, success, failure);

    public void SignInIosGameServices(string playerId, Action<SignInResult>? success, Action<BackendError>? failure) =>
        SignIn(new(CredentialKind.IosGameServices, playerId), LoginType.IosGameServices, success, failure);

    /// <summary>Signs in by the id of a phone. On any other device it does nothing.</summary>
    public void SignInGuest(Action<SignInResult>? success, Action<BackendError>? failure)
    {
        if (Device.Kind == DeviceKind.Android)
            SignInAndroidDevice(success, failure);
        else if (Device.Kind == DeviceKind.Ios)
            SignInIOSDevice(success, failure);
    }

    public void SignInAndroidDevice(Action<SignInResult>? success, Action<BackendError>? failure) =>
        SignIn(DeviceCredential(CredentialKind.AndroidDevice), LoginType.Guest, success, failure);

    public void SignInIOSDevice(Action<SignInResult>? success, Action<BackendError>? failure) =>
        SignIn(DeviceCredential(CredentialKind.IosDevice), LoginType.Guest, success, failure);

    public void SignOut()
    {
        (BackendId, isSignin) = ("", false);
        Client.ForgetLogin();
    }

    public void LinkPlatformAccount(string authCode, Action<LinkResult>? success, Action<BackendError>? failure) =>
        Link(new(CredentialKind.PlatformAccount, authCode), LoginType.PlatformAccount, m_platformAccountLink, success, failure);

    public void LinkGameServices(string authCode, Action<LinkResult>? success, Action<BackendError>? failure) =>
        Link(new(CredentialKind.GameServices, authCode), LoginType.GameServices, m_gameServicesLink, success, failure);

    public void LinkIosGameServices(string playerId, Action<LinkResult>? success, Action<BackendError>? failure)
    {
        // Logs and carries on; Link then drops the empty id, so nothing is sent and neither
        // callback runs.
        if (string.IsNullOrEmpty(playerId))
            DevLog.Fault(this, EmptyId);
        Link(new(CredentialKind.IosGameServices, playerId), LoginType.IosGameServices, m_iosGameServicesLink, success, failure);
    }

    public void UnlinkAndroidDevice() => Unlink(CredentialKind.AndroidDevice, "UnlinkAndroidDeviceFailed");

    public void UnlinkIOSDevice() => Unlink(CredentialKind.IosDevice, "UnlinkIOSDeviceFailed");

    /// <summary>
    /// Guest sign-in and unlink both build their credential here, so an unlink names the device by
    /// the same Device.UniqueId that the sign-in used.
    /// </summary>
    private static Credential DeviceCredential(CredentialKind kind) =>
        new(kind, Device.UniqueId) { DeviceModel = Device.Model, OperatingSystem = Device.OperatingSystem };

    /// <summary>Ends a sign-in that cannot be sent as a failure, since its caller is waiting for an outcome.</summary>
    private void Refuse(string reason, Action<BackendError>? failure)
    {
        // Calls the failure it was given and leaves m_signIn alone, so the callbacks of a sign-in
        // still under way are kept.
        DevLog.Fault(this, reason);
        failure?.Invoke(new BackendError(BackendErrorCode.InvalidRequest, 400, reason));
    }

    private void SignIn(Credential credential, LoginType? type, Action<SignInResult>? success, Action<BackendError>? failure)
    {
        if (string.IsNullOrEmpty(credential.Value))
            Refuse(EmptyId, failure);
        else if (Setting is not { } settings)
            Refuse($"The settings asset {BackendSettings.Key} is missing.", failure);
        else
            Client.SignIn(
                credential,
                settings.playerCombinedInfoRequestParams,
                SignedIn(type) + m_signIn.Await(success, failure),
                OnSignInFailed);
    }

    /// <summary>
    /// Stands first in the combined delegate, so the success callback already finds the new state.
    /// A null type, as from SignInTest, keeps LastLogin: if it was Guest, it stays Guest.
    /// </summary>
    private Action<SignInResult> SignedIn(LoginType? type) =>
        result => (LastLogin, isSignin, BackendId) = (type ?? LastLogin, true, result.PlayerId);

    private void OnSignInFailed(BackendError error)
    {
        // Cleared before the callback runs; until a later sign-in succeeds, ExecuteCloudScript
        // sends nothing.
        isSignin = false;
        m_signIn.Fail(error);
    }

    private void Link(
        Credential credential,
        LoginType type,
        Replies<LinkResult> replies,
        Action<LinkResult>? success,
        Action<BackendError>? failure)
    {
        // OnLinked comes first in the sum, so LastLogin is set and the unlink requested before the
        // success callback, which does not wait for the unlink's reply.
        if (!string.IsNullOrEmpty(credential.Value))
            Client.Link(credential, OnLinked + replies.Await(success, failure), replies.Fail);

        // The account now follows the player, so it should no longer open for whoever holds the device.
        void OnLinked(LinkResult result)
        {
            LastLogin = type;
            if (type == LoginType.IosGameServices)
                UnlinkIOSDevice();
            else
                UnlinkAndroidDevice();
        }
    }

    /// <summary>
    /// A failed unlink is logged in the debug configuration and goes no further; the link itself
    /// still counts as done.
    /// </summary>
    private void Unlink(CredentialKind kind, string failureText) =>
        Client.Unlink(
            DeviceCredential(kind), _ => { }, error => DevLog.Info(this, $"{failureText} : {error.Code} - {error.Message}"));
}
