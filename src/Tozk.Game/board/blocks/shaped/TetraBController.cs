namespace Qelt;

/// <summary>A polygon block, which loses the stage by the lowest point of its outline.</summary>
public sealed class TetraBController(BlockKind kind) : BlockController(kind)
{
    /// <summary>The centre line of the bottom row, below which its lowest point must not come.</summary>
    private static readonly float s_failHeight = Constant.Map.MinPoint.Y + Constant.Map.Defult.Size / 2;

    private float m_yPositionDistance;

    /// <summary>The world height of its lowest point.</summary>
    public float minYPosition => renewMinPosition(Position.Y);

    protected override bool IsOnLastRow => renewMinPosition(Position.Y - Constant.Map.Defult.Size) <= s_failHeight;

    /// <summary>The height of its lowest point if its centre were at this height.</summary>
    public float renewMinPosition(float tempValue) => m_yPositionDistance + tempValue;

    protected override void init()
    {
        base.init();
        m_yPositionDistance = collider.Bounds.Y - Position.Y;
    }
}
