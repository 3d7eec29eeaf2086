namespace Tozk.Tools;

/// <summary>
/// Lays bands of colour over a drawing. A block's colour is its strength beside the strongest, so this is also what shares
/// the hit points out: each band gets a shade, and the last band the strongest.
/// </summary>
internal sealed record Colouring(Colouring.Pattern Bands, IReadOnlyList<int> Ramp)
{
    public const int Strongest = BlockData.ShadeCount - 1;

    /// <summary>Walls that a few balls cannot wear down, around things that they can.</summary>
    public static readonly Colouring Walls = new(Pattern.Drawn, [3, 4, Strongest]);

    public static readonly Colouring Rainbow = new(Pattern.Drawn, [1, 2, 3, 4, Strongest]);

    private static readonly int[][] s_ramps =
    [
        [1, 2, 3, 4, 5, 7], [0, 1, 2, 3, 7], [1, 2, 3, 7], [2, 3, 4, 5, 7], [3, 4, 5, 6, 7], [1, 3, 5, 7],
        [0, 1, 2, 7], [2, 4, 5, 7], [0, 2, 3, 4, 7], [1, 3, 4, 7], [0, 1, 3, 5, 7], [2, 3, 6, 7],
    ];

    public enum Pattern
    {
        /// <summary>The tones of the drawing itself.</summary>
        Drawn,
        Rows,
        Core,
        Rim,
        Chevrons,
        Arrows,
        Columns,
    }

    public static Colouring Draw(Rng rng) => new((Pattern)rng.Range(1, Enum.GetValues<Pattern>().Length), rng.Pick(s_ramps));

    /// <summary>The shade of each cell, given with the tone that it is drawn in.</summary>
    public Dictionary<Point, int> Shades(IReadOnlyDictionary<Point, int> tones)
    {
        int middle = tones.Keys.Min(cell => cell.y) + tones.Keys.Max(cell => cell.y);
        var bands = tones.ToDictionary(cell => cell.Key, cell => BandOf(cell.Key, cell.Value, middle));
        List<int> order = [.. bands.Values.Distinct().OrderDescending()];
        float stride = (Ramp.Count - 1f) / Math.Max(order.Count - 1, 1);
        return bands.ToDictionary(
            cell => cell.Key, cell => Ramp[Ramp.Count - 1 - (int)MathF.Round(order.IndexOf(cell.Value) * stride)]);
    }

    private int BandOf(Point cell, int tone, int doubledMiddle)
    {
        int aside = Math.Abs(cell.x - Constant.Map.Defult.Width / 2), fromMiddle = Math.Abs(2 * cell.y - doubledMiddle) / 2;
        return Bands switch
        {
            Pattern.Rows => cell.y,
            Pattern.Core => -aside - fromMiddle,
            Pattern.Rim => aside + fromMiddle,
            Pattern.Chevrons => cell.y + aside,
            Pattern.Arrows => cell.y - aside,
            Pattern.Columns => -aside,
            _ => tone,
        };
    }
}
