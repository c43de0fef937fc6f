namespace Dwellmend.Engine;

/// <summary>The one source of time: frames, waits, stopwatches and dates all read it.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    // After a hitch or a pause the game world moves on by this much at most, which also caps the fixed steps' catch-up.
    const float LongestFrame = 0.2f;

    static DateTime? simulatedOrigin;

    public static long FrameCount { get; private set; }
    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    /// <summary>Seconds since launch at the start of this frame, whatever the time scale.</summary>
    public static double RealTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    public static bool IsSimulated => simulatedOrigin is not null;
    public static DateTime UtcNow => simulatedOrigin?.AddSeconds(RealTime) ?? DateTime.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Sets the date, which from then on moves with the frames alone.</summary>
    public static void Simulate(DateTime utcNow) =>
        simulatedOrigin = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc).AddSeconds(-RealTime);

    internal static void Advance(double realSeconds)
    {
        FrameCount++;
        RealDeltaTime = (float)realSeconds;
        RealTime += realSeconds;
        DeltaTime = MathF.Min(RealDeltaTime, LongestFrame) * TimeScale;
        Time += DeltaTime;
    }
}
