/*
 * Serves remote settings from one dictionary, filled either by the handshake or from the JSON text
 * saved by an earlier run. The constructor listens to KelGm for both outcomes: success stores and
 * publishes the server's settings, and the first failure falls back to the saved text. Either way
 * SetRemoteSettingsReceived announces the result. The typed getters look values up through Find
 * and convert them, so before anything is received they give their defaults.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The settings that the server sends at the handshake, or the copy of them kept from an earlier run.</summary>
public sealed class KelGmRemoteSettings : KelRemoteSettingsProvider
{
    const string SettingsKey = "settings";

    Dictionary<string, object?> settings = [];

    public KelGmRemoteSettings()
    {
        // Both handlers must be attached before KelGm starts its handshake, or its outcome would
        // be missed.
        KelGm.Initialized += QuenGmOnInitialized;
        KelGm.StatusChanged += QuenGmOnStatusChanged;
    }

    public override bool HasKey(string key) => Find(key) is not null;

    /// <summary>
    /// For example, "12" gives 12, "abc" and "3.5" give 0, and an absent key gives the default.
    /// </summary>
    public override int GetInt(string key, int defaultValue) =>
        Find(key) is { } value ? KelGmHelper.ParseInt(value) ?? 0 : defaultValue;

    public override float GetFloat(string key, float defaultValue)
    {
        if (Find(key) is not { } value)
            return defaultValue;
        // The finite check turns NaN and overflow into 0: "1e40" parses as infinity for a float
        // and would otherwise reach the caller.
        return float.TryParse(KelGmHelper.TextOf(value), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : 0;
    }

    /// <summary>
    /// Only the text true, in any letter case, counts as true; a present 1 gives false and not the
    /// default.
    /// </summary>
    public override bool GetBool(string key, bool defaultValue) =>
        Find(key) is { } value ? bool.TryParse(KelGmHelper.TextOf(value), out var flag) && flag : defaultValue;

    public override string GetString(string key, string defaultValue) =>
        Find(key) is { } value ? KelGmHelper.TextOf(value) : defaultValue;

    /// <summary>
    /// A value of another kind gives the default. The default is copied, but a found object is the
    /// stored dictionary itself, so changing it changes the settings.
    /// </summary>
    public override Dictionary<string, object?> GetObject(string key, IDictionary<string, object?> defaultValue) =>
        Find(key) as Dictionary<string, object?> ?? new(defaultValue);

    public override List<T> GetArray<T>(string key, IEnumerable<T> defaultValue)
    {
        var value = Find(key);
        // An absent key passes without this log line; a value of another kind is logged and then
        // treated as an empty list.
        if (value is not (null or List<object?>))
            Log.Error("Incoming object is NOT list!!!!");

        List<T> items = [];
        foreach (var element in value as List<object?> ?? [])
        {
            try
            {
                // Elements are converted one by one: [1, "2", "x"] read as int gives 1 and 2. A
                // null element is dropped for a value type but kept as null for a reference type.
                items.Add((T)Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture)!);
            }
            catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
            {
                // An element of another kind is left out.
            }
        }
        // An empty list can't be told from one with no usable element; both give the default.
        return items.Count > 0 ? items : [.. defaultValue];
    }

    // A JSON null counts as absent.
    object? Find(string key)
    {
        // The flag is tested first, so a lookup made too early is logged and ends in the caller's
        // default.
        if (IsRemoteSettingsReceived)
            return settings.GetValueOrDefault(key);
        Log.Error("QuenRemoteSettings did NOT received!");
        return null;
    }

    // The server's settings replace whatever was served before, and are kept for the next start without a connection.
    void QuenGmOnInitialized(Dictionary<string, object?> parameters, KelGmGameSettings gameSettings)
    {
        // Both handlers go, so a later failure can't put the saved copy in place of the server's
        // settings.
        KelGm.Initialized -= QuenGmOnInitialized;
        KelGm.StatusChanged -= QuenGmOnStatusChanged;
        if (!parameters.TryGetValue(SettingsKey, out var received))
        {
            Log.Debug("Server did NOT return any RemoteSettings");
            InitializeInOfflineMode();
            return;
        }
        var text = KelGmHelper.TextOf(received);
        // Filled before SetRemoteSettingsReceived, whose listeners read the values at once.
        // Parsing also comes before saving, so text that makes the parser throw does not overwrite
        // the saved copy.
        settings = Json.ParseObject(text) ?? [];
        PrefsStore.SetString(SettingsKey, text);
        SetRemoteSettingsReceived(true);
    }

    // Only the first failure counts: the online handler stays, and a later handshake still brings the server's settings.
    void QuenGmOnStatusChanged(InitializationStatus status)
    {
        if (status is not (InitializationStatus.WaitingToConnectInternet or InitializationStatus.Failed))
            return;
        KelGm.StatusChanged -= QuenGmOnStatusChanged;
        InitializeInOfflineMode();
    }

    void InitializeInOfflineMode()
    {
        // Without a saved copy the result is announced as false, and Find then returns null for
        // every key.
        var isCached = PrefsStore.HasKey(SettingsKey);
        if (isCached)
            settings = Json.ParseObject(PrefsStore.GetString(SettingsKey)) ?? [];
        SetRemoteSettingsReceived(isCached);
    }
}
