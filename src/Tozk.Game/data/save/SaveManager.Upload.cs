/*
 * Sends changed save documents to the backend while a player is signed in. Regained focus, a scene
 * change, the autosave loop and UploadNow all go through ServerSave, which starts the Upload
 * routine unless isWaiting shows one under way. Upload collects the owners' documents and hands
 * them over as one batch. The loop begins after a sign-in merge, counts down the coolTime that
 * ServerSave sets, and ends with the sign-in.
 */
namespace Tozk.Game;

public sealed partial class SaveManager
{
    private const float UploadCoolDown = 15;
    private const float VALUE_TIME_SAVE = -120;
    private const float GatherTime = 0.25f;
    private const float FirstUploadDelay = 1;
    private const float AutosaveStep = 0.1f;

    /// <summary>
    /// The version last collected under each key. Merge clears it when the player changes, so a key
    /// then counts as changed when first asked about.
    /// </summary>
    private readonly Dictionary<string, long> matchList = [];
    private Routine? m_autosave;
    private string sceneName = "";
    private float coolTime;
    private bool isWaiting;
    private bool isFocusing = true;

    private static bool IsSignedIn => BackendManager.Instance.isSignin;

    /// <summary>
    /// Whether the document has changed since it was last collected for upload. Asking counts as collecting it.
    /// </summary>
    public bool IsVersionDifferent(string key, long version)
    {
        bool isSame = matchList.TryGetValue(key, out long collected) && collected == version;
        matchList[key] = version;
        return !isSame;
    }

    /// <summary>
    /// Uploads the changed documents while signed in and idle. <paramref name="freePass"/> skips the cool-down.
    /// </summary>
    public void ServerSave(bool freePass)
    {
        // A free pass still needs a sign-in and no running upload; a refused call leaves coolTime
        // untouched.
        if (!IsSignedIn || isWaiting || (coolTime > 0 && !freePass))
            return;
        StartRoutine(Upload());
        coolTime = UploadCoolDown;
    }

    /// <summary>Uploads whatever has changed, and waits for the backend's answer or for so many real seconds.</summary>
    public IEnumerator<Wait> UploadNow(float timeLimit)
    {
        double deadline = Clock.RealTime + timeLimit;
        // Both waits share one deadline: the first lets a running upload end, the second covers
        // the new one. If time runs out during the first, ServerSave finds isWaiting set and
        // starts nothing.
        var idle = Wait.Until(() => !isWaiting || Clock.RealTime >= deadline);
        yield return idle;
        ServerSave(true);
        yield return idle;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Only a return after a loss counts, as isFocusing starts true.
        bool isBack = hasFocus && !isFocusing;
        isFocusing = hasFocus;
        if (!isBack)
            return;
        ServerSave(true);
        Log.Info("SaveManager - pause save in release build");
    }

    private static Dictionary<string, string> GetBlockingDuplicatedData()
    {
        List<KeyValuePair<string, string>> changed = [];
        RankingManager.Instance.GetResentSaveData(changed);
        InGameData.Instance.GetResentSaveData(changed);
        PlayerData.Instance.GetResentSaveData(changed);
        foreach (var container in Containers())
            container.PackResentData(changed);
        // ToDictionary throws on a repeated key, so no two owners may add the same one.
        return changed.ToDictionary(document => document.Key, document => Conversion.GetEncryptedData(document.Value));
    }

    private static DataContainer[] Containers() =>
    [
        PlayerData.Instance, PlayUsable.Instance, GrowFundData.Instance,
        RenewableBonusData.Instance, StoreManager.Instance, BuffManager.Instance,
    ];

    private void OnSceneLoaded(string loaded)
    {
        if (!IsSignedIn)
            return;
        // sceneName still holds the scene being left, so leaving one of these uploads.
        if (sceneName is ConstantData.SCENE_MAIN or ConstantData.SCENE_GAME_NORMAL
            or ConstantData.SCENE_GAME_BONUS or ConstantData.SCENE_GAME_DRAW)
        {
            ServerSave(true);
            Log.Info("SaveManager - scene change save");
        }

        sceneName = loaded;
    }

    private IEnumerator<Wait> Upload()
    {
        isWaiting = true;

        // One action often saves several documents; they travel together.
        yield return Wait.RealSeconds(GatherTime);
        if (IsSignedIn && GetBlockingDuplicatedData() is { Count: > 0 } batch)
        {
            // Either answer clears isWaiting; until then ServerSave starts nothing.
            BackendManager.Instance.UpdateUserData(batch, _ => isWaiting = false, _ => isWaiting = false);
            yield break;
        }

        ColorLog.Log("#### Server Save Fail - convert data is null", "magenta");
        isWaiting = false;
    }

    private void StartAutosave()
    {
        // Two loops would count coolTime down twice as fast.
        m_autosave?.Stop();
        m_autosave = StartRoutine(Autosave());
    }

    private IEnumerator<Wait> Autosave()
    {
        yield return Wait.RealSeconds(FirstUploadDelay);
        ServerSave(true);
        do
        {
            coolTime -= AutosaveStep;
            // From 15 down to -120 in steps of 0.1 takes about 1350 steps, some 135 seconds after
            // the last upload began.
            if (coolTime <= VALUE_TIME_SAVE)
                ServerSave(false);
            yield return Wait.RealSeconds(AutosaveStep);
        }
        while (IsSignedIn);
    }
}
