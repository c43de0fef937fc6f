using Dwellmend.Content;
using Dwellmend.Game;
using Dwellmend.StandIns;

namespace Dwellmend.Desktop;

/// <summary>All that surrounds the game's scene, with or without a window: data folder, log, saves, stand-ins, local server.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Logged once a frame has been drawn with the loading screen gone.</summary>
    public const string ReadyLine = "Ready to play.";

    readonly IDisposable folderLock;
    readonly LogFile logFile;
    readonly EmbeddedServer? localServer;
    bool sceneBuilt;
    bool stopped;

    /// <summary>Claims the data folder and starts the services. The scene comes later, so that a window can open meanwhile.</summary>
    /// <exception cref="StartupException">The data folder is in use or cannot be written to.</exception>
    public GameHost(LaunchOptions options)
    {
        folderLock = DataFolderLock.Take(options.DataFolder);
        App.DataFolder = Path.GetFullPath(options.DataFolder);
        Log.Verbose = options.Verbose;
        logFile = new LogFile(App.DataFolder, echo: options.Verbose);

        // The local server takes longest to start, and needs nothing of what follows but the settings.
        var settings = AppSettings.Load();
        if (options.ServerUrl is { } server)
            settings = settings with { ServerUrl = server };
        if (settings.ServerUrl.Length == 0)
            localServer = new EmbeddedServer(settings, options.SettingsFile);
        try
        {
            PrefsStore.Open();
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            Abandon();
            throw DataFolderLock.Unwritable(options.DataFolder, exception);
        }

        StandInServices.Install(settings);
        StandInServices.Device.Offline = options.Offline;
    }

    public void BuildScene()
    {
        // Nothing asks the server anything before the first frame, so the local server goes on starting while the scene is made.
        MainScene.Build();
        if (localServer is not null)
            Platform.Settings = Platform.Settings with { ServerUrl = localServer.Address };
        sceneBuilt = true;
        GameLoop.Committing += AnnounceWhenReady;
    }

    public void ReportCrash(Exception exception) => logFile.WriteCrash(exception);

    /// <summary>Quits in good order: the game saves, then everything is closed.</summary>
    public void Dispose()
    {
        if (sceneBuilt && !stopped)
            App.Shutdown();
        Abandon();
    }

    /// <summary>Lets go of everything without a last save, as a killed process would.</summary>
    public void Abandon()
    {
        if (stopped)
            return;
        stopped = true;
        PrefsStore.Abandon();
        localServer?.Dispose();
        logFile.Dispose();
        folderLock.Dispose();
    }

    static void AnnounceWhenReady()
    {
        if (Nav.Panel.ActiveView is null or LoadingPanel)
            return;
        GameLoop.Committing -= AnnounceWhenReady;
        Log.Info(ReadyLine);
    }
}
