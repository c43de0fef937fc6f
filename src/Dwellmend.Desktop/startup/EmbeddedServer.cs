using Dwellmend.Server;

namespace Dwellmend.Desktop;

/// <summary>The local server inside the game. It starts on another thread, while the window opens.</summary>
sealed class EmbeddedServer : IDisposable
{
    readonly Task<LocalServer?> starting;

    public EmbeddedServer(AppSettings settings, string? settingsFile)
    {
        var options = new ServerOptions
        {
            DataFolder = App.DataFolder,
            GameId = settings.GameId,
            SecretKey = settings.SecretKey,
            SettingsFile = settingsFile,
            UtcNow = () => Clock.UtcNow,
            Warn = Log.Warning,
        };
        starting = Task.Factory.StartNew(() => TryStart(options), TaskCreationOptions.LongRunning);
    }

    /// <summary>Waits until the server listens. Empty if it could not start, and the game then plays as it does offline.</summary>
    public string Address => starting.Result?.Address ?? "";

    public void Dispose() => starting.Result?.Dispose();

    // The first request of a process is slow at both ends. Made while the scene is being built, it spares the handshake that.
    static void WarmUp(LocalServer server) =>
        Task.Run(() => Platform.Http.Post(server.Address + "/terms", new HttpForm(), timeoutSeconds: 5, _ => { }));

    static LocalServer? TryStart(ServerOptions options)
    {
        try
        {
            var server = new LocalServer(options);
            if (!Clock.IsSimulated)
                WarmUp(server);
            return server;
        }
        catch (Exception exception)
        {
            Log.Warning($"The local server cannot start: {exception.Message}");
            return null;
        }
    }
}
