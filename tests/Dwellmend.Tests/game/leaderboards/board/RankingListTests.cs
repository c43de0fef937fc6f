/*
 * Checks how one leaderboard page lays out, scrolls and words its rows, without a server or a
 * whole game. Most cases build a page with PageOn, make a board with Rows and League, pass it to
 * Initialize and then step frames so that the list can place its views. The list's data holds the
 * rows plus a null entry for each zone band, so an index into the data can be larger than the
 * index into the rows. The last two cases test the countdown text and the player card on their
 * own.
 */
using Dwellmend.Content;

namespace Dwellmend.Tests;

/// <summary>A page of the leaderboard popup, on a bare canvas, with boards as large and as odd as a server may send.</summary>
public sealed class RankingListTests
{
    static LeaderboardElement PageOn(SceneObject canvas)
    {
        var page = BoardScreens.Page();
        canvas.AddChild(UiRect.Create("Frame", size: new(784, 1150)).With(page));
        Scene.Add(canvas);
        return page.Require<LeaderboardElement>();
    }

    /// <summary>
    /// Ranks rise from 1 while scores fall by ten a row: with 50 rows and the player at 45, that
    /// row has rank 46 and score 50. A playerAt of -1 matches no index and so leaves the player
    /// out.
    /// </summary>
    static List<LeaderboardEntryModel> Rows(int count, int playerAt, Func<int, string>? name = null) =>
    [
        .. Enumerable.Range(0, count).Select(i => new GameLeaderboardEntryModel
        {
            PlayerId = i == playerAt ? KelGm.PlayerId : 10_000 + i,
            PlayerName = name?.Invoke(i) ?? $"Rival {i + 1}",
            PlayerRank = (uint)(i + 1),
            PlayerScore = (count - i) * 10,
            RankReward = i < 10 ? 100 : 0,
        }),
    ];

    static LeaderboardParams League(List<LeaderboardEntryModel> rows, int playerIndex, uint level = 2) => new(level,
        LeaderboardState.RankingUpdated, (int)LeaderboardModes.League, KelGm.ServerTimeNow.AddHours(3), rows, playerIndex, 0,
        PromotionRank: 5, RelegationRank: 9000);

    [Fact]
    public void A_board_of_ten_thousand_rows_keeps_views_only_for_the_rows_in_sight() => Isolated.Run(() =>
    {
        var page = PageOn(Canvas.Create("Board"));
        page.Initialize(League(Rows(10_000, playerAt: 4000), 4000));
        Frames.Step(3);
        var list = page.Scroller;
        // Two bands join the 10,000 rows. The one at 5 lies above the player and moves row 4000 to
        // 4001; the one at 9000 lies below and moves nothing.
        Assert.Equal((10_002, 4001), (list.Data.Count, list.PlayerIndex));
        Assert.Null(list.Data[5]);
        Assert.Null(list.Data[9000]);
        Assert.Same(list.PlayerCellView, list.GetCellAtIndex(4001));

        // Through the whole board, top to bottom: the same dozen views come back for every stretch of rows.
        var scroll = list.ScrollRect;
        var views = new HashSet<RecyclingCellView>();
        var bands = new HashSet<(int, bool)>();
        for (var step = 0; step <= 60; step++)
        {
            // Each stop is about 167 rows on from the last, so the views in sight must take on new
            // rows. Step 54 starts near row 8,993, which brings the band at 9000 into sight.
            scroll.Offset = scroll.MaxOffset * step / 60;
            Frames.Step();
            var shown = list.ListView.ActiveViews.ToList();
            Assert.InRange(shown.Count, 8, 14);
            views.UnionWith(shown);
            bands.UnionWith(shown.OfType<LeaderboardZoneCellElement>().Select(zone => (zone.DataIndex, zone.IsPromotion)));
            // A recycled view that kept its former row would show a rank that differs from the
            // data at its index.
            foreach (var view in shown.OfType<LeaderboardCellElement>())
                Assert.Equal(list.Data[view.DataIndex]!.PlayerRank, view.Data!.PlayerRank);
        }
        Assert.InRange(views.Count, 8, 20);
        Assert.InRange(Scene.FindAll<LeaderboardCellElement>(includeInactive: true).Count, 8, 21);
        Assert.Equal([(5, true), (9000, false)], bands.Order());
    });

    [Fact]
    public void Zone_bands_move_the_player_and_stay_out_of_the_lowest_league_and_of_other_boards() => Isolated.Run(() =>
    {
        var page = PageOn(Canvas.Create("Board"));
        // In the first case both bands lie above row 45, giving 47; in the second both lie below
        // row 5. Level 1 has no relegation band, so one shift gives 46. A regional board has none,
        // and ranks of 80 among 50 rows or -1 add none. One page serves all cases, so Initialize
        // must also clear the former board.
        var cases = new (LeaderboardParams Board, int Player, int[] Bands)[]
        {
            (League(Rows(50, 45), 45) with { PromotionRank = 10, RelegationRank = 40 }, 47, [10, 40]),
            (League(Rows(50, 5), 5) with { PromotionRank = 10, RelegationRank = 40 }, 5, [10, 40]),
            (League(Rows(50, 45), 45, level: 1) with { PromotionRank = 10, RelegationRank = 40 }, 46, [10]),
            (League(Rows(50, 45), 45) with { Mode = (int)LeaderboardModes.Regional, PromotionRank = 10, RelegationRank = 40 }, 45, []),
            (League(Rows(50, 45), 45) with { PromotionRank = 80, RelegationRank = -1 }, 45, []),
        };
        foreach (var (board, player, bands) in cases)
        {
            page.Initialize(board);
            var list = page.Scroller;
            Assert.Equal(player, list.PlayerIndex);
            Assert.Equal(bands, Enumerable.Range(0, list.Data.Count).Where(i => list.Data[i] is null));
        }
    });

    [Fact]
    public void The_list_opens_at_the_player_and_pins_a_copy_of_the_row_to_the_edge_it_left_by() => Isolated.Run(() =>
    {
        var page = PageOn(Canvas.Create("Board"));
        var list = page.Scroller;
        // Rows near an end cannot be centred, so the position stops at 0 or 1. Without a promotion
        // band, and with relegation far past row 50, data and row indexes agree.
        foreach (var (player, expected) in new[] { (3, 0f), (46, 1f) })
        {
            page.Initialize(League(Rows(50, player), player) with { PromotionRank = -1 });
            Assert.Equal(expected, list.ScrollRect.NormalizedPosition, 3);
        }
        page.Initialize(League(Rows(50, 20), 20) with { PromotionRank = -1 });
        // The share is measured to the bottom edge of row 20, which has 21 row heights and 20 gaps
        // above it.
        var (h, s) = (list.ListView.RowStart(1) - list.Spacing, list.Spacing);
        Assert.Equal((h * 21 + s * 20) / list.TotalHeight, list.IndexToPercentage(20), 4);

        Frames.Step(3);
        list.InitPlayerCellClone();
        var clone = list.PlayerCellClone!;
        var scroll = list.ScrollRect;
        var window = scroll.Rect.Size.Y;
        var start = list.ListView.RowStart(20);
        // First the row is in mid-window and needs no copy. Then four fifths of it has gone over
        // the top, and last a mere fifth shows at the bottom; the copy takes that edge's position
        // and mask. The 0 is not compared.
        foreach (var (offset, shown, y, mask) in new[]
        {
            (start - window / 2, false, 0f, list.DefaultMaskSprite),
            (start + h * 0.8f, true, list.TopCellPosition.Y, list.SnapMaskSprite),
            (start - window + h * 0.2f, true, list.BottomCellPosition.Y, list.SnapMaskSpriteReverse),
        })
        {
            scroll.Offset = offset;
            Frames.Step(2);
            Assert.Equal(shown, clone.SceneObject.ActiveSelf);
            Assert.Same(mask, list.MaskImage!.Sprite);
            if (shown)
                Assert.Equal(y, clone.RectTransform.WorldRect.Center.Y, 1);
        }
        Assert.True(clone.IsPlayer);
        Assert.Equal("Rival 21", clone.NameText.Text);
    });

    // Names come from other players' games: they are shown as they were typed, on one line, cut to a readable length.
    [Theory]
    [InlineData("<b>Bold</b>", "<b>Bold</b>")]
    [InlineData("Two\nlines\t", "Twolines")]
    [InlineData("\u202Eevil", "evil")]
    [InlineData("  ", "")]
    [InlineData("Дмитрий", "Дмитрий")]
    [InlineData("अर्जुन", "अर्जुन")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOPQRSTUVWX…")]
    public void Names_are_plain_text_on_one_line_and_cut_to_fit(string sent, string shown) => Isolated.Run(() =>
    {
        var page = PageOn(Canvas.Create("Board"));
        page.Initialize(League(Rows(30, -1, _ => sent), -1) with { PromotionRank = -1 });
        Frames.Step(2);
        var row = page.Scroller.GetCellAtIndex(0)!;
        // Line breaks, tabs and the direction override are dropped without a space in their place,
        // blanks alone give an empty name, and 26 letters become 24 and an ellipsis.
        Assert.Equal(shown, row.NameText.Text);
        Assert.False(row.NameText.Style.RichText || row.NameText.Style.Wrap);
        Assert.Equal(-1, page.Scroller.PlayerIndex);
        Assert.Null(page.Scroller.PlayerCellView);
        Assert.Equal(0, page.Scroller.ScrollRect.NormalizedPosition);
    });

    /// <summary>
    /// From 29 hours come 1 day and 5 hours, put into the text offered for the made-up language.
    /// Below a day a clock is shown, below an hour it loses its hours, and time already past reads
    /// 00:00.
    /// </summary>
    [Theory]
    [InlineData(29 * 3600, "1|5")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "Ends: 03:04:05")]
    [InlineData(59, "Ends: 00:59")]
    [InlineData(-30, "Ends: 00:00")]
    public void The_countdown_gives_days_and_hours_then_a_clock(int seconds, string shown) => Isolated.Run(() =>
    {
        Localization.Offer("xx", () => "LeagueTexts/CountdownText3 = {DAY}|{HOUR}\n");
        Localization.CurrentLanguageCode = "xx";
        Assert.Equal(shown, LeaderboardElement.CountdownText(TimeSpan.FromSeconds(seconds), "Ends"));
    });

    /// <summary>
    /// Scores shrink from ten million and ranks from one million, independently: the third case has
    /// a small score font beside a rank of normal size.
    /// </summary>
    [Theory]
    [InlineData(9_999_999f, 999_999u, "9999999", 25, 25)]
    [InlineData(10_000_000f, 1_000_000u, "1E+07", 20, 20)]
    [InlineData(12_345_678f, 7u, "1.234568E+07", 20, 25)]
    public void The_player_card_writes_large_scores_and_ranks_smaller(float score, uint rank, string text, float scoreSize,
        float rankSize) => Isolated.Run(() =>
    {
        var card = new PlayerInfoOverlay { NameText = new(), ScoreText = new(), RankText = new() };
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The decimal point in 1.234568E+07 depends on the current culture, so it is fixed for the
        // call and put back even if the call throws.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            card.HandleView(new() { PlayerName = "Juno", PlayerScore = score, PlayerRank = rank });
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal((text, scoreSize, $"{rank}.", rankSize),
            (card.ScoreText.Text, card.ScoreText.FontSize, card.RankText.Text, card.RankText.FontSize));
    });
}
