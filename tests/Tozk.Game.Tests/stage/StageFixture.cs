namespace Tozk.Game.Tests;

/// <summary>The boards that the stage tests play on.</summary>
internal static class StageFixture
{
    public static TheoryData<ContentsType> Modes => [ContentsType.Normal, ContentsType.Bonus, ContentsType.Line];

    public static int Standing => BlockData.GetActiveCount();

    /// <summary>Two rows that no volley breaks.</summary>
    public static StagePlan Wall(ContentsType mode = ContentsType.Normal, int lowestRow = 3) =>
        new(mode) { Rows = ["111111111", "111111111"], LowestRow = lowestRow, Hp = 5000 };

    /// <summary>One weak cell above the launch point.</summary>
    public static StagePlan Crumb(ContentsType mode = ContentsType.Normal) => new(mode) { Rows = ["....1...."], LowestRow = 3 };

    public static void PlayToResult(this GameDriver game, float degrees = 3)
    {
        while (game.Stage.status != GameStatus.RESULT)
            game.PlayTurn(degrees);
    }

    /// <summary>Everything about the standing blocks that an undo must bring back.</summary>
    public static List<(int, Point, int, Vector2)> Board() =>
        [.. BlockData.Pool.Where(b => b.Active).Select(b => (b.InstanceId, b.position, b.hp, b.Position))];

    public static List<string> Announcements(this GameDriver game)
    {
        List<string> heard = [];
        game.Stage.changeStatusEvent += status => heard.Add($"{status}");
        game.Stage.changeTurnEvent += (turn, isUndo) => heard.Add(isUndo ? $"undo{turn}" : $"turn{turn}");
        return heard;
    }
}
