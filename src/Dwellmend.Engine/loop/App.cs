namespace Dwellmend.Engine;

/// <summary>The running program: its data folder, its pacing, and its pause, focus and quit moments.</summary>
public static class App
{
    /// <summary>A plain decimal number, which the server compares with its minimum.</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(2);

    /// <summary>Where everything is saved. The host sets it before it builds the scene.</summary>
    public static string DataFolder
    {
        get => field ?? throw new InvalidOperationException("The data folder has not been set.");
        set;
    }

    /// <summary>Whether anything is ever drawn. Without a renderer, work that only makes pictures may be skipped.</summary>
    public static bool HasGraphics { get; set; }

    /// <summary>Frames per second; zero or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static int VSyncCount { get; set; }
    public static bool IsPaused { get; private set; }
    public static bool IsFocused { get; private set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame. Safe on any thread.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Announce(Hook.Pause, paused);
    }

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Announce(Hook.Focus, focused);
    }

    /// <summary>The host's last call: runs the quit hooks and writes what they changed.</summary>
    public static void Shutdown()
    {
        Announce(Hook.Quit);
        ShuttingDown?.Invoke();
    }

    /// <summary>After the quit hooks and their commit: time to finish writing and to close files.</summary>
    public static event Action? ShuttingDown;

    static void Announce(Hook hook, bool state = false)
    {
        Scene.Broadcast(hook, state);
        GameLoop.Commit();
    }
}
