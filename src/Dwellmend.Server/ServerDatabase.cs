/*
 * Keeps the server's state behind one SQLite connection, which one thread at a time may use.
 * Execute and Query both go through Run, which takes the gate, binds the values and runs the
 * command. InTransaction holds the same gate around a whole piece of work; the lock is re-entrant,
 * so that work can call Execute and Query on its own thread. The constructor opens the file, or
 * sets a damaged one aside and starts afresh.
 */
using Microsoft.Data.Sqlite;

namespace Dwellmend.Server;

/// <summary>The server's state, in server.db. Statements name their values $1, $2 and so on.</summary>
public sealed class ServerDatabase : IDisposable
{
    const int Malformed = 11;
    const int NotADatabase = 26;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    internal ServerDatabase(ServerOptions options)
    {
        var path = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, "server.db");
        // Without pooling, Close really lets go of the file, which the move below depends on.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 }.ToString());
        try
        {
            // An empty file is one that lost what it held, since a new one gets its tables at once.
            if (new FileInfo(path) is { Exists: true, Length: 0 } || !TryOpen())
            {
                connection.Close();
                var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmssfff}";
                File.Move(path, aside);
                // The write-ahead log belongs to the file just moved and must not lie beside the
                // new one. Delete does nothing if there is no log.
                File.Delete(path + "-wal");
                options.Warn($"The local server's data is damaged and has been set aside as {aside}.");
                connection.Open();
            }
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new IOException($"{path} cannot be opened: {exception.Message}", exception);
        }
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>
    /// Reads all rows into a list while the gate is held, so the result outlives the reader.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) => Run(sql, values, command =>
    {
        using var rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    /// <summary>Does the work with nobody else at the database; if it throws, none of it is stored.</summary>
    internal T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            // Disposing without Commit rolls back, which undoes work that threw. The work must not
            // call InTransaction again: the lock would let it in, but the connection takes only
            // one transaction at a time.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>
    /// Gives false only for damage. Other errors, such as a locked file, go on to the constructor,
    /// so a healthy database is not moved away.
    /// </summary>
    bool TryOpen()
    {
        try
        {
            connection.Open();
            return Query("PRAGMA quick_check(1)", row => row.GetString(0)) is ["ok"];
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Malformed or NotADatabase)
        {
            return false;
        }
    }

    T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            // The first value becomes $1. A null must be sent as DBNull, since a parameter without
            // a value is refused.
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
            return run(command);
        }
    }
}
