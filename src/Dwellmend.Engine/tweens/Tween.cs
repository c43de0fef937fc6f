namespace Dwellmend.Engine;

public enum LoopKind { Restart, BackAndForth }

/// <summary>
/// A change over time. It reads its start value when its delay ends, keeps running while its target is hidden, and dies with it.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    // Summed frame times fall a hair short of a round figure, which would cost a whole frame.
    const double Tolerance = 1e-5;

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    object? keeper;
    Action? started, updated, completed;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    int loops = 1;
    float delay;
    double elapsed;
    bool realTime, begun, killed;

    /// <summary>In the list of running tweens, which drops it in the frame in which it ends.</summary>
    internal bool IsListed { get; set; }

    internal Tween(object? target, float duration, Func<Action<float>>? begin)
    {
        (Target, keeper, Duration) = (target, target, MathF.Max(duration, 0));
        this.begin = begin;
    }

    public object? Target { get; }

    /// <summary>Seconds for one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !killed && keeper switch
    {
        SceneObject owner => !owner.IsDestroyed,
        Component owner => !owner.IsDestroyed,
        Transform owner => owner.SceneObject?.IsDestroyed != true,
        _ => true,
    };

    public bool IsPaused { get; set; }

    internal bool IsInSequence { get; set; }
    internal double TotalDuration => delay + (loops == Forever ? double.PositiveInfinity : Duration * loops);

    public Tween WithEase(Ease curve) => Setting(ref ease, curve);
    public Tween WithDelay(float seconds) => Setting(ref delay, seconds);

    /// <summary>Runs whatever the game's time scale is.</summary>
    public Tween InRealTime(bool real = true) => Setting(ref realTime, real);

    /// <summary>Runs this many passes, or <see cref="Forever"/>.</summary>
    public Tween Looping(int passes = Forever, LoopKind kind = LoopKind.Restart) =>
        Setting(ref loops, passes < 0 ? Forever : Math.Max(passes, 1)).Setting(ref loopKind, kind);

    /// <summary>Ties the tween's life to an object, for a target such as a material that is not part of the scene.</summary>
    public Tween DyingWith(SceneObject owner) => Setting(ref keeper, owner);

    public Tween OnStart(Action? action) => Setting(ref started, started + action);
    public Tween OnUpdate(Action? action) => Setting(ref updated, updated + action);
    public Tween OnComplete(Action? action) => Setting(ref completed, completed + action);

    /// <summary>Stops where it is, or jumps to the end and runs its completion. An endless tween has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
            Seek(TotalDuration);
        killed = true;
    }

    /// <summary>Goes back to the start of the first pass and plays from there.</summary>
    public void Restart()
    {
        (elapsed, IsPaused) = (0, false);
        if (begun && IsActive)
            Show(0);
    }

    internal void Advance()
    {
        if (!IsPaused)
            Seek(elapsed + (realTime ? Clock.RealDeltaTime : Clock.DeltaTime));
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsActive || time + Tolerance < delay)
            return;
        try
        {
            Play(Math.Max(time - delay, 0), finished: time + Tolerance >= TotalDuration);
        }
        catch (Exception exception)
        {
            killed = true;
            Log.Exception(exception);
        }
    }

    /// <summary>Readies the tween to play as if new, reading its start values again.</summary>
    internal void Rearm() => (elapsed, begun, killed, IsPaused) = (0, false, false, false);

    /// <summary>Readies a finished tween for its sequence's next pass.</summary>
    internal void Revive() => killed = false;

    private protected virtual void Show(float fraction) => apply?.Invoke(ease.At(fraction));

    void Play(double time, bool finished)
    {
        if (!begun)
        {
            begun = true;
            started?.Invoke();
            if (!IsActive)
                return;
            apply = begin?.Invoke();
        }

        var passes = finished || Duration == 0 ? Math.Max(loops, 1) : time / Duration;
        var pass = finished ? loops - 1 : (long)passes;
        var fraction = (float)(passes - pass);
        Show(loopKind == LoopKind.BackAndForth && pass % 2 == 1 ? 1 - fraction : fraction);
        updated?.Invoke();
        if (finished && !killed)
        {
            killed = true;
            completed?.Invoke();
        }
    }

    Tween Setting<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
