/*
 * Checks how save documents are stored and what is left of them after a kill, a damaged file or a
 * failed write. Most tests note the texts from Documents(), harm or replace files found through
 * PathOf and FileStore.BackupOf, restart, and compare. A restart is needed because a running game
 * holds its values in memory and would hide a bad file.
 */
namespace Tozk.Game.Tests.Data;

public sealed class SaveTests : DataGame
{
    /// <summary>
    /// Each entry turns a stored text into a damaged one. The last four are properly enciphered, so
    /// deciphering them succeeds and the damage has to be noticed in the contents.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> s_damages = new()
    {
        ["truncated"] = stored => stored[..(stored.Length / 2)],
        ["emptied"] = _ => "",
        ["garbled"] = stored => string.Concat(stored.Reverse()),
        ["an array"] = _ => Conversion.GetEncryptedData("[1]"),
        ["an empty object"] = _ => Conversion.GetEncryptedData("{}"),
        ["short numbers"] = _ => Conversion.GetEncryptedData("""{"version":"AQ==","SaveVersion":"AQ=="}"""),
        ["another kind"] = _ => Conversion.GetEncryptedData("""{"flag":"[]","other":"AAAAAA==","version":"CQAAAAAAAAA="}"""),
    };

    /// <summary>
    /// Passes only the names to the theory; the test looks the function up again by name.
    /// </summary>
    public static TheoryData<string> Damages => [.. s_damages.Keys];

    [Fact]
    public void A_fresh_progress_is_stored_enciphered_in_the_agreed_form()
    {
        Start();
        // The later pieces start with a space because a quote straight after the opening three
        // would count as part of the delimiter. TrimStart binds tighter than + and takes the space
        // off its own piece only.
        Assert.Equal(
            """{"BallList":"[\"AAAAAA==\",\"AQAAAA==\",\"AgAAAA==\"]","DataList":"[]","Chapter":"AQAAAA==","Stage":"AQAAAA==","""
            + """ "BallType":"AQAAAA==","TryCount":"AAAAAA==","GuideType":"AAAAAA==","SaveVersion":"AQAAAAAAAAA=",""".TrimStart()
            + """ "WinStack":"AAAAAA==","ToDay":"AAAAAA==","ADCountList":"[\"BQAAAA==\",\"BQAAAA==\"]"}""".TrimStart(),
            Rijndael.Decryption(Convert.FromBase64String(File.ReadAllText(PathOf("InGame")))));
    }

    /// <summary>
    /// The order counts, as the two sequences are compared item by item. InGame is not listed
    /// because the stored text above already fixes its order.
    /// </summary>
    [Theory]
    [InlineData("Player", "name chapterFlag midFlag version")]
    [InlineData("Currency", "Ruby Coin ItemList BoostList SaveVersion")]
    [InlineData("Usable", "usable charged perpetual quit timer version")]
    [InlineData("Buff", "time receive version")]
    [InlineData("Bonus", "daily continue rail dailyTime railTime initial continueFlag version")]
    [InlineData("Fund", "active flag version")]
    [InlineData("Store", "usableRenew usable restore renew flag version")]
    public void Documents_keep_their_keys_in_order(string key, string keys)
    {
        Start();
        PlayALittle();
        Assert.Equal(keys.Split(' '),
            System.Text.Json.Nodes.JsonNode.Parse(Saves.GetData(key))?.AsObject().Select(field => field.Key));
    }

    [Fact]
    public void Every_container_comes_back_the_same_after_a_kill()
    {
        Start();
        var fresh = Documents();
        PlayALittle();
        var played = Documents();
        // Makes sure that play has changed each document; otherwise the comparison after the
        // restart could pass on mere defaults.
        Assert.All(Keys, key => Assert.NotEqual(fresh[key], played[key]));
        Game.KillAndRestart();
        Assert.Equal(played, Documents());
        Assert.Equal(("Ünal 光", 3), (Player.Nickname, Player.Star));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_costs_at_most_its_last_change(string damage)
    {
        Start();
        PlayALittle();
        foreach (string key in Keys)
        {
            // Taken anew in each round, since the earlier rounds have already put other documents
            // back to their backups. Only the document about to be damaged is expected to fall
            // back.
            var expected = Documents();
            expected[key] = Conversion.GetDecryptedData(File.ReadAllText(FileStore.BackupOf(PathOf(key))));
            string damaged = s_damages[damage](File.ReadAllText(PathOf(key)));
            File.WriteAllText(PathOf(key), damaged);
            Game.KillAndRestart();
            Assert.Equal(expected, Documents());
            // The unreadable text is kept beside the file, unchanged, rather than lost when the
            // backup takes its place.
            Assert.Equal(damaged, File.ReadAllText(PathOf(key) + ".damaged"));
            Assert.True(Game.HasLogged($"{key}.json is damaged"));
        }
    }

    [Fact]
    public void The_whole_game_starts_offline_on_a_signed_in_folder_whose_files_are_all_damaged()
    {
        Start(setup: new GameSetup());
        Game.UntilScene(ConstantData.SCENE_GAME_NORMAL);
        PlayALittle();
        Game.Restart();
        Game.UntilScene(ConstantData.SCENE_MAIN);
        var (player, ruby, stars) = (Saves.playerID, Player.ruby, Player.Star);
        Assert.NotEqual(SaveManager.GuestId, player);

        foreach (var (index, key) in Keys.Append("Ranking").Index())
        {
            // Spreads the kinds of damage over the documents and starts again when they run out:
            // with seven kinds, index 7 is truncated like index 0.
            var damage = s_damages.Values.ElementAt(index % s_damages.Count);
            File.WriteAllText(PathOf(key, player), damage(File.ReadAllText(PathOf(key, player))));
        }

        // Offline, the backend cannot replace the damaged files, so the values checked below have
        // to come from the device.
        Game.Faults.IsOffline = true;
        Game.KillAndRestart();
        Game.UntilShown("Close");
        Game.Click("Close");
        Game.UntilScene(ConstantData.SCENE_MAIN);
        // Loads the ranking explicitly, so that its damaged file has been read before the check
        // for set-aside files.
        RankingManager.Instance.LocalLoad(false);
        Assert.Equal((ruby, stars, true), (Player.ruby, Player.Star, Store.IsAdRemoval()));
        Assert.All(Keys.Append("Ranking"), key => Assert.True(File.Exists(PathOf(key, player) + ".damaged")));
    }

    [Fact]
    public void Without_a_sound_backup_the_defaults_are_used()
    {
        Start();
        int ruby = Player.ruby;
        PlayALittle();
        File.WriteAllText(PathOf("Currency"), "?");
        File.WriteAllText(FileStore.BackupOf(PathOf("Currency")), "?");
        Kill();
        // Only the wallet returns to its value from before play; stage 2 shows that the other
        // documents are untouched.
        Assert.Equal((ruby, 2), (Player.ruby, Progress.stage));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_made_up_by_the_next_save_of_anything()
    {
        var disk = new FullDisk();
        Start(setup: GameSetup.Empty with { Files = disk });
        Player.ruby = 7;
        string before = File.ReadAllText(PathOf("Currency"));
        disk.IsFull = true;
        Player.ruby = 8;
        // The game goes on with 8 while the file still holds the complete old document.
        Assert.Equal((8, before), (Player.ruby, File.ReadAllText(PathOf("Currency"))));
        Assert.True(Game.HasLogged("Could not save"));
        disk.IsFull = false;
        // Saves a different document; the wallet is not touched again and has to be written along
        // with it.
        Progress.guideType = 1;
        Kill();
        Assert.Equal(8, Player.ruby);
    }

    [Fact]
    public void A_document_written_empty_stays_empty()
    {
        Start();
        Saves.SetData("Shop", "{}");
        // The earlier text gives the store something to fall back on, which must not happen: an
        // empty text written on purpose is not damage.
        Saves.SetData("Shop", "");
        Assert.Equal(("", ""), (Saves.GetData("Shop"), Saves.GetData("Missing")));
    }

    [Fact]
    public void Older_documents_lose_nothing_else_for_what_they_lack()
    {
        Start();
        Player.ModifyChapterRewardFlag(3, true);
        var player = SaveDocument.Parse(Player.GetDocument());
        // Spoils one field only. The nickname falls back to its default, while the reward flag and
        // the version in the same document survive.
        player["name"] = new SaveValue("not Base64");
        Saves.SetData("Player", player.ToString());
        Saves.SetData("Currency",
            new SaveDocument { ["Ruby"] = 9, ["ItemList"] = SaveValue.OfInts([1]), ["SaveVersion"] = 4L }.ToString());
        // The second restart reads what the first one may have written back, so the filled gaps
        // must be storable too.
        Kill();
        Kill();
        Assert.Equal((SupportTools.UUID_SHORT(), true, 2),
            (Player.Nickname, Player.IsReceivedChapterReward(3), Player.GetVersion()));
        // The stored wallet had no BoostList, so adding to boost 3 shows that the missing list was
        // given its full length.
        Assert.True(Player.AddBoost(3, 1));
        Assert.Equal((9, 0, 0, 1), (Player.ruby, Player.coin, Player.GetBoost(0), Player.GetBoost(3)));
    }

    private sealed class FullDisk : ScratchFileStore
    {
        public bool IsFull { get; set; }

        protected override void Write(string path, byte[] bytes)
        {
            // A full disk leaves a partial file: one byte is written before the exception. The
            // slice needs at least one byte to take.
            base.Write(path, IsFull ? bytes[..1] : bytes);
            if (IsFull)
                throw new IOException("No space left on device");
        }
    }
}
