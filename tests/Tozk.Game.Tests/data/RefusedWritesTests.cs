using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests.Data;

/// <summary>A disk that refuses the saves: the player hears of it, and nothing is lost that the disk takes back later.</summary>
public sealed class RefusedWritesTests : DataGame
{
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    private readonly RefusingDisk m_disk = new();

    private string OfflineText => Localization.Instance.GetText(TextId.OfflineText);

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
        var closed = Game.Runtime;
        Restart();
        Assert.True(closed.Storage.IsHolding);
        Assert.Equal(7, Player.ruby);

        string words = closed.Storage.Words.For(closed.Storage.Failing);
        Assert.Contains($"{Path.Combine(Game.GameFolder, SaveManager.GuestId)}\n{full}", words);
        Assert.EndsWith(kept, words);
        Assert.NotEqual(UnsavedWords.English.Kept, kept);
    }

    [Fact]
    public void A_database_that_cannot_be_opened_is_told_as_the_disk_and_not_as_a_server()
    {
        using var folder = new SharedFolder();
        Directory.CreateDirectory(Path.Combine(folder.Services, ServiceStorage.DatabaseFile));
        using var game = new GameDriver(folder.SetupOf("ann") with { Scene = GameHosting.BootScene });

        game.UntilShown(nameof(StorageNotice), timeout: 10);
        Assert.Contains(folder.Services, NoticeTexts(game));
        game.Click("Close");
        game.Until(() =>
        {
            Assert.False(game.IsShown(nameof(NoticeConnectionPopup)));
            return Scenes.CurrentName == ConstantData.SCENE_GAME_NORMAL;
        }, timeout: 10);
        Assert.DoesNotContain(OfflineText, game.Texts());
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

        m_disk.Refusal = ReadOnlyFileSystem;
        game.Aim(10);
        game.Tick(10);
        PlayerData.Instance.ruby++;
        game.UntilShown(nameof(StorageNotice));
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
        m_disk.Refusal = NoSpace;
        Player.ruby = 8;
    }

    // Without the marks where a long path may break.
    private static List<string> NoticeTexts(GameDriver game) =>
        [.. game.Texts(nameof(StorageNotice)).Select(text => text.Replace("\u200B", ""))];

    /// <summary>Takes every write until it is told to refuse them with a system error code.</summary>
    private sealed class RefusingDisk : ScratchFileStore
    {
        public int? Refusal { get; set; }

        protected override void Write(string path, byte[] bytes)
        {
            if (Refusal is { } code)
                throw new IOException("The disk refused the write.", code);
            base.Write(path, bytes);
        }
    }
}
