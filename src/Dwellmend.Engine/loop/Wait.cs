namespace Dwellmend.Engine;

/// <summary>What a routine waits for before its next step. The default is the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;
    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs another routine, starting at once, and goes on in the step in which that one ends.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);
}

enum WaitKind { NextFrame, Seconds, RealSeconds, Until, Nested, FixedStep, EndOfFrame }
