namespace Qelt;

/// <summary>
/// What every block and board object is: a kind, hit points and a cell. It takes hits from balls and rays, and dies. The other
/// files hold its descent, its look and its status effects.
/// </summary>
public partial class BlockController : Component, IContactListener
{
    private int m_hp;
    private Point m_position;

    public BlockController(BlockKind kind) : this(kind, kind.BuildCollider(), BlockArt.Of(kind.Id)) { }

    protected BlockController(BlockKind kind, Collider shape, Sprite sprite)
    {
        Kind = kind;
        Name = kind.Key;
        collider = Add(shape);
        Look = Add(new Visual());
        renderer = Look.Add(new SpriteRenderer(sprite));
        Number = kind.Number is { } style ? Look.Add(new BlockNumber(style)) : null;
    }

    public BlockKind Kind { get; }

    public BlockData.ID id => Kind.Id;

    /// <summary>
    /// False for a board object, which balls pass through and which neither fails a stage nor has to be broken.
    /// </summary>
    public bool isBlock => Kind.IsBlock;

    public BlockData.RangeType range => Kind.Range;

    /// <summary>The cells it spans on each side.</summary>
    public int size => Kind.Span;

    /// <summary>In play: neither waiting above the board nor dead.</summary>
    public bool isActive { get; protected set; } = true;

    /// <summary>The aim guide points at it.</summary>
    public bool isSelected { get; set; }

    /// <summary>The square that it fills; empty for a block of another shape.</summary>
    public Rect rect { get; private set; }

    public Point initializationPoint { get; private set; }

    /// <summary>The hit points it began with, beyond which no healer lifts it.</summary>
    public int initializationHp { get; private set; }

    /// <summary>The turn in which it was last deactivated.</summary>
    public int DisableTurn { get; private set; } = int.MaxValue;

    public Collider collider { get; }

    /// <summary>The side of its span in world units.</summary>
    public float Extent => Constant.Map.Defult.Size * size * Scale.X;

    public virtual int hp
    {
        get => m_hp;
        set
        {
            if (m_hp == value)
                return;
            m_hp = value;
            OnHpChanged(value);
        }
    }

    /// <summary>Its top-left cell. Writing it puts the block there, in play or waiting according to the row.</summary>
    public virtual Point position
    {
        get => m_position;
        set
        {
            m_position = value;
            if (value.y < StageData.MinHeight - 1)
                onBlock();
            else
                offBlock(renderOn: false);
            Position = CenterAt(value);
            rect = Rect.Around(Position, rect.Size);
        }
    }

    public virtual bool isLock
    {
        get => false;
        set { }
    }

    /// <summary>Whatever else of a kind's state an undo must restore.</summary>
    public virtual int individualValue
    {
        get => 0;
        set { }
    }

    /// <summary>The grid's cells are smaller in bonus stages, and a block shrinks with them.</summary>
    protected virtual float GridScale => BlockData.DefultSize / Constant.Map.Defult.Size;

    /// <summary>Runs once the board is built and the block has its hit points.</summary>
    public virtual void setup()
    {
        initializationPoint = position;
        initializationHp = hp;
        status = Status.IDLE;
        changeSprite();
    }

    public virtual void onBlock()
    {
        Layer = isBlock ? Layers.Block : Layers.Object;
        collider.IsTrigger = !isBlock;
        isActive = true;
        onRenderer();
    }

    public virtual void offBlock(bool renderOn)
    {
        if (renderOn)
            onRenderer();
        else
            offRenderer();
        collider.IsTrigger = true;
        isActive = false;
        Layer = Layers.Default;
    }

    /// <summary>An undo is about to bring the dead block back.</summary>
    public virtual void resurrection() { }

    public void OnContact(in Contact contact)
    {
        if (contact.Other is not BallController ball)
            return;
        if (id != BlockData.ID.ART)
            BoardSound.Hit.Play();
        OnAttackedBall(contact.Point, ball.power);
    }

    /// <returns>Whether the hit counted.</returns>
    public virtual bool OnAttackedBall(Vector2 point, int damage)
    {
        TakeDamage(damage, isRay: false);
        return true;
    }

    /// <summary>A hit by a ray object, a bomb, the row laser or a rocket.</summary>
    /// <param name="oneTurnKill">It kills whatever the hit points.</param>
    /// <param name="point">Where the ray comes from or strikes.</param>
    /// <param name="damage">What a ray that does not kill takes.</param>
    /// <param name="rType">The ray's reach.</param>
    /// <returns>Whether the hit counted.</returns>
    public virtual bool OnAttackedRay(bool oneTurnKill, Vector2 point, int damage, BlockData.RangeType rType)
    {
        if (!isActive)
            return false;
        if (oneTurnKill)
            die(useEffect: true);
        else
            TakeDamage(damage, isRay: true);
        return true;
    }

    public void die(bool useEffect)
    {
        if (!isActive || !Active)
            return;
        hp = 0;
        offBlock(renderOn: false);
        BlockData.KeepEvent(id);
        OnDead(useEffect);
        GameScene.Instance?.breakNotice(this);
        Active = false;
    }

    /// <summary>What the death sets off. It is counted already.</summary>
    protected virtual void OnDead(bool useEffect)
    {
        if (useEffect)
            Kind.BreakEffect.Show(Position, Kind.Color);
    }

    /// <summary>Where the block's centre lies when it stands in a cell.</summary>
    protected virtual Vector2 CenterAt(Point cell) => BlockData.GetPosition(cell.x, cell.y, size);

    protected virtual void init()
    {
        Scale = new Vector2(GridScale);
        if (isBlock && collider is BoxCollider)
            rect = Rect.Around(Position, new Vector2(Extent));
        hitParticles = [.. BuildHitEffects().Select(Look.Add)];
    }

    protected sealed override void OnCreate() => init();

    protected override void OnEnable() => BlockData.SetActiveReport(this, isActive: true);

    protected override void OnDisable()
    {
        // When the whole scene goes down there is nobody left to tell.
        if (Active || GameScene.Instance is not { } scene)
            return;
        DisableTurn = scene.turn;
        BlockData.SetActiveReport(this, isActive: false);
    }

    private void TakeDamage(int damage, bool isRay)
    {
        hp -= damage;
        showAttakedEffect(isRay);
        if (hp <= 0)
            die(useEffect: true);
    }
}
