/*
 * Registers a sale with the popup queue on the HUD stage, lets the game pass until the popup is
 * up, and then takes the sale, leaves it or measures what is drawn. The static events
 * OfferSelected and FlatSold are noted in lists, which show how often a sale was offered and how
 * often it was paid. Popup reads the view that is active at that moment, so it fails once the sale
 * has closed. Settings given as JSON switch on the piggy bank, gauge, surprise bar or leaderboards
 * for a single test.
 */
namespace Dwellmend.Tests;

/// <summary>The sold popup, opened on a flat in play with a sale of the test's own.</summary>
public sealed class SoldPopupTests
{
    /// <summary>
    /// The type must match exactly: another popup, or none, fails the test right here and not at
    /// some later member.
    /// </summary>
    static SoldPopup Popup => Assert.IsType<SoldPopup>(Nav.Popup.ActiveView);

    /// <summary>
    /// The sale is interrupted by the piggy bank and shown a second time. It may be offered twice
    /// but paid only once, even with a double click.
    /// </summary>
    [Fact]
    public void A_visit_to_the_piggy_bank_brings_the_sale_back_ready_to_take() => Isolated.Run(() => HudStage.Play(stage =>
    {
        List<double> offers = [];
        List<(double, double)> sales = [];
        SoldPopup.OfferSelected += (_, price) => offers.Add(price);
        SoldPopup.FlatSold += (profit, coins) => sales.Add((profit, coins));
        var coins = (double)PlayerData.Coin;
        Nav.Popup.Register(new SoldPopupParams(OfferQualityTypes.Good, 100, 1000, Color.White, null, 1, reopening: false));
        stage.Game.Pass(1);
        // One second in, the refusal button is still hidden, which is why the second showing is
        // awaited below until that button is usable.
        Assert.Equal((false, ImageFit.Contain), (Popup.NoThanksButton.SceneObject.ActiveSelf, Popup.FlatThumbnailImage.Fit));

        // The sale makes way for the piggy bank, and comes back once that is closed.
        stage.Click(Popup.PiggyBankButton!);
        Assert.True(stage.Game.PassUntil(() => Nav.Popup.ActiveView is PiggyBankPopup, 5));
        Nav.Popup.Close();
        Assert.True(stage.Game.PassUntil(() => Nav.Popup.ActiveView is SoldPopup popup && popup.NoThanksButton.IsUsable, 5));
        // There is one offer per showing, both at 1000: the detour must not change the price.
        Assert.Equal([1000, 1000], offers);

        stage.Game.Pass(0.5);
        stage.Click(Popup.NoThanksButton, times: 2);
        // Once the sale is taken the way to the piggy bank is shut, as another detour would bring
        // back a sale that is already being paid.
        Assert.False(Popup.PiggyBankButton!.IsUsable);
        Assert.True(stage.Game.PassUntil(() => Nav.Popup.ActiveView is null, 10));
        Assert.Equal([(100, 1000)], sales);
        Assert.Equal(coins + 1000, (double)PlayerData.Coin, 1.0);
    }, """{ "piggyBankEnabled": true }"""));

    [Fact]
    public void The_claim_stops_the_needle_and_pays_the_profit_times_its_multiplier() => Isolated.Run(() => HudStage.Play(stage =>
    {
        List<(double, double)> sales = [];
        SoldPopup.FlatSold += (profit, coins) => sales.Add((profit, coins));
        var coins = (double)PlayerData.Coin;
        Nav.Popup.Register(new SoldPopupParams(OfferQualityTypes.Good, 100, 1000, Color.White, null, 3, reopening: false));
        stage.Game.Pass(1.3);
        Assert.True(Popup.MultiplyElement.IsSwinging);

        // The gauge is kept in a local because the Popup property can no longer be read after the
        // sale has closed.
        var gauge = Popup.MultiplyElement;
        stage.Click(Popup.ClaimButton);
        // Angle and multiplier are read right after the click. The angle must be the same half a
        // second later, and the payment has to follow this multiplier.
        var (angle, multiplier) = (gauge.Angle, gauge.GetMultiplier());
        Assert.InRange(multiplier, 2, 5);
        stage.Game.Pass(0.5);
        Assert.Equal(angle, gauge.Angle);
        Assert.True(stage.Game.PassUntil(() => Nav.Popup.ActiveView is null, 15));
        var (profit, paid) = Assert.Single(sales);
        // With a multiplier of 3, for example, the profit is 300 and the payment 1300: only the
        // 100 is multiplied, the 1000 is added as it is. The comparer allows the two differences
        // together less than 0.1.
        Assert.Equal((100.0 * multiplier, 100.0 * multiplier + 1000), (profit, paid), (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) < 0.1);
        Assert.Equal(coins + 100 * multiplier + 1000, (double)PlayerData.Coin, 1.0);
    }, """{ "dynamicMultiplierEnabled": true }"""));

    /// <summary>
    /// Played without settings of its own. Both moments are taken from the real-time clock and must
    /// lie one second apart, give or take 0.05.
    /// </summary>
    [Fact]
    public void Without_leaderboards_the_sale_ends_a_second_after_the_last_coin_and_grants_no_experience() =>
        Isolated.Run(() => HudStage.Play(stage =>
        {
            List<double> sold = [];
            SoldPopup.FlatSold += (_, _) => sold.Add(Clock.RealTime);
            var experience = (double)PlayerData.PlayerEXP;
            Nav.Popup.Register(new SoldPopupParams(OfferQualityTypes.Good, 100, 1000, Color.White, null, 3, reopening: false));
            stage.Game.Pass(2.5);
            stage.Click(Popup.NoThanksButton);

            double? lastCoin = null;
            // The handler overwrites its value, so the latest landing counts; if no coin landed it
            // would stay null and the check below would say so.
            Popup.CoinCrystals.LastCrystalCollected += () => lastCoin = Clock.RealTime;
            Assert.True(stage.Game.PassUntil(() => sold.Count > 0, 10));
            Assert.NotNull(lastCoin);
            Assert.Equal(1, sold[0] - lastCoin.Value, 0.05);
            Assert.Equal(experience, (double)PlayerData.PlayerEXP);
        }));
    /// <summary>
    /// Five sales in a row, each noted as text before, fill while waiting, text after and fill
    /// after. The second one, for example, gives 20%, 0.2, 40% and 0.4.
    /// </summary>
    [Fact]
    public void Each_sale_runs_the_surprise_bar_on_by_a_fifth_from_where_it_stood() => Isolated.Run(() => HudStage.Play(stage =>
    {
        List<(string, float, string, float)> seen = [];
        for (var sale = 0; sale < 5; sale++)
        {
            Nav.Popup.Register(new SoldPopupParams(OfferQualityTypes.Good, 100, 1000, Color.White, null, 1, reopening: false));
            stage.Game.PassUntil(() => Nav.Popup.ActiveView is SoldPopup, 5);
            var bar = Popup.SurpriseProgressBar!;
            var before = bar.ProgressAmountText.Text;

            // The count sets off at once, the bar half a second later.
            stage.Game.Pass(0.4);
            // At 0.4 seconds the fill must still stand where the last sale left it. Rounding to
            // three places lets the floats be compared exactly.
            var waiting = MathF.Round(bar.Bar.FillImage.FillAmount, 3);
            stage.Game.Pass(2);
            seen.Add((before, waiting, bar.ProgressAmountText.Text, MathF.Round(bar.Bar.FillImage.FillAmount, 3)));
            Nav.Popup.Close();
            stage.Game.PassUntil(() => Nav.Popup.ActiveView is null, 5);
        }
        Assert.Equal(
            [("0%", 0, "20%", 0.2f), ("20%", 0.2f, "40%", 0.4f), ("40%", 0.4f, "60%", 0.6f), ("60%", 0.6f, "80%", 0.8f),
                ("80%", 0.8f, "100%", 1)],
            seen);
        // The fifth sale leaves the progress full at 1; it does not start again from 0 by itself.
        Assert.Equal(1, PlayerData.RewardProgress);
    }, """{ "surprisePopupEnabled": true }"""));

    // The experience bars of the popup and of the panel below it sit under the coin counter; the title ribbon must clear
    // them, and the taller ground that the gauge needs must stay on the screen.
    [Fact]
    public void The_title_clears_the_experience_bars_and_the_gauge_panel_stays_on_screen() => Isolated.Run(() => HudStage.Play(stage =>
    {
        // The bar of the panel below is switched on by hand, so that both bars are on screen to be
        // compared with the ribbon.
        stage.Hud.ExperienceElement.SceneObject.SetActive(true);
        Nav.Popup.Register(new SoldPopupParams(OfferQualityTypes.Good, 100, 1000, Color.White, null, 3, reopening: false));
        Assert.True(stage.Game.PassUntil(() => Nav.Popup.ActiveView is SoldPopup, 5));
        stage.Game.Pass(1.5);
        var ribbon = Shown(Popup.SceneObject).Single(part => part.Name == "Ribbon").Rect.WorldRect;
        foreach (var bar in new[] { Popup.ExperienceElement!, stage.Hud.ExperienceElement })
        {
            Assert.True(bar.SceneObject.ActiveInScene);
            // The parts are tested one by one, since a child may reach beyond the rectangle of its
            // parent.
            foreach (var part in Shown(bar.SceneObject))
                Assert.False(part.Rect.WorldRect.Overlaps(ribbon), $"{part.Path} at {part.Rect.WorldRect} is under the ribbon at {ribbon}.");
        }
        Assert.True(Popup.MultiplierBackground.ActiveInScene);
        var ground = Popup.MultiplierBackground.Rect.WorldRect;
        Assert.True(ground.Y > 0 && ground.Max.Y < Canvas.Height, $"The gauge panel at {ground} leaves the screen.");
    }, """{ "leaderboardEnabled": true, "dynamicMultiplierEnabled": true }"""));

    /// <summary>
    /// Lists the root first and then, depth first, whatever is active below it; an inactive child
    /// drops out with its whole branch. The root's own state is not looked at, so callers check
    /// that themselves.
    /// </summary>
    static IEnumerable<SceneObject> Shown(SceneObject root) =>
        root.Children.Where(child => child.ActiveSelf).SelectMany(Shown).Prepend(root);
}
