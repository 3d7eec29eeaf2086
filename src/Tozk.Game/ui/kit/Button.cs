namespace Tozk.Game;

/// <summary>
/// A slab with a text, an icon or both. Its name, by which scripts click it, is that of its action unless it is given one.
/// </summary>
public class Button : Clickable
{
    private readonly Row m_content;
    private (Vector2 Room, bool HugsText, string Text, TextStyle Style)? m_labelFit;

    public Button(Color color, Action? onClick, Phrase? text = null, Sprite? icon = null, TextStyle? style = null) : base(onClick)
    {
        if (onClick is not null && !onClick.Method.Name.Contains('<'))
            Name = onClick.Method.Name;
        this.Sized(text is null ? 88 : 260, text is null ? 88 : 96);
        Slab = Add(new Slab(color).Stretch());
        m_content = Face.Add(new Row(10).Stretch());
        Icon = m_content.Add(new Image(icon) { Active = icon is not null });
        Label = m_content.Add(
            new Caption(text ?? "", style ?? Theme.Heading) { Active = text is not null, AutoSize = AutoSize.None });
        Color = color;
        MoveOnPress(Slab);
    }

    public Slab Slab { get; }

    /// <summary>Where more content goes, so that it sinks with the press.</summary>
    public Widget Face => Slab.Face;

    public Image Icon { get; }

    public Caption Label { get; }

    /// <summary>The colour while it can be pressed.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            ShowState();
        }
    }

    /// <summary>The green action: one a screen.</summary>
    public static Button Main(Phrase text, Action? onClick, Sprite? icon = null) => new(Theme.Main, onClick, text, icon);

    public static Button Second(Phrase text, Action? onClick, Sprite? icon = null) => new(Theme.Second, onClick, text, icon);

    public static Button Neutral(Phrase text, Action? onClick, Sprite? icon = null) => new(Theme.Neutral, onClick, text, icon);

    public static Button Danger(Phrase text, Action? onClick, Sprite? icon = null) => new(Theme.Warning, onClick, text, icon);

    /// <summary>A square slab with only an icon.</summary>
    public static Button Square(Sprite icon, Action? onClick, Color? color = null) =>
        new(color ?? Theme.Neutral, onClick, icon: icon);

    /// <summary>A bare icon without a slab, such as an arrow.</summary>
    public static Clickable Bare(Sprite icon, Action? onClick, float iconSize = 56) =>
        new Clickable(onClick) { Name = icon.Name }.Sized(Math.Max(Theme.Target, iconSize)).With(new Image(icon).Sized(iconSize));

    /// <summary>The X of a window. Closing a window has its own sound.</summary>
    public static Button Close(Action onClick) =>
        Square(Icons.Close, onClick, Theme.Warning).Sized(Theme.Target, 76).Named("Close").Silent();

    protected override void Arrange()
    {
        const float Padding = 14;
        Icon.Size = new Vector2(Math.Min(Face.Width, Face.Height) * (Label.Active ? 0.56f : 0.64f));
        float room = Face.Width - 2 * Padding - (Icon.Active ? Icon.Width + m_content.Spacing : 0);
        FitLabel(new Vector2(room, Face.Height - Padding), hugsText: Icon.Active && Label.Active);
        m_content.Layout();
    }

    /// <summary>Beside an icon the label takes only what it needs, so that the two are centred as a pair.</summary>
    private void FitLabel(Vector2 room, bool hugsText)
    {
        // Measuring resizes the label, which asks for another layout: done each time, that would never settle.
        var fit = (room, hugsText, Label.Text, Label.Style);
        if (fit == m_labelFit)
            return;
        (m_labelFit, Label.Size) = (fit, room);
        if (hugsText)
            Label.Width = Math.Min(room.X, Label.TextSize.X + 1);
    }

    private void ShowState()
    {
        Slab.Color = Interactable ? Color : Theme.Locked;
        m_content.Alpha = Interactable ? 1 : 0.55f;
    }
}

/// <summary>The buttons at the foot of a window. Those with a text share the width; square ones keep theirs.</summary>
public sealed class ButtonRow : Row
{
    private const float LoneButtonWidth = 320;

    public ButtonRow() : base(Theme.Margin) => this.Wide(Theme.Margin);

    protected override void Arrange()
    {
        List<Button> worded = [.. Children.OfType<Button>().Where(button => button.Active && button.Label.Active)];
        bool isAlone = Children.Count(child => child is Widget { Active: true }) == 1;
        foreach (var button in worded)
        {
            button.Grow = isAlone ? 0 : 1;
            if (isAlone)
                button.Width = Math.Max(button.Width, LoneButtonWidth);
        }

        base.Arrange();
    }
}
