/*
 * Leads the player through a list of offers and hands the chosen one to the sold popup. Open takes
 * the best offer out of the list, reads what the flat has cost and shows the first page; each tap
 * on the next button slides in another through LoadNextOffer. An accepted offer and a watched
 * video both end in Settle, which works out the profit, registers the sold popup and closes this
 * one. Close clears the costs and the page count, so Settle has to read them first, and the next
 * Open relies on the count being 0 again.
 */
namespace Dwellmend.Game;

/// <summary>
/// The buyers' offers for a finished flat, one page each. The player takes the one on screen, or watches a video on the last
/// page for the best, and the sold popup pays out.
/// </summary>
public sealed class OfferPopup : PopupView
{
    /// <summary>
    /// One change of page uses both values twice, out to the left and in from the right, so it
    /// takes 1.5 seconds in all.
    /// </summary>
    const float SlideDistance = 1000;
    const float SlideSeconds = 0.75f;

    readonly KelLog log = new(nameof(OfferPopup), DebugLevels.Debug);

    OfferData? currentOffer;
    OfferData? bestOffer;
    List<OfferData> offers = [];
    /// <summary>
    /// Counts the offers shown and is therefore also the list index of the next one.
    /// </summary>
    int currentOfferIndex;
    ScientificFloat flatPurchaseValue = ScientificFloat.Zero;
    ScientificFloat flatFurnitureSpentValue = ScientificFloat.Zero;
    /// <summary>
    /// The last background colour set, handed on to the sold popup so that it matches the offer
    /// taken.
    /// </summary>
    Color currentColor;
    Sprite? previewSprite;

    // A page that is sliding, or a sale that is settled, takes no more taps: no offer past the last, no second sale.
    bool sliding;
    bool settled;

    public required Transform Container { get; init; }
    public required Label HeaderText { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image OffererImage { get; init; }
    public required Image QualityImage { get; init; }
    public required Label QualityText { get; init; }
    public required Label OfferAmountText { get; init; }
    public required Label FlatInfoText { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button NextOfferButton { get; init; }
    public required RewardedVideoButtonBehaviour BestOfferButton { get; init; }

    /// <summary>The offer on screen, or none between two flats.</summary>
    public OfferData? CurrentOffer => currentOffer;

    /// <summary>How many offers have been shown, so the number of the one on screen, from 1.</summary>
    public int CurrentOfferIndex => currentOfferIndex;

    public int OfferCount => offers.Count;

    static AssetController Assets => AssetController.Instance;

    public override void Open(PopupParams parameters)
    {
        if (parameters is not OfferPopupParams offerParams)
            return;

        (sliding, settled) = (false, false);
        AcceptButton.SceneObject.SetActive(true);
        NextOfferButton.SceneObject.SetActive(true);
        BestOfferButton.SceneObject.SetActive(false);

        var list = offerParams.OfferDatas;
        // The best offer gets no page of its own; it is kept aside for GetBestOffer.
        bestOffer = list.Find(offer => offer.OfferQuality == OfferQualityTypes.Best);
        if (bestOffer is not null)
            list.Remove(bestOffer);
        var session = SessionController.Instance.SessionProgressData;
        // Both costs must be in place before LoadNextOffer, which writes their sum on the page.
        flatPurchaseValue = session.LevelData.Price;
        flatFurnitureSpentValue = session.SpentMoney;
        offers = list;
        LoadNextOffer();
        previewSprite = offerParams.PreviewSprite;

        // Removing the handler before adding it keeps a single subscription even if the popup
        // opens twice without closing.
        BestOfferButton.VideoFinished -= BestOfferOnRewardedVideoFinished;
        BestOfferButton.VideoFinished += BestOfferOnRewardedVideoFinished;
        IsSuccess = false;
        base.Open(parameters);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        if (OfferAmountText.SceneObject.Parent is { } amountLine)
            Layout.Rebuild(amountLine);
    }

    public override void Close()
    {
        base.Close();
        BestOfferButton.VideoFinished -= BestOfferOnRewardedVideoFinished;
        currentOffer = null;
        offers = [];
        currentOfferIndex = 0;
        flatPurchaseValue = ScientificFloat.Zero;
        flatFurnitureSpentValue = ScientificFloat.Zero;
    }

    public void OnAcceptButtonClicked()
    {
        // While a page slides, the current offer changes halfway through, so a tap then could take
        // an offer the player did not mean. Settle itself turns away a second sale.
        if (currentOffer is not null && !sliding)
            Settle(currentOffer, null);
    }

    public void OnNextOfferButtonClicked()
    {
        // The count equals the length of the list once the last page is on screen.
        if (sliding || settled || currentOfferIndex >= offers.Count)
            return;

        sliding = true;
        Container.TweenLocalX(-SlideDistance, SlideSeconds).WithEase(Ease.InBack).InRealTime().OnComplete(() =>
        {
            // The content is swapped while the page is off to the left; the page then jumps to the
            // right edge and slides in. The lock opens only when that second slide has ended.
            LoadNextOffer();
            Container.LocalPosition = new(SlideDistance, Container.LocalPosition.Y, 0);
            Container.TweenLocalX(0, SlideSeconds).WithEase(Ease.OutBack).InRealTime().OnComplete(() => sliding = false);
        });
    }

    public void BestOfferOnRewardedVideoFinished(RewardedVideoResult result)
    {
        if (result != RewardedVideoResult.Watched || GetBestOffer() is not { } best)
            return;
        // The Best colour is passed in because the offer sold may have had no page, or a page in
        // the colour of its own quality.
        Settle(best, Assets.OfferColors[OfferQualityTypes.Best]);
    }

    /// <summary>The offer that a watched video sells at.</summary>
    public OfferData? GetBestOffer()
    {
        // Here the offer set aside by Open is used; it is null if the list held none, and the
        // video then sells nothing.
        if (GameConfig.Instance.SimpleEconomy)
            return bestOffer;

        // Null only for an empty list, in which case the loop does not run and null is returned.
        // The comparison is strict, so the earlier of two equal offers wins: 90, 120, 120 gives
        // the second.
        OfferData? greatest = offers.FirstOrDefault();
        foreach (var offer in offers)
        {
            if (offer.OfferAmount > greatest!.OfferAmount)
                greatest = offer;
        }
        return greatest;
    }

    /// <summary>Shows a buyer drawn at random. Nothing in the game's flow asks for it.</summary>
    public void SetOffererImage() => SetOffererImage(Rng.Range(0, Assets.OffererSprites.Count));

    void LoadNextOffer()
    {
        if (currentOfferIndex >= offers.Count)
            return;

        // The increment turns the index into the page number. With three offers the first call
        // reads index 0 and shows 1/3 with the next button; the third shows 3/3 with the video
        // button in its place. A single offer shows the video button at once.
        currentOffer = offers[currentOfferIndex++];
        int number = currentOfferIndex, total = offers.Count;
        GameController.Instance.LocalizationParameterHolder.Set("Index", $"{number}/{total}");
        HeaderText.ShowTerm("Ingame/OfferIndexText");
        SetBackground(currentOffer.OfferQuality);
        SetOffererImage(currentOffer.OffererId);
        SetQuality(currentOffer.OfferQuality);
        BestOfferButton.SceneObject.SetActive(number == total);
        NextOfferButton.SceneObject.SetActive(number != total);
        OfferAmountText.Text = currentOffer.OfferAmount.Beautify(2);
        GameController.Instance.LocalizationParameterHolder.Set(
            "Money", (flatPurchaseValue + flatFurnitureSpentValue).Beautify(2));
        FlatInfoText.ShowTerm("Ingame/SpentMoneyText");
    }

    void SetBackground(OfferQualityTypes quality)
    {
        if (!Assets.OfferColors.TryGetValue(quality, out var color))
        {
            log.Warning("No corresponding color in OfferColors dictionary.");
            return;
        }
        // Without a colour for the quality, both the background and the colour for the sold popup
        // stay as they were.
        BackgroundImage.Color = currentColor = color;
    }

    void SetOffererImage(int offererId)
    {
        if (Assets.OffererSprites.TryGetValue(offererId, out var portrait))
            OffererImage.Sprite = portrait;
        else
            log.Warning("No corresponding offerer in OffererSprites dictionary.");
    }

    void SetQuality(OfferQualityTypes quality)
    {
        if (Assets.OfferQualityTypes.TryGetValue(quality, out var picture))
            QualityImage.Sprite = picture;
        else
            log.Warning("No corresponding offerQuality in OfferQualityTypes dictionary.");

        // Without a colour the label also keeps its former text. The term is built from the name
        // of the enum member, so renaming a member changes the term that is looked up.
        if (!Assets.OfferQualityTypeColors.TryGetValue(quality, out var color))
        {
            log.Warning("No corresponding offerQualityTextColor in OfferQualityTypeColors dictionary.");
            return;
        }
        QualityText.Color = color;
        QualityText.ShowTerm($"Ingame/{quality}", applyParameters: false);
    }

    void Settle(OfferData offer, Color? color)
    {
        if (settled)
            return;
        settled = true;

        // If the calculation fails, the sale still goes through with a profit of zero, which
        // SoldPopup treats as a loss and so offers no multiplier.
        var profit = ScientificFloat.Zero;
        try
        {
            profit = GameController.CalculateProfit(offer.OfferAmount, flatPurchaseValue, flatFurnitureSpentValue);
        }
        catch (Exception exception) when (exception is ArithmeticException or ArgumentException)
        {
            Log.Warning("offer or profit have problem   " + exception.Message);
        }

        if (color is { } given)
            currentColor = given;
        Nav.Popup.Register(new SoldPopupParams(
            offer.OfferQuality, profit, offer.OfferAmount, currentColor, previewSprite,
            SceneController.Instance.CurrentLevel.Rooms.Count, reopening: false));
        Nav.Popup.Close();
    }
}
