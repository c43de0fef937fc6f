/*
 * Starts one simulated game, opens its popups, overlays and panels in turn, and adds a picture of
 * each to one contact sheet. Panel, Popup and Overlay lead to Show, which opens a screen on its
 * navigation layer, lets time pass, takes the picture and closes the layer. AdBreak and
 * ServiceSheet follow the same pattern for what lies outside the navigation. The pictures share
 * one game and its player data, so a value set for one popup still holds for those after it.
 */
namespace Dwellmend.Playtest;

/// <summary>The panels, popups and overlays, each opened over the running game. A new screen is one line here.</summary>
sealed class ScreensSheet : Sheet
{
    /// <summary>
    /// Set at the start of Draw for the helpers below, and null until then, so none of them can be
    /// called earlier.
    /// </summary>
    Studio studio = null!;

    public override void Draw(Studio studio)
    {
        this.studio = studio;
        studio.Columns = 5;
        var game = studio.StartGame("""{ "leaderboardEnabled": true }""");
        // Popups are pictured over the flat, so the in-game panel has to be up before the first
        // one opens.
        game.PassUntil(() => Nav.Panel.CompareActiveContentType(ContentTypes.InGamePanel), seconds: 5);

        Popup(new PopupParams(ContentTypes.UpdateRequiredPopup));
        Popup(new EnableBillingPopupParams("Purchases are switched off"));
        Popup(new GeneralInformationPopupParams("Shall we tell you when your reward is ready?", Icons.Clock, isClosable: true,
            new("Not now", Role.Blue.Top, () => { }), new("Yes", Role.Green.Top, () => { })));
        var flat = AssetController.Instance.LevelThumbnails[1];
        Popup(new OfferPopupParams(
            [new(12_400, OfferQualityTypes.Good, 1), new(9_800, OfferQualityTypes.Fair, 2), new(15_000, OfferQualityTypes.Best, 0)],
            flat));
        Popup(new SoldPopupParams(OfferQualityTypes.Good, 2_100, 12_400,
            AssetController.Instance.OfferColors[OfferQualityTypes.Good], flat, roomCount: 1, reopening: true));
        Popup(new PopupParams(ContentTypes.NeedCashPopup));
        // The same popup is pictured without and then with a running cooldown. The end is counted
        // from the simulated clock, which stands at a fixed date when the studio opens.
        PlayerData.RewardCooldownEndDate = Clock.UtcNow.AddMinutes(42);
        Popup(new PopupParams(ContentTypes.NeedCashPopup));
        PlayerData.PiggyBankCoin = 2600;
        Popup(new PopupParams(ContentTypes.PiggyBankPopup));
        Popup(new PopupParams(ContentTypes.StarterPackPopup));
        Popup(new SurpriseRewardPopupParams(SkinTypes.Filling2));
        Popup(new SkinsPopupParams(MiniGameType.WallRepair, SkinTypes.Filling1));
        Show(Nav.Popup, "SkinPopup, a skin for coins", () => TapSkin(MiniGameType.Gardening, SkinTypes.Mowing3));
        Show(Nav.Popup, "SkinPopup, a skin for a video", () => TapSkin(MiniGameType.GlassRepair, SkinTypes.Squeegeeing2));
        Popup(new PopupParams(ContentTypes.SettingsPopup));
        Popup(new PopupParams(ContentTypes.LanguagePopup));
        // The count is tested as well as readiness, because All is also true of an empty list.
        game.PassUntil(() => LeaderboardController.Instance.Leaderboards.Count == 3 &&
            LeaderboardController.Instance.Leaderboards.All(board => board.Ready), seconds: 10);
        Popup(new PopupParams(ContentTypes.LeaderboardPopup, NavigationType.Stack));
        Overlay(new PlayerInfoOverlayParams(new GameLeaderboardEntryModel { PlayerName = "Νεφέλη", PlayerRank = 7, PlayerScore = 12_345 }));
        // The same move is caught at 1.7 seconds, while the climb is under way, and again below at
        // 3 seconds, when it has come to rest.
        Show(Nav.Popup, "LeaderboardProgressPopup, mid-climb", () => Nav.Popup.Open(LeagueMove(20, 15)), seconds: 1.7);
        Show(Nav.Popup, "LeaderboardProgressPopup, from out of sight", () => Nav.Popup.Open(LeagueMove(28, 3)), seconds: 1.7);
        Show(Nav.Popup, "LeaderboardProgressPopup, settled", () => Nav.Popup.Open(LeagueMove(20, 15)), seconds: 3);
        Popup(new LeagueRewardPopupParams(new RewardData(1, 1, new LeagueReward((int)LeaderboardModes.League, 3, 35000))));
        Popup(new QuenRewardPopupParams(new RewardData(0, 0, new NotificationReward(2))));
        Overlay(AdContentTypes.ConsentOverlay);
        Overlay(new IDFAAuthorizationOverlayParams(openedAtStart: true, isInitial: true));
        Overlay(ContentTypes.LoadingOverlay);
        Overlay(ContentTypes.NoInternetOverlay);
        Overlay(ContentTypes.PurchaseSuccessOverlay);
        Overlay(ContentTypes.PurchaseFailedOverlay);
        Overlay(ContentTypes.AdsNotReadyOverlay);
        // Panels come after the popups and overlays, since changing the panel takes the in-game
        // one away from behind whatever is pictured next.
        Panel(ContentTypes.NewFlatPanel);
        Panel(ContentTypes.LoadingPanel);
        Panel(ContentTypes.MainMenuPanel);
        AdBreak();
        ServiceSheet("no-ads purchase", NoAdsButtonBehaviour.DefaultClickHandler, () =>
        {
            // Time passes between the cancel and the close, so that an overlay opened by the
            // cancelled purchase is there to be closed and does not stay in the next picture.
            StandIns.StandInServices.Store.Cancel();
            studio.Pass(1.5);
            Nav.Overlay.Close();
        });
        ServiceSheet("rating", Platform.Rating.Show, StandIns.StandInServices.Rating.Postpone);
    }

    /// <summary>A league board of thirty on which the player has moved between two ranks.</summary>
    static LeaderboardProgressPopupParams LeagueMove(int from, int to)
    {
        // Ten names serve thirty rows by rank % 10, so ranks 1, 11 and 21 are all "Orrin", and
        // rank 10 wraps round to "Maple".
        string[] names = ["Maple", "Orrin", "Juno", "Søren", "Łucja", "さくら", "지민", "Νεφέλη", "ليلى", "Дмитрий"];
        var rows = Enumerable.Range(1, 30).Select(rank => (LeaderboardEntryModel)new GameLeaderboardEntryModel
        {
            // The row at the new rank carries the player's own id and name. The others get ids
            // from 1001 to 1030, and scores fall by 97 a rank, from 3903 to 1090.
            PlayerId = rank == to ? KelGm.PlayerId : 1000 + rank,
            PlayerName = rank == to ? PlayerData.PlayerName : names[rank % names.Length],
            PlayerRank = (uint)rank,
            PlayerScore = 4000 - rank * 97,
            RankReward = LeaderboardController.LeaguePrize(10, 4000, rank),
        }).ToList();
        // Rows start at rank 1, so to - 1 is the index of the player's row: rank 15 is at index
        // 14.
        return new(new(2, LeaderboardState.RankingUpdated, (int)LeaderboardModes.League, KelGm.ServerTimeNow.AddHours(50), rows,
            to - 1, from, 5, 26));
    }

    /// <summary>
    /// Opens the skins on the given tab, then presses the cell of one skin. Single throws unless
    /// exactly one cell shows that skin, so the tab has to be the one that holds it.
    /// </summary>
    static void TapSkin(MiniGameType tab, SkinTypes skin)
    {
        Nav.Popup.Open(new SkinsPopupParams(tab, skin));
        Scene.FindAll<ToolSkinElement>().Single(cell => cell.SkinType == skin).OnToolSkinElementButtonClicked();
    }

    void Panel(string contentType) => Show(Nav.Panel, contentType, () => Nav.Panel.ChangePanel(contentType));

    void Popup(PopupParams request) => Show(Nav.Popup, request.ContentType, () => Nav.Popup.Open(request));

    void Overlay(string contentType) => Overlay(new OverlayParams(contentType));

    void Overlay(OverlayParams request) => Show(Nav.Overlay, request.ContentType, () => Nav.Overlay.Open(request));

    /// <summary>
    /// The wait before the picture lets the opening animation play, and a caller changes it to
    /// catch another moment. The half second after closing lets the screen leave before the next
    /// one opens.
    /// </summary>
    void Show(ContentManagerBase layer, string label, Action open, double seconds = 1)
    {
        open();
        studio.Pass(seconds);
        studio.Add(label);
        layer.Close();
        studio.Pass(0.5);
    }

    // The ad break and the services' sheets are not screens of the navigation, so each is opened and closed its own way.
    void AdBreak()
    {
        var view = Scene.Find<AdBreakView>()!;
        view.ToggleAdsBreak(true, () => { });
        studio.Pass(1.6);
        studio.Add("ad break");
        view.ToggleAdsBreak(false, () => { });
        studio.Pass(1.2);
    }

    void ServiceSheet(string label, Action open, Action close)
    {
        open();
        studio.Pass(0.6);
        studio.Add(label);
        close();
        studio.Pass(1);
    }
}
