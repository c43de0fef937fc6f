/*
 * Filters and formats one class's messages, then hands them to the shared Log. The four public
 * methods differ only in the level they pass to ShowLog, which applies the global switch first and
 * the logger's own threshold second.
 */
namespace Dwellmend.Game;

/// <summary>The levels of <see cref="KelLog"/>; thresholds are compared as numbers.</summary>
public enum DebugLevels
{
    /// <summary>
    /// A message passes when its level is at least the threshold. None lets all levels through,
    /// while Special drops even Error, as 40 is below 50.
    /// </summary>
    None = 0,
    Debug = 5,
    Info = 10,
    Warning = 20,
    Exception = 30,
    Error = 40,
    Special = 50,
}

/// <summary>
/// A class's own logger, with a threshold of its own. All of them are silent until <see cref="IsDebugModeOn"/>.
/// </summary>
public sealed class KelLog(string? componentName, DebugLevels debugLevel = DebugLevels.Debug)
{
    /// <summary>
    /// Backed by Log.Verbose, so setting it affects all loggers at once.
    /// </summary>
    public static bool IsDebugModeOn
    {
        get => Log.Verbose;
        set => Log.Verbose = value;
    }

    public DebugLevels DebugLevel { get; } = debugLevel;

    public string ComponentName
    {
        get => string.IsNullOrEmpty(componentName) ? "" : $"[{componentName}] ";
        set => componentName = value;
    }

    public void Debug(string log, string prefix = "") => ShowLog(log, DebugLevels.Debug, prefix);
    public void Info(string log, string prefix = "") => ShowLog(log, DebugLevels.Info, prefix);
    public void Warning(string log, string prefix = "") => ShowLog(log, DebugLevels.Warning, prefix);
    public void Error(string log, string prefix = "") => ShowLog(log, DebugLevels.Error, prefix);

    void ShowLog(string log, DebugLevels level, string prefix)
    {
        // While debug mode is off, errors are dropped as well.
        if (!IsDebugModeOn || level < DebugLevel)
            return;

        // With both names it reads "[QuenCache] [Move]: text"; with neither, the colon still
        // leads.
        var message = $"{ComponentName}{(string.IsNullOrEmpty(prefix) ? "" : $"[{prefix}]")}: {log}";
        switch (level)
        {
            // Debug messages go out as warnings, told apart by their tag.
            case DebugLevels.Debug:
                Log.Warning("[DEBUG] " + message);
                break;
            case DebugLevels.Info:
                Log.Info(message);
                break;
            case DebugLevels.Warning:
                Log.Warning(message);
                break;
            case DebugLevels.Exception:
                Log.Exception(new Exception(message));
                break;
            case DebugLevels.Error or DebugLevels.Special:
                Log.Error(message);
                break;
        }
    }
}
