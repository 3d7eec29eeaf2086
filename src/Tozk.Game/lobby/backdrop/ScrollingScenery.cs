namespace Tozk.Game;

/// <summary>
/// The sky, the far ground under it and two skylines that wrap around as they drift, in the colours of the time of day.
/// It is in design units.
/// </summary>
public sealed class ScrollingScenery : Visual
{
    // In strips a second, and in strips.
    private const float SPEED_BACK = 0.004f;
    private const float SPEED_FRONT = 0.009f;
    private const float VALUE_BACK_START = 0.3f;
    private const float VALUE_FRONT_START = 0;

    private Layers? m_layers;

    public ScrollingScenery() => Add(new DayCycle((sky, buildings) => m_layers = new Layers(
        new SkyFigure(sky), new HorizonFigure(buildings), SkylineFigure.Back(buildings), SkylineFigure.Front(buildings))));

    /// <summary>What is drawn; none until the time of day is first known.</summary>
    internal Layers? Shown => m_layers;

    protected override void Draw(Painter painter)
    {
        if (m_layers is not var (sky, under, back, front))
            return;
        var area = Rect.Around(Vector2.Zero, Screen.DesignSize);
        painter.Draw(sky, area);
        painter.Draw(under, new Rect(area.Min, under.Size));
        DrawStrip(painter, back, area, VALUE_BACK_START + Clock.ScaledTime * SPEED_BACK);
        DrawStrip(painter, front, area, VALUE_FRONT_START + Clock.ScaledTime * SPEED_FRONT);
    }

    private static void DrawStrip(Painter painter, Sprite strip, Rect area, double offset)
    {
        for (float x = area.X - (float)(offset % 1) * strip.Size.X; x < area.Max.X; x += strip.Size.X)
            painter.Draw(strip, new Rect(new Vector2(x, area.Y), strip.Size));
    }

    /// <summary>From the farthest to the nearest: the sky, the still ground, and the back and front skylines.</summary>
    internal sealed record Layers(Sprite Sky, Sprite Under, Sprite Back, Sprite Front);
}

/// <summary>The backdrop for a canvas. The lobby uses this one.</summary>
public sealed class MainBackground_Raw : Widget
{
    public MainBackground_Raw() => this.Stretch().Add(new ScrollingScenery());
}

/// <summary>The backdrop for the world, behind all else that a camera at its position sees.</summary>
public sealed class MainBackground : Visual
{
    public MainBackground()
    {
        SortingLayer = Engine.SortingLayer.Background;
        Add(new ScrollingScenery());
    }
}
