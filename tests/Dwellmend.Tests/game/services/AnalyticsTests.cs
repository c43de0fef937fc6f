/*
 * Checks which events each of the four analytics services and the game server receive for
 * sessions, ads, purchases and progress. ServicesRun.Play starts the services and gathers what
 * they hear in run.Events, and what is sent to the server in run.Posts. Both lists grow during a
 * run, so tests clear or filter events to set those of the start apart from those of the action
 * under test. Names are compared in ordinal order with duplicates kept, so an event sent twice to
 * one service appears twice. The conversion data test starts twice on one folder to check what is
 * remembered.
 */
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// A bucket ends at the next multiple of 5 and begins four below it: 6 rounds up to 10 and
    /// gives 6-10, while 0 is its own upper end and gives -4-0. Above the limit of 100 there is one
    /// open bucket.
    /// </summary>
    [Theory]
    [InlineData(0, "-4-0")]
    [InlineData(5, "1-5")]
    [InlineData(6, "6-10")]
    [InlineData(101, ">100")]
    public void DurationsFallIntoBuckets(int seconds, string bucket) =>
        Assert.Equal(bucket, QuenAnalyticsController.Categorize(seconds, 100, 5));

    [Fact]
    public void EachServiceHearsOfAFirstSessionAVideoAndAPurchaseInItsOwnWords() => Isolated.Run(() =>
    {
        // German writes a decimal comma, and Value formats with the current culture. The expected
        // 0.001 and 2.093 therefore show that the amounts arrive as text already written with a
        // point.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        ServicesRun.Play(script: _ => Log.Verbose = true, body: run =>
        {
            // Compares the events since the last call and then clears them, so a Value that
            // concerns the same step must be read before its Expect.
            void Expect(string analytics, string social, string attribution, string mobile)
            {
                // Ordinal order puts capitals before small letters and does not change with the
                // German culture set above.
                string Heard(string service) => string.Join(", ", run.Events
                    .Where(entry => entry.Service == service).Select(entry => entry.Name).Order(StringComparer.Ordinal));
                Assert.Equal([analytics, social, attribution, mobile],
                    [Heard("analytics"), Heard("social"), Heard("attribution"), Heard("mobile")]);
                run.Events.Clear();
            }

            // Takes the latest event of that name, whichever service heard it, and throws when
            // there is none.
            string Value(string name, string key) => $"{run.Events.Last(entry => entry.Name == name).Values![key]}";

            Assert.Equal("7 2", $"{Value("AbTestFirstSession", "Id")} {Value("AbTestFirstSession", "Group")}");
            Assert.Equal("0.001", Value("ad_revenue_record", "revenue"));
            Expect("BannerWatched, FirstOpen, mobile_content_view",
                "AbTestFirstSession, BannerWatched, FirstSession",
                "AbTestFirstSession, BannerWatched, BannerWatched, FirstSession, FirstSession, ad_revenue_record",
                "ad_impression, custom_ad_impression");

            KelAdController.Instance.StartRewarded("BestOffer");
            Frames.Pass(4);
            Assert.Equal("BestOffer", Value("RewardedVideoDetails", "Reason"));
            Assert.Equal("Watched", Value("RewardedVideoDetails", "Result"));
            Expect("RewardedShow, RewardedVideoDetails, mobile_content_view",
                "RewardedAttempt, RewardedFill, RewardedVideoDetails, RewardedVideoWatched",
                "RewardedAttempt, RewardedAttempt, RewardedFill, RewardedShow, RewardedVideoDetails, RewardedVideoDetails, "
                + "RewardedVideoWatched, ad_revenue_record",
                "RewardedShow, ad_impression, custom_ad_impression");

            ServicesRun.Buy(IapProductTypes.StarterPack);
            Assert.Equal("2.093", Value("af_purchase", "af_revenue"));
            Assert.Equal(Store.Ledger.Sales[0].TransactionId, Value("Transaction", "Transaction Identifier"));
            Expect("PaymentInit, Transaction, transaction_record", "Payment Initialized",
                "Payment Initialized, af_initiated_checkout, af_purchase", "");

            // A purchase that arrives without having been started by Buy in this step is reported
            // to none of the four.
            Store.Deliver(IapProductTypes.Mower, "left over");
            Frames.Pass(1.2);
            Expect("", "", "", "");

            // Looks in both the verbose log and the event file. The first check shows that the
            // services did write something, so the missing keys are not due to empty text.
            var written = string.Join('\n', Isolated.LogLines) + File.ReadAllText(EventFile.FilePath);
            Assert.Contains("mediation service has been initialised", written);
            Assert.All([Platform.Settings.AdAppKey, Platform.Settings.AttributionKey],
                key => Assert.DoesNotContain(key, written));
        });
    });

    [Fact]
    public void AnInterstitialReachesTheAttributionServiceTwiceAndAFullscreenImpressionCountsAsOne() => Isolated.Run(() =>
        ServicesRun.Play(settings: """{"postponeInterstitialsOnFirstSession":0}""", body: run =>
        {
            // Drops the events of the start, so that the counts below belong to one interstitial
            // and the impression paid by hand.
            run.Events.Clear();
            Assert.Equal(StartInterstitialResult.AdStarted, KelAdController.Instance.StartInterstitial());
            Frames.Until(() => KelAdController.Instance.ShownInterstitialCount == 1, within: 10);
            Frames.Pass(1);
            // Comes on top of the impression that the shown ad paid itself, which is why revenue
            // and impression events appear in pairs below.
            Ads.Pay(new AdImpression("Fullscreen", "north", 0.002, "Slot", "TR", "Default", ""));

            string Heard(string service) => string.Join(", ", run.Events
                .Where(entry => entry.Service == service).Select(entry => entry.Name).Order(StringComparer.Ordinal));
            Assert.Equal(
                ["InterstitialAttempt, InterstitialShow, mobile_content_view, mobile_content_view",
                 "InterstitialAttempt, InterstitialShow, InterstitialWatched",
                 "InterstitialAttempt, InterstitialAttempt, InterstitialShow, InterstitialShow, InterstitialWatched, "
                 + "ad_revenue_record, ad_revenue_record",
                 "InterstitialShow, ad_impression, ad_impression, custom_ad_impression, custom_ad_impression"],
                [Heard("analytics"), Heard("social"), Heard("attribution"), Heard("mobile")]);
            // In order of arrival: first the ad's own impression, then the Fullscreen one, which
            // must be reported as Interstitial.
            Assert.Equal(["interstitial", "Interstitial"], run.Events
                .Where(entry => entry.Name == "mobile_content_view").Select(entry => entry.Values!["content_type"]));
        }));

    [Fact]
    public void ADisabledAnalyticsServiceHearsNothingAndAnUnusableMobileOneNoImpressions() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => (Analytics.IsEnabled, MobileAnalytics.Dependencies) = (false, DependencyStatus.Unavailable),
            body: run =>
            {
                // Leaves out what the mobile service heard during the start, so the list checked
                // below begins with the impression. That impression must leave no trace there,
                // while the level event still gets through.
                run.Events.RemoveAll(entry => entry.Service == "mobile");
                Ads.Pay(new AdImpression("banner", "north", 0.002, "Slot", "TR", "Default", ""));
                KelFirebaseController.SendLevelReachedEvent(4);

                Assert.Contains(run.Events, entry => entry.Name == "FirstSession");
                Assert.DoesNotContain(run.Events, entry => entry.Service == "analytics");
                Assert.Equal(["level_reached_4"], run.Events.Where(entry => entry.Service == "mobile").Select(entry => entry.Name));
            }));

    // Only an install that had the older key can still send its first level, and then once.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheFirstLevelIsReportedOnlyWhereTheOlderKeyWasKept(bool olderKey, int reports) => Isolated.Run(() =>
        ServicesRun.Play(script: _ =>
        {
            // Written in the script so that the key is in place when the services start, as it
            // would be on an install that had kept it.
            if (olderKey)
                PrefsStore.SetInt("facebookFirstLevelCompleted", 1);
        }, body: run =>
        {
            // Called twice on purpose: with the older key the count must stay at one, and without
            // it at zero.
            KelAnalyticsController.ReportFirstLevelCompleted();
            KelAnalyticsController.ReportFirstLevelCompleted();
            Assert.Equal(reports, run.Events.Count(entry => entry.Name == "FirstLevelCompleted"));
        }));

    [Fact]
    public void AFlatFurnishedByVideoReportsItsMilestones() => Isolated.Run(() => ServicesRun.Play(run =>
    {
        // Without coins the furniture has to be earned by watching videos, which is what produces
        // the FurnitureBoughtWithRewarded events checked below.
        PlayerData.Coin = 0;
        var player = new AutoPlayer(run.Game);
        player.Renovate();
        player.WaitFor("the end of the flat", () => run.Events.Exists(entry => entry.Name == "GameEnd"));

        // Lists the services in the order they heard the event, so the checks cover both who was
        // told and that nobody was told twice.
        string[] Hearers(string name) => [.. run.Events.Where(entry => entry.Name == name).Select(entry => entry.Service)];
        Assert.Equal(["social", "attribution"], Hearers("Level1_completed"));
        Assert.Equal(["social", "attribution"], Hearers("GameEnd"));
        Assert.Equal(["mobile"], Hearers("level_reached_2"));
        Assert.Equal("Modest", run.Events.Last(entry => entry.Name == "FurnitureBoughtWithRewarded").Values!["Reason"]);

        var end = run.Events.First(entry => entry.Name == "GameEnd").Values!;
        // The keys are compared in sequence, so a change in their order fails as well as a missing
        // one.
        Assert.Equal(["duration", "durationCategory", "miniGameCount", "indexNumber", "street", "level"], end.Keys);
        Assert.Equal((1, 1), ((int)end["street"], (int)end["level"]));
        // The flat was begun at the start of the run, so its duration must lie within three
        // seconds of the whole time played.
        Assert.InRange((int)end["duration"], Clock.RealTime - 3, Clock.RealTime);
    }));

    // Only a first launch stores its data, and a report without a status is taken for a link that was followed.
    [Theory]
    [InlineData("""{"af_status":"Non-organic","click_time":"1","media_source":"poster","is_first_launch":true}""",
        """{"af_status":"Non-organic","media_source":"poster","appsFlyerId":"own"}""", true, true)]
    [InlineData("""{"af_status":"Non-organic","is_first_launch":false}""", null, true, true)]
    [InlineData("""{"media_source":"poster","appsFlyerId":"theirs"}""", null, true, false)]
    [InlineData("""{"af_status":"Organic","is_first_launch":true,"appsFlyerId":"theirs"}""",
        """{"af_status":"Organic","appsFlyerId":"theirs"}""", false, true)]
    public void AConversionReportIsStoredOnlyAtTheFirstLaunch(string report, string? stored, bool isDeeplink, bool hasStatus) =>
        Isolated.Run(() => ServicesRun.Play(_ =>
        {
            var attribution = KelGMAppsFlyerController.Instance;
            // Kept because a null in the stored column means that the report must leave the data
            // as it was, not that the data is null.
            var before = KelGm.Config.ConversionData;
            // Starts as null so that an event that is not raised differs from one raised with
            // false.
            bool? checkedStatus = null;
            attribution.DeeplinkCheckCompleted += found => checkedStatus = found;

            Attribution.Listener!.OnConversionDataReceived(report);
            // The install id is known at run time, so the word own is replaced by it. In the first
            // case click_time and is_first_launch are dropped and the id is added; in the last the
            // report brings its own id, which is kept.
            Assert.Equal(stored?.Replace("own", Attribution.InstallId) ?? before, KelGm.Config.ConversionData);
            Assert.Equal((isDeeplink, hasStatus), (attribution.IsDeeplinkSession, checkedStatus));
        }));

    [Fact]
    public void TheServerGetsRevenueAndOnceTheConversionDataWithoutItsExcludedFields()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Isolated.Run(() => ServicesRun.Play(folder, run =>
        {
            Assert.Equal([$$"""{"af_status":"Organic","appsFlyerId":"{{Attribution.InstallId}}"}"""],
                Uploads(run, "conversionData"));

            // A report that cannot be parsed must not stop the revenue uploads that follow.
            Attribution.Listener!.OnConversionDataReceived("{broken");
            // The slot's name must turn the network into northadvancedbidding, and the amount must
            // arrive scaled up, since 0.00123 as it stands does not contain 12 followed by a
            // point. The next impression has no ad type and must be missing from that upload.
            Ads.Pay(new AdImpression("rewarded_video", "north", 0.00123, "MyBiddingSlot", "TR", "", ""));
            Ads.Pay(new AdImpression("", "nowhere", 1, "", "TR", "", ""));
            Frames.Until(() => Uploads(run, "sessionData").Any(data => data.Contains("northadvancedbidding")), within: 70);
            Assert.Contains(Uploads(run, "sessionData"), data => data.Contains("12.") && !data.Contains("nowhere"));
        }));
        Isolated.Run(() => ServicesRun.Play(folder, run =>
        {
            // The second run shares the folder, so the conversion data counts as sent and the
            // first-session events as reported.
            Assert.Empty(Uploads(run, "conversionData"));
            Assert.DoesNotContain(run.Events, entry => entry.Name.Contains("First"));
        }));

        // A post without the field gives null, which OfType drops. The query runs anew at each
        // call, so the wait above sees posts made since its last look.
        static IEnumerable<string> Uploads(ServicesRun run, string field) =>
            run.Posts.Select(post => post.Form[field]).OfType<string>();
    }
}
