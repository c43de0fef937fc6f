/*
 * Drives the game with random input, then hands it to an AutoPlayer to show that it can still be
 * played. All choices come from one generator, so a seed repeats the same sequence of draws. The
 * subclasses differ only in the remote settings they launch with and in their seed.
 */
using Dwellmend.StandIns;

namespace Dwellmend.Tests;

/// <summary>
/// An hour of a seeded monkey on the simulated clock: it taps what can be tapped and what cannot, double-taps, drags, puts
/// the game away and loses the connection. Nothing may fail, the coins never go below zero, and the automatic player then
/// carries on from wherever the monkey left the game.
/// </summary>
public abstract class MonkeyTests : GameTest
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>The server's remote settings, as a JSON object; none for those that it ships with.</summary>
    protected abstract string? Settings { get; }

    protected abstract int Seed { get; }

    [Fact]
    public void AnHourOfMonkeyLeavesAGameThatPlaysOn() => Isolated.Run(() =>
    {
        using var game = Launch(Settings);
        var dice = new Random(Seed);
        // The end is set on the simulated clock, so the run's length does not depend on the speed
        // of the machine.
        var end = Clock.UtcNow + Hour;
        var size = new Vector2(Screen.Width, Screen.Height);
        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * size;

        while (Clock.UtcNow < end)
        {
            // Draws 0 to 39, and the first matching case wins: 18 in 40 tap a control, 6 tap
            // anywhere, 4 double-tap, 9 drag, 1 minimises and 2 switch the connection.
            switch (dice.Next(40))
            {
                // Controls without a click point are dropped by OfType; if none is left, the tap
                // lands anywhere.
                case < 18:
                    var controls = Scene.FindAll<Control>().Select(control => UiProbe.ClickPoint(control.SceneObject))
                        .OfType<Vector2>().ToList();
                    game.Click(controls.Count > 0 ? controls[dice.Next(controls.Count)] : Anywhere());
                    break;
                case < 24:
                    game.Click(Anywhere());
                    break;
                case < 28:
                    // Both taps go in before the single step, so the game meets them together in
                    // one frame.
                    var point = Anywhere();
                    Input.Press(point);
                    Input.Release(point);
                    Input.Press(point);
                    Input.Release(point);
                    game.Step();
                    break;
                case < 37:
                    game.Drag(Anywhere(), Anywhere(), frames: dice.Next(5, 40));
                    break;
                case 37:
                    // One to eleven minutes, as the upper bound is exclusive.
                    game.Minimise(TimeSpan.FromMinutes(dice.Next(1, 12)));
                    break;
                default:
                    // A toggle, so the connection stays lost until a later draw lands here again.
                    StandInServices.Device.Offline = !StandInServices.Device.Offline;
                    break;
            }
            // Up to a second and a half passes between actions, so some land in the middle of
            // animations and others after them.
            game.Pass(dice.NextDouble() * 1.5);
            Assert.True(Coins >= 0, $"{Coins} coins at {AutoPlayer.Whereabouts}.");
        }

        // The monkey may have stopped while offline, so the connection is restored before the
        // automatic player starts.
        StandInServices.Device.Offline = false;
        var player = new AutoPlayer(game);
        for (int step = 0; step < 3; step++)
            player.PlayOn();
        Assert.True(Coins >= 0);
    });
}

public sealed class MonkeyWithBuiltInSettingsTests : MonkeyTests
{
    /// <summary>
    /// An empty object is still a settings answer, one that sets nothing, unlike the null that
    /// leaves the server its own.
    /// </summary>
    protected override string? Settings => "{}";
    protected override int Seed => 1;
}

public sealed class MonkeyWithShippedSettingsTests : MonkeyTests
{
    protected override string? Settings => null;
    protected override int Seed => 2;
}

public sealed class MonkeyWithInterstitialsTests : MonkeyTests
{
    /// <summary>
    /// With no cooldown and no postponement, interstitials may come up from the first session on,
    /// in the midst of the monkey's input.
    /// </summary>
    protected override string? Settings => """
        {"disableAllInterstitialsAndroid": false, "enableNewInterstitialSystemAndroid": true, "interstitialCooldown": 0,
         "postponeInterstitialsOnFirstSession": false}
        """;

    protected override int Seed => 3;
}

public sealed class MonkeyWithEverythingOffTests : MonkeyTests
{
    /// <summary>
    /// The interstitial switch is a "disable" flag, so true turns it off where the others take
    /// false.
    /// </summary>
    protected override string? Settings => """
        {"hourlyRewardEnabled": false, "spEnabled": false, "piggyBankEnabled": false, "customizationEnabled": false,
         "leaderboardEnabled": false, "surprisePopupEnabled": false, "pushNotificationEnabled": false,
         "languageSelectionEnabled": false, "furnitureSkipEnabled": false, "confettiAfterJobDone": false,
         "flatCountIndicatorEnabled": false, "simpleEconomy": false, "premiumPurchaseEnabled": false,
         "disableAllInterstitialsAndroid": true}
        """;

    protected override int Seed => 4;
}
