/*
 * Plays the banner, a rewarded video, the ad break, an interstitial, two purchases and the rating
 * in one running game, and photographs them for a single sheet. The steps share one clock, one
 * navigation and one simulated device, so the video is sat through, the connection restored and
 * the purchases cancelled before the script moves on. The local Show waits and then takes a
 * screenshot, so its delay decides which moment is caught.
 */
using Dwellmend.StandIns;
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Playtest;

/// <summary>The simulated services, the ad break and the buttons that lead to them, over the running game.</summary>
sealed class ServicesSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        var game = studio.StartGame("""{"disableAllInterstitialsAndroid": false, "enableNewInterstitialSystemAndroid": true,"""
            + """ "postponeInterstitialsOnFirstSession": 0}""");
        game.PassUntil(() => GameController.Instance.IsInitialized);
        KelAdController.Instance.SetContent(true);
        studio.Pass(2);
        KelAdController.Instance.ToggleBannerVisibility(true);

        var buttons = Scene.Add(Canvas.Create("Buttons", ScreenLayers.OverlayOrder).With(Panel(
            RewardedVideoButton(out var video, "Gallery", "Store/Buy", reusable: true),
            RewardedVideoButton(out var locked, "Gallery", "Store/Buy", size: ButtonSize.Medium),
            RewardedVideoButton(out _, "Gallery", "Store/Buy", size: ButtonSize.Small),
            NoAdsButton())));
        locked.ToggleCollectWithAdContainer(false, LockTypes.Countdown);
        Show("banner and buttons", after: 0.1);
        video.OnClicked();
        Show("rewarded video", after: 1.2);
        studio.Pass(3);
        StandInServices.Device.Offline = true;
        Show("offline", after: 1.1);
        StandInServices.Device.Offline = false;
        buttons.Destroy();

        studio.Pass(5);
        InterstitialController.Instance.NewStartInterstitialAttempt(() => { });
        // The waits add up: the ad break is caught 1.45 seconds after the attempt and the
        // interstitial at 3.45.
        Show("ad break", after: 1.45);
        Show("interstitial", after: 2);
        studio.Pass(3);

        foreach (var product in new[] { IapProductTypes.StarterPack, IapProductTypes.PiggyBank })
        {
            KelGMPurchaseController.Instance.BuyItem(product);
            Show(product, after: 0.6);
            StandInServices.Store.Cancel();
            studio.Pass(1.5);
            // Closes what the cancelled purchase left on the overlay layer, which would otherwise
            // cover the next product or the rating.
            Nav.Overlay.Close();
            studio.Pass(1);
        }

        RateUsController.Instance.Show();
        Show("rating", after: 0.6);
        studio.SaveSheet();

        void Show(string label, double after)
        {
            studio.Pass(after);
            studio.Add(label);
        }
    }
}
