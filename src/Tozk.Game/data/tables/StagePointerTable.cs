namespace Tozk.Game;

/// <summary>Where a stage points the player, turn by turn.</summary>
public sealed class StagePointerTable
{
    public List<StagePointer> list = [];

    /// <summary>A hook for recording pointers while playing; it changes nothing.</summary>
    public static void CreateAssetInstance(int chapter, int stage, int turn, Vector2 position) { }
}

/// <summary>The place on the board that is pointed at in one turn.</summary>
public sealed record StagePointer(int turn, float x, float y)
{
    public Vector2 position => new(x, y);
}
