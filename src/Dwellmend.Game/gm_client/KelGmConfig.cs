using System.Globalization;

namespace Dwellmend.Game;

/// <summary>
/// The identity that the client presents to the server: the game's credentials, the device, and its attribution.
/// </summary>
public sealed partial class KelGmConfig
{
    const string FirstTimeKey = "gmIsFirstTime";

    static readonly KelLog Log = new(nameof(KelGmConfig), DebugLevels.Debug);

    public KelGmConfig(int gameId, string secretKey)
    {
        (GameId, SecretKey) = (gameId, secretKey);
        DeviceId = SavedDeviceId is { Length: > 0 } saved ? saved : SavedDeviceId = DeviceUtility.GetDeviceUniqueId();
        IsFirstSession = !PrefsStore.HasKey(FirstTimeKey);
        if (IsFirstSession)
        {
            PrefsStore.SetInt(FirstTimeKey, 0);
            InitialLaunchTime = Clock.UtcNow;
        }
        GetAdvertisingId();
    }

    /// <summary>A real advertising id has been received and stored.</summary>
    public static event Action? AdvertisingIdReceived;

    public int GameId { get; }
    public string SecretKey { get; }
    public string DeviceId { get; }
    public string DeviceModel { get; } = DeviceUtility.GetDeviceModel();
    public string DeviceOs { get; } = DeviceUtility.GetDeviceOs();
    public string Language { get; } = Platform.Device.Language;
    public bool IsFirstSession { get; }
    public bool IsAdvertisingIdReceived { get; private set; }
    public int AbTestId { get; set; }
    public int AbTestGroup { get; set; }
    public byte Environment => 3;
    public int UserAge => (Clock.UtcNow - InitialLaunchTime).Days;

    public int PlatformId => Platform.Device.Kind switch
    {
        PlatformKind.IOS => 1,
        PlatformKind.Android => 2,
        _ => KelGm.SimulatePlatform,
    };

    /// <summary>The app's version as a decimal number, so 1.10 is 1.1; none if it is not one.</summary>
    public float? ClientVersion =>
        float.TryParse(App.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var version) ? version : null;

    public string GetNonEmptyRefSource() => RefSource is { Length: > 0 } source ? source : "Organic";

    public void GetAdvertisingId()
    {
        if (DeviceUtility.GetAdvertisingId(Log) is { } id)
            OnAdvertisingIdReceived(id, trackingEnabled: true);
    }

    /// <summary>The advertising-id service's answer. Limited tracking answers with zeros, and leaves no id stored.</summary>
    public void OnAdvertisingIdReceived(string advertisingId, bool trackingEnabled, string? error = null)
    {
        Log.Debug($"Advertising Id Received. Id: {advertisingId}, TrackingEnabled: {trackingEnabled}");
        IsAdvertisingIdReceived = true;
        var isLimited = advertisingId == DeviceUtility.LimitedAdvertisingId;
        AdvertisingId = isLimited ? null : advertisingId;
        if (!isLimited)
            AdvertisingIdReceived?.Invoke();
    }

    /// <summary>For the log, and so without the secret key.</summary>
    public override string ToString() =>
        $"gameId: {GameId}, platform: {PlatformId}, deviceId: {DeviceId}, advertiserId: {AdvertisingId}, userAge: {UserAge}, " +
        $"lang: {Language}, deviceModel: {DeviceModel}, deviceOs: {DeviceOs}";
}
