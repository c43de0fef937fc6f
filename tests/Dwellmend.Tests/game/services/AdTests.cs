/*
 * Runs the game's services against simulated ad, rating and device services and checks when ads
 * are asked for, shown, held back or explained. ServicesRun.Play takes a script that sets
 * conditions for the start and a body that acts and checks once the services are up. The body
 * works through KelAdController or InterstitialController and reads the outcome from Ads, Rating
 * and the run's list of requests. Timing counts throughout, so frames must be stepped or passed
 * between an action and the check of its effect. Tests that span a restart give two runs the same
 * folder.
 */
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

public sealed class AdTests
{
    const string OldPath = """{"disableAllInterstitialsAndroid":false,"postponeInterstitialsOnFirstSession":0}""";

    /// <summary>
    /// The cooldown of 5 seconds and the play count of 3 set the rhythm of the ad break test below,
    /// where the rating prompt claims the fourth attempt.
    /// </summary>
    const string NewPath = """
        {"disableAllInterstitialsAndroid":false,"enableNewInterstitialSystemAndroid":true,
         "postponeInterstitialsOnFirstSession":0,"interstitialCooldown":5,"rateUsTotalPlayCount":3}
        """;

    /// <summary>
    /// Read anew at each use, so a second isolated run in the same test does not hold on to the
    /// controller of the first.
    /// </summary>
    static KelAdController Controller => KelAdController.Instance;

    [Theory]
    [InlineData("US", false, ConsentStatus.Consented)]
    [InlineData(null, false, ConsentStatus.Consented)]
    [InlineData("DE", true, ConsentStatus.Unknown)]
    public void AdsStartUnaskedWhereTheyMay(string? country, bool serverIsDown, ConsentStatus stored) => Isolated.Run(() =>
        ServicesRun.Play(country: country, script: run => run.ServerIsDown = serverIsDown, body: run =>
        {
            Assert.Equal(["start Banner", "start Rewarded", "start Interstitial", "load Banner", "load Interstitial"],
                run.AdRequests);
            // With the server down, the German case starts its ads without asking: the ad service
            // is told yes, while the game's own record stays Unknown and so does not pass for an
            // answer.
            Assert.Equal((true, stored), (Ads.Consent, Controller.KelAd.UserConsent));
            Assert.Equal(serverIsDown ? null : $"{ServicesRun.PlayerId}", Ads.UserId);

            // The next start names the player before the server has answered, by the low half of the id.
            Assert.Equal(serverIsDown ? 0 : 1, PrefsStore.GetInt("isUserID"));
        }));

    [Fact]
    public void TheAppKeyReachesTheServiceButNeverTheLog() => Isolated.Run(() => ServicesRun.Play(
        script: _ => (Log.Verbose, Platform.Settings) = (true, Platform.Settings with { AdAppKey = "k3y-of-this-app" }),
        body: _ =>
        {
            Frames.Pass(2);
            Assert.Equal("k3y-of-this-app", Ads.AppKey);
            // This shows that the ad code did write to the log; without it, the next check would
            // also pass on an empty log.
            Assert.Contains(Isolated.LogLines, line => line.Contains("[KelAd]"));
            Assert.DoesNotContain(Isolated.LogLines, line => line.Contains("k3y-of-this-app"));
        }));

    /// <summary>
    /// A refusal is an answer too: after SetContent(false) the banner still comes, and the second
    /// run in the same folder passes the refusal on without asking again.
    /// </summary>
    [Fact]
    public void InEuropeNoAdLoadsBeforeTheAnswerWhichIsThenRemembered()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Isolated.Run(() => ServicesRun.Play(folder, country: "DE", script: NoteQuestions, body: run =>
        {
            Assert.Single(Isolated.LogLines, "asked");
            Assert.Empty(run.AdRequests);
            Controller.SetContent(false);
            Frames.Step(3);
            Assert.True(Ads.IsBannerShown);
        }));
        Isolated.Run(() => ServicesRun.Play(folder, country: "DE", script: NoteQuestions, body: _ =>
        {
            Assert.DoesNotContain("asked", Isolated.LogLines);
            Assert.Equal((false, "false", true), (Ads.Consent, Ads.Metadata["do_not_sell"], Ads.IsBannerShown));
        }));

        // Subscribed in the script because the question is raised during the start; a handler
        // added in the body would come too late to hear it.
        static void NoteQuestions(ServicesRun run) => KelAd.ConsentTriggered += () => Log.Info("asked");
    }

    /// <summary>
    /// The waits grow by five seconds, 10, 15 and 20, which puts the retries at 10, 25 and 45. A
    /// banner that loads sets the delay back to 5.
    /// </summary>
    [Fact]
    public void AFailingBannerIsRetriedEverMoreSlowlyAndShownWhenItComes() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Ads.LoadError = StandInAds.NoFill, body: _ =>
        {
            List<int> seconds = [];
            // The request made during the start comes before this handler exists, so the list
            // holds retries alone. Whole seconds hide the fractions that frames add.
            Ads.Asked += request => seconds.AddRange(request == "load Banner" ? [(int)Clock.RealTime] : []);
            Frames.Until(() => seconds.Count == 3, within: 50);
            // Cleared as soon as the third retry is heard, so that same request succeeds and no
            // fourth wait is needed.
            Ads.LoadError = null;
            Frames.Step(2);
            Assert.Equal([10, 25, 45], seconds);
            Assert.True(Ads.IsBannerShown && Controller.IsBannerVisible);
            Assert.Equal(5, Controller.KelAd.BannerRequestDelay);
        }));

    [Fact]
    public void AScreensWishHoldsForABannerStillToComeButOfflineNoneShows() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Ads.LoadError = StandInAds.NoFill, body: _ =>
        {
            // No banner is loaded yet, so the wish has to be kept until the retry at about ten
            // seconds brings one; hence the limit of 15.
            Wish(false);
            Ads.LoadError = null;
            Frames.Until(() => Controller.IsBannerReady, within: 15);
            Frames.Step();
            Assert.False(Ads.IsBannerShown || Controller.IsBannerVisible);

            Wish(true);
            Assert.True(Ads.IsBannerShown && Controller.IsBannerVisible);
            // The two seconds give the game time to notice the lost connection. The later wish to
            // show is then overruled.
            Device.Offline = true;
            Frames.Pass(2);
            Wish(true);
            Assert.False(Ads.IsBannerShown || Controller.IsBannerVisible);

            // As a screen that opens or closes has it.
            static void Wish(bool shown)
            {
                // Both are set, as the stored flag is what remains of the wish when the connection
                // changes, while the toggle acts on the banner now.
                PlayerData.ShowBannerOnInternetStatusChanged = shown;
                Controller.ToggleBannerVisibility(shown);
            }
        }));

    [Fact]
    public void TheServersCooldownShiftsTheFirstOneAndAWatchedInterstitialRestartsIt() => Isolated.Run(() => ServicesRun.Play(
        settings: """{"postponeInterstitialsOnFirstSession":10}""", script: run => run.HandshakeSeconds = 3, body: _ =>
        {
            // The server answers after three seconds, so the longer default still runs here. Its
            // ten seconds then count from the start, about a second before this line: after 8 more
            // the cooldown holds, after 9.2 it is over. Counted from the answer, it would still be
            // running.
            Assert.Equal(119, Controller.RemainingInterstitialCooldown, 0.2);
            Frames.Pass(8);
            Assert.Equal(StartInterstitialResult.OnCooldown, Controller.StartInterstitial());
            Frames.Pass(1.2);

            // A show that breaks still returns AdStarted, as the failure comes later. It must
            // neither count as shown nor start a new cooldown, or the next attempt would be
            // refused.
            Ads.ShowError = StandInAds.Broken;
            Assert.Equal(StartInterstitialResult.AdStarted, Controller.StartInterstitial());
            Frames.Pass(0.5);
            Assert.Equal((false, 0), (Controller.IsInterstitialInCooldown, Controller.ShownInterstitialCount));

            Ads.ShowError = null;
            Controller.StartInterstitial();
            Frames.Until(() => Controller.ShownInterstitialCount == 1);
            Assert.Equal(30, Controller.RemainingInterstitialCooldown, 0.1);
        }));

    [Fact]
    public void TheTimeSpentOnARewardedVideoIsAddedToTheInterstitialCooldownButNotTheWaitForIt() => Isolated.Run(() =>
        ServicesRun.Play(_ =>
        {
            // Measures how far one rewarded video moves the next interstitial's date. The handler
            // is added before the start so the end cannot be missed, and removed so that a second
            // call does not set the first call's flag.
            double Extension(Action? meanwhile = null)
            {
                var (before, finished) = (Controller.NextInterstitalDate, false);
                void OnFinished(string reason, AdUserResult result) => finished = true;
                KelAdController.RewardedVideoFinished += OnFinished;
                Controller.StartRewarded("Test");
                meanwhile?.Invoke();
                Frames.Until(() => finished, within: 10);
                KelAdController.RewardedVideoFinished -= OnFinished;
                return (Controller.NextInterstitalDate - before).TotalSeconds;
            }

            // The video runs for three seconds. Below, a one-second video after a two-second wait
            // must add about 1.2; if the wait counted, the result would be near 3.2 again.
            Assert.Equal(3.2, Extension(), 0.15);

            // A shorter video after two seconds of waiting for one.
            (Ads.RewardedFills, Ads.CardSeconds) = (false, 1);
            Frames.Step(2);
            Assert.Equal(1.2, Extension(() =>
            {
                Frames.Pass(2);
                Ads.RewardedFills = true;
            }), 0.15);
        }));

    /// <summary>
    /// Two windows of 30 minutes make 60, so after 59 minutes away forced ads are still off, and
    /// after 61 they are back. Had the second window replaced the first, interstitials would have
    /// loaded by the first check. Rewarded videos stay available meanwhile.
    /// </summary>
    [Fact]
    public void AdFreeWindowsAddUpAndOutlastARestart()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Isolated.Run(() => ServicesRun.Play(folder, _ =>
        {
            Controller.DisableForcedAdsFor(30);
            Controller.DisableForcedAdsFor(30);
            Frames.Step();
            Assert.False(Ads.IsBannerShown);
        }));
        Isolated.Run(() => ServicesRun.Play(folder, run =>
        {
            run.Game.Minimise(TimeSpan.FromMinutes(59));
            Assert.DoesNotContain("load Interstitial", run.AdRequests);
            Assert.True(Controller.IsRewardedVideoReady);
            run.Game.Minimise(TimeSpan.FromMinutes(2));
            Frames.Step(3);
            Assert.True(Controller.IsForcedAdsActive && Controller.IsInterstitialReady);
        }));
    }

    /// <summary>
    /// The checks at 4.9 and 5.9 seconds bracket the moment when the spinner gives way to the
    /// notice.
    /// </summary>
    [Fact]
    public void OnceHookedAVainWaitForAVideoIsExplained() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Ads.RewardedFills = false, body: _ =>
        {
            AdUiController.Initialize();
            Controller.StartRewarded("Test");
            Frames.Pass(4.9);
            Assert.Equal(ContentTypes.LoadingOverlay, Nav.Overlay.ActiveView?.ContentType);
            Frames.Pass(1);
            Assert.Equal(ContentTypes.AdsNotReadyOverlay, Nav.Overlay.ActiveView?.ContentType);
        }));

    /// <summary>
    /// The callback must have run before the call returns, as no frame passes before the first
    /// check. The count is checked again after six seconds to show that it did not run twice.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData(OldPath, 1)]
    public void WithoutTheAdBreakTheHudGoesOnAtOnce(string settings, int shown) => Isolated.Run(() =>
        ServicesRun.Play(settings: settings, body: run =>
        {
            var continued = 0;
            InterstitialController.Instance.NewStartInterstitialAttempt(() => continued++);
            Assert.Equal(1, continued);
            InterstitialController.Instance.OldStartInterstitialAttempt();
            Frames.Pass(6);
            Assert.Equal((1, shown), (continued, run.AdRequests.Count(request => request == "show Interstitial")));
        }));

    [Fact]
    public void TheAdBreakHoldsTheGameUntilTheAdEndsAndTheRatingPromptTakesOneTurn() => Isolated.Run(() =>
        ServicesRun.Play(settings: NewPath, body: _ =>
        {
            // Gives the simulated time from the attempt to its callback, and 0 when the callback
            // runs inside the call, since then no frame has to pass.
            static double SecondsHeld()
            {
                var (start, continued) = (Clock.RealTime, 0);
                InterstitialController.Instance.NewStartInterstitialAttempt(() => continued++);
                Frames.Until(() => continued > 0);
                return Clock.RealTime - start;
            }

            // The 3 is the ad itself, between a lead of 1.5 and a tail of 1; a show that breaks
            // leaves 1.5 + 1. The next attempt falls within the cooldown and holds nothing.
            Assert.Equal(1.5 + 3 + 1, SecondsHeld(), 0.2);
            Assert.Equal(0, SecondsHeld());

            Frames.Pass(5);
            Ads.ShowError = StandInAds.Broken;
            Assert.Equal(1.5 + 1, SecondsHeld(), 0.2);

            // The prompt needs a quick answer to its ping, and stays due until it has had one.
            Device.ScriptedPing = _ => null;
            Assert.Equal(0, SecondsHeld());
            Frames.Pass(1);
            Assert.False(Rating.IsOpen);
            Device.ScriptedPing = _ => 40;
            // The prompt does not hold the game: the callback comes at once and the dialog opens
            // afterwards. The attempt after it is an ad break again, still with the broken show,
            // hence 2.5 seconds.
            Assert.Equal(0, SecondsHeld());
            Frames.Until(() => Rating.IsOpen);
            Assert.Equal("Enjoying Dwellmend?", Rating.Setup!.Texts.Title);
            Rating.Rate();
            Assert.Equal([GameConfig.Instance.StoreUrl], Device.OpenedAddresses);
            Assert.Equal(1.5 + 1, SecondsHeld(), 0.2);
        }));

    [Theory]
    [InlineData(PlatformKind.Android, "")]
    [InlineData(PlatformKind.IOS, "?action=write-review")]
    [InlineData(PlatformKind.Editor, "?action=write-review")]
    [InlineData(PlatformKind.MacOS, null)]
    public void TheRatingDialogOpensTheStorePageWhereOneCanWriteAReview(PlatformKind kind, string? query) => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Device.Kind = kind, body: _ =>
        {
            Frames.Until(() => Rating.Setup is not null); // An iPhone first waits a while for its advertising id.
            // Null and an empty query differ: null expects no page at all, while an empty one
            // expects the plain store address.
            var page = query is null ? "" : GameConfig.Instance.StoreUrl + query;
            Assert.Equal(page, Rating.Setup!.StoreUrl);
            Assert.True(Rating.Setup is { RequiresConnection: true, UseSystemReviewPrompt: true, DebugMode: false });
            Assert.True(Rating.Setup.RightToLeftFixing);
        }));

    [Fact]
    public void TheRatingDialogIsHandedItsTextsAgainInANewLanguage() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        // The first setup must have arrived before the language changes, or the German texts could
        // come from that first one and prove nothing about a second.
        Frames.Until(() => Rating.Setup is not null);
        Localization.CurrentLanguageCode = "de";
        Assert.Equal(("Gefällt dir Dwellmend?", "Bewerten"), (Rating.Setup!.Texts.Title, Rating.Setup.Texts.Rate));
    }));
}
