namespace Qelt;

/// <summary>A polygon block, which loses the stage by the lowest point of its outline.</summary>
public sealed class TetraBController(BlockKind kind) : BlockController(kind)
{
    private const float FailHeight = 0;

    private float m_yPositionDistance;

    /// <summary>The world height of its lowest point.</summary>
    public float minYPosition => renewMinPosition(Position.Y);

    protected override bool IsOnLastRow => renewMinPosition(Position.Y - Constant.Map.Defult.Size) <= FailHeight;

    /// <summary>The height of its lowest point if its centre were at this height.</summary>
    public float renewMinPosition(float tempValue) => m_yPositionDistance + tempValue;

    protected override void init()
    {
        base.init();
        m_yPositionDistance = collider.Bounds.Y - Position.Y;
    }
}
