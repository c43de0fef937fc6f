using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

public sealed class RewardedVideoButtonTests
{
    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysAndUsesTheButtonUp() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var button = ServicesRun.Show(Widgets.RewardedVideoButton(out var video, "Test", "Store/Buy"));
        List<RewardedVideoResult> results = [];
        video.VideoFinished += results.Add;

        // Times the result from the click, then passes 6 more seconds to prove that no second one
        // follows. Afterwards the button must be usable again, unless the video was watched to its
        // end.
        void Expect(RewardedVideoResult result, double afterSeconds, Action? meanwhile = null)
        {
            var start = Clock.RealTime;
            results.Clear();
            ServicesRun.Click(button);
            meanwhile?.Invoke();
            Frames.Until(() => results.Count > 0);
            Assert.Equal(afterSeconds, Clock.RealTime - start, 0.25);
            Frames.Pass(6);
            Assert.Equal([result], results);
            Assert.Equal(result != RewardedVideoResult.Watched, UiProbe.CanClick(button));
        }

        Expect(RewardedVideoResult.Aborted, 0.75, () => ServicesRun.Click("Ad card", "Close button"));
        Ads.ShowError = StandInAds.Broken;
        Expect(RewardedVideoResult.Failed, 0);
        (Ads.ShowError, Ads.RewardedFills) = (null, false);
        // No video is found, so the search gives up after 5 seconds.
        Expect(RewardedVideoResult.Failed, 5);
        // The video turns up after 2 seconds and plays for 3.3. The total of 5.3 is more than the
        // 5 seconds above, so that limit covers the search and not the playing.
        Expect(RewardedVideoResult.Watched, 2 + 3.3, () =>
        {
            Frames.Pass(2);
            Assert.False(video.IsClickable);
            Ads.RewardedFills = true;
        });

        // Watching used the button up; switching it off and on makes it usable again.
        button.SetActive(false);
        button.SetActive(true);
        Expect(RewardedVideoResult.Watched, 3.3);
    }));

    [Fact]
    public void OfflineItShowsThatItNeedsAConnectionAndWorksWhenOneComes() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Device.Offline = true, body: _ =>
        {
            // Reusable, so unlike the button in the test above it can be clicked again after a
            // watched video.
            var button = ServicesRun.Show(Widgets.RewardedVideoButton(out var video, "Test", "Store/Buy", reusable: true));
            Assert.True(video.NoInternetIcon!.ActiveInScene && !UiProbe.CanClick(button));

            Device.Offline = false;
            Frames.Pass(2);
            Assert.False(video.NoInternetIcon.ActiveInScene);
            List<RewardedVideoResult> results = [];
            video.VideoFinished += results.Add;
            ServicesRun.Click(button);
            Frames.Pass(4);
            Assert.Equal([RewardedVideoResult.Watched], results);
            Assert.True(UiProbe.CanClick(button));
        }));

    [Fact]
    public void ACountdownWaitsWhileLocked() => Isolated.Run(() => ServicesRun.Play(settings: """{"offer":4}""", body: _ =>
    {
        // The remote value 4 under the key "offer" replaces the default of 60. After 1 second
        // about 3 are left, and the 5 seconds out of focus would have used them up had the
        // countdown run on.
        var video = new RewardedVideoButtonBehaviour
        {
            RewardedVideoSource = "Test",
            CountDownEnabled = true,
            RemoteKey = "offer",
            DefaultValue = 60,
        };
        ServicesRun.Show(Widgets.VideoButton("Store/Buy").Having(video));
        Frames.Pass(1);
        App.SetFocused(false);
        Frames.Pass(5);
        App.SetFocused(true);
        Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
        Frames.Until(() => !video.IsClickable, within: 1);
        var left = video.RemainingTime;
        Frames.Pass(5);
        Assert.Equal(left, video.RemainingTime);
        Assert.InRange(left, 2, 3);

        Nav.Overlay.Close();
        Frames.Until(() => video.IsClickable, within: 1);
        // Once unlocked, the countdown goes on from where it stood and takes the button away when
        // it ends.
        Frames.Pass(left + 0.1);
        Assert.False(video.IsClickable);
    }));
}
