/*
 * Runs the game through Isolated.Run and ServicesRun.Play, presses the controls of the paying
 * offers and compares coin balances before and after. A test usually notes the balance, opens a
 * popup with OpenPopup, claims or buys, lets frames pass until the payout is due and checks the
 * new sum through Number. Where a payout has to outlive a kill, successive runs play on one
 * temporary folder, so a later run starts from what an earlier one saved. Time moves through
 * Frames and Minimise, which is why the waits belong to the checks.
 */
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

/// <summary>The offers that pay coins: the piggy bank, the starter pack and the hourly reward.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// Passed as the settings of the runs that open the piggy bank; the other tests play without
    /// it.
    /// </summary>
    const string PiggyBankOn = """{ "piggyBankEnabled": true }""";

    /// <summary>
    /// The cast fails the test on the spot if the request brings up a different kind of view. The
    /// popup is handed back only after 0.6 seconds of frames, so callers can click it straight
    /// away.
    /// </summary>
    static T OpenPopup<T>(PopupParams request) where T : PopupView
    {
        var view = (T)Nav.Popup.Open(request)!;
        Frames.Pass(0.6);
        return view;
    }

    static T OpenPopup<T>(string contentType) where T : PopupView => OpenPopup<T>(new PopupParams(contentType));

    /// <summary>A big number as the seven digits that it stands for.</summary>
    static double Number(ScientificFloat amount) => (double)((decimal)amount.Prefix * (decimal)Math.Pow(10, amount.Power));

    /// <summary>
    /// Two runs share one folder. The first buys and ends while the success notice is still open,
    /// the second only loads and looks. Both expect the old balance plus 2600 and an empty bank, so
    /// a payout that waited for the notice to close, or one made again at the next start, would
    /// fail.
    /// </summary>
    [Fact]
    public void ABrokenPiggyBankIsPaidOnDeliveryEvenIfTheGameDiesBeforeTheCoinsFly()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        // The balance from before the purchase is returned out of the first run, because the
        // second one needs it to work out the sum it expects.
        double before = Isolated.Run(() =>
        {
            double before = 0;
            ServicesRun.Play(folder, settings: PiggyBankOn, body: _ =>
        {
            PlayerData.PiggyBankCoin = 2600;
            before = Number(PlayerData.Coin);
            var popup = OpenPopup<PiggyBankPopup>(ContentTypes.PiggyBankPopup);
            // The saved amount is written in short form against the cap: 2600 reads as 2.6k.
            Assert.Equal($"2.6k/{PiggyBank.Cap.Beautify(2)}", popup.SavedAmountText.Text);
            ServicesRun.Click(popup.PurchaseButton.SceneObject);
            // The button is locked from the first press until the store answers, so a second
            // purchase cannot be started behind the sheet.
            Assert.False(popup.PurchaseButton.Interactable);
            ServicesRun.Click("Store sheet", "Store.Buy button");
            Frames.Until(() => Nav.Overlay.CompareActiveContentType(ContentTypes.PurchaseSuccessOverlay), within: 3);

            // The success notice is still up, and the popup has gone: this is where the game is killed.
            Assert.Equal((before + 2600, 0.0), (Number(PlayerData.Coin), Number(PlayerData.PiggyBankCoin)));
            Frames.Pass(0.6);
            Assert.False(popup.SceneObject.ActiveSelf);
        });
            return before;
        });
        Isolated.Run(() => ServicesRun.Play(folder, settings: PiggyBankOn, body: _ =>
        {
            // Three seconds of play give a delivery that is repeated at start time to show up in
            // the balance.
            Frames.Pass(3);
            Assert.Equal((before + 2600, 0.0), (Number(PlayerData.Coin), Number(PlayerData.PiggyBankCoin)));
        }));
    }

    /// <summary>
    /// One popup goes through a cancelled purchase, a delivery of another product and its own
    /// purchase, in that order. The first two must leave its 1200 coins and its button as they
    /// were, or the third has nothing to buy.
    /// </summary>
    [Fact]
    public void ThePiggyBankHearsOnlyItsOwnProductAndShowsItsPayoutAsTheNoticeGoes() => Isolated.Run(() =>
        ServicesRun.Play(settings: PiggyBankOn, body: _ =>
        {
            PlayerData.PiggyBankCoin = 1200;
            var popup = OpenPopup<PiggyBankPopup>(ContentTypes.PiggyBankPopup);
            ServicesRun.Click(popup.PurchaseButton.SceneObject);
            ServicesRun.Click("Store sheet", "Store.Cancel button");
            Frames.Pass(2);
            Nav.Overlay.Close();
            Frames.Pass(1);
            // After a cancel the popup stays open and its button works again; the purchase further
            // down presses this same button.
            Assert.True(popup.PurchaseButton.Interactable && popup.SceneObject.ActiveSelf);

            // Something else is delivered while the popup is open: the bank keeps its coins and the popup stays.
            var coins = Number(PlayerData.Coin);
            ServicesRun.Buy(IapProductTypes.StarterPack);
            Assert.Equal(1200, Number(PlayerData.PiggyBankCoin));
            Assert.True(popup.SceneObject.ActiveSelf);
            // The starter pack adds its own reward and nothing from the bank, so the expected sum
            // leaves the 1200 out.
            Assert.Equal(coins + Number(GameExtensions.CalculateStarterPackMoneyReward()), Number(PlayerData.Coin));
            Nav.Overlay.Close();
            Frames.Pass(1);

            ServicesRun.Click(popup.PurchaseButton.SceneObject);
            ServicesRun.Click("Store sheet", "Store.Buy button");
            Frames.Until(() => Nav.Overlay.CompareActiveContentType(ContentTypes.PurchaseSuccessOverlay), within: 3);
            // The coins are already paid while the notice is up, but the crystals wait: the
            // animator is off now and must be on within two frames of the notice closing.
            Assert.False(popup.CrystalAnimator.SceneObject.ActiveSelf);
            Nav.Overlay.Close();
            Frames.Step(2);
            Assert.True(popup.CrystalAnimator.SceneObject.ActiveInScene);
            // The bank is emptied on delivery, so the amount to show comes from LastPayout, which
            // still holds the 1200.
            Assert.Equal(1200, Number(PiggyBank.LastPayout));

            // Empty, the bank offers nothing to break.
            popup = OpenPopup<PiggyBankPopup>(ContentTypes.PiggyBankPopup);
            Assert.False(popup.PurchaseButton.SceneObject.ActiveSelf);
        }));

    /// <summary>
    /// Buys the pack from its block inside the need-cash popup. The reward is worked out before the
    /// purchase, and the block has to promise the same sum that is then paid.
    /// </summary>
    [Fact]
    public void TheStarterPackPaysOnceAndThenIsOfferedNowhere() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var reward = Number(GameExtensions.CalculateStarterPackMoneyReward());
        var coins = Number(PlayerData.Coin);
        var needCash = OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup);
        Assert.True(needCash.StarterPack.ActiveSelf);
        var block = needCash.StarterPack.Require<StarterPackElement>();
        Assert.Equal(reward, Number(block.MoneyReward));
        ServicesRun.Click(block.BuyButton.SceneObject);
        ServicesRun.Click("Store sheet", "Store.Buy button");
        Frames.Until(() => Nav.Overlay.CompareActiveContentType(ContentTypes.PurchaseSuccessOverlay), within: 3);
        // A second passes with the notice still open, so the payment is shown not to depend on the
        // player closing it.
        Frames.Pass(1);
        Assert.Equal(coins + reward, Number(PlayerData.Coin));
        Assert.True(PlayerData.StarterPackBought);

        Nav.Overlay.Close();
        Frames.Pass(1);
        Assert.Null(Nav.Popup.ActiveView);
        // The balance is checked again once the notice and the popup are gone, since a second
        // payment on closing would show only here.
        Assert.Equal(coins + reward, Number(PlayerData.Coin));
        Assert.False(OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup).StarterPack.ActiveSelf);
    }));

    /// <summary>
    /// The store is made to fail at its start, so no price can come from it and the texts have to
    /// come from the fallback.
    /// </summary>
    [Fact]
    public void TheStarterPackPriceFallsBackToTheSettingWhenTheStoreIsNotReady() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Store.StartFailure = InitializationFailureReason.AppNotKnown, body: _ =>
        {
            // The same amount is written in three ways: bare from Price, with the dollar sign in
            // front on the block, and with the sign behind in the piggy bank's fallback. A change
            // to one does not carry over to the others.
            Assert.Equal("2.99", StarterPackElement.Price());
            var block = OpenPopup<StarterPackPopup>(ContentTypes.StarterPackPopup).SceneObject.GetInChildren<StarterPackElement>()!;
            Assert.Equal("$2.99", block.PriceText.Text);
            Assert.Equal("2.99$", PiggyBankPopup.FallbackPrice);
        }));

    /// <summary>
    /// Three runs on one folder follow a reward through its life: a claim cut off in flight, a
    /// claim that pays, and the cooldown after a restart.
    /// </summary>
    [Fact]
    public void TheHourlyRewardPaysOncePerCooldownAndSurvivesAKillDuringItsFlight()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        double coins = Isolated.Run(() =>
        {
            double coins = 0;
            ServicesRun.Play(folder, _ =>
        {
            Assert.True(HourlyRewardElement.IsRewardActive);
            var reward = OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup).HourlyReward;
            Assert.True(reward.ClaimContainer.ActiveSelf && !reward.AdButtonContainer.ActiveSelf);
            coins = Number(PlayerData.Coin);

            // The game dies with the coins in the air, after the regular save: nothing is paid, nothing used up.
            reward.OnRewardClaimed();
            // Half a second after the claim the coins are still flying. Neither the claim nor the
            // video button is shown in that time, so the reward cannot be taken again.
            Frames.Pass(0.5);
            Assert.False(reward.ClaimContainer.ActiveSelf || reward.AdButtonContainer.ActiveSelf);
            // Saving in mid-flight is the point of this run: what is written must still hold the
            // old balance and a free reward, as the next run checks.
            PlayerData.SaveNow();
            Assert.Equal(coins, Number(PlayerData.Coin));
        });
            return coins;
        });
        // Mind the two meanings of this name: inside the run it is the reward alone, but the run
        // returns coins + paid, so out here it is the whole balance that the third run expects.
        double paid = Isolated.Run(() =>
        {
            double paid = 0;
            ServicesRun.Play(folder, _ =>
        {
            Assert.Equal(coins, Number(PlayerData.Coin));
            Assert.True(HourlyRewardElement.IsRewardActive && !PlayerData.HourlyRewardTakenAtLeastOnce);
            var reward = OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup).HourlyReward;

            // Two clicks in the same frame, as a double click that the layout has not caught up with; the coins rise
            // as the first of them arrives, and the game is killed at once. The hour runs from the press.
            var pressed = Clock.UtcNow;
            reward.OnRewardClaimed();
            reward.OnRewardClaimed();
            paid = Number(reward.Reward);
            Assert.Equal(Number(GameExtensions.CalculateHourlyReward()), paid);
            Frames.Until(() => Number(PlayerData.Coin) > coins, within: 3);
            Assert.Equal(coins + paid, Number(PlayerData.Coin));
            // The end of the cooldown is compared exactly with the moment of the press, so time
            // spent by the flying coins must not be added to the hour.
            Assert.Equal(pressed.AddHours(1), PlayerData.RewardCooldownEndDate);
            Assert.True(PlayerData.HourlyRewardTakenAtLeastOnce);
            Assert.True(reward.AdButtonContainer.ActiveSelf && !reward.ClaimContainer.ActiveSelf);
            // The coins took under two seconds to land; two seconds after the press the clock reads so.
            Frames.Pass((pressed.AddSeconds(2) - Clock.UtcNow).TotalSeconds - 0.05);
            var left = reward.RemainingTime.GetInChildren<HourlyRewardRemainingTimeElement>()!.Text.Text;
            Assert.Contains("00:59:58", left);
        });
            return coins + paid;
        });
        Isolated.Run(() => ServicesRun.Play(folder, run =>
        {
            Assert.Equal(paid, Number(PlayerData.Coin));
            Assert.False(HourlyRewardElement.IsRewardActive);
            var popup = OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup);
            popup.HourlyReward.OnRewardClaimed();
            // During the cooldown neither a plain claim nor a video broken off may pay. The three
            // seconds that follow are long enough for coins to land if either did.
            popup.HourlyReward.OnRewardedVideoFinished(RewardedVideoResult.Aborted);
            Frames.Pass(3);
            Assert.Equal(paid, Number(PlayerData.Coin));

            // The game is put away for exactly what is left of the cooldown. The popup stayed open
            // meanwhile, and its claim button has to return within two frames without being opened
            // anew.
            run.Game.Minimise(PlayerData.RewardCooldownEndDate - Clock.UtcNow);
            Frames.Step(2);
            Assert.True(popup.HourlyReward.ClaimContainer.ActiveSelf);
        }));
    }

    /// <summary>
    /// With a cooldown of zero or less the reward is free again at the very moment it is claimed,
    /// so the cooldown alone cannot stop a second claim while the first coins fly.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void WithoutACooldownADoubleClickStillPaysOnce(int minutes) => Isolated.Run(() => ServicesRun.Play(
        settings: $$"""{ "hourlyRewardCooldown": {{minutes}} }""", body: _ =>
        {
            var reward = OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup).HourlyReward;
            var coins = Number(PlayerData.Coin);
            reward.OnRewardClaimed();
            reward.OnRewardClaimed();
            // This is the third try in the same frame, by way of the video. Of the three only one
            // may pay.
            reward.OnRewardedVideoFinished(RewardedVideoResult.Watched);
            Frames.Pass(3);
            Assert.Equal(coins + Number(reward.Reward), Number(PlayerData.Coin));

            // The reward is free again at once, and the next claim pays again.
            Assert.True(reward.ClaimContainer.ActiveSelf);
            reward.OnRewardClaimed();
            Frames.Pass(3);
            Assert.Equal(coins + 2 * Number(reward.Reward), Number(PlayerData.Coin));
        }));

    /// <summary>
    /// The cooldown still has 20 minutes to run when the video ends. The new end is one hour after
    /// the video, not the 80 minutes that adding the two would give.
    /// </summary>
    [Fact]
    public void AWatchedVideoTakesTheRewardDuringTheCooldownAndStartsAFullOne() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        PlayerData.RewardCooldownEndDate = Clock.UtcNow.AddMinutes(20);
        var reward = OpenPopup<NeedCashPopup>(ContentTypes.NeedCashPopup).HourlyReward;
        var coins = Number(PlayerData.Coin);
        var watched = Clock.UtcNow;
        reward.OnRewardedVideoFinished(RewardedVideoResult.Watched);
        Frames.Until(() => Number(PlayerData.Coin) > coins, within: 3);
        Assert.Equal(coins + Number(reward.Reward), Number(PlayerData.Coin));
        Assert.Equal(watched.AddHours(1), PlayerData.RewardCooldownEndDate);
    }));

    /// <summary>
    /// Hours are not carried over into days: 25 hours read 25:00:00, where the standard hours field
    /// of a TimeSpan would show 01.
    /// </summary>
    [Theory]
    [InlineData(1, "01:00:00")]
    [InlineData(25, "25:00:00")]
    public void TheCooldownIsWrittenInWholeHours(int hours, string text) =>
        Assert.Equal(text, TimeSpan.FromHours(hours).ToFormattedString());

    /// <summary>
    /// The element is placed on a bare coin icon, and only the end of the cooldown is moved; two
    /// frames are enough for it to notice either change.
    /// </summary>
    [Fact]
    public void TheNeedCashButtonPulsesExactlyWhileTheRewardIsFree() => Isolated.Run(() => ServicesRun.Play(run =>
    {
        var element = ServicesRun.Show(Widgets.Icon(Icons.Coin, 100)).Out(out Image image);
        var pulse = element.Add(new NeedCashButtonElement { Image = image });
        Frames.Step(2);
        Assert.True(pulse.IsAnimating);
        PlayerData.RewardCooldownEndDate = Clock.UtcNow.AddSeconds(10);
        Frames.Step(2);
        Assert.False(pulse.IsAnimating);
        // Stopping must put colour and scale back to their resting values, or the button would
        // freeze wherever the pulse had got to.
        Assert.Equal((Color.White, Vector3.One), (image.Color, image.Transform.LocalScale));
        run.Game.Minimise(TimeSpan.FromSeconds(10));
        Frames.Step(2);
        Assert.True(pulse.IsAnimating);
    }));
}
