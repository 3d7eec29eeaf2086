/*
 * Holds a ball's power, which is 1 until set.
 */
namespace Qelt;

public sealed class BallController : Component
{
    public int power { get; set; } = 1;
}
