namespace Tozk.Game;

/// <summary>The small movements that the screens share. Add the animator to the widget it moves, or to an ancestor.</summary>
public static class Motion
{
    public const string Pressed = "Pressed";
    public const string Released = "Selected";
    public const string Opening = "StartInterface";
    public const string Bumping = "Bump";

    private const float OpenSeconds = 0.22f;

    /// <summary>Answers a press: a slab sinks, anything else shrinks a little.</summary>
    public static Animator Press(Widget target)
    {
        Action<float> push = target is Slab slab
            ? depth => slab.Sink = depth
            : depth => target.Scale = new Vector2(1 - 0.08f * depth);
        return new Animator { EntryState = "Rest" }
            .State("Rest", 0, _ => push(0))
            .State(Pressed, 0, _ => push(1))
            .State(Released, 0.12f, t => push(1 - Ease.Out(t)));
    }

    /// <summary>Springs a window open over its fading ground each time it is shown.</summary>
    public static Animator Open(Widget window, Visual? ground = null) =>
        new Animator { EntryState = Opening }.State(Opening, OpenSeconds, t =>
        {
            window.Scale = new Vector2(float.Lerp(0.8f, 1, Ease.Spring(t)));
            ground?.Alpha = Ease.Out(t);
        });

    /// <summary>Swells and settles when <see cref="Bumping"/> is played: a counter has changed.</summary>
    public static Animator Bump(Component target, float swell = 0.25f) =>
        new Animator().State(Bumping, 0.2f, t => target.Scale = new Vector2(1 + swell * Ease.Pulse(t)));

    /// <summary>Keeps swelling gently, to draw the eye.</summary>
    public static T Breathing<T>(this T target, float swell = 0.05f) where T : Component =>
        target.With(Animator.Looping(1.4f, t => target.Scale = new Vector2(1 + swell * Ease.Pulse(t) * Ease.Pulse(t))));

    /// <summary>Fades in each time it is shown.</summary>
    public static T FadingIn<T>(this T target) where T : Visual =>
        target.With(Animator.OnShow(OpenSeconds, t => target.Alpha = float.Lerp(0.2f, 1, Ease.Out(t))));

    /// <summary>Pops up from nothing each time it is shown, after a delay.</summary>
    public static T Popping<T>(this T target, float delay = 0) where T : Component
    {
        float whole = delay + 0.28f;
        return target.With(
            Animator.OnShow(whole, t => target.Scale = new Vector2(Ease.Spring(Ease.Phase(t * whole, delay, whole)))));
    }
}
