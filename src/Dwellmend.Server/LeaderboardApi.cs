/*
 * Keeps timed leaderboards in SQLite and answers the game's requests about them. Refresh is the
 * centre: it settles ended periods, stores the player's region and profile, enters the player on
 * three current boards and collects unsent prizes. No timer runs here: boards appear when
 * CurrentBoard is asked for them, and ended ones are settled at the next Refresh. A rival's row
 * holds only a starting score and an hourly rate, from which Rows works out the score for a given
 * moment, so ranks have to be taken from Rows and not from the score column.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dwellmend.Game;

namespace Dwellmend.Server;

/// <summary>
/// The leaderboards: a general board, one for each region and one for each league level, each for a period that ends.
/// Computer-made rivals fill every board, and their scores grow with time. When a period ends, the best ranks win coins
/// (handed out once, with the next reply that the player receives), and on a league board the best move up a level and
/// the last move down.
/// </summary>
sealed class LeaderboardApi(ServerOptions options, ServerDatabase database, Players players)
{
    /// <summary>
    /// CurrentBoard makes one rival fewer than this, so the first player fills the last place.
    /// Further players are added on top, and the board then grows beyond 30.
    /// </summary>
    public const int BoardSize = 30;
    public const int RewardedCount = 10;
    public const int PromotionRank = 5;
    /// <summary>
    /// The first rank that drops a level; on a board of 30 these are ranks 26 to 30.
    /// </summary>
    public const int RelegationRank = 26;

    /// <summary>Rivals' ids lie far above those that the server gives to devices.</summary>
    public const long FirstRivalId = 1_000_000_000_000;

    /// <summary>
    /// These numbers are stored in the mode columns and sent to the game, so changing them would
    /// give existing rows another meaning.
    /// </summary>
    const int General = 0, Regional = 1, League = 2;
    const int LongestProfile = 2048;

    static readonly string[] RivalNames =
    [
        "Maple", "Orrin", "Juno", "Tavi", "Bramble", "Wren", "Ilse", "Kofi", "Zuzana", "Mateo", "Ayla", "Noor", "Søren",
        "Łucja", "Ngozi", "Yusuf", "Chiara", "Emeka", "Ингрид", "Дмитрий", "さくら", "ハルト", "지민", "民浩", "Αλέξης",
        "Νεφέλη", "נועה", "ليلى", "Priya", "अर्जुन", "Thảo", "Kanoa",
    ];

    static readonly string[] RivalRegions = ["US", "DE", "TR", "BR", "JP", "FR", "IN", "GB", "KR", "MX", "PL", "EG"];

    public void Map(FormRoutes routes, TrackerApi tracker)
    {
        // The UNIQUE and PRIMARY KEY rules do real work: the INSERT OR IGNORE statements below
        // lean on them to create a row once and leave it alone afterwards.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS lb_boards(
                id INTEGER PRIMARY KEY, mode INTEGER, region TEXT, level INTEGER, period INTEGER, expires INTEGER,
                settled INTEGER DEFAULT 0, UNIQUE(mode, region, level, period));
            CREATE TABLE IF NOT EXISTS lb_entries(
                board_id INTEGER, player_id INTEGER, score INTEGER, rate REAL, profile TEXT, PRIMARY KEY(board_id, player_id));
            CREATE TABLE IF NOT EXISTS lb_leagues(player_id INTEGER PRIMARY KEY, level INTEGER);
            CREATE TABLE IF NOT EXISTS lb_profiles(player_id INTEGER PRIMARY KEY, region TEXT, profile TEXT);
            CREATE TABLE IF NOT EXISTS lb_rewards(
                id INTEGER PRIMARY KEY, player_id INTEGER, mode INTEGER, rank INTEGER, soft INTEGER, delivered INTEGER DEFAULT 0)
            """);

        // The handshake names the player's boards and brings the prizes that are waiting.
        tracker.Greeting += (playerId, reply) =>
        {
            // No region or profile is passed here, so the stored ones stay as they are.
            var (boards, rewards) = Refresh(playerId, null, null);
            (reply["leaderboards"], reply["rewards"]) = (boards, rewards);
        };
        routes.Post("/leaderboard/refreshLeaderboardData", form =>
        {
            var (boards, rewards) = Refresh(Sender(form), Region(form.Optional("countryCode")), Profile(form, "lbPlayerData"));
            return new JsonObject { ["leaderboards"] = boards, ["rewards"] = rewards };
        });
        routes.Post("/leaderboard/getRankingList", form =>
        {
            var playerId = Sender(form);
            // Boards on which the sender has no entry are left out of the reply without an error.
            return new JsonArray([.. Ids(form).Where(id => IsOn(id, playerId)).Select(id => Ranking(id, null))]);
        });
        routes.Post("/leaderboard/increaseScore", IncreaseScore);
    }

    long Sender(Form form) =>
        form.Number("gameId") == options.GameId ? players.Sender(form) : throw Form.Forbidden("The game id is wrong.");

    /// <summary>
    /// The text "3,7" gives 3 and 7. One malformed id refuses the whole request, which FormRoutes
    /// answers with status 400.
    /// </summary>
    static int[] Ids(Form form) => [.. form.Text("leaderboards").Split(',').Select(id =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new JsonException("A leaderboard id is not a whole number."))];

    /// <summary>A country code as the key of a regional board: two or three letters, else the server's own country.</summary>
    string Region(string? code) =>
        code is { Length: 2 or 3 } && code.All(char.IsAsciiLetter) ? code.ToUpperInvariant() : options.CountryCode;

    /// <summary>The profile that the game sends, as it is shown to others: one JSON object of moderate length.</summary>
    static string? Profile(Form form, string field) => form.Optional(field) is { } text
        ? text.Length <= LongestProfile && JsonNode.Parse(text) is JsonObject profile
            ? profile.ToJsonString()
            : throw new JsonException("The player's profile is not a JSON object of moderate length.")
        : null;

    JsonNode IncreaseScore(Form form)
    {
        var playerId = Sender(form);
        var delta = form.Number("deltaScore");
        // The upper bound also keeps score + delta within 64 bits, so the cap in the UPDATE below
        // sees a true sum.
        if (delta is < 0 or > uint.MaxValue)
            throw new JsonException("The score to add is out of range.");
        var profile = Profile(form, "playerData");
        // This copy is for boards that the player joins later; rows on current boards are changed
        // one by one in the loop.
        if (profile is not null)
            database.Execute("UPDATE lb_profiles SET profile = $2 WHERE player_id = $1", playerId, profile);

        JsonArray reply = [];
        var now = Now;
        foreach (var id in Ids(form).Where(id => IsOn(id, playerId)))
        {
            // A board past its end takes no more points, so its final ranks stay fixed even while
            // it waits to be settled.
            if (database.Query("SELECT expires FROM lb_boards WHERE id = $1", row => row.GetInt64(0), id)[0] <= now)
                continue;
            // Has to be read before the UPDATE, since the reply gives the old rank beside the new
            // ranking.
            var previousRank = RankOf(Rows(id), playerId);
            // The cap equals uint.MaxValue, the same limit that Rows applies. COALESCE keeps the
            // row's profile when the request brought none.
            database.Execute("""
                UPDATE lb_entries SET score = MIN(score + $3, 4294967295), profile = COALESCE($4, profile)
                WHERE board_id = $1 AND player_id = $2
                """, id, playerId, delta, profile);
            reply.Add(Ranking(id, previousRank));
        }
        return reply;
    }

    /// <summary>
    /// Milliseconds since the Unix epoch, the unit of the expires column and of PeriodMs too.
    /// </summary>
    long Now => (long)(options.UtcNow() - DateTime.UnixEpoch).TotalMilliseconds;
    long PeriodMs => (long)options.LeaderboardPeriod.TotalMilliseconds;

    bool IsOn(int boardId, long playerId) =>
        database.Query("SELECT 1 FROM lb_entries WHERE board_id = $1 AND player_id = $2", row => 1, boardId, playerId).Count > 0;

    /// <summary>Settles the periods that have ended, and gives the player's current boards and the prizes not yet sent.</summary>
    (string Boards, string Rewards) Refresh(long playerId, string? region, string? profile)
    {
        // Comes first because settling can change the league level read below and add prizes that
        // should go out with this very reply.
        SettleEndedPeriods();
        // Until the game sends its profile, its rows carry the region at least, so that they show the player's flag.
        database.Execute("INSERT OR IGNORE INTO lb_profiles VALUES ($1, $2, $3)", playerId, options.CountryCode,
            new JsonObject { ["region"] = options.CountryCode }.ToJsonString());
        if (region is not null)
            database.Execute("UPDATE lb_profiles SET region = $2 WHERE player_id = $1", playerId, region);
        if (profile is not null)
            database.Execute("UPDATE lb_profiles SET profile = $2 WHERE player_id = $1", playerId, profile);
        var (storedRegion, storedProfile) = database.Query(
            "SELECT region, profile FROM lb_profiles WHERE player_id = $1", row => (row.GetString(0), row.GetString(1)), playerId)[0];
        // A player has no row here until a league board with a score of theirs is settled, and
        // counts as level 1 until then.
        var level = database.Query("SELECT level FROM lb_leagues WHERE player_id = $1", row => row.GetInt32(0), playerId)
            is [var known] ? known : 1;

        JsonArray boards = [];
        foreach (var (mode, boardRegion, boardLevel) in new[] { (General, "", 0), (Regional, storedRegion, 0), (League, "", level) })
        {
            var id = CurrentBoard(mode, boardRegion, boardLevel);
            // A player's rate is 0, so the score grows only through IncreaseScore. On a repeated
            // refresh the existing row keeps its score and profile.
            database.Execute("INSERT OR IGNORE INTO lb_entries VALUES ($1, $2, 0, 0, $3)", id, playerId, storedProfile);
            boards.Add(Describe(id));
        }

        JsonArray rewards = [];
        foreach (var (id, mode, rank, soft) in database.Query(
            "SELECT id, mode, rank, soft FROM lb_rewards WHERE player_id = $1 AND delivered = 0 ORDER BY id",
            row => (row.GetInt64(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)), playerId))
        {
            var prize = new JsonObject { ["mode"] = mode, ["rank"] = rank, ["soft"] = soft };
            // The prize travels as JSON text inside the JSON, just as the profiles and totalReward
            // do.
            rewards.Add(new JsonObject { ["sourceType"] = 1, ["sourceId"] = id, ["reward"] = prize.ToJsonString() });
        }
        // Keeps the next refresh or handshake from sending the same prizes again.
        database.Execute("UPDATE lb_rewards SET delivered = 1 WHERE player_id = $1", playerId);
        return (boards.ToJsonString(), rewards.ToJsonString());
    }

    /// <summary>The board of this period, made with its rivals when it is first asked for.</summary>
    int CurrentBoard(int mode, string region, int level)
    {
        // Periods are counted from the epoch, so all boards of one period end together. With a
        // period of 86,400,000 ms, a time of 200,000,000 falls in period 2, which expires at
        // 259,200,000.
        var period = Now / PeriodMs;
        database.Execute("INSERT OR IGNORE INTO lb_boards(mode, region, level, period, expires) VALUES ($1, $2, $3, $4, $5)",
            mode, region, level, period, (period + 1) * PeriodMs);
        var id = database.Query("SELECT id FROM lb_boards WHERE mode = $1 AND region = $2 AND level = $3 AND period = $4",
            row => row.GetInt32(0), mode, region, level, period)[0];
        // A new board counts 0 and gets rivals 0 to 28. Once they and the first player are on it
        // the count is 30, and the loop adds nothing.
        var rivals = database.Query("SELECT COUNT(*) FROM lb_entries WHERE board_id = $1", row => row.GetInt32(0), id)[0];
        for (var n = rivals; n < BoardSize - 1; n++)
        {
            // Built from board and place alone, so a rival's traits can be reproduced. Being
            // unsigned, it never gives a negative remainder as an array index. Board 1, place 0
            // gives 7919, hence a starting score of 7919 % 40 = 39.
            var seed = (uint)(id * 7919 + n * 104729);
            var rival = new JsonObject
            {
                ["region"] = mode == Regional ? region : RivalRegions[seed % RivalRegions.Length],
                ["playerName"] = RivalNames[(seed / 7) % RivalNames.Length],
                ["playerLevel"] = (int)(seed % 40) + 1 + level * 5,
                ["profilePicture"] = -1,
            };
            // Points an hour: a few rivals race, most amble, so that a steady player can reach the prizes.
            var rate = 2 + seed % 23 + (n % 6 == 0 ? 60 : 0) + level * 4;
            // Each board has a range of 100 ids, so rivals of different boards never share one:
            // place 4 on board 3 is 1,000,000,000,304.
            database.Execute("INSERT INTO lb_entries VALUES ($1, $2, $3, $4, $5)",
                id, FirstRivalId + id * 100L + n, (long)(seed % 40), (double)rate, rival.ToJsonString());
        }
        return id;
    }

    JsonObject Describe(int id)
    {
        // General and regional boards are stored with level 0, which the reply raises to 1. They
        // also report 0 for both league ranks, as nobody moves up or down on them.
        var (mode, region, level, expires) = database.Query("SELECT mode, region, level, expires FROM lb_boards WHERE id = $1",
            row => (row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt64(3)), id)[0];
        return new JsonObject
        {
            ["id"] = id,
            ["expiresOn"] = expires,
            ["level"] = Math.Max(level, 1),
            ["gameId"] = options.GameId,
            ["mode"] = mode,
            ["region"] = region,
            ["totalReward"] = new JsonObject { ["soft"] = Pot(mode, level) }.ToJsonString(),
            ["rewardedPlayerCount"] = RewardedCount,
            ["promotionRank"] = mode == League ? PromotionRank : 0,
            ["relegationRank"] = mode == League ? RelegationRank : 0,
        };
    }

    /// <summary>
    /// The coins for the whole board, which LeaguePrizeRule shares out by rank. Only league boards
    /// depend on the level: level 3 has 5000.
    /// </summary>
    static int Pot(int mode, int level) => mode switch { General => 10000, Regional => 5000, _ => 2000 + 1000 * level };

    /// <summary>The rows of a board, best first, with the rivals' scores as they stand at the time.</summary>
    List<(long PlayerId, long Score, string Profile)> Rows(int boardId, long? at = null)
    {
        var start = database.Query("SELECT period FROM lb_boards WHERE id = $1", row => row.GetInt64(0), boardId)[0] * PeriodMs;
        // Held between the period's start and end, so rivals stop scoring when the board expires.
        // A rival with a starting score of 39 and a rate of 69 stands at 39 + 172 = 211 after 2.5
        // hours.
        var hours = Math.Max(0, (Math.Min(at ?? Now, start + PeriodMs) - start) / 3_600_000d);
        var rows = database.Query("SELECT player_id, score, rate, profile FROM lb_entries WHERE board_id = $1", row =>
            (row.GetInt64(0), Math.Min(row.GetInt64(1) + (long)(row.GetDouble(2) * hours), uint.MaxValue), row.GetString(3)),
            boardId);
        // Equal scores go to the lower id, which puts a player ahead of a rival and keeps the
        // order the same on each call.
        return [.. rows.OrderByDescending(row => row.Item2).ThenBy(row => row.Item1)];
    }

    /// <summary>
    /// Ranks start at 1; a player who is not in the rows gets 0.
    /// </summary>
    static int RankOf(List<(long PlayerId, long Score, string Profile)> rows, long playerId) =>
        rows.FindIndex(row => row.PlayerId == playerId) + 1;

    JsonObject Ranking(int boardId, int? previousRank)
    {
        var rows = Rows(boardId);
        var ranking = new JsonObject
        {
            ["leaderboardId"] = boardId,
            ["players"] = new JsonArray([.. rows.Select((row, index) => new JsonObject
            {
                ["playerId"] = row.PlayerId, ["rank"] = index + 1, ["score"] = row.Score, ["playerData"] = row.Profile,
            })]),
        };
        // Present only in replies to IncreaseScore; a plain ranking request passes null and the
        // field is left out.
        if (previousRank is { } rank)
            ranking["previousRank"] = rank;
        return ranking;
    }

    /// <summary>Hands out the prizes of every ended period once, and moves league players up or down a level.</summary>
    void SettleEndedPeriods()
    {
        foreach (var (id, mode, level, expires) in database.Query(
            "SELECT id, mode, level, expires FROM lb_boards WHERE settled = 0 AND expires <= $1",
            row => (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt64(3)), Now))
        {
            // Scores are taken as of the end of the period, so the ranks come out the same however
            // late the settling happens.
            var rows = Rows(id, expires);
            for (var index = 0; index < rows.Count; index++)
            {
                var (playerId, score, _) = rows[index];
                var rank = index + 1;
                // Rivals and players without a point still occupy their ranks, but they get no
                // prize, and such a player keeps the league level.
                if (playerId >= FirstRivalId || score == 0)
                    continue;
                var soft = LeaguePrizeRule.Prize(RewardedCount, Pot(mode, level), rank);
                if (soft > 0)
                    database.Execute("INSERT INTO lb_rewards(player_id, mode, rank, soft) VALUES ($1, $2, $3, $4)",
                        playerId, mode, rank, soft);
                if (mode != League)
                    continue;
                // From level 3, rank 4 leads to level 4, rank 12 stays and rank 27 leads to level
                // 2. Level 1 is the floor, and there is no ceiling.
                var moved = rank <= PromotionRank ? level + 1 : rank >= RelegationRank ? Math.Max(1, level - 1) : level;
                database.Execute("INSERT INTO lb_leagues VALUES ($1, $2) ON CONFLICT(player_id) DO UPDATE SET level = $2",
                    playerId, moved);
            }
            // This mark takes the board out of the query above, so its prizes and moves are not
            // applied a second time.
            database.Execute("UPDATE lb_boards SET settled = 1 WHERE id = $1", id);
        }
    }
}
