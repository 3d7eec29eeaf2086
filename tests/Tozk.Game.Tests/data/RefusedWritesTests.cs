/*
 * Drives games through refused saves, by way of a failing file store, a blocked path or a database
 * that takes no changes, then checks what the player and the host are told. The disk in m_disk
 * accepts writes until a test sets Refusal, so a scenario starts the game first and turns the
 * refusal on afterwards. Changing a wallet or progress property triggers a save, and its outcome
 * is read from the StorageNotice, from Runtime.Storage and from the log. Lifting the refusal
 * clears nothing by itself: a later save has to go through, and Kill then shows what really
 * reached the disk.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests.Data;

/// <summary>A disk that refuses the saves: the player hears of it, and nothing is lost that the disk takes back later.</summary>
public sealed class RefusedWritesTests : DataGame
{
    /// <summary>
    /// System error codes, handed to IOException as its HResult. The tests expect 28 to be told as
    /// a full disk and 30, below, as a read-only one.
    /// </summary>
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>
    /// xunit builds a new instance of the class for each test case, so a refusal set in one test
    /// does not reach the next.
    /// </summary>
    private readonly RefusingDisk m_disk = new();

    /// <summary>
    /// Looked up at each read, so it follows the language the game has at that moment.
    /// </summary>
    private string OfflineText => Localization.Instance.GetText(TextId.OfflineText);

    /// <summary>
    /// Ruby 8 and 9 both fail for a full disk and bring one notice between them; ruby 10 fails for
    /// a read-only disk, a new cause, and brings a second one.
    /// </summary>
    [Fact]
    public void Each_cause_is_told_once_and_the_held_change_is_written_when_space_returns()
    {
        StartAndFillTheDisk();
        Preferences.StoreInt("volume", 3);
        Game.Tick(2);

        Assert.Contains(Path.Combine(Game.GameFolder, SaveManager.GuestId), NoticeTexts(Game));
        Assert.Contains(Phrase.Of(TextId.StorageNotKept, Phrase.Of(TextId.StorageDiskFull)).Text, NoticeTexts(Game));
        Assert.DoesNotContain(OfflineText, Game.Texts());
        Game.Click("Close");
        Player.ruby = 9;
        Game.Tick(2);
        Assert.False(Game.IsShown(nameof(StorageNotice)));
        Assert.True(Game.Runtime.Storage.IsHolding);

        m_disk.Refusal = ReadOnlyFileSystem;
        Player.ruby = 10;
        Game.Tick(2);
        Assert.Contains(Phrase.Of(TextId.StorageNotKept, Phrase.Of(TextId.StorageReadOnly)).Text, NoticeTexts(Game));

        m_disk.Refusal = null;
        // Touches another document on purpose. The wallet is not changed again, so only the retry
        // of held changes can put the 10 on the disk.
        Progress.guideType = 1;
        Preferences.Save();
        Assert.False(Game.Runtime.Storage.IsHolding);
        Kill();
        Assert.Equal((10, 3), (Player.ruby, Preferences.GetInt("volume")));
    }

    [Fact]
    public void What_is_still_held_at_close_is_known_to_the_host_in_the_players_words()
    {
        StartAndFillTheDisk(GameSetup.Empty with { Locale = "de_DE" });
        string full = Phrase.Of(TextId.StorageDiskFull).Text, kept = Phrase.Of(TextId.StorageKept).Text;
        // Kept from before the restart, because the refused saves belong to this run and
        // Game.Runtime is asked for anew afterwards.
        var closed = Game.Runtime;
        Restart();
        Assert.True(closed.Storage.IsHolding);
        // The 8 was refused, so the new run reads the 7 that was written while the disk still took
        // saves.
        Assert.Equal(7, Player.ruby);

        string words = closed.Storage.Words.For(closed.Storage.Failing);
        Assert.Contains($"{Path.Combine(Game.GameFolder, SaveManager.GuestId)}\n{full}", words);
        Assert.EndsWith(kept, words);
        // Guards the check above: if both languages had the same sentence, a fallback to English
        // would pass unnoticed.
        Assert.NotEqual(UnsavedWords.English.Kept, kept);
    }

    [Fact]
    public void The_close_box_is_worded_in_the_players_language_when_only_the_last_saves_are_refused()
    {
        Start(setup: GameSetup.Empty with { Files = m_disk, Locale = "de_DE" });
        string kept = Phrase.Of(TextId.StorageKept).Text;
        // SetInt leaves the value unwritten, so it is still pending when the refusal begins and
        // Dispose is what tries to save it.
        Preferences.SetInt("volume", 3);
        m_disk.Refusal = NoSpace;

        // Without the loss of focus, whose saves would come before the quit: the preferences are then the first refusal.
        var closed = Game.Runtime;
        closed.Dispose();

        Assert.True(closed.Storage.IsHolding);
        Assert.EndsWith(kept, closed.Storage.Words.For(closed.Storage.Failing));
        Assert.NotEqual(UnsavedWords.English.Kept, kept);
        // The disk leaves an empty file at each refused path, so finding no .new file shows that
        // the failed save cleared its temporary file away.
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.new", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_folder_that_takes_one_document_and_refuses_another_is_named_until_that_one_is_written()
    {
        Start(setup: GameSetup.Empty with { Files = m_disk });
        (m_disk.Refusal, m_disk.Only) = (NoSpace, "Currency.json");
        // The wallet is refused while the progress, saved into the same folder, goes through. That
        // success must neither clear the problem nor log a recovery, since the wallet is still
        // owed to the folder.
        Player.ruby = 8;
        Progress.guideType = 1;
        var storage = Game.Runtime.Storage;
        var refused = new StorageProblem(Path.Combine(Game.GameFolder, SaveManager.GuestId), WriteFailure.DiskFull);

        Assert.True(storage.IsHolding);
        Assert.Equal([refused], storage.Failing);
        Assert.Contains($"({refused})", UnsavedWords.English.LineFor(storage.Failing));
        Assert.False(Game.HasLogged("Saving works again"));

        m_disk.Refusal = null;
        Player.ruby = 9;
        Assert.Single(Game.Log, entry => entry.Message == $"Saving works again in {refused.Folder}.");
        Assert.False(storage.IsHolding);
        Assert.Empty(storage.Failing);
    }

    [Fact]
    public void A_folder_where_a_save_writes_its_temporary_file_is_told_for_what_it_is_and_nothing_is_left_beside_it()
    {
        Start();
        string folder = Path.Combine(Game.GameFolder, SaveManager.GuestId), inTheWay = Path.Combine(folder, "Currency.json.new");
        // A directory under the name of the wallet's temporary file makes a real write fail, so no
        // refusing store is needed here.
        Directory.CreateDirectory(inTheWay);
        Player.ruby = 8;
        Progress.guideType = 1;
        Game.Tick(2);

        Assert.Contains(Phrase.Of(TextId.StorageNotKept, Phrase.Of(TextId.StorageFolderInTheWay)).Text, NoticeTexts(Game));
        Assert.Equal([new StorageProblem(folder, WriteFailure.FolderInTheWay)], Game.Runtime.Storage.Failing);
        // The one entry allowed is the obstacle itself: neither save may leave a temporary file of
        // its own.
        Assert.Equal([inTheWay], Directory.GetFileSystemEntries(Game.GameFolder, "*.new", SearchOption.AllDirectories));

        Directory.Delete(inTheWay);
        Player.ruby = 9;
        Assert.False(Game.Runtime.Storage.IsHolding);
        Kill();
        Assert.Equal((9, 1), (Player.ruby, Progress.guideType));
    }

    // Told in another cause's words, a refusal sends the player after the wrong trouble: a folder in the way is no
    // permission to grant. So each cause has words of its own in the log's English line at close, and in the notice and
    // the closing box in every language.
    [Fact]
    public void Each_cause_of_a_refused_write_is_told_in_words_of_its_own()
    {
        Start();
        var causes = Enum.GetValues<WriteFailure>();
        // One entry for each place where causes are told, mapping a cause to its words. The log
        // lines are built with the same folder for each cause, so only the wording can tell them
        // apart.
        var told = new List<(string Where, Dictionary<WriteFailure, string> Words)>
        {
            ("log", causes.ToDictionary(cause => cause, cause => UnsavedWords.English.LineFor([new(Game.GameFolder, cause)]))),
        };
        // Enum.GetValues yields a value once for each name it has, so Distinct keeps names that
        // share a number from repeating a language.
        foreach (var language in Enum.GetValues<Enums.LocalizationType>().Distinct())
        {
            Localization.Instance.ChangeLanguageCode(language);
            // ToDictionary reads the texts at once, which has to happen before the next pass
            // changes the language.
            told.Add(($"{language}", causes.ToDictionary(cause => cause, cause => Phrase.Of(StorageNotice.TextOf(cause)).Text)));
        }

        // Any causes that share their words, by name.
        Assert.Empty(told.SelectMany(kind => kind.Words.GroupBy(pair => pair.Value)
            .Where(same => same.Count() > 1)
            .Select(same => $"{kind.Where}: {string.Join(" = ", same.Select(pair => pair.Key))}")));
    }

    /// <summary>
    /// The journal lies in the game's folder and not in the player's, so the problem carries
    /// Game.GameFolder. Refusing it alone holds both changes made in SaveTogether: only the ruby is
    /// changed again later, yet guideType 1 is found after the restart too.
    /// </summary>
    [Fact]
    public void A_refused_journal_names_its_own_folder_and_holds_the_documents_written_with_it()
    {
        Start(setup: GameSetup.Empty with { Files = m_disk });
        (m_disk.Refusal, m_disk.Only) = (NoSpace, "journal.json");
        SaveManager.Instance.SaveTogether(() =>
        {
            Player.ruby = 8;
            Progress.guideType = 1;
        });
        var storage = Game.Runtime.Storage;

        Assert.True(storage.IsHolding);
        Assert.Equal([new StorageProblem(Game.GameFolder, WriteFailure.DiskFull)], storage.Failing);

        m_disk.Refusal = null;
        Player.ruby = 9;
        Assert.False(storage.IsHolding);
        Assert.True(Game.HasLogged($"Saving works again in {Game.GameFolder}."));
        Kill();
        Assert.Equal((9, 1), (Player.ruby, Progress.guideType));
    }

    [Fact]
    public void What_the_services_database_refused_is_told_apart_and_holds_until_a_later_write_there_goes_through()
    {
        using var folder = new SharedFolder();
        using var game = new GameDriver(folder.SetupOf("ann") with { Files = m_disk });
        game.EnterLobby();
        var (database, storage) = (game.Services.Database, game.Runtime.Storage);
        // SQLite's query_only refuses changes but still answers reads, so the services' data fails
        // to save while the player's own files stay writable.
        database.Execute($"PRAGMA query_only = 1");
        UploadAChange(game);

        game.UntilShown(nameof(StorageNotice));
        Assert.Contains(folder.Services, NoticeTexts(game));
        Assert.Contains(Phrase.Of(TextId.StorageServicesNotKept, Phrase.Of(TextId.StorageReadOnly)).Text, NoticeTexts(game));
        Assert.True(storage.IsHolding);
        var services = new StorageProblem(folder.Services, WriteFailure.ReadOnly, StoredData.Services);
        Assert.Equal([services], storage.Failing);
        game.Click("Close");

        // Told once for each cause and kind of data: the player's saves refused for the same cause are news.
        m_disk.Refusal = ReadOnlyFileSystem;
        PlayerData.Instance.ruby++;
        game.UntilShown(nameof(StorageNotice));
        Assert.Contains(Phrase.Of(TextId.StorageNotKept, Phrase.Of(TextId.StorageReadOnly)).Text, NoticeTexts(game));
        game.Click("Close");
        m_disk.Refusal = null;

        // A read proves nothing, even in a transaction, nor a write that changes no row; the next upload is the write that
        // goes through.
        game.Runtime.Post(() =>
        {
            database.Text($"PRAGMA query_only = 0");
            database.Atomically(() => database.Text($"SELECT name FROM accounts"));
            database.Execute($"UPDATE accounts SET name = 'none' WHERE id = 'nobody'");
        });
        game.Tick();
        // Contains rather than Equal, since the player's own refused save may still be listed:
        // nothing has been saved there since the disk took writes again.
        Assert.Contains(services, storage.Failing);
        // Clears both problems in one go: the changed ruby is saved to the player's folder, and
        // its upload changes a row in the database.
        UploadAChange(game);
        Assert.False(storage.IsHolding);
        Assert.Empty(storage.Failing);
        Assert.True(game.HasLogged($"Saving works again in {folder.Services}."));
    }

    [Fact]
    public void A_database_that_cannot_be_opened_in_a_folder_that_takes_writes_is_no_refused_write()
    {
        using var folder = new SharedFolder();
        // A directory under the database's file name makes opening it fail, while the folder
        // around it still takes writes.
        Directory.CreateDirectory(Path.Combine(folder.Services, ServiceStorage.DatabaseFile));
        using var game = new GameDriver(folder.SetupOf("ann") with { Scene = GameHosting.BootScene });

        game.UntilShown(nameof(NoticeConnectionPopup), timeout: 10);
        Assert.False(game.IsShown(nameof(StorageNotice)));
        Assert.False(game.Runtime.Storage.HasFailed);
        Assert.True(game.HasLogged($"{game.Services.Database.Name} cannot be used."));
        Assert.DoesNotContain(Phrase.Of(TextId.StorageDiskError).Text, game.Texts());
    }

    [Fact]
    public void A_stage_goes_on_under_the_notice_whether_it_comes_while_aiming_or_in_flight()
    {
        using var game = GameDriver.InStage(new StagePlan { Stage = 4, Rows = ["999999999"] }, new GameSetup { Files = m_disk });
        m_disk.Refusal = NoSpace;
        game.HoldAim(20);
        PlayerData.Instance.ruby++;
        game.Tick(2);
        game.Release();
        game.UntilShown(nameof(StorageNotice));
        game.Click("Close");
        game.PlayTurn(-20);

        // A second cause is needed here, because a full disk has already been told and would bring
        // no new notice.
        m_disk.Refusal = ReadOnlyFileSystem;
        game.Aim(10);
        game.Tick(10);
        PlayerData.Instance.ruby++;
        game.UntilShown(nameof(StorageNotice));
        // The shot plays out with the notice still open, and Escape closes it only once the turn
        // has come back.
        game.UntilPlayersTurn();
        game.Key(Key.Escape);
        game.PlayTurn(-10);
        Assert.False(game.IsShown(nameof(StorageNotice)));
    }

    /// <summary>Saves 7 rubies, then holds 8.</summary>
    private void StartAndFillTheDisk(GameSetup? setup = null)
    {
        Start(setup: (setup ?? GameSetup.Empty) with { Files = m_disk });
        Player.ruby = 7;
        // Set only after the 7 is written; any earlier, and the test that reads 7 after a restart
        // would have nothing to find.
        m_disk.Refusal = NoSpace;
        Player.ruby = 8;
    }

    /// <summary>
    /// The extra ruby makes the uploaded wallet differ from the last one, so the upload really
    /// changes a row. The wait gives it time to arrive.
    /// </summary>
    private static void UploadAChange(GameDriver game)
    {
        PlayerData.Instance.ruby++;
        SaveManager.Instance.ServerSave(freePass: true);
        game.Wait(1);
    }

    // Without the marks where a long path may break.
    private static List<string> NoticeTexts(GameDriver game) =>
        [.. game.Texts(nameof(StorageNotice)).Select(text => text.Replace("\u200B", ""))];

    /// <summary>
    /// Takes every write until it is told to refuse them, or only those of one file, with a system error code. As a full disk
    /// does, it leaves the refused file empty.
    /// </summary>
    private sealed class RefusingDisk : ScratchFileStore
    {
        /// <summary>
        /// Null lets writes through; a number is the error code each refused write fails with.
        /// </summary>
        public int? Refusal { get; set; }

        /// <summary>The name of the one file that is refused; null for all.</summary>
        public string? Only { get; set; }

        protected override void Write(string path, byte[] bytes)
        {
            // Compares the start of the name because a save writes to a temporary file first:
            // "Currency.json" has to match "Currency.json.new".
            if (Refusal is { } code && (Only is null || Path.GetFileName(path).StartsWith(Only, StringComparison.Ordinal)))
            {
                File.WriteAllBytes(path, []);
                // The message is the same for each refusal, so the cause can only be told from the
                // code, which becomes the exception's HResult.
                throw new IOException("The disk refused the write.", code);
            }

            base.Write(path, bytes);
        }
    }
}
