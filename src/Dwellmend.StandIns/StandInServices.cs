namespace Dwellmend.StandIns;

/// <summary>Puts every stand-in on the platform, and keeps them at hand for the host and for tests to script.</summary>
public static class StandInServices
{
    public static StandInDevice Device { get; } = new();

    /// <summary>Also reads the app's settings. The host then fills in the server's address, if they name none.</summary>
    public static void Install()
    {
        Platform.Settings = AppSettings.Load();
        Platform.Device = Device;
    }
}
