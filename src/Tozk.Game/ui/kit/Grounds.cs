namespace Tozk.Game;

/// <summary>The plain surfaces that other widgets stand on. Each fills its parent unless it is given a size.</summary>
public static class Ground
{
    public static Image Sky() => Filling(new SkyFigure());

    /// <summary>The raised ground of a window.</summary>
    public static Image Panel(float radius = 44) => Filling(new PanelFigure(radius));

    /// <summary>A darker hollow in a panel, for a list or a group of values.</summary>
    public static Image Well(float radius = 26) => Plate(Theme.Ink.WithAlpha(0.45f), radius);

    /// <summary>One row or cell of a list.</summary>
    public static Image Card(float radius = 24) => Plate(Theme.PanelTop, radius, Theme.Rim.WithAlpha(0.55f));

    /// <summary>The dark capsule behind a counter or a price.</summary>
    public static Image Pill() => Plate(Theme.Ink.WithAlpha(0.7f), float.MaxValue);

    public static Image Plate(Color color, float radius, Color rim = default) => Filling(new PlateFigure(color, radius, rim));

    /// <summary>A soft light behind something precious.</summary>
    public static Image Glow(Color color, float diameter) => new Image(new Halo()) { Color = color }.Sized(diameter).Floating();

    private static Image Filling(Figure figure) => new Image(figure) { KeepsAspect = false }.Stretch().Floating();
}

/// <summary>Turning rays that stay behind what is added after them; a window lifts its other effects to the front.</summary>
public sealed class Backlight : Widget
{
    public Backlight(float diameter) => Add(UIEffects.GlowRays(diameter));
}

/// <summary>Darkens what lies behind a window and keeps the pointer from it.</summary>
public sealed class Dimmer : Image, IPressable
{
    public Dimmer(float alpha = 0.72f) : base(Theme.Ink.WithAlpha(alpha))
    {
        BlocksPointer = true;
        this.Stretch().Floating();
    }

    public event Action? Clicked;

    void IPressable.OnPointerDown() { }

    void IPressable.OnPointerUp() { }

    void IPressable.OnPointerClick() => Clicked?.Invoke();
}
