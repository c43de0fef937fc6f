namespace Dwellmend.Game.Sdk;

/// <summary>The services' Unix-time conversions: the same as the game's, of which they need only these.</summary>
public static class DateTimeExtensions
{
    public static DateTime FromUnixTimestamp(this int seconds) => Game.DateTimeExtensions.FromUnixTimestamp(seconds);
    public static DateTime FromUnixTimestamp(this long milliseconds) => Game.DateTimeExtensions.FromUnixTimestamp(milliseconds);
}

/// <summary>The services' device texts, with the device's own id, by which the server knows it.</summary>
public static class DeviceUtility
{
    public static string GetDeviceOs() => Game.DeviceUtility.GetDeviceOs();
    public static string GetDeviceModel() => Game.DeviceUtility.GetDeviceModel();
    public static string GetDeviceUniqueId() => Game.DeviceUtility.GetDeviceUniqueId();
}
