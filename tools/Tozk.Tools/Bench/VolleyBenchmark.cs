namespace Tozk.Tools;

/// <summary>Whole volleys of fifty balls at a wall of blocks that never break: what a bot pays for trying one aim.</summary>
internal sealed class VolleyBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = GameDriver.Empty();
        var range = Scenes.Add(new ShootingRange());
        for (int cell = 0; cell < 5 * Constant.Map.Defult.Width; cell += cell % 7 == 3 ? 2 : 1)
            ShootingRange.Place(cell % Constant.Map.Defult.Width, 5 + cell / Constant.Map.Defult.Width, hp: 1_000_000);
        (Clock.TimeScale, BallData.IsSpeedUp) = (Clock.MaxTimeScale, true);

        var cost = Cost.Of(Shoot, runs: 1000, warmUp: 1000);
        return [("volley_ms", cost.Milliseconds), ("volley_bytes", cost.Bytes)];

        void Shoot()
        {
            range.Load(50, BallData.DefultCenterPosition);
            range.Fire(ShootingRange.RandomAim(Rng.Game));
            game.Until(() => range.Balls.isEnd);
        }
    }
}
