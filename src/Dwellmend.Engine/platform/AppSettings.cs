using System.Text.Json;

namespace Dwellmend.Engine;

/// <summary>The addresses, ids and keys of this build, from appsettings.json beside the program.</summary>
public sealed record AppSettings
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>
    /// The game-management server's scheme and host. Empty means the local one, whose address the host fills in.
    /// </summary>
    public string ServerUrl { get; init; } = "";

    public int GameId { get; init; }
    public string SecretKey { get; init; } = "";
    public string PingAddress { get; init; } = "127.0.0.1";

    public string AppName { get; init; } = "Dwellmend";
    public string AppIdentifier { get; init; } = "";

    /// <summary>The app's identifier in both stores.</summary>
    public string StoreId { get; init; } = "";

    // A page address that starts with a slash lies on the game-management server. The store's id is appended to its two.
    public string PrivacyUrl { get => OnServer(field); init; } = "/privacy";
    public string TermsUrl { get => OnServer(field); init; } = "/terms";
    public string AndroidStorePage { get => OnServer(field); init; } = "/store/apps/details?id=";
    public string IosStorePage { get => OnServer(field); init; } = "/app/id";

    public string DeepLinkHost { get; init; } = "";
    public string AdAppKey { get; init; } = "";
    public string AdNetworkAppId { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AttributionLinkSuffix { get; init; } = "";
    public string PushAppId { get; init; } = "";

    /// <summary>The push service's template ids by template key.</summary>
    public IReadOnlyDictionary<string, string> PushTemplates { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Reads the file, by default the one beside the program. Without a readable one the game starts on blanks.
    /// </summary>
    public static AppSettings Load(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        try
        {
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsStorageFault(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return new();
        }
    }

    /// <summary>Leaves the keys out, so that they cannot reach a log.</summary>
    public override string ToString() => $"Settings of {AppName} on {ServerUrl}";

    string OnServer(string address) => address.StartsWith('/') ? ServerUrl.TrimEnd('/') + address : address;
}
