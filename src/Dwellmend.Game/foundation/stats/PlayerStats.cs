namespace Dwellmend.Game;

/// <summary>The player's saved statistics. Those that changed are written every 15 seconds, on pause and on quit.</summary>
public sealed class PlayerStats : StatTable<PlayerStats>
{
    const int SaveIntervalSeconds = 15;

    /// <summary>Takes the table of defaults and loads what is saved into it.</summary>
    public static void Initialize(IDictionary<string, BaseStat> stats)
    {
        Stats = stats;
        foreach (var (key, stat) in stats)
        {
            if (PrefsStore.GetStored(key) is { } stored && stat.TryLoad(stored))
                continue;
            PrefsStore.SetAside(key);
            stat.Save(key);
        }

        GameBaseController.PauseStateChanged += OnPauseStateChanged;
        GameBaseController.ApplicationQuit += SaveDirtyStats;
        CoroutineController.StartCoroutine(SavePlayerStatsRoutine(SaveIntervalSeconds));
    }

    /// <summary>
    /// Hands the changed statistics to the preference store, so that they are saved with the rest of this frame.
    /// </summary>
    public static void SaveDirtyStats()
    {
        foreach (var (key, stat) in Stats)
        {
            if (!stat.IsDirty)
                continue;
            stat.Save(key);
            stat.IsDirty = false;
            Log.Debug($" {key} stat saved as {stat.GetStatType().Name}", "SaveTimerRoutine");
        }
    }

    static IEnumerator<Wait> SavePlayerStatsRoutine(int waitTime)
    {
        while (true)
        {
            SaveDirtyStats();
            yield return Wait.RealSeconds(waitTime);
        }
    }

    static void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            SaveDirtyStats();
    }
}
