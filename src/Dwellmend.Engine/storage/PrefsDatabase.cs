/*
 * Opens the SQLite file of preferences, reads its entries into memory and stores batches of
 * changes in it. Open checks the file before using it: a damaged one is set aside and replaced by
 * the backup or, without a good backup, by an empty database. Only a file that passes that first
 * check is copied to the backup. After that, Write commits each batch as one transaction until
 * Dispose closes the connection.
 */
using Microsoft.Data.Sqlite;

namespace Dwellmend.Engine;

/// <summary>The SQLite file behind <see cref="PrefsStore"/>, with the copy of it that is kept at each clean start.</summary>
sealed class PrefsDatabase(string path) : IDisposable
{
    public const string FileName = "prefs.db";
    const string BackupSuffix = ".bak";
    const string JournalSuffix = "-wal";

    // SQLite's codes for a missing table or column, a malformed file, and a file that is no database at all.
    static readonly int[] DamageCodes = [1, 11, 26];

    /// <summary>
    /// Without pooling, disposing closes the file itself, so that Recover can rename it after a
    /// check.
    /// </summary>
    readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    public static PrefsDatabase Open(string folder, out Dictionary<string, object> entries)
    {
        var path = Path.Combine(folder, FileName);
        PrefsDatabase? database = null;
        try
        {
            Directory.CreateDirectory(folder);
            // Null stands for both a missing and a damaged file; only a damaged one, which still
            // exists, goes to Recover.
            var intact = File.Exists(path) ? ReadIfIntact(path) : null;
            if (intact is null && File.Exists(path))
                Recover(path);
            entries = intact ?? (File.Exists(path) ? ReadIfIntact(path) : null) ?? [];

            database = new PrefsDatabase(path);
            database.connection.Open();
            // The value column has no declared type, so SQLite keeps each value in the type it was
            // bound with.
            database.Execute("PRAGMA journal_mode = WAL; CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            // After a recovery there is nothing new to keep: the entries came from the backup, or
            // there are none.
            if (intact is not null)
                database.KeepBackup();
            return database;
        }
        catch (Exception exception) when (exception is SqliteException || AtomicFile.IsStorageFault(exception))
        {
            database?.Dispose();
            throw new IOException($"The saved game {path} cannot be opened: {exception.Message}", exception);
        }
    }

    /// <summary>Stores all of the changes or none of them. A null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        // If a change throws, disposing the uncommitted transaction rolls back those before it.
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Execute("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
            else
                Execute("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", new("$key", key), new("$value", value));
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static void Recover(string path)
    {
        // The journal keeps the matching name, such as prefs.db.damaged-wal beside
        // prefs.db.damaged, so SQLite can still pair the two.
        var aside = AtomicFile.SetAside(path) ?? throw new IOException("It is damaged and cannot be moved.");
        // The damaged file's journal must not be played into the file that takes its place.
        if (File.Exists(path + JournalSuffix))
            File.Move(path + JournalSuffix, aside + JournalSuffix, overwrite: true);

        var backup = path + BackupSuffix;
        // The backup gets the same check, and a bad one is set aside too, or the next clean start
        // would overwrite it.
        var hasBackup = File.Exists(backup) && ReadIfIntact(backup) is not null;
        if (!hasBackup && File.Exists(backup))
            AtomicFile.SetAside(backup);
        if (hasBackup && !AtomicFile.TryWrite(path, File.ReadAllBytes(backup)))
        {
            // Left missing, the file would pass for a first start next time.
            File.Move(aside, path);
            throw new IOException("It is damaged and its last good copy cannot be put back.");
        }
        Log.Warning($"{FileName} is damaged and has been set aside as {Path.GetFileName(aside)}. " +
            (hasBackup ? "The last good copy is used instead." : "There is no good copy, so the game starts afresh."));
    }

    static Dictionary<string, object>? ReadIfIntact(string path)
    {
        using var file = new PrefsDatabase(path);
        try
        {
            file.connection.Open();
            // The check stops at the first problem; a sound file gives the single row "ok".
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", file.connection);
            if (check.ExecuteScalar() is not "ok")
                return null;

            // SQLite allows null in a text primary key, and GetString would throw on one.
            using var query =
                new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL AND value NOT NULL", file.connection);
            using var rows = query.ExecuteReader();
            Dictionary<string, object> entries = [];
            while (rows.Read())
                entries[rows.GetString(0)] = rows.GetValue(1);
            return entries;
        }
        catch (SqliteException exception) when (DamageCodes.Contains(exception.SqliteErrorCode))
        {
            // Only damage gives null. Other errors, such as a locked file, reach Open and make it
            // fail, so that a good file is not set aside.
            return null;
        }
    }

    void KeepBackup()
    {
        var backup = path + BackupSuffix;
        var temporary = backup + ".tmp";
        try
        {
            // VACUUM INTO refuses a target that already has content, such as one left by a killed
            // run. Renaming the finished copy keeps the old backup whole until then.
            File.Delete(temporary);
            Execute("VACUUM INTO $path", new SqliteParameter("$path", temporary));
            File.Move(temporary, backup, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException || AtomicFile.IsStorageFault(exception))
        {
            Log.Warning($"Could not keep a copy of {FileName}: {exception.Message}");
        }
    }

    void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
