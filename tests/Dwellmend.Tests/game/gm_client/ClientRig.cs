using Dwellmend.Server;

namespace Dwellmend.Tests;

/// <summary>The game-management client alone in a scene, talking real HTTP to the local server. Disposing it is a kill.</summary>
sealed class ClientRig : IHttp, IDisposable
{
    readonly HttpPoster poster = new();
    readonly LocalServer server;

    public ClientRig(string folder, string settings = "{}", string? gameSettings = null)
    {
        App.DataFolder = folder;
        StandInServices.Install();
        server = new LocalServer(new ServerOptions
        {
            DataFolder = folder,
            GameId = Platform.Settings.GameId,
            SecretKey = Platform.Settings.SecretKey,
            SettingsFile = Write("settings.json", settings),
            GameSettingsFile = gameSettings is null ? null : Write("game-settings.json", gameSettings),
            UtcNow = () => Clock.UtcNow.AddMinutes(1),
        });
        (Platform.Settings, Platform.Http) = (Platform.Settings with { ServerUrl = server.Address }, this);

        string Write(string name, string text)
        {
            File.WriteAllText(Path.Combine(folder, name), text);
            return Path.Combine(folder, name);
        }
    }

    /// <summary>While set, requests go to this address instead of the server's.</summary>
    public string? Detour { get; set; }

    /// <summary>
    /// Takes the place of the time-outs that the client asks for, so that a hanging server costs no real seconds.
    /// </summary>
    public float? Patience { get; set; }

    /// <summary>Runs when a request is on its way, with its action.</summary>
    public Action<string>? Sending { get; set; }

    public List<(string Action, float? Timeout)> Sent { get; } = [];

    public void Start(bool persistentProgress = false) => Scene.Add(new SceneObject("Client"))
        .Add(new KelGmController { GameSettings = new() { PersistentProgressEnabled = persistentProgress } });

    public void StartAndWait(bool persistentProgress = false)
    {
        Start(persistentProgress);
        Frames.Until(() => KelGmControllerBase.IsInitialized, within: 1);
    }

    /// <summary>What the server has stored, one text per row.</summary>
    public List<string> Rows(string query) => server.Database.Query(query, row =>
        string.Join(' ', Enumerable.Range(0, row.FieldCount).Select(row.GetValue)));

    public void Post(string url, HttpForm form, float? timeoutSeconds, Action<HttpReply> done)
    {
        Sent.Add((url.Split('/')[^1], timeoutSeconds));
        poster.Post(Detour ?? url, form, Patience ?? timeoutSeconds, done);
        Sending?.Invoke(Sent[^1].Action);
    }

    public void Dispose()
    {
        Background.WaitUntilIdle(TimeSpan.FromMinutes(1));
        PrefsStore.Abandon();
        poster.Dispose();
        server.Dispose();
    }
}
