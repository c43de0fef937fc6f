/*
 * Measures how long the player spends on named steps, mostly levels, and hands each ended step to
 * the upload. StartProgress puts a running step into unfinished, pausing and resuming act on its
 * stopwatch, and StopProgress finalizes it, removes it and passes it to SendProgress. Overloads
 * that take a level turn it into a name through StepOf and fall back on the level kept in
 * PrefsStore. Pause and focus events stop and restart all steps together. With persistence on,
 * unfinished steps are also stored on pause and read back by the constructor.
 */
namespace Dwellmend.Game;

/// <summary>Times the steps of the server's progress funnel, and keeps each finished one until the server has it.</summary>
public sealed partial class KelGmPlayerProgress
{
    const string PlayerProgressKey = "gmPlayerProgress";
    const string NonFinalizedPlayerProgressKey = "gmNonFinalizedPlayerProgress";
    const string GameStartKey = "gmProgressGameStart";
    const string ProgressLevelKey = "gmProgressLevel";
    const string GameStartStep = "GameStart";
    const int Failed = 0;
    const int Succeeded = 1;
    /// <summary>
    /// Accepted as an argument but not recorded: the step is stored as Failed, and only the stored
    /// level moves on.
    /// </summary>
    const int FailedButAdvanced = 2;

    readonly KelLog log = new(nameof(KelGm), DebugLevels.Debug);
    /// <summary>
    /// Keyed by step name alone, since a step has no outcome before it ends. One name can thus be
    /// timed once at a time.
    /// </summary>
    readonly OrderedDictionary<string, PlayerProgress> unfinished = [];
    readonly bool isPersistent;

    public KelGmPlayerProgress(bool persistentProgressEnabled)
    {
        isPersistent = persistentProgressEnabled;
        KelGmControllerBase.PauseStateChanged += OnPauseStateChanged;
        KelGmControllerBase.FocusStateChanged += OnFocusStateChanged;

        if (!IsGameStartTracked)
            StartProgress(GameStartStep);
        // Steps that an earlier run could not deliver are sent again at once. They must be in
        // finalized first, because SendProgress reads them from there.
        if (Load(PlayerProgressKey) is { } undelivered)
        {
            finalized = undelivered;
            SendProgress();
        }
        if (isPersistent && Load(NonFinalizedPlayerProgressKey) is { } saved)
            unfinished = saved;
    }

    /// <summary>
    /// Becomes true when the first level starts, not when the GameStart step does. Until then each
    /// launch starts that step again.
    /// </summary>
    static bool IsGameStartTracked => PrefsStore.GetInt(GameStartKey) == 1;
    static int ProgressLevel => PrefsStore.GetInt(ProgressLevelKey, 1);

    public void StartProgress() => StartProgress(ProgressLevel);

    /// <summary>The first level ever started also ends the step that runs from the first launch.</summary>
    public void StartProgress(int level)
    {
        if (StepOf(level, log.Error) is not { } stepName)
            return;
        if (!IsGameStartTracked)
        {
            // GameStart ends before the level's own step begins, so their times do not overlap.
            PrefsStore.SetInt(GameStartKey, 1);
            StopProgress(GameStartStep, Succeeded);
        }
        StartProgress(stepName);
    }

    public void StartProgress(string stepName)
    {
        log.Debug("Progress Started: " + stepName);
        AddProgressToNonFinalizedDictionary(new PlayerProgress(stepName));
    }

    public void StopProgress(int status) => StopProgress(ProgressLevel, status);

    /// <param name="level">From 1 up.</param>
    /// <param name="status">0 failed, 1 succeeded, 2 failed but the level still advances.</param>
    public void StopProgress(int level, int status)
    {
        // Checked here only. The overload that takes a name records any status other than 1 as
        // failed.
        if (status is not (Failed or Succeeded or FailedButAdvanced))
        {
            log.Error("Stop progress could not be initiated. Please send one of the following options as status parameter:\n" +
                "- 0: Player failed the level.\n- 1: Player succeeded the level.\n" +
                "- 2: Player failed the level, but still increase the player's level in GM.");
        }
        else if (StepOf(level, log.Error) is { } stepName)
            StopProgress(stepName, status);
    }

    public void StopProgress(string stepName, int status)
    {
        if (Find(stepName, nameof(StopProgress)) is not { } step)
            return;
        log.Debug($"Progress Stopped.Name:{stepName} Status:{status}");
        // Finalize sets the status, which is part of the key that SendProgress files the step
        // under, so it has to run first.
        step.Finalize(status == Succeeded ? Succeeded : Failed);
        unfinished.Remove(stepName);
        SendProgress(step);
        // Both statuses need the capital L, which level names such as "L003" have and "GameStart"
        // lacks. Ending GameStart therefore leaves the level at 1. The increase starts from the
        // stored level, not from the one in the name.
        if (status is Succeeded or FailedButAdvanced && stepName.Contains('L'))
            PrefsStore.SetInt(ProgressLevelKey, ProgressLevel + 1);
    }

    public void PauseProgress(int? level = null)
    {
        if (StepOf(level ?? ProgressLevel, log.Warning) is { } stepName)
            PauseProgress(stepName);
    }

    public void PauseProgress(string stepName)
    {
        if (Find(stepName, nameof(PauseProgress)) is not { } step)
            return;
        log.Debug("Progress paused:" + stepName);
        step.Pause();
    }

    public void ResumeProgress(int? level = null)
    {
        if (StepOf(level ?? ProgressLevel, log.Error) is { } stepName)
            ResumeProgress(stepName);
    }

    public void ResumeProgress(string stepName)
    {
        if (Find(stepName, nameof(ResumeProgress)) is not { } step)
            return;
        log.Debug("Progress resumed:" + stepName);
        step.Resume();
    }

    public void PauseAllProgresses()
    {
        // Saved before the pause, while the stopwatches still hold the time to be written. Saving
        // also stops them, so the loop below matters when persistence is off.
        if (isPersistent)
            SaveNonFinalizedProgress();
        foreach (var step in unfinished.Values)
            step.Pause();
    }

    /// <summary>
    /// Steps stopped one by one through PauseProgress start again too, as a step does not record
    /// why it was stopped.
    /// </summary>
    public void ResumeAllProgresses()
    {
        foreach (var step in unfinished.Values)
            step.Resume();
    }

    /// <summary>
    /// Losing focus and pausing may both arrive for one interruption. The second call adds no time,
    /// because the stopwatches are already stopped, or at zero after a save.
    /// </summary>
    public void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            PauseAllProgresses();
        else
            ResumeAllProgresses();
    }

    public void OnFocusStateChanged(bool isFocused) => OnPauseStateChanged(!isFocused);

    public void SaveNonFinalizedProgress()
    {
        // SaveDuration moves the time into the record as whole seconds and leaves the stopwatch
        // stopped at zero. Whoever calls this during play must resume the steps afterwards.
        foreach (var step in unfinished.Values)
            step.SaveDuration();
        PrefsStore.SetString(NonFinalizedPlayerProgressKey, JsonRecord.Write(unfinished));
    }

    public PlayerProgress? GetNonFinalizedProgress(string stepName)
    {
        if (!unfinished.TryGetValue(stepName, out var step))
            WarnOfMissing(stepName, nameof(GetNonFinalizedProgress));
        return step;
    }

    public void AddProgressToNonFinalizedDictionary(PlayerProgress step)
    {
        if (unfinished.TryAdd(step.StepName, step))
            return;
        // The step may come from storage or be paused, so starting it again continues its time
        // instead of beginning anew. The new step passed in is dropped.
        if (isPersistent)
            unfinished[step.StepName].Resume();
        else
            log.Warning($"Same progress with key: {step.StepName}is ALREADY being tracked!");
    }

    /// <summary>
    /// Pads to three digits: 7 gives "L007" and 1000 gives "L1000". Below 1 it reports through the
    /// given log method and returns null, on which callers do nothing.
    /// </summary>
    static string? StepOf(int level, Action<string, string> complain)
    {
        if (level >= 1)
            return $"L{level:D3}";
        complain("Level can NOT be lower than 1!", "");
        return null;
    }

    static OrderedDictionary<string, PlayerProgress>? Load(string key)
    {
        if (JsonRecord.TryRead<OrderedDictionary<string, PlayerProgress>>(PrefsStore.GetString(key), out var steps))
            return steps;
        // Text that cannot be read is handed to SetAside, and the caller goes on as if nothing had
        // been saved.
        PrefsStore.SetAside(key);
        return null;
    }

    PlayerProgress? Find(string stepName, string operation)
    {
        var step = GetNonFinalizedProgress(stepName);
        // A second warning, which names the operation that failed. The first names only the
        // lookup.
        if (step is null)
            WarnOfMissing(stepName, operation);
        return step;
    }

    void WarnOfMissing(string stepName, string prefix) =>
        log.Warning($"Player progress with key {stepName} does NOT exist!", prefix);
}
