/*
 * Start runs a routine up to its first wait and lists it if it is still running; later passes
 * resume the listed ones that are due.
 */
namespace Tozk.Engine;

/// <summary>Resumes the waiting routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> m_routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routine.Begin();
        if (routine.IsRunning)
            m_routines.Add(routine);
        return routine;
    }

    public void ResumePhysicsStep() => Resume(afterPhysics: true);

    public void ResumeFrame()
    {
        Resume(afterPhysics: false);
        m_routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool afterPhysics)
    {
        // The count is taken first, so a routine started during the pass is not resumed until a
        // later one.
        for (int i = 0, count = m_routines.Count; i < count; i++)
            m_routines[i].ResumeIfDue(afterPhysics);
    }
}
