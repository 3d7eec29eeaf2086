/*
 * Presents one button that offers sign-in or sign-out, with its label, colour and click handler
 * chosen from BackendManager's isSignin flag. Set loads the icon and stores the owner's callback,
 * while Refresh reads the flag again and rebinds the click. A press goes through Request, which
 * hands the loading screen a job together with the conditions and the success handler. Both
 * success handlers end up in AnnounceChange, and signing in then also asks the player to leave the
 * scene.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The button that signs in to the platform's game services or, while signed in, out of them.</summary>
public sealed class ConnectAccountUI : ButtonUnit
{
    private const string SignInSprite = "Icon_SignIn";

    private readonly Slab m_slab = new(Theme.Main);
    private readonly Image m_platformImage = new();
    private readonly Caption m_connectText = new(Theme.Number);
    private Action? OnConnectionChanged;

    public ConnectAccountUI()
    {
        this.Sized(340, 96).Add(m_slab.Stretch());
        m_slab.Face.Add(new Row(8) { m_platformImage.Sized(50), m_connectText.Tall(70).Growing() }.Stretch(22, 0, 18, 0));
    }

    private static bool IsSignedIn => BackendManager.Instance.isSignin;

    /// <summary>For a platform whose account can only be changed in the system's settings.</summary>
    public static void OnIosSigninButtonClick() => NoticeUIInstance.Instance.Display(NoticeDescription.E_iOS_Login_Connect);

    public void Set(Action? connectCallback)
    {
        m_platformImage.Sprite = Util.File.GetCommonSprite(SignInSprite);
        // Passing null keeps the stored callback, so the assignment below is what replaces it.
        // Set(null) therefore clears the callback, whereas Refresh(null) does not.
        Refresh(null);
        OnConnectionChanged = connectCallback;
    }

    public void Refresh(Action? connectCallback)
    {
        m_connectText.Say(IsSignedIn ? TextId.SignOut : TextId.SignIn);
        m_slab.Color = IsSignedIn ? Theme.Second : Theme.Main;
        // The handler is picked now and not at the press, so Refresh has to run after each change
        // of the sign-in state.
        ConnectSingleClickEvent(IsSignedIn ? OnSignoutButtonClick : OnSigninButtonClick);
        OnConnectionChanged = connectCallback ?? OnConnectionChanged;
        Active = true;
    }

    protected override void OnCreate() => Localization.Instance.ConvertFont(m_connectText);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnConnectionChanged = null;
    }

    /// <summary>
    /// A press is dropped while the loading screen is up, so two requests cannot overlap there.
    /// Without a network the job is not started and only a notice appears.
    /// </summary>
    private static void Request(Action job, Func<bool> isBusy, Func<bool> isDone, Action onDone, NoticeDescription timeOutNotice)
    {
        if (LoadUIInstance.Instance.isActive)
            return;
        if (Util.Device.IsNetworking())
            LoadUIInstance.Instance.Display(
                job, isBusy, isDone, onDone, reason => NoticeUIInstance.Instance.Display(timeOutNotice, reason));
        else
            NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect);
    }

    private void OnSigninButtonClick() => Request(
        () => SocialManager.Instance.SignIn(link: false, isSilently: true),
        () => Util.Device.IsNetworking() && SocialManager.Instance.IsSigning,
        () => IsSignedIn,
        OnSigninSuccess,
        NoticeDescription.E_Login_Fail);

    private void OnSignoutButtonClick() => Request(
        SocialManager.Instance.SignOut,
        () => IsSignedIn,
        () => !IsSignedIn,
        OnSignoutSuccess,
        NoticeDescription.E_Network_Disconnect);

    // What is on the screen may be the guest's, so the scene has to be left.
    private void OnSigninSuccess()
    {
        AnnounceChange();
        if (Scenes.CurrentName.Contains("Game"))
            UIManager.Instance.showPopup(UIScreens.POPUP_GETOUT, isImplicit: true);
        else if (Scenes.CurrentName.Contains("Main"))
            NoticeUIInstance.Instance.Display(
                NoticeDescription.E_Resume_Login, null, LoadingScene.ResumeFromLobby, forceResponse: true);
    }

    private void OnSignoutSuccess() => AnnounceChange();

    private void AnnounceChange()
    {
        // Refreshing first means that the callback finds the button already showing the new state.
        Refresh(null);
        OnConnectionChanged?.Invoke();
    }
}
