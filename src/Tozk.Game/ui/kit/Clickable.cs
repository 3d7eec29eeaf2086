namespace Tozk.Game;

public enum ClickSound
{
    Positive,
    Negative,

    /// <summary>For a button whose action makes its own sound.</summary>
    None,
}

/// <summary>Anything that can be clicked: it moves under the press, sounds, and runs its action.</summary>
public class Clickable : Widget, IPressable
{
    private Animator m_animator;

    public Clickable(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked = onClick;
        m_animator = Add(Motion.Press(this));
    }

    public event Action? Clicked;

    public ClickSound Sound { get; set; }

    /// <summary>When false it still stops the pointer, but does nothing.</summary>
    public virtual bool Interactable { get; set; } = true;

    void IPressable.OnPointerDown()
    {
        if (Interactable)
            m_animator.SetTrigger(Motion.Pressed);
    }

    void IPressable.OnPointerUp()
    {
        if (m_animator.CurrentState == Motion.Pressed)
            m_animator.SetTrigger(Motion.Released);
    }

    void IPressable.OnPointerClick()
    {
        if (!Interactable)
            return;
        if (Sound != ClickSound.None)
            AudioManager.Instance.PlayButton(Sound == ClickSound.Positive);
        Clicked?.Invoke();
    }

    /// <summary>Lets a part answer the press instead of the whole.</summary>
    protected void MoveOnPress(Widget part)
    {
        m_animator.Destroy();
        m_animator = Add(Motion.Press(part));
    }
}

public static class ClickableExtensions
{
    /// <summary>Leaves the sound to the action.</summary>
    public static T Silent<T>(this T button) where T : Clickable
    {
        button.Sound = ClickSound.None;
        return button;
    }
}
