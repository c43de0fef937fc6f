namespace Dwellmend.Playtest;

/// <summary>Frames on the simulated clock, which waits for paint workers and requests instead of racing them.</summary>
public static class SimulatedFrames
{
    public const double FrameSeconds = 1.0 / 60;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The waiting is over and a frame is about to run.</summary>
    public static event Action? Starting;

    public static void Step(double seconds = FrameSeconds)
    {
        AwaitBackground();
        Starting?.Invoke();
        GameLoop.Step(seconds);
    }

    /// <summary>Runs frames for this long, and at least one.</summary>
    public static void Pass(double seconds)
    {
        for (var frames = Math.Max(Math.Ceiling(seconds / FrameSeconds), 1); frames > 0; frames--)
            Step();
    }

    public static void AwaitBackground()
    {
        if (!Background.WaitUntilIdle(Patience))
            throw new TimeoutException("Background work never finished.");
    }
}
