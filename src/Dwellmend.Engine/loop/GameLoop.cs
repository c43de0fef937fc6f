namespace Dwellmend.Engine;

/// <summary>One frame, phase by phase. The window or a simulation calls <see cref="Step"/>.</summary>
public static class GameLoop
{
    static double fixedTime;

    public static event Action? ReadingInput;
    public static event Action? LayingOut;
    public static event Action? Drawing;

    /// <summary>The last thing in a frame, and after the pause and quit hooks: time to write what changed.</summary>
    public static event Action? Committing;

    /// <summary>Runs a frame that comes the given number of real seconds after the last.</summary>
    public static void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Raise(ReadingInput);
        Log.Guard(Input.Deliver);
        Scene.RunStartHooks();
        Background.Deliver();
        for (; fixedTime + Clock.FixedDeltaTime <= Clock.Time; fixedTime += Clock.FixedDeltaTime)
        {
            Scene.FixedUpdates.Run();
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Scene.Updates.Run();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        Scene.LateUpdates.Run();
        Raise(LayingOut);
        Log.Guard(Layout.Update);
        Raise(Drawing);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.RunDestruction();
        Commit();
    }

    internal static void Commit() => Raise(Committing);

    static void Raise(Action? phase)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(phase))
            Log.Guard(listener);
    }
}
