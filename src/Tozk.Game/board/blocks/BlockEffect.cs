namespace Qelt;

/// <summary>A block particle of the catalogue, by its key and variant.</summary>
public readonly record struct BlockEffect(string Key, int Index)
{
    public static readonly BlockEffect PlainBreak = new("1100", 11);
    public static readonly BlockEffect PictureBreak = new("1100", 12);
    public static readonly BlockEffect QuarterBreak = new("1800", 11);
    public static readonly BlockEffect ChainOpens = new("1129", 2);
    public static readonly BlockEffect OpenerOpens = new("1111", 19);
    public static readonly BlockEffect Row = new("1300", 11);
    public static readonly BlockEffect Column = new("1301", 11);
    public static readonly BlockEffect Ring = new("1303", 11);

    /// <summary>The variant in which a kind has its own way to break or to open.</summary>
    public static BlockEffect Own(BlockData.ID kind) => new($"{(int)kind}", 2);

    /// <summary>Shows the shape of a bomb's or a healer's reach.</summary>
    public static void ShowRange(BlockData.RangeType range, Vector2 position, Color color)
    {
        if (range is BlockData.RangeType.WIDTH or BlockData.RangeType.CROSS)
            Row.Show(position, color);
        if (range is BlockData.RangeType.HEIGHT or BlockData.RangeType.CROSS)
            Column.Show(position, color);
        if (range == BlockData.RangeType.AROUND)
            Ring.Show(position, color);
    }

    /// <summary>
    /// Null when the catalogue lacks it. The colour goes to those of its particles that have none of their own.
    /// </summary>
    public Component? Show(Vector2 position, Color? color = null, Component? parent = null, bool isPooled = true)
    {
        var effect =
            GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.BLOCK, position, Key, Index, parent, isPooled);
        if (color is { } tint)
            effect?.Find<ParticleSystem>()?.Color = tint;
        return effect;
    }
}
