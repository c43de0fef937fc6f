namespace Dwellmend.Tests;

/// <summary>The league progress popup playing a move on a board of thirty, and its countdown.</summary>
public sealed class LeagueProgressTests : GameTest
{
    // Previous and new rank, league level, promotion and relegation positions, and what should be seen: the routine that
    // moves the player's own row, and for one row view between the two places, its position and how many pitches it moves.
    [Fact]
    public void ThePlayersRowTakesItsNewPlaceWhileTheRowsBetweenMakeRoom() => Isolated.Run(() =>
    {
        using var game = Launch();
        (int From, int To, uint Level, int Promotion, int Relegation, bool Close, int Watched, int Pitches)[] moves =
        [
            (20, 15, 2, 5, 26, true, 16, 1),
            (8, 12, 2, 10, 26, false, 11, 2), // A fall past the promotion line: the row beside it jumps it.
            (8, 12, 2, 10, 26, false, 12, 1),
            (7, 7, 2, 5, 26, true, 7, 0),
            (28, 3, 1, 5, 26, false, 3, 1), // From out of sight, at league level 1, which has no relegation.
        ];
        foreach (var move in moves)
        {
            var rows = Enumerable.Range(1, 30).Select(rank => Row(rank, rank == move.To ? KelGm.PlayerId : 1000 + rank)).ToList();
            var record = new LeaderboardParams(move.Level, LeaderboardState.RankingUpdated, (int)LeaderboardModes.League,
                KelGm.ServerTimeNow.AddDays(2), rows, move.To - 1, move.From, move.Promotion, move.Relegation);
            var popup = (LeaderboardProgressPopup)Nav.Popup.Open(new LeaderboardProgressPopupParams(record))!;
            var element = popup.Element;
            var order = rows.Select(row => row.PlayerId).ToList();

            // The row view at the watched position while the list is frozen for the move, and the farthest it goes.
            // Meanwhile the board is shown as it was, with the player's own row at the previous place when that is in sight.
            (LeaderboardCellElement View, float Y)? watched = null;
            bool? playerShownBefore = null;
            var farthest = 0f;
            var opened = Clock.RealTime;
            var frozen = false;
            element.Scroller.ListEnabled += live => frozen = !live;
            Assert.True(game.PassUntil(() =>
            {
                if (watched is null && frozen && element.Scroller.GetCellAtIndex(move.Watched) is { } view)
                {
                    watched = (view, ((UiRect)view.Transform).AnchoredPosition.Y);
                    playerShownBefore = element.Scroller.GetCellAtIndex(element.PlayerPreviousIndex)?.IsPlayer ?? false;
                }
                if (watched is var (cell, y) && frozen)
                    farthest = MathF.Max(farthest, MathF.Abs(((UiRect)cell.Transform).AnchoredPosition.Y - y));
                return Nav.Popup.ActiveView is null;
            }, 10), $"{move}");

            var label = $"{move.From} to {move.To}";
            Assert.True(Clock.RealTime - opened > 1 + element.Delay + element.MovementDuration, label);
            Assert.True((move.Close, move.Close) == (element.PlayedClose, playerShownBefore), label);
            Assert.True(MathF.Abs(move.Pitches * element.Pitch - farthest) < 1, $"{label}: {farthest}");

            var settled = element.LeaderboardData;
            Assert.Equal(move.Level == 1 ? [move.Promotion] : new[] { move.Promotion, move.Relegation },
                settled.Select((row, index) => (row, index)).Where(pair => pair.row is null).Select(pair => pair.index));
            var player = settled.Single(row => row?.PlayerId == KelGm.PlayerId);
            Assert.Equal((uint)move.To, player.PlayerRank);
            Assert.Equal(Enumerable.Range(1, 30).Select(rank => (uint)rank),
                settled.OfType<LeaderboardEntryModel>().Select(row => row.PlayerRank));

            Assert.Equal(order, settled.OfType<LeaderboardEntryModel>().Select(row => row.PlayerId));
        }
    });

    // The popup grows in with the board as it stood, the player's row at the place it had, not with an empty frame; and once
    // it has played, the board is numbered from the first rank again, also after a climb to the top.
    [Theory]
    [InlineData(20, 15, true)]
    [InlineData(16, 1, false)]
    public void TheBoardStandsAsItWasWhileThePopupOpens(int from, int to, bool bothInSight) => Isolated.Run(() =>
    {
        using var game = Launch();
        var rows = Enumerable.Range(1, 30).Select(rank => Row(rank, rank == to ? KelGm.PlayerId : 1000 + rank)).ToList();
        var record = new LeaderboardParams(2, LeaderboardState.RankingUpdated, (int)LeaderboardModes.League,
            KelGm.ServerTimeNow.AddDays(2), rows, to - 1, from, 5, 26);
        var popup = (LeaderboardProgressPopup)Nav.Popup.Open(new LeaderboardProgressPopupParams(record))!;
        var opened = false;
        popup.Opened += () => opened = true;
        game.Step();
        Assert.False(opened);

        // The list is scrolled to the new place, where a rival still stands; ranks past the fifth lie one row further down
        // for the promotion line above them.
        var scroller = popup.Element.Scroller;
        int At(int rank) => rank > 5 ? rank : rank - 1;
        var rival = scroller.GetCellAtIndex(At(to));
        Assert.True(rival is { IsPlayer: false }, "a rival at the player's new place");
        Assert.Equal($"{to}.", rival.RankText.Text);
        var player = scroller.GetCellAtIndex(At(from));
        Assert.Equal(bothInSight, player is not null);
        if (player is not null)
            Assert.Equal(($"{from}.", true), (player.RankText.Text, player.IsPlayer));
        Assert.True(game.PassUntil(() => Nav.Popup.ActiveView is null, 10));
        Assert.Equal(Enumerable.Range(1, 30).Select(rank => (uint)rank), rows.OfType<LeaderboardEntryModel>().Select(row => row.PlayerRank));
        Assert.Equal((uint)to, rows.Single(row => row?.PlayerId == KelGm.PlayerId).PlayerRank);
    });

    [Fact]
    public void TheCountdownShowsDaysAndHoursThenTheClock() => Isolated.Run(() =>
    {
        using var game = Launch();
        Localization.CurrentLanguageCode = "en";
        (int Seconds, string Shown)[] cases =
        [
            (2 * 24 * 3600 + 3 * 3600 + 59, "Ends in 2d 3h"),
            (3600 + 2 * 60 + 3, "Ends in 01:02:03"),
            (5 * 60, "Ends in 05:00"),
            (0, " 00:00"),
            (-30, " 00:00"),
        ];
        foreach (var (seconds, shown) in cases)
            Assert.Equal(shown, LeaderboardProgressElement.CountdownText(TimeSpan.FromSeconds(seconds), "Ends in"));
    });

    static LeaderboardEntryModel Row(int rank, long id) =>
        new GameLeaderboardEntryModel { PlayerId = id, PlayerName = $"Rival {rank}", PlayerRank = (uint)rank };
}
