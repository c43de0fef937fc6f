/*
 * Plays a whole sale, online and offline, and checks that repeated clicks neither pay nor charge
 * twice. An AutoPlayer renovates the flat, then the test clicks through the offers, the sold popup
 * and the street panel itself. FlatSold and the wallet are compared with the amounts that the sold
 * popup was given.
 */
using Dwellmend.Playtest;

namespace Dwellmend.Tests;

/// <summary>The first flat, renovated and sold through the popups, and the next bought on the street.</summary>
public sealed class SaleTests : GameTest
{
    static SoldPopup Popup => Assert.IsType<SoldPopup>(Nav.Popup.ActiveView);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_is_paid_once_whatever_the_player_clicks(bool offline) => Isolated.Run(() =>
    {
        // The device is put offline in the callback for the saved state, so the game launches
        // without a connection.
        using var game = Launch("{}", saved: offline ? () => StandInServices.Device.Offline = true : null);
        var player = new AutoPlayer(game);
        List<(double Profit, double Coins)> sales = [];
        // Subscribed before the renovation, so the list holds every sale and a second payment
        // would show up in it.
        SoldPopup.FlatSold += (profit, coins) => sales.Add((Number(profit), Number(coins)));
        player.Renovate();

        // Offline, every video says that it needs a connection, and the offers can still be taken as they are.
        game.PassUntil(() => Nav.Popup.ActiveView is OfferPopup offers && offers.AcceptButton.IsUsable);
        var offerPopup = (OfferPopup)Nav.Popup.ActiveView!;
        // The best offer button appears on the last page, so its icon can be checked only after
        // paging there.
        while (offerPopup.CurrentOfferIndex < offerPopup.OfferCount)
        {
            Click(game, offerPopup.NextOfferButton.SceneObject);
            game.Pass(2);
        }
        Assert.Equal(offline, offerPopup.BestOfferButton.NoInternetIcon!.ActiveInScene);
        Click(game, offerPopup.AcceptButton.SceneObject);
        game.PassUntil(() => Nav.Popup.ActiveView is SoldPopup);
        game.Pass(2.5);

        var sale = Assert.IsType<SoldPopupParams>(Nav.Popup.ActiveParams);
        // The wallet is read while the popup is open and before a button is clicked, so it does
        // not yet include this sale.
        var (profit, price, before) = (Number(sale.CurrentProfit), Number(sale.SellPrice), Coins);
        Assert.True(profit > 0);
        Assert.Equal(offline, Popup.ClaimButton.NoInternetIcon!.ActiveInScene);
        Click(game, offline ? Popup.NoThanksButton.SceneObject : Popup.ClaimButton.SceneObject, times: 3);
        // Clicking the other button as well must not add a second payment to the one already under
        // way.
        Click(game, Popup.NoThanksButton.SceneObject, times: 2);
        game.PassUntil(() => Nav.Panel.ActiveView is NewFlatPanel && Nav.Popup.ActiveView is null, 20);

        // A claimed video adds three times the profit to the price. With a price of 1000 and a
        // profit of 200 that is 1600 online, and 1000 offline.
        var paid = offline ? price : profit * 3 + price;
        var (soldProfit, soldCoins) = Assert.Single(sales);
        Assert.Equal(offline ? profit : profit * 3, soldProfit, 0.1);
        Assert.Equal(paid, soldCoins, 0.1);

        // The wallet keeps four digits.
        Assert.Equal(before + paid, Coins, (before + paid) / 1000);
        var card = Nav.Panel.GetDefinition<NewFlatPanel>().Cards[0];
        Assert.Equal((false, true), (card.PriceContainer.ActiveSelf, card.SoldContainer.ActiveSelf));
        Assert.NotNull(card.SoldThumbnailImage.Sprite);

        // The next flat is bought once, however often it is tapped.
        var next = Nav.Panel.GetDefinition<NewFlatPanel>().Cards[1];
        game.Pass(1);
        Click(game, next.SceneObject, times: 3);
        game.Pass(2);
        Assert.Equal(1, PlayerData.CurrentFlatIndex);
        // The price is taken off once for three taps, and the flat index moves on by one only.
        Assert.Equal(before + paid - Number(next.LevelData!.Price), Coins, (before + paid) / 1000);
        Assert.False(PlayerData.NewFlatRequired);
    });
}
