/*
 * Checks the cells that offer paints and woods while their tool is in hand: which are shown, which
 * is chosen and how a locked one becomes usable. A body plays a HudStage up to the job, finds
 * cells by status, clicks them and reads the checkmark. The test itself closes the video, cancels
 * or completes the purchase and cuts the connection. Unlocking changes the status a cell was found
 * by, so cells are kept in variables before they are clicked.
 */
namespace Dwellmend.Tests;

public sealed class PickerTests
{
    /// <summary>
    /// Several cells can share a status, and the last is taken. For unlocked paints this gives one
    /// other than the paint chosen at the start.
    /// </summary>
    static ColorPickerElement Cell(ButtonStatus status) =>
        Scene.FindAll<ColorPickerElement>().Last(cell => cell.ButtonStatus == status);

    /// <summary>
    /// Also a check in itself, as Single throws when no cell or more than one has its checkmark on.
    /// </summary>
    static ColorPickerElement Chosen => Scene.FindAll<ColorPickerElement>().Single(cell => cell.Parts.Checkmark.ActiveSelf);

    [Fact]
    public void Paints_are_unlocked_for_coins_or_a_watched_video() => Isolated.Run(() => HudStage.Play(stage =>
    {
        List<ColorTypes> changes = [];
        PickerView.ColorChanged += changes.Add;
        stage.PlayUntil(JobType.Painting);
        var catalogue = GameController.Instance.CustomizationController;
        Assert.Equal(catalogue.ColorDatas.Select(paint => paint.Type), Scene.FindAll<ColorPickerElement>()
            .Select(cell => cell.Type));
        Assert.False(StandInServices.Ads.IsBannerShown);

        var (first, free, forCoins, forVideo) =
            (Chosen, Cell(ButtonStatus.Unlocked), Cell(ButtonStatus.LockedPrice), Cell(ButtonStatus.LockedRewarded));
        var price = catalogue.PriceColors.Single(paint => paint.Type == forCoins.Type).Price;
        // Half the price is too little, so neither the swatch nor the price button may choose the
        // paint. A video closed early must not either, and the free paint stays chosen throughout.
        PlayerData.Coin = price / 2;
        stage.Click(free);
        stage.Click(forCoins.Parts.Swatch);
        stage.Click(forCoins.Parts.PriceButton);
        stage.Click(forVideo.Parts.RewardedButton);
        stage.Game.Pass(1);
        StandInServices.Ads.Playing!.Close();
        stage.Game.Pass(2);
        Assert.Same(free, Chosen);

        PlayerData.Coin = price * 3;
        // Two quick clicks must pay once: with a price of 100, 300 coins leave 200, where a second
        // charge would leave 100.
        stage.Click(forCoins.Parts.PriceButton, times: 2);
        Assert.Equal(2 * (double)price, PlayerData.Coin, 1.0);
        stage.Click(forVideo.Parts.RewardedButton);
        stage.Player.WaitFor("the video's reward", () => Chosen == forVideo);
        // Distinct drops repeats, so this holds the order in which the paints were first reported,
        // not how often.
        Assert.Equal([first.Type, free.Type, forCoins.Type, forVideo.Type], changes.Distinct());
        Assert.Equal([ButtonStatus.Unlocked, ButtonStatus.Unlocked],
            [catalogue.ColorStatuses[forCoins.Type], catalogue.ColorStatuses[forVideo.Type]]);

        stage.Player.DoJob();
        Assert.Empty(Scene.FindAll<PickerElement>());
        Assert.True(StandInServices.Ads.IsBannerShown);
    }, """{ "jobProgressThreshold": 10 }"""));

    [Fact]
    public void Without_a_connection_the_paints_for_a_video_say_so_and_the_rest_still_paint() => Isolated.Run(() =>
        HudStage.Play(stage =>
        {
            StandInServices.Device.Offline = true;
            stage.PlayUntil(JobType.Painting);
            stage.Game.Pass(2);
            var forVideo = Scene.FindAll<ColorPickerElement>().Where(cell => cell.ButtonStatus == ButtonStatus.LockedRewarded);
            Assert.All(forVideo, cell => Assert.True(cell.Parts.RewardedButton.NoInternetIcon!.ActiveInScene));

            stage.Click(Cell(ButtonStatus.Unlocked));
            Assert.Same(Cell(ButtonStatus.Unlocked), Chosen);
        }, """{ "jobProgressThreshold": 10 }"""));

    [Fact]
    public void A_paint_from_the_store_stays_locked_until_it_is_bought() => Isolated.Run(() => HudStage.Play(stage =>
    {
        stage.PlayUntil(JobType.Painting);
        var cell = Cell(ButtonStatus.LockedPurchase);
        stage.Click(cell.Parts.PurchaseButton);
        stage.Game.Pass(1);
        // A cancelled purchase leaves the cell locked but usable, so the same button can be tapped
        // again below.
        StandInServices.Store.Cancel();
        stage.Game.Pass(2);
        Assert.Equal(ButtonStatus.LockedPurchase, cell.ButtonStatus);

        stage.Player.Tap("the store price", () => cell.Parts.PurchaseButton.SceneObject);
        stage.Game.Pass(1);
        StandInServices.Store.Buy();
        stage.Game.Pass(2);
        Assert.Same(cell, Chosen);
    }, """{ "jobProgressThreshold": 10, "premiumPurchaseEnabled": true }"""));

    // The polisher's spray reads the chosen wood as soon as it hears of it.
    [Fact]
    public void A_wood_is_known_to_be_chosen_when_the_polisher_hears_of_it() => Isolated.Run(() => HudStage.Play(stage =>
    {
        List<(WoodTypes Heard, WoodTypes Current)> heard = [];
        // Reads the current wood inside the handler. If it were set only after the event, the two
        // halves of a pair would differ.
        PickerView.WoodChanged += type => heard.Add((type, PickerView.CurrentWoodType));
        stage.PlayUntil(JobType.Polishing);
        var woods = Scene.FindAll<WoodPickerElement>();
        Assert.Equal(GameController.Instance.CustomizationController.WoodDatas.Select(wood => wood.Type), woods.Select(cell => cell.Type));

        var other = woods.Last(cell => cell.ButtonStatus == ButtonStatus.Unlocked);
        stage.Click(other);
        // The first pair comes from the picker choosing the first wood without a click, the second
        // from the click.
        Assert.Equal([(woods[0].Type, woods[0].Type), (other.Type, other.Type)], heard);
        Assert.Equal([other], woods.Where(cell => cell.Parts.Checkmark.ActiveSelf));
    }, """{ "jobProgressThreshold": 10 }"""));
}
