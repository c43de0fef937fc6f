namespace Dwellmend.Engine;

/// <summary>The scheduler of routines, which resumes them in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<Routine> running = [];

    /// <summary>Steps the routine once now and then after each wait. With an owner, it ends when that goes inactive.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        running.Add(routine);
        routine.Resume(RoutinePhase.Start);
        return routine;
    }

    internal static void Resume(RoutinePhase phase)
    {
        // Those started during this pass have had their step.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(phase);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
