using Microsoft.Data.Sqlite;
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Where the first run goes wrong after the player has paid. In each case the sale is still
    /// unconfirmed when that run ends, so the second run has to settle it.
    /// </summary>
    public enum Mishap { KilledBeforeTheAnnouncement, ConfirmationLost, DiskRefusesTheSave }

    /// <summary>
    /// Looked up again on each use, so a second run in the same test doesn't reach for a controller
    /// kept from the first.
    /// </summary>
    static KelGMPurchaseController Shop => KelGMPurchaseController.Instance;

    [Fact]
    public void TheNoAdsButtonBuysQuietForGoodButLeavesTheVideos()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Isolated.Run(() => ServicesRun.Play(folder, _ =>
        {
            var button = ServicesRun.Show(Widgets.NoAdsButton());
            ServicesRun.Click(button);
            // The sheet is still unanswered here, so the purchase is open: the banner has to stay
            // and the loading overlay covers the game.
            Assert.True(Ads.IsBannerShown && Nav.Overlay.CompareActiveContentType(ContentTypes.LoadingOverlay));
            // BuyItem returns false while another purchase is open, so the sheet clicked next
            // still belongs to the no-ads product.
            Assert.False(Shop.BuyItem(IapProductTypes.PiggyBank));
            ServicesRun.Click("Store sheet", "Store.Buy button");
            Frames.Until(() => Nav.Overlay.CompareActiveContentType(ContentTypes.PurchaseSuccessOverlay), within: 2);
            Assert.False(button.ActiveSelf || Ads.IsBannerShown);
        }));
        // A restart on the same folder shows that the purchase was saved. AdRequests is filled
        // from before the game is built, so a load asked for during start-up would be caught too.
        Isolated.Run(() => ServicesRun.Play(folder, run =>
        {
            Assert.DoesNotContain(run.AdRequests, request => request.StartsWith("load"));
            Assert.False(QuenPlayerData.IsAdsActive);
            Assert.True(KelAdController.Instance.IsRewardedVideoReady);
        }));
    }

    [Theory]
    [InlineData(Mishap.KilledBeforeTheAnnouncement)]
    [InlineData(Mishap.ConfirmationLost)]
    [InlineData(Mishap.DiskRefusesTheSave)]
    public void APaidConsumableIsGrantedExactlyOnce(Mishap mishap)
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        // The one grant may fall in either run. With the confirmation lost, the first run grants
        // and saves it, and the redelivery must add nothing; when killed early, or when the save
        // is refused, the second run has to supply it. The saved statistic therefore ends at 1
        // each time.
        Isolated.Run(() => ServicesRun.Play(folder, script: _ => CountGrants(), body: _ =>
        {
            Store.LosesConfirmations = mishap == Mishap.ConfirmationLost;
            // The trigger makes each insert into prefs abort while the game is running. It is
            // stored in the database itself and would outlast the kill, which is why it is dropped
            // before the second run.
            if (mishap == Mishap.DiskRefusesTheSave)
                ChangeSaves(folder, "CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END");
            Shop.BuyItem(IapProductTypes.PiggyBank);
            Store.Buy();
            // Passing 0 leaves no time for the announcement before the kill; 1.2 lets it go out in
            // the other two cases.
            Frames.Pass(mishap == Mishap.KilledBeforeTheAnnouncement ? 0 : 1.2);
            Assert.False(Store.Ledger.Sales.Single().Confirmed);
        }));
        ChangeSaves(folder, "DROP TRIGGER IF EXISTS refuse");

        // The store is quicker than the server, so the redelivery comes before the game has started.
        Isolated.Run(() => ServicesRun.Play(folder, script: run => run.HandshakeSeconds = 3, body: _ =>
        {
            Frames.Until(() => GameController.Instance.IsInitialized);
            // Counting starts only once the game is initialized. The handshake takes 3 seconds and
            // the body begins after 1, so a redelivery announced too early would go unheard and
            // leave the killed case at 0.
            CountGrants();
            Frames.Pass(2);
            Assert.Equal(1, PlayerData.Instance.TotalInterstitialCount);
            Assert.True(Store.Ledger.Sales.Single().Confirmed);
            Assert.Null(Nav.Overlay.ActiveView);
        }));

        // Any statistic that start-up leaves alone will do as the thing granted.
        static void CountGrants() =>
            KelGMPurchaseController.PurchaseItemSuccessful += (_, _) => PlayerData.Instance.TotalInterstitialCount++;
    }

    [Fact]
    public void EveryFailureEndsInTheFailureOverlayAndFreesTheShop() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        List<(PurchaseFailureReason, bool)> failures = [];
        KelGMPurchaseController.PurchaseItemFailed += (_, reason, byPlayer) => failures.Add((reason, byPlayer));
        KelGMPurchaseController.PurchaseItemSuccessful += (_, _) => Assert.Fail("Nothing was bought.");

        // Runs one purchase to its failure. Comparing the whole list proves that exactly one
        // failure was announced, and closing the overlay gives the next case a clear screen. A
        // null answer is for a purchase that fails before the store sheet needs one.
        void Expect(PurchaseFailureReason reason, bool byPlayer, Action? answer)
        {
            failures.Clear();
            Shop.BuyItem(IapProductTypes.PiggyBank);
            answer?.Invoke();
            Frames.Pass(2);
            Assert.Equal([(reason, byPlayer)], failures);
            Assert.Equal(ContentTypes.PurchaseFailedOverlay, Nav.Overlay.ActiveView?.ContentType);
            Nav.Overlay.Close();
            Frames.Pass(1);
        }

        Expect(PurchaseFailureReason.UserCancelled, true, () => ServicesRun.Click("Store sheet", "Store.Cancel button"));
        // Stays on for the cases below. A sale without a receipt must count as a failure, and the
        // success handler above would fail the test if it were announced.
        Store.OmitsReceipts = true;
        Expect(PurchaseFailureReason.ProductUnavailable, true, Store.Buy);
        Store.PurchaseFailure = PurchaseFailureReason.PaymentDeclined;
        Expect(PurchaseFailureReason.PaymentDeclined, true, Store.Buy);

        // A store that still holds an earlier purchase open says so; nothing else would take the loading overlay away.
        failures.Clear();
        Store.PurchaseFailure = PurchaseFailureReason.ExistingPurchasePending;
        Shop.BuyItem(IapProductTypes.PiggyBank);
        Store.Buy();
        Frames.Pass(2);
        Assert.Equal([(PurchaseFailureReason.ExistingPurchasePending, true)], failures);
        Assert.Null(Nav.Overlay.ActiveView);

        // The store is still set to answer with a pending purchase, so getting ProductUnavailable,
        // and not by the player, shows that the product was refused before the store was asked.
        Store.Unavailable.Add(IapProductTypes.PiggyBank);
        Expect(PurchaseFailureReason.ProductUnavailable, false, null);

        Shop.RestorePurchases();
        Frames.Pass(1);
        // The last Expect left a ProductUnavailable entry in the list, so a different reason at
        // its end must have come from the restore.
        Assert.Equal(PurchaseFailureReason.ExistingPurchasePending, failures[^1].Item1);
        Assert.Null(Nav.Overlay.ActiveView);
    }));

    [Fact]
    public void AStoreThatFailsToStartSellsNothingAndShowsTheListPrices() => Isolated.Run(() =>
        ServicesRun.Play(script: _ => Store.StartFailure = InitializationFailureReason.AppNotKnown, body: _ =>
        {
            // StartFailure is set in the script, before the scene starts. The shop must be
            // uninitialized and must also refuse the purchase.
            Assert.False(Shop.IsInitialized || Shop.BuyItem(IapProductTypes.RemoveAds));
            Assert.Equal("2.99", Shop.GetProductPrice(IapProductTypes.RemoveAds));
            Assert.Null(Nav.Overlay.ActiveView);
        }));

    [Fact]
    public void ALeftoverNeverPassesForThePlayersPurchaseAndARestorePaysNothingAgain() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        List<string> heard = [];
        KelGMPurchaseController.PurchaseItemSuccessful += (product, byPlayer) => heard.Add($"{product.Definition.Id} {byPlayer}");
        KelGMPurchaseController.RestorationFinished += () => heard.Add("restored");
        // Worked out before anything is bought, so it holds the reward of one starter pack and a
        // second payment by the restore would show.
        var paid = PlayerData.Coin + GameExtensions.CalculateStarterPackMoneyReward();

        Shop.BuyItem(IapProductTypes.StarterPack);
        // Delivered while the starter pack is still open, yet it must be announced as not the
        // player's. The repeat with the same second argument is announced once in all, and the
        // unknown product not at all.
        Store.Deliver(IapProductTypes.Mower, "left over");
        Store.Deliver(IapProductTypes.Mower, "left over");
        Store.Deliver("no longer sold", "older still");
        Frames.Pass(1.2);
        Store.Buy();
        Frames.Pass(1.2);
        Device.Kind = PlatformKind.IOS;
        // Two calls in a row must give one restoration: the pack is announced once more, as not by
        // the player, then a single "restored".
        Shop.RestorePurchases();
        Shop.RestorePurchases();
        Frames.Pass(1.2);

        Assert.Equal(["dwellmend_mower False", "dwellmend_starterpack True", "dwellmend_starterpack False", "restored"], heard);
        Assert.Equal(paid.Beautify(2), PlayerData.Coin.Beautify(2));
    }));

    /// <summary>
    /// Runs SQL on the saves through a connection of its own, beside the game's. Pooling is off so
    /// that disposing really closes prefs.db; a pooled connection could keep the file open after
    /// the test wants its folder gone.
    /// </summary>
    static void ChangeSaves(string folder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "prefs.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
