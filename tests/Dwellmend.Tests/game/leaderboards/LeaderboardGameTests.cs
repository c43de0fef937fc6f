/*
 * Plays simulated games against a local server and checks what the boards and the stored prizes
 * look like afterwards. Each test runs inside Isolated.Run and steers time by hand: Pass moves the
 * game on, and PassUntil does so until a condition holds or its limit in seconds runs out. Board
 * state is read from the LeaderboardController singleton, prizes from QuenPlayerData. The prize
 * tests nest a second isolated run that ends in Kill, so the game launched next starts from what
 * the first had saved. BrokenLeaderboards stands between game and server to spoil the leaderboard
 * replies.
 */
using Dwellmend.Playtest;

namespace Dwellmend.Tests;

/// <summary>The boards and prizes of a whole game, against the local server over loopback HTTP.</summary>
public sealed class LeaderboardGameTests : GameTest
{
    const string Enabled = """{ "leaderboardEnabled": true }""";

    static LeaderboardController Boards => LeaderboardController.Instance;

    /// <summary>
    /// The count is checked too because All is true on an empty list, which would let a wait end
    /// before the handshake has brought any boards.
    /// </summary>
    static bool AllIn(LeaderboardState state) => Boards.Leaderboards.Count == 3 && Boards.Leaderboards.All(board => board.State == state);

    [Fact]
    public void TheHandshakeBringsThreeBoardsAndAGainMovesThePlayerUpTheLeague() => Isolated.Run(() =>
    {
        using var game = Launch(Enabled);
        Assert.True(game.PassUntil(() => AllIn(LeaderboardState.RankingUpdated), 10));
        Assert.Equal([0, 1, 2], Boards.Leaderboards.Select(board => board.Data.Mode));
        Assert.Equal(Boards.Leaderboards.Select(board => board.LeaderboardId), QuenPlayerData.LeagueIds);

        var league = Boards.GetLeaderboardByMode((int)LeaderboardModes.League)!;
        var rows = league.RankingData!.Players.Cast<PlayerProfile>().ToList();
        Assert.Equal(30, rows.Count);
        // At least one rival needs a letter above U+2000, such as Japanese kana, which shows that
        // such names survive the trip through HTTP and JSON.
        Assert.Contains(rows, row => row.playerName.Any(letter => letter > 0x2000));
        var before = league.PlayerRank;
        // Rank 1 is excluded because the gain below must have room to move the player up.
        Assert.InRange(before, 2, 30);

        Boards.IncreaseScore(100_000);
        // The board turns Pending within the call itself, before any game time passes; the new
        // ranking arrives only once time moves on.
        Assert.Equal(LeaderboardState.Pending, league.State);
        Assert.True(game.PassUntil(() => league.State == LeaderboardState.RankingUpdated, 10));
        Assert.Equal((1, before), (league.PlayerRank, league.PlayerPreviousRank));

        var shown = Boards.GetLeaderboardParams([league.LeaderboardId])!.Single();
        var top = Assert.IsType<GameLeaderboardEntryModel>(shown.LeaderboardEntryData[0]);
        // The index counts from zero while the rank counts from one, so first place is index 0
        // here and rank 1 above.
        Assert.Equal((0, PlayerData.PlayerName, 100_000f), (shown.PlayerIndex, top.PlayerName, top.PlayerScore));
        Assert.Equal(LeaderboardController.LeaguePrize(10, league.Data.TotalReward.soft, 1), top.RankReward);
        Assert.True(top.RankReward > 0);
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));

        // Sixty seconds on, the rows count as stale and a screen's request fetches them again.
        game.Pass(61);
        Assert.True(AllIn(LeaderboardState.RankingNotUpdated));
        var fetched = false;
        Boards.GetLeaderboardData((success, records) => fetched = success && records!.Count == 3, [.. QuenPlayerData.LeagueIds]);
        Assert.True(game.PassUntil(() => fetched, 10));
    });

    // A stopped or failed request must not leave a board waiting for a reply that never comes.
    [Fact]
    public void BrokenRepliesAndAStoppedRequestLeaveNoBoardPending() => Isolated.Run(() =>
    {
        // The lambda handed to SimulatedGame creates the stub, so this stays null until the
        // starting game calls it. Reply is null at first, which lets the first rankings load
        // normally.
        BrokenLeaderboards? broken = null;
        using var game = Started(new SimulatedGame(Folder, Enabled, () => broken = new BrokenLeaderboards()));
        Assert.True(game.PassUntil(() => AllIn(LeaderboardState.RankingUpdated), 10));

        // In turn: an HTTP error, a 200 that is not JSON, a 200 whose JSON has text for the board
        // id, and a time-out.
        foreach (var reply in new[] { "(refused)", "not json", """[{"leaderboardId":"x"}]""", "(slow)" })
        {
            broken!.Reply = reply;
            // Passing the sixty seconds makes the rows stale, so the request below has a reason to
            // go to the server and meet the spoiled reply.
            game.Pass(61);
            var settled = false;
            // Even with a spoiled reply the callback is expected to report success; the failure
            // shows only in the boards staying RankingNotUpdated.
            Boards.GetLeaderboardData((success, _) => settled = success, [.. QuenPlayerData.LeagueIds]);
            Assert.True(game.PassUntil(() => settled, 15), reply);
            Assert.True(AllIn(LeaderboardState.RankingNotUpdated), reply);
        }

        // A refresh stops the increase under way; its boards are not left pending.
        broken!.Reply = "(slow)";
        // The slow reply keeps this increase under way, so after one second the boards are still
        // Pending when the refresh comes.
        Boards.IncreaseScore(5);
        game.Pass(1);
        Assert.True(AllIn(LeaderboardState.Pending));
        // Replies are restored first so that the refresh itself reaches the local server.
        broken.Reply = null;
        Boards.RefreshLeaderboards();
        Assert.True(game.PassUntil(() => !Boards.Leaderboards.Any(board => board.State == LeaderboardState.Pending), 5));
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));

        // With the logs on, a refresh stops only what runs: no ranking fetch is under way here.
        KelLog.IsDebugModeOn = true;
        var refreshed = false;
        QuenLeaderboardController.LeaderboardsRefreshed += () => refreshed = true;
        Boards.RefreshLeaderboards();
        Assert.True(game.PassUntil(() => refreshed, 5));
        KelLog.IsDebugModeOn = false;
        Assert.DoesNotContain(Isolated.TakeErrors(), line => line.Contains("does NOT exist"));
    });

    // The server ends every board's period at the same moment: one refresh renews them all.
    [Fact]
    public void BoardsWhosePeriodsEndTogetherAreAllRenewedByOneRefresh() => Isolated.Run(() =>
    {
        using var game = Launch(Enabled);
        Assert.True(game.PassUntil(() => AllIn(LeaderboardState.RankingUpdated), 10));
        var (expired, refreshed) = (0, 0);
        QuenLeaderboardController.LeaderboardExpired += _ => expired++;
        QuenLeaderboardController.LeaderboardsRefreshed += () => refreshed++;
        // Zeroing the seconds on the boards ends their periods at once, without waiting them out.
        foreach (var board in Boards.Leaderboards)
            board.RemainingSeconds = 0;
        Assert.True(game.PassUntil(() => refreshed > 0, 10));
        // One more second gives a surplus refresh time to show up before the counts are compared:
        // three boards expired, one refresh.
        game.Pass(1);
        Assert.Equal((3, 1), (expired, refreshed));
        // The renewed boards have a new period but no ranking loaded yet.
        Assert.True(AllIn(LeaderboardState.RankingNotInitialized));
        Assert.All(Boards.Leaderboards, board => Assert.True(board.RemainingSeconds > 0));
    });

    [Fact]
    public void APrizeMergedIntoAnotherIsNotStoredAgainWhenTheSameRewardsArrive() => Isolated.Run(() =>
    {
        // The first game saves NewFlatRequired and is killed, so the second one opens on
        // NewFlatPanel from the saved data.
        Isolated.Run(() =>
        {
            using var game = Launch(Enabled);
            PlayerData.NewFlatRequired = true;
            PlayerData.SaveNow();
            game.Kill();
        });
        using var game = Launch(Enabled);
        Assert.True(game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel));

        // Prizes 57 and 58 share mode 2 and rank 3, so they merge under the first id with 500 +
        // 700 = 1200 coins. Prize 59 differs and stays apart. Entry 60 has another source type and
        // 61 has no readable prize, so neither is stored, yet the push as a whole still succeeds.
        const string rewards = """
            [{"sourceType":1,"sourceId":57,"reward":"{\"mode\":2,\"rank\":3,\"soft\":500}"},
             {"sourceType":1,"sourceId":58,"reward":"{\"mode\":2,\"rank\":3,\"soft\":700}"},
             {"sourceType":1,"sourceId":59,"reward":"{\"mode\":0,\"rank\":1,\"soft\":90.5}"},
             {"sourceType":0,"sourceId":60,"reward":""},
             {"sourceType":1,"sourceId":61,"reward":"not a prize"}]
            """;
        // The second reading brings the same ids again. Id 58 is no longer in the list by itself,
        // so it must be remembered as merged; adding it once more would give 1900.
        for (var reading = 0; reading < 2; reading++)
        {
            Assert.True(QuenGmRewards.PushRewardData(rewards));
            QuenRewardsController.NotifyRewards();
            Assert.Equal(["1:57", "1:59"], QuenPlayerData.UnclaimedRewards.Select(reward => reward.GetId()));
        }
        var merged = QuenTypeMapper.GetMapper<RewardDTO, RewardData>()!.Map(QuenPlayerData.UnclaimedRewards[0]);
        Assert.Equal(1200f, Assert.IsType<LeagueReward>(merged.CustomReward).Coin);
        // The rewards must come as a bare array; an object around them is turned down.
        Assert.False(QuenGmRewards.PushRewardData("""{"rewards":[]}"""));

        QuenRewardsController.ClaimReward("1:57");
        QuenRewardsController.ClaimReward("1:59");
        // The push succeeds because the text is readable, but ids already claimed are not stored
        // again, and neither is 58, which went into 57.
        Assert.True(QuenGmRewards.PushRewardData(rewards));
        Assert.False(QuenRewardsController.HasRewards());
    });

    // The server hands a prize out once, so a kill right after it arrives must not lose it.
    [Fact]
    public void APrizeThatArrivesSurvivesAKillAtOnce() => Isolated.Run(() =>
    {
        Isolated.Run(() =>
        {
            using var game = Launch(Enabled);
            // No time passes and no save is called between this push and the kill, so the push has
            // to put the prize into storage itself.
            Assert.True(QuenGmRewards.PushRewardData(
                """[{"sourceType":1,"sourceId":7,"reward":"{\"mode\":2,\"rank\":1,\"soft\":900}"}]"""));
            game.Kill();
        });
        using var game = Launch(Enabled);
        Assert.Equal(["1:7"], QuenPlayerData.UnclaimedRewards.Select(reward => reward.GetId()));
    });

    /// <summary>Passes the handshake on to the local server and answers the leaderboard calls as told.</summary>
    sealed class BrokenLeaderboards : IHttp
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the earlier transport.
        /// Read after the constructor had replaced Platform.Http, it would be this object, and Post
        /// would call itself without end.
        /// </summary>
        readonly IHttp real = Platform.Http;

        public BrokenLeaderboards() => Platform.Http = this;

        /// <summary>None passes the calls on; "(refused)" fails them, "(slow)" answers after the client's time-out.</summary>
        public string? Reply { get; set; }

        public void Post(string url, HttpForm form, float? timeoutSeconds, Action<HttpReply> done)
        {
            // Calls outside the leaderboard path go through even while a reply is set, so the rest
            // of the game keeps its server. The refused and spoiled replies call done before Post
            // returns; the slow one waits the given time-out, or ten seconds when there is none.
            if (Reply is null || !url.Contains("/leaderboard/"))
                real.Post(url, form, timeoutSeconds, done);
            else if (Reply == "(refused)")
                done(new HttpReply(503, null, "busy"));
            else if (Reply == "(slow)")
                CoroutineController.DoAfterGivenTime(timeoutSeconds ?? 10, () => done(HttpReply.Failure("Timed out")));
            else
                done(new HttpReply(200, null, Reply));
        }
    }
}
