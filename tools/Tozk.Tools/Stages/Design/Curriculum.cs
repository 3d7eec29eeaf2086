namespace Tozk.Tools;

/// <summary>A stage's type, by the letter in its file's name.</summary>
internal enum StageRole
{
    Normal = 'N',
    Hard = 'H',
    Puzzle = 'P',
    Tutorial = 'T',
    Picture = 'A',
    Bonus = 'B',
}

/// <summary>The rhythm of a chapter and the curve of the whole game: what each stage is, and how hard.</summary>
internal static class Curriculum
{
    private const int UsualPictureStage = 14;
    private const float FirstClearRate = 0.95f;
    private const float LastClearRate = 0.42f;
    private const float SurestClearRate = 0.98f;

    public static StageRole RoleOf(StageId id) => (id.Map, IsEven: id.Map.Chapter % 2 == 0) switch
    {
        ({ Stage: UsualPictureStage } or (1, 2), _) => StageRole.Picture,
        ({ Stage: Constant.Chapter.MaxIndex }, _) => StageRole.Bonus,
        _ when Lesson.At(id) is not null => StageRole.Tutorial,
        ({ Stage: 11 }, _) or ({ Stage: 5 or 20 or 25 }, true) or ({ Stage: 6 or 19 or 24 }, false) => StageRole.Hard,
        ({ Stage: 22 }, _) or ({ Stage: 7 }, true) or ({ Stage: 9 }, false) => StageRole.Puzzle,
        _ => StageRole.Normal,
    };

    public static ContentsType ModeOf(StageId id) => RoleOf(id) switch
    {
        StageRole.Picture => ContentsType.Line,
        StageRole.Bonus => ContentsType.Bonus,
        _ => ContentsType.Normal,
    };

    /// <summary>From 0 in the first chapter to 1 in the last that has maps.</summary>
    public static float ProgressOf(StageId id) => (id.Chapter - 1f) / (Constant.Chapter.MaxDefault - 1);

    /// <summary>The share of its plays that the casual player is meant to win.</summary>
    public static float ClearRateOf(StageId id)
    {
        float relief = RoleOf(id) switch
        {
            StageRole.Tutorial => 1,
            StageRole.Bonus => 0.25f,
            StageRole.Picture => 0.1f,
            StageRole.Puzzle => -0.05f,
            StageRole.Hard => -0.19f - 0.02f * ProgressOf(id),
            _ when id.Stage > 1 && RoleOf(id with { Stage = id.Stage - 1 }) == StageRole.Hard => 0.13f,
            _ => 0.05f - 0.07f * id.Stage / Constant.Chapter.MaxIndex,
        };
        return Math.Min(FirstClearRate + (LastClearRate - FirstClearRate) * ProgressOf(id) + relief, SurestClearRate);
    }

    /// <summary>Volleys grow through the game, and vary from stage to stage.</summary>
    public static int BallsOf(StageId id, Rng rng) => RoleOf(id) switch
    {
        StageRole.Puzzle => rng.Range(8, 16),
        StageRole.Tutorial => 30,
        StageRole.Bonus => 5 * (10 + (int)(4 * ProgressOf(id))),
        _ when id.Chapter == 1 => 5 * (6 + id.Stage / 10),
        _ => 5 * (rng.Range(7, 11) + (int)(5 * ProgressOf(id))),
    };
}
