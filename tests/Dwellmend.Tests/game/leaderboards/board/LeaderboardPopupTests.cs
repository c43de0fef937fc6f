/*
 * Plays a whole game with its leaderboard popup and swaps the ranking replies for broken ones
 * where a case asks. Boards starts the game through a ScriptedBoards, which puts itself into
 * Platform.Http, and hands that object back so a test can count requests. The first fetch goes to
 * the local server; scripted replies take effect after it, once the rows are stale and Open makes
 * the popup ask again. Simulated time moves when a test calls Pass or PassUntil, so a check placed
 * before the pass it depends on would see the old screen.
 */
using System.Text.Json.Nodes;
using Dwellmend.Playtest;
using Dwellmend.StandIns;

namespace Dwellmend.Tests;

/// <summary>The leaderboard popup of a whole game, against the local server, with its replies changed where a case says.</summary>
public sealed class LeaderboardPopupTests : GameTest
{
    const string Enabled = """{ "leaderboardEnabled": true }""";

    /// <summary>
    /// Null while the popup is missing, hidden, or open with no active page, so waiting for a value
    /// waits past the loading stage.
    /// </summary>
    static LeaderboardPopup? Shown => Nav.Popup.ActiveView as LeaderboardPopup is { SceneObject.ActiveSelf: true } popup
        && popup.LeaderboardElements.Count > 0 && popup.LeaderboardElements.Any(page => page.SceneObject.ActiveSelf) ? popup : null;

    /// <summary>
    /// Lets the three boards load once and then installs the scripted replies. Installed any
    /// earlier, a broken reply could keep the boards from reaching RankingUpdated, and the wait
    /// below would fail.
    /// </summary>
    SimulatedGame Boards(Func<int[], string?>? rankings, out ScriptedBoards script)
    {
        // A lambda cannot capture an out parameter, so the factory writes to a local, which is
        // copied once Started has run it.
        ScriptedBoards? made = null;
        var game = Started(new SimulatedGame(Folder, Enabled, () => made = new ScriptedBoards()));
        script = made!;
        Assert.True(game.PassUntil(() => LeaderboardController.Instance.Leaderboards.Count == 3 && LeaderboardController.Instance
            .Leaderboards.All(board => board.State == LeaderboardState.RankingUpdated), 10));
        // Rows go stale after a minute; a popup then asks for them again.
        script.Rankings = rankings;
        game.Pass(61);
        return game;
    }

    static void Open(SimulatedGame game)
    {
        Nav.Popup.Open(ContentTypes.LeaderboardPopup, NavigationType.Stack);
        game.Pass(0.1);
    }

    [Fact]
    public void It_opens_league_first_and_comes_back_on_the_tab_it_was_left_on() => Isolated.Run(() =>
    {
        using var game = Boards(null, out var script);
        Open(game);
        Assert.True(game.PassUntil(() => Shown is not null, 6));
        var popup = Shown!;
        game.Pass(1);
        Assert.Null(Nav.Overlay.ActiveView);
        Assert.Equal([2, 1, 0], popup.LeagueData.Select(board => board.Mode));
        Assert.Equal(new[] { "LeagueTexts/LeagueText", "LeagueTexts/LocalLText", "LeagueTexts/GlobalLText" }.Select(term => Localization.Translate(term)),
            popup.TabControl.GetTabItems().Select(tab => tab.TabText!.Text));
        Assert.All(popup.LeaderboardElements, page => Assert.False(page.TryAgainText.ActiveSelf));
        var league = popup.LeaderboardElements[0];
        Assert.True(league.IsLeague && league.RewardText!.SceneObject.ActiveSelf);
        Assert.StartsWith(Localization.Translate("LeagueTexts/CountdownText1"), league.RemainingTimeText.Text);
        Assert.NotNull(league.Scroller.PlayerCellView);

        Click(game, popup.TabControl.GetTabItems()[2].SceneObject);
        game.Pass(0.5);
        Assert.Equal(2, popup.TabControl.GetActiveTab());
        Nav.Popup.Close();
        game.Pass(1);
        Open(game);
        Assert.True(game.PassUntil(() => Shown is not null, 6));
        game.Pass(0.5);
        Assert.Equal(2, popup.TabControl.GetActiveTab());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
    });

    // Whatever the server does, the player ends up on the popup or on the no-connection notice, never on the spinner.
    [Theory]
    [InlineData("slow")]
    [InlineData("refused")]
    [InlineData("empty")]
    [InlineData("strangers")]
    [InlineData("offline")]
    public void Broken_slow_and_empty_replies_end_on_a_screen_that_says_so(string reply) => Isolated.Run(() =>
    {
        // The bracketed words are markers that Post turns into behaviour; other text becomes the
        // body of a 200 reply. The last arm gives no function at all, so the offline case leaves
        // the server in place and cuts the device's connection instead.
        using var game = Boards(reply switch
        {
            "slow" => _ => "(slow)",
            "refused" => _ => "(refused)",
            "empty" => ids => Rankings(ids, 0),
            "strangers" => ids => Rankings(ids, 40),
            _ => null,
        }, out var script);
        if (reply == "offline")
        {
            ((StandInDevice)Platform.Device).ScriptedReachability = Reachability.NotReachable;
            game.Pass(2);
        }
        // Counted before opening, so the difference is what the popup itself asked for: nothing
        // when offline, and one request without a second try when slow.
        var asked = script.RankingRequests;
        KelLog.IsDebugModeOn = true;
        Open(game);
        game.Pass(6);
        Assert.IsNotType<LoadingOverlay>(Nav.Overlay.ActiveView);
        var popup = Shown;
        if (reply is "slow" or "offline")
        {
            Assert.Null(popup);
            Assert.IsType<NoInternetOverlay>(Nav.Overlay.ActiveView);
            Assert.Equal(reply == "offline" ? asked : asked + 1, script.RankingRequests);
        }

        // A fetch that is refused, or never answered, says so in the log.
        game.Pass(reply == "slow" ? 5 : 0);
        KelLog.IsDebugModeOn = false;
        var errors = Isolated.TakeErrors();
        if (reply is "slow" or "refused")
        {
            var status = reply == "slow" ? "0" : "503";
            Assert.Contains(errors, line => line.Contains("for get ranking list request, the response code is: " + status));
        }
        if (reply is "slow" or "offline")
            return;

        Assert.NotNull(popup);
        var pages = popup.LeaderboardElements;
        // Checks both ways: empty rankings must put all pages in their try-again state, while a
        // refused request or forty strangers must leave at least one page out of it.
        Assert.Equal(reply == "empty", pages.All(page => page.TryAgainText.ActiveSelf && !page.Scroller.SceneObject.ActiveSelf));
        if (reply == "strangers")
        {
            var list = pages[0].Scroller;
            var row = list.GetCellAtIndex(0)!;
            // No row has the player's id, so a pinned copy may be missing or hidden; the null
            // fallback accepts both.
            Assert.Equal(-1, list.PlayerIndex);
            Assert.False(list.PlayerCellClone?.SceneObject.ActiveSelf ?? false);
            // Region ZZ falls back to the default flag and picture 99 to one of the known icons.
            // The name loses its line break but keeps its tags as text.
            Assert.Same(LeaderboardController.Instance.CountryFlags.DefaultFlag, row.Flag!.Sprite);
            Assert.Contains(row.ProfilePicture!.Sprite!, LeaderboardController.Instance.PlayerIcons);
            Assert.Equal("<i>Stranger</i> 1", row.NameText.Text);
        }
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
    });

    // Rows of players that the game has never met, with a region and a picture that it does not know.
    static string Rankings(int[] ids, int rows) => new JsonArray([.. ids.Select(id => new JsonObject
    {
        ["leaderboardId"] = id,
        ["players"] = new JsonArray([.. Enumerable.Range(0, rows).Select(i => new JsonObject
        {
            ["playerId"] = 5_000_000_000_000 + i,
            ["rank"] = i + 1,
            ["score"] = 1000 - i,
            ["playerData"] = new JsonObject
            {
                ["region"] = "ZZ", ["playerName"] = $"<i>Stranger</i> {i + 1}\n", ["playerLevel"] = 3, ["profilePicture"] = 99,
            }.ToJsonString(),
        })]),
    })]).ToJsonString();

    sealed class ScriptedBoards : IHttp
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the earlier client.
        /// Read after the constructor's assignment it would be this object, and passing a request
        /// on would recurse without end.
        /// </summary>
        readonly IHttp real = Platform.Http;

        public ScriptedBoards() => Platform.Http = this;

        /// <summary>The reply to a request for rows, by the ids asked for; none passes it on to the server.</summary>
        public Func<int[], string?>? Rankings { get; set; }

        public int RankingRequests { get; private set; }

        public void Post(string url, HttpForm form, float? timeoutSeconds, Action<HttpReply> done)
        {
            if (!url.Contains("/leaderboard/getRankingList"))
            {
                real.Post(url, form, timeoutSeconds, done);
                return;
            }
            RankingRequests++;
            var ids = (form["leaderboards"] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
            switch (Rankings?.Invoke(ids))
            {
                case null:
                    real.Post(url, form, timeoutSeconds, done);
                    break;
                case "(refused)":
                    // The reply is put off rather than given inside Post, so the caller has
                    // returned from its request before the callback runs.
                    CoroutineController.DoAfterFixedUpdate(() => done(new HttpReply(503, null, "busy")));
                    break;
                case "(slow)":
                    CoroutineController.DoAfterGivenTime(timeoutSeconds ?? 10, () => done(HttpReply.Failure("Timed out")));
                    break;
                case var body:
                    CoroutineController.DoAfterFixedUpdate(() => done(new HttpReply(200, null, body)));
                    break;
            }
        }
    }
}
