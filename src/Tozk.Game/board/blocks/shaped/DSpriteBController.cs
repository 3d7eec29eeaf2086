namespace Qelt;

/// <summary>
/// A piece of a picture. It stands on no grid: its cell only counts the half cells that it has slid down, one a turn.
/// </summary>
public sealed class DSpriteBController : BlockController
{
    private const float HalfCell = Constant.Map.Bigger.Size;

    private readonly Vector2[] m_outline;
    private readonly Vector2 m_home;
    private readonly Color m_color;
    private Vector2 m_lastCollPosition;

    public DSpriteBController(PicturePiece piece) : this(piece, Polygons.Mean(piece.Outline)) { }

    private DSpriteBController(PicturePiece piece, Vector2 center)
        : this(piece, center, [.. piece.Outline.Select(corner => corner - center)]) { }

    private DSpriteBController(PicturePiece piece, Vector2 center, Vector2[] outline)
        : base(KindFor(outline), new EdgeCollider([.. outline, outline[0]]), BlockArt.Piece(outline, piece.Color))
    {
        (m_outline, m_home, m_color) = (outline, center, piece.Color);
        LocalPosition = center;
        hp = piece.Hp;
    }

    /// <summary>The outline in the world.</summary>
    public List<Vector2> points { get; } = [];

    /// <summary>The mean of the outline's corners, at which rockets aim.</summary>
    public Vector2 centerPoint { get; private set; }

    /// <summary>The world height of the lowest corner.</summary>
    public float minHeight { get; private set; }

    public override Point position
    {
        get => base.position;
        set
        {
            onBlock();
            StoreCell(value with { y = Math.Min(value.y, 0) });
            Position = CenterAt(base.position);
            renewMinHeight();
        }
    }

    protected override float GridScale => 1;

    protected override bool IsOnLastRow => minHeight - HalfCell <= Constant.Map.MinPoint.Y;

    public void renewMinHeight()
    {
        points.Clear();
        foreach (var corner in m_outline)
            points.Add(ToWorld(corner));
        minHeight = points.Min(point => point.Y);
        centerPoint = Polygons.Mean(points);
    }

    public override void offBlock(bool renderOn) { }

    public override bool OnAttackedBall(Vector2 point, int damage)
    {
        m_lastCollPosition = point;
        return base.OnAttackedBall(point, damage);
    }

    public override bool OnAttackedRay(bool oneTurnKill, Vector2 point, int damage, BlockData.RangeType rType)
    {
        m_lastCollPosition = point;
        return Active && base.OnAttackedRay(oneTurnKill, point, damage, rType);
    }

    protected override void init()
    {
        base.init();
        renewMinHeight();
    }

    protected override Vector2 CenterAt(Point cell) => m_home + new Vector2(0, cell.y * HalfCell);

    protected override IEnumerator<Wait> changePosition(int turn, bool isUndo, int dValue) =>
        base.changePosition(turn, isUndo, 1);

    // A piece that breaks at a touch shows no number, which keeps the picture clean.
    protected override void OnHpChanged(int value) => Number?.Show(value, cutline: 1);

    protected override HitEffect[] BuildHitEffects() => [new(BlockParticles.Flash(renderer))];

    protected override void showAttakedEffect(bool isRay)
    {
        base.showAttakedEffect(isRay);
        if (hp > 0)
            BoardSound.PictureHit.Play();
    }

    protected override void OnDead(bool useEffect)
    {
        BoardSound.PictureBreak.Play();
        if (useEffect)
            Kind.BreakEffect.Show(m_lastCollPosition, m_color);
    }

    /// <summary>The kind, with a number as large as the piece has room for.</summary>
    private static BlockKind KindFor(Vector2[] outline)
    {
        const float ScalePerUnit = 5.5f;
        float scale = Math.Clamp(Polygons.Depth(outline, Vector2.Zero) * ScalePerUnit, 0.6f, 1);
        return BlockKinds.Of(BlockData.ID.ART) with { Number = new NumberStyle(scale, Vector2.Zero, 2.5f) };
    }
}
