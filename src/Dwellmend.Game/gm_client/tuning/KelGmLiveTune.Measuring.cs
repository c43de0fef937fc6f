/*
 * Steers the quality step by measured frame rates. A measurement runs as a coroutine in the
 * sampler, and its callback records the rate for the current step. QuickTune then picks a step
 * straight away, while TakeSnapshot parks its result until ApplyResult passes it to Decide, which
 * tries another step or makes one final. While a result is parked, CanBeTuned turns down new
 * measurements.
 */
namespace Dwellmend.Game;

// Measuring the frame rate, and deciding from the last two measurements which step to try next.
public partial class KelGmLiveTune
{
    const int SampleRate = 10;
    const int QuickSampleCount = 30;
    const int QuickSampleRate = 15;
    const int MinInitialFpsLimit = 20;
    const int WeakDeviceFps = 30;

    readonly KelGmFpsSampler sampler = new();
    readonly OrderedDictionary<int, float> fpsByStep = [];
    int initialFps = -1;
    /// <summary>
    /// Each snapshot moves lastFps here, so this stays at -1 until the second snapshot.
    /// </summary>
    float previousFps = -1;
    float lastFps = -1;
    bool isWaitingForApplyResult;

    /// <summary>
    /// Maps the share of the target onto the steps in a straight line. At 40 of 60 fps it is 40 * 9
    /// / 60 + 1 = 7; above the target the clamp holds it at 10.
    /// </summary>
    public static int CalculateQualitySetting(float averageFps, float targetFps) =>
        Math.Clamp((int)MathF.Round(averageFps * 9 / targetFps + 1), LowestStep, HighestStep);

    public bool CanBeTuned()
    {
        if (!IsLiveTuneEnabled)
            log.Debug("LiveTune is DISABLED");
        else if (IsTuningCompleted)
            log.Debug("Tuning is already completed");
        else if (isWaitingForApplyResult)
            log.Warning("There is unapplied results. Snapshot will NOT be taken");
        else
            return true;
        return false;
    }

    public void QuickTune()
    {
        if (!CanBeTuned())
            return;
        log.Debug("QuickTune is started. Taking sample");
        sampler.TakeSample(QuickSampleCount, QuickSampleRate, fps =>
        {
            RecordSample(currentStep, fps);
            // At a target of 60, a rate above 45 keeps the current step, and initialFps is left
            // for the first snapshot to fill.
            if (fps / targetFps > 0.75)
            {
                log.Debug($"Average FPS: {fps}, No need to QuickTune!");
                return;
            }
            initialFps = (int)fps;
            var step = CalculateQualitySetting(fps, targetFps);
            log.Debug($"QuickTune is finished. Average FPS: {fps}, QualitySetting: {step}");
            SetQualitySetting(step);
        });
    }

    /// <summary>Measures for some seconds of play. The result waits for <see cref="ApplyResult"/>, at a calm moment.</summary>
    public void TakeSnapshot(int duration, bool applyOnCompleted)
    {
        if (!CanBeTuned())
            return;
        log.Debug("Taking Snapshot");
        // A duration of 5 asks for 50 samples; one below 1 makes TakeSample throw.
        sampler.TakeSample(duration * SampleRate, SampleRate, fps =>
        {
            log.Debug("## Average FPS: " + fps);
            RecordSample(currentStep, fps);
            if (lastFps < float.Epsilon && initialFps == -1)
            {
                initialFps = (int)fps;
                log.Debug("Initial FPS: " + initialFps);
            }
            (previousFps, lastFps, isWaitingForApplyResult) = (lastFps, fps, true);
            if (applyOnCompleted)
                ApplyResult();
        });
    }

    /// <summary>Only the first measurement of a step counts.</summary>
    public void RecordSample(int step, float averageFps)
    {
        if (!fpsByStep.TryAdd(step, averageFps))
            log.Warning("Sample is ALREADY recorded");
    }

    public void ApplyResult()
    {
        if (IsTuningCompleted || !isWaitingForApplyResult)
        {
            log.Debug(IsTuningCompleted ? "Tuning is already completed" : "No Snapshot to Apply");
            return;
        }
        isWaitingForApplyResult = false;
        // After a configured step the first snapshot has nothing to be compared with and only
        // becomes previousFps for the next. The waiting flag is cleared before this, or CanBeTuned
        // would refuse that next one.
        if (isConfigApplied && previousFps < 0)
        {
            log.Debug("Config applied but previous snapshot is NOT available. Wait for next capture.");
            return;
        }

        // The target must drop before the division below, since both shares are relative to it.
        if (lastFps <= MinInitialFpsLimit || (currentStep <= 5 && lastFps <= 2 * MinInitialFpsLimit))
            targetFps = WeakDeviceFps;
        Decide(shareOfTarget: lastFps / targetFps, gain: (lastFps - previousFps) / targetFps);
    }

    void Decide(float shareOfTarget, float gain)
    {
        log.Debug($"FpsToTarget: {shareOfTarget},\nIncreaseInLastTry: {gain},\nFpsOnPreviousSnapshot: {previousFps},\n" +
            $"CurrentQualitySetting: {currentStep}");
        var midway = (int)MathF.Round((previousStep + currentStep) * 0.5f);
        // This test has to come first, because the next one would accept the same share and stop.
        // Between steps 10 and 3 midway is 6.5, rounded to the even 6. From 5 to 4 it is 4.5,
        // rounded to 4, the current step, so 5 is tried.
        if (shareOfTarget > 0.95 && gain > 0.3 && previousFps >= 0)
        {
            log.Debug("Target FPS is reached. But There was too big difference try higher value");
            SetQualitySetting(midway == currentStep ? currentStep + 1 : midway);
        }
        else if (shareOfTarget > 0.9f || MathF.Abs(gain) < 0.05)
        {
            log.Debug(
                shareOfTarget > 0.9f ? "Target FPS is reached" : "Nothing changed on last try, stay! targetFrameRate:" + lastFps);
            SetFinalQualitySetting(currentStep);
        }
        else if (gain < -0.2)
        {
            log.Debug("Gone too bad, try lower value");
            SetQualitySetting(midway == currentStep ? currentStep - 1 : midway);
        }
        else if (gain < -0.05)
        {
            log.Debug("Gone a little bad, go back and stay");
            SetQualitySetting(previousStep);
            // Going back to a measured step has settled on the best one already.
            if (!IsTuningCompleted)
                SetFinalQualitySetting(currentStep);
        }
        else
        {
            log.Debug("Got better");
            // The rate rose but is still at most 90 percent of the target, so the step goes down
            // by at least one. At step 10 with 40 of 60 fps it becomes 7.
            SetQualitySetting(Math.Min(CalculateQualitySetting(lastFps, targetFps), currentStep - 1));
        }
    }
}
