/*
 * Carries the quality step from start-up to its final value. Once KelGm is ready, LoadConfig takes
 * a stored step, which ends tuning at once, or a server step, which later snapshots may still
 * change, or falls back on QuickTune. A change of step goes through SetQualitySetting, which tells
 * listeners by event. SetFinalQualitySetting saves the outcome, reports it to the server and
 * raises TuningCompleted.
 */
namespace Dwellmend.Game;

public enum LiveTuneSource { None = 0, Remote = 1, Runtime = 2 }

/// <summary>Finds the quality step, from 1 (half resolution) to 10 (full), at which the device keeps its frame rate.</summary>
public partial class KelGmLiveTune
{
    const string QualitySettingKey = "qualitySetting";
    const string EnabledKey = "LiveTuneEnabled";
    const int LowestStep = 1;
    const int HighestStep = 10;

    readonly KelLog log = new(nameof(KelGmLiveTune), DebugLevels.Debug);
    LiveTuneSource source;
    /// <summary>
    /// The step as the store or the server gave it, or 0 if neither did. SetFinalQualitySetting
    /// compares it with the outcome.
    /// </summary>
    int receivedStep;
    int previousStep = HighestStep;
    int currentStep = HighestStep;
    int targetFps = 60;
    /// <summary>
    /// While this is true, ApplyResult lets the first snapshot pass without a decision.
    /// </summary>
    bool isConfigApplied;

    public KelGmLiveTune() => KelGm.DoAfterInitialized(() =>
    {
        if (!IsLiveTuneEnabled)
            return;
        (InitialWidth, InitialHeight) = (Screen.Width, Screen.Height);
        Sdk.CoroutineController.DoAfterFixedUpdate(LoadConfig);
    });

    public event Action<int>? QualitySettingsApplied;

    /// <summary>With the final step, the frame rate measured at it, and where it came from.</summary>
    public event Action<int, int, LiveTuneSource>? TuningCompleted;

    public bool IsTuningCompleted { get; private set; }
    public int InitialWidth { get; private set; }
    public int InitialHeight { get; private set; }

    /// <summary>The server must have it on, and the device must not have it off.</summary>
    public bool IsLiveTuneEnabled
    {
        // A device with no stored value counts as on. The setter changes only the device's switch,
        // so it cannot turn tuning on against the server.
        get => KelGm.GameSettings.LiveTuneEnabled && PrefsStore.GetInt(EnabledKey, 1) == 1;
        set => PrefsStore.SetBool(EnabledKey, value);
    }

    /// <summary>
    /// Starts from the step that this device settled on before, else from the server's, else from a quick measurement.
    /// </summary>
    public void LoadConfig()
    {
        isConfigApplied = ApplyLocalConfig();
        if (isConfigApplied)
            return;
        if (!Sdk.InternetConnectionController.HasConnection)
        {
            QuickTune();
            return;
        }
        KelGm.DoAfterInitialized((parameters, _) =>
        {
            isConfigApplied = ApplyRemoteConfig(parameters);
            if (!isConfigApplied)
                QuickTune();
        });
    }

    /// <summary>
    /// A stored step counts as a finished result: tuning is marked complete before the step is
    /// applied, and neither TuningCompleted nor a report follows.
    /// </summary>
    public bool ApplyLocalConfig()
    {
        var step = PrefsStore.GetInt(QualitySettingKey, -1);
        if (step < 0)
            return false;
        (receivedStep, IsTuningCompleted) = (step, true);
        log.Debug("Local Config will be applied. QualitySetting: " + step);
        return ApplyConfig(step);
    }

    /// <summary>
    /// A missing or malformed step returns false, which makes LoadConfig measure instead. A valid
    /// one leaves IsTuningCompleted as it is, so snapshots can go on refining it.
    /// </summary>
    public bool ApplyRemoteConfig(Dictionary<string, object?> parameters)
    {
        if (!parameters.TryGetValue(QualitySettingKey, out var value))
        {
            log.Debug("Server did NOT return any QualitySetting");
            return false;
        }
        if (KelGmHelper.ParseInt(value) is not { } step)
        {
            log.Error("Server returned MALFORMED QualitySetting");
            return false;
        }
        (receivedStep, source) = (step, LiveTuneSource.Remote);
        log.Debug("Received QualitySetting from Server. QualitySetting: " + step);
        return ApplyConfig(step);
    }

    public bool ApplyConfig(int step)
    {
        log.Info("Config will be applied. QualitySetting: " + step);
        SetQualitySetting(step);
        return true;
    }

    /// <summary>
    /// Going to a step that has been measured before means going in circles: the best one so far becomes final.
    /// </summary>
    public virtual void SetQualitySetting(int step)
    {
        step = Math.Clamp(step, LowestStep, HighestStep);
        // The same step is applied again because targetFps may have dropped since. previousStep is
        // kept, as no move took place.
        if (step == currentStep)
        {
            ApplyQualitySetting(step);
            return;
        }

        // With 10 recorded at 40 fps, 7 at 52 and 8 at 47, asking for 10 again ends at step 7 with
        // lastFps 52. Of equal rates the one recorded first wins.
        var isLoop = fpsByStep.ContainsKey(step);
        if (isLoop)
        {
            log.Debug("We are in a loop, choose best sample and continue");
            (step, lastFps) = fpsByStep.MaxBy(sample => sample.Value);
            log.Debug($"## BEST SAMPLE: QualitySetting: {step}, FPS: {lastFps}");
        }
        log.Debug("Set QualitySetting: " + step);
        (previousStep, currentStep) = (currentStep, step);
        // This sets the cap to targetFps, so it has to run before SetFinalQualitySetting, which
        // replaces that cap with the measured rate.
        ApplyQualitySetting(step);
        if (isLoop)
            SetFinalQualitySetting(step);
    }

    /// <summary>
    /// Sets the frame cap and tells the listeners. The view is not scaled here; ApplyResolution
    /// does that.
    /// </summary>
    public void ApplyQualitySetting(int step)
    {
        (App.TargetFrameRate, App.VSyncCount) = (targetFps, 0);
        QualitySettingsApplied?.Invoke(step);
    }

    /// <summary>Scales the 3D view for a step, leaving the window as it is, and gives the size that is now drawn.</summary>
    public (int Width, int Height) ApplyResolution(int step, KelLog callerLog)
    {
        // Step 1 gives 9 / 18 = 0.5 and step 10 gives 18 / 18 = 1. At step 4 the factor is 2/3, so
        // 1920 by 1080 becomes 1280 by 720. The step is not clamped here.
        var multiplier = (step + 8) / 18f;
        callerLog.Debug($"QualitySetting: {step}Multiplier: {multiplier}", "ApplyQualitySettings");
        Camera.ResolutionScale = multiplier;
        var (width, height) = ((int)MathF.Round(multiplier * InitialWidth), (int)MathF.Round(multiplier * InitialHeight));
        callerLog.Debug($"Resolution is set. W: {width}, H: {height}");
        return (width, height);
    }

    /// <summary>
    /// lastFps must already hold the rate measured at this step, for it becomes both the frame cap,
    /// cut to a whole number, and the reported result. ApplyLocalConfig finds the saved step at the
    /// next start.
    /// </summary>
    public void SetFinalQualitySetting(int step)
    {
        IsTuningCompleted = true;
        log.Info($"Best value for Quality Setting is: {step}, best FPS available: {lastFps}");
        PrefsStore.SetInt(QualitySettingKey, step);
        App.TargetFrameRate = (int)lastFps;
        // A server step that tuning ended on keeps Remote as its source; a different outcome is
        // marked Runtime.
        if (receivedStep != step)
            source = LiveTuneSource.Runtime;
        ReportPerformance(step, initialFps, (int)lastFps);
        TuningCompleted?.Invoke(step, (int)lastFps, source);
    }

    /// <summary>Sent once, without retry.</summary>
    public void ReportPerformance(int qualitySetting, int firstFps, int finalFps) =>
        Sdk.CoroutineController.StartCoroutine(ReportPerformanceRoutine(qualitySetting, firstFps, finalFps));

    IEnumerator<Wait> ReportPerformanceRoutine(int qualitySetting, int firstFps, int finalFps)
    {
        if (!KelGm.IsInitialized)
        {
            log.Warning("KelGm is NOT Initialized yet!");
            yield break;
        }

        log.Debug($"PerformanceReport:\nplayerId:{KelGm.PlayerId}\ngameId: {KelGm.Config.GameId}\n" +
            $"qualitySetting: {qualitySetting}\ninitialFps: {firstFps}\nfinalFps: {finalFps}");
        var form = KelGm.CreateRequest()
            .Add("deviceModel", KelGm.Config.DeviceModel)
            .Add("deviceOs", KelGm.Config.DeviceOs)
            .Add(QualitySettingKey, qualitySetting)
            .Add("initialFps", firstFps)
            .Add("finalFps", finalFps);
        var request = KelGm.Post("/performance", form, timeoutSeconds: null);
        yield return request.Completion;

        // Status 200 alone is not logged as a success: GetServerResult must accept the body too.
        if (!request.Reply.IsOk)
            log.Error($"Performance report REJECTED! responseCode: {request.Reply.Status} errorCode: {request.Reply.Body}");
        else if (KelGmHelper.GetServerResult(request.Reply.Body, out _))
            log.Info("Performance report is sent!");
    }
}
