using Dwellmend.Desktop;
using Dwellmend.Server;

namespace Dwellmend.Tests;

/// <summary>
/// A league period from start to prize, over loopback HTTP to a local server whose periods last ten minutes: a sale lifts the
/// player up the league, the period ends while the game is closed, and the prizes are paid once, across a kill and a restart.
/// </summary>
public sealed class LeagueTests : GameTest
{
    const string Settings = """{ "leaderboardEnabled": true, "leaderboardProgressPopupEnabled": true }""";

    static readonly DateTime Start = SimulatedGame.DefaultDate;

    [Fact]
    public void ASaleClimbsTheLeagueAndItsPrizesArePaidOnceAfterThePeriodEnds()
    {
        // Two sales in the first minutes of a period: the player's row climbs from the foot of the league to its top.
        var (previousRank, newRank, climbed, ranks) = Isolated.Run(() =>
        {
            using var server = Server(Start);
            using var game = Play(server);
            var player = new AutoPlayer(game);
            var moves = new List<(int Previous, int Now, bool? Close, List<uint> Ranks)>();
            Nav.Popup.Closing += type =>
            {
                if (type != ContentTypes.LeaderboardProgressPopup)
                    return;
                var element = Nav.Popup.GetDefinition<LeaderboardProgressPopup>()!.Element;
                var rows = element.LeaderboardData;
                moves.Add((element.Data.PlayerPreviousRank, PlayerAt(rows, element.PlayerNewIndex), element.PlayedClose,
                    [.. rows.Where(row => row is not null).Select(row => row.PlayerRank)]));
            };

            // The street screen queues each move, which plays and closes by itself. Two sales take the player to the top.
            player.PlayFlat();
            player.PlayFlat();
            Assert.True(game.PassUntil(() => moves.Count == 2, 10));
            Assert.True(moves[0].Now > moves[1].Now);
            var move = moves[1];
            var league = LeaderboardController.Instance.GetLeaderboardByMode((int)LeaderboardModes.League)!;
            Assert.Equal(league.PlayerRank, move.Now);
            return (move.Previous, move.Now, move.Close, move.Ranks);
        });
        Assert.True(newRank < previousRank, $"from {previousRank} to {newRank}");
        Assert.NotNull(climbed);
        Assert.Equal(Enumerable.Range(1, 30).Select(rank => (uint)rank), ranks);

        // Twenty minutes after the period's end the game starts again: the prizes arrive with the handshake, and the game is
        // killed with them on screen, unclaimed.
        var (prizes, level) = Isolated.Run(() =>
        {
            using var server = Server(Start.AddMinutes(30));
            using var game = Play(server);
            Assert.True(game.PassUntil(() => PrizeShown, 20));
            var stored = QuenPlayerData.UnclaimedRewards.Sum(reward => JsonRecord.Read<LeagueReward>(reward.Reward!).Coin);
            var league = LeaderboardController.Instance.GetLeaderboardByMode((int)LeaderboardModes.League)!;
            game.Kill();
            return ((double)stored, (int)league.Data.Level);
        });
        Assert.Equal(2, level);
        Assert.True(prizes > 0);

        // The next start shows them again, and a double click on each pays it once.
        var (before, after, left) = Isolated.Run(() =>
        {
            using var server = Server(Start.AddMinutes(35));
            using var game = Play(server);
            var before = Coins;
            for (var shown = 0; game.PassUntil(() => PrizeShown, 5); shown++)
            {
                Assert.InRange(shown, 0, 2);
                var popup = (LeagueRewardPopup)Nav.Popup.ActiveView!;
                Assert.True(game.PassUntil(() => popup.Transform.LocalScale.X >= 0.95f, 2));
                Click(game, popup.ClaimButton.SceneObject, times: 2);
                Assert.True(game.PassUntil(() => Nav.Popup.ActiveView != popup, 2));
            }
            return (before, Coins, QuenPlayerData.UnclaimedRewards.Count);
        });
        Assert.Equal((prizes, 0), (after - before, left));

        // And never again.
        var (coins, shownAgain) = Isolated.Run(() =>
        {
            using var server = Server(Start.AddMinutes(40));
            using var game = Play(server);
            var shown = game.PassUntil(() => Nav.Popup.ActiveView is LeagueRewardPopup, 5);
            return (Coins, shown);
        });
        Assert.Equal((after, false), (coins, shownAgain));
    }

    static bool PrizeShown => Nav.Popup.ActiveView is LeagueRewardPopup { CurrentReward: not null };

    /// <summary>The player's rank, if the row at this position is the player's.</summary>
    static int PlayerAt(List<LeaderboardEntryModel> rows, int index) =>
        rows[index] is { } row && row.PlayerId == KelGm.PlayerId ? (int)row.PlayerRank : -1;

    /// <summary>The local server on this test's folder, with periods of ten minutes, its clock the game's.</summary>
    LocalServer Server(DateTime now)
    {
        Clock.Simulate(now);
        var ids = AppSettings.Load();
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "server")).FullName;
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, Settings);
        return new LocalServer(new ServerOptions
        {
            DataFolder = folder,
            GameId = ids.GameId,
            SecretKey = ids.SecretKey,
            SettingsFile = settings,
            LeaderboardPeriod = TimeSpan.FromMinutes(10),
            UtcNow = () => Clock.UtcNow,
            Warn = _ => { },
        });
    }

    SimulatedGame Play(LocalServer server) =>
        Started(new SimulatedGame(new LaunchOptions { DataFolder = Folder, ServerUrl = server.Address }));
}
