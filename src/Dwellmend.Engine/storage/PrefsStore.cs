using Microsoft.Data.Sqlite;

namespace Dwellmend.Engine;

/// <summary>
/// Saved values by key. Reads come from memory; all that a frame changes is written in one transaction at its end.
/// </summary>
/// <remarks>An entry of another type than the one asked for reads as the default.</remarks>
public static class PrefsStore
{
    const double RetrySeconds = 5;

    static readonly Dictionary<string, object?> unwritten = [];
    static Dictionary<string, object> entries = [];
    static PrefsDatabase? database;
    static double retryAt;

    static Dictionary<string, object> Entries
    {
        get
        {
            Open();
            return entries;
        }
    }

    /// <summary>Opens the store in the data folder. The first read or write does so too.</summary>
    /// <exception cref="IOException">
    /// The saved data can be neither read nor replaced; the message is fit for a player.
    /// </exception>
    public static void Open()
    {
        if (database is not null)
            return;
        database = PrefsDatabase.Open(App.DataFolder, out entries);
        GameLoop.Committing += CommitUnlessFailing;
        App.ShuttingDown += Close;
    }

    /// <summary>Writes what is left and lets go of the file. Shutting the app down does so too.</summary>
    public static void Close()
    {
        if (database is null)
            return;
        Commit();
        Abandon();
    }

    /// <summary>Lets go of the file without writing what is left, as a killed process would.</summary>
    public static void Abandon()
    {
        GameLoop.Committing -= CommitUnlessFailing;
        App.ShuttingDown -= Close;
        database?.Dispose();
        database = null;
    }

    /// <summary>Writes the changes now. If that fails they are kept, and tried again a few seconds later.</summary>
    public static bool Commit()
    {
        if (unwritten.Count == 0 || database is null)
            return true;
        try
        {
            AtomicFile.Announce(Path.Combine(App.DataFolder, PrefsDatabase.FileName));
            database.Write(unwritten);
            unwritten.Clear();
            retryAt = 0;
            return true;
        }
        catch (Exception exception) when (exception is SqliteException || AtomicFile.IsStorageFault(exception))
        {
            Log.Warning($"Could not save {PrefsDatabase.FileName}, and will try again: {exception.Message}");
            retryAt = Clock.RealTime + RetrySeconds;
            return false;
        }
    }

    public static bool HasKey(string key) => Entries.ContainsKey(key);

    /// <summary>The entry as it is stored: a long, a double or a text (or bytes, if another program put them there).</summary>
    public static object? GetStored(string key) => Entries.GetValueOrDefault(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        GetStored(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : defaultValue;

    public static long GetLong(string key, long defaultValue = 0) => GetStored(key) as long? ?? defaultValue;
    public static bool GetBool(string key, bool defaultValue = false) => GetStored(key) is long flag ? flag != 0 : defaultValue;
    public static string GetString(string key, string defaultValue = "") => GetStored(key) as string ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => GetStored(key) switch
    {
        double real => (float)real,
        long whole => whole,
        _ => defaultValue,
    };

    public static void SetInt(string key, int value) => Store(key, (long)value);
    public static void SetLong(string key, long value) => Store(key, value);
    public static void SetBool(string key, bool value) => Store(key, value ? 1L : 0L);
    public static void SetString(string key, string? value) => Store(key, value ?? "");

    // SQLite refuses a value that is not a number, and would hold up every later save with it.
    public static void SetFloat(string key, float value) => Store(key, float.IsNaN(value) ? 0d : value);

    public static void DeleteKey(string key)
    {
        if (Entries.Remove(key))
            unwritten[key] = null;
    }

    /// <summary>Moves an entry that its owner cannot read to another key, where nothing overwrites it, and logs that.</summary>
    public static void SetAside(string key)
    {
        if (GetStored(key) is not { } value)
            return;
        var aside = key + ".damaged";
        for (var number = 2; HasKey(aside); number++)
            aside = $"{key}.damaged{number}";
        Store(aside, value);
        DeleteKey(key);
        Log.Warning($"The saved entry \"{key}\" is damaged. It is kept as \"{aside}\" and starts again from its default.");
    }

    static void Store(string key, object value)
    {
        if (!value.Equals(GetStored(key)))
            unwritten[key] = entries[key] = value;
    }

    static void CommitUnlessFailing()
    {
        if (Clock.RealTime >= retryAt)
            Commit();
    }
}
