/*
 * Answers the form posts under /tracker/: a handshake that gives a device its player id and
 * settings, and reports that go into tables. Map creates the tables and binds each action to a
 * handler. Every action first passes CheckCredentials, then gets a reply with return code 0, to
 * which its handler may add. Initialize registers the device through players.IdOf, so it must come
 * before the actions that look the player up with players.Sender.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dwellmend.Server;

/// <summary>The tracker actions: the handshake, and the reports, which are only kept for a person to look at.</summary>
sealed class TrackerApi(ServerOptions options, ServerDatabase database, Players players)
{
    /// <summary>
    /// Applies to the settings files only. ReadSettings writes them out again as strict JSON, so
    /// the client sees neither comments nor trailing commas.
    /// </summary>
    static readonly JsonDocumentOptions HandEdited =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Lets other services add their members to the handshake's reply for a player.</summary>
    public event Action<long, JsonObject>? Greeting;

    public void Map(FormRoutes routes)
    {
        // A session row is identified by key, seconds and impressions together. The same key with
        // 30 and then 45 seconds makes two rows, while a repeat of all three values is ignored by
        // StoreSessions.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS sessions(
                key TEXT, player_id INTEGER, seconds INTEGER, impressions TEXT, acknowledged INTEGER DEFAULT 0,
                PRIMARY KEY(key, seconds, impressions));
            CREATE TABLE IF NOT EXISTS progress(player_id INTEGER, step TEXT, status INTEGER, count INTEGER, seconds INTEGER);
            CREATE TABLE IF NOT EXISTS reports(action TEXT, player_id INTEGER, fields TEXT)
            """);

        Action("initialize", Initialize);
        Action("updateSessionData", (form, _) => StoreSessions(form));
        Action("updateSessionDataSuccess", (form, _) => AcknowledgeSessions(form));
        Action("updatePlayerProgress", (form, _) => StoreProgress(form));
        Action("updatePlayerAppsFlyerAttributes", Attribute);
        // Stored with a null player, so this action works without a known playerId.
        Action("performance", (form, _) =>
            Keep("performance", null, form, "deviceModel", "deviceOs", "qualitySetting", "initialFps", "finalFps"));
        Report("updatePlayerPushAttributes", "pushToken");
        Report("updatePlayerAbTestAttributes", "abTestId", "abTestGroup");
        Report("updatePlayerAdvertiserId", "advertiserId");
        Report("updateSession", "duration", "rewardedWatched", "interstitialWatched", "bannerWatched",
            "estBannerRevenue", "estInterstitialRevenue", "estRewardedRevenue");

        // Sender is evaluated before Keep runs, so a report from an unknown player is refused and
        // not stored.
        void Report(string action, params string[] fields) =>
            Action(action, (form, _) => Keep(action, players.Sender(form), form, fields));

        // Wraps a handler with the steps that all actions share. The handler changes the reply in
        // place, and if it throws, the reply is not returned.
        void Action(string action, Action<Form, JsonObject> handle) => routes.Post("/tracker/" + action, form =>
        {
            CheckCredentials(form);
            var reply = new JsonObject { [FormRoutes.ReturnCode] = 0 };
            handle(form, reply);
            return reply;
        });
    }

    static JsonArray ArrayOf(JsonNode? node) => node as JsonArray ?? throw new JsonException("A list of records is missing.");

    void CheckCredentials(Form form)
    {
        // FixedTimeEquals takes the same time wherever two keys of equal length differ, so the
        // timing does not tell how much of a key was right.
        var key = Encoding.UTF8.GetBytes(form.Optional("secretKey") ?? "");
        if (!CryptographicOperations.FixedTimeEquals(key, Encoding.UTF8.GetBytes(options.SecretKey)) ||
            form.Number("gameId") != options.GameId)
            throw Form.Forbidden("The game id or its key is wrong.");
    }

    void Initialize(Form form, JsonObject reply)
    {
        var playerId = players.IdOf(form.Text("deviceId"));
        reply["playerId"] = playerId;
        // Milliseconds since 1970, by the clock in the options: one day after the epoch gives
        // 86400000. A simulated clock therefore reaches the client too.
        reply["serverTime"] = (long)(options.UtcNow() - DateTime.UnixEpoch).TotalMilliseconds;
        reply["countryCode"] = options.CountryCode;
        // The value is JSON text inside a string, not a nested object. Unlike the remote settings
        // below, it is always present, as an empty object if the file cannot be read.
        reply["gameSettings"] = ReadSettings(options.GameSettingsFile, "game-settings.json") ?? "{}";
        // Without this member the client stays with the settings that it had last time.
        if (ReadSettings(options.SettingsFile, "remote-settings.json") is { } settings)
            reply["settings"] = settings;
        // Comes last, so subscribers see the finished members and can add to them. They run within
        // the request, and an exception from one fails the handshake.
        Greeting?.Invoke(playerId, reply);
    }

    string? ReadSettings(string? path, string shippedName)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "settings", shippedName);
        try
        {
            // An array or a bare value becomes null here and throws on the next line, into the
            // catch below, so it ends in the same warning as broken JSON.
            var settings = JsonNode.Parse(File.ReadAllText(path), documentOptions: HandEdited) as JsonObject;
            return settings?.ToJsonString() ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            options.Warn($"The settings in {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    // A record comes again when the answer to it was lost, and must not count twice.
    void StoreSessions(Form form)
    {
        var playerId = players.Sender(form);
        // The form field holds JSON text. From {"impressionDataList":[{"k":"a","d":30,"i":"x"}]}
        // comes one row with key a, 30 seconds and impressions x.
        foreach (var record in ArrayOf(JsonNode.Parse(form.Text("sessionData"))?["impressionDataList"]))
        {
            database.Execute("INSERT OR IGNORE INTO sessions(key, player_id, seconds, impressions) VALUES ($1, $2, $3, $4)",
                (string?)record?["k"], playerId, (long?)record?["d"], (string?)record?["i"]);
        }
    }

    void AcknowledgeSessions(Form form)
    {
        // The keys "a,b" lead to two updates. Each marks all rows with that key, and a key that is
        // not stored changes nothing.
        foreach (var key in form.Text("keys").Split(','))
            database.Execute("UPDATE sessions SET acknowledged = 1 WHERE key = $1", key);
    }

    void StoreProgress(Form form)
    {
        var playerId = players.Sender(form);
        // Here the list is the outermost JSON value. The table has no unique key, so a step that
        // is sent twice is stored twice.
        foreach (var step in ArrayOf(JsonNode.Parse(form.Text("progress"))))
        {
            // A missing member becomes NULL, but one of the wrong kind, such as a quoted number,
            // makes the cast throw.
            database.Execute("INSERT INTO progress VALUES ($1, $2, $3, $4, $5)", playerId, (string?)step?["stepName"],
                (long?)step?["status"], (long?)step?["stepCount"], (long?)step?["stepDuration"]);
        }
    }

    void Attribute(Form form, JsonObject reply)
    {
        Keep("updatePlayerAppsFlyerAttributes", players.Sender(form), form, "conversionData");
        // JSON that is not an object gives null, and so the defaults below; malformed JSON throws.
        var conversion = JsonNode.Parse(form.Text("conversionData")) as JsonObject;
        reply["refSource"] = conversion?["media_source"]?.ToString() ?? "Organic";
        reply["refCampaign"] = conversion?["campaign"]?.ToString() ?? "";
        reply["refAdGroup"] = conversion?["adgroup"]?.ToString() ?? "";
        reply["refCreative"] = conversion?["creative"]?.ToString() ?? "";
    }

    void Keep(string action, long? playerId, Form form, params string[] fields)
    {
        // Every listed field gets a member, with a JSON null where the form has no value, so all
        // rows of an action have the same shape.
        var values = new JsonObject(fields.Select(name => KeyValuePair.Create(name, (JsonNode?)form.Optional(name))));
        database.Execute("INSERT INTO reports VALUES ($1, $2, $3)", action, playerId, values.ToJsonString());
    }
}
