namespace Tozk.Engine;

/// <summary>What a routine yields: when it wants to go on. A value, so that waiting allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the next tick.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>For seconds of scaled time, and at least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>For seconds of real time, and at least until the next tick.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Until the condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    Scaled,
    Real,
    Until,
    Nested,
}
