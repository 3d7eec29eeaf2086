/*
 * Joins the wallet, name, reward flags, star total and lobby stage in one player object.
 * Initialize brings up the stage progress, then the reward tables, the player's own document and
 * the wallet, and counts the stars last. PackData and UnpackData carry the name and reward flags,
 * while the wallet is saved under its own key. The star total and lobby stage are in neither
 * document, so Renew works them out from the progress after a server load.
 */
namespace Tozk.Game;

/// <summary>The player's wallet, name and taken chapter rewards, and the star total and stage that the lobby shows.</summary>
public sealed partial class PlayerData : DataContainer<PlayerData>
{
    public const string KEY_DATA = "Player";

    private string m_nickname = "";
    /// <summary>
    /// Set by UnpackData when the saved name gave nothing usable, so that OnUnpacked knows to save
    /// the substitute.
    /// </summary>
    private bool m_isNicknameReplaced;
    private int m_star;
    private int m_currentChapterValue;
    private int m_currentStageValue;
    private ChangeEvent<int>? OnStarChanged;
    private ChangeEvent<string>? OnNameChanged;

    public delegate void ChangeEvent<T>(T value);

    public delegate void ReceivedEvent();

    public string Nickname => m_nickname;

    /// <summary>The sum of every stage's best stars. It is worked out from the stage progress and never saved.</summary>
    public int Star => m_star;

    public int CurrentChapter => m_currentChapterValue;

    public int CurrentStage => m_currentStageValue;

    protected override string m_key => KEY_DATA;

    private static InGameData Progress => InGameData.Instance;

    /// <summary>
    /// Worked out anew at each read, and the short id may differ each time, so the result has to be
    /// kept in m_nickname.
    /// </summary>
    private static string DefaultNickname =>
        BackendManager.Instance is { isSignin: true, BackendId: { } id } ? id : SupportTools.UUID_SHORT();

    public override void Initialize()
    {
        // The progress must join the sign-in merge first: the stars are counted from what it has merged.
        Progress.init();
        // Without a table the list is empty, and the reward lookups then return null.
        m_rewardTable = Util.File.GetParsingTable<RewardTable>("ChapterRewardTable") ?? [];
        m_midRewardTable = Util.File.GetParsingTable<MidChapterRewardTable>("MidChapterRewardTable") ?? [];
        base.Initialize();
        SaveManager.Instance.ConnectLoaders(LocalLoad, ServerLoad);
        // No free pass here: a stored wallet older than the live one is not taken.
        LocalLoad(false);
        SetStar(Progress.GetStars());
    }

    /// <summary>Shows the furthest open stage and counts the stars again.</summary>
    public void Renew()
    {
        // Once the progress lies beyond the last chapter, its stage no longer belongs to the
        // chapter shown. The clamp then gives the last chapter, and its last stage is asked for by
        // number.
        ModifyPlayValue(0, Progress.chapter > InGameData.ChapterCount ? InGameData.StagesPerChapter : 0);
        SetStar(Progress.GetStars());
    }

    public override void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        // Has to come first, because the lines below count from and announce what the load has
        // left.
        base.LoadFromServer(dataFromServer);
        Renew();
        OnNameChanged?.Invoke(m_nickname);
        OnReceivedReward?.Invoke();
    }

    public void ModifyNickname(string? newValue)
    {
        if (string.IsNullOrEmpty(newValue) || newValue == m_nickname)
            return;
        m_nickname = newValue;
        OnNameChanged?.Invoke(newValue);
        SaveToLocal(true);
    }

    /// <summary>
    /// Changes the running total without saving, since it can be counted again from the progress.
    /// </summary>
    public void ModifyStar(int value) => SetStar(m_star + value);

    public void Cheat_ModifyStar(int value, bool set)
    {
        SetStar(set ? value : m_star + value);
        SaveToLocal(false);
    }

    public Vector2Int GetCurrentPlayValue() => new(m_currentChapterValue, m_currentStageValue);

    /// <summary>Chooses the stage that the lobby shows; 0 stands for the reached chapter or stage.</summary>
    public void ModifyPlayValue(int chapter, int stage)
    {
        // The 0 is replaced before the clamp, so a reached chapter past the end still shows the
        // last one.
        m_currentChapterValue = Math.Clamp(chapter == 0 ? Progress.chapter : chapter, 1, InGameData.ChapterCount);
        m_currentStageValue = Math.Clamp(stage == 0 ? Progress.stage : stage, 1, InGameData.StagesPerChapter);
    }

    /// <param name="value">0 stands for the chapter after the reached one.</param>
    public void ModifyChapterValue(int value) =>
        m_currentChapterValue = Math.Clamp(value == 0 ? Progress.chapter + 1 : value, 1, InGameData.ChapterCount);

    /// <param name="value">0 stands for the stage after the reached one. One past a chapter's end leads into the next.</param>
    public void ModifyStageValue(int value)
    {
        // A negative value becomes 1. Any stage past the end, however far, leads to stage 1 of the
        // chapter after the lobby's, so from chapter 2 it shows chapter 3, stage 1. In the last
        // chapter it stops at the last stage.
        int stage = value == 0 ? Progress.stage + 1 : Math.Max(value, 1);
        if (stage <= InGameData.StagesPerChapter)
            m_currentStageValue = stage;
        else if (m_currentChapterValue < InGameData.ChapterCount)
            ModifyPlayValue(m_currentChapterValue + 1, 1);
        else
            ModifyPlayValue(m_currentChapterValue, InGameData.StagesPerChapter);
    }

    public void ConnectStarEvent(ChangeEvent<int>? handler, bool callOnConnect) =>
        Connect(ref OnStarChanged, handler, callOnConnect, m_star);

    public void DisconnectStarEvent(ChangeEvent<int>? handler) => OnStarChanged -= handler;

    public void ConnectNameEvent(ChangeEvent<string>? handler, bool callOnConnect) =>
        Connect(ref OnNameChanged, handler, callOnConnect, m_nickname);

    public void DisconnectNameEvent(ChangeEvent<string>? handler) => OnNameChanged -= handler;

    protected override void InitializeData()
    {
        // A repeated call must not put the defaults over a name and flags that are already loaded.
        if (m_dataInitialized)
            return;
        base.InitializeData();
        m_nickname = DefaultNickname;
        m_star = 0;
        m_chapterRewardFlagList = new();
        m_midChapterRewardFlagList = new();
    }

    protected override SaveDocument PackData() => new()
    {
        ["name"] = SaveValue.OfFreeText(m_nickname),
        ["chapterFlag"] = SaveValue.OfMap(m_chapterRewardFlagList, flag => flag),
        ["midFlag"] = SaveValue.OfMap(m_midChapterRewardFlagList, flag => flag),
    };

    /// <summary>
    /// Both maps are parsed before either is assigned, so an exception in one leaves both as they
    /// were. A missing map keeps the current one.
    /// </summary>
    protected override void UnpackData(SaveDocument data)
    {
        (m_chapterRewardFlagList, m_midChapterRewardFlagList) = (
            data.Find("chapterFlag")?.ToMap(flag => flag.ToBool()) ?? m_chapterRewardFlagList,
            data.Find("midFlag")?.ToMap(flag => flag.ToBool()) ?? m_midChapterRewardFlagList);
        string? nickname = data.Salvage("name", name => name.ToFreeText());
        m_isNicknameReplaced = nickname is null;
        m_nickname = nickname ?? DefaultNickname;
    }

    protected override void OnUnpacked()
    {
        // Without this save, a generated name could be a different one at the next load.
        if (m_isNicknameReplaced)
            SaveToLocal(true);
    }

    protected override void OnDestroy()
    {
        // Registered may be null during teardown, hence the check. Left connected, the loaders
        // would still point at this destroyed object.
        Singleton<SaveManager>.Registered?.DisconnectLoaders(LocalLoad, ServerLoad);
        (OnRubyChanged, OnCoinChanged, OnStarChanged, OnReceivedReward) = (null, null, null, null);
        base.OnDestroy();
    }

    /// <summary>
    /// The ref lets Handlers.Connect change the caller's event field. When it returns true and the
    /// caller asked for it, the value goes to every handler in the list, not just the new one.
    /// </summary>
    private static void Connect<T>(ref ChangeEvent<T>? handlers, ChangeEvent<T>? handler, bool callOnConnect, T value)
    {
        if (Handlers.Connect(ref handlers, handler) && callOnConnect)
            handlers?.Invoke(value);
    }

    private void SetStar(int star)
    {
        // A total below 0 is held at 0, so 2 stars and a change of -5 give 0. Listeners are called
        // even if the total is the same.
        m_star = Math.Max(0, star);
        OnStarChanged?.Invoke(m_star);
    }
}
