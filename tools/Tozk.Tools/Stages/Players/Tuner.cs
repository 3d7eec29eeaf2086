namespace Tozk.Tools;

/// <summary>
/// Finds the strength at which the casual player wins a given share of plays, by a staircase: the blocks get stronger after
/// a win and weaker after a loss, in steps that shrink. It takes many plays, so they are played on the model.
/// </summary>
internal static class Tuner
{
    private const int RoughPlays = 14;
    private const int FinePlays = 160;

    /// <summary>Blocks stronger by about this share cut the odds of a win to a third.</summary>
    private const float Spread = 0.2f;

    /// <summary>The factor on the board's hit points, with the share of plays won on the way and their length.</summary>
    public static (float Strength, float ClearRate, float Volleys) Tune(
        BoardModel board, float clearRate, (float Least, float Most) bounds, Rng rng)
    {
        float strength = MathF.Sqrt(bounds.Least * bounds.Most);
        List<int> wins = [];
        for (int play = 0; play < RoughPlays; play++)
            Step((Wins() ? 1.5f : -1.5f) / (play + 2));

        // That has found even odds. From there, a guess at the odds that are wanted.
        Step(Spread * 4 * (0.5f - clearRate));
        float gain = Spread / (clearRate * (1 - clearRate) + 0.03f);
        for (int play = 0; play < FinePlays; play++)
            Step(gain * ((Wins() ? 1 : 0) - clearRate) / (play + RoughPlays / 2));
        return (strength, (float)wins.Count / (RoughPlays + FinePlays), (float)wins.DefaultIfEmpty().Average());

        bool Wins()
        {
            var (trial, player) = (board.Copy(strength), new CasualPlayer(rng));
            int volleys = 0;
            for (; volleys < Playthrough.MostVolleys && !trial.IsCleared && !trial.IsLost; volleys++)
                trial.PlayTurn(player.Aim(trial), rng);
            if (trial.IsCleared)
                wins.Add(volleys);
            return trial.IsCleared;
        }

        void Step(float share) =>
            strength = Math.Clamp(share > 0 ? strength * (1 + share) : strength / (1 - share), bounds.Least, bounds.Most);
    }
}
