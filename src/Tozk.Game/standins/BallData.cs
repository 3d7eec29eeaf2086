/*
 * Holds the set-up point, which GameScene treats as unset while zero, and an added count.
 */
namespace Qelt;

public sealed class BallData : Component
{
    public static float DefultCenterPosition => 3.198f;
    public Vector2 setupPoint { get; set; }
    public int addCount { get; set; }
}
