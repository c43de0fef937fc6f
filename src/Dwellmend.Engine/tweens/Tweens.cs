namespace Dwellmend.Engine;

/// <summary>Starts tweens, finds them by target, and moves them on once a frame.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    /// <summary>Calls <paramref name="apply"/> with the eased fraction, which the springy eases take outside 0..1.</summary>
    public static Tween Run(object? target, float duration, Action<float> apply) => Begin(target, duration, () => apply);

    /// <summary>Like <see cref="Run"/>, for a tween that must read its start values first, when its delay ends.</summary>
    public static Tween Begin(object? target, float duration, Func<Action<float>> begin) => Add(new Tween(target, duration, begin));

    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float duration) =>
        Blend(target, read, write, end, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        Blend(target, read, write, end, duration, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Blend(target, read, write, end, duration, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float duration) =>
        Blend(target, read, write, end, duration, (from, to, t) => from * (1 - t) + to * t);

    public static TweenSequence Sequence(object? target = null) => Add(new TweenSequence(target));

    /// <summary>
    /// Plays a tween again from its start, whether it is running, finished or killed, as a new one would: it reads its start values
    /// anew when its delay ends. For what is tweened again in many frames running, which would otherwise make a tween every time.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tween is part of a sequence.</exception>
    public static Tween Replay(Tween tween)
    {
        if (tween.IsInSequence)
            throw new InvalidOperationException("A tween in a sequence is played by its sequence.");
        tween.Rearm();
        return tween.IsListed ? tween : Add(tween);
    }

    /// <summary>Kills every tween of a target, optionally taking each to its end and completion first.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target == target && !running[i].IsInSequence)
                running[i].Kill(complete);
        }
    }

    public static bool IsTweening(object target) => running.Exists(tween => tween.Target == target && tween.IsActive);

    internal static void Advance()
    {
        // Those that a completion starts begin in the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsInSequence)
                running[i].Advance();
        }
        running.RemoveAll(static tween =>
        {
            tween.IsListed = !tween.IsInSequence && tween.IsActive;
            return !tween.IsListed;
        });
    }

    static Tween Blend<T>(object? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend) =>
        Begin(target, duration, () =>
        {
            var start = read();
            return t => write(t == 1 ? end : blend(start, end, t));
        });

    static T Add<T>(T tween) where T : Tween
    {
        tween.IsListed = true;
        running.Add(tween);
        return tween;
    }
}
