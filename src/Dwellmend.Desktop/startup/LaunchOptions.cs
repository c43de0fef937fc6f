namespace Dwellmend.Desktop;

/// <summary>What a run of the game is told from outside.</summary>
public sealed record LaunchOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dwellmend");

    public required string DataFolder { get; init; }

    /// <summary>Another game-management server's scheme and host, in place of the local one.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>The local server's remote settings: one JSON object of key and value.</summary>
    public string? SettingsFile { get; init; }

    public bool Offline { get; init; }
    public bool Verbose { get; init; }
}
