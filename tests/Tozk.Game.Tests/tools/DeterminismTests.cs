/*
 * Checks that a seed and a script fully decide a game. The same play runs on two threads at once,
 * one of them also drawing, and then once more alone; the lists of dumps must match entry by
 * entry.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class DeterminismTests
{
    private const int Samples = 50;

    [Theory]
    [InlineData(ContentsType.Normal)]
    [InlineData(ContentsType.Bonus)]
    [InlineData(ContentsType.Line)]
    public async Task ASeedAndAScriptRepeatAGameOnTwoThreadsAtOnceDrawnOrNot(ContentsType mode)
    {
        var runs = await Task.WhenAll(Task.Run(() => Play(mode, drawn: false)), Task.Run(() => Play(mode, drawn: true)));
        Assert.Equal(runs[0], runs[1]);
        Assert.Equal(runs[0], Play(mode, drawn: false));
    }

    /// <summary>Dumps of a few volleys, which hold each ball's place to the last bit, with the state of the randomness.</summary>
    private static List<string> Play(ContentsType mode, bool drawn)
    {
        var plan = new StagePlan(mode) { Rows = ["999999999", "3.5.7.5.3", "121.1.121"], Hp = 2, Balls = 20 };
        using var game = GameDriver.InStage(plan, new GameSetup { Seed = 7 });
        List<string> dumps = [];
        for (int sample = 0; sample < Samples; sample++)
        {
            // Shots are taken only when the stage is ready, so the sample at which a volley ends
            // also decides the next angle, and any drift in timing spreads.
            if (game.Stage.status == GameStatus.IDLE)
                game.Aim(sample % 2 == 0 ? 37 : -52);
            game.Tick(11);
            if (drawn)
                game.Draw(scale: 0.25f).Dispose();
            // The cosmetic generator is compared as well, so drawing may not use up random numbers
            // even there.
            dumps.Add($"{game.Dump()} {Rng.Game.State} {Rng.Cosmetic.State}");
        }

        Assert.True(game.Stage.score > 0, "The volleys must have broken something for the comparison to mean much.");
        return dumps;
    }
}
