using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

/// <summary>The ad break behind the done button, the rating prompt in its place, and the button that buys ads away.</summary>
public sealed class AdBreakTests : GameTest
{
    public enum Turn { AdWatched, AdBroken, NoAdLoaded, RatingDue }

    const string AdBreaksOn = """
        { "disableAllInterstitialsAndroid": false, "enableNewInterstitialSystemAndroid": true,
          "postponeInterstitialsOnFirstSession": 0, "rateUsTotalPlayCount": 2, "jobProgressThreshold": 10 }
        """;

    static SceneObject DoneButton => Scene.Find<NextButtonElement>()!.NextButton;

    // Found by its panel, since it may be hidden.
    static SceneObject NoAdsButton =>
        Nav.Panel.GetDefinition<InGamePanel>().SceneObject.GetInChildren<NoAdsButtonBehaviour>(includeInactive: true)!.SceneObject;
    static bool BreakIsUp => Scene.Find<AdBreakView>()!.Root.ActiveInScene;
    /// <summary>
    /// Gives null when no such sheet is up, so the tests use it both to find a sheet and to prove
    /// its absence.
    /// </summary>
    static SceneObject? Sheet(string name) => Scene.Roots.FirstOrDefault(root => root.Name == name);

    // Seconds from the press to the job's end: the break's 1.5 to show, a 3-second ad and 1 to hide.
    [Theory]
    [InlineData(Turn.AdWatched, true, 5.5, 1)]
    [InlineData(Turn.AdBroken, true, 2.5, 1)]
    [InlineData(Turn.NoAdLoaded, false, 0, 0)]
    [InlineData(Turn.RatingDue, false, 0, 1)]
    public void TheDoneButtonGoesOnOnlyOnceTheAdBreakIsOver(Turn turn, bool breakShown, double held, int interstitials) =>
        Isolated.Run(() =>
        {
            // Set before launch, so that no ad ever loads. The show error below is set after the
            // work, so that there an ad is ready and fails only when shown.
            Ads.LoadError = turn == Turn.NoAdLoaded ? StandInAds.NoFill : null;
            using var game = Launch(AdBreaksOn);
            var player = new AutoPlayer(game);
            player.Choose(null);
            player.Work();
            Ads.ShowError = turn == Turn.AdBroken ? StandInAds.Broken : null;
            if (turn == Turn.RatingDue)
                PlayerData.Instance.TotalInterstitialCount = 1;
            // The -1 stands for "not ended yet", which the wait below tests with ended >= 0.
            var (pressed, ended, sawBreak, sawAd) = (Clock.RealTime, -1.0, false, false);
            SessionController.Instance.JobCompleted += _ => ended = Clock.RealTime;

            Click(game, DoneButton);
            Assert.True(game.PassUntil(() =>
            {
                (sawBreak, sawAd) = (sawBreak || BreakIsUp, sawAd || Scene.Find<AdCard>() is not null);
                return ended >= 0 && !BreakIsUp;
            }, seconds: 10));

            Assert.Equal((breakShown, turn == Turn.AdWatched), (sawBreak, sawAd));
            Assert.Equal(held, ended - pressed, 0.25);
            // In the rating case the count was set to 1 and must still be 1: the prompt takes the
            // break's place and is not counted.
            Assert.Equal(interstitials, PlayerData.Instance.TotalInterstitialCount);
            if (turn != Turn.RatingDue)
                return;

            // The prompt asks once; its Rate button opens the store page.
            Assert.True(game.PassUntil(() => Sheet("Rating dialog") is not null, seconds: 2));
            game.Pass(0.5);
            Click(game, Sheet("Rating dialog")!.GetAllInChildren<Button>().Last().SceneObject);
            Assert.Equal([GameConfig.Instance.StoreUrl], Device.OpenedAddresses);
            Assert.True(PlayerData.RateUsShown && Sheet("Rating dialog") is null);
        });

    [Fact]
    public void TheNoAdsButtonNeedsAConnectionAndOnceBoughtLeavesForGoodWithTheAdBreaks()
    {
        Isolated.Run(() =>
        {
            using var game = Launch(AdBreaksOn);
            var player = new AutoPlayer(game);
            player.WaitForWork();
            Device.Offline = true;
            // Gives the game time to notice that the connection is gone, as the wait further down
            // does for its return.
            game.Pass(1.5);
            Click(game, NoAdsButton);
            game.Pass(0.5);
            Assert.True(Nav.Overlay.CompareActiveContentType(ContentTypes.NoInternetOverlay));
            // Offline, the press must stop at the notice and never reach the store.
            Assert.Null(Sheet("Store sheet"));

            Nav.Overlay.Close();
            Device.Offline = false;
            game.Pass(1.5);
            Click(game, NoAdsButton);
            player.Pay();
            Assert.True(game.PassUntil(() => Nav.Overlay.CompareActiveContentType(ContentTypes.PurchaseSuccessOverlay), 3));
            Assert.False(NoAdsButton.ActiveSelf || Ads.IsBannerShown || QuenPlayerData.IsAdsActive);

            // With forced ads gone the done button does not wait, though ads are ready and breaks are switched on.
            player.Choose(null);
            player.Work();
            var completed = false;
            SessionController.Instance.JobCompleted += _ => completed = true;
            Click(game, DoneButton);
            // Checked right after the click, with no waiting, so any hold before the job's end
            // would fail here.
            Assert.True(completed);
            // Leaves time for a break that might still come up late.
            game.Pass(3);
            Assert.False(BreakIsUp || Scene.Find<AdCard>() is not null);
            game.Kill();
        });
        // A second launch after the kill: the purchase must be known from storage, so neither
        // button nor banner comes back.
        Isolated.Run(() =>
        {
            using var game = Launch(AdBreaksOn);
            new AutoPlayer(game).WaitForWork();
            Assert.False(NoAdsButton.ActiveSelf || Ads.IsBannerShown);
        });
    }
}
