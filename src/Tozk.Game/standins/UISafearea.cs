/*
 * Gives a scale of one on both axes, so multiplying by it changes nothing.
 */
namespace Tozk.Game;

public static class UISafearea
{
    public static Vector2 screenScale => Vector2.One;
}
