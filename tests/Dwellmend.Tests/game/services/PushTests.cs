using System.Globalization;
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

public sealed class PushTests
{
    static PushNotificationController Controller => PushNotificationController.Instance;

    [Fact]
    public void OnceStartedItRegistersSchedulesAndAnswersOpenedNotifications() => Isolated.Run(() => ServicesRun.Play(run =>
    {
        Assert.False(Push.IsStarted);
        Log.Verbose = true;
        Controller.Initialize();
        GamePushNotificationController.Initialize();
        Frames.Step(2);
        Assert.True(Push.IsSubscribed && Controller.IsPushAttributesAvailable);
        Assert.Equal($"{ServicesRun.PlayerId}", Push.ExternalUserId);

        // An unknown template must post nothing: the single push event found below belongs to the
        // hourly reminder.
        Controller.SendNotification("No such template", TimeSpan.Zero);
        Controller.SendNotification(PushNotificationTemplateKeys.HourlyReward, TimeSpan.FromHours(1));
        var posted = Assert.Single(run.Events, entry => entry.Service == "push").Values!;
        Assert.Equal("3b8e0f71-9c2a-4e5d-8f16-2d7a9b4c0e38", posted["template_id"]);
        // One hour after the simulated clock, which stands at 12:00:01 once the game has had its
        // second to start.
        Assert.Equal("Monday, 07 January 2030 13:00:01", posted["send_after"]);
        Assert.Equal([Push.Ids.PlayerId!], (List<string>)posted["include_player_ids"]);
        // Verbose logging was switched on before initializing, so this checks the log at its most
        // talkative.
        Assert.All([Push.Ids.PlayerId!, Push.Ids.Token!, Platform.Settings.PushAppId],
            secret => Assert.DoesNotContain(Isolated.LogLines, line => line.Contains(secret)));

        // The reminder shows when its hour has come, and opening it offers the hourly reward.
        Assert.Equal((0, 1), (Push.Shown.Count, Push.Pending));
        Clock.Simulate(Clock.UtcNow.AddHours(1));
        // Holds popups back, so the offer is still in the queue when the assert looks for it.
        Nav.Popup.ShouldOpenPopup = false;
        Push.Open(Assert.Single(Push.Shown));
        Frames.Step(2);
        Assert.True(Nav.Popup.ExistsInQueue(ContentTypes.NeedCashPopup));
        Assert.Empty(Push.Shown);

        // A post that the service turns down is not tried again.
        Push.PostError = "Service unavailable";
        Controller.SendNotification(PushNotificationTemplateKeys.HourlyReward, TimeSpan.FromHours(1));
        // Leaves time for a retry while the service is still refusing. The event count stays at
        // the one from the first reminder.
        Frames.Pass(15);
        Push.PostError = null;
        Assert.Equal(0, Push.Pending);
        Assert.Single(run.Events, entry => entry.Service == "push");

        // Turning notifications off on the device drops what is still to come.
        Controller.SendNotification(PushNotificationTemplateKeys.Test, TimeSpan.FromMinutes(10));
        Frames.Step(2);
        Push.SetSubscription(false);
        // Far past the ten minutes, so a reminder that had survived would now be shown.
        Clock.Simulate(Clock.UtcNow.AddHours(1));
        Assert.Equal((0, 0), (Push.Shown.Count, Push.Pending));

        // The hourly offer from the earlier opening is still queued and would make the next assert
        // pass by itself.
        Nav.Popup.EmptyQueue();
        // A multiplier that is no number queues no reward. In the next payload the HourlyReward
        // key takes precedence, so its valid 1.5 is passed over for the cash offer.
        Push.Open(new("Bonus", null, new Dictionary<string, object> { ["rewardMultiplier"] = "lots" }));
        Push.Open(new("Ready", null, new Dictionary<string, object> { ["HourlyReward"] = "", ["rewardMultiplier"] = "1.5" }));
        Frames.Step(2);
        Assert.True(Nav.Popup.ExistsInQueue(ContentTypes.NeedCashPopup));
        Assert.False(Nav.Popup.ExistsInQueue(ContentTypes.QuenRewardPopup));

        // German writes decimals with a comma, but the payload's 1.5 must still be accepted.
        CultureInfo.CurrentCulture = new("de-DE");
        Push.Open(new("Bonus", null, new Dictionary<string, object> { ["rewardMultiplier"] = "1.5" }));
        Frames.Step(2);
        Assert.True(Nav.Popup.ExistsInQueue(ContentTypes.QuenRewardPopup));
    }));

    /// <summary>
    /// The answer is the index of the popup's button. Button 1 leaves PushAsked false, while button
    /// 2 records that the player was asked but does not subscribe.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void OnIosTheStreetScreenAsksFirst(int answer, bool asked, bool subscribed) => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        Device.Kind = PlatformKind.IOS;
        PlayerData.HourlyRewardTakenAtLeastOnce = true;
        Controller.Initialize();
        // On iOS, initializing alone must not register the device; that waits for the popup's
        // answer.
        Assert.False(Push.IsRegistered);

        // Any panel of that name will do.
        Nav.Panel.AddDefinition(ContentTypes.NewFlatPanel,
            ScreenLayers.Within(Nav.Panel, () => UiRect.Create("Street").Add(new LoadingPanel())));
        Nav.Panel.ChangePanel(ContentTypes.NewFlatPanel);
        Frames.Until(() => Nav.Popup.ActiveView is GeneralInformationPopup);
        Frames.Pass(1);
        ServicesRun.Click(((GeneralInformationPopup)Nav.Popup.ActiveView!).Buttons[answer].Button.SceneObject);
        Frames.Pass(1);
        Assert.Equal((asked, subscribed), (QuenPlayerData.PushAsked, Push.IsSubscribed));
        Assert.False(Nav.Popup.ActiveView is GeneralInformationPopup);
    }));
}
