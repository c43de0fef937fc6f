namespace Dwellmend.Game;

/// <summary>The texts by which a device is known to the server.</summary>
public static class DeviceUtility
{
    /// <summary>What the advertising-id service answers when the player has limited tracking.</summary>
    public const string LimitedAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public static string GetDeviceOs() => Platform.Device.OperatingSystem;
    public static string GetDeviceModel() => Platform.Device.Model;
    public static string GetDeviceUniqueId() => Platform.Device.UniqueId;

    /// <summary>None on a device that has no advertising-id service, or whose service fails to answer.</summary>
    public static string? GetAdvertisingId(KelLog log)
    {
        try
        {
            return Platform.Device.GetAdvertisingId();
        }
        catch (Exception exception)
        {
            log.Warning("Failed to fetch Advertising Id for Android. The exception was: " + exception.Message);
            return null;
        }
    }
}
