/*
 * Runs one game per test and gives short names to its data singletons. A test calls Start first,
 * then Restart or Kill to end the game and move the clock; all three finish in Load, which renews
 * the data in a fixed order. Documents and PlayALittle serve to compare and to mark the saved
 * state, and SetOffline switches the network. xUnit creates an instance for each test and disposes
 * it, which ends the game.
 */
using Tozk.Embedded;

namespace Tozk.Game.Tests.Data;

/// <summary>A game without screens whose saved data is brought up as the loading scene does it.</summary>
public abstract class DataGame : IDisposable
{
    /// <summary>
    /// Documents pairs these with its list by position, so both must keep the same order and
    /// length; Zip would silently drop a surplus entry.
    /// </summary>
    protected static readonly string[] Keys = ["Player", "Currency", "InGame", "Usable", "Buff", "Bonus", "Fund", "Store"];

    private GameDriver? m_game;

    protected static PlayerData Player => PlayerData.Instance;

    protected static InGameData Progress => InGameData.Instance;

    protected static PlayUsable Hearts => PlayUsable.Instance;

    protected static BuffManager Buffs => BuffManager.Instance;

    protected static StoreManager Store => StoreManager.Instance;

    protected static RenewableBonusData Bonus => RenewableBonusData.Instance;

    protected static GrowFundData Fund => GrowFundData.Instance;

    protected static SaveManager Saves => SaveManager.Instance;

    protected GameDriver Game => m_game ?? throw new InvalidOperationException("Call Start first.");

    public void Dispose()
    {
        m_game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The first line stands in for the header that the table reader skips, and each value is
    /// written as one row by its ToString. Call it before the data that reads the table is
    /// initialized.
    /// </summary>
    protected static void Put<T>(string table, params T[] lines)
    {
        string key = $"Excels/{table}.csv";
        Assets.Put(key, new TextAsset(key, $"header\n{string.Join('\n', lines)}"));
    }

    /// <summary>Every document as it stands in memory.</summary>
    protected static Dictionary<string, string> Documents() => Keys.Zip(
    [
        Player.GetDocument(), Player.GetSaveData(), Progress.GetSaveData(), Hearts.GetDocument(),
        Buffs.GetDocument(), Bonus.GetDocument(), Fund.GetDocument(), Store.GetDocument(),
    ]).ToDictionary();

    /// <summary>Leaves a mark in every document.</summary>
    protected static void PlayALittle()
    {
        // Letters outside ASCII show whether the name survives encoding on its way to a file and
        // back.
        Player.ModifyNickname("Ünal 光");
        Progress.SetData(1, 1, 3, 1530);
        Progress.stage = 2;
        // Stars come before the fund, whose first reward is paid only once enough of them are
        // collected.
        Player.ModifyStar(100);
        Player.ReceiveChapterReward(1, false, null);
        Buffs.AddBuff(Enums.Buffs.E_DoubleRuby, 30);
        Bonus.ReceiveDailyReward(0, false, null);
        Fund.ReceiveDefaultReward(1, false, null);
        Store.ModifyStock(19, 1);
        Hearts.OverrideCharge(3);
    }

    /// <param name="localTime">The device's clock; by default noon on a Wednesday.</param>
    protected void Start(string zone = "UTC", string localTime = "2026-01-07 12:00", GameSetup? setup = null)
    {
        // The parsed time has no zone of its own and is read in the given one. A local time that
        // the clocks skip throws, and one that occurs twice is taken as standard time, that is,
        // the later of the two.
        var timeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var utcNow = TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(localTime), timeZone);
        m_game = new GameDriver((setup ?? GameSetup.Empty) with { TimeZone = timeZone, UtcNow = utcNow });
        Load();
    }

    protected void Restart(double minutes = 0)
    {
        Game.Restart(TimeSpan.FromMinutes(minutes));
        Load();
    }

    /// <summary>
    /// Unlike Restart, this ends the game through KillAndRestart, so a test can see what had
    /// already reached the files.
    /// </summary>
    protected void Kill(double minutes = 0)
    {
        Game.KillAndRestart(TimeSpan.FromMinutes(minutes));
        Load();
    }

    protected void SignInToBackend()
    {
        BackendManager.Instance.SignInTest("tester", null, null);
        Game.Until(() => BackendManager.Instance.isSignin);
    }

    protected string PathOf(string key, string player = SaveManager.GuestId) =>
        Path.Combine(Game.GameFolder, player, $"{key}.json");

    /// <summary>
    /// The fault alone changes nothing that the game has noticed: Refresh makes TimeManager ask
    /// again, and the wait lasts until its answer fits.
    /// </summary>
    protected void SetOffline(bool isOffline)
    {
        Game.Faults.IsOffline = isOffline;
        TimeManager.Instance.Refresh();
        Game.Until(() => TimeManager.Instance.IsConnected != isOffline);
    }

    private void Load()
    {
        // The connection is settled before the renewals below, which depend on the server time.
        // With a fault set on Http the wait is left out, as the connection might never reach the
        // expected state.
        if (Game.Faults[ServiceKind.Http] == Fault.None)
            SetOffline(Game.Faults.IsOffline);
        Store.Renew();
        Buffs.Renew();
        Player.Renew();
        Hearts.Renew();
        Fund.Initialize();
        Bonus.RenewTodayGift();
    }
}
