/*
 * The constructor plays a first run that leaves saves, an account and a purchase behind, and keeps
 * a copy of the database's write-ahead log. Each test then harms the database file, starts the
 * game again on the same folder and compares the career with the one noted. A damaged file has to
 * stay byte for byte as it is, while an emptied one without its log is filled again.
 */
using System.Text;
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>A player with a career, an account and a purchase, whose services' database comes to harm between two runs.</summary>
public sealed class DamagedDatabaseTests : IDisposable
{
    /// <summary>
    /// Has to equal the database's page size, or the cut between pages would fall inside one.
    /// </summary>
    private const int Page = 4096;

    private readonly SharedFolder m_folder = new();
    private readonly string m_account;
    private readonly object m_career;
    private readonly byte[] m_log;

    public DamagedDatabaseTests()
    {
        using var game = new GameDriver(m_folder.SetupOf("ann"));
        game.EnterLobby();
        game.ClickAll("ShopTab", "Product1", "ConfirmPurchase");
        game.Wait(2);
        (m_account, m_career) = (BackendManager.Instance.BackendId, Career);
        // Copied while the game still runs: SQLite removes the log when the last connection
        // closes.
        File.Copy(Database + "-wal", Database + "-kept");
        m_log = File.ReadAllBytes(Database + "-kept");
    }

    /// <summary>
    /// Reads the game that runs at the moment. The boxed tuples are compared by value, so the
    /// result from one run can be checked against that of another.
    /// </summary>
    private static object Career =>
        (SaveManager.Instance.playerID, PlayerData.Instance.ruby, PlayerData.Instance.Star, InGameData.Instance.stage);

    private string Database => Path.Combine(m_folder.Services, ServiceStorage.DatabaseFile);

    public void Dispose() => m_folder.Dispose();

    [Theory]
    [InlineData("cut to one byte")]
    [InlineData("cut in a page")]
    [InlineData("cut between pages")]
    [InlineData("garbled header")]
    [InlineData("garbled last page")]
    [InlineData("garbled account")]
    [InlineData("emptied after a kill")]
    public void TheGameStartsNamesTheFileOnceAndLeavesItAsItIs(string harm)
    {
        byte[] whole = File.ReadAllBytes(Database), damaged = Harmed(whole, harm);
        File.WriteAllBytes(Database, damaged);
        // An empty file beside a full log is what makes this case damage and not a new database.
        if (damaged.Length == 0)
            File.WriteAllBytes(Database + "-wal", m_log);

        using (var game = Start())
        {
            game.UntilShown(nameof(NoticeConnectionPopup), timeout: 10);
            game.Click("Close");
            game.UntilLobby();
            // The purchase needs the damaged database, whereas the career below comes from the
            // player's own saves.
            game.ClickAll("ShopTab", "Product1");
            game.AssertNotice(Localization.Instance.Describe(TextId.PopupPurchaseFailed, "PurchasingUnavailable"));

            Assert.Equal(m_career, Career);
            string complaint = Assert.Single(game.Log, entry => entry.Level > LogLevel.Info).Message;
            Assert.StartsWith($"{Database} cannot be used. It is damaged", complaint);
        }

        // Compared after the game is disposed, so a write during shutdown would show too.
        Assert.Equal(damaged, File.ReadAllBytes(Database));
        if (damaged.Length == 0)
            Assert.Equal(m_log, File.ReadAllBytes(Database + "-wal"));
    }

    [Fact]
    public void AnEmptiedDatabaseIsFilledAgainFromTheSaves()
    {
        // Unlike in the test above, no log is put back beside the file.
        File.WriteAllBytes(Database, []);
        for (int start = 0; start < 2; start++)
        {
            using var game = Start();
            game.UntilLobby();
            game.Wait(2);
            Assert.Equal((m_account, m_career), (BackendManager.Instance.BackendId, Career));

            // The second start has only what the first has uploaded.
            Directory.Delete(Conversion.GetSavePath(SaveManager.Instance.playerID), recursive: true);
        }
    }

    private GameDriver Start() => new(m_folder.SetupOf("ann") with { Scene = GameHosting.BootScene });

    /// <summary>
    /// Returns changed bytes and leaves the input alone. The cut in a page drops the last 100
    /// bytes, the cut between pages keeps 3 * 4096 = 12288, and the garbled account differs in a
    /// single byte, the last of its id.
    /// </summary>
    private byte[] Harmed(byte[] file, string harm) => harm switch
    {
        "cut to one byte" => file[..1],
        "cut in a page" => file[..^100],
        "cut between pages" => file[..(3 * Page)],
        "garbled header" => Garbled(file, 0, 100),
        "garbled last page" => Garbled(file, file.Length - Page, Page),
        "garbled account" => Garbled(file, EndOfCredentialsRow(file) - 1, 1),
        _ => [],
    };

    // That row is the only one where the account's id follows a digest.
    private int EndOfCredentialsRow(byte[] file)
    {
        // Latin-1 turns each byte into one character, so a position in the text is also an offset
        // in the file.
        var row = System.Text.RegularExpressions.Regex.Match(Encoding.Latin1.GetString(file), $"[0-9A-F]{{16}}{m_account}");
        return row.Index + row.Length;
    }

    /// <summary>
    /// XOR with a value other than zero changes every byte in the range, and the length stays the
    /// same.
    /// </summary>
    private static byte[] Garbled(byte[] file, int from, int count) =>
        [.. file.Select((value, at) => at >= from && at < from + count ? (byte)(value ^ 0x15) : value)];
}
