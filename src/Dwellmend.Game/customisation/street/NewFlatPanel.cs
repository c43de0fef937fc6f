/*
 * Shows one street at a time, and Populate is the single way to change it: opening, paging and a
 * finished unlock all go through it. It replaces the cards, records the page, refreshes the
 * buttons and restarts the settling time that holds back further taps. Open subscribes to the
 * game's events and Close must undo those subscriptions, while the purchase event is followed for
 * the object's whole life. The unlock button only announces the tap; the page moves on when
 * GameController.StreetUnlocked comes back with an index.
 */
namespace Dwellmend.Game;

/// <summary>
/// The street screen between two flats: the flats of one street as cards, paging between the unlocked streets, and the
/// unlocking of the next.
/// </summary>
public sealed class NewFlatPanel : PanelView
{
    // A street that has just come in takes no taps for this long, so that a quick second tap on the unlock button,
    // which is then the next street's, does not buy that too.
    const float SettleSeconds = 0.6f;

    /// <summary>
    /// The counter's sorting order drops from 51 to 1 while the leaderboard popup is up, and goes
    /// back when that popup or this panel closes.
    /// </summary>
    const int CounterOrderUnderLeaderboard = 1;
    const int CounterOrder = 51;

    readonly KelLog log = new(nameof(NewFlatPanel), DebugLevels.Info);
    readonly List<NewFlatElement> newFlatElementList = [];
    int currentPageIndex;
    /// <summary>
    /// Set by a flat purchase and cleared only by Open. It blocks the cards and the unlock button,
    /// but not paging.
    /// </summary>
    bool buying;
    /// <summary>
    /// The Clock.RealTime from which taps count again; each Populate moves it forward.
    /// </summary>
    double settledAt;

    /// <summary>The unlock-next-street button was tapped.</summary>
    public static event Action? UnlockNeighborhoodClicked;

    public required Template CardTemplate { get; init; }
    public required SceneObject CardContainer { get; init; }
    public required Label StreetTitleText { get; init; }
    public required SceneObject NextStreetButton { get; init; }
    public required SceneObject PreviousStreetButton { get; init; }
    public required SceneObject UnlockNextStreetButton { get; init; }
    public required Label UnlockPriceText { get; init; }
    public required SceneObject PreviousBadge { get; init; }
    public required SceneObject NextBadge { get; init; }
    public required Label PreviousBadgeText { get; init; }
    public required Label NextBadgeText { get; init; }
    public required SceneObject NeedCashButton { get; init; }
    public required SceneObject StarterPackButton { get; init; }

    /// <summary>The street screen's coin counter, which the leaderboard popup must be able to cover.</summary>
    public Canvas? CoinCounterCanvas { get; init; }

    public string StreetLocalizationPath { get; init; } = "Ingame/StreetIndexText";

    public int CurrentPageIndex => currentPageIndex;
    public IReadOnlyList<NewFlatElement> Cards => newFlatElementList;

    static GameConfig Config => GameConfig.Instance;
    static StreetDataController Streets => StreetDataController.Instance;
    bool IsSettling => Clock.RealTime < settledAt;

    /// <summary>The badge's font size, smaller as the count grows longer.</summary>
    public static int GetFontSize(int count) => count switch
    {
        >= 1000 => 20,
        >= 100 => 24,
        _ => 34,
    };

    public override void Open(PanelParams panelParams)
    {
        // A purchase leaves this set, so without the reset the cards would refuse to be bought on
        // the next visit.
        buying = false;
        GameController.Instance.DoAfterInitialized(RuntimeConfig.Initialize);
        NeedCashButton.SetActive(Config.HourlyRewardEnabled);
        // The handler is called by hand because the event below reports later changes only, and
        // the button needs its state now.
        OnIsAdsActiveStatusChanged();
        Populate(PlayerData.CurrentStreetIndex);
        QuenRewardsController.NotifyRewards();

        // Everything subscribed from here on has its counterpart in Close. A handler added here
        // but not removed there would run twice after the screen is reopened.
        GameController.StreetUnlocked += OnStreetUnlocked;
        PlayerData.Stats[StatKeys.StarterPackBought].Changed += OnIsAdsActiveStatusChanged;
        Localization.LanguageChanged += OnLocalizeEvent;
        KelAdController.Instance.ToggleBannerVisibility(false);
        PlayerData.ShowBannerOnInternetStatusChanged = false;
        base.Open(panelParams);
        IsSuccess = false;
        Nav.Popup.Opening += PopupOnOpening;
        Nav.Popup.Closed += PopupOnClosed;
    }

    public override void Close()
    {
        GameController.StreetUnlocked -= OnStreetUnlocked;
        PlayerData.Stats[StatKeys.StarterPackBought].Changed -= OnIsAdsActiveStatusChanged;
        Localization.LanguageChanged -= OnLocalizeEvent;
        // The popup navigation may already be gone when the screen closes. If it is there, the
        // counter's order is restored here too, because a leaderboard still open would close after
        // PopupOnClosed has been unsubscribed.
        if (Nav.Popup is { } popups)
        {
            popups.Opening -= PopupOnOpening;
            popups.Closed -= PopupOnClosed;
            if (CoinCounterCanvas is { } counter)
                counter.SortingOrder = CounterOrder;
        }
        KelAdController.Instance.ToggleBannerVisibility(true);
        PlayerData.ShowBannerOnInternetStatusChanged = true;
        base.Close();
        OnClosed();
    }

    /// <summary>Shows the flats of one street.</summary>
    public void Populate(int streetIndex)
    {
        // The old cards are recycled before the list is cleared, since the list is what this class
        // uses to reach them.
        foreach (var card in newFlatElementList)
            card.Recycle();
        newFlatElementList.Clear();
        currentPageIndex = 0;

        // A street that is not found gives no cards, but the title, page index and buttons are
        // still set for that index.
        foreach (var flat in Streets.GetStreet(streetIndex)?.LevelDataList ?? [])
        {
            var card = CardTemplate.Spawn<NewFlatElement>(CardContainer);
            // The condition is evaluated when the card asks, not now, so it follows later changes
            // of the buying flag and the settling time.
            card.MayBuy = () => !buying && !IsSettling;
            card.Initialize(flat);
            newFlatElementList.Add(card);
        }

        ShowTitle(streetIndex);
        // Must be set before HandleButtons, which works out paging, price and badges from it.
        currentPageIndex = streetIndex;
        HandleButtons();
        // Applies after paging as well as after an unlock: a second tap on the next button 0.3
        // seconds after the first is ignored.
        settledAt = Clock.RealTime + SettleSeconds;

        // The tutorial needs the reward switched on, never yet taken, and a player beyond the
        // first street. It may be asked for at each Populate until the reward is taken.
        if (!PlayerData.HourlyRewardTakenAtLeastOnce && PlayerData.CurrentStreetIndex > 0 && Config.HourlyRewardEnabled)
            TutorialController.Existing?.StartTutorial(TutorialTypes.HourlyRewardTutorial);
    }

    /// <summary>Refreshes paging, the unlock button and the counts of unsold flats either side.</summary>
    public void HandleButtons()
    {
        int last = Streets.GetLastStreetIndex();
        PreviousStreetButton.SetActive(currentPageIndex != 0);
        NextStreetButton.SetActive(currentPageIndex != last);

        // Only the last unlocked street offers the next one. With last = 3, page 3 asks for the
        // price of street 4, while page 2 gets zero. A zero prefix hides the button, and the old
        // price text is then left as it is.
        var price = currentPageIndex == last ? Streets.CalculateStreetPrice(last + 1) : ScientificFloat.Zero;
        UnlockNextStreetButton.SetActive(price.Prefix != 0);
        if (price.Prefix != 0)
            UnlockPriceText.Text = price.Beautify(2);

        GameExtensions.GetPreviousAndNextUncompletedFlatCounts(currentPageIndex, out int previous, out int next);
        ShowBadge(PreviousBadge, PreviousBadgeText, previous);
        ShowBadge(NextBadge, NextBadgeText, next);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            Layout.Rebuild(PreviousStreetButton);
            Layout.Rebuild(NextStreetButton);
        });
    }

    public void OnNextNeighborhoodButtonClicked()
    {
        if (!IsSettling && Streets.CheckIfStreetExists(currentPageIndex + 1))
            Populate(currentPageIndex + 1);
    }

    /// <summary>
    /// Index -1 is expected not to exist on the first street, where the button is hidden; a call
    /// that still gets here changes nothing and leaves a warning.
    /// </summary>
    public void OnPreviousNeighborhoodButtonClicked()
    {
        if (IsSettling)
            return;
        if (Streets.CheckIfStreetExists(currentPageIndex - 1))
            Populate(currentPageIndex - 1);
        else
            log.Warning($"There is no street before {currentPageIndex}.");
    }

    public void OnUnlockNeighborhoodButtonClicked()
    {
        if (!buying && !IsSettling)
            UnlockNeighborhoodClicked?.Invoke();
    }

    public void OnNeedCashButtonClicked() => Nav.Popup.Register(ContentTypes.NeedCashPopup, NavigationType.Stack);

    public void OnStarterPackButtonClicked() => Nav.Popup.Register(ContentTypes.StarterPackPopup, NavigationType.Stack);

    public void OnStreetUnlocked(int index) => Populate(index);

    /// <summary>
    /// Despite the name, only the starter pack setting and whether the pack was bought decide this.
    /// </summary>
    public void OnIsAdsActiveStatusChanged() =>
        StarterPackButton.SetActive(Config.StarterPackEnabled && !PlayerData.StarterPackBought);

    public void OnLocalizeEvent() => ShowTitle(currentPageIndex);

    public void PopupOnOpening(string contentType)
    {
        if (contentType == ContentTypes.LeaderboardPopup && CoinCounterCanvas is { } counter)
            counter.SortingOrder = CounterOrderUnderLeaderboard;
    }

    public void PopupOnClosed(string contentType)
    {
        if (contentType == ContentTypes.LeaderboardPopup && CoinCounterCanvas is { } counter)
            counter.SortingOrder = CounterOrder;
    }

    /// <summary>
    /// The event is static and would keep a reference to this panel, so OnDestroy has to release
    /// it.
    /// </summary>
    protected override void OnCreate() => NewFlatElement.NewFlatElementPurchased += OnFlatBought;

    protected override void OnDestroy() => NewFlatElement.NewFlatElementPurchased -= OnFlatBought;

    // The game is on its way into the flat: nothing else on the street may be bought meanwhile.
    void OnFlatBought(LevelData _) => buying = true;

    void ShowTitle(int streetIndex)
    {
        // The parameter has to be set before the translation that uses it. Indices start at zero,
        // so street 0 is shown as 1.
        GameController.Instance.LocalizationParameterHolder.Set("StreetNumber", $"{streetIndex + 1}");
        StreetTitleText.Text = Localization.Translate(StreetLocalizationPath);
    }

    static void ShowBadge(SceneObject badge, Label text, int count)
    {
        // A count of zero hides the badge, and so does the setting; the text and size are updated
        // either way. A count of 99 gets size 34, and 100 gets 24.
        badge.SetActive(count > 0 && Config.FlatCountIndicatorEnabled);
        text.Text = $"{count}";
        text.FontSize = GetFontSize(count);
    }
}
