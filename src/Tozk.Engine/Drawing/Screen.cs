namespace Tozk.Engine;

/// <summary>The design area, which the host fits into its window whatever the window's shape.</summary>
public static class Screen
{
    public static Vector2 DesignSize => new(720, 1280);

    public static Vector2 Size
    {
        get => Runtime.Local<State>().Size;
        set => Runtime.Local<State>().Size = value;
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    private sealed class State
    {
        public Vector2 Size = DesignSize;
    }
}
