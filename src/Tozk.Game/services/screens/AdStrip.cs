/*
 * Puts a placeholder ad on the overlay layer: a row for a banner, a column for other sizes, pinned
 * to the place the caller names. The widgets are all built in the constructor, and the strip stays
 * up until its owner disposes it, which destroys the canvas.
 */
namespace Tozk.Game;

/// <summary>What stands in for a banner or a medium rectangle.</summary>
internal sealed class AdStrip : Canvas, IDisposable
{
    private const float Inset = 14;

    public AdStrip(AdSize size, AdPosition position)
    {
        SortingLayer = Engine.SortingLayer.Overlay;
        var anchor = AnchorOf(position);
        // The difference points from the anchor towards the centre, so the strip is pushed inward
        // from the edges it touches; a centred one gets zero and no inset.
        var inset = (Anchor.Center - anchor) * 2 * Inset;
        Stack content = size == AdSize.Banner ? new Row(8) : new Column(14);
        content.BlocksPointer = true;
        Add(content.Sized(size.Width, size.Height).At(anchor, inset.X, inset.Y).With(
            Ground.Plate(Theme.SkyMiddle.WithAlpha(0.9f), 18, Theme.Rim.WithAlpha(0.35f)),
            new Image(Icons.Video) { Color = Theme.Rim }.Sized(size.Height * 0.56f),
            new Caption(TextId.AdPlaceholder, Theme.Note).Sized(260, 46)));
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
