namespace Tozk.Game;

public static partial class Enums
{
    public enum ScrollDir
    {
        E_Vertical,
        E_Horizontal,
    }

    /// <summary>Which way the rows run from the first: up or to the right, or down or to the left.</summary>
    public enum ScrollOrder
    {
        E_Increase = 1,
        E_Decrease = -1,
    }

    public enum ScrollState
    {
        E_None,
        E_Touch,
        E_Drag,
        E_Lock,
    }

    public enum MoveButtonType
    {
        E_Top,
        E_Bottom,
        E_Both,
    }

    public enum ScrollType
    {
        E_Recycle,
        E_Active,
    }

    public enum ScrollMove
    {
        E_Snap,
        E_Clamp,
        E_Elastic,
    }
}

/// <summary>Reads and writes vectors along a scroll direction, so that each rule is written for both at once.</summary>
internal static class ScrollAxis
{
    public static float Of(this Enums.ScrollDir dir, Vector2 vector) => dir == Enums.ScrollDir.E_Horizontal ? vector.X : vector.Y;

    public static Vector2 Set(this Enums.ScrollDir dir, Vector2 vector, float value) =>
        dir == Enums.ScrollDir.E_Horizontal ? vector with { X = value } : vector with { Y = value };
}
