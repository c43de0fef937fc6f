/*
 * Tests Tweens through eases, delays, replays, loops and sequences. Apart from the ease test,
 * which samples the curves directly, the tests start tweens on the transform of a new scene
 * object, let time go by with Frames.Pass and compare its pose with values worked out by hand.
 * Counters raised by the callbacks show whether a tween finished, and how often.
 */
namespace Dwellmend.Tests;

public sealed class TweenTests
{
    static Transform NewTransform() => Scene.Add(new SceneObject("Target")).Transform;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.03, 0.03));
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayRunsWhileHiddenAndDiesWithItsTarget() => Isolated.Run(() =>
    {
        var target = NewTransform();
        var completions = 0;
        target.TweenLocalX(20, 1).WithDelay(0.5f).OnComplete(() => completions++);
        target.LocalPosition = new(10, 0, 0);
        target.SceneObject.SetActive(false);
        Frames.Pass(1);
        // Half the second goes to the delay, so the tween is halfway, where the default ease
        // stands at 0.75: 10 + 0.75 * 10 = 17.5. A start read before the move would give 15.
        Assert.Equal(17.5, target.LocalPosition.X, 2);
        Frames.Pass(0.5);
        Assert.Equal((20f, 1), (target.LocalPosition.X, completions));

        target.TweenScale(2, 1).OnComplete(() => completions++);
        // Completing while killing jumps to the end value and makes the callback run at once.
        target.KillTweens(complete: true);
        Assert.Equal((2f, 2), (target.LocalScale.X, completions));

        target.TweenScale(0, 1).OnComplete(() => completions++);
        target.SceneObject.Destroy();
        Frames.Pass(2);
        Assert.Equal(2, completions);
    });

    [Fact]
    public void AReplayedTweenStartsAfreshFromWhereItsTargetStandsWhetherRunningFinishedOrKilled() => Isolated.Run(() =>
    {
        var target = NewTransform();
        var end = 10f;
        var completions = 0;
        // The outer function runs at each start and captures start and end afresh; the one it
        // returns sets the position for a given t.
        var tween = Tweens.Begin(target, 1, () =>
        {
            var start = target.LocalPosition.X;
            return t => target.LocalPosition = new(float.Lerp(start, end, t), 0, 0);
        }).WithEase(Ease.Linear).OnComplete(() => completions++);

        Frames.Pass(0.5);
        Assert.Equal(5, target.LocalPosition.X, 2);

        // Running: it goes from here, once only, though the list still holds it.
        end = 15;
        Assert.Same(tween, Tweens.Replay(tween));
        Frames.Pass(0.5);
        // Replayed at 5 with the end now at 15, the tween is halfway after half a second.
        Assert.Equal(10, target.LocalPosition.X, 2);
        Frames.Pass(0.6);
        Assert.Equal((15f, 1), (target.LocalPosition.X, completions));

        // Finished and dropped from the list, or killed: it runs again all the same.
        foreach (var kill in (bool[])[false, true])
        {
            end += 5;
            if (kill)
                target.KillTweens();
            Tweens.Replay(tween);
            Frames.Pass(1.1);
            Assert.Equal(end, target.LocalPosition.X, 2);
        }
        Assert.Equal(3, completions);
        var step = target.TweenScale(2, 1);
        // Once a tween is part of a sequence it can no longer be replayed alone.
        Tweens.Sequence().Then(step);
        Assert.Throws<InvalidOperationException>(() => Tweens.Replay(step));
    });

    [Fact]
    public void LoopsAndSequencesKeepTheirTimeLines() => Isolated.Run(() =>
    {
        var (swing, hop) = (NewTransform(), NewTransform());
        var calls = 0;
        // The game's clock stands still, so only tweens in real time can move.
        Clock.TimeScale = 0;
        swing.TweenLocalX(4, 1).WithEase(Ease.Linear).Looping(kind: LoopKind.BackAndForth).InRealTime();
        Tweens.Sequence().ThenWait(0.75f).Then(hop.TweenLocalJump(new(2, 0, 0), 3, 1, 1)).ThenCall(() => calls++).Looping(2).InRealTime();

        Frames.Pass(1.25);
        // After 1.25 seconds the swing is a quarter into its way back, at 4 * 0.75 = 3. The hop,
        // begun at 0.75, is halfway and at the top of its jump.
        Assert.Equal(3, swing.LocalPosition.X, 0.01);
        Assert.Equal(0, Vector3.Distance(new(1, 3, 0), hop.LocalPosition), 0.01);
        Frames.Pass(5);
        // Two rounds of 1.75 seconds are over by now, with one call each.
        Assert.Equal(2, calls);
        Assert.Equal(new(2, 0, 0), hop.LocalPosition);
    });
}
