namespace Qelt;

/// <summary>Shows the player who aims the path to the first bounce and on, and the block that the shot hits.</summary>
public sealed class Guide : Component
{
    private const int WallsMask = 1 << Layers.Wall;
    private const int ObstaclesMask = WallsMask | 1 << Layers.Block;
    private const float MaxReboundLength = 6;
    private const float SearchDistance = 25;

    private readonly GuideLine m_firstLine;
    private readonly GuideLine m_reboundLine;
    private readonly GhostBall m_ghost;
    private readonly GuideHighlight m_highlight;
    private BlockController? m_block;
    private LineType m_lineType = LineType.DEFULT;
    private Vector2 m_direction;
    private Vector2 m_drawnDirection;

    public Guide()
    {
        m_highlight = Add(new GuideHighlight());
        m_firstLine = Add(new GuideLine());
        m_reboundLine = Add(new GuideLine());
        m_ghost = Add(new GhostBall { Active = false });
    }

    public enum LineType
    {
        /// <summary>The lines pass through blocks; the block that would be hit is still highlighted.</summary>
        NONE,
        DEFULT,

        /// <summary>The lines stop at blocks, but none is highlighted.</summary>
        CRASH,
    }

    public LineType lineType
    {
        get => m_lineType;
        set => (m_lineType, m_drawnDirection) = (value, Vector2.Zero);
    }

    /// <summary>The aim, a unit vector.</summary>
    public Vector2 direction
    {
        get => m_direction;
        set
        {
            if (Vector2.DistanceSquared(value, m_direction) >= 1e-10f)
                m_direction = value;
        }
    }

    /// <summary>The highlighted block.</summary>
    public BlockController? block
    {
        get => m_block;
        set
        {
            if (m_block == value)
                return;
            m_block?.isSelected = false;
            m_block = value;
            value?.isSelected = true;
            if (isShowingTBlockEffect)
                m_highlight.Show(value);
        }
    }

    public bool isShowingTBlockEffect { get; set; } = true;

    /// <summary>The guide is drawn.</summary>
    public bool isActive { get; private set; }

    /// <summary>Where the ball's centre will be at its first bounce, while that is shown.</summary>
    public Vector2? GhostPosition => m_ghost.Active ? m_ghost.Position : null;

    public void changeBallSprie(int id) => m_ghost.Wear(DataManager.Instance.ballDataList[id]);

    /// <summary>Draws the path from a launch point. It happens by itself while the stage is aiming.</summary>
    public void Draw(Vector2 start)
    {
        isActive = true;
        m_drawnDirection = direction;
        int layerMask = lineType == LineType.NONE ? WallsMask : ObstaclesMask;
        var first = Trace(start, direction, StageData.MaxGuideDistance, layerMask);
        m_firstLine.Show(start, first.End);
        m_ghost.Active = m_reboundLine.Active = first.Obstacle is not null;
        if (first.Obstacle is not null)
        {
            m_ghost.Position = first.End;
            m_ghost.Face(direction);
            m_reboundLine.Show(first.End, Trace(first.End, first.Rebound, MaxReboundLength, layerMask).End);
        }

        if (lineType != LineType.CRASH)
            block = FindTarget(start, lineType == LineType.NONE ? SearchDistance : StageData.MaxGuideDistance);
    }

    protected override void OnEnable() => InGameData.Instance.changeBall += changeBallSprie;

    protected override void OnDisable() => InGameData.Instance.changeBall -= changeBallSprie;

    protected override void OnStart() => changeBallSprie(InGameData.Instance.ballID);

    protected override void OnFrame()
    {
        if (GameScene.Instance is not { status: GameStatus.AIM } scene)
        {
            if (isActive)
                Clear();
        }
        else if (direction != m_drawnDirection)
        {
            Draw(scene.ballData.LaunchPoint);
        }
    }

    /// <summary>Follows the ball's centre to what it touches first, or for the whole distance.</summary>
    private static Leg Trace(Vector2 start, Vector2 heading, float distance, int layerMask)
    {
        float radius = BallData.SelectedKind.radius * BallController.TemplateScale;
        if (Physics.CircleCast(start, radius, heading, distance, layerMask) is not { } hit)
            return new Leg(start + heading * distance, heading, null);
        var end = hit.Point + hit.Normal * radius;
        return new Leg(end, BallSteering.Leave(Physics.Reflect(heading, hit.Normal), hit.Normal, end.X), hit.Owner);
    }

    /// <summary>The block that the shot hits, directly or off one wall.</summary>
    private BlockController? FindTarget(Vector2 start, float distance)
    {
        var leg = Trace(start, direction, distance, ObstaclesMask);
        if (leg.Obstacle is not (null or BlockController))
            leg = Trace(leg.End, leg.Rebound, distance, ObstaclesMask);
        return leg.Obstacle as BlockController;
    }

    private void Clear()
    {
        isActive = m_firstLine.Active = m_reboundLine.Active = m_ghost.Active = false;
        m_drawnDirection = Vector2.Zero;
        block = null;
    }

    private readonly record struct Leg(Vector2 End, Vector2 Rebound, Component? Obstacle);
}
