/*
 * Wraps an ordinary dictionary and raises Changed both when entries change and when a watched
 * value reports a change of its own. Each path that puts a value in or takes one out through the
 * public members must pair Watch with Unwatch, or a removed value would go on announcing. For
 * storage, the JSON hooks copy the entries into two arrays and rebuild them from there.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>A dictionary that announces every change. It is stored as two parallel arrays.</summary>
public sealed class ObservableDict<TKey, TValue> : ObservableCollectionBase, IDictionary<TKey, TValue>, IJsonOnSerializing,
    IJsonOnDeserialized where TKey : notnull
{
    readonly Dictionary<TKey, TValue> entries = [];
    /// <summary>
    /// Filled just before serializing and emptied after deserializing; entries holds the working
    /// data. A key and its value share the same position in both arrays.
    /// </summary>
    [JsonPropertyName("_keys")] TKey[]? storedKeys;
    [JsonPropertyName("_values")] TValue[]? storedValues;

    public ObservableDict()
    {
    }

    public ObservableDict(IDictionary<TKey, TValue> other)
    {
        foreach (var (key, value) in other)
            Add(key, value);
    }

    public int Count => entries.Count;
    public ICollection<TKey> Keys => entries.Keys;
    public ICollection<TValue> Values => entries.Values;

    public TValue this[TKey key]
    {
        get => entries[key];
        set
        {
            // The old value is released before it is overwritten, while it can still be looked up.
            // Assigning the same object again therefore leaves it watched once for this key.
            Unwatch(entries.GetValueOrDefault(key));
            entries[key] = value;
            Watch(value);
            RaiseChanged();
        }
    }

    public void Add(TKey key, TValue value)
    {
        // A duplicate key throws here, before anything is announced or watched.
        entries.Add(key, value);
        RaiseChanged();
        Watch(value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        // A missing key changes nothing, so nothing is announced.
        if (!entries.Remove(key, out var value))
            return false;
        Unwatch(value);
        RaiseChanged();
        return true;
    }

    public void Clear()
    {
        // Values must be released while the dictionary still lists them. Clearing announces once,
        // even if it was already empty.
        foreach (var value in entries.Values)
            Unwatch(value);
        entries.Clear();
        RaiseChanged();
    }

    public bool Contains(KeyValuePair<TKey, TValue> item) => entries.Contains(item);
    public bool ContainsKey(TKey key) => entries.ContainsKey(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => entries.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => entries.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // A pair is removed only while its key still holds that very value.
    public bool Remove(KeyValuePair<TKey, TValue> item) => entries.Contains(item) && Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)entries).CopyTo(array, arrayIndex);

    // An empty dictionary is stored with no arrays at all.
    void IJsonOnSerializing.OnSerializing() =>
        (storedKeys, storedValues) = Count == 0 ? ((TKey[]?)null, (TValue[]?)null) : ([.. Keys], [.. Values]);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (storedKeys != null && storedValues != null)
        {
            entries.Clear();
            // Keys lead: three keys with two values give the third key the default value, and
            // surplus values are ignored. For a repeated key the last value wins.
            for (var i = 0; i < storedKeys.Length; i++)
                entries[storedKeys[i]] = storedValues.ElementAtOrDefault(i)!;
        }
        (storedKeys, storedValues) = (null, null);
    }
}
