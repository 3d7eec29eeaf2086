namespace Tozk.Game;

/// <summary>
/// A window that springs open over a dimmed screen: a title ribbon, an X if it can be closed, and a column of whatever is
/// added, whose height it takes.
/// </summary>
public sealed class Dialog : Widget
{
    private const float Padding = 22;
    private const float RibbonOverlap = 43;

    public Dialog(Phrase? title = null, Action? onClose = null, float width = 600, Color? titleColor = null)
    {
        this.Stretch();
        Dimmer = new Dimmer();
        Window = new Column { BlocksPointer = true }.Sized(width, 0);
        Body = new Column(24) { PaddingStart = title is null ? 48 : RibbonOverlap + 34, PaddingEnd = 38 }.Wide(Padding);
        Ribbon = new Ribbon(title ?? "", titleColor) { Active = title is not null }.At(Anchor.Top, 0, RibbonOverlap).Floating();
        Ribbon.Width = Math.Min(Ribbon.Width, width - 2 * (Theme.Target + Theme.Margin));
        this.With(Motion.Open(Window, Dimmer), Dimmer, Window.With(Ground.Panel(), Body, Ribbon));
        if (onClose is not null)
            CloseButton = Window.Add(Button.Close(onClose).At(Anchor.TopRight, 14, 26).Floating());
    }

    public Dimmer Dimmer { get; }

    /// <summary>The panel, for what hangs over its edges.</summary>
    public Widget Window { get; }

    public Column Body { get; }

    public Ribbon Ribbon { get; }

    public Caption Title => Ribbon.Label;

    public Button? CloseButton { get; }

    /// <summary>Adds to the column.</summary>
    public new T Add<T>(T child) where T : Component => Body.Add(child);
}
