namespace Dwellmend.Game;

/// <summary>
/// The player's boards as tabs of one popup, league first. It fetches fresh rows for every board behind the loading
/// overlay and opens once they are in; offline, or when the rows do not come, it gives way to the no-connection overlay.
/// </summary>
public sealed class LeaderboardPopup : AsyncPopupView
{
    static readonly KelLog Log = new(nameof(LeaderboardPopup), DebugLevels.Debug);

    List<LeaderboardElement> leaderboardElements = [];
    int lastCount;
    int lastActiveTabIndex;
    bool initialized;

    // Each opening counts its own reply; one that comes after its opening has given up is left unread.
    int generation;

    public required TabControl TabControl { get; init; }
    public required Template PageTemplate { get; init; }

    public List<LeaderboardParams> LeagueData { get; private set; } = [];
    public IReadOnlyList<LeaderboardElement> LeaderboardElements => leaderboardElements;
    public int LastActiveTabIndex => lastActiveTabIndex;

    static float Timeout => GameConfig.Instance.LeaderboardDataReceiveTimeout;

    /// <summary>The title of a board's tab.</summary>
    public static void SetTableTexts(TabItem tab, LeaderboardModes mode)
    {
        var term = mode switch
        {
            LeaderboardModes.General => "LeagueTexts/GlobalLText",
            LeaderboardModes.Regional => "LeagueTexts/LocalLText",
            LeaderboardModes.League => "LeagueTexts/LeagueText",
            _ => null,
        };
        if (term is null)
        {
            Engine.Log.Warning("INVALID TAB INDEX.");
            return;
        }
        tab.TabText?.Text = Localization.Translate(term);
    }

    public override void Close()
    {
        if (initialized)
            lastActiveTabIndex = TabControl.GetActiveTab();
        base.Close();
        QuenLeaderboardController.LeaderboardExpired -= OnLeaderboardExpired;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        foreach (var page in leaderboardElements.Where(page => page.IsReady))
            page.InitPlayerCellClone();
    }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        InitTabControl();
        initialized = true;
        for (var j = 0; j < LeagueData.Count && j < leaderboardElements.Count; j++)
        {
            var (board, page) = (LeagueData[j], leaderboardElements[j]);
            var usable = LeaderboardElement.IsUsable(board);
            page.Scroller.SceneObject.SetActive(usable);
            page.TryAgainText.SetActive(!usable);
            if (usable)
                page.Initialize(board);
            page.TopTextContainer.SetActive(usable);
            page.SetReadyState(usable);
        }
        SceneObject.SetActive(true);
        if (leaderboardElements.Any(page => page.IsReady) && leaderboardElements.ElementAtOrDefault(lastActiveTabIndex) is { } shown)
            shown.Scroller.FocusPlayerAfterInitialized();
        PlayerData.ShowBannerOnInternetStatusChanged = false;
        KelAdController.Instance.ToggleBannerVisibility(false);
        IsSuccess = false;
        QuenLeaderboardController.LeaderboardExpired -= OnLeaderboardExpired;
        QuenLeaderboardController.LeaderboardExpired += OnLeaderboardExpired;
    }

    /// <summary>A period that ends while the popup is up closes it: its rows are no longer the board's.</summary>
    public void OnLeaderboardExpired(Leaderboard board) => Nav.Popup.Close();

    public void InitTabControl()
    {
        if (lastCount != LeagueData.Count)
        {
            if (leaderboardElements.Count > 0)
            {
                leaderboardElements.Clear();
                TabControl.Clear();
            }
            leaderboardElements = LeagueData.Count == 0 ? [] : TabControl.Initialize<LeaderboardElement>(LeagueData.Count, PageTemplate);
            lastCount = LeagueData.Count;
        }
        lastActiveTabIndex = Math.Clamp(lastActiveTabIndex, 0, Math.Max(LeagueData.Count - 1, 0));
        TabControl.SelectTab(lastActiveTabIndex);
        var tabs = TabControl.GetTabItems();
        for (var i = 0; i < tabs.Count && i < LeagueData.Count; i++)
            SetTableTexts(tabs[i], (LeaderboardModes)LeagueData[i].Mode);
    }

    protected override bool CheckRequiredConditions(AsyncPopupParams? parameters)
    {
        if (InternetConnectionController.HasConnection && LeaderboardController.Instance.IsInitialized())
            return true;
        Engine.Log.Warning("---LbPopup-52 - NoInternetOverlay");
        Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
        return false;
    }

    protected override IEnumerator<Wait> InitializeContent()
    {
        var opening = ++generation;
        var (completed, failed) = (false, false);
        LeaderboardController.Instance.GetLeaderboardData((success, records) =>
        {
            if (opening != generation)
                return;
            if (success && records is { Count: > 0 })
            {
                LeagueData = [.. records.OrderByDescending(board => board.Mode)];
                completed = true;
            }
            else
            {
                failed = true;
            }
        }, [.. QuenPlayerData.LeagueIds]);
        var elapsed = 0f;
        while (!completed)
        {
            yield return Wait.NextFrame;
            if (completed)
                break;
            elapsed += Clock.RealDeltaTime;
            if (failed)
            {
                Engine.Log.Warning("---LbPopup-73 - NoInternetOverlay");
                GiveUp("73");
            }
            else if (elapsed >= Timeout)
            {
                Engine.Log.Warning("---LbPopup-90 - NoInternetOverlay");
                GiveUp("90");
            }
        }
        Log.Debug($"{LeagueData.Count} boards arrived after {elapsed:0.00} s.");
    }

    // Closing the popup while it still loads stops this routine and takes the loading overlay away. A screen other than
    // the street gets the same, so that the loading overlay never stays up for a reply that is not coming.
    void GiveUp(string line)
    {
        generation++;
        var onStreet = Nav.Panel.ActivePanelView is { ContentType: ContentTypes.NewFlatPanel };
        Engine.Log.Warning(onStreet
            ? $"---LbPopup-{line} - NoInternetOverlay!!!!"
            : $"---LbPopup-{line} - NOT IN NEWFLAT NoInternetOverlay!!!!");
        Nav.Popup.CloseAndDo(() => Nav.Overlay.Open(ContentTypes.NoInternetOverlay));
    }
}
