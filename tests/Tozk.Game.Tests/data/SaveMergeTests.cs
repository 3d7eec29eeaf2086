/*
 * Checks which copy of each save document survives a sign-in, when the guest's folder, the
 * player's folder and the backend may all hold one, and when uploads leave the device. The merge
 * tests take Documents() before and after PlayALittle to get two different contents, then set the
 * versions by hand so that only the lead decides. SignInEvent merges at once from the records it
 * is given, while iOSSigninEvent is a routine that asks about account deletion first and needs the
 * game to run. Tests of uploads call SignInToBackend and read the result back through Uploaded.
 */
using Tozk.Embedded;

namespace Tozk.Game.Tests.Data;

public sealed class SaveMergeTests : DataGame
{
    private const string Id = "A1B2";
    private const int AdRuby = 6;

    /// <summary>
    /// An answer without documents, which leaves the merge only the folders on the device to choose
    /// from.
    /// </summary>
    private static readonly Dictionary<string, UserDataRecord> s_noRecords = [];

    /// <summary>
    /// The backend gets the contents from before play under the device's version plus the lead.
    /// With equal versions the backend wins without a refresh event, with a higher one the event is
    /// raised too, and with a lower one the device keeps its 3 stars.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    public void A_backend_copy_wins_unless_its_version_is_lower(int lead, bool wins, bool refreshes)
    {
        // An empty template under the key of Main lets the scene load without the real content.
        Start(setup: GameSetup.Empty with
        {
            Prepare = _ =>
            Assets.Put(SceneAttribute.KeyOf("Main"), new Template("Main", () => new()))
        });
        Scenes.Load("Main");
        Game.Tick();
        var other = Documents();
        PlayALittle();
        var device = Documents();
        var backend = Keys.ToDictionary(key => key, key => WithVersion(other[key], VersionOf(device[key]) + lead));
        bool refreshed = false;
        Saves.ConnectRefreshEvent(() => refreshed = true);

        Saves.SignInEvent(Id, Records(backend));
        Assert.Equal(wins ? backend : device, Documents());
        Assert.Equal((refreshes, wins ? 0 : 3), (refreshed, Player.Star));
        // The same comparison after a kill shows that the winner was also written to the device,
        // not just held in memory.
        Game.KillAndRestart();
        Assert.Equal(wins ? backend : device, Documents());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void The_players_folder_wins_over_the_guests_except_for_an_older_wallet_or_progress(int lead)
    {
        Start();
        var other = Documents();
        PlayALittle();
        var guest = Documents();
        var own = Keys.ToDictionary(key => key, key => WithVersion(other[key], VersionOf(guest[key]) + lead));
        // Stored enciphered, as the merge expects to find the files in the player's folder.
        foreach (string key in Keys)
            FileStore.Current.Save(PathOf(key, Id), Conversion.GetEncryptedData(own[key]));

        Saves.SignInEvent(Id, s_noRecords);
        Assert.Equal(Keys.ToDictionary(key => key, Winner), Documents());
        // The merge must leave the guest's files as they were, whichever side wins.
        Assert.All(Keys, key => Assert.Equal(guest[key], Conversion.GetDecryptedData(File.ReadAllText(PathOf(key)))));

        // The "or" belongs to the pattern, so lead < 0 governs both names. At lead -1 the guest's
        // Currency and InGame win; the other documents come from the player's folder even then.
        string Winner(string key) => lead < 0 && key is "Currency" or "InGame" ? guest[key] : own[key];
    }

    [Fact]
    public void What_a_killed_first_merge_left_behind_does_not_replace_the_guests_later_play()
    {
        Start();
        // Stands for a kill in the middle of a merge: the loader saves one document and then
        // throws, so the merge never finishes.
        Saves.ConnectLoaders(_ => { }, _ =>
        {
            Store.SaveToLocal(false);
            throw new OperationCanceledException();
        });
        Assert.Throws<OperationCanceledException>(() => Saves.SignInEvent(Id, s_noRecords));
        Kill();
        PlayALittle();
        var guest = Documents();

        // The player's folder normally wins over the guest's, so this second merge would lose the
        // later play if it took the leftovers for the player's own save.
        Saves.SignInEvent(Id, s_noRecords);
        Assert.Equal(guest, Documents());
    }

    [Fact]
    public void Damaged_backend_copies_are_ignored_and_the_players_folder_is_whole_afterwards()
    {
        Start();
        PlayALittle();
        var before = Documents();
        string[] damages = ["!", "AAAA", "", Conversion.GetEncryptedData("""{"version":"/38AAAAAAAA=","x":"y"}""")];
        // Each kind of damage is sent for all documents at once, Ranking included, and none of the
        // rounds may change what the device holds.
        foreach (string damage in damages)
            Saves.SignInEvent(Id, Keys.Append("Ranking").ToDictionary(key => key, _ => new UserDataRecord(damage)));

        // Without the guest's folder, the restart can only read the player's. With InGame emptied
        // there as well, that document has to come from its backup, so the folder must hold both
        // files and backups.
        Directory.Delete(Path.Combine(Game.GameFolder, SaveManager.GuestId), recursive: true);
        File.WriteAllText(PathOf("InGame", Id), "");
        Game.KillAndRestart();
        Assert.Equal(before, Documents());
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void A_player_id_that_is_no_plain_folder_name_is_refused(string id)
    {
        // The id arrives by two ways, as the remembered preference at start and as the sign-in
        // below; both have to end with the guest and signed out.
        Start(setup: GameSetup.Empty with { Preferences = new() { ["PlayerID"] = id } });
        SignInToBackend();
        Saves.SignInEvent(id, s_noRecords);
        Assert.Equal((SaveManager.GuestId, false), (Saves.playerID, BackendManager.Instance.isSignin));
        // Searches the whole data folder, so a document written under a bad id anywhere inside it
        // would be found.
        Assert.All(Directory.GetFiles(Game.DataFolder, "InGame.json", SearchOption.AllDirectories), path =>
            Assert.Equal(PathOf("InGame"), path));
    }

    [Fact]
    public void Uploads_follow_the_cool_down_which_the_wallet_skips_and_the_autosave_makes_up()
    {
        Start();
        SignInToBackend();
        Saves.SignInEvent(Id, s_noRecords);
        Game.Wait(3);
        Assert.All(Documents(), document => Assert.Equal(document.Value, Uploaded(document.Key)));

        // Falls into the cool-down that began with the uploads above, so two seconds later the
        // backend still has the old progress.
        Progress.stage = 2;
        Game.Wait(2);
        Assert.NotEqual(Progress.GetSaveData(), Uploaded("InGame"));
        // The wallet does not wait for the cool-down, and its upload takes the waiting progress
        // along.
        Player.ModifyRuby(5);
        Game.Wait(2);
        Assert.Equal((Progress.GetSaveData(), Player.GetSaveData()), (Uploaded("InGame"), Uploaded("Currency")));

        Progress.tryCount = 1;
        // Brackets the autosave: the change is still missing after 120 seconds and has arrived
        // after about 15 more.
        Game.Wait(120);
        Assert.NotEqual(Progress.GetSaveData(), Uploaded("InGame"));
        Game.Wait(15);
        Assert.Equal(Progress.GetSaveData(), Uploaded("InGame"));
    }

    [Fact]
    public void A_new_device_gets_the_whole_career_back_through_the_real_start_up()
    {
        Start(setup: new GameSetup());
        Game.UntilScene(ConstantData.SCENE_GAME_NORMAL);
        PlayALittle();
        Store.ModifyStock(AdRuby, 2);
        // Gives the uploads time to arrive, since everything on the device is deleted next.
        Game.Wait(3);
        var career = Career();

        // With both folders gone, only the backend can supply the career.
        Directory.Delete(Path.Combine(Game.GameFolder, Saves.playerID), recursive: true);
        Directory.Delete(Path.Combine(Game.GameFolder, SaveManager.GuestId), recursive: true);
        Game.KillAndRestart();
        Game.UntilScene(ConstantData.SCENE_MAIN);
        Assert.Equal(career, Career());
        Assert.Equal(StoreManager.GetTable()?.adProductElementValue[2], Store.GetProduct(AdRuby)?.GetElement().GetAmount(0));

        // A boxed tuple, which Assert.Equal compares by its values, so the snapshot taken before
        // the deletion can be held against the later one.
        static object Career() => (
            Player.IsReceivedChapterReward(1), Player.ruby, Progress.stage, Progress.GetStars(), Hearts.Usable,
            Store.IsAdRemoval(), Fund.IsReceivedDefault(1), Bonus.IsReceivedDaily(0), Buffs.IsBuff(Enums.Buffs.E_DoubleRuby));
    }

    [Fact]
    public void A_failed_upload_waits_for_the_next_change_of_its_document()
    {
        Start();
        SignInToBackend();
        // The first upload fails as a whole. After the fault is lifted only the wallet changes
        // again, so only the wallet arrives; InGame has had no new change and is still missing at
        // the backend.
        Game.Faults[ServiceKind.Backend] = Fault.Fail;
        Player.ModifyRuby(5);
        Game.Wait(2);
        Game.Faults[ServiceKind.Backend] = Fault.None;
        Player.ModifyRuby(5);
        Game.Wait(2);
        Assert.Equal((Player.GetSaveData(), ""), (Uploaded("Currency"), Uploaded("InGame")));
    }

    [Theory]
    [InlineData(Fault.None, true)]
    [InlineData(Fault.Fail, false)]
    public void The_deferred_merge_waits_for_the_deletion_check_and_signs_out_without_it(Fault fault, bool merges)
    {
        Start();
        SignInToBackend();
        Game.Faults[ServiceKind.Backend] = fault;
        // The routine moves on only while the game runs, hence the wait. When the deletion check
        // fails, the three flags must agree: nothing loaded, the id not taken over and the backend
        // signed out.
        var merge = Saves.StartRoutine(Saves.iOSSigninEvent(Id, s_noRecords));
        Game.Until(() => !merge.IsRunning, timeout: 21);
        Assert.Equal((merges, merges, merges),
            (Saves.isCheckAndLoadData, Saves.playerID == Id, BackendManager.Instance.isSignin));
    }

    [Theory]
    [InlineData(1, ConstantData.SCENE_GAME_NORMAL)]
    [InlineData(2, ConstantData.SCENE_MAIN)]
    public void An_account_that_awaits_deletion_is_merged_only_after_its_notice_has_led_back_to_loading(int stage, string scene)
    {
        Start(setup: new GameSetup());
        // Sets how far the career is before start-up ends, because that decides the scene: stage 1
        // opens in the game, stage 2 in the main scene.
        Game.Advance(1, stage);
        Game.UntilScene(scene);
        Util.Account.RegistDeleteAccount(null, null);
        Game.Wait(1);
        Saves.StartRoutine(Saves.iOSSigninEvent(Id, s_noRecords));
        Game.Wait(5);
        Assert.True(Adapter.Instance is { m_isDeleteAccountFlag: true, m_RemainTimeSpan.Ticks: > 0 });
        // The merge has stopped at the notice. It is made only after the click below has led back
        // through loading.
        Assert.Equal((true, false), (Notice.IsActive, Saves.isCheckAndLoadData));

        Game.Click(Localization.Instance.GetText(TextId.NoticeOk));
        Game.UntilShown(nameof(RestoreAccountPopup));
        Assert.Equal((true, Id), (Saves.isCheckAndLoadData, Saves.playerID));
    }

    /// <summary>
    /// A null line means that the situation must log nothing of this kind.
    /// </summary>
    [Theory]
    [InlineData("a merge", "Sign In Event")]
    [InlineData("a deferred merge", "iOS Sign In Event")]
    [InlineData("a deferred merge with no deletion check", null)]
    [InlineData("a return of the focus", "SaveManager - pause save in release build")]
    [InlineData("a scene after the lobby", "SaveManager - scene change save")]
    [InlineData("the lobby after another scene", null)]
    public void The_merges_and_the_uploads_of_focus_and_scenes_are_logged(string situation, string? line)
    {
        const string elsewhere = "Elsewhere";
        Start(setup: GameSetup.Empty with
        {
            Prepare = _ =>
            {
                foreach (string scene in new[] { ConstantData.SCENE_MAIN, elsewhere })
                    Assets.Put(SceneAttribute.KeyOf(scene), new Template(scene, () => new()));
            },
        });
        SignInToBackend();
        // Taken after the sign-in, so that only lines written by the situation itself are looked
        // at.
        int from = Game.Log.Count;
        switch (situation)
        {
            case "a merge":
                Saves.SignInEvent(Id, s_noRecords);
                break;
            case "a deferred merge" or "a deferred merge with no deletion check":
                // The situation without a line is the one whose deletion check cannot be made, so
                // its backend has to fail.
                Game.Faults[ServiceKind.Backend] = line is null ? Fault.Fail : Fault.None;
                var merge = Saves.StartRoutine(Saves.iOSSigninEvent(Id, s_noRecords));
                Game.Until(() => !merge.IsRunning, timeout: 21);
                break;
            case "a return of the focus":
                Game.Focus(false);
                Game.Tick();
                Game.Focus(true);
                break;
            default:
                // The order of the two loads is the whole difference: leaving the main scene is
                // logged as a save, coming back to it is not.
                string[] scenes = line is null ? [elsewhere, ConstantData.SCENE_MAIN] : [ConstantData.SCENE_MAIN, elsewhere];
                foreach (string scene in scenes)
                {
                    Scenes.Load(scene);
                    Game.Tick(2);
                }

                break;
        }

        Game.Tick();
        var written = Game.Log.Skip(from).Select(entry => entry.Message)
            .Where(message => message.EndsWith("Sign In Event", StringComparison.Ordinal)
                || message.StartsWith("SaveManager - ", StringComparison.Ordinal));
        // Compares the complete list, so a line written twice or a second kind of line fails as
        // well.
        Assert.Equal(line is null ? [] : [line], written);
    }

    /// <summary>
    /// Documents keep their version under one of two keys; Currency and InGame use SaveVersion.
    /// Reading and writing both go through here, so a changed version lands where the game looks
    /// for it.
    /// </summary>
    private static string VersionKey(SaveDocument document) => document.Find("version") is null ? "SaveVersion" : "version";

    private static long VersionOf(string text) =>
        SaveDocument.Parse(text) is var document ? document[VersionKey(document)].ToLong() : 0;

    /// <summary>
    /// Changes the version alone, so a merge that picks this text can be told from the other by its
    /// contents.
    /// </summary>
    private static string WithVersion(string text, long version)
    {
        var document = SaveDocument.Parse(text);
        document[VersionKey(document)] = version;
        return document.ToString();
    }

    private static Dictionary<string, UserDataRecord> Records(Dictionary<string, string> documents) =>
        documents.ToDictionary(document => document.Key, document =>
            new UserDataRecord(Conversion.GetEncryptedData(document.Value)));

    /// <summary>
    /// The answer comes through a callback, so the game is run until it is there and each call
    /// moves the game's time on a little. A document the backend lacks comes back as an empty text.
    /// </summary>
    private string Uploaded(string key)
    {
        UserDataResult? result = null;
        BackendManager.Instance.GetUserData(answer => result = answer, null);
        Game.Until(() => result is not null);
        return Conversion.GetDecryptedData(result?.Data.GetValueOrDefault(key)?.Value);
    }
}
