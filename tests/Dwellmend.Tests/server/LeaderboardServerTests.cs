/*
 * Sends form posts to a real LocalServer over loopback and checks boards, scores, prizes and
 * refusals in its replies. A test first greets with a device name, which registers a player and
 * returns the boards, and then uses their ids in later requests. The first device greeted is
 * player 1, as the server starts on an empty folder. Time stands still unless a test moves the
 * shared field now, which decides when rivals gain points and when a period ends.
 */
using System.Net;
using Dwellmend.Server;

namespace Dwellmend.Tests;

/// <summary>The local server's boards over loopback HTTP, on a clock that the test moves.</summary>
public sealed class LeaderboardServerTests : IDisposable
{
    /// <summary>
    /// Noon leaves twelve hours of the period: a step of six hours stays inside it, and a step of
    /// one day goes past its end.
    /// </summary>
    static readonly DateTime Start = new(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    readonly TempFolder data = new();
    /// <summary>
    /// Without a proxy the requests go straight to the loopback address, whatever the machine's
    /// settings are.
    /// </summary>
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    readonly LocalServer server;
    /// <summary>
    /// The server's UtcNow lambda captures this field, so assigning it moves the server's clock at
    /// once.
    /// </summary>
    DateTime now = Start;

    public LeaderboardServerTests() => server = new(new ServerOptions
    {
        DataFolder = data.Path,
        GameId = 42,
        SecretKey = "key",
        UtcNow = () => now,
        LeaderboardPeriod = TimeSpan.FromDays(1),
        Warn = _ => { },
    });

    public void Dispose()
    {
        // The server goes first, since its data lies in the folder that is disposed of last.
        server.Dispose();
        client.Dispose();
        data.Dispose();
    }

    async Task<(HttpStatusCode Status, string Body)> Post(string path, string form)
    {
        // Splits at "&" and then at the first "=" only, so a value may contain "=" but not "&",
        // and a field without "=" throws. Encoding happens here, so callers write values plainly.
        using var content = new FormUrlEncodedContent(
            form.Split('&').Select(field => field.Split('=', 2)).Select(pair => KeyValuePair.Create(pair[0], pair[1])));
        using var response = await client.PostAsync(server.Address + path, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    async Task<Dictionary<string, object?>> Greet(string device)
    {
        var (_, body) = await Post("/tracker/initialize", $"secretKey=key&gameId=42&deviceId={device}");
        return Json.ParseObject(body)!;
    }

    /// <summary>
    /// The reply holds the boards as JSON text inside a string. That text is a bare array, so it is
    /// wrapped under a property name before it can be read as a record.
    /// </summary>
    static LeaderboardDTO[] Boards(object? text) =>
        JsonRecord.Read<LeaderboardCollectionDTO>(QuenJsonUtility.WrapAsObject("leaderboards", (string)text!)).leaderboards;

    async Task<RankingDTO[]> Ranking(long player, IEnumerable<LeaderboardDTO> boards)
    {
        var (status, body) = await Post("/leaderboard/getRankingList",
            $"playerId={player}&gameId=42&leaderboards={string.Join(',', boards.Select(board => board.id))}");
        // Checked here so that callers get rankings only from an accepted request.
        Assert.Equal(HttpStatusCode.OK, status);
        return JsonRecord.Read<LeaderboardRankingCollectionDTO>(QuenJsonUtility.WrapAsObject("leaderboards", body)).leaderboards;
    }

    [Fact]
    public async Task BoardsFillWithRivalsWhoseScoresGrowAndAnIncreaseMovesThePlayer()
    {
        var reply = await Greet("a");
        var boards = Boards(reply["leaderboards"]);
        Assert.Equal("[]", reply["rewards"]);
        Assert.Equal([0u, 1u, 2u], boards.Select(board => board.mode));
        // A period ends at midnight, not a day after joining: from noon on 7 January the boards
        // expire at 00:00 on the 8th.
        Assert.All(boards, board => Assert.Equal(Start.Date.AddDays(1), ((long)board.expiresOn).FromUnixTimestamp()));
        Assert.Equal((5, 26, 1u), (boards[2].promotionRank, boards[2].relegationRank, boards[2].level));

        var first = await Ranking(1, boards);
        // The 30 rows include the player, so a new board is already full.
        Assert.All(first, ranking => Assert.Equal(30, ranking.players.Length));
        Assert.All(first, ranking => Assert.Contains(ranking.players, row => row.playerId == 1));
        // Before the game has sent a profile, the player's row still names the player's region.
        var own = first[1].players.Single(row => row.playerId == 1);
        Assert.Equal(boards[1].region, JsonRecord.Read<PlayerProfile>(own.playerData).region);
        // The player has sent no score, so a higher total on the first board can only come from
        // rivals.
        now = now.AddHours(6);
        var later = await Ranking(1, boards);
        Assert.True(later[0].players.Sum(row => (long)row.score) > first[0].players.Sum(row => (long)row.score));

        // Accents, an emoji and angle brackets must come back exactly as sent.
        const string profile = """{"region":"TR","playerName":"Zeynep ☕ <b>","playerLevel":3,"profilePicture":2}""";
        var (status, body) = await Post("/leaderboard/increaseScore",
            $"playerId=1&gameId=42&leaderboards={boards[2].id}&playerData={profile}&deltaScore=100000");
        Assert.Equal(HttpStatusCode.OK, status);
        var increase = JsonRecord.Read<IncreaseScoreResponseDTO>(QuenJsonUtility.WrapAsObject("leaderboards", body)).leaderboards.Single();
        var top = increase.players[0];
        Assert.Equal((1L, 1u), (top.playerId, top.rank));
        Assert.Equal("Zeynep ☕ <b>", JsonRecord.Read<PlayerProfile>(top.playerData).playerName);
        // A previous rank of 2 or lower shows that the increase is what put the player first.
        Assert.InRange(increase.previousRank, 2, 30);
    }

    [Fact]
    public async Task AnEndedPeriodPaysItsPrizesOnceAndPromotesTheBestOfTheLeague()
    {
        var boards = Boards((await Greet("a"))["leaderboards"]);
        // A second player who never scores, to show later that taking part alone earns no prize.
        await Greet("b");
        await Post("/leaderboard/increaseScore",
            $"playerId=1&gameId=42&leaderboards={string.Join(',', boards.Select(board => board.id))}&deltaScore=1000000");

        // Past the midnight at which the boards expire, so the refresh has to close the period and
        // open new boards.
        now = now.AddDays(1);
        var (_, body) = await Post("/leaderboard/refreshLeaderboardData", "playerId=1&gameId=42&countryCode=jp&lbPlayerData={}");
        var reply = Json.ParseObject(body)!;
        var renewed = Boards(reply["leaderboards"]);
        // No board id is carried over, the league rises from level 1 to 2, and the country code
        // sent as "jp" comes back in capitals.
        Assert.Equal((0, 2u, "JP"), (renewed.Select(board => board.id).Intersect(boards.Select(board => board.id)).Count(),
            renewed[2].level, renewed[1].region));

        var rewards = QuenGmRewards.GetRewardsCollection((string)reply["rewards"]!)!.rewards;
        var prizes = rewards.Select(reward => JsonRecord.Read<LeagueReward>(reward.Reward!)).ToList();
        Assert.Equal([(0, 1), (1, 1), (2, 1)], prizes.Select(prize => (prize.Mode, prize.Rank)));
        // The expected coins come from LeaguePrize itself, so the server has to pay by the same
        // formula.
        Assert.All(prizes, prize => Assert.Equal(LeaderboardController.LeaguePrize(10, Pot(prize.Mode), 1), prize.Coin));
        Assert.All(rewards, reward => Assert.Equal(1, reward.SourceType));

        // Handed out once: neither a second refresh nor the next handshake brings them again; the idle player gets none.
        (_, body) = await Post("/leaderboard/refreshLeaderboardData", "playerId=1&gameId=42&lbPlayerData={}");
        Assert.Equal("[]", Json.ParseObject(body)!["rewards"]);
        Assert.Equal("[]", (await Greet("a"))["rewards"]);
        Assert.Equal("[]", (await Greet("b"))["rewards"]);
    }

    static int Pot(int mode) => mode switch { 0 => 10000, 1 => 5000, _ => 3000 };

    /// <summary>
    /// An unknown player and a wrong game id give 403. An id list that is not numeric, a negative
    /// score and player data that is not a JSON object give 400.
    /// </summary>
    [Theory]
    [InlineData("/leaderboard/getRankingList", "playerId=9&gameId=42&leaderboards=1", 403)]
    [InlineData("/leaderboard/getRankingList", "playerId=1&gameId=41&leaderboards=1", 403)]
    [InlineData("/leaderboard/getRankingList", "playerId=1&gameId=42&leaderboards=1;DROP TABLE lb_entries", 400)]
    [InlineData("/leaderboard/increaseScore", "playerId=1&gameId=42&leaderboards=3&deltaScore=-5", 400)]
    [InlineData("/leaderboard/increaseScore", "playerId=1&gameId=42&leaderboards=3&deltaScore=5&playerData=[1]", 400)]
    [InlineData("/leaderboard/refreshLeaderboardData", "playerId=1&gameId=42&lbPlayerData={ broken", 400)]
    public async Task ABadRequestIsRefusedAndChangesNothing(string path, string form, int status)
    {
        await Greet("a");
        // The total over all entries would show any change of score. The clock does not move, so
        // rivals cannot alter it in between.
        var before = server.Database.Query("SELECT SUM(score) FROM lb_entries", row => row.GetInt64(0));
        Assert.Equal(status, (int)(await Post(path, form)).Status);
        Assert.Equal(before, server.Database.Query("SELECT SUM(score) FROM lb_entries", row => row.GetInt64(0)));
    }

    [Fact]
    public async Task BoardsThatThePlayerIsNotOnAreLeftOutOfTheReplies()
    {
        var mine = Boards((await Greet("a"))["leaderboards"]);
        await Post("/leaderboard/refreshLeaderboardData", "playerId=1&gameId=42&countryCode=DE&lbPlayerData={}");
        // The player is not on board 999. It is dropped from the reply, and the request still
        // succeeds for the other board.
        var (_, body) = await Post("/leaderboard/getRankingList", "playerId=1&gameId=42&leaderboards=999," + mine[0].id);
        Assert.Equal([mine[0].id], JsonRecord.Read<LeaderboardRankingCollectionDTO>(
            QuenJsonUtility.WrapAsObject("leaderboards", body)).leaderboards.Select(ranking => ranking.leaderboardId));
    }
}
