using System.Globalization;

namespace Dwellmend.Server;

/// <summary>What a run of the local server is told from outside.</summary>
public sealed class ServerOptions
{
    public required string DataFolder { get; init; }
    public required int GameId { get; init; }
    public required string SecretKey { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>
    /// The remote settings: one JSON object of key and value, read anew at each handshake. None means the shipped file.
    /// </summary>
    public string? SettingsFile { get; init; }

    /// <summary>The client's own switches, such as progress tracking and the minimum version, likewise.</summary>
    public string? GameSettingsFile { get; init; }

    public string CountryCode { get; init; } =
        CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "US";

    /// <summary>How long a leaderboard's period lasts; every board of a kind ends at the same moment.</summary>
    public TimeSpan LeaderboardPeriod { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The server's clock. A simulated game hands in its own.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Takes what went wrong, on any thread.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;
}
