/*
 * Checks the overlay that asks for tracking permission: what it reports, how it counts its
 * showings and how it treats the ad banner. While it is up the banner is kept hidden, even when
 * other code shows it, and it is given back on closing. The tests open it with Open, answer with a
 * click or a status change, and then compare the banner, the stored flag and the recorded events.
 */
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

public sealed class TrackingPermissionTests
{
    static IDFAAuthorizationOverlay Open(bool atStart, bool isInitial)
    {
        Nav.Overlay.Open(new IDFAAuthorizationOverlayParams(atStart, isInitial));
        Frames.Pass(0.6);
        return Assert.IsType<IDFAAuthorizationOverlay>(Nav.Overlay.ActiveView);
    }

    // Another part of the game shows the banner while the overlay is up; within a tenth of a second it is gone again.
    static void ShowBannerBehindTheOverlay()
    {
        KelAdController.Instance.ToggleBannerVisibility(true);
        Assert.True(Ads.IsBannerShown);
        Frames.Pass(0.12);
        Assert.False(Ads.IsBannerShown || PlayerData.ShowBannerOnInternetStatusChanged);
    }

    /// <summary>
    /// Flattens each overlay event into one line that starts with the service that received it, so
    /// a missing, doubled or reordered report shows up in a plain comparison.
    /// </summary>
    static string[] Decisions(ServicesRun run) => [.. run.Events.Where(entry => entry.Name == "ATTCustomOverlay")
        .Select(entry => $"{entry.Service}: " + string.Join(", ", entry.Values!.Select(pair => $"{pair.Key}={pair.Value}")))];

    [Fact]
    public void EachAnswerIsReportedOnceWithTheShowCountAndTheBannerIsHeldBackMeanwhile() => Isolated.Run(() =>
        ServicesRun.Play(run =>
        {
            // The banner has to be up first, or hiding it and giving it back would prove nothing.
            Frames.Until(() => Ads.IsBannerShown, within: 10);
            var overlay = Open(atStart: true, isInitial: false);
            Assert.False(Ads.IsBannerShown);
            Assert.True(overlay.IsGlowing);
            ShowBannerBehindTheOverlay();

            ServicesRun.Click(overlay.LaterButton.SceneObject);
            Frames.Pass(1);
            Assert.Null(Nav.Overlay.ActiveView);
            Assert.True(Ads.IsBannerShown && PlayerData.ShowBannerOnInternetStatusChanged);

            // Opened without an answer, then opened again with no banner up: the banner that turns up meanwhile goes too.
            Open(atStart: false, isInitial: true);
            Nav.Overlay.Close();
            Frames.Pass(1);
            KelAdController.Instance.ToggleBannerVisibility(false);
            overlay = Open(atStart: false, isInitial: true);
            // Three openings so far: the one answered with Later, the one closed without an
            // answer, and this one. Closing without an answer still counts as a showing.
            Assert.Equal(3, IDFAAuthorizationOverlay.TotalShowCount);
            ShowBannerBehindTheOverlay();

            ServicesRun.Click(overlay.AllowButton.SceneObject);
            Frames.Pass(1);
            // Allow does not close the overlay. It stays with both buttons dead and the glow
            // stopped at full opacity until it is closed.
            Assert.Same(overlay, Nav.Overlay.ActiveView);
            Assert.False(overlay.AllowButton.Interactable || overlay.LaterButton.Interactable || overlay.IsGlowing);
            Assert.Equal(1, overlay.GlowImage.Color.A);
            Nav.Overlay.Close();
            Frames.Pass(1);
            Assert.True(Ads.IsBannerShown && PlayerData.ShowBannerOnInternetStatusChanged);

            // Two answers, each sent to two services, make four lines. The count jumps from 1 to 3
            // because the second showing had no answer and so sent nothing.
            Assert.Equal(
                ["analytics: AbTestId=7, AbTestGroup=2, Result=Later, AtStart=True, IsInitial=False, Count=1",
                 "attribution: AbTestId=7, AbTestGroup=2, Result=Later, AtStart=True, IsInitial=False, Count=1",
                 "analytics: AbTestId=7, AbTestGroup=2, Result=Allow, AtStart=False, IsInitial=True, Count=3",
                 "attribution: AbTestId=7, AbTestGroup=2, Result=Allow, AtStart=False, IsInitial=True, Count=3"],
                Decisions(run));
        }));

    [Fact]
    public void OpenedAgainWhileUpItStillGivesTheBannerBackOnClosing() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        Frames.Until(() => Ads.IsBannerShown, within: 10);
        Open(atStart: true, isInitial: true);
        // The banner is already hidden when the second opening starts. If that opening recorded
        // "no banner was up", closing would never bring it back.
        var overlay = Open(atStart: true, isInitial: true);
        Assert.Equal(2, IDFAAuthorizationOverlay.TotalShowCount);
        Assert.False(Ads.IsBannerShown);

        // A decided status closes the overlay without any click.
        overlay.OnAuthorizationStatusChanged(IDFAAuthorizationStatus.Authorized);
        Frames.Pass(1);
        Assert.Null(Nav.Overlay.ActiveView);
        Assert.True(Ads.IsBannerShown && PlayerData.ShowBannerOnInternetStatusChanged);
    }));

    [Fact]
    public void TheShowCountSurvivesARestartAndTheServersTextStandsAsSent()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // Both runs use the same folder, so the count goes from 1 to 2. The first run has no
        // server settings and shows the built-in text; the second shows the sent text unchanged.
        foreach (var (expected, settings, description) in (ValueTuple<int, string, string>[])
            [(1, "{}", "97% of users want to see tailored ads."), (2, """{"idfaAuthorizationDesc":"Tuned"}""", "Tuned")])
        {
            Isolated.Run(() => ServicesRun.Play(path, _ =>
            {
                var overlay = Open(atStart: true, isInitial: expected == 1);
                Assert.Equal((expected, description), (IDFAAuthorizationOverlay.TotalShowCount, overlay.DescriptionText.Text));
            }, settings));
        }
    }
}
