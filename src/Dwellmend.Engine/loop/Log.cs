namespace Dwellmend.Engine;

public enum LogChannel { Info, Warning, Error, Exception }

/// <summary>The platform log. The host decides where its lines go; it may be written from any thread.</summary>
public static class Log
{
    public static event Action<LogChannel, string>? Written;

    /// <summary>The player's wish to see the game's own log.</summary>
    public static bool Verbose { get; set; }

    public static void Info(string message) => Written?.Invoke(LogChannel.Info, message);
    public static void Warning(string message) => Written?.Invoke(LogChannel.Warning, message);
    public static void Error(string message) => Written?.Invoke(LogChannel.Error, message);
    public static void Exception(string message) => Written?.Invoke(LogChannel.Exception, message);
    public static void Exception(Exception exception) => Exception(exception.ToString());

    /// <summary>Runs a callback; what it throws is logged with its stack and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
