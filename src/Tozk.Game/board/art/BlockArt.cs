namespace Qelt;

/// <summary>
/// The pictures of the blocks, for the board and for whatever shows blocks elsewhere. A kind's picture is a square that covers
/// its span, <see cref="BlockData.GetSize"/> cells on a side, and can be shown at any size.
/// </summary>
public static class BlockArt
{
    private const int MiddleShade = 4;

    internal static Sprite ChainLinks => new Layer(LockArt.ChainLinks);

    internal static Sprite Bolts => new Layer(LockArt.Bolts);

    internal static Sprite SetArmour => new Layer(ShapedArt.Armour, Span: 2);

    internal static Sprite Bar => new ObjectArt.WholeBar();

    /// <summary>The whole picture of a kind, without a number.</summary>
    /// <param name="id">The kind. A quarter kind shows the quarters of its map cell.</param>
    /// <param name="shade">From 0 to 7, for the kinds that wear shades: see <see cref="BlockData.GetShade(int, int)"/>.</param>
    /// <param name="isLocked">Null shows the kind as it starts.</param>
    /// <param name="value">An opener's countdown or a set block's open quarter; null shows a typical one.</param>
    public static Sprite Of(BlockData.ID id, int shade = MiddleShade, bool? isLocked = null, int? value = null) =>
        FigureOf(id, shade, isLocked, value);

    /// <summary>As <see cref="Of"/>, with hit points where the board would show them.</summary>
    public static Sprite Numbered(BlockData.ID id, int hp, int shade = MiddleShade, bool? isLocked = null, int? value = null) =>
        FigureOf(id, shade, isLocked, value) with { Hp = hp };

    /// <summary>A shade of the plain, triangular or round block. It is asked for on every hit, so it makes no figure.</summary>
    internal static Sprite Shaded(BlockData.ID id, int shade)
    {
        var known = Runtime.Local<Dictionary<(BlockData.ID, int), Sprite>>();
        if (!known.TryGetValue((id, shade), out var sprite))
            known[(id, shade)] = sprite = Of(id, shade);
        return sprite;
    }

    internal static Sprite SetQuarter(int order) => new ShapedArt.OpenQuarter(order);

    /// <summary>A piece of a picture, around the origin of its outline.</summary>
    internal static Sprite Piece(Vector2[] outline, Color color) => Sprite.Unshared(new ShapedArt.Piece(outline, color));

    private static BlockFigure FigureOf(BlockData.ID id, int shade, bool? isLocked, int? value)
    {
        var kind = BlockKinds.Of(id);
        return new BlockFigure(id, kind.Shades is null ? 0 : shade, isLocked ?? kind.StartsLocked, value);
    }

    /// <summary>A part of a kind's picture that a block shows on a renderer of its own.</summary>
    private sealed record Layer(Action<Sketch> Draw, int Span = 1) : Figure
    {
        public override Vector2 Size => BlockPaint.SizeOf(Span);

        public override void Paint(Sketch sketch) => sketch.InCells(() => Draw(sketch));
    }
}

/// <summary>One kind in one state.</summary>
public sealed record BlockFigure(BlockData.ID Id, int Shade, bool IsLocked, int? Value) : Figure
{
    private const float DigitSize = 22;

    /// <summary>Shown as part of the picture when above 0.</summary>
    public int Hp { get; init; }

    public BlockKind Kind => BlockKinds.Of(Id);

    public Color ShadeColor => Theme.Shades[Shade];

    public override Vector2 Size => BlockPaint.SizeOf(Kind.Span);

    public override void Paint(Sketch sketch)
    {
        sketch.InCells(() => Kind.Paint(sketch, this));
        if (Hp <= 0 || IsLocked || Kind.Number is not { } number)
            return;
        string text = $"{Hp}";
        float size = DigitSize * number.Scale * Math.Min(1, number.Room / text.Length);
        var center = Size / 2 + number.Offset * new Vector2(1, -1) * SpriteRenderer.PixelsPerUnit;
        sketch.Digits(text, center, size);
    }
}
