namespace Qelt;

/// <summary>A grid cell: the column from the left, and the row counted upward from the launch line.</summary>
public readonly record struct Point(int x, int y)
{
    public Point Below => new(x, y - 1);

    // A record's own text would include Below, and so never end.
    public override string ToString() => $"({x}, {y})";
}
