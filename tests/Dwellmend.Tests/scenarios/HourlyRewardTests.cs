/*
 * Follows one data folder through three launches: the first saves a street with 100 coins, the
 * second claims the reward, and the third finds the claim still closed until more than an hour has
 * gone by. OnTheStreet opens the popup for the last two.
 */
namespace Dwellmend.Tests;

/// <summary>The free coins of the street's need-cash button, once an hour.</summary>
public sealed class HourlyRewardTests : GameTest
{
    static NewFlatPanel Street => Nav.Panel.GetDefinition<NewFlatPanel>();
    static HourlyRewardElement Reward => Nav.Popup.GetDefinition<NeedCashPopup>().HourlyReward;

    /// <summary>Opens the need-cash popup from the street, as a player would.</summary>
    static AutoPlayer OnTheStreet(SimulatedGame game)
    {
        var player = new AutoPlayer(game);
        player.WantedPopups.Add(ContentTypes.NeedCashPopup);
        player.WaitFor("the street", () => Nav.Panel.ActiveView is NewFlatPanel);
        player.Tap("the need-cash button", () => Street.NeedCashButton);
        player.WaitFor("the need-cash popup", () => Nav.Popup.ActiveView is NeedCashPopup);
        game.Pass(1);
        return player;
    }

    [Fact]
    public void TheRewardIsClaimedOnceAnHourAndClosingTheGameDoesNotShortenTheWait()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            (PlayerData.NewFlatRequired, PlayerData.Coin) = (true, 100);
            // The game is killed straight after, so the state must be saved here for the next
            // launch to find it.
            PlayerData.SaveNow();
            game.Kill();
        });

        Isolated.Run(() =>
        {
            using var game = Launch();
            var player = OnTheStreet(game);
            player.Tap("the claim button", () => Reward.ClaimButton.SceneObject);
            player.Wait(3);
            Assert.Equal(100 + Number(GameExtensions.CalculateHourlyReward()), Coins, 1);
        });

        // Every launch starts its clock at the same hour, so the whole cool-down is still to come.
        Isolated.Run(() =>
        {
            using var game = Launch();
            // Taken from the reloaded save, so it already includes the first claim.
            var before = Coins;
            var player = OnTheStreet(game);
            Assert.False(Reward.ClaimContainer.ActiveInScene);
            Assert.True(Reward.AdButtonContainer.ActiveInScene);

            // The two absences add up: after 59 minutes the claim is still hidden, and 2 more make
            // 61, past the hour, so the button can be tapped.
            game.Minimise(TimeSpan.FromMinutes(59));
            Assert.False(Reward.ClaimContainer.ActiveInScene);
            game.Minimise(TimeSpan.FromMinutes(2));
            player.Tap("the claim button", () => Reward.ClaimButton.SceneObject);
            player.Wait(3);
            Assert.Equal(before + Number(GameExtensions.CalculateHourlyReward()), Coins, 1);
        });
    }
}
