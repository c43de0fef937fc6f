namespace Dwellmend.Engine;

/// <summary>Tweens, pauses and calls on one time line. It takes over the tweens that it is given.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart, shown;

    internal TweenSequence(object? target) : base(target, 0, null) { }

    /// <summary>Plays a tween after all that came before.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays a tween beside the last one added with <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence ThenWait(float seconds) => Then(new Tween(null, seconds, null));
    public TweenSequence ThenCall(Action action) => Then(new Tween(null, 0, null).OnComplete(action));

    public TweenSequence At(float start, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsInSequence = true;
        steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    private protected override void Show(float fraction)
    {
        if (fraction < shown)
        {
            // A new pass: finish the old one first, so that no call is skipped.
            SeekSteps(Duration);
            foreach (var step in steps)
                step.Tween.Revive();
        }
        shown = fraction;
        SeekSteps(fraction * Duration);
    }

    void SeekSteps(float time)
    {
        for (var i = 0; i < steps.Count && IsActive; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }
}
