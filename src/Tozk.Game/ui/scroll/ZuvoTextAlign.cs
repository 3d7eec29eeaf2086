/*
 * Keeps three consecutive paragraphs, starting at _realIndex, in three labels and moves the whole
 * widget to scroll them. Drag events change Offset directly and leave their last delta in
 * _deltaValue, which the Scroll routine spends as speed after release. Each frame that routine
 * coasts, ends a finished spring, deals other paragraphs if needed, and only then checks the
 * bounds, since dealing changes both Offset and Range. Disabling stops the routine; enabling
 * starts it again from the same paragraph.
 */
namespace Tozk.Game;

/// <summary>
/// Scrolls a long text through three labels, a paragraph each, with its own drag, inertia and spring. It is the content that
/// moves: put it into a widget that clips its children.
/// </summary>
public sealed class ZuvoTextAlign : Widget, IDraggable
{
    private const int LabelCount = 3;
    private const float SCROLL_SHIFT_OFFSET = 50;
    private const float Friction = 0.98f;

    private readonly IReadOnlyList<string> _texts;
    private readonly Label[] _txtLabels = new Label[LabelCount];
    private bool _isSpringBackZero;
    private bool _isSpringBackMax;
    private bool _isDrag;
    private int _realIndex;

    // Units a frame; positive moves the text up.
    private float _deltaValue;

    public ZuvoTextAlign(IReadOnlyList<string> paragraphs, TextStyle style)
    {
        (_texts, BlocksPointer) = (paragraphs, true);
        this.Wide().At(Anchor.Top);
        for (int i = 0; i < LabelCount; i++)
            _txtLabels[i] = Add(new Label("", style).Wide());
    }

    /// <summary>Beyond an end the text springs back; otherwise it is held there.</summary>
    public bool _isSpring { get; init; } = true;

    public float _springValue { get; init; } = 50;

    private float Offset
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = new Vector2(0, value);
    }

    /// <summary>
    /// The largest Offset, at which the text's end meets the parent's lower edge. Negative when the
    /// text is shorter than the parent.
    /// </summary>
    private float Range => Height - ((Parent as Widget)?.Height ?? 0);

    void IDraggable.OnDragBegin() { }

    void IDraggable.OnDrag(Vector2 delta) => Offset += _deltaValue = delta.Y;

    void IDraggable.OnDragEnd() { }

    protected override void OnEnable() => StartRoutine(Scroll());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Scroll()
    {
        yield return Wait.Seconds(0.1f);
        resetTextBox();
        while (true)
        {
            yield return Wait.Frame;
            Coast();
            EndSpring();
            ShiftParagraphs();
            KeepInBounds();
        }
    }

    private void resetTextBox()
    {
        float height = 0;
        foreach (var (i, label) in _txtLabels.Index())
        {
            // With fewer than three paragraphs the labels left over are empty.
            label.Text = _texts.ElementAtOrDefault(_realIndex + i) ?? "";
            // Laid out at once, because the next label's position and the total need the height of
            // the new text.
            label.At(Anchor.Top, 0, -height).Layout();
            height += label.Height;
        }

        Height = height;
    }

    private void Coast()
    {
        // A press anywhere stops the coasting, not just one on the text.
        if (Input.WasPressed(0))
            (_isDrag, _deltaValue) = (true, 0);
        _isDrag &= Input.IsHeld(0);
        if (_isDrag)
            return;
        Offset += _deltaValue;
        // Speed halves in about 34 frames; a last delta of 10 coasts some 500 units if nothing
        // stops it.
        _deltaValue *= Friction;
    }

    private void EndSpring()
    {
        // Coast may have carried the text past the end, so it is set exactly there. With a spring
        // of 50, -120 goes to -70, -20 and 30, which becomes 0.
        if (_isSpringBackZero && Offset >= 0)
            (_isSpringBackZero, _deltaValue, Offset) = (false, 0, 0);
        if (_isSpringBackMax && Offset <= Range)
            (_isSpringBackMax, _deltaValue, Offset) = (false, 0, Range);
    }

    private void ShiftParagraphs()
    {
        float first = _txtLabels[0].Height, second = _txtLabels[1].Height;
        // Stops at the last three paragraphs: with five, _realIndex goes no higher than 2. The
        // thresholds of the two directions lie apart, so one shift does not set off the opposite
        // one in the next frame.
        if (_realIndex < _texts.Count - LabelCount && Offset > first + second + SCROLL_SHIFT_OFFSET)
        {
            _realIndex++;
            resetTextBox();
            Offset -= first - SCROLL_SHIFT_OFFSET;
        }
        else if (_realIndex > 0 && Offset < first - SCROLL_SHIFT_OFFSET)
        {
            _realIndex--;
            resetTextBox();
            // The height is read again here, as label 0 now holds the paragraph just brought back.
            Offset += _txtLabels[0].Height - SCROLL_SHIFT_OFFSET;
        }
    }

    private void KeepInBounds()
    {
        // Set anew in each frame beyond the end, so friction does not wear the spring down. While
        // the pointer is held, Coast does not apply it.
        if (Offset < 0 && _isSpring)
            (_isSpringBackZero, _deltaValue) = (true, _springValue);
        else if (Offset > Range && Range > 0 && _isSpring)
            (_isSpringBackMax, _deltaValue) = (true, -_springValue);
        else
            Offset = Math.Clamp(Offset, 0, Math.Max(Range, 0));
    }
}
