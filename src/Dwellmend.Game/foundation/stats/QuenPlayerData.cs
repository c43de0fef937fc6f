namespace Dwellmend.Game;

/// <summary>What is known of the player in any game: first launch, play counts, attribution, and the services' flags.</summary>
public partial class QuenPlayerData
{
    int totalPlayCountAtSessionStart;

    public static event Action<string, bool>? AdvertisingIdReceived;
    public static event Action? QuenPlayerDataLoaded;

    public static string AdvertisingId { get; private set; } = "";
    public static bool IsTrackingEnabled { get; private set; }
    public static RemoteBool IsDeeplinkModeEnabled { get; } = new("isDeeplinkModeEnabled", false);
    public static string RefSource { get; set; } = "";
    public static string RefCampaign { get; set; } = "";
    public static string RefAdGroup { get; set; } = "";
    public static string RefCreative { get; set; } = "";
    public static string CrossPromotionId { get; set; } = "";
    public static string CrossPromotionSource { get; set; } = "";
    public static int DeltaScore { get; set; }

    /// <summary>True for the whole of the first run.</summary>
    public static bool IsFirstSession { get; set; }

    public static bool IsDeeplinkMode => IsDeeplinkModeEnabled && RefSource.Length > 0 && CrossPromotionId.Length == 0;

    /// <summary>Whole days since the first launch.</summary>
    public static int UserAge => (Clock.UtcNow - InitialLaunchTime).Days;

    public int SessionPlayCount => TotalPlayCount - totalPlayCountAtSessionStart;
    public virtual string SerializedPlayerProfile => "";
    protected KelLog Log { get; } = new("QuenPlayerData", DebugLevels.Debug);

    public static string GetNonEmptyRefSource() => RefSource.Length == 0 ? "Organic" : RefSource;

    /// <summary>The start of a run; the statistics must have been loaded.</summary>
    public virtual void Load()
    {
        GetAdvertisingId();
        totalPlayCountAtSessionStart = TotalPlayCount;
        IsFirstSession = PlayerStats.Get<bool>(StatKeys.IsFirstSession) || GameBaseController.SimulateFirstSession;
        if (IsFirstSession)
        {
            PlayerStats.Set(StatKeys.IsFirstSession, false);
            InitialLaunchTime = Clock.UtcNow;
            AdjustIdUpdated = false;
        }
        QuenPlayerDataLoaded?.Invoke();
    }

    public void GetAdvertisingId()
    {
        if (DeviceUtility.GetAdvertisingId(Log) is { } id)
            OnAdvertisingIdReceived(id, trackingEnabled: true);
    }

    /// <summary>The device's answer. An all-zero id means that the player has limited tracking, and is not kept.</summary>
    public void OnAdvertisingIdReceived(string advertisingId, bool trackingEnabled, string error = "")
    {
        Log.Debug($"Advertising Id Received. Id: {advertisingId}, TrackingEnabled: {trackingEnabled}");
        if (advertisingId == DeviceUtility.LimitedAdvertisingId)
            return;
        (AdvertisingId, IsTrackingEnabled) = (advertisingId, trackingEnabled);
        AdvertisingIdReceived?.Invoke(advertisingId, trackingEnabled);
    }

    /// <summary>Left for a developer to try something on the player from the console; it does nothing.</summary>
    public void TestMethod() { }
}
