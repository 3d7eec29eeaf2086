/*
 * Builds a fixed physics scene without a stage and measures the average tick after an equally long
 * warm-up. The box is 18 by 22 cells of 0.39, which gives 7.02 by 8.58.
 */
namespace Tozk.Tools;

/// <summary>The reference scene: a hundred fast balls in a closed box among 150 squares that never break.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    private const float Cell = 0.39f;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = GameDriver.Empty();
        Scenes.Add(new Component()).Add(new EdgeCollider(new(0, 0), new(7.02f, 0), new(7.02f, 8.58f), new(0, 8.58f), new(0, 0)));
        // Leaves out columns 2, 8 and 14, and below rows 11, 15 and 19, as lanes for the balls: 15
        // columns times 10 rows make 150 squares.
        foreach (int column in Enumerable.Range(0, 18).Where(column => column % 6 != 2))
        {
            foreach (int row in Enumerable.Range(8, 13).Where(row => row % 4 != 3))
                Place(new Vector2(column + 0.5f, row + 0.5f) * Cell, new BoxCollider(new Vector2(Cell)));
        }

        for (int i = 0; i < 100; i++)
            Place(new Vector2(3.5f, 0.3f), new CircleBody(0.1f) { Velocity = ShootingRange.RandomAim(Rng.Game) * 18 });

        var cost = Cost.Of(game.Runtime.Tick, runs: 50_000, warmUp: 50_000);
        return [("physics_us_per_step", cost.Microseconds), ("physics_bytes_per_step", cost.Bytes)];
    }

    private static void Place(Vector2 position, Component shape) => Scenes.Add(new Component { Position = position }).Add(shape);
}
