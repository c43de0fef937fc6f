namespace Dwellmend.Game;

/// <summary>Opens the player's statistics at start-up, and tells the rest of the game when they can be read.</summary>
public sealed class QuenGmPlayerStats
{
    static readonly KelLog log = new(nameof(QuenGmPlayerStats), DebugLevels.Info);
    static readonly ReadySignal ready = new();

    public QuenGmPlayerStats()
    {
        TempStats.Initialize(PlayerData.TmpStats);
        if (!InternetConnectionController.HasConnection)
            log.Warning("There is no internet connection. The statistics are read from the device's preference store.");
        InitializeInOfflineMode();
    }

    public static event Action? Updated;

    public static bool IsInitialized => ready.IsReady;

    public static void InitializeInOfflineMode()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        ready.Set();
        Updated?.Invoke();
    }

    public static void DoAfterInitialized(Action action) => ready.DoWhenReady(action);
}
