namespace Tozk.Game;

/// <summary>Turns whatever is put below it into a button, by fitting it with an animator and an event trigger.</summary>
public sealed class ButtonHelper : Widget
{
    private Animator? m_animatorComponent;
    private EventTrigger? m_eventTriggerComponent;

    /// <summary>The object's animator, on real time, after <paramref name="animController"/> has defined its states.</summary>
    public Animator AddAnimator(string controllerName, Action<Animator> animController)
    {
        m_animatorComponent ??= Find<Animator>() ?? Add(new Animator());
        m_animatorComponent.Unscaled = true;
        animController(m_animatorComponent);
        return m_animatorComponent;
    }

    public EventTrigger AddEventTrigger() =>
        m_eventTriggerComponent ??= Find<EventTrigger>() ?? Add(new EventTrigger().Stretch());
}

/// <summary>Marks the part of a button that its animator moves.</summary>
public sealed class ButtonAnimHelper : Widget;

/// <summary>An unseen area that passes presses on as events.</summary>
public sealed class EventTrigger : Widget, IPressable
{
    public EventTrigger() => BlocksPointer = true;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    void IPressable.OnPointerDown() => Pressed?.Invoke();

    void IPressable.OnPointerUp() => Released?.Invoke();

    void IPressable.OnPointerClick() => Clicked?.Invoke();
}
