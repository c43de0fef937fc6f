namespace Dwellmend.Desktop;

/// <summary>Writes the log, and any crash, to dwellmend.log. When the file is full it becomes dwellmend.old.log.</summary>
sealed class LogFile : IDisposable
{
    const long LargestSize = 2 << 20;

    readonly Lock gate = new();
    readonly string path;
    readonly bool echo;

    /// <param name="echo">
    /// Whether the lines also go to standard error. That is the choice of whoever started the game: the game turning its own
    /// debug switch on later fills the file alone.
    /// </param>
    public LogFile(string folder, bool echo)
    {
        this.echo = echo;
        path = Path.Combine(folder, "dwellmend.log");
        Log.Written += OnWritten;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        Append($"Dwellmend {App.Version} started.");
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
    }

    public void WriteCrash(object exception) => Append($"Crash: {exception}");

    void OnCrash(object sender, UnhandledExceptionEventArgs crash) => WriteCrash(crash.ExceptionObject);

    void OnWritten(LogChannel channel, string message)
    {
        var line = $"{channel}: {message}";
        Append(line);
        if (echo)
            Console.Error.WriteLine(line);
    }

    void Append(string line)
    {
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                    File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
                File.AppendAllText(path, FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));
            }
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
