using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The settings that the server sends at the handshake, or the copy of them kept from an earlier run.</summary>
public sealed class KelGmRemoteSettings : KelRemoteSettingsProvider
{
    const string SettingsKey = "settings";

    Dictionary<string, object?> settings = [];

    public KelGmRemoteSettings()
    {
        KelGm.Initialized += OnHandshake;
        KelGm.StatusChanged += OnStatusChanged;
    }

    public override bool HasKey(string key) => Find(key) is not null;

    public override int GetInt(string key, int defaultValue) =>
        Find(key) is { } value ? KelGmHelper.ParseInt(value) ?? 0 : defaultValue;

    public override float GetFloat(string key, float defaultValue)
    {
        if (Find(key) is not { } value)
            return defaultValue;
        return float.TryParse(KelGmHelper.TextOf(value), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : 0;
    }

    public override bool GetBool(string key, bool defaultValue) =>
        Find(key) is { } value ? bool.TryParse(KelGmHelper.TextOf(value), out var flag) && flag : defaultValue;

    public override string GetString(string key, string defaultValue) =>
        Find(key) is { } value ? KelGmHelper.TextOf(value) : defaultValue;

    public override Dictionary<string, object?> GetObject(string key, IDictionary<string, object?> defaultValue) =>
        Find(key) as Dictionary<string, object?> ?? new(defaultValue);

    public override List<T> GetArray<T>(string key, IEnumerable<T> defaultValue)
    {
        var value = Find(key);
        if (value is not (null or List<object?>))
            Log.Error("Incoming object is NOT list!!!!");

        List<T> items = [];
        foreach (var element in value as List<object?> ?? [])
        {
            try
            {
                items.Add((T)Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture)!);
            }
            catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
            {
                // An element of another kind is left out.
            }
        }
        return items.Count > 0 ? items : [.. defaultValue];
    }

    // A JSON null counts as absent.
    object? Find(string key)
    {
        if (IsRemoteSettingsReceived)
            return settings.GetValueOrDefault(key);
        Log.Error("QuenRemoteSettings did NOT received!");
        return null;
    }

    void OnHandshake(Dictionary<string, object?> parameters, KelGmGameSettings gameSettings)
    {
        KelGm.Initialized -= OnHandshake;
        KelGm.StatusChanged -= OnStatusChanged;
        if (parameters.TryGetValue(SettingsKey, out var received))
            PrefsStore.SetString(SettingsKey, KelGmHelper.TextOf(received));
        else
            Log.Debug("Server did NOT return any RemoteSettings");
        ReceiveStoredCopy();
    }

    void OnStatusChanged(InitializationStatus status)
    {
        if (status is not (InitializationStatus.WaitingToConnectInternet or InitializationStatus.Failed))
            return;
        KelGm.StatusChanged -= OnStatusChanged;
        ReceiveStoredCopy();
    }

    void ReceiveStoredCopy()
    {
        settings = Json.ParseObject(PrefsStore.GetString(SettingsKey)) ?? [];
        SetRemoteSettingsReceived(PrefsStore.HasKey(SettingsKey));
    }
}
