/*
 * Tests the furniture cards that open over a slot in a decorating job, where a piece is bought
 * with coins or earned with a video. WithCardsOpen plays a flat up to that job, sets the coins and
 * opens the cards; the test then clicks and lets time pass. Outcomes are read from the filled
 * slots, the coins and the cards still in the scene. The recurring rule is that one piece is paid
 * for once, however the clicks fall.
 */
namespace Dwellmend.Tests;

public sealed class FurnitureChooserTests
{
    /// <summary>
    /// Searched anew on each use, so it is empty once the cards have closed. The order runs from
    /// modest through standard to luxury, and the tests rely on it when they index.
    /// </summary>
    static List<FurnitureViewElement> Cards => Scene.FindAll<FurnitureViewElement>();

    /// <summary>
    /// Works only while the current job is the decorating one; with another job the cast throws.
    /// </summary>
    static int FilledSlots => ((DecoratingJobBehaviour)InGameController.Instance.CurrentJob!).GetFilledSlotCount();

    const string QuickJobs = """{ "jobProgressThreshold": 10 }""";

    static void WithCardsOpen(int coins, Action<HudStage> body, string settings = QuickJobs) => HudStage.Play(stage =>
    {
        stage.PlayUntil(JobType.Decorating);
        // Set after the work and before the tap, so earnings on the way don't count and the cards
        // open with exactly this amount.
        PlayerData.Coin = coins;
        stage.Player.Tap<FurnitureButtonElement>();
        stage.Game.Pass(1);
        body(stage);
    }, settings);

    [Fact]
    public void A_piece_is_paid_for_once_whatever_the_player_clicks() => Isolated.Run(() => WithCardsOpen(5000, stage =>
    {
        // 5000 coins pay for the first two cards but not for the luxury one.
        Assert.Equal([true, true, false], Cards.Select(card => card.BuyButton.IsLive));
        Assert.Empty(Scene.FindAll<FurnitureButtonElement>());
        Assert.False(StandInServices.Ads.IsBannerShown);

        // While a video is sought, the other cards sell nothing; when none comes, luxury is not given away.
        StandInServices.Ads.RewardedFills = false;
        stage.Game.Pass(0.5);
        stage.Click(Cards[2].RewardedButton);
        stage.Click(Cards[0].BuyButton);
        // Long enough for the search for a video to give up, so an empty slot here means that
        // neither click sold anything.
        stage.Game.Pass(7);
        Assert.Equal(0, FilledSlots);

        stage.Click(Cards[1].BuyButton, times: 3);
        stage.Game.Pass(2);
        Assert.Equal(1, FilledSlots);
        // The price has gone once despite three clicks; the tolerance of 1 allows for rounding.
        Assert.Equal(5000 - (double)GameExtensions.CalculateFurniturePrice(FurnitureQualityType.Standard), PlayerData.Coin, 1.0);
        Assert.NotEmpty(Scene.FindAll<FurnitureButtonElement>());
        Assert.True(StandInServices.Ads.IsBannerShown);
    }));

    // The coins go when the piece appears; until then the other slots must not sell on the same coins.
    [Fact]
    public void A_second_slot_waits_until_the_first_piece_is_paid_for() => Isolated.Run(() => WithCardsOpen(5000, stage =>
    {
        // Exactly enough for one modest piece, so a second sale could only be made on coins
        // already promised.
        PlayerData.Coin = GameExtensions.CalculateFurniturePrice(FurnitureQualityType.Modest);
        stage.Click(Cards[0].BuyButton);
        stage.Game.Pass(0.05);
        var next = Scene.FindAll<FurnitureButtonElement>().First(button => button.SceneObject.ActiveInScene);
        stage.Click(next, times: 2);
        stage.Game.Pass(0.1);
        stage.Click(next);
        // The clicks above may or may not have opened cards for the next slot. If they did, buying
        // there must fail too, so the outcome is the same either way.
        if (Cards is [var second, ..])
            stage.Click(second.BuyButton);

        stage.Game.Pass(2);
        Assert.Equal(1, FilledSlots);
        Assert.InRange((double)PlayerData.Coin, 0, 1);
        stage.Player.Tap<FurnitureButtonElement>();
        stage.Game.Pass(1);
        // With the coins gone, the next slot's cards can still be had for a video.
        Assert.All(Cards, card => Assert.True(card.RewardedButton.IsLive));
    }));

    /// <summary>
    /// When no video can be found, the modest piece is given all the same, unlike the luxury one in
    /// the first test. Neither way spends any coins.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_coins_a_video_or_the_want_of_one_pays(bool adsFill) => Isolated.Run(() => WithCardsOpen(0, stage =>
    {
        Assert.All(Cards, card => Assert.True(card.RewardedButton.IsLive));
        StandInServices.Ads.RewardedFills = adsFill;
        stage.Game.Pass(0.5);
        stage.Click(Cards[0].RewardedButton);
        stage.Game.Pass(8);

        Assert.Equal(1, FilledSlots);
        Assert.Equal(0, stage.Session.SessionProgressData.SpentMoney.Prefix);
    }));

    [Fact]
    public void A_video_closed_early_gives_nothing_and_leaves_the_cards_to_use() => Isolated.Run(() => WithCardsOpen(5000, stage =>
    {
        stage.Game.Pass(0.5);
        stage.Click(Cards[2].RewardedButton);
        stage.Game.Pass(1);
        // The video must be playing by now, or there would be nothing to close.
        StandInServices.Ads.Playing!.Close();
        stage.Game.Pass(2);
        Assert.Equal((0, 3), (FilledSlots, Cards.Count));

        stage.Click(Cards[0].BuyButton);
        stage.Game.Pass(2);
        Assert.Equal(1, FilledSlots);
    }));

    [Fact]
    public void Without_coins_or_a_connection_the_room_can_be_skipped() => Isolated.Run(() => WithCardsOpen(0, stage =>
    {
        StandInServices.Device.Offline = true;
        stage.Game.Pass(2);
        Assert.All(Cards, card => Assert.True(card.RewardedButton.NoInternetIcon!.ActiveInScene));

        // Skipping must finish the flat although nothing could be bought, and the second click
        // must not disturb that.
        stage.Click(Scene.Find<NextButtonElement>()!.SkipFace.Require<Button>(), times: 2);
        stage.Game.Pass(0.6);
        Assert.Empty(Cards);
        Assert.True(stage.Session.SessionProgressData.IsCompleted);
        Assert.True(stage.Hud.HouseCompletedBanner.ActiveInScene);
    }));

    /// <summary>
    /// These settings replace the default ones entirely, so the job threshold is repeated beside
    /// the switch.
    /// </summary>
    [Fact]
    public void With_skipping_switched_off_a_player_without_coins_is_offered_no_skip() => Isolated.Run(() => WithCardsOpen(0, stage =>
    {
        Assert.NotEmpty(Cards);
        Assert.False(Scene.Find<NextButtonElement>()!.NextButton.ActiveInScene);
    }, """{ "jobProgressThreshold": 10, "furnitureSkipEnabled": false }"""));
}
