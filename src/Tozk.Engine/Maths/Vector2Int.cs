namespace Tozk.Engine;

/// <summary>A pair of whole numbers.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
}

/// <summary>A triple of whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
