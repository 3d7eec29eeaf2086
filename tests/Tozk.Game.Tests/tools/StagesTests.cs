/*
 * Checks the stage tools against the real game: the generator, the search for wins, the board
 * model, the design rules and the map fingerprint. Playthrough is the yardstick, as it plays aims
 * in the game itself, and wins and forecasts are compared with what it reports. Tests of the
 * design rules and fingerprints need no game; they build small maps with MapWith.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class StagesTests
{
    [Fact]
    public void TheSameSeedMakesTheSameStageAndAnotherSeedAnother()
    {
        var stage = new StageId(1, 7);
        var (first, again, other) = (Make(1), Make(1), Make(2));

        Assert.Equal(first.Text, again.Text);
        Assert.Equal(first.Wins[0].Win.Aims, again.Wins[0].Win.Aims);
        Assert.NotEqual(first.Text, other.Text);

        // A new generator for each call, so the results can agree through the seed alone and not
        // through state left by an earlier stage.
        StageGenerator.Result Make(ulong seed) => new StageGenerator(seed, stage).Make(stage);
    }

    [Fact]
    public void AWinReplaysButNotWithoutItsLastShot()
    {
        var stage = new StageId(3, 1);
        var win = Assert.IsType<Outcome>(WinFinder.Find(stage, seed: 1));

        Assert.Equal(win.PercentOfTarget, Playthrough.Replay(stage, win.Aims).PercentOfTarget);
        Assert.True(Playthrough.Replay(stage, win.Aims).IsCleared);
        // Shows that the replay judges by the shots it gets, and that the win found has no spare
        // shot at its end.
        Assert.False(Playthrough.Replay(stage, [.. win.Aims.SkipLast(1)]).IsCleared);
    }

    [Fact]
    public void AStageThatDoesNotLoadIsNotTakenForCleared()
    {
        var error = Assert.Throws<DriverException>(() => new Playthrough(new StageId(1, 3), "no map"));
        Assert.Contains("1-3 does not start", error.Message);
    }

    // The maps are tuned on the model, so a rule that changes in the game has to change there too.
    [Fact]
    public void TheModelForeseesTheFirstTurnOfEveryLesson()
    {
        BlockData.ID[] leftToChance = [BlockData.ID.ROCKET, BlockData.ID.CHANGE_DIRECTION];
        // ExceptBy compares keys as a set, so besides dropping the two kinds it yields one lesson
        // for each value of First.
        foreach (var lesson in Lesson.All.ExceptBy(leftToChance, lesson => lesson.First))
        {
            // One graze may send a whole volley elsewhere, so one good forecast out of three will do.
            Assert.True(new[] { 12, -31, 55 }.Any(degrees => IsForeseen(lesson.Stage, degrees)), $"{lesson.Stage}");
        }

        static bool IsForeseen(StageId stage, float degrees)
        {
            using var play = new Playthrough(stage);
            // The two reads must give independent boards: the model plays its turn on one while
            // the other keeps the hit points from before the shot.
            var (before, foreseen) = (play.Board, play.Board);
            foreseen.PlayTurn(degrees, new Rng(1));
            play.Shoot(degrees);
            int damage = HitPointsOf(before) - HitPointsOf(play.Board);
            // A turn without damage proves nothing and fails. The tolerance is an integer
            // division: with 57 damage the model may be 5 points off, with 9 it must be exact.
            return damage > 0 && Math.Abs(HitPointsOf(foreseen) - HitPointsOf(play.Board)) <= damage / 10;
        }

        static int HitPointsOf(BoardModel board) =>
            board.IsCleared ? 0 : board.Blocks.ToArray().Sum(block => block.IsGone || !block.Kind.IsBlock ? 0 : block.Hp);
    }

    [Theory]
    [InlineData(20, 1, 5, 1100, null)]
    [InlineData(20, 1, 1, 1100, "lowest 2 rows")]
    [InlineData(20, 1, 4, 1700, "lowest 2 rows")]
    [InlineData(2, 1, 5, 1129, "comes before stage 7-3")]
    [InlineData(7, 3, 5, 1204, "should show 1129 alone")]
    [InlineData(20, 27, 5, 1800, "fewer than 100 quarters")]
    public void TheRulesOfDesignAreChecked(int chapter, int stage, int row, int kind, string? fault)
    {
        var faults = StageCheck.OfGrid(new StageId(chapter, stage), MapWith((2, row, kind)));
        // Without an expected fault the map must pass with none at all; otherwise one matching
        // fault is enough, and others may stand beside it.
        Assert.True(fault is null ? !faults.Any() : faults.Any(found => found.Contains(fault)), string.Join(' ', faults));
    }

    [Fact]
    public void AMirrorImageCountsAsTheSameMap()
    {
        string map = Print((0, 5, 1200), (1, 6, 1123), (4, 4, 1809));
        // Column x moves to 8 - x, so 0 becomes 8 and 4 stays; kind 1123 goes from 1 to 6. Kinds
        // 1200 and 1809 change to 1201 and 1810, and the next check shows that moving 1200 without
        // changing its kind gives another map.
        Assert.Equal(map, Print((8, 5, 1201), (6, 6, 1123), (4, 4, 1810)));
        Assert.NotEqual(map, Print((8, 5, 1200), (6, 6, 1123), (4, 4, 1810)));

        static string Print(params (int, int, int)[] cells) => new MapShape(MapWith(cells)).Fingerprint;
    }

    /// <summary>
    /// Goes through the text form and its parser, so the checks see a map as it is loaded and not
    /// the draft.
    /// </summary>
    private static StageData.Stage MapWith(params (int X, int Y, int Kind)[] cells)
    {
        var draft = new MapDraft(balls: 30, lowestRow: 0);
        draft.Extend("sample", rows: 7);
        foreach (var (x, y, kind) in cells)
            draft.Put(new Point(x, y), (BlockData.ID)kind, Colouring.Strongest);
        return MapText.Parse(new TextAsset("map", draft.Text(peak: 10)));
    }
}
