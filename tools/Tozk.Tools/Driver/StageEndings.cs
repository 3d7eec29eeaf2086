namespace Tozk.Tools;

/// <summary>Short cuts to the end of a stage, for the pictures and tests of what follows it.</summary>
public static class StageEndings
{
    /// <summary>
    /// Shoots at the lowest block until the board is empty, and has the play end with that share of the target score if one is
    /// given.
    /// </summary>
    public static void ClearStage(this GameDriver game, int? percent = null)
    {
        var stage = game.Stage;
        while (stage.status != GameStatus.RESULT)
        {
            var lowest = BlockData.Pool.Where(block => block is { Active: true, isBlock: true }).MinBy(block => block.Position.Y);
            var way = lowest?.Position - stage.LaunchPoint ?? Vector2.UnitY;
            game.Aim(float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)));
            game.Until(() => stage.status is GameStatus.WAIT or GameStatus.RESULT);
            if (GameScene.isClear() && percent is { } share)
                stage.score = (int)MathF.Round(stage.targetScore * share / 100f);
            game.UntilPlayersTurn();
        }

        if (stage.isFail)
            throw new DriverException("The stage was lost and not cleared.");
    }

    /// <summary>Leaves every block of the running stage one hit point.</summary>
    public static void WeakenBlocks(this GameDriver game)
    {
        game.Runtime.MakeCurrent();
        foreach (var block in BlockData.Pool.Where(block => block is { isActive: true, isBlock: true, hp: > 1 }))
            block.hp = 1;
    }

    /// <summary>Shoots straight up until a block reaches the floor.</summary>
    public static void LoseStage(this GameDriver game)
    {
        while (game.Stage.status != GameStatus.RESULT)
            game.PlayTurn(0);
        if (!game.Stage.isFail)
            throw new DriverException("The stage was cleared and not lost.");
    }
}
