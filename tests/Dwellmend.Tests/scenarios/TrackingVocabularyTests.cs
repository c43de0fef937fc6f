/*
 * Records the events that reach the outside services while one flat is played and one product
 * bought, then compares them with Vocabulary. The comparison goes both ways: an event heard must
 * be listed for that service with the same parameters, and the events expected of this play must
 * reach all the services listed for them. After the game has closed, the server's database is read
 * to see that the conversion data arrived. A new event or parameter in the game therefore needs
 * its entry in Vocabulary.
 */
using Microsoft.Data.Sqlite;

namespace Dwellmend.Tests;

/// <summary>What each outside service hears of a whole flat, held against the game's one list of events.</summary>
public sealed class TrackingVocabularyTests : GameTest
{
    const string Analytics = "analytics", Social = "social", Attribution = "attribution", Mobile = "mobile";

    /// <summary>
    /// Shared by ad_impression and custom_ad_impression, so a change here applies to both.
    /// </summary>
    static readonly string[] AdImpression = ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "currency", "value"];

    /// <summary>Every event the game may send: its parameters in order, and the services that hear it.</summary>
    static readonly Dictionary<string, (string[] Parameters, string[] Services)> Vocabulary = new()
    {
        ["FirstOpen"] = ([], [Analytics]),
        ["PaymentInit"] = ([], [Analytics]),
        ["Transaction"] = (["Content ID", "Product Title", "Description", "Transaction Identifier", "Source"], [Analytics]),
        ["Payment Initialized"] = (["Type", "Source"], [Social, Attribution]),
        ["af_initiated_checkout"] = ([], [Attribution]),
        ["af_purchase"] = (["af_content_id", "af_revenue", "af_currency", "Product Title", "af_description", "af_receipt_id",
            "Source"], [Attribution]),
        ["InterstitialAttempt"] = ([], [Analytics, Social, Attribution]),
        ["InterstitialShow"] = ([], [Analytics, Social, Attribution, Mobile]),
        ["RewardedShow"] = ([], [Analytics, Attribution, Mobile]),
        ["RewardedFill"] = ([], [Social, Attribution]),
        ["RewardedAttempt"] = ([], [Social, Attribution]),
        ["RewardedNotReady"] = ([], [Attribution]),
        ["RewardedVideoDetails"] = (["Reason", "Result"], [Analytics, Social, Attribution]),
        ["InterstitialWatched"] = ([], [Social, Attribution]),
        ["RewardedVideoWatched"] = ([], [Social, Attribution]),
        ["BannerWatched"] = ([], [Analytics, Social, Attribution]),
        ["mobile_content_view"] = (["content_type", "currency_type"], [Analytics]),
        ["ad_revenue_record"] = (["ad_format", "ad_unit", "ad_network", "revenue", "currency", "country", "placement",
            "ecpmPayload"], [Attribution]),
        ["ad_impression"] = (AdImpression, [Mobile]),
        ["custom_ad_impression"] = (AdImpression, [Mobile]),
        ["FirstSession"] = (["Source"], [Social, Attribution]),
        ["AbTestFirstSession"] = (["Id", "Group"], [Social, Attribution]),
        ["LiveTuneComplete"] = (["quality", "source"], [Social, Attribution]),
        ["level_reached_{n}"] = ([], [Attribution, Mobile, Social]),
        ["Level1_completed"] = ([], [Social, Attribution]),
        ["GameEnd"] = (["duration", "durationCategory", "miniGameCount", "indexNumber", "street", "level"], [Social, Attribution]),
        ["FurnitureBoughtWithRewarded"] = (["Reason"], [Social, Attribution]),
        ["toolPurchase"] = (["name"], [Social, Attribution]),
        ["claimedItem"] = (["name"], [Social, Attribution]),
        ["ATTCustomOverlay"] = (["AbTestId", "AbTestGroup", "Result", "AtStart", "IsInitial", "Count"], [Analytics, Attribution]),
        ["ATTNativeOverlay"] = (["AbTestId", "AbTestGroup", "Result", "AtStart", "IsInitial", "Count"], [Attribution]),
        ["FirstLevelCompleted"] = ([], [Analytics]),
    };

    /// <summary>
    /// Level events carry their number in the name, so level_reached_2 is looked up as
    /// level_reached_{n}; other names stay as they are.
    /// </summary>
    static string Word(string name) => name.StartsWith("level_reached_") ? "level_reached_{n}" : name;

    [Fact]
    public void AFlatWithVideosAndAPurchaseTellsEachServiceNoMoreAndNoLessThanTheVocabulary()
    {
        Isolated.Run(() =>
        {
            // Filled by a handler that is attached in the saved callback of the launch, so that
            // events sent at start-up, such as FirstOpen, are caught too.
            List<TrackedEvent> heard = [];
            // Only with leaderboards does a sale pay experience.
            using var game = Launch("""{ "leaderboardEnabled": true }""", saved: () => StandInServices.Events.Recorded += heard.Add);
            // Without coins the furniture has to be earned by watching videos, which brings the
            // rewarded events into the play.
            PlayerData.Coin = 0;
            new AutoPlayer(game) { WatchesVideos = true }.PlayFlat();
            // Two separate levels must both reach 2, because each of them causes a level_reached_2
            // that is counted further down.
            Assert.Equal((2, 2), (PlayerData.Level, PlayerData.PlayerLevel));
            ServicesRun.Buy(IapProductTypes.StarterPack);
            // Lets game time pass, so that what follows from the purchase is in the list before it
            // is examined.
            game.Pass(1);

            // The store's own record of the sale is a call of its own, not an event, and comes just before "Transaction".
            var sale = heard.FindIndex(entry => entry.Name == "transaction_record");
            // With no record found the index would be -1 and this would look at the first event
            // heard, which is not a Transaction.
            Assert.Equal("Transaction", heard[sale + 1].Name);
            // Taken out because it is not in Vocabulary and would fail the loop below.
            heard.RemoveAt(sale);

            foreach (var entry in heard)
            {
                // Catches what is too much: an unknown name, a service that should not hear it, or
                // different parameters.
                Assert.True(Vocabulary.TryGetValue(Word(entry.Name), out var word), $"{entry.Name} is no event of the game.");
                Assert.Contains(entry.Service, word.Services);
                // Compares the names in order, not just as a set. An event without values counts
                // as one with no parameters.
                Assert.Equal(word.Parameters, entry.Values?.Keys ?? []);
            }

            // Each event that this play gives rise to reaches every service that the vocabulary names for it. The local
            // server runs no A/B test, so there is no "AbTestFirstSession". The sale's experience reaches level 2, which every
            // service hears of, and the end of the flat makes the player level 2, which the mobile analytics hears again.
            string[] played =
            [
                "FirstOpen", "FirstSession", "BannerWatched", "mobile_content_view", "ad_revenue_record",
                "ad_impression", "custom_ad_impression", "RewardedAttempt", "RewardedShow", "RewardedFill",
                "RewardedVideoDetails", "RewardedVideoWatched", "FurnitureBoughtWithRewarded", "Level1_completed", "GameEnd",
                "level_reached_2", "PaymentInit", "Payment Initialized", "af_initiated_checkout", "Transaction", "af_purchase",
            ];
            // Repeats and order of arrival are dropped, as only the set of names matters here.
            // Ordinal sorting gives the same text under any culture.
            string Names(IEnumerable<string> names) => string.Join(", ", names.Distinct().Order(StringComparer.Ordinal));
            string[] services = [Analytics, Social, Attribution, Mobile];
            // Catches what is missing: both sides become one line of names for each service, so a
            // failure shows the service and the event. LiveTuneComplete is left out because it is
            // not among the events played, though the loop above still checks its form.
            Assert.Equal(
                services.Select(service => $"{service}: " + Names(played.Where(name => Vocabulary[Word(name)].Services.Contains(service)))),
                services.Select(service => $"{service}: " + Names(heard
                    .Where(entry => entry.Service == service && entry.Name != "LiveTuneComplete").Select(entry => entry.Name))));

            // Reads the latest such event and throws if the service heard none, so a missing event
            // fails the test here as well. Values become text, which is why the street is compared
            // with "1".
            string Value(string service, string name, string key) =>
                $"{heard.Last(entry => entry.Service == service && entry.Name == name).Values![key]}";
            Assert.Equal("Organic", Value(Attribution, "FirstSession", "Source"));
            // One comes from the experience and one from the end of the flat; the comparison of
            // names above cannot see the repeat.
            Assert.Equal(2, heard.Count(entry => entry.Service == Mobile && entry.Name == "level_reached_2"));
            Assert.Equal("NonConsumable Organic",
                $"{Value(Social, "Payment Initialized", "Type")} {Value(Social, "Payment Initialized", "Source")}");
            Assert.Equal("Watched", Value(Attribution, "RewardedVideoDetails", "Result"));
            Assert.Equal("1", Value(Social, "GameEnd", "street"));
        });

        // The install's conversion data has reached the game-management server.
        using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        // Opened only after the isolated run has ended. With pooling off, disposing of the
        // connection also lets go of the file.
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT fields->>'conversionData' FROM reports WHERE action = 'updatePlayerAppsFlyerAttributes'";
        // The type check fails on null and on a database null, so it also covers a report that was
        // never stored or lacks the field.
        Assert.Contains("\"af_status\":\"Organic\"", Assert.IsType<string>(query.ExecuteScalar()));
    }
}
