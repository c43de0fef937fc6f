namespace Dwellmend.Server;

/// <summary>The players that the server knows: one for each device, for good.</summary>
sealed class Players
{
    readonly ServerDatabase database;

    public Players(ServerDatabase database)
    {
        this.database = database;
        database.Execute("CREATE TABLE IF NOT EXISTS players(id INTEGER PRIMARY KEY, device_id TEXT NOT NULL UNIQUE)");
    }

    public long IdOf(string deviceId)
    {
        database.Execute("INSERT OR IGNORE INTO players(device_id) VALUES ($1)", deviceId);
        return database.Query("SELECT id FROM players WHERE device_id = $1", row => row.GetInt64(0), deviceId)[0];
    }

    /// <summary>The player that a request names. One who has never shaken hands is refused.</summary>
    public long Sender(Form form) =>
        database.Query("SELECT id FROM players WHERE id = $1", row => row.GetInt64(0), form.Number("playerId")) is [var id]
            ? id
            : throw Form.Forbidden("The player is not known.");
}
