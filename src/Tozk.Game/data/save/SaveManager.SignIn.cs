using System.Text.Json.Nodes;

namespace Tozk.Game;

public sealed partial class SaveManager
{
    private const int MaxDeletionChecks = 10;
    private const float DeletionCheckInterval = 2;

    private bool isDataChangedInSigning;

    /// <summary>The account-deletion check has had an answer.</summary>
    public bool isDeleteAccountChack { get; set; }

    /// <summary>The deferred sign-in has finished its merge.</summary>
    public bool isCheckAndLoadData { get; set; }

    /// <summary>An owner reports whether the backend's copy changed what it held.</summary>
    public void ModifyDataChangeState(bool dataChanged) => isDataChangedInSigning |= dataChanged;

    /// <summary>Lays the player's folder over the guest's, and the backend's copies over both.</summary>
    public void SignInEvent(string _playerID, IReadOnlyDictionary<string, UserDataRecord> _data) =>
        SignIn(_playerID, _data, "Sign In Event");

    /// <summary>
    /// As <see cref="SignInEvent"/>, but an account that awaits deletion is first sent back to the loading scene.
    /// </summary>
    public IEnumerator<Wait> iOSSigninEvent(string _playerID, IReadOnlyDictionary<string, UserDataRecord> _data)
    {
        isDeleteAccountChack = isCheckAndLoadData = false;
        for (int tries = 0; tries < MaxDeletionChecks && IsSignedIn && !isDeleteAccountChack; tries++)
        {
            CheckDeleteAccount();
            yield return Wait.RealSeconds(DeletionCheckInterval);
        }

        if (!isDeleteAccountChack)
        {
            if (IsSignedIn)
                BackendManager.Instance.SignOut();
            yield break;
        }

        if (Adapter.Instance.m_isDeleteAccountFlag)
        {
            yield return Wait.Until(() => IsIn("Game") || IsIn("Main"));
            OfferReturnToLoading();
            yield return Wait.Until(() => IsIn("Load"));
        }

        SignIn(_playerID, _data, "iOS Sign In Event");
        isCheckAndLoadData = true;
    }

    public void CheckDeleteAccount() => Util.Account.CompareDeleteAccount(OnDeletionChecked, _ => { });

    /// <summary>Nothing to do: the player's folder stays in use after a sign-out.</summary>
    public void SignOutEvent() { }

    /// <summary>Nothing to do: each owner compares its own versions during the merge.</summary>
    public void CompareDataVersion() { }

    private static bool IsIn(string sceneKind) => Scenes.CurrentName.Contains(sceneKind);

    /// <param name="logText">Tells in the log which of the two ways of signing in merged.</param>
    private void SignIn(string _playerID, IReadOnlyDictionary<string, UserDataRecord> _data, string logText)
    {
        Log.Info(logText);

        // Without a merge, an upload would put this device's state over the account's.
        if (!AcceptsAsFolder(_playerID))
        {
            BackendManager.Instance.SignOut();
            return;
        }

        Merge(_playerID, _data);
        ShowChangedData();
        StartAutosave();
    }

    private static void OfferReturnToLoading()
    {
        bool isInStage = IsIn("Game");
        Notice.Draw(() =>
        {
            if (isInStage)
                GameScene.Instance?.SendItemUseEvent();
            else
                InterfaceManager.Instance?.Escape();
            LoadingScene.Resume();
        });
    }

    private void OnDeletionChecked(JsonNode? result)
    {
        if (result is not JsonObject answer || IsSet(answer["error"]))
            return;
        if (IsSet(answer["isDelete"]))
        {
            Adapter.Instance.m_isDeleteAccountFlag = true;
            Adapter.Instance.m_RemainTimeSpan = TimeSpan.FromSeconds(Util.Parse.StringToInt(answer["remainingTime"]?.ToString()));
        }

        isDeleteAccountChack = true;

        static bool IsSet(JsonNode? flag) => flag is JsonValue value && value.TryGetValue(out bool isSet) && isSet;
    }

    private void Merge(string player, IReadOnlyDictionary<string, UserDataRecord> records)
    {
        // An owner that came to life only later would miss its backend copy, and then upload its defaults over it.
        var containers = Containers();
        isDataChangedInSigning = false;
        if (player != playerID)
            matchList.Clear();

        var folder = new PlayerFolder(player);
        bool hasOwnSaves = player == playerID || folder.BeginMerge();
        LoadFolder(GuestId, freePass: true);
        playerID = player;
        if (hasOwnSaves)
            LoadFolder(player, freePass: false);
        RankingManager.Instance.Init(records);
        OnLoadServerData?.Invoke(records);

        // The next start reads this folder alone, so it must be whole before the preference points to it.
        RankingManager.Instance.WriteRecord();
        SetData(InGameData.KEY_DATA, InGameData.Instance.GetSaveData());
        SetData(PlayerData.KEY_DATA_CURRENCY, PlayerData.Instance.GetSaveData());
        foreach (var container in containers)
            container.WriteDocument();
        Preferences.SetString(PlayerIdKey, player);
        Preferences.Save();
        folder.EndMerge();
    }

    private void LoadFolder(string id, bool freePass)
    {
        playerID = id;
        RankingManager.Instance.LocalLoad(freePass);
        OnLoadLocalData?.Invoke(freePass);
    }

    private void ShowChangedData()
    {
        if (!isDataChangedInSigning)
            return;
        isDataChangedInSigning = false;
        if (IsIn("Game"))
        {
            UIManager.Instance.showPopup("GetoutPopup", 0, false, true);
        }
        else if (IsIn("Main"))
        {
            PlayerData.Instance.Renew();
            OnRefreshInterface?.Invoke();
        }
    }
}
