using Dwellmend.Playtest;

namespace Dwellmend.Tests;

/// <summary>The street screen, opened on streets that an earlier run left behind.</summary>
public sealed class StreetScreenTests : GameTest
{
    static NewFlatPanel Street => Assert.IsType<NewFlatPanel>(Nav.Panel.ActiveView);

    // Each click is given a second to take effect, as a player would.
    static void ClickAndWait(SimulatedGame game, SceneObject element, int times = 1)
    {
        Click(game, element, times);
        game.Pass(1);
    }

    [Fact]
    public void Sold_flats_show_their_profit_whatever_became_of_their_pictures() => Isolated.Run(() =>
    {
        Isolated.Run(() =>
        {
            using var game = Launch("{}");
            var streets = StreetDataController.Instance;
            streets.UpdateLevelDataAfterPurchase(0, 0, 500, 9000);
            streets.UpdateLevelDataAfterPurchase(0, 1, 0, 8000);
            streets.UpdateLevelDataAfterPurchase(0, 2, -300, 7000);
            (PlayerData.Coin, PlayerData.NewFlatRequired) = (100, true);
            PlayerData.SaveNow();
            var pictures = GameController.Instance.FinishedThumbnailPath;
            File.WriteAllBytes(Path.Combine(pictures, "0_0.png"), Png.Encode(Enumerable.Repeat(Color32.White, 16).ToArray(), 4, 4));
            File.WriteAllBytes(Path.Combine(pictures, "0_1.png"), [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
            game.Kill();
        });

        using var game = Launch("{}");
        game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel);
        game.Pass(1);
        var cards = Street.Cards;
        Assert.Equal(6, cards.Count);
        Assert.Equal([true, false, false], cards.Take(3).Select(card => card.SoldThumbnailImage.Sprite is not null));
        Assert.Equal(["500", "0", "-300"], cards.Take(3).Select(card => card.ProfitText.Text));

        // Once on the card, a picture's pixels go; should the card let go of them too, they are read from the file again, and a file
        // that has gone since leaves the picture blank.
        var picture = cards[0].SoldThumbnailImage.Sprite!.Texture!;
        Assert.All(picture.Pixels, pixel => Assert.Equal(Color32.White, pixel));
        var file = Path.Combine(GameController.Instance.FinishedThumbnailPath, "0_0.png");
        File.WriteAllBytes(file, Png.Encode(Enumerable.Repeat(Color32.Black, 16).ToArray(), 4, 4));
        picture.Uploaded();
        Assert.All(picture.Pixels, pixel => Assert.Equal(Color32.Black, pixel));
        File.Delete(file);
        picture.Uploaded();
        Assert.All(picture.Pixels, pixel => Assert.Equal(Color32.Clear, pixel));
        Assert.Equal([SaleLooks.Gain, SaleLooks.Loss, SaleLooks.Loss], cards.Take(3).Select(card => card.ProfitText.Color));
        Assert.All(cards.Skip(3), card => Assert.True(card.PriceContainer.ActiveSelf));
        Assert.False(TutorialController.Instance.IsTutorialRunning, "The first street shows no hint.");

        // A flat that is too dear is not bought: the coins shake, and a sold one takes no tap at all.
        ClickAndWait(game, cards[3].SceneObject);
        ClickAndWait(game, cards[0].SceneObject);
        Assert.Equal((100, true), (Coins, PlayerData.NewFlatRequired));
        Assert.Equal((false, false, true), (Street.PreviousStreetButton.ActiveSelf, Street.NextStreetButton.ActiveSelf,
            Street.UnlockNextStreetButton.ActiveSelf));
    });

    // It draws, so it takes its turn at the one window that the test process may have open.
    [Fact]
    public void Looking_at_the_only_street_logs_no_error_frame_after_frame()
    {
        using var turn = OneWindow.Hold();
        Isolated.Run(LooksAtTheOnlyStreet);
    }

    void LooksAtTheOnlyStreet()
    {
        Isolated.Run(() =>
        {
            using var game = Launch("{}");
            PlayerData.NewFlatRequired = true;
            PlayerData.SaveNow();
            game.Kill();
        });

        // The pictures of the flats are made only where there is something to draw them.
        using var game = Started(new SimulatedGame(new() { DataFolder = Folder }, drawn: true));
        Assert.True(game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel));
        // Errors are written only to a verbose log; any one fails the run.
        Log.Verbose = true;
        game.Pass(1);
        Log.Verbose = false;
        Assert.Equal(0, Street.CurrentPageIndex);
    }

    [Fact]
    public void A_street_is_unlocked_once_however_fast_the_button_is_tapped() => Isolated.Run(() =>
    {
        var second = Isolated.Run(() =>
        {
            using var game = Launch("{}");
            var streets = StreetDataController.Instance;
            for (var flat = 0; flat < 4; flat++)
                streets.UpdateLevelDataAfterPurchase(0, flat, 1, 1);
            (PlayerData.Coin, PlayerData.NewFlatRequired) = (streets.CalculateStreetPrice(1) + streets.CalculateStreetPrice(2), true);

            // Else the second street would bring the hourly reward hint, whose dim takes the taps.
            PlayerData.HourlyRewardTakenAtLeastOnce = true;
            PlayerData.SaveNow();
            var price = Number(streets.CalculateStreetPrice(2));
            game.Kill();
            return price;
        });

        using var game = Launch("{}");
        game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel);
        game.Pass(1);
        ClickAndWait(game, Street.UnlockNextStreetButton, times: 3);
        Assert.Equal(2, StreetDataController.Instance.Streets.Count);
        Assert.Equal(second, Coins, 1.0);
        Assert.Equal((1, "Street 2"), (Street.CurrentPageIndex, Street.StreetTitleText.Text));

        // The street before still has two flats for sale, the new one six.
        Assert.Equal((true, "2", 34f), (Street.PreviousBadge.ActiveSelf, Street.PreviousBadgeText.Text, Street.PreviousBadgeText.FontSize));
        ClickAndWait(game, Street.PreviousStreetButton);
        Assert.Equal((0, false, "6"), (Street.CurrentPageIndex, Street.UnlockNextStreetButton.ActiveSelf, Street.NextBadgeText.Text));
    });

    [Fact]
    public void On_a_later_street_a_hint_takes_a_player_who_never_took_the_hourly_reward_to_it() => Isolated.Run(() =>
    {
        Isolated.Run(() =>
        {
            using var game = Launch("{}");
            StreetDataController.Instance.GenerateStreet();
            (PlayerData.CurrentStreetIndex, PlayerData.Coin, PlayerData.NewFlatRequired) = (1, 100, true);
            PlayerData.SaveNow();
            game.Kill();
        });

        using var game = Launch("{}");
        game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel);
        game.Pass(1);
        var needCash = Street.NeedCashButton;
        var dim = Street.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Hint dim").SceneObject;
        Assert.True(TutorialController.Instance.IsTutorialRunning);
        Assert.True(dim.ActiveInScene && needCash.Require<NeedCashButtonElement>().IsAnimating);

        // Under the dim only the lifted button takes a press: the street does not page, the popup opens.
        ClickAndWait(game, Street.PreviousStreetButton);
        Assert.Equal(1, Street.CurrentPageIndex);
        ClickAndWait(game, needCash);
        var popup = Assert.IsType<NeedCashPopup>(Nav.Popup.ActiveView);
        Assert.True(dim.ActiveInScene);

        // Closed without the reward (by the game: its close button lies under the dim), the hint points at the button
        // again; a popup that then arrives by itself ends the hint rather than opening under its dim, out of reach, and
        // once it is closed the hint is back.
        Nav.Popup.Close();
        game.Pass(1);
        Assert.True(Nav.Popup.ActiveView is null && dim.ActiveInScene);
        Nav.Popup.Register(ContentTypes.StarterPackPopup);
        game.Pass(1);
        var other = Assert.IsType<StarterPackPopup>(Nav.Popup.ActiveView);
        Assert.False(dim.ActiveInScene);
        ClickAndWait(game, other.CloseButton!.SceneObject);
        Assert.True(Nav.Popup.ActiveView is null && dim.ActiveInScene);
        ClickAndWait(game, needCash);
        Assert.Same(popup, Nav.Popup.ActiveView);

        var reward = Number(popup.HourlyReward.Reward);
        // With the claim made there is nothing left to press, so the dim goes while the coins fly; they count once there.
        Click(game, popup.HourlyReward.ClaimButton.SceneObject);
        game.Pass(0.5);
        Assert.False(dim.ActiveInScene);
        Assert.Equal(100, Coins);
        game.Pass(40);
        Assert.True(PlayerData.HourlyRewardTakenAtLeastOnce);
        Assert.Equal(100 + reward, Coins);
        Assert.False(dim.ActiveInScene || TutorialController.Instance.IsTutorialRunning);
        ClickAndWait(game, popup.CloseButton!.SceneObject);
        Assert.Null(Nav.Popup.ActiveView);
        ClickAndWait(game, Street.PreviousStreetButton);
        Assert.Equal(0, Street.CurrentPageIndex);

        ClickAndWait(game, Street.StarterPackButton);
        Assert.Equal(ContentTypes.StarterPackPopup, Nav.Popup.ActiveView?.ContentType);
    });

    [Theory]
    [InlineData(1, 34)]
    [InlineData(99, 34)]
    [InlineData(100, 24)]
    [InlineData(999, 24)]
    [InlineData(1000, 20)]
    public void Longer_badge_counts_are_set_smaller(int count, int size) => Assert.Equal(size, NewFlatPanel.GetFontSize(count));

    [Fact]
    public void Switched_off_badges_and_a_bought_starter_pack_leave_the_street_bare() => Isolated.Run(() =>
    {
        Isolated.Run(() =>
        {
            using var game = Launch("{}");
            var streets = StreetDataController.Instance;
            streets.GenerateStreet();
            streets.GenerateStreet();
            (PlayerData.CurrentStreetIndex, PlayerData.NewFlatRequired) = (1, true);
            PlayerData.SaveNow();
            game.Kill();
        });

        using var game = Launch("""{ "flatCountIndicatorEnabled": false, "hourlyRewardEnabled": false }""");
        game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel);
        game.Pass(1);
        Assert.Equal((1, true, true), (Street.CurrentPageIndex, Street.PreviousStreetButton.ActiveSelf, Street.NextStreetButton.ActiveSelf));
        Assert.Equal(("6", "6"), (Street.PreviousBadgeText.Text, Street.NextBadgeText.Text));
        Assert.Equal((false, false, false), (Street.PreviousBadge.ActiveSelf, Street.NextBadge.ActiveSelf, Street.NeedCashButton.ActiveSelf));

        Assert.True(Street.StarterPackButton.ActiveSelf);
        PlayerData.StarterPackBought = true;
        Assert.False(Street.StarterPackButton.ActiveSelf);
    });

    [Theory]
    [InlineData(false, false, "title and starter pack")]
    [InlineData(false, true, "title")]
    [InlineData(true, false, "leaderboard and experience")]
    public void Leaderboards_trade_the_title_and_starter_pack_for_their_button_and_the_experience_bar(
        bool leaderboards, bool starterPackBought, string shown) => Isolated.Run(() =>
    {
        Isolated.Run(() =>
        {
            using var game = Launch("{}");
            (PlayerData.NewFlatRequired, PlayerData.StarterPackBought) = (true, starterPackBought);
            PlayerData.SaveNow();
            game.Kill();
        });

        using var game = Launch($$"""{ "leaderboardEnabled": {{(leaderboards ? "true" : "false")}} }""");
        game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel);
        game.Pass(1);
        var street = Street.SceneObject.Require<LbAndSpABTestBehaviour>();
        List<string> seen = [];
        if (street.BuyNewFlatTitleObject.ActiveInScene)
            seen.Add("title");
        if (Street.StarterPackButton.ActiveInScene)
            seen.Add("starter pack");
        if (street.LeaderboardButton.ActiveInScene)
            seen.Add("leaderboard");
        if (street.ExperienceElement.SceneObject.ActiveInScene && street.ExperienceElement.CurrentLevelText.Text == "1")
            seen.Add("experience");
        Assert.Equal(shown, string.Join(" and ", seen));
    });
}
