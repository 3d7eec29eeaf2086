/*
 * Shows and hides two buttons in step with the drag events of a ScrollView. A drag asks the two
 * conditions given to Initialize which buttons to show, and its end starts a routine that hides
 * both after a wait. Further dragging stops that routine, so the wait counts from the latest
 * movement. Wheel turns go through the same three handlers, which a subclass can override to show
 * more than the buttons. A click, Stop and disabling hide both at once.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// A list's two jump buttons, which show while it is scrolled by hand and for a moment after. It lies over the list.
/// </summary>
public class ScrollButtonController : Widget
{
    protected static readonly Wait m_vanishWait = Wait.Seconds(2);

    protected readonly ScrollView m_scroll;

    private readonly RecycleScroll? m_csScroll;
    private readonly Widget m_upperButton;
    private readonly Widget m_lowerButton;
    private Func<bool>? OnDisplayUpperButton;
    private Func<bool>? OnDisplayLowerButton;
    private Routine? m_buttonCoroutine;

    /// <summary>The usual buttons, at the list's right edge, jumping to its ends unless they are given other actions.</summary>
    public ScrollButtonController(RecycleScroll list, Action? onUpper = null, Action? onLower = null) : this(
        list.GetScroll(),
        JumpButton(Icons.ToTop, onUpper ?? (() => list.TranslateToTop()))
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        JumpButton(Icons.ToBottom, onLower ?? (() => list.TranslateToBottom()))
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin))
    {
        list.Add(this);
    }

    /// <summary>
    /// Takes any ScrollView, but only one whose parent is a RecycleScroll has jumps to stop;
    /// otherwise m_csScroll is null. A button that is not a Clickable is still shown and hidden,
    /// but a click on it is not heard here.
    /// </summary>
    public ScrollButtonController(ScrollView scroll, Widget upperButton, Widget lowerButton)
    {
        (m_scroll, m_csScroll) = (scroll, scroll.Parent as RecycleScroll);
        (m_upperButton, m_lowerButton) = (Add(upperButton.Hidden()), Add(lowerButton.Hidden()));
        this.Stretch().Floating();
        (upperButton as Clickable)?.Clicked += OnUpperButtonClick;
        (lowerButton as Clickable)?.Clicked += OnLowerButtonClick;
        scroll.DragBegan += OnBeginDrag;
        scroll.Dragged += _ => OnDrag();
        scroll.DragEnded += OnEndDrag;
    }

    /// <summary>Sets when each button is of use. Until then neither shows.</summary>
    public virtual void Initialize(Func<bool>? displayUpper, Func<bool>? displayLower) =>
        (OnDisplayUpperButton, OnDisplayLowerButton) = (displayUpper, displayLower);

    public virtual void Stop()
    {
        m_buttonCoroutine?.Stop();
        HideButtons();
    }

    /// <summary>
    /// Only hides the buttons, without the usual wait; the jump comes from the action given to the
    /// button itself.
    /// </summary>
    public void OnUpperButtonClick() => HideButtons();

    public void OnLowerButtonClick() => HideButtons();

    internal void ControlButton(MoveButtonType type, bool active)
    {
        // Each test rules out just the opposite button, so E_Both passes the two of them.
        if (type != MoveButtonType.E_Bottom)
            m_upperButton.Active = active;
        if (type != MoveButtonType.E_Top)
            m_lowerButton.Active = active;
    }

    protected virtual void OnBeginDrag() { }

    protected virtual void OnDrag()
    {
        if (OnDisplayUpperButton is null || OnDisplayLowerButton is null)
            return;
        // The hand takes over from a jump under way. The pending hide of an earlier drag must go
        // too, or it would take the buttons away during this one.
        m_csScroll?.StopTranslate();
        m_buttonCoroutine?.Stop();
        ControlButton(MoveButtonType.E_Top, OnDisplayUpperButton());
        ControlButton(MoveButtonType.E_Bottom, OnDisplayLowerButton());
    }

    protected virtual void OnEndDrag() => m_buttonCoroutine = Vanish(HideButtons);

    // To the buttons, a turn of the wheel is a short drag.
    protected override void OnFrame()
    {
        // The ScrollView found from the hovered widget must be this one, so turning the wheel over
        // another list does nothing here.
        if (Input.Wheel == 0 || Pointer.Hovered?.FindInParents<ScrollView>() != m_scroll)
            return;
        OnBeginDrag();
        OnDrag();
        OnEndDrag();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => OnDisplayUpperButton = OnDisplayLowerButton = null;

    /// <summary>
    /// Returns null without starting anything while the widget is inactive, and the hide action is
    /// then not called.
    /// </summary>
    protected Routine? Vanish(Action hide)
    {
        return ActiveInHierarchy ? StartRoutine(Steps()) : null;

        IEnumerator<Wait> Steps()
        {
            yield return m_vanishWait;
            hide();
        }
    }

    private static Button JumpButton(Sprite icon, Action onClick) =>
        Button.Square(icon, onClick, Theme.Second).Sized(Theme.Target, 78).Named(icon.Name).Popping();

    private void HideButtons() => ControlButton(MoveButtonType.E_Both, false);
}
