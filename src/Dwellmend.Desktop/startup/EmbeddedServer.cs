using Dwellmend.Server;

namespace Dwellmend.Desktop;

/// <summary>The local server inside the game. It starts on another thread, while the window opens.</summary>
sealed class EmbeddedServer : IDisposable
{
    readonly Task<LocalServer?> starting;

    public EmbeddedServer(string? settingsFile)
    {
        var options = new ServerOptions
        {
            DataFolder = App.DataFolder,
            GameId = Platform.Settings.GameId,
            SecretKey = Platform.Settings.SecretKey,
            SettingsFile = settingsFile,
            UtcNow = () => Clock.UtcNow,
            Warn = Log.Warning,
        };
        starting = Task.Factory.StartNew(() => TryStart(options), TaskCreationOptions.LongRunning);
    }

    /// <summary>Waits until the server listens. Empty if it could not start, and the game then plays as it does offline.</summary>
    public string Address => starting.Result?.Address ?? "";

    public void Dispose() => starting.Result?.Dispose();

    static LocalServer? TryStart(ServerOptions options)
    {
        try
        {
            return new LocalServer(options);
        }
        catch (Exception exception)
        {
            Log.Warning($"The local server cannot start: {exception.Message}");
            return null;
        }
    }
}
