/*
 * Checks the engine's trigonometry in degrees against the system's, and the spread of its random
 * whole numbers.
 */
namespace Tozk.Engine.Tests;

public sealed class MathsTests
{
    [Fact]
    public void TrigAgreesWithTheSystemAllRoundTheCircle()
    {
        // Two full turns each way, in steps that fall mostly between whole degrees.
        for (float degrees = -720; degrees <= 720; degrees += 0.37f)
        {
            var (sin, cos) = Trig.SinCos(degrees);
            Assert.Equal(Math.Sin(double.DegreesToRadians(degrees)), sin, 1e-7);
            Assert.Equal(Math.Cos(double.DegreesToRadians(degrees)), cos, 1e-7);
            Assert.Equal(double.RadiansToDegrees(Math.Atan2(sin, cos)), Trig.Atan2(sin, cos), 1e-4);
        }
    }

    [Fact]
    public void ARangeIsCoveredEvenlyAndNeverLeft()
    {
        var rng = new Rng(1);
        var counts = Enumerable.Range(0, 50_000).CountBy(_ => rng.Range(-2, 3)).ToDictionary();
        Assert.Equal([-2, -1, 0, 1, 2], counts.Keys.Order());
        // The upper bound 3 is excluded, so 50,000 draws give each of five values about 10,000.
        Assert.All(counts.Values, count => Assert.InRange(count, 9_700, 10_300));
    }
}
