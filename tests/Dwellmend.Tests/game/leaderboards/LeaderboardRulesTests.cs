/*
 * Checks the leaderboard rules that need no running game: how a pot is split and rounded, how rows
 * are sorted, and how server records become game data and back. The prize and sorting rules are
 * static calls fed with worked figures, while the record tests fetch a mapper for a pair of types
 * from QuenTypeMapper and compare its output. Several records are damaged on purpose, to pin down
 * which parts must still come through.
 */
namespace Dwellmend.Tests;

public sealed class LeaderboardRulesTests
{
    /// <summary>
    /// The zero rows mark the edges: rank 11 is one past the last of ten rewarded places, a board
    /// may reward nobody, and a rank of -1 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 10000, 1, 1920)]
    [InlineData(10, 10000, 2, 1430)]
    [InlineData(10, 10000, 10, 620)]
    [InlineData(10, 10000, 11, 0)]
    [InlineData(50, 35000, 1, 3390)]
    [InlineData(50, 35000, 50, 290)]
    [InlineData(0, 35000, 1, 0)]
    [InlineData(10, 10000, -1, 0)]
    public void TheWorkedPrizeFiguresHold(int rewarded, int pot, int rank, int prize) =>
        Assert.Equal(prize, LeaderboardController.LeaguePrize(rewarded, pot, rank));

    /// <summary>
    /// Each prize is rounded to tens by itself, so the sum can miss the pot slightly: ten prizes
    /// from 10000 add up to 9990, while fifty from 35000 happen to meet it exactly.
    /// </summary>
    [Theory]
    [InlineData(10, 10000, 9990)]
    [InlineData(50, 35000, 35000)]
    public void ThePrizesAddUpToAboutThePot(int rewarded, int pot, int total) =>
        Assert.Equal(total, Enumerable.Range(1, rewarded).Sum(rank => LeaderboardController.LeaguePrize(rewarded, pot, rank)));

    /// <summary>
    /// 2165 is 216.5 tens and goes to the even 216, while 2175 is 217.5 tens and goes to 218. The
    /// other two are not halves and go to the nearest ten.
    /// </summary>
    [Theory]
    [InlineData(2165f, 2160f)]
    [InlineData(2175f, 2180f)]
    [InlineData(2164.5f, 2160f)]
    [InlineData(2166.4f, 2170f)]
    public void PrizesRoundToTensWithHalvesToEven(float amount, float rounded) =>
        Assert.Equal(rounded, LeaderboardController.RoundToTens(amount));

    /// <summary>
    /// In the first case player 2 has 90 points and moves to the front. In the second, players 1
    /// and 2 tie on 70 and keep their order behind player 3.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 50, 90, 70 }, new uint[] { 90, 70, 50 }, new long[] { 2, 3, 1 })]
    [InlineData(new uint[] { 70, 70, 90 }, new uint[] { 90, 70, 70 }, new long[] { 3, 1, 2 })]
    public void RowsSortByScoreWhileTheRanksStayWithThePositions(uint[] scores, uint[] sorted, long[] players)
    {
        // Ranks start at 4, so a sort that renumbered from 1 would be caught. Afterwards the first
        // row still says 4, whoever now stands in it.
        var rows = scores.Select((score, index) => Row(index + 1, (uint)(index + 4), score)).ToArray();
        LeaderboardSort.Sort(rows);
        Assert.Equal(sorted, rows.Select(row => row.score));
        Assert.Equal([4u, 5u, 6u], rows.Select(row => row.rank));
        Assert.Equal(players, rows.Select(row => row.playerId));
    }

    [Fact]
    public void AProfileIsWrittenWithItsFourMembersOnly()
    {
        var profile = new PlayerProfile(5, "JP", "さくら \"Ō\"", 12, 3);
        // The id, rank and score set here must not appear in the written text, which holds just
        // the four members given to the constructor.
        profile.SetData(5, 2, 900);
        var written = Json.ParseObject(JsonRecord.Write(profile))!;
        Assert.Equal(["region", "playerName", "playerLevel", "profilePicture"], written.Keys);
        // Whole numbers come back from the parser as long, hence 12L and 3L for values that went
        // in as plain integers.
        Assert.Equal([(object?)"JP", "さくら \"Ō\"", 12L, 3L], written.Values);
        Assert.Equal("さくら \"Ō\"", JsonRecord.Read<PlayerProfile>(JsonRecord.Write(profile)).playerName);
    }

    // One unreadable row or pot must not cost the rest of the reply.
    [Fact]
    public void AnUnreadableRowOrPotKeepsTheRest()
    {
        // Row 43 has text that is not JSON, and row 44 has valid JSON with a word where the level
        // should be a number. Both keep id, rank and score and get an empty name.
        var ranking = new RankingDTO
        {
            leaderboardId = 7,
            players =
            [
                new() { playerId = 42, rank = 1, score = 900, playerData = """{"playerName":"Ngozi","playerLevel":4}""" },
                new() { playerId = 43, rank = 2, score = 800, playerData = "{ broken" },
                new() { playerId = 44, rank = 3, score = 700, playerData = """{"playerLevel":"high"}""" },
            ],
        };
        var mapped = QuenTypeMapper.GetMapper<RankingDTO, LeaderboardRankingData>()!.Map(ranking);
        Assert.Equal([(42L, 1u, 900u, "Ngozi"), (43, 2, 800, ""), (44, 3, 700, "")],
            mapped.Players.Cast<PlayerProfile>().Select(row => (row.playerId, row.rank, row.score, row.playerName)));

        // The same damaged rows pass through the mapper for score increases, which also carries
        // the previous rank over. The pattern below only names the result, so both values come
        // from one Map call.
        var increase = new IncreaseScoreRankingDTO { leaderboardId = 7, previousRank = 9, players = ranking.players };
        Assert.Equal((3, 9), QuenTypeMapper.GetMapper<IncreaseScoreRankingDTO, LeaderboardRankingData>()!.Map(increase)
            is var data ? (data.Players.Length, data.PreviousRank) : default);

        var boards = QuenTypeMapper.GetMapper<LeaderboardDTO, LeaderboardData>()!;
        // The pot is an array instead of an object and reads as 0, and an expiry of 0 becomes
        // DateTime.MinValue; the other members are unharmed.
        var board = boards.Map(new LeaderboardDTO { id = 3, mode = 2, totalReward = "[1]", rewardedPlayerCount = 10, expiresOn = 0 });
        Assert.Equal((3, 2, 0, 10, DateTime.MinValue), (board.Id, board.Mode, board.TotalReward.soft, board.RewardedPlayerCount, board.ExpiresOn));
        Assert.Equal(35000, boards.Map(new LeaderboardDTO { totalReward = """{"soft":35000}""" }).TotalReward.soft);
        // Asking again for the same pair of types yields a new mapper, not a shared one.
        Assert.NotSame(boards, QuenTypeMapper.GetMapper<LeaderboardDTO, LeaderboardData>());
    }

    [Fact]
    public void APrizeSurvivesTheRoundTripAndOtherSourcesCarryNoContent()
    {
        var there = QuenTypeMapper.GetMapper<RewardDTO, RewardData>()!;
        var back = QuenTypeMapper.GetMapper<RewardData, RewardDTO>()!;
        var stored = back.Map(new RewardData(1, 57, new LeagueReward(2, 3, 1200.5f)));
        var prize = Assert.IsType<LeagueReward>(there.Map(stored).CustomReward);
        Assert.Equal(("1:57", 2, 3, 1200.5f), (stored.GetId(), prize.Mode, prize.Rank, prize.Coin));
        // The payload is a well-formed prize, but source type 0 decides that it is not read as
        // one.
        Assert.Null(there.Map(new RewardDTO(0, 4, """{"mode":2,"rank":3,"soft":5}""")).CustomReward);
        // Mode 3 lies outside the modes 0 to 2 that the boards use, and the next line's prize of
        // no coins is invalid as well.
        Assert.False(new RewardData(1, 1, new LeagueReward(3, 1, 10)).Validate());
        Assert.False(new RewardData(1, 1, new LeagueReward(2, 1, 0)).Validate());
    }

    static PlayerProfile Row(long id, uint rank, uint score)
    {
        var row = new PlayerProfile();
        row.SetData(id, rank, score);
        return row;
    }
}
