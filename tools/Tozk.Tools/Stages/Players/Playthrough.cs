namespace Tozk.Tools;

/// <summary>How a play of a stage ended, and the aims that led there.</summary>
internal sealed record Outcome(bool IsCleared, int PercentOfTarget, IReadOnlyList<float> Aims)
{
    /// <summary>As the result shows them; none for a loss.</summary>
    public int Stars => IsCleared ? ResultPopup.StarsOf(PercentOfTarget) : 0;

    public bool HasThreeStars => Stars == InGameData.MaxStar;
}

/// <summary>One play of a stage in the real game, undrawn, by a new player who has nothing but the first ball.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>A play that lasts longer counts as lost: blocks that hold their place could make it last for ever.</summary>
    public const int MostVolleys = 25;

    private const float LongestVolley = 600;

    private readonly GameDriver m_game;

    /// <param name="stage">The stage to enter.</param>
    /// <param name="text">A file's text to play in place of the stage's own.</param>
    public Playthrough(StageId stage, string? text = null)
    {
        m_game = GameDriver.InStage(new StagePlan(Curriculum.ModeOf(stage))
        {
            Chapter = stage.Chapter,
            Stage = stage.Stage,
            Unlocks = false,
            Prepare = text is null ? null : () => Substitute(stage, text),
        });
        if (m_game.Stage.status != GameStatus.IDLE)
        {
            string? reason = m_game.Log.LastOrDefault(entry => entry.Level == LogLevel.Error)?.Message;
            Dispose();
            throw new DriverException($"Stage {stage} does not start. {reason}");
        }

        // Whatever the opening drew from it, a replay finds the same luck.
        Rng.Game.State = 0;
    }

    public BoardModel Board => new(m_game.Stage);

    public static Outcome Play(StageId stage, IPlayer player, string? text = null)
    {
        using var play = new Playthrough(stage, text);
        return play.Run(_ => player.Aim(play.Board), MostVolleys);
    }

    public static Outcome Replay(StageId stage, IReadOnlyList<float> aims)
    {
        using var play = new Playthrough(stage);
        return play.Run(volley => aims[volley], aims.Count);
    }

    public void Shoot(float degrees)
    {
        var scene = m_game.Stage;
        m_game.Aim(degrees);

        // The score is final once the turn is counted. The result's popup would only cost time.
        m_game.Until(() => scene.status is GameStatus.WAIT or GameStatus.RESULT, LongestVolley);
        if (!GameScene.isClear())
            m_game.UntilPlayersTurn();
    }

    public void Dispose() => m_game.Dispose();

    private static void Substitute(StageId stage, string text)
    {
        string key = Curriculum.RoleOf(stage) == StageRole.Picture
            ? StageFiles.KeyOf(stage)
            : AddressableManager.Instance.GetMapKey(stage.Map.Chapter, stage.Stage);
        Assets.Put(key, new TextAsset(key, text));
    }

    private Outcome Run(Func<int, float> aimOf, int mostVolleys)
    {
        var scene = m_game.Stage;
        List<float> aims = [];
        while (scene.status == GameStatus.IDLE && aims.Count < mostVolleys)
        {
            aims.Add(aimOf(aims.Count));
            Shoot(aims[^1]);
        }

        return new Outcome(GameScene.isClear() && !scene.isFail, scene.getTargetPoint(), aims);
    }
}
