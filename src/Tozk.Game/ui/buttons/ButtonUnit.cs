namespace Tozk.Game;

/// <summary>A widget that is pressed as a whole, such as a list's slot: it gives way, sounds and calls its handlers.</summary>
public class ButtonUnit : SFXHandler, IPressable
{
    protected const string TRIGGER_DOWN = Motion.Pressed;
    protected const string TRIGGER_UP = Motion.Released;

    /// <summary>A subclass may redefine its two states.</summary>
    protected readonly Animator m_buttonAnimator;

    private ClickEvent? OnClick;

    public ButtonUnit()
    {
        BlocksPointer = true;
        m_buttonAnimator = Add(Motion.Press(this));
    }

    public delegate void ClickEvent();

    /// <summary>Makes the handler the only one.</summary>
    public void ConnectSingleClickEvent(ClickEvent? handler) => OnClick = handler ?? OnClick;

    /// <summary>Drops all handlers, whichever is named.</summary>
    public void DisconnectSingleClickEvent(ClickEvent? handler)
    {
        if (handler is not null)
            OnClick = null;
    }

    public void ConnectClickEvent(ClickEvent? handler) => Handlers.Connect(ref OnClick, handler);

    public void DisconnectClickEvent(ClickEvent? handler) => OnClick -= handler;

    public virtual void OnPointerDown() => m_buttonAnimator.SetTrigger(TRIGGER_DOWN);

    public virtual void OnPointerUp() => m_buttonAnimator.SetTrigger(TRIGGER_UP);

    public virtual void OnPointerClick()
    {
        OnPlayPositiveButton();
        m_buttonAnimator.SetTrigger(TRIGGER_UP);
        OnClick?.Invoke();
    }

    protected override void OnDestroy() => OnClick = null;
}
