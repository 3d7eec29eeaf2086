namespace Tozk.Engine;

/// <summary>A sequence of steps that resumes across ticks, and the handle that stops it.</summary>
public sealed class Routine
{
    // A wait of n/60 s lasts n ticks although the float that says so is a hair too large.
    private const double Rounding = 1e-5;

    private IEnumerator<Wait> m_steps;
    private Stack<IEnumerator<Wait>>? m_callers;
    private Wait m_wait;
    private double m_dueTime;
    private long m_waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Generation = owner.RoutineGeneration;
        m_steps = steps;
    }

    public bool IsRunning => !IsEnded && Generation == Owner.RoutineGeneration;

    internal bool WaitsForPhysics => m_wait.Kind == WaitKind.PhysicsStep;

    private Component Owner { get; }

    private int Generation { get; }

    private bool IsEnded { get; set; }

    /// <summary>Ends the routine. From within, the code up to its next wait still runs.</summary>
    public void Stop() => IsEnded = true;

    internal void ResumeIfDue(bool afterPhysics)
    {
        if (!IsRunning || WaitsForPhysics != afterPhysics)
            return;
        try
        {
            if (afterPhysics || (Clock.Frame > m_waitingSince && IsDue()))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }

    private bool IsDue() => m_wait.Kind switch
    {
        WaitKind.Scaled => Clock.ScaledTime >= m_dueTime,
        WaitKind.Real => Clock.RealTime >= m_dueTime,
        WaitKind.Until => m_wait.Subject is Func<bool> condition && condition(),
        _ => true,
    };

    private void Advance()
    {
        while (IsRunning)
        {
            if (m_steps.MoveNext())
            {
                if (BeginWait(m_steps.Current))
                    return;
            }
            else if (m_callers is { Count: > 0 })
            {
                m_steps = m_callers.Pop();
            }
            else
            {
                Stop();
            }
        }
    }

    /// <summary>False when there is nothing to wait for and the routine goes straight on.</summary>
    private bool BeginWait(Wait wait)
    {
        if (wait.Subject is IEnumerator<Wait> nested)
        {
            (m_callers ??= new()).Push(m_steps);
            m_steps = nested;
            return false;
        }

        m_wait = wait;
        m_waitingSince = Clock.Frame;
        m_dueTime = Clock.Time(unscaled: wait.Kind == WaitKind.Real) + wait.Duration - Rounding;
        return wait.Kind != WaitKind.Until || !IsDue();
    }
}
