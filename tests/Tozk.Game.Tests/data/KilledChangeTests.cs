/*
 * Runs each listed change in a fresh game whose files allow only a given number of operations,
 * kills the game, and compares the documents after the next start. The allowance rises by one
 * until the result equals that of the undisturbed change; at each step before, the state must be
 * the one without the change. The states are compared as text from separate games, so a change has
 * to give the same result on each run.
 */
namespace Tozk.Game.Tests.Data;

/// <summary>A game killed at any file operation of a change that pays: its next start has all of the change or none.</summary>
public sealed class KilledChangeTests : DataGame
{
    // What makes the change possible, and the change.
    private static readonly Dictionary<string, (Action Prepare, Action Change)> s_changes = new()
    {
        ["daily bonus"] = (() => { }, () => Bonus.ReceiveDailyReward(0, false, null)),
        ["milestone"] = (() => Bonus.ModifyContinualValue(7), () => Bonus.ReceiveContinualReward(0, false, null)),
        ["random box"] = (() => { }, () => Store.PullRandomBox()),
        ["free product"] = (() => { }, () => Store.GetProduct(7)?.Purchase(_ => { }, _ => { })),
        ["support's pack"] = (() => { }, () => Store.GetProduct(9)?.Dispense(null)),
        ["bundle"] = (() => { }, () => new Reward([1, 2, 201, 100], [10, 1, 30, 7], false).Dispense(false, null)),
        ["hearts for ruby"] = (() => { }, () => Store.PurchaseUsableProduct(0)),
        ["unlimited hearts for ruby"] = (() => { }, () => Store.PurchaseUsableProduct(1)),
        ["chapter reward"] = (() => { }, () => Player.ReceiveChapterReward(1, false, null)),
        ["item for ruby"] = (() => Player.ModifyRuby(1000), () => ItemTill.BuyOne(Item.Type.Rocket)),
        ["fund"] = (() => Player.ModifyStar(100), () => Fund.ReceiveDefaultReward(1, false, null)),
    };

    private bool m_isStarted;

    public static TheoryData<string> Changes => [.. s_changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKillAtAnyFileOperationLeavesTheStateOfJustBeforeOrJustAfter(string change)
    {
        // No operation allowed gives the state before the change, and no limit gives the state
        // after it.
        var (before, after) = (StateAfterKill(change, 0), StateAfterKill(change, int.MaxValue));
        // If both were equal, the loop would return at its first step and prove nothing.
        Assert.NotEqual(before, after);
        for (int operations = 1; operations < 200; operations++)
        {
            string state = StateAfterKill(change, operations);
            if (state == after)
                return;
            Assert.True(state == before, $"After {operations} operations: {state}");
        }

        Assert.Fail("The change never finished.");
    }

    /// <summary>
    /// The order matters: money and preparation are saved in full, the limit covers the change
    /// alone, and it is lifted before the kill so that the next start can read and repair its
    /// files.
    /// </summary>
    private string StateAfterKill(string change, int operations)
    {
        var files = new BreakableFiles();
        // Game throws before the first Start, so the flag tells whether there is a former game to
        // end.
        if (m_isStarted)
            Game.Dispose();
        m_isStarted = true;
        Start(setup: GameSetup.Empty with { Files = files });
        Player.coin = 5000;
        s_changes[change].Prepare();
        files.OperationsLeft = operations;
        s_changes[change].Change();

        files.OperationsLeft = int.MaxValue;
        Kill();
        return string.Join(' ', Documents().Select(document => document.Value));
    }
}
