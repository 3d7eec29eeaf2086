using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>A block or board object of a <see cref="BoardModel"/>.</summary>
internal struct ModelBlock(BlockController block, float ballRadius)
{
    public readonly BlockKind Kind = block.Kind;
    public readonly ModelShape Shape = new(block, ballRadius);
    public readonly int Column = block.position.x;
    public readonly int ExtraBalls = (block as BallOController)?.addNumber ?? 0;
    public Vector2 Center = block.Position;
    public int Row = block.position.y;
    public int Hp = block.hp;
    public int FullHp = block.initializationHp;
    public int OpenQuarter = block.individualValue;
    public int PoisonSteps = block.getBuffs()?.Max(buff => buff.time) ?? 0;
    public bool IsLocked = block.isLock;
    public bool IsGone;

    /// <summary>An object that a ball has passed, which goes with the turn.</summary>
    public bool IsSpent;

    /// <summary>The steps that it can take down before one loses the stage.</summary>
    public int StepsLeft = block switch
    {
        DSpriteBController piece =>
            (int)MathF.Ceiling((piece.minHeight - Constant.Map.MinPoint.Y) / Constant.Map.Bigger.Size) - 1,
        MiniBController => block.position.y - 3,
        _ => block.position.y - block.size,
    };

    public readonly int BottomRow => Row - Kind.Span + 1;

    public readonly bool HoldsItsPlace => Kind.Id == ID.FIX || (Kind.Id == ID.CHAIN && IsLocked);

    public readonly bool LetsBallsThrough => IsLocked && Kind.Family == ID.EVEN;

    /// <summary>Only one quarter of a set block can be hurt.</summary>
    public readonly bool IsArmouredAt(Vector2 point) =>
        Kind.Family == ID.SET_01 && (point.X > Center.X != OpenQuarter >= 2 || point.Y > Center.Y != OpenQuarter is 1 or 2);

    public readonly bool Reaches(in ModelBlock other)
    {
        int right = other.Column + other.Kind.Span - 1;
        bool inRow = other.BottomRow <= Row && Row <= other.Row, inColumn = other.Column <= Column && Column <= right;
        return Kind.Range switch
        {
            RangeType.WIDTH => inRow,
            RangeType.HEIGHT => inColumn,
            RangeType.CROSS => inRow || inColumn,
            _ => other.BottomRow <= Row + 1 && Row - 1 <= other.Row && other.Column <= Column + 1 && Column - 1 <= right,
        };
    }

    /// <summary>What changes with each row of the descent, and once in a turn without one.</summary>
    public void Age()
    {
        const float PoisonFactor = 0.67f;
        if (PoisonSteps > 0)
            (Hp, PoisonSteps) = (Helper.RoundToInt(Hp * PoisonFactor), PoisonSteps - 1);
        OpenQuarter = (OpenQuarter + 1) % 4;
        if (Kind.Family is ID.EVEN or ID.ON_OFF)
            IsLocked = !IsLocked && Row != 1;
        else if (Kind.Family == ID.OPEN_09)
            IsLocked = Row > Kind.Id - ID.OPEN_01 + 1;
    }
}
