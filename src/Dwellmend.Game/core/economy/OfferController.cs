/*
 * Turns a finished flat into a list of offers, each with an amount, a quality and a buyer.
 * GetOfferList stores the furniture's bonus value, then draws buyers and qualities, and MakeOffer
 * prices each offer by one of two formulas, chosen by Config.SimpleEconomy. The amounts also
 * depend on the current flat and street and on the player's coins and level, so the list has to be
 * made before those move on. ShowOffer takes a finished list and opens the popup once the
 * screenshot is there.
 */
namespace Dwellmend.Game;

/// <summary>Makes the buyers' offers for a finished flat and shows them.</summary>
public sealed class OfferController : Singleton<OfferController>
{
    const int OrdinaryOfferCount = 3;
    const int BestOffererId = 0;

    readonly KelLog log = new(nameof(OfferController), DebugLevels.Debug);
    /// <summary>
    /// Used by AmountFromNextStep only; offerQualityCoefs below is its counterpart for
    /// AmountFromWorth.
    /// </summary>
    readonly Dictionary<OfferQualityTypes, float> qualityCoinCoefs = [];
    readonly Dictionary<OfferQualityTypes, float> offerQualityCoefs = [];
    /// <summary>
    /// Set by GetOfferList and read by both formulas, so an offer made outside that method would
    /// use the value of the list before.
    /// </summary>
    ScientificFloat furnitureValues = ScientificFloat.Zero;

    public OfferController()
    {
        UpdateCoefs();
        UpdateCoinCoefs();
        // The constructor has already filled the table; this second reading takes over settings
        // that changed while the game was starting.
        GameController.Instance.DoAfterInitialized(UpdateCoinCoefs);
    }

    public int CurrentFlatId => PlayerData.CurrentFlatIndex;
    public int CurrentStreetId => PlayerData.CurrentStreetIndex;
    public float OfferRandomRange => Config.OfferRandomRange;

    static GameConfig Config => GameConfig.Instance;
    static StreetDataController Streets => StreetDataController.Instance;
    static LevelData Flat => SceneController.Instance.CurrentLevelData;

    /// <summary>Three ordinary offers, at least one of them fair or good, and then the best one.</summary>
    public List<OfferData> GetOfferList(SessionProgressData sessionData)
    {
        furnitureValues = sessionData.BonusValue;
        var offers = GetOffererIds(OrdinaryOfferCount).ConvertAll(buyer => MakeOffer(GetOfferQuality(), buyer));
        // Three offers that are all Bad or Best get a Good one in exchange for the first. It keeps
        // the first one's buyer, so no buyer appears twice, and the shuffle hides that it was
        // added at the end.
        if (!offers.Exists(offer => offer.OfferQuality is OfferQualityTypes.Fair or OfferQualityTypes.Good))
        {
            offers.Add(MakeOffer(OfferQualityTypes.Good, offers[0].OffererId));
            offers.RemoveAt(0);
            offers.Shuffle();
        }
        // Added after the shuffle, so the best offer is always last. Its buyer, 0, cannot clash
        // with the drawn ones, whose numbers start at 1.
        offers.Add(MakeOffer(OfferQualityTypes.Best, BestOffererId));
        return offers;
    }

    public List<OfferData> ShowOffer(List<OfferData> offerList)
    {
        ScreenshotController.CaptureScreenshot(
            CurrentStreetId,
            CurrentFlatId,
            SceneController.Instance.CurrentLevel.SoldImageCamera,
            GameController.Instance.ScreenshotController.SoldPopupRenderTexture,
            picture => Nav.Popup.Register(new OfferPopupParams(offerList, picture)));
        return offerList;
    }

    /// <summary>Draws that many different buyers.</summary>
    public List<int> GetOffererIds(int offerCount)
    {
        // Each drawn number leaves the candidates, which rules out repeats. There must be at least
        // offerCount sprites, or the candidates run out before the loop ends.
        List<int> candidates = [.. Enumerable.Range(1, AssetController.Instance.OffererSprites.Count)];
        var drawn = new List<int>();
        while (drawn.Count < offerCount)
        {
            int index = Rng.Range(0, candidates.Count);
            drawn.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return drawn;
    }

    public OfferQualityTypes GetOfferQuality()
    {
        // Nobody makes a loss on the first street.
        bool gentle = Config.SimpleEconomy && CurrentStreetId == 0;
        // One roll from 1 to 100 is held against rising, cumulative thresholds. In the gentle case
        // no roll is Bad, 1 to 60 is Fair, and the rest is split between Good and Best by the
        // usual Good threshold.
        int roll = Rng.Range(1, 101);
        if (roll <= (gentle ? 0 : Config.BadOfferThreshold))
            return OfferQualityTypes.Bad;
        if (roll <= (gentle ? 60 : Config.FairOfferThreshold))
            return OfferQualityTypes.Fair;
        return roll <= Config.GoodOfferThreshold ? OfferQualityTypes.Good : OfferQualityTypes.Best;
    }

    /// <summary>
    /// The current flat passes whether or not its sale is recorded yet.
    /// </summary>
    public bool IsLastUnsoldFlat() =>
        Streets.Streets[CurrentStreetId].LevelDataList.All(flat => flat.Id == CurrentFlatId || flat.LevelDataDTO.Sold);

    public void UpdateCoefs()
    {
        offerQualityCoefs[OfferQualityTypes.Bad] = Config.OfferQualityCoefBad;
        offerQualityCoefs[OfferQualityTypes.Fair] = Config.OfferQualityCoefFair;
        offerQualityCoefs[OfferQualityTypes.Good] = Config.OfferQualityCoefGood;
        offerQualityCoefs[OfferQualityTypes.Best] = Config.OfferQualityCoefBest;
    }

    void UpdateCoinCoefs()
    {
        qualityCoinCoefs[OfferQualityTypes.Bad] = Config.OfferQualityMultiplierBad;
        qualityCoinCoefs[OfferQualityTypes.Fair] = Config.OfferQualityMultiplierFair;
        qualityCoinCoefs[OfferQualityTypes.Good] = Config.OfferQualityMultiplierGood;
        qualityCoinCoefs[OfferQualityTypes.Best] = Config.OfferQualityMultiplierBest;
    }

    OfferData MakeOffer(OfferQualityTypes quality, int buyer) =>
        new(Config.SimpleEconomy ? AmountFromWorth(quality) : AmountFromNextStep(quality), quality, buyer);

    /// <summary>The simple economy: buyers pay for what the flat and its furniture are worth.</summary>
    ScientificFloat AmountFromWorth(OfferQualityTypes quality)
    {
        float coefficient = offerQualityCoefs[quality];
        float luck = Rng.Range(1f, 1.05f);
        // A price of 1000 with furniture worth 200, a coefficient of 1.1 and luck of 1.02 gives
        // 1200 * 1.1 * 1.02 = 1346.4.
        var amount = (Flat.Price + furnitureValues) * coefficient * luck;
        log.Debug($"currentFlat.Price:{Flat.Price}, offerQuality:{quality} ,offerCoef:{coefficient}, randomValue:{luck}, "
            + $"furnitureValues:{furnitureValues}");
        log.Debug($"Calculated {quality} Offer: {amount}");
        return amount;
    }

    /// <summary>The other economy: buyers pay about what the player needs for the next flat, and for its street.</summary>
    ScientificFloat AmountFromNextStep(OfferQualityTypes quality)
    {
        // With five flats to a street, flat 4 leads on to flat 0 of the next street.
        bool lastOnStreet = CurrentFlatId == Config.MaxFlatCountPerNeighborhood - 1;
        var (street, flat) = lastOnStreet ? (CurrentStreetId + 1, 0) : (CurrentStreetId, CurrentFlatId + 1);
        bool streetIsOpen = Streets.CheckIfStreetExists(street);
        // A street that does not exist yet has no flat data, so the cost is worked out from its
        // first flat, and the price of unlocking it is counted separately.
        var nextCost = GameExtensions.GetFlatTotalCost(streetIsOpen ? Streets.Streets[street].LevelDataList[flat] : null, street);
        var unlockPrice = streetIsOpen ? ScientificFloat.Zero : Streets.CalculateStreetPrice(street);
        float coefficient = qualityCoinCoefs[quality];

        // The first sale has its own bands. Later, a Bad offer still follows the next flat's cost
        // if the street is finished or the player's coins fall short of it, so that the game can
        // go on. Only a player who can already pay may be offered less than the flat's worth: at a
        // price of 1000 with furniture worth 200, between 720 and 1000.
        ScientificFloat amount;
        if (PlayerData.PlayerLevel == 1)
            amount = FirstSaleAmount(nextCost, quality);
        else if (quality != OfferQualityTypes.Bad)
            amount = (nextCost * coefficient).Round(3).Random(0, OfferRandomRange) + (unlockPrice * coefficient).Round(3);
        else if (lastOnStreet || PlayerData.Coin < nextCost)
            amount = nextCost.Random(0, 0.03f) + unlockPrice.Round(3);
        else
            amount = ScientificFloat.RandomRange(((furnitureValues + Flat.Price) * 0.6f).Round(3), Flat.Price);

        // The furniture is paid for on top in every case, the first sale included.
        return amount + (furnitureValues * coefficient).Round(3).Random(OfferRandomRange, OfferRandomRange);
    }

    /// <summary>
    /// The bands rise with the quality and do not overlap, and the default case serves Best.
    /// </summary>
    static ScientificFloat FirstSaleAmount(ScientificFloat nextCost, OfferQualityTypes quality) => quality switch
    {
        OfferQualityTypes.Bad => nextCost.Random(0, 0.03f),
        OfferQualityTypes.Fair => nextCost.Random(0.04f, 0.07f),
        OfferQualityTypes.Good => nextCost.Random(0.08f, 0.11f),
        _ => nextCost.Random(0.12f, 0.15f),
    };
}
