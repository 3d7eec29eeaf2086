/*
 * Extends the base class's drag handlers, so hand and wheel scrolling both show the bar. It has
 * its own hide routine and asks no display condition, so it can show while both buttons stay
 * hidden. OnFrame sizes and places it from the scroll's range and offset.
 */
namespace Tozk.Game;

/// <summary>Jump buttons together with a scrollbar that shows and vanishes as they do.</summary>
public class ScrollUnitController : ScrollButtonController
{
    private const float BarWidth = 8;
    private const float ShortestBar = 48;

    private readonly Image m_scrollbar;
    private Routine? m_scrollbarCoroutine;

    /// <summary>For a vertical list.</summary>
    public ScrollUnitController(RecycleScroll list, Action? onUpper = null, Action? onLower = null)
        : base(list, onUpper, onLower) =>
        m_scrollbar = Add(Ground.Plate(Theme.QuietText, BarWidth).Sized(BarWidth, ShortestBar).Hidden());

    public override void Initialize(Func<bool>? displayUpper, Func<bool>? displayLower)
    {
        base.Initialize(displayUpper, displayLower);
        ControlScrollbar(false);
    }

    public override void Stop()
    {
        base.Stop();
        ControlScrollbar(false);
    }

    public void ControlScrollbar(bool active)
    {
        // Stops a pending hide on either change, so that an old one cannot hide a bar just shown.
        m_scrollbarCoroutine?.Stop();
        m_scrollbar.Active = active;
    }

    protected override void OnBeginDrag() => ControlScrollbar(true);

    protected override void OnEndDrag()
    {
        m_scrollbarCoroutine = Vanish(() => ControlScrollbar(false));
        base.OnEndDrag();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_scrollbar.Active)
            return;
        // At least 1, to keep the division below from zero when the content just fits.
        float range = Math.Max(m_scroll.Range, 1);
        // With a height and a range of 600 the bar is 300 high, and at half the range it sits 150
        // below the top.
        m_scrollbar.Height = Math.Max(ShortestBar, Height * Height / (Height + range));
        m_scrollbar.At(Anchor.TopRight, 0, (m_scrollbar.Height - Height) * Math.Clamp(m_scroll.Offset / range, 0, 1));
    }
}
