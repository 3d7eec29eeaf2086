namespace Tozk.Game;

/// <summary>Reads and writes vectors along a scroll direction, so that each rule is written for both at once.</summary>
internal static class ScrollAxis
{
    public static float Of(this Enums.ScrollDir dir, Vector2 vector) => dir == Enums.ScrollDir.E_Horizontal ? vector.X : vector.Y;

    public static Vector2 Set(this Enums.ScrollDir dir, Vector2 vector, float value) =>
        dir == Enums.ScrollDir.E_Horizontal ? vector with { X = value } : vector with { Y = value };
}
