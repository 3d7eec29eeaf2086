namespace Qelt;

/// <summary>Which of the turn's counters a kind's death adds to.</summary>
public enum BreakClass
{
    Normal,
    Special,

    /// <summary>A board object, which counts itself when it is touched.</summary>
    None,
}

/// <summary>
/// Everything that tells one kind of block or board object from another. The defaults are those of a special square.
/// </summary>
/// <param name="Id">Its number in stage maps.</param>
/// <param name="Behaviour">Makes a block of the kind.</param>
/// <param name="Paint">Draws it.</param>
public sealed record BlockKind(BlockData.ID Id, Func<BlockKind, BlockController> Behaviour, Action<Sketch, BlockFigure> Paint)
{
    /// <summary>The id in digits, which names its template and its particles.</summary>
    public string Key { get; } = $"{(int)Id}";

    public bool IsBlock { get; init; } = true;

    /// <summary>The cells it spans on each side.</summary>
    public int Span { get; init; } = 1;

    /// <summary>Worth pointing out in a stage's preview.</summary>
    public bool IsSpecial { get; init; } = true;

    public BreakClass BreakClass { get; init; }

    /// <summary>The id that stands for this kind and its variants.</summary>
    public BlockData.ID Family { get; init; } = Id;

    /// <summary>The kind whose eight hit-point shades it wears, if it wears any.</summary>
    public BlockData.ID? Shades { get; init; }

    public BlockData.RangeType Range { get; init; }

    public bool StartsLocked { get; init; }

    /// <summary>The corners of a polygon kind around its centre, counter-clockwise, in world units.</summary>
    public Vector2[]? Outline { get; init; }

    /// <summary>The radius of a round kind in world units.</summary>
    public float? Radius { get; init; }

    /// <summary>Null shows no hit points.</summary>
    public NumberStyle? Number { get; init; } = NumberStyle.Centered;

    /// <summary>The colour of its emblem and its effects.</summary>
    public Color Color { get; init; } = Theme.Steel;

    public BlockEffect BreakEffect { get; init; } = BlockEffect.PlainBreak;

    /// <summary>A new block of this kind, not yet in a scene.</summary>
    public BlockController Build() => Behaviour(this);

    internal Collider BuildCollider() =>
        Outline is not null ? new PolygonCollider(Outline)
        : Radius is { } radius ? new CircleCollider(radius)
        : new BoxCollider(new Vector2(Constant.Map.Defult.Size * Span));
}
