using System.Collections.Concurrent;

namespace Dwellmend.Playtest;

/// <summary>The whole game without a window, on the simulated clock. There can be one per process, or per isolated test body.</summary>
public sealed class SimulatedGame : IDisposable
{
    public static readonly DateTime DefaultDate = new(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    readonly ConcurrentQueue<string> errors = new();
    readonly GameHost host;
    readonly GameWindow? window;

    /// <param name="remoteSettings">The local server's settings as a JSON object.</param>
    public SimulatedGame(string dataFolder, string? remoteSettings = null, Action? beforeScene = null)
        : this(WithSettings(dataFolder, remoteSettings), beforeScene: beforeScene)
    {
    }

    /// <param name="drawn">Whether <see cref="Screenshot"/> is to work. Even then, frames are drawn only when it is called.</param>
    /// <param name="beforeScene">Runs when the stand-ins and saves are ready: the moment to script or seed them.</param>
    public SimulatedGame(LaunchOptions options, bool drawn = false, Action? beforeScene = null)
    {
        if (!Clock.IsSimulated)
            Clock.Simulate(DefaultDate);
        Log.Written += OnLogged;
        host = new GameHost(options);
        try
        {
            window = drawn && !App.HasGraphics ? GameWindow.OpenOffscreen(Screen.Width, Screen.Height) : null;
            beforeScene?.Invoke();
            host.BuildScene();
        }
        catch
        {
            Kill();
            throw;
        }
    }

    /// <summary>The errors and exceptions logged so far.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            SimulatedFrames.Step();
    }

    public void Pass(double seconds) => SimulatedFrames.Pass(seconds);

    /// <summary>Runs frames until the condition holds; false if it still does not after this many seconds.</summary>
    public bool PassUntil(Func<bool> condition, double seconds = 30)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime >= end)
                return false;
        }
        return true;
    }

    /// <summary>An instant click at a screen position, and the frames that deliver it.</summary>
    public void Click(Vector2 position)
    {
        Input.Press(position);
        Release(position);
    }

    public void Press(Vector2 position) => Send(Input.Press, position);
    public void Move(Vector2 position) => Send(Input.Move, position);
    public void Release(Vector2 position) => Send(Input.Release, position);

    /// <summary>Presses, moves in a straight line over this many frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>Minimises the game for this long, as a player who goes away would.</summary>
    public void Minimise(TimeSpan away)
    {
        App.SetPaused(true);
        Clock.Simulate(Clock.UtcNow + away);
        App.SetPaused(false);
        Step();
    }

    public Texture Screenshot() =>
        (Camera.Device as GlRenderer ?? throw new InvalidOperationException("This game was started without graphics."))
        .Screenshot(Screen.Width, Screen.Height);

    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screenshot().EncodePng());
    }

    /// <summary>Ends the game as a power cut would: no quit hooks and no last save.</summary>
    public void Kill()
    {
        SimulatedFrames.AwaitBackground();
        host.Abandon();
        Dispose();
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        host.Dispose();
        window?.Dispose();
        Log.Written -= OnLogged;
    }

    static LaunchOptions WithSettings(string dataFolder, string? remoteSettings)
    {
        if (remoteSettings is null)
            return new LaunchOptions { DataFolder = dataFolder };
        var file = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "scripted-settings.json");
        File.WriteAllText(file, remoteSettings);
        return new LaunchOptions { DataFolder = dataFolder, SettingsFile = file };
    }

    void Send(Action<Vector2> pointerEvent, Vector2 position)
    {
        pointerEvent(position);
        if (!PassUntil(() => !Input.HasPendingEvents, seconds: 1))
            throw new InvalidOperationException("The game does not read its input.");
    }

    void OnLogged(LogChannel channel, string message)
    {
        if (channel >= LogChannel.Error)
            errors.Enqueue(message);
    }
}
