namespace Tozk.Game;

/// <summary>A band of light from wall to wall through the effect's row or column.</summary>
public sealed class SweepEffect(Color color, bool isColumn)
    : BoardEffect(color, BoardStyles.Band(isColumn ? Board.Height : Board.Width))
{
    private static Rect Board => Rect.Between(Constant.Map.MinPoint, Constant.Map.MaxPoint);

    protected override void FitToBoard()
    {
        Burst.Rotation = isColumn ? 90 : 0;
        Burst.Position = isColumn ? Board.Center with { X = Position.X } : Board.Center with { Y = Position.Y };
    }
}
