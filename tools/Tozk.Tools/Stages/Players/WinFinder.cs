namespace Tozk.Tools;

/// <summary>Has the careful player play a stage, more carefully each time, until it wins three stars.</summary>
internal static class WinFinder
{
    // The later attempts are mostly greedier: they risk more, and three stars ask for a few big volleys.
    private static readonly (int Aims, float Greed)[] s_attempts =
    [
        (32, 0.02f), (48, 0.06f), (64, 0.01f), (96, 0.15f), (128, 0.04f), (160, 0.3f), (200, 0.005f), (240, 0.08f),
        (64, 0.6f), (96, 1), (128, 1.5f), (160, 2.5f), (200, 4), (240, 8),
        (320, 1.2f), (320, 3), (240, 0.4f), (200, 6), (160, 12), (128, 0.8f),
    ];

    /// <summary>The best win; null when every attempt was lost.</summary>
    public static Outcome? Find(StageId stage, ulong seed, string? text = null)
    {
        var rng = stage.Rng(seed);
        Outcome? best = null;
        foreach (var (aims, greed) in s_attempts)
        {
            var outcome = Playthrough.Play(stage, new CarefulPlayer(rng, aims, greed), text);
            if (outcome.HasThreeStars)
                return outcome;
            if (outcome.IsCleared && outcome.PercentOfTarget > (best?.PercentOfTarget ?? -1))
                best = outcome;
        }

        return best;
    }
}
