/*
 * Plays the game with the skin popup open, taps cells and unlock buttons and checks the outcome in
 * the popup, the catalogue and the rotating preview. Cell and Tap find a skin's cell in the scene,
 * UnlockButtons reads which way of unlocking is offered, and Catalogue tells which skins are
 * unlocked and worn. A locked skin has to be tapped first, because the unlock buttons act on the
 * cell tapped last. The purchase test plays twice on one folder to see what is kept.
 */
namespace Dwellmend.Tests;

/// <summary>The tool-skin popup: choosing a skin, and unlocking one with coins, a video or a purchase.</summary>
public sealed class SkinsPopupTests
{
    /// <summary>
    /// With this setting Filling3 is offered as a store product; without it the same skin is sold
    /// for coins.
    /// </summary>
    const string PurchasesOn = """{ "premiumPurchaseEnabled": true }""";

    /// <summary>
    /// Both controllers are looked up at each use, so a helper never holds on to one from an
    /// earlier run.
    /// </summary>
    static CustomizationController Catalogue => GameController.Instance.CustomizationController;
    static RotatingSpotController Spot => RotatingSpotController.Instance;

    /// <summary>
    /// Decimal arithmetic keeps the balances exact: a prefix of 1.79 and a power of 4 give 17900.
    /// </summary>
    static double Number(ScientificFloat amount) => (double)((decimal)amount.Prefix * (decimal)Math.Pow(10, amount.Power));

    static SkinsPopup Open(MiniGameType tab = MiniGameType.WallRepair)
    {
        var popup = (SkinsPopup)Nav.Popup.Open(new SkinsPopupParams(tab, SkinTypes.None))!;
        Frames.Pass(0.6);
        return popup;
    }

    /// <summary>
    /// Cells on tabs that are not showing are searched too. Single fails the test if a skin has no
    /// cell, or more than one.
    /// </summary>
    static ToolSkinElement Cell(SkinTypes skin) => Scene.FindAll<ToolSkinElement>(includeInactive: true).Single(cell => cell.SkinType == skin);

    static void Tap(SkinTypes skin) => ServicesRun.Click(Cell(skin).SceneObject);

    /// <summary>
    /// The flags come in a fixed order: coins, store purchase, video. No more than one of them is
    /// true in these tests, and none for an unlocked skin.
    /// </summary>
    static List<bool> UnlockButtons(SkinsPopup popup) =>
        [popup.BuyButton.SceneObject.ActiveSelf, popup.PurchaseButton.SceneObject.ActiveSelf, popup.RewardedButton.SceneObject.ActiveSelf];

    /// <summary>
    /// The centre is taken once, before the first click, because that click may hide the button. No
    /// frame passes between the two clicks; three frames then let their effects show.
    /// </summary>
    static void ClickTwiceAtOnce(ServicesRun run, SceneObject button)
    {
        var point = UiProbe.ScreenRect(button).Center;
        run.Game.Click(point);
        run.Game.Click(point);
        Frames.Step(3);
    }

    [Fact]
    public void AnUnlockedSkinIsWornAtOnceALockedOneOnlyShowsItsUnlockAndThePreviewFollowsEveryTap() => Isolated.Run(() =>
        ServicesRun.Play(_ =>
        {
            // The furniture mini game has no tab, so the first one opens; the preview shows the filler, whatever the tab.
            Catalogue.UnlockSkin(SkinTypes.Smooting2);
            var popup = Open(MiniGameType.Furniture);
            Assert.Equal(MiniGameType.WallRepair, popup.CurrentMiniGameTab);
            Assert.Equal([true, false, false, false, false], popup.SkinWindows.Values.Select(window => window.ActiveSelf));
            // Before any tap there is nothing to unlock, though the preview already turns a model.
            Assert.Equal([false, false, false], UnlockButtons(popup));
            var shown = Spot.CurrentRotatingTool;
            Assert.NotNull(shown);

            Tap(SkinTypes.Filling2);
            Assert.Equal([false, false, true], UnlockButtons(popup));
            Tap(SkinTypes.Filling3);
            Assert.Equal([true, false, false], UnlockButtons(popup));
            Assert.Equal(((ScientificFloat)18_000).Beautify(2), popup.BuyPriceText.Text);
            // Tapping locked cells has changed the preview but not the worn skin, which is still
            // the first one.
            Assert.Equal(SkinTypes.Filling1, Catalogue.SelectedSkins[JobType.Filling]);
            Assert.NotSame(shown, Spot.CurrentRotatingTool);

            Tap(SkinTypes.Smooting2);
            Assert.Equal([false, false, false], UnlockButtons(popup));
            // One tapped mark in the whole tab, though the two cells are in the lists of two tools.
            Assert.Equal([false, true], new[] { SkinTypes.Filling3, SkinTypes.Smooting2 }.Select(skin => Cell(skin).ClickedImage.ActiveSelf));
            // An unlocked skin is worn by the tap itself, and only for its own job. The selected
            // mark moves to it among the three smoothing cells, and the choice goes into the
            // player's data.
            Assert.Equal(SkinTypes.Smooting2, Catalogue.SelectedSkins[JobType.Smoothing]);
            Assert.Equal([false, true, false], new[] { SkinTypes.Smooting1, SkinTypes.Smooting2, SkinTypes.Smoothing3 }
                .Select(skin => Cell(skin).SelectedImage.ActiveSelf));
            Assert.Contains((int)SkinTypes.Smooting2, PlayerData.SelectedSkins);

            // The same cell twice builds the model anew and starts the turn again, with the skin's own pose.
            ServicesRun.Click(popup.SkinToggles[MiniGameType.GlassRepair].SceneObject);
            Assert.Equal([false, true, false, false, false], popup.SkinWindows.Values.Select(window => window.ActiveSelf));
            Tap(SkinTypes.Squeegeeing1);
            var first = Spot.CurrentRotatingTool;
            Frames.Pass(1);
            Tap(SkinTypes.Squeegeeing1);
            var model = Spot.CurrentRotatingTool!;
            // The second tap must destroy the old model, or the two would turn inside each other.
            Assert.True(first!.IsDestroyed && !model.IsDestroyed);
            Assert.Equal(new Vector3(12), model.Transform.LocalScale);
            // A quaternion and its negative describe the same rotation, so a dot product near 1 or
            // near -1 will do. The bound of 0.999 leaves about five degrees, too little for the
            // second of turning before the tap to go unnoticed.
            Assert.True(Quaternion.Dot(Rotations.Euler(270, 0, 225), model.Transform.Rotation) is > 0.999f or < -0.999f);

            // A session is running, so the banner stays away after the popup.
            Nav.Popup.Close();
            Frames.Pass(0.6);
            Assert.False(PlayerData.ShowBannerOnInternetStatusChanged);
            Assert.False(Spot.SpotCamera.Enabled);
        }));

    /// <summary>
    /// The skin costs 18,000. A spare of -100 leaves the player with 17,900 and no purchase; a
    /// spare of 0 is exactly enough and brings the balance to 0.
    /// </summary>
    [Theory]
    [InlineData(-100, false)]
    [InlineData(0, true)]
    public void CoinsBuyASkinOnceAndOnlyWhenThereAreEnough(int spare, bool bought) => Isolated.Run(() =>
        ServicesRun.Play(run =>
        {
            var price = Catalogue.FindSkinDataOfSkinType(SkinTypes.Filling3)!.Price;
            PlayerData.Coin = price + spare;
            List<SkinTypes> purchased = [];
            int shakes = 0;
            SkinsPopup.SkinPurchased += purchased.Add;
            GameController.InsufficientFundOccured += () => shakes++;
            var popup = Open();
            Tap(SkinTypes.Filling3);
            ClickTwiceAtOnce(run, popup.BuyButton.SceneObject);

            Assert.Equal(bought ? 0 : 17_900, Number(PlayerData.Coin));
            Assert.Equal(bought ? [SkinTypes.Filling3] : [], purchased);
            // A poor player is refused at both clicks, which makes two shakes. After a purchase
            // the second click must neither pay again nor count as a refusal, though the balance
            // is then 0.
            Assert.Equal(bought ? 0 : 2, shakes);
            Assert.Equal(bought ? ButtonStatus.Unlocked : ButtonStatus.LockedPrice, Catalogue.SkinStatuses[SkinTypes.Filling3]);
            Assert.Equal(bought ? SkinTypes.Filling3 : SkinTypes.Filling1, Catalogue.SelectedSkins[JobType.Filling]);
            Assert.Equal(!bought, Cell(SkinTypes.Filling3).LockImage.ActiveSelf);
        }));

    /// <summary>
    /// The first video is closed early and leaves the skin locked with its button still working, so
    /// that the second can be started from the same place.
    /// </summary>
    [Fact]
    public void AWatchedVideoUnlocksTheSkinItWasStartedForAndAnAbortedOneNothing() => Isolated.Run(() =>
        ServicesRun.Play(_ =>
        {
            var popup = Open();
            Tap(SkinTypes.Filling2);
            ServicesRun.Click(popup.RewardedButton.SceneObject);
            ServicesRun.Click("Ad card", "Close button");
            Frames.Pass(2);
            Assert.Equal(ButtonStatus.LockedRewarded, Catalogue.SkinStatuses[SkinTypes.Filling2]);

            // The player gets to another cell before the outcome arrives: the video still pays for the one it was for.
            ServicesRun.Click(popup.RewardedButton.SceneObject);
            // The handler is called directly instead of through a click on the screen, which moves
            // the choice to Painting2 while the video for Filling2 is still pending.
            Cell(SkinTypes.Painting2).OnToolSkinElementButtonClicked();
            // Nothing closes the card this time; five seconds let the video run to its end.
            Frames.Pass(5);
            Assert.Equal(ButtonStatus.Unlocked, Catalogue.SkinStatuses[SkinTypes.Filling2]);
            Assert.Equal(ButtonStatus.LockedRewarded, Catalogue.SkinStatuses[SkinTypes.Painting2]);
            // The reward also puts the skin on. Painting2 was merely looked at, so the painting
            // job keeps its first skin.
            Assert.Equal(SkinTypes.Filling2, Catalogue.SelectedSkins[JobType.Filling]);
            Assert.Equal(SkinTypes.Painting1, Catalogue.SelectedSkins[JobType.Painting]);
        }));

    [Fact]
    public void APurchasedSkinIsUnlockedWornAndKeptAfterARestart()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Isolated.Run(() => ServicesRun.Play(folder, settings: PurchasesOn, body: run =>
        {
            List<SkinTypes> purchased = [];
            SkinsPopup.SkinPurchased += purchased.Add;
            var popup = Open();
            Tap(SkinTypes.Filling3);
            Assert.Equal([false, true, false], UnlockButtons(popup));
            // The button has to show the store's own localised price, so the text is compared with
            // the product and not with a fixed string.
            var product = KelGMPurchaseController.Instance.GetStoreProduct("dwellmend_filler")!;
            Assert.Equal(product.Metadata.LocalizedPriceString, popup.PurchasePriceText.Text);

            ClickTwiceAtOnce(run, popup.PurchaseButton.SceneObject);
            ServicesRun.Click("Store sheet", "Store.Buy button");
            Frames.Until(() => Nav.Overlay.CompareActiveContentType(ContentTypes.PurchaseSuccessOverlay), within: 3);
            // The list holds one entry despite the double click, and holds it while the success
            // notice is still open.
            Assert.Equal([SkinTypes.Filling3], purchased);
            Assert.False(popup.PurchaseButton.SceneObject.ActiveSelf);
            Assert.Equal(SkinTypes.Filling3, Catalogue.SelectedSkins[JobType.Filling]);
        }));
        // The second run buys nothing and opens no popup: the unlocked state and the worn skin can
        // only come from what the first run saved.
        Isolated.Run(() => ServicesRun.Play(folder, settings: PurchasesOn, body: _ =>
        {
            Frames.Pass(3);
            Assert.Equal(ButtonStatus.Unlocked, Catalogue.SkinStatuses[SkinTypes.Filling3]);
            Assert.Equal(SkinTypes.Filling3, Catalogue.SelectedSkins[JobType.Filling]);
        }));
    }
}
