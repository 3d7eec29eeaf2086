namespace Tozk.Game;

/// <summary>Where a stage points the player, turn by turn.</summary>
public sealed class StagePointerTable
{
    public List<StagePointer> list = [];
}

/// <summary>The place on the board that is pointed at in one turn.</summary>
public sealed record StagePointer(int turn, float x, float y)
{
    public Vector2 position => new(x, y);
}
