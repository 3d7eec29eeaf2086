/*
 * Buys products in a simulated game and checks that a paid purchase is granted and reported once,
 * even if the game dies or the disk, store or backend fails midway. The constructor starts a game
 * on a breakable disk and notes the rubies it holds. A test asks for a product, confirms it, ticks
 * to a chosen point and breaks something there. After KillAndRestart, Start must run before the
 * state is read, because it loads the saves and delivers what is still open.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Rubies = "tozw_ruby_3900";
    private const string Pack = "tozw_pack_1";
    private const string AdRemoval = "tozw_remove_ads";

    private readonly BreakableFiles m_files = new();
    private readonly GameDriver m_game;
    private readonly List<string> m_outcomes = [];
    private readonly int m_rubyAtStart;

    public PurchaseTests()
    {
        m_game = new GameDriver(GameSetup.Empty with { Files = m_files });
        Start();
        m_rubyAtStart = PlayerData.Instance.ruby;
    }

    private int Granted => PlayerData.Instance.ruby - m_rubyAtStart;

    /// <summary>
    /// Repeated ids stay in the list, so a purchase reported twice raises the count above the
    /// distinct count.
    /// </summary>
    private List<string?> Revenue => m_game.Events("tzkbuy").ConvertAll(entry => (string?)entry["transactionId"]);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void EachPurchaseIsGrantedAndReportedOnce()
    {
        Assert.Equal("$9.99", InappManager.Instance.GetPrice(Rubies));
        foreach (string id in new[] { Rubies, Rubies, AdRemoval })
        {
            Ask(id);
            m_game.Click("ConfirmPurchase");
            m_game.Tick(4);
        }

        m_game.KillAndRestart();
        Start();
        InappManager.Instance.Restore();
        m_game.Tick(3);

        Assert.Equal(["bought", "bought", "bought"], m_outcomes);
        // Two ruby purchases give 2 × 3900 = 7800, and the restart with Restore must add neither a
        // grant nor a report.
        Assert.Equal(
            (7800, true, 3, 3), (Granted, StoreManager.Instance.IsAdRemoval(), Revenue.Count, Revenue.Distinct().Count()));
    }

    [Theory]
    [InlineData(1)] // Paid, not yet delivered.
    [InlineData(2)] // Granted, not yet closed.
    [InlineData(3)]
    public void AKillAtAnyTickAfterThePaymentNeitherLosesNorDoublesIt(int ticks)
    {
        Confirm(Rubies);
        m_game.Tick(ticks);
        // After one tick the payment is taken but nothing is granted; after two or three the 3900
        // rubies are there.
        Assert.Equal(ticks > 1 ? 3900 : 0, Granted);

        // The second start would grant again if the first had left the purchase open.
        for (int start = 0; start < 2; start++)
        {
            m_game.KillAndRestart();
            Start();
            Assert.Equal((3900, 1), (Granted, Revenue.Count));
        }
    }

    [Fact]
    public void AKillAtAnyFileOperationOfTheGrantNeitherLosesNorDoublesAnyOfIt()
    {
        // With no backend, no uploaded copy can make up for what the disk lost.
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;
        int[] before = Holdings();
        int bought = 0;
        for (bool wasCutShort = true; wasCutShort;)
        {
            Confirm(Pack);
            // The budget is the number of earlier rounds, so the first grant gets no file
            // operation, the next gets one, and so on. The increment then counts the current
            // purchase.
            m_files.OperationsLeft = bought++;
            m_game.Tick(2);
            // Below zero means that the grant ran out of operations. This must be read before the
            // budget is reset, and the first grant that fits ends the loop.
            wasCutShort = m_files.OperationsLeft < 0;
            m_files.OperationsLeft = int.MaxValue;
            m_game.KillAndRestart();
            Start();

            Assert.Equal([600 * bought, bought, bought], Holdings().Zip(before, (now, then) => now - then));
            Assert.Equal(bought, Revenue.Count);
            Assert.False(File.Exists(SaveJournal.FilePath));
        }

        // Eleven rounds or more mean that at least ten grants were really cut short.
        Assert.True(bought > 10);

        static int[] Holdings() => [PlayerData.Instance.ruby, PlayerData.Instance.GetItem(0), PlayerData.Instance.GetBoost(0)];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGrantThatCouldNotBeSavedStaysOpenUntilItIs(bool diskRecovers)
    {
        Confirm(Rubies);
        m_files.OperationsLeft = 0;
        m_game.Tick(5);
        // Restore runs while the purchase is open and its grant is not on disk, which must not add
        // another 3900.
        InappManager.Instance.Restore();
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;
        m_files.OperationsLeft = diskRecovers ? int.MaxValue : 0;
        PlayerData.Instance.ModifyCoin(1);
        m_game.Wait(1);
        Assert.Equal(3900, Granted);

        m_files.OperationsLeft = int.MaxValue;
        // If the disk recovered, the saved grant must not be repeated; if not, the open purchase
        // has to deliver it again. Both end at 3900.
        m_game.KillAndRestart();
        m_game.Faults[ServiceKind.Backend] = Fault.None;
        Start();

        Assert.Equal(3900, Granted);
    }

    [Fact]
    public void AnOwnedNonConsumableIsRestoredWithoutTheBackend()
    {
        Confirm(AdRemoval);
        m_game.Tick(4);
        // With the saves gone and the backend failing, the ownership has to come back from the
        // store.
        Directory.Delete(m_game.GameFolder, recursive: true);
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;

        m_game.KillAndRestart();
        Start();

        Assert.Equal((true, 1), (StoreManager.Instance.IsAdRemoval(), Revenue.Count));
    }

    [Fact]
    public void ACancelledOrFailedPurchaseGrantsNothingAndSaysWhy()
    {
        Ask(Rubies);
        m_game.Key(Key.Escape);
        m_game.Tick(2);
        Confirm(Rubies);
        m_game.Faults[ServiceKind.Store] = Fault.Fail;
        m_game.Tick(2);
        Ask(Rubies);

        Assert.Equal(["UserCancelled", "PaymentDeclined", "PurchasingUnavailable"], m_outcomes);
        m_game.Faults[ServiceKind.Store] = Fault.None;
        m_game.KillAndRestart();
        Start();
        Assert.Equal(0, Granted);
    }

    private void Start()
    {
        StoreManager.Instance.IsRestored();
        m_game.SignedIn();
    }

    private void Ask(string id)
    {
        StoreManager.Instance.GetProduct(id)?.Purchase(_ => m_outcomes.Add("bought"), reason => m_outcomes.Add($"{reason}"));
        m_game.Wait(0.5f);
    }

    /// <summary>Says yes to the sheet, and lets no tick pass after it.</summary>
    private void Confirm(string id)
    {
        Ask(id);
        ((IPressable)Scenes.FindAll<Button>().Single(button => button.Name == "ConfirmPurchase")).OnPointerClick();
    }
}
