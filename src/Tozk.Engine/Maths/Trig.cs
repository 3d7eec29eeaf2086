namespace Tozk.Engine;

/// <summary>
/// Trigonometry in degrees from plain arithmetic. The system's differs in the last bit between machines, and one bit is
/// enough to send a volley another way.
/// </summary>
public static class Trig
{
    private const double RadiansPerDegree = Math.PI / 180;

    public static float Sin(float degrees) => SinCos(degrees).Sin;

    public static float Cos(float degrees) => SinCos(degrees).Cos;

    public static (float Sin, float Cos) SinCos(float degrees)
    {
        double quarters = Math.Round(degrees / 90.0);
        double x = (degrees - quarters * 90) * RadiansPerDegree;
        float sin = (float)Series(x, x, 1), cos = (float)Series(x, 1, 0);
        return ((long)quarters & 3) switch
        {
            0 => (sin, cos),
            1 => (cos, 0 - sin),
            2 => (0 - sin, -cos),
            _ => (-cos, sin),
        };
    }

    /// <summary>The angle of (x, y) counter-clockwise from the x axis, from -180 to 180.</summary>
    public static float Atan2(float y, float x)
    {
        double ax = Math.Abs(x), ay = Math.Abs(y);
        if (ax == 0 && ay == 0)
            return 0;
        double angle = ay <= ax ? Atan(ay / ax) : 90 - Atan(ax / ay);
        if (x < 0)
            angle = 180 - angle;
        return (float)(y < 0 ? -angle : angle);
    }

    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = SinCos(degrees);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    private static double Series(double x, double term, int power)
    {
        double sum = term;
        for (; power < 12; power += 2)
        {
            term *= -x * x / ((power + 1) * (power + 2));
            sum += term;
        }

        return sum;
    }

    private static double Atan(double ratio)
    {
        // Halving the angle first makes the series converge quickly.
        double x = ratio / (1 + Math.Sqrt(1 + ratio * ratio));
        double sum = 0, power = x;
        for (int n = 1; n < 24; n += 2, power *= -x * x)
            sum += power / n;
        return 2 * sum / RadiansPerDegree;
    }
}
