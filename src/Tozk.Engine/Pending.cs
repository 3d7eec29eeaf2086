/*
 * Defines a plain component type, two static per-area hooks and a sprite that carries just a name.
 */
namespace Tozk.Engine;

public class Widget : Component;

public static class Canvas
{
    internal static void UpdateLayouts() { }
}

public static class Pointer
{
    internal static void Dispatch() { }
}

public sealed class Sprite(string name)
{
    public string Name => name;

    /// <summary>
    /// Only a null name falls back to the whole path; an empty one is kept.
    /// </summary>
    public static Sprite FromFile(string path, string? name = null) => new(name ?? path);
}
