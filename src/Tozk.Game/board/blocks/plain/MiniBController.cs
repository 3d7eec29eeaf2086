using ID = Qelt.BlockData.ID;

namespace Qelt;

/// <summary>A quarter of a map cell on the bonus grid.</summary>
public sealed class MiniBController(BlockKind kind) : DefultBController(kind)
{
    /// <summary>Rows 0 and 1 are the launch line's cell, so row 2 is the first on which a quarter has come too far.</summary>
    private const int DeadRow = 2;

    public enum Type
    {
        None,
        RightTop,
        RightBotton,
        LeftTop,
        LeftBotton,
    }

    /// <summary>The corner of its map cell that it fills.</summary>
    public Type type { get; set; }

    protected override bool IsOnLastRow => position.y - 1 <= DeadRow;

    /// <summary>The quarters that a map cell of this kind stands for; none for a kind that is not a quarter kind.</summary>
    public static IReadOnlyList<Type> QuartersOf(ID kind) => kind switch
    {
        ID.MINI_FULL => [Type.RightTop, Type.RightBotton, Type.LeftTop, Type.LeftBotton],
        ID.MINI_E_BL => [Type.RightTop, Type.RightBotton, Type.LeftTop],
        ID.MINI_E_BR => [Type.RightTop, Type.LeftTop, Type.LeftBotton],
        ID.MINI_E_TR => [Type.RightBotton, Type.LeftTop, Type.LeftBotton],
        ID.MINI_E_TL => [Type.RightTop, Type.RightBotton, Type.LeftBotton],
        ID.MINI_T => [Type.RightTop, Type.LeftTop],
        ID.MINI_B => [Type.RightBotton, Type.LeftBotton],
        ID.MINI_L => [Type.LeftTop, Type.LeftBotton],
        ID.MINI_R => [Type.RightTop, Type.RightBotton],
        ID.MINI_BL => [Type.LeftBotton],
        ID.MINI_BR => [Type.RightBotton],
        ID.MINI_TR => [Type.RightTop],
        ID.MINI_TL => [Type.LeftTop],
        _ => [],
    };

    /// <summary>The cell of the bonus grid that is this quarter of a map cell.</summary>
    public static Point CellOf(int column, int row, Type quarter) => new(
        2 * column + (quarter is Type.RightTop or Type.RightBotton ? 1 : 0),
        2 * row + (quarter is Type.RightTop or Type.LeftTop ? 1 : 0));
}
