/*
 * Blends three points by weights that sum to 1: at time 0.5 they are 0.25, 0.5 and 0.25.
 */
namespace Pexa;

/// <summary>The curve that rockets fly along.</summary>
public static class BezierCurve
{
    public static Vector2 QuadraticPoint(Vector2 point0, Vector2 point1, Vector2 point2, float time)
    {
        float rest = 1 - time;
        return rest * rest * point0 + 2 * time * rest * point1 + time * time * point2;
    }
}
