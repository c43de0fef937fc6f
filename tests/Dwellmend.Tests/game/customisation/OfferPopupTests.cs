/*
 * Follows the offer popup from its first page to the sale, with either the shown offer accepted or
 * a video watched for the best one. Show queues the popup on a HudStage, clicks and passed time
 * drive it, and the outcome is read from the SoldPopup that replaces it. Popup and Sold look up
 * the active view on each use, and fail the test if another kind is on top.
 */
namespace Dwellmend.Tests;

/// <summary>The buyers' offers, shown on a flat in play with offers of the test's own.</summary>
public sealed class OfferPopupTests
{
    static OfferPopup Popup => Assert.IsType<OfferPopup>(Nav.Popup.ActiveView);
    static SoldPopupParams Sold => Assert.IsType<SoldPopupParams>(Nav.Popup.ActiveParams);

    static OfferPopup Show(HudStage stage, params OfferData[] offers)
    {
        Nav.Popup.Register(new OfferPopupParams([.. offers], new Sprite(new Texture(4, 4))));
        // The popup is only queued by Register, and the second that passes lets it open.
        stage.Game.Pass(1);
        return Popup;
    }

    static void PageToTheLast(HudStage stage)
    {
        // The index counts from 1, so it equals the count on the last page. Two seconds let each
        // slide finish, because taps during a slide are not counted.
        while (Popup.CurrentOfferIndex < Popup.OfferCount)
        {
            stage.Click(Popup.NextOfferButton);
            stage.Game.Pass(2);
        }
    }

    [Fact]
    public void Offers_come_one_page_at_a_time_and_the_one_taken_is_sold_once() => Isolated.Run(() => HudStage.Play(stage =>
    {
        // Four offers go in but three are paged through. The best one is left out of the pages and
        // is had through the button on the last page.
        var popup = Show(stage,
            new(1000, OfferQualityTypes.Fair, 1), new(2000, OfferQualityTypes.Good, 2), new(500, OfferQualityTypes.Bad, 3),
            new(3000, OfferQualityTypes.Best, 0));
        var session = SessionController.Instance.SessionProgressData;
        // Each page must show what the flat has cost so far: its price plus the money spent on it.
        var spent = (session.LevelData.Price + session.SpentMoney).Beautify(2);
        List<(string, bool, bool)> pages = [];
        for (var page = 0; page < 3; page++)
        {
            pages.Add((popup.HeaderText.Text, popup.NextOfferButton.SceneObject.ActiveSelf, popup.BestOfferButton.SceneObject.ActiveSelf));
            Assert.Contains(spent, popup.FlatInfoText.Text);

            // However fast the player taps, one slide brings one offer.
            if (page < 2)
                stage.Click(popup.NextOfferButton, times: 3);
            stage.Game.Pass(2);
        }
        // The button is hidden on the last page, so its handler is called directly. The index must
        // stay at 3.
        popup.OnNextOfferButtonClicked();
        stage.Game.Pass(2);
        Assert.Equal([("Offer 1/3", true, false), ("Offer 2/3", true, false), ("Offer 3/3", false, true)], pages);
        Assert.Equal((3, "500"), (popup.CurrentOfferIndex, popup.OfferAmountText.Text));

        stage.Click(popup.AcceptButton, times: 2);
        stage.Game.Pass(1);
        Assert.IsType<SoldPopup>(Nav.Popup.ActiveView);
        // The second tap on accept must not have queued another sale behind the first.
        Assert.False(Nav.Popup.ExistsInQueue(ContentTypes.SoldPopup));
        Assert.Equal((OfferQualityTypes.Bad, 500.0), (Sold.Quality, (double)Sold.SellPrice));
        Assert.Equal(AssetController.Instance.OfferColors[OfferQualityTypes.Bad], Sold.BackgroundColor);

        // An offer under what the flat cost is a loss, which can only be taken as it is.
        var popupView = (SoldPopup)Nav.Popup.ActiveView!;
        // The 500 accepted is less than was spent, so the profit is negative and the popup shows
        // continue in place of claim.
        Assert.True(Sold.CurrentProfit < ScientificFloat.Zero);
        Assert.Equal((true, false), (popupView.ContinueContainer.ActiveSelf, popupView.ClaimContainer.ActiveSelf));
    }));

    [Theory]
    [InlineData(true, 3000, OfferQualityTypes.Best)]
    [InlineData(false, 2000, OfferQualityTypes.Good)]
    public void A_watched_video_sells_at_the_best_offer(bool simpleEconomy, double price, OfferQualityTypes quality) =>
        Isolated.Run(() => HudStage.Play(stage =>
        {
            Show(stage,
                new(1000, OfferQualityTypes.Fair, 1), new(2000, OfferQualityTypes.Good, 2), new(2000, OfferQualityTypes.Fair, 3),
                new(3000, OfferQualityTypes.Best, 0));
            PageToTheLast(stage);

            // A video that cannot be had changes nothing, and may be tried again.
            StandInServices.Ads.RewardedFills = false;
            stage.Click(Popup.BestOfferButton);
            stage.Game.Pass(8);
            Assert.Equal((3, true), (Popup.CurrentOfferIndex, Popup.BestOfferButton.IsClickable));

            StandInServices.Ads.RewardedFills = true;
            stage.Click(Popup.BestOfferButton);
            stage.Game.PassUntil(() => Nav.Popup.ActiveView is SoldPopup, 20);
            // In the simple economy the sale is at 3000. Otherwise it is at 2000, the highest of
            // the three paged offers, and of the two at that price the Good one is taken.
            Assert.Equal((quality, price), (Sold.Quality, (double)Sold.SellPrice));
            // The background is that of the best offer in both cases, even when the quality sold
            // is Good.
            Assert.Equal(AssetController.Instance.OfferColors[OfferQualityTypes.Best], Sold.BackgroundColor);
        }, $$"""{ "simpleEconomy": {{(simpleEconomy ? "true" : "false")}} }"""));
}
