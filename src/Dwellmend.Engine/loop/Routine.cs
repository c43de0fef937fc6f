/*
 * Drives a stack of Wait iterators over many frames. Resume asks IsDue in each phase whether the
 * current wait is over, and Step then advances the innermost iterator until it yields a wait that
 * is not nested. Stop, an exception or the end of the outermost iterator ends the routine.
 */
namespace Dwellmend.Engine;

/// <summary>A running piece of multi-frame work. An exception in it is logged and ends it.</summary>
public sealed class Routine
{
    // Summed frame times fall a hair short of a round figure, which would cost a whole frame.
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> stack = new(1);
    readonly Component? owner;
    readonly int ownerDormancies;
    Wait wait;
    long waitFrame;
    double due;
    bool ended;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        stack.Push(steps);
        this.owner = owner;
        // A later change in this count ends the routine, even if the owner is active again by the
        // next check.
        ownerDormancies = owner?.Dormancies ?? 0;
        ended = owner is not null && (owner.IsDestroyed || !owner.SceneObject.ActiveInScene);
    }

    public bool IsRunning => !ended && (owner is null || owner.Dormancies == ownerDormancies);

    public void Stop() => ended = true;

    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Step();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The frame test comes after the fixed-step and end-of-frame arms, so it holds back only the
    /// other waits until a later frame.
    /// </summary>
    bool IsDue(RoutinePhase phase) => (phase, wait.Kind) switch
    {
        (RoutinePhase.Start, _) => true,
        (RoutinePhase.FixedStep, var kind) => kind == WaitKind.FixedStep,
        (RoutinePhase.EndOfFrame, var kind) => kind == WaitKind.EndOfFrame,
        _ when Clock.FrameCount == waitFrame => false,
        (_, WaitKind.Seconds) => Clock.Time >= due,
        (_, WaitKind.RealSeconds) => Clock.RealTime >= due,
        (_, WaitKind.Until) => ((Func<bool>)wait.Subject!)(),
        (_, var kind) => kind == WaitKind.NextFrame,
    };

    void Step()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                // The loop then continues the iterator below in the same step; only an empty stack
                // ends the routine.
                stack.Pop();
                ended |= stack.Count == 0;
            }
            else if (steps.Current.Kind == WaitKind.Nested)
                stack.Push((IEnumerator<Wait>)steps.Current.Subject!);
            else
            {
                (wait, waitFrame) = (steps.Current, Clock.FrameCount);
                // A 0.5 s wait made at time 2 falls due at 2.49999.
                due = (wait.Kind == WaitKind.Seconds ? Clock.Time : Clock.RealTime) + wait.Duration - Tolerance;
                return;
            }
        }
    }
}

enum RoutinePhase { Start, FixedStep, Frame, EndOfFrame }
