/*
 * Checks PrefsStore against the prefs.db it keeps in App.DataFolder: when a frame's changes land,
 * how a damaged file is replaced and what a failed insert leaves behind. Each test makes a
 * temporary folder and drives the store inside Isolated.Run. Sql looks at the same database over a
 * connection of its own, so it sees only what has been committed.
 */
using Microsoft.Data.Sqlite;

namespace Dwellmend.Tests;

public sealed class PrefsStoreTests
{
    /// <summary>Runs a statement on prefs.db as another program would.</summary>
    internal static object? Sql(string folder, string statement)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "prefs.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Plays one whole run of the program: the stored count, 0 if there is none, goes up by one and
    /// is returned after the shutdown.
    /// </summary>
    static int LaunchAndCount(string folder) => Isolated.Run(() =>
    {
        App.DataFolder = folder;
        var launches = PrefsStore.GetInt("launches") + 1;
        PrefsStore.SetInt("launches", launches);
        App.Shutdown();
        return launches;
    });

    [Fact]
    public void AFrameIsWrittenAtItsEndInSqlitesOwnTypes()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            App.DataFolder = folder;
            PrefsStore.SetBool("a", true);
            PrefsStore.SetFloat("b", 2);
            PrefsStore.SetString("c", "007");
            PrefsStore.SetLong("gone", 1);
            Assert.Equal(0L, Sql(folder, "SELECT count(*) FROM prefs"));
            Frames.Step();
            // The key was stored by the step before, so this has to remove a row that exists. The
            // one set after the next step is abandoned and must not reach the file.
            PrefsStore.DeleteKey("gone");
            Frames.Step();
            PrefsStore.SetInt("too late", 1);
            PrefsStore.Abandon();
        });
        // quote shows the stored type: 1 is an integer, 2.0 a real, and '007' a text that kept its
        // zeros.
        Assert.Equal(
            "a=1 b=2.0 c='007'", Sql(folder, "SELECT group_concat(key || '=' || quote(value), ' ' ORDER BY key) FROM prefs"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(5000)]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(int bytesLeft)
    {
        using var data = new TempFolder();
        var file = Path.Combine(data.Path, "prefs.db");
        for (var launch = 1; launch <= 3; launch++)
            Assert.Equal(launch, LaunchAndCount(data.Path));
        // 0 leaves an empty file, 50 cuts into SQLite's 100-byte header, and 5000 keeps the header
        // but loses later pages.
        var damaged = File.ReadAllBytes(file)[..bytesLeft];
        File.WriteAllBytes(file, damaged);

        // The copy dates from the start of the third launch.
        Assert.Equal(3, LaunchAndCount(data.Path));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
        Assert.Equal(4, LaunchAndCount(data.Path));
    }

    [Fact]
    public void AFailedWriteStoresNothingAndIsTriedAgain()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            App.DataFolder = folder;
            PrefsStore.Open();
            // Only one of the two keys is refused, so a count of 0 shows that a frame's changes go
            // in together or not at all.
            Sql(folder,
                "CREATE TRIGGER disk BEFORE INSERT ON prefs WHEN new.key = 'flat' BEGIN SELECT raise(ABORT, 'full'); END");
            PrefsStore.SetInt("coins", 5);
            PrefsStore.SetInt("flat", 1);
            Frames.Pass(1);
            Assert.Equal(0L, Sql(folder, "SELECT count(*) FROM prefs"));
            Assert.Single(Isolated.LogLines, line => line.Contains("Could not save"));

            Sql(folder, "DROP TRIGGER disk");
            // Nothing is set again: the store must have held on to both values and written them as
            // time passed.
            Frames.Pass(5);
            Assert.Equal(2L, Sql(folder, "SELECT count(*) FROM prefs"));
            PrefsStore.Close();
        });
    }
}
