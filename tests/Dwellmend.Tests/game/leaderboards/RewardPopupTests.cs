/*
 * Opens the reward popups in a simulated game and compares the player's coins before and after
 * each way of leaving them. League prizes are pushed as server text, stored, mapped by Rewards and
 * shown through Open; claiming pays and removes the stored entry, while closing does neither. The
 * come-back reward is not stored: its amount is a multiple of an average flat cost, tripled after
 * a watched video. Two tests build a popup by hand, one to time a close button the game's layout
 * lacks and one to check number formatting.
 */
namespace Dwellmend.Tests;

/// <summary>The popups that show a server reward: what they say, and that each pays once and only when taken.</summary>
public sealed class RewardPopupTests : GameTest
{
    /// <summary>
    /// The two prizes differ in mode and rank; with both equal they would be merged into one entry,
    /// and Rewards needs two.
    /// </summary>
    const string Prizes = """
        [{"sourceType":1,"sourceId":57,"reward":"{\"mode\":2,\"rank\":3,\"soft\":35000}"},
         {"sourceType":1,"sourceId":58,"reward":"{\"mode\":0,\"rank\":1,\"soft\":900}"}]
        """;

    [Fact]
    public void ALeaguePrizeIsPaidOnceWhenTakenAndStaysStoredWhenTheScreenCloses() => Isolated.Run(() =>
    {
        using var game = Launch("""{ "leaderboardEnabled": true }""");
        Localization.CurrentLanguageCode = "en";
        Assert.True(QuenGmRewards.PushRewardData(Prizes));
        var (league, general) = Rewards();

        var popup = Open<LeagueRewardPopup>(new LeagueRewardPopupParams(league));
        Assert.Equal(("League complete!", "You finished in place 3. Here is your prize!"), (popup.TitleText.Text, popup.MessageText.Text));
        Assert.Equal("35K", popup.Elements[RewardTypes.SoftCurrency].AmountText.Text);
        // The language changes while the popup is open, and its title must follow without being
        // reopened.
        Localization.CurrentLanguageCode = "de";
        Assert.Equal("Liga beendet!", popup.TitleText.Text);

        var before = Coins;
        // The second click arrives while the popup is still closing and must not pay another
        // 35000.
        Click(game, popup.ClaimButton.SceneObject, times: 2);
        Assert.True(game.PassUntil(() => Nav.Popup.ActiveView is null, 2));
        Assert.Equal(before + 35000, Coins);
        Assert.Equal(["1:58"], QuenPlayerData.UnclaimedRewards.Select(reward => reward.GetId()));

        // Closed by anything but its claim, a prize is neither paid nor lost.
        Open<LeagueRewardPopup>(new LeagueRewardPopupParams(general));
        Nav.Popup.Close();
        Assert.True(game.PassUntil(() => Nav.Popup.ActiveView is null, 2));
        Assert.Equal(before + 35000, Coins);
        Assert.Equal(["1:58"], QuenPlayerData.UnclaimedRewards.Select(reward => reward.GetId()));

        // A reward that is not a prize pays nothing.
        popup = Open<LeagueRewardPopup>(new LeagueRewardPopupParams(new RewardData(1, 60, new NotificationReward(2))));
        Click(game, popup.ClaimButton.SceneObject);
        Assert.Contains("Reward is not a league reward", Isolated.TakeErrors());
        Assert.Equal(before + 35000, Coins);
    });

    [Fact]
    public void TheComeBackRewardPaysItsCoinsOnceAndThriceThemForAWatchedVideo() => Isolated.Run(() =>
    {
        using var game = Launch();
        var average = GameExtensions.CalculateLastStreetAvarageFlatCost();
        // The first round takes the plain claim, the second the video. The average is read once
        // before both, so the coins paid in the first must not alter it.
        foreach (var watched in new[] { false, true })
        {
            var popup = Open<ClaimRewardPopup>(new QuenRewardPopupParams(new RewardData(0, 0, new NotificationReward(2))));
            // NotificationReward(2) stands for two average flat costs, so with an average of 100
            // the popup would show 200.
            var shown = (average * 2).Beautify(2);
            Assert.Equal(shown, popup.Elements[RewardTypes.RewardMultiplier].AmountText.Text);
            Assert.Null(popup.CloseButton);

            var before = PlayerData.Coin;
            if (watched)
            {
                // An aborted video pays nothing and leaves the popup open, so the player can still
                // choose.
                popup.OnVideoFinished(RewardedVideoResult.Aborted);
                game.Pass(0.5);
                Assert.Equal((Number(before), ContentTypes.QuenRewardPopup), (Coins, Nav.Popup.ActiveView?.ContentType));
                // The result is reported twice, as a double click would be, and must pay once.
                popup.OnVideoFinished(RewardedVideoResult.Watched);
                popup.OnVideoFinished(RewardedVideoResult.Watched);
            }
            else
            {
                Click(game, popup.ClaimButton.SceneObject, times: 2);
            }
            Assert.True(game.PassUntil(() => Nav.Popup.ActiveView is null, 5));
            // A watched video triples the doubled average, hence 6. The label keeps showing the
            // untripled amount, as the last check of the loop confirms.
            var paid = average * (watched ? 6 : 2);
            Assert.Equal(Number(before + paid), Coins);
            Assert.Equal(shown, popup.Elements[RewardTypes.RewardMultiplier].AmountText.Text);
        }
    });

    [Fact]
    public void TheComeBackRewardsCloseButtonComesTwoSecondsAfterItsSwingUnlessItsCoinsAreOnTheirWay() => Isolated.Run(() =>
    {
        using var game = Launch();
        foreach (var claimEarly in new[] { false, true })
        {
            // The game's layout has no close button; this one has, to show when it would come.
            var counter = Widgets.Box(1, 1);
            var flight = Flights.Coins(out var flying, counter.Transform);
            var coin = Widgets.Box(40, 40);
            var amount = Widgets.Box(200, 60, coin, Widgets.Text(TextLook.Body).Out(out Label coins));
            // The parts are made here and handed to ClaimRewardPopup as properties, so the test
            // can supply a close button and keep hold of it.
            var view = Widgets.Popup(Widgets.Ribbon().Out(out Label title), out var close,
                Widgets.Text(TextLook.Body).Out(out Label message), amount,
                Widgets.RewardedVideoButton(out var video, "ComeBackReward", "").Out(out Label claimX),
                Widgets.Box(200, 80).Having(new Button()).Out(out Button claim));
            var popup = view.Add(new ClaimRewardPopup
            {
                TitleText = title,
                MessageText = message,
                Elements = new() { [RewardTypes.RewardMultiplier] = amount.Add(new QuenRewardElement { AmountText = coins }) },
                ClaimButton = claim,
                CloseButton = close,
                RewardedAdButton = video,
                MovingCrystal = flying,
                ClaimXText = claimX,
                DollarIcon = coin,
            });
            Scene.Add(Canvas.Create("Come-back stage").With(view, counter, flight));
            // OpenPopup is called directly because this view was built by the test and not by
            // Nav.Popup.
            popup.OpenPopup(new QuenRewardPopupParams(new RewardData(0, 0, new NotificationReward(2))));

            game.Pass(2); // The swing takes 0.3 s, and the close button waits 2 s after it.
            Assert.False(close.SceneObject.ActiveSelf);
            // The early claim falls within the wait, 0.3 s before the button is due.
            if (claimEarly)
                popup.ConfirmAndClose();
            // This brings the clock to 2.6 s, past the 2.3 s at which the button is due. It must
            // be showing by then, unless the claim has already sent the coins off.
            game.Pass(0.6);
            Assert.Equal(!claimEarly, close.SceneObject.ActiveSelf);
        }
    });

    [Fact]
    public void ThePlainRewardPopupWritesAnAmountWithSevenSignificantDigits() => Isolated.Run(() =>
    {
        // The result depends on the culture; the invariant one fixes the decimal point that the
        // expected texts use.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        var popup = new QuenRewardPopup { TitleText = new(), MessageText = new(), Elements = new(), ClaimButton = new() };
        // 12345678 has eight digits, so it is rounded to seven and written with an exponent, while
        // 0.1f stays short instead of showing its binary remainder.
        Assert.Equal(["12345", "1.234568E+07", "0.1"], new[] { 12345f, 12345678f, 0.1f }.Select(popup.GetRewardFormatted));
    });

    /// <summary>
    /// Needs at least two stored rewards and returns them in stored order, so after Prizes is
    /// pushed the first is 57 and the second 58.
    /// </summary>
    static (RewardData, RewardData) Rewards()
    {
        var mapper = QuenTypeMapper.GetMapper<RewardDTO, RewardData>()!;
        return (mapper.Map(QuenPlayerData.UnclaimedRewards[0]), mapper.Map(QuenPlayerData.UnclaimedRewards[1]));
    }

    /// <summary>
    /// The type must match exactly, not just derive from T. The half second lets the 0.3 s opening
    /// swing finish, so callers can click at once.
    /// </summary>
    static T Open<T>(PopupParams parameters) where T : PopupView
    {
        var popup = Assert.IsType<T>(Nav.Popup.Open(parameters));
        SimulatedFrames.Pass(0.5);
        return popup;
    }
}
