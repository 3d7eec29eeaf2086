using RangeType = Qelt.BlockData.RangeType;

namespace Qelt;

/// <summary>
/// An armoured block of 2 × 2 cells that can be hurt in one quarter only. The quarter moves on clockwise with every step.
/// </summary>
public sealed class SetBController : BigBController
{
    private const int QuarterCount = 4;
    private const float RestartShare = 0.5f;

    /// <summary>By order: the way from the centre to the quarter, and the particle that shows it moving on.</summary>
    private static readonly (Vector2 Side, BlockEffect Turn)[] s_quarters =
    [
        (new(-1, -1), new("1126", 14)),
        (new(-1, 1), new("1123", 11)),
        (new(1, 1), new("1124", 12)),
        (new(1, -1), new("1125", 13)),
    ];

    private readonly SpriteRenderer m_marker;
    private readonly Component m_rotationTransform;
    private readonly HitAnimation m_hitAnim;
    private readonly Dictionary<int, RotationEffect> m_particleList = [];
    private int m_order;
    private bool m_isShowEffect;

    public SetBController(BlockKind kind) : base(kind)
    {
        m_order = FirstOrderOf(kind.Id);
        renderer.Sprite = BlockArt.SetArmour;
        m_marker = Look.Add(new SpriteRenderer());
        m_rotationTransform = Look.Add(new Component());
        m_hitAnim = Look.Add(HitAnimation.Squeeze(m_marker, RestartShare, depth: 0.06f));
    }

    /// <summary>The vulnerable quarter: 0 is the bottom left, and the others follow clockwise.</summary>
    public override int individualValue
    {
        get => m_order;
        set
        {
            if (value == m_order)
                return;
            m_order = value % QuarterCount;
            onIdle(m_order, freepass: false);
        }
    }

    protected override bool ReactsOnLanding => true;

    private Vector2 Side => SideOf(m_order);

    /// <summary>SET_01 starts with its top left quarter open, and the other three kinds follow clockwise.</summary>
    public static int FirstOrderOf(BlockData.ID kind) => (kind - BlockData.ID.SET_01 + 1) % QuarterCount;

    public static Vector2 SideOf(int order) => s_quarters[order].Side;

    public override void onRenderer()
    {
        base.onRenderer();
        onIdle(m_order, freepass: true);
    }

    public override bool OnAttackedBall(Vector2 point, int damage)
    {
        var inward = (point - Position) * Side;
        return inward is { X: >= 0, Y: >= 0 } && base.OnAttackedBall(point, damage);
    }

    public override bool OnAttackedRay(bool oneTurnKill, Vector2 point, int damage, RangeType rType) =>
        (oneTurnKill || point == Vector2.Zero || CrossesQuarter(point, rType))
            && base.OnAttackedRay(oneTurnKill, point, damage, rType);

    /// <summary>Shows the marker on a quarter, unless a turn particle stands in for it.</summary>
    public void onIdle(int index, bool freepass)
    {
        if ((!isActive && !freepass) || index is < 0 or >= QuarterCount)
            return;
        if (!m_isShowEffect)
            m_marker.Active = true;
        m_marker.Sprite = BlockArt.SetQuarter(index);
    }

    public void offIdle() => m_marker.Active = false;

    /// <summary>
    /// Moves the quarter on by one. The marker comes back when the particle of the turn's last step has played.
    /// </summary>
    public void showRotationEffect(int idx, int max)
    {
        if (!isActive)
            return;
        foreach (var other in m_particleList.Values)
            other.Hide();
        if (TurnParticle() is not { } effect)
            return;

        m_isShowEffect = true;
        effect.Show();
        if (idx == max)
            effect.Init(stopRotationEffect);
        m_order = (m_order + 1) % QuarterCount;
        offIdle();
    }

    public void stopRotationEffect()
    {
        m_isShowEffect = false;
        onIdle(m_order, freepass: false);
    }

    protected override void OnStepStarting(int step, int lastStep) => showRotationEffect(step, lastStep);

    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        base.OnTurnChanged(turn, isUndo, downLine);
        if (isUndo)
            stopRotationEffect();
    }

    protected override HitEffect[] BuildHitEffects() => [new(BlockParticles.Sparks(Kind.Color))];

    protected override void showAttakedEffect(bool isRay)
    {
        if (!isActive)
            return;
        hitParticles[0].show(Side * Constant.Map.Defult.Size / 2);
        m_hitAnim.Play();
    }

    private bool CrossesQuarter(Vector2 point, RangeType range)
    {
        var quarter = Rect.Between(Position, Position + Side * BlockData.DefultSize);
        bool inRow = quarter.Contains(quarter.Center with { Y = point.Y });
        bool inColumn = quarter.Contains(quarter.Center with { X = point.X });
        return range switch
        {
            RangeType.WIDTH => inRow,
            RangeType.HEIGHT => inColumn,
            RangeType.CROSS => inRow || inColumn,
            _ => true,
        };
    }

    private RotationEffect? TurnParticle()
    {
        if (m_particleList.TryGetValue(m_order, out var effect))
            return effect;
        var particle = s_quarters[m_order].Turn.Show(Position, Kind.Color, m_rotationTransform, isPooled: false);
        return particle is null ? null : m_particleList[m_order] = particle.Add(new RotationEffect());
    }
}
