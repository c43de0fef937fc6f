/*
 * Gives the game an install id and one conversion report per Start, and records events under the
 * name attribution. Initialize has to come before the report runs, since without a listener it
 * reaches nobody. The id is kept in a file of the data folder, and whether that file could be read
 * also decides if the report calls this a first launch.
 */
using System.Text;

namespace Dwellmend.StandIns;

/// <summary>An attribution service for which every install is organic, writing to the event file.</summary>
public sealed class StandInAttribution(EventFile events) : IAttribution
{
    const string IdPrefix = "simulated-";

    bool isFirstLaunch;

    /// <summary>
    /// Read once and then kept, so the id holds for this run even if it could not be written to the
    /// file.
    /// </summary>
    public string InstallId => field ??= ReadInstallId();
    public string? CustomerUserId { get; private set; }

    /// <summary>The game's listener, through which a test may send any report.</summary>
    public IConversionListener? Listener { get; private set; }

    /// <summary>Takes the place of the organic report.</summary>
    public string? ConversionData { get; set; }

    /// <summary>While set, the report fails with it.</summary>
    public string? ConversionError { get; set; }

    public void SetDebugLogging(bool on) { }
    public void SetCustomerUserId(string id) => CustomerUserId = id;
    public void SetCollectDeviceId(bool on) { }
    public void Initialize(string developerKey, string appId, IConversionListener listener) => Listener = listener;
    public void StartAdRevenue() { }

    public void Start() => Background.Post(() =>
    {
        if (ConversionError is { } error)
            Listener?.OnConversionDataFailed(error);
        else
            Listener?.OnConversionDataReceived(ConversionData ?? OrganicReport());
    });

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => events.Record("attribution", name, values);

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        SendEvent("ad_revenue_record", values);

    string OrganicReport()
    {
        // Read for its side effect: ReadInstallId sets isFirstLaunch, which the next line needs.
        _ = InstallId;
        return $$"""{"af_status":"Organic","af_message":"simulated","is_first_launch":{{(isFirstLaunch ? "true" : "false")}}}""";
    }

    /// <summary>
    /// The prefix followed by exactly 32 hexadecimal digits, the form in which ReadInstallId writes
    /// it.
    /// </summary>
    static bool IsInstallId(string text) =>
        text.StartsWith(IdPrefix, StringComparison.Ordinal) && Guid.TryParseExact(text[IdPrefix.Length..], "N", out _);

    string ReadInstallId()
    {
        var path = Path.Combine(App.DataFolder, "attribution-id.txt");
        if (AtomicFile.TryRead(path) is { } stored)
        {
            var text = Encoding.UTF8.GetString(stored);
            if (IsInstallId(text))
                return text;
            // isFirstLaunch stays false here, because a file with the wrong content still shows an
            // earlier launch.
            Log.Warning($"{Path.GetFileName(path)} holds no install id, so a new one is made.");
        }
        else
            isFirstLaunch = true;
        var id = IdPrefix + Guid.NewGuid().ToString("N");
        AtomicFile.TryWrite(path, id);
        return id;
    }
}
