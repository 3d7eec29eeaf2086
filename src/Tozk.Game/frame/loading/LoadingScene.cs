namespace Tozk.Game;

/// <summary>
/// Loads the content and the player's data, signs in, and leads to the lobby or, for a new player, the first stage.
/// </summary>
[Scene(ConstantData.SCENE_LOAD)]
public sealed partial class LoadingScene : Component
{
    private const float VALUE_TIMEOUT = 300;
    private const float LingerSeconds = 2;

    private bool isResume;

    private static bool IsSignedIn => SocialManager.Instance.IsSignin() && BackendManager.Instance.isSignin;

    /// <summary>Leaves the loading scene for the game.</summary>
    public static void MoveScene()
    {
        ClearResume();
        var progress = InGameData.Instance;
        if (progress.chapter == 1 && progress.stage == 1)
        {
            progress.ContentsType = ContentsType.Normal;
            Adapter.Instance.ChangeScene(ConstantData.SCENE_GAME_NORMAL);
        }
        else
        {
            Scenes.Load(ConstantData.SCENE_MAIN);
        }
    }

    /// <summary>Passes through the loading scene again, without the first start's sign-in.</summary>
    public static void Resume()
    {
        Preferences.StoreInt(ConstantData.KEY_RESUME, 1);
        Scenes.Load(ConstantData.SCENE_LOAD);
    }

    /// <summary>Closes the lobby's windows and resumes.</summary>
    public static void ResumeFromLobby()
    {
        InterfaceManager.Instance.Escape();
        Resume();
    }

    /// <summary>Readies the services and the player's data. The catalogue must have loaded.</summary>
    /// <exception cref="ContentException">A table is missing or malformed.</exception>
    public static void LoadGameData()
    {
        InitializeServices();
        RenewPlayerData();
    }

    internal static void ClearResume()
    {
        if (Preferences.GetInt(ConstantData.KEY_RESUME) == 1)
            Preferences.StoreInt(ConstantData.KEY_RESUME, 0);
    }

    internal void ShowFailure(string reason)
    {
        // What is damaged may be the text table itself.
        debugText.Text = Phrase.Of(TextId.LoadingFailed, reason).Text is { Length: > 0 } message ? message : reason;
        (debugText.Enabled, m_progress.Active) = (true, false);
    }

    protected override void OnStart()
    {
        OnApplyDebugState();
        isResume = Preferences.GetInt(ConstantData.KEY_RESUME) == 1;
        if (!isResume)
            AnalyticsUtility.SendEventOnce("Title_Start", ConstantData.KEY_BI);
        StartRoutine(mainCoroutine());
    }

    // The sweep shows that the game is alive, not how far it has come.
    protected override void OnFrame() =>
        processRect.AnchoredPosition = new Vector2((float)(Clock.ScaledTime % 1) * processBackRect.Width, 0);

    private static void InitializeServices()
    {
        InGameData.Instance.init();
        InGameData.Instance.PrepareRewards();
        DataManager.Instance.init();
        TutorialManager.Instance.Init();
        SpriteManager.Instance.init();
        SpriteManager.Instance.PrepareRewardIcons();
        Localization.Instance.Initialize();
        AudioManager.Instance.Initialize();
        GameParticleManager.Instance.Initialized();
    }

    private static void RenewPlayerData()
    {
        StoreManager.Instance.Renew();
        BuffManager.Instance.Renew();
        PlayerData.Instance.Renew();
        PlayUsable.Instance.Renew();
        GrowFundData.Instance.Initialize();
        RenewableBonusData.Instance.RenewTodayGift();
    }

    private static void StartFirstSignIn()
    {
        SocialManager.Instance.Initialize(new SocialListener());
        AnalyticsUtility.SendEventOnce("First_Login", ConstantData.KEY_LOGIN);
    }

    private void OnApplyDebugState()
    {
        versionText.Text = $"ver {Config.Current.Get("Version", "")}";
        debugText.Enabled = false;
    }

    private IEnumerator<Wait> mainCoroutine()
    {
        var catalogue = AddressableManager.Instance;
        catalogue.Initialized();
        yield return Wait.Until(() => catalogue.isInitialized);
        if (!TryLoad())
            yield break;

        bool isPcEdition = SupportTools.IsGPGPlatform();
        if (!isResume)
            StartFirstSignIn();
        if (isPcEdition)
            yield return Wait.For(OnSigning());
        bool isConnectServer = IsSignedIn;

        yield return Wait.RealSeconds(LingerSeconds);
        if (isPcEdition && !isConnectServer && StorageHealth.Current.HasFailed)
        {
            // The services failed on the disk and not on a network: the storage notice says so, where the offline one
            // would say that the progress is safe on this device.
            yield return Wait.Until(() => !StorageWatch.IsTelling);
            MoveScene();
        }
        else if (isPcEdition && !isConnectServer)
            noticePopup.Display(MoveScene);
        else if (BackendManager.Instance.isSignin)
            DetectAccountDeletion();
        else
            MoveScene();
    }

    /// <summary>Damaged content would otherwise leave the bar sweeping for ever with no word of why.</summary>
    private bool TryLoad()
    {
        try
        {
            LoadGameData();
            return true;
        }
        catch (ContentException error)
        {
            Log.Exception(error);
            ShowFailure(error.Message);
            return false;
        }
    }

    /// <summary>The PC edition waits for the sign-in; the back key gives up on it.</summary>
    private IEnumerator<Wait> OnSigning()
    {
        var social = SocialManager.Instance;
        if (isResume && IsSignedIn)
            yield break;
        if (isResume && !social.IsSigning)
            social.SignIn(link: false, isSilently: true);

        double deadline = Clock.ScaledTime + VALUE_TIMEOUT;
        while (Util.Device.IsNetworking() && social.IsSigning && Clock.ScaledTime < deadline && !Input.WasPressed(Key.Escape))
            yield return Wait.Frame;
    }

    private void DetectAccountDeletion()
    {
        var bridge = Adapter.Instance;
        if (!bridge.m_isDeleteAccountFlag)
        {
            MoveScene();
            return;
        }

        var remaining = bridge.m_RemainTimeSpan;
        restorePopup.Display(DeletionCountdown.RequestDateOf(remaining), new DateTime(Math.Max(remaining.Ticks, 0)));
        (bridge.m_isDeleteAccountFlag, bridge.m_RemainTimeSpan) = (false, TimeSpan.Zero);
    }
}
