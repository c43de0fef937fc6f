namespace Dwellmend.Game;

/// <summary>
/// Saved play time and ad impressions on their way to the server: measured, then packed, then taken, then acknowledged.
/// </summary>
sealed class SessionLedger
{
    const string Nothing = "{}";
    const string RawImpressionsKey = "gmRawImpressionData";
    const string PendingRecordsKey = "gmSentImpressionData";
    const string TakenKeysKey = "gmUpdatedSessionDataKeys";
    const string DurationKey = "gmSessionDuration";

    readonly OrderedDictionary<string, ImpressionData> impressions = [];

    // The ads of a run that ended before they were packed are still owed to the server, and this run adds to them.
    public SessionLedger()
    {
        var stored = PrefsStore.GetString(RawImpressionsKey, Nothing);
        if (stored == Nothing)
            return;
        if (!JsonRecord.TryRead<ImpressionDataContainer>(stored, out var container))
        {
            PrefsStore.SetAside(RawImpressionsKey);
            return;
        }
        foreach (var data in container.Impressions ?? [])
            Add(data);
    }

    /// <summary>Seconds that are not packed into a record yet.</summary>
    public int Duration
    {
        get => PrefsStore.GetInt(DurationKey);
        set => PrefsStore.SetInt(DurationKey, value);
    }

    /// <summary>The JSON of the records that the server has not taken yet.</summary>
    public string PendingText => PrefsStore.GetString(PendingRecordsKey, Nothing);

    /// <summary>The keys of the records that the server took, joined with commas, until it has been told that we know.</summary>
    public string TakenKeys => PrefsStore.GetString(TakenKeysKey);

    public void Add(ImpressionData data)
    {
        var key = $"{data.AdNetwork}_{data.AdUnitFormat}";
        impressions[key] = impressions.TryGetValue(key, out var sum)
            ? sum with { WatchCount = sum.WatchCount + data.WatchCount, AdRevenue = sum.AdRevenue + data.AdRevenue }
            : data;
        PrefsStore.SetString(RawImpressionsKey, JsonRecord.Write(new ImpressionDataContainer([.. impressions.Values])));
    }

    public void ClearMeasured()
    {
        impressions.Clear();
        PrefsStore.SetString(RawImpressionsKey, Nothing);
        Duration = 0;
    }

    /// <summary>Moves what has been measured, if anything, into a new pending record.</summary>
    public SentSessionData? Pack(string key)
    {
        var record = new SentSessionData(key, Duration, PrefsStore.GetString(RawImpressionsKey, Nothing));
        if (record is { Duration: <= 0, ImpressionData: Nothing })
            return null;
        WritePending([.. ReadPending(), record]);
        ClearMeasured();
        return record;
    }

    public List<SentSessionData> ReadPending()
    {
        if (JsonRecord.TryRead<SentSessionDataContainer>(PendingText, out var container))
            return container.SentImpressionDataList ?? [];
        if (PendingText.Length > 0)
            PrefsStore.SetAside(PendingRecordsKey);
        return [];
    }

    public void MarkTaken(List<string> keys)
    {
        var pending = ReadPending();
        foreach (var key in keys)
        {
            if (pending.FindLastIndex(record => record.Key == key) is >= 0 and var index)
                pending.RemoveAt(index);
        }
        WritePending(pending);
        PrefsStore.SetString(TakenKeysKey, string.Join(',', TakenKeys.Length == 0 ? keys : keys.Prepend(TakenKeys)));
    }

    /// <summary>Forgets the keys that were sent, but not those that were appended while they were on their way.</summary>
    public void MarkAcknowledged(string sentKeys)
    {
        // One stored key goes for each sent one, oldest first: two records of one second share a key.
        var keys = TakenKeys.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var key in sentKeys.Split(','))
            keys.Remove(key);
        PrefsStore.SetString(TakenKeysKey, string.Join(',', keys));
    }

    static void WritePending(List<SentSessionData> records) =>
        PrefsStore.SetString(
            PendingRecordsKey, records.Count == 0 ? Nothing : JsonRecord.Write(new SentSessionDataContainer(records)));
}
