namespace Tozk.Game;

/// <summary>Says for a moment that a page or a share sheet cannot be opened. The pointer passes through it.</summary>
internal sealed class NotAvailableNotice : Canvas
{
    private const float Seconds = 2;

    public NotAvailableNotice()
    {
        SortingLayer = Engine.SortingLayer.Overlay;
        SortingOrder = ServiceOverlay.Order + 1;
        Add(new Row(14)
        {
            Ground.Plate(Theme.Ink.WithAlpha(0.94f), 36, Theme.Rim),
            new Image(Icons.Info) { Color = Theme.QuietText }.Sized(48),
            new Caption(TextId.NotAvailableHere, Theme.Sentence).Sized(450, 80),
        }.Sized(580, 104).At(Anchor.Bottom, 0, 260).Popping());
    }

    protected override void OnStart() => StartRoutine(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.RealSeconds(Seconds);
        Destroy();
    }
}
