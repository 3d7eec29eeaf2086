/*
 * Plays one stage of the game in each mode with stored aims and works the score out a second time
 * from the blocks that disappear. After each turn the stage's score must match that sum; at the
 * end the stars, the saved score and the clear popup must match too.
 */
namespace Tozk.Game.Tests;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(ContentsType.Normal, 5)]
    [InlineData(ContentsType.Bonus, 27)]
    [InlineData(ContentsType.Line, 14)]
    public void A_stage_of_the_game_played_through_scores_its_breaks_and_is_rated_by_them(ContentsType mode, int number)
    {
        using var game = GameDriver.InStage(new StagePlan(mode) { Chapter = 1, Stage = number });
        var stage = game.Stage;
        int expected = 0, standing = Standing();

        // The luck that the stored aims were found with.
        Rng.Game.State = 0;
        foreach (float aim in new Replays()[new StageId(1, number)])
        {
            game.PlayTurn(aim);
            // Breaks are scored per turn, as compliments depend on how many blocks fall within
            // one.
            expected += ScoreOf(breaks: standing - Standing());
            standing = Standing();
            Assert.Equal(expected, stage.score);
        }

        game.Wait(2);
        // The percentage is rounded before it is compared, so 575 of 1000 gives 57.5, rounds to 58
        // and earns two stars.
        double percent = Math.Round(100.0 * expected / (mode == ContentsType.Normal ? stage.targetScore : 1000));
        int stars = percent >= 100 ? 3 : percent >= 58 ? 2 : 1;
        Assert.Equal((GameStatus.RESULT, 0), (stage.status, standing));
        Assert.Equal((stars, expected), (InGameData.Instance.GetStar(1, number), InGameData.Instance.GetScore(1, number)));
        Assert.Contains($"{expected}", game.Texts(UIScreens.POPUP_CLEAR_NORMAL));
    }

    private static int Standing() => BlockData.Pool.Count(block => block is { Active: true, isBlock: true });

    /// <summary>Ten a block, each compliment reached, and the last one again for every six blocks beyond it.</summary>
    private static int ScoreOf(int breaks)
    {
        // The table's first row takes no part. With rows of 2 for 5 points and 5 for 100, 18
        // breaks give 180 + 105 + 2 * 100 = 485.
        var rows = InGameData.Instance.complimentTable.array[1..];
        int repeats = Math.Max(0, breaks - rows[^1].number) / 6;
        return 10 * breaks + rows.Where(row => row.number <= breaks).Sum(row => row.score) + repeats * rows[^1].score;
    }
}
