namespace Tozk.Game;

/// <summary>What stands in for a banner or a medium rectangle.</summary>
internal sealed class AdStrip : Canvas, IDisposable
{
    // Ad sizes are in a phone's points, which are larger than the design's units.
    private const float UnitsPerPoint = 1.2f;
    private const float Inset = 6;

    public AdStrip(AdSize size, AdPosition position)
    {
        SortingLayer = Engine.SortingLayer.Overlay;
        var anchor = AnchorOf(position);
        var inset = (Anchor.Center - anchor) * 2 * Inset;
        Stack content = size == AdSize.Banner ? new Row(14) : new Column(14);
        content.BlocksPointer = true;
        Add(content.Sized(size.Width * UnitsPerPoint, size.Height * UnitsPerPoint).At(anchor, inset.X, inset.Y).With(
            Ground.Plate(Theme.SkyMiddle.WithAlpha(0.9f), 18, Theme.Rim.WithAlpha(0.35f)),
            new Image(Icons.Video) { Color = Theme.Rim }.Sized(size.Height * 0.6f),
            new Caption(TextId.AdPlaceholder, Theme.Note).Sized(290, 54)));
    }

    /// <summary>The small sign that says "this is an ad".</summary>
    public static Widget Mark() =>
        new Amount(Icons.Info, Phrase.Of(TextId.AdMark).Text, Theme.Small.In(Theme.Gold)).OnPill().Floating();

    public void Dispose() => Destroy();

    private static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => Anchor.Top,
        AdPosition.Bottom => Anchor.Bottom,
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };
}
