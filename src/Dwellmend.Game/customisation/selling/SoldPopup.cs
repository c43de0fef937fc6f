/*
 * Takes a sale from the player's choice to its payment and end. Open shows the figures and offers
 * either a plain button, for a loss, or a claim by video with a later way to decline.
 * ClaimX3OnRewardedVideoFinished and OnNoThanksButtonClicked both set the settled flag and call
 * Pay, which starts the flights of coins and experience and stores the closing step in
 * flatSoldAction. The ends of those flights call that step until FinishingStep finds that nothing
 * is left to wait for. A visit to the piggy bank closes the popup and registers the same
 * parameters again, so the choice is still open on return.
 */
namespace Dwellmend.Game;

/// <summary>
/// Closes the sale of a finished flat: shows the price and the profit, lets a video multiply the profit, pays the coins with a
/// flight to the counter, and raises <see cref="FlatSold"/> once it is done.
/// </summary>
public sealed class SoldPopup : PopupView
{
    const float NoThanksDelaySeconds = 2;
    /// <summary>
    /// Runs from the arrival of the last coin to the moment the coin side counts as complete.
    /// </summary>
    const float AfterCoinsSeconds = 1;

    static readonly Vector3 ButtonsPlace = new(0, -400, 0);
    static readonly Vector3 ButtonsPlaceUnderSurprise = new(0, -500, 0);

    readonly KelLog log = new(nameof(SoldPopup), DebugLevels.Debug);

    ScientificFloat currentProfit = ScientificFloat.Zero;
    ScientificFloat sellPrice = ScientificFloat.Zero;
    ScientificFloat currentEarnedExperience = ScientificFloat.Zero;
    SoldPopupParams? parameters;
    /// <summary>
    /// Set by Pay and cleared by FinishingStep; outside that span it is null, and a finished
    /// experience animation only sets its flag.
    /// </summary>
    Action? flatSoldAction;
    bool coinAnimCompleted;
    bool expAnimCompleted;
    /// <summary>
    /// A profit of exactly zero counts as a loss too.
    /// </summary>
    bool isMinusProfit;
    bool piggyBankEnabled;

    // Once the player has chosen, every further tap and late video outcome is ignored: the sale is paid and reported once.
    bool settled;
    bool finished;

    /// <summary>Profit and sell price of the offer taken, at every opening.</summary>
    public static event Action<ScientificFloat, ScientificFloat>? OfferSelected;

    /// <summary>Once, at the end: the profit to record for the flat, and the coins the popup paid.</summary>
    public static event Action<ScientificFloat, ScientificFloat>? FlatSold;

    /// <summary>The first experience crystal has reached the bar.</summary>
    public static event Action? BeginCollectingExp;

    public required SceneObject SurpriseToolContainer { get; init; }
    public required Transform ButtonsContainer { get; init; }
    public required Label ProfitText { get; init; }
    public required Label SoldText { get; init; }
    public required Label ClaimText { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image FlatThumbnailImage { get; init; }
    public required RewardedVideoButtonBehaviour ClaimButton { get; init; }
    public required SceneObject NoThanksContainer { get; init; }
    public required Button NoThanksButton { get; init; }
    public required Transform DollarIcon { get; init; }
    public required MovingCrystalAnimator CoinCrystals { get; init; }
    public required MovingCrystalAnimator PiggyBankCoinCrystals { get; init; }
    public required MovingCrystalAnimator ExpCrystals { get; init; }
    public required Color NegativeProfitColor { get; init; }
    public required Color PositiveProfitColor { get; init; }
    public required SceneObject ContinueContainer { get; init; }
    public required SceneObject ClaimContainer { get; init; }
    public required Transform BottomButtonsContainer { get; init; }
    public required SceneObject DefaultBackground { get; init; }
    public required SceneObject MultiplierBackground { get; init; }
    /// <summary>
    /// Of this transform and the next only the positions are used: BottomButtonsContainer is moved
    /// to one or the other, depending on whether the gauge is shown.
    /// </summary>
    public required Transform DefaultAdButtonTransform { get; init; }
    public required Transform MultiplierAdButtonTransform { get; init; }
    public required MultiplyElement MultiplyElement { get; init; }

    /// <summary>How the picture of a flat of one room is fitted; a larger flat is drawn as the thumbnail's own fit.</summary>
    public ImageFit OneRoomFit { get; init; } = ImageFit.Contain;

    /// <summary>The way to the next surprise skin, with its percentage.</summary>
    public ProgressBarElement? SurpriseProgressBar { get; init; }

    public Button? PiggyBankButton { get; init; }
    public ExperienceElement? ExperienceElement { get; init; }

    /// <summary>Whether the player has chosen, so that coins are under way.</summary>
    public bool IsSettled => settled;

    static GameConfig Config => GameConfig.Instance;
    static bool IsGaugeMode(bool loss) => !loss && RuntimeConfig.DynamicMultiplierEnabled;

    ImageFit manyRoomsFit;

    /// <summary>
    /// Open overwrites the thumbnail's fit, so its own value is kept here; otherwise the fit for
    /// one room would stay on for larger flats.
    /// </summary>
    protected override void OnCreate() => manyRoomsFit = FlatThumbnailImage.Fit;

    public override void Open(PopupParams popupParams)
    {
        (coinAnimCompleted, expAnimCompleted) = (false, false);
        if (popupParams is not SoldPopupParams sold)
            return;
        // Kept after closing, because the piggy bank registers this same object again and the
        // delayed OfferNoThanks looks at its Reopening flag.
        parameters = sold;
        (settled, finished, flatSoldAction) = (false, false, null);

        SetBanner(false);
        PiggyBankButton?.SceneObject.SetActive(Config.PiggyBankEnabled);
        EnablePiggyBank(Config.PiggyBankEnabled);

        currentProfit = sold.CurrentProfit;
        currentEarnedExperience = GameExtensions.CalculateOfferExperienceEarning(
            PlayerData.HomeCount + 1, Config.OfferExperienceCoefficient.Value, sold.Quality);
        sellPrice = sold.SellPrice;
        // Must come before ShowClaimMode, the text colour and the choice of buttons, which all
        // depend on it.
        isMinusProfit = currentProfit.Prefix <= 0;

        ShowClaimMode();
        Log.Guard(() => OfferSelected?.Invoke(currentProfit, sellPrice));

        ProfitText.Text = currentProfit.Beautify(2);
        ProfitText.Color = isMinusProfit ? NegativeProfitColor : PositiveProfitColor;
        RebuildProfitLine();
        // The origins are set from DollarIcon only after the profit line has been laid out again
        // with its new text, since the layout can move what stands in the line.
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            RebuildProfitLine();
            MoveCrystalOrigins();
        });

        GameController.Instance.LocalizationParameterHolder.Set("Price", sold.SellPrice.Beautify(2));
        SoldText.ShowTerm("Ingame/SoldPriceText");
        BackgroundImage.Color = sold.BackgroundColor;
        FlatThumbnailImage.Sprite = sold.PreviewSprite;
        FlatThumbnailImage.Fit = sold.RoomCount < 2 ? OneRoomFit : manyRoomsFit;

        ContinueContainer.SetActive(false);
        ClaimContainer.SetActive(false);
        ToogleSurpiseTool();
        // A loss cannot be multiplied, so only the continue button appears and the video handler
        // is not attached.
        if (isMinusProfit)
            ContinueContainer.SetActive(true);
        else
        {
            ClaimContainer.SetActive(true);
            ClaimButton.SceneObject.SetActive(true);
            NoThanksContainer.SetActive(true);
            NoThanksButton.SceneObject.SetActive(false);
            // On a first opening the way to decline appears after two seconds. A player back from
            // the piggy bank has already seen the offer and gets it at once.
            if (sold.Reopening)
                NoThanksButton.SceneObject.SetActive(true);
            else
                CoroutineController.DoAfterGivenTime(NoThanksDelaySeconds, OfferNoThanks);
            ClaimButton.VideoFinished -= ClaimX3OnRewardedVideoFinished;
            ClaimButton.VideoFinished += ClaimX3OnRewardedVideoFinished;
        }

        ExperienceElement?.Initialize();
        ExperienceElement.ExpAnimationCompleted -= ExperienceElementOnExpAnimationCompleted;
        ExperienceElement.ExpAnimationCompleted += ExperienceElementOnExpAnimationCompleted;
        Localization.LanguageChanged -= OnLocalize;
        Localization.LanguageChanged += OnLocalize;
        IsSuccess = false;
        base.Open(popupParams);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        RebuildProfitLine();
        // Takes the coin origin once more, two fixed updates after the popup has opened, in place
        // of the position that Open recorded.
        CoroutineController.DoAfterFixedUpdate(() => CoroutineController.DoAfterFixedUpdate(MoveCoinOrigin));
    }

    public override void Close()
    {
        base.Close();
        ClaimButton.VideoFinished -= ClaimX3OnRewardedVideoFinished;
        // This handler is attached by ClickAdbutton rather than by Open, and is still there if no
        // answer for a rewarded video came before the popup closed.
        KelAd.Instance.AdRequestResult -= OnAdRequestResult;
        ExperienceElement.ExpAnimationCompleted -= ExperienceElementOnExpAnimationCompleted;
        Localization.LanguageChanged -= OnLocalize;
        SetBanner(true);
    }

    public void ClaimX3OnRewardedVideoFinished(RewardedVideoResult result)
    {
        switch (result)
        {
            case RewardedVideoResult.Watched when !settled:
                // Set before anything is paid, so that a second outcome of the video finds the
                // sale settled and matches neither case.
                settled = true;
                NoThanksContainer.SetActive(false);
                EnablePiggyBank(false);
                var multiplier = RuntimeConfig.DynamicMultiplierEnabled ? MultiplyElement.GetMultiplier() : Config.ClaimXProfitCoef.Value;
                // The multiplied profit is paid on top of the sell price. With a price of 100, a
                // profit of 40 and a multiplier of 3, the sale records a profit of 120, pays 220
                // coins and triples the experience; declining records 40 and pays 100.
                var multipliedProfit = ScientificFloat.Abs(currentProfit) * multiplier;
                Pay(multipliedProfit, multipliedProfit + sellPrice, currentEarnedExperience * multiplier);
                break;
            case RewardedVideoResult.Aborted or RewardedVideoResult.Failed when !settled:
                // No reward was earned, so the needle swings again from its start and the player
                // can try once more or decline.
                MultiplyElement.ArrowMovement();
                break;
        }
    }

    /// <summary>
    /// Serves the continue button of a loss as well as the refusal of a video: the profit is
    /// recorded as it is, negative or not, and the coins are the plain sell price.
    /// </summary>
    public void OnNoThanksButtonClicked()
    {
        if (settled || parameters is null)
            return;
        settled = true;
        ClaimButton.SceneObject.SetActive(false);
        NoThanksButton.SceneObject.SetActive(false);
        ContinueContainer.SetActive(false);
        EnablePiggyBank(false);
        Pay(currentProfit, sellPrice, currentEarnedExperience,
            () => log.Debug($"NO THANKS, coin will be: {sellPrice.Beautify()}"));
    }

    public void OnPiggyBankButtonClicked()
    {
        if (!piggyBankEnabled || settled || parameters is not { } kept)
            return;

        // Blocks further taps while the popup closes; Open enables the button again if the
        // configuration allows it.
        EnablePiggyBank(false);
        if (Nav.Popup.ActiveView is not null)
            kept.Reopening = true;
        // The subscriptions are made only as this popup is closed, since they serve to notice the
        // end of the piggy bank's visit.
        Nav.Popup.CloseAndDo(() =>
        {
            Nav.Popup.Register(new PopupParams(ContentTypes.PiggyBankPopup, NavigationType.Stack));
            Nav.Popup.Closed += ReopenAfterPiggyBank;
            Nav.Popup.AllPopupsClosed += ReopenWhenNoneOpened;
        });

        // The sale must come back even if the piggy bank never opens, or the flat would stay unsold.
        void ReopenWhenNoneOpened() => ReopenAfterPiggyBank("");

        void ReopenAfterPiggyBank(string _)
        {
            // Both subscriptions go at the first of the two events, whichever it is, so the sale
            // is registered again only once. The name passed in is not looked at.
            Nav.Popup.Closed -= ReopenAfterPiggyBank;
            Nav.Popup.AllPopupsClosed -= ReopenWhenNoneOpened;
            Nav.Popup.Register(kept);
        }
    }

    /// <summary>To be called as the claim control is pressed, before its video starts.</summary>
    public void ClickAdbutton()
    {
        // Pressing the control repeatedly leaves one handler. It removes itself at the first
        // answer for a rewarded video.
        KelAd.Instance.AdRequestResult -= OnAdRequestResult;
        KelAd.Instance.AdRequestResult += OnAdRequestResult;
    }

    public void ExperienceElementOnExpAnimationCompleted()
    {
        // The flag is set before the call because FinishingStep reads it.
        expAnimCompleted = true;
        flatSoldAction?.Invoke();
    }

    public void OnLocalize()
    {
        // ClaimText holds a text already translated, so it has to be written again in the new
        // language.
        if (!IsGaugeMode(isMinusProfit))
            ShowFactor();
        else
        {
            ClaimText.Text = Localization.Translate("Ingame/Multiply");
            BottomButtonsContainer.Position = MultiplierAdButtonTransform.Position;
        }
    }

    void ShowClaimMode()
    {
        // The gauge needs both a profit and the dynamic multiplier switched on; a loss falls back
        // to the fixed factor's layout.
        var gauge = IsGaugeMode(isMinusProfit);
        if (gauge)
        {
            ClaimText.Text = Localization.Translate("Ingame/Multiply");
            BottomButtonsContainer.Position = MultiplierAdButtonTransform.Position;
        }
        else
        {
            ShowFactor();
            BottomButtonsContainer.Position = DefaultAdButtonTransform.Position;
        }
        MultiplyElement.SceneObject.SetActive(gauge);
        MultiplierBackground.SetActive(gauge);
        DefaultBackground.SetActive(!gauge);
        if (gauge)
            SetBanner(false);
    }

    void ShowFactor()
    {
        // The parameter goes in before the translation that follows, so that the text can carry
        // the current factor.
        GameController.Instance.LocalizationParameterHolder.Set("factor", $"{Config.ClaimXProfitCoef.Value}");
        ClaimText.Text = Localization.Translate("Ingame/ClaimXText");
    }

    void ToogleSurpiseTool()
    {
        SurpriseToolContainer.SetActive(false);
        ButtonsContainer.LocalPosition = ButtonsPlace;
        var customisation = GameController.Instance.CustomizationController;
        // The progress moves only while the surprise is switched on, customisation is enabled and
        // a skin is left to win.
        if (!Config.SurprisePopupEnabled || customisation.IsAllObtainableSkinsUnlocked() || !Config.CustomizationEnabled)
            return;

        SurpriseToolContainer.SetActive(true);
        ButtonsContainer.LocalPosition = ButtonsPlaceUnderSurprise;
        // The bar shows where the progress stood, then runs on to where this sale takes it.
        var step = SurpriseRewardPopup.ProgressStep;
        // The bar must receive the old progress, so this comes before the line that stores the new
        // one.
        SurpriseProgressBar?.Initialize(PlayerData.RewardProgress, step);
        PlayerData.RewardProgress = ProgressBarElement.ClampSum(PlayerData.RewardProgress, step);
    }

    void OfferNoThanks()
    {
        // The timer is not cancelled, so by now the player may have chosen or gone to the piggy
        // bank; in either case nothing is to be done.
        if (!settled && parameters is { Reopening: false })
            NoThanksButton.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The coins are paid as the first of them reaches the counter, saved together with the sale, so that a game killed
    /// before the popup has finished does not pay the flat again at its next start.
    /// </summary>
    void Pay(ScientificFloat profitToRecord, ScientificFloat coins, ScientificFloat experience, Action? onPaid = null)
    {
        if (Config.PiggyBankEnabled)
            PiggyBankCoinCrystals.Move();

        // Stored before the flights start, so that their endings find it.
        flatSoldAction = () => FinishingStep(profitToRecord, coins);
        // Needs at least one crystal, since without any no callback runs and nothing is paid. The
        // first coin lands after 0.05 s of delay, 0.5 s of burst, 0.2 s of hover and 1 s of
        // flight, so payment comes at about 1.75 s. With ten coins the last lands at about 2.2 s,
        // and the coin side is complete a second later.
        CoinCrystals.Move(
            () =>
            {
                GameController.Instance.PaySale(profitToRecord, coins);
                onPaid?.Invoke();
            },
            () => CoroutineController.DoAfterGivenTime(AfterCoinsSeconds, () =>
            {
                coinAnimCompleted = true;
                flatSoldAction?.Invoke();
            }));

        // With leaderboards off no experience is granted, and FinishingStep waits for the coins
        // alone.
        if (!RuntimeConfig.LeaderboardEnabled)
            return;
        ExperienceController.Instance.GainXp(experience);
        ExpCrystals.Move(() => BeginCollectingExp?.Invoke());
    }

    /// <summary>
    /// Called once by the coins and once by the experience bar. If the coins end first, that call
    /// returns here without effect and the bar's call, with both flags set, completes the sale.
    /// </summary>
    void FinishingStep(ScientificFloat profitToRecord, ScientificFloat coins)
    {
        // With leaderboards on, whichever of the coins and the experience bar ends last finishes the sale.
        if (finished || !coinAnimCompleted || (RuntimeConfig.LeaderboardEnabled && !expAnimCompleted))
            return;
        // Marked as finished before the event is raised, so that a call arriving from within a
        // handler cannot report the sale twice.
        finished = true;
        flatSoldAction = null;
        Log.Guard(() => FlatSold?.Invoke(profitToRecord, coins));
        Nav.Popup.Close();
    }

    void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        // An answer for another format leaves the subscription in place, as the video's own is
        // still to come.
        if (format != AdFormat.RewardedVideo)
            return;
        KelAd.Instance.AdRequestResult -= OnAdRequestResult;
        // The pattern covers both results before the settled test is applied. No video will play,
        // so the needle is set swinging again.
        if (result is AdNetworkResult.NoFill or AdNetworkResult.Fail && !settled)
            MultiplyElement.ArrowMovement();
    }

    void MoveCrystalOrigins()
    {
        MoveCoinOrigin();
        ExpCrystals.Transform.Position = DollarIcon.Position;
    }

    // Once the player has chosen, the piggy bank takes no tap: the coins are already on their way.
    void EnablePiggyBank(bool enabled)
    {
        // The flag is kept apart from the button because the button is optional and the click
        // handler checks the flag itself.
        piggyBankEnabled = enabled;
        if (PiggyBankButton is { } button)
            button.Interactable = enabled;
    }

    void RebuildProfitLine()
    {
        if (ProfitText.SceneObject.Parent is { } line)
            Layout.Rebuild(line);
    }

    /// <summary>
    /// The crystals burst from the local zero of their animator, so moving the animator moves the
    /// point they start from.
    /// </summary>
    void MoveCoinOrigin() => CoinCrystals.Transform.Position = DollarIcon.Position;

    static void SetBanner(bool shown)
    {
        KelAdController.Instance.ToggleBannerVisibility(shown);
        // Stored together with the visible state so that the two agree; Open hides the banner
        // through here and Close brings it back.
        PlayerData.ShowBannerOnInternetStatusChanged = shown;
    }
}
