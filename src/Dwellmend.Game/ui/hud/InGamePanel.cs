/*
 * Runs the HUD for as long as a flat is open: Open sets up the elements, subscribes to the buttons
 * and the session, and fills in the current room, and Close undoes this. Presses on the mini-game
 * buttons and on the level progress meet in OnMiniGameButtonClicked, which raises
 * MiniGameSelected; the session's events then come back to move the buttons, the confetti and the
 * banner. A finished room tears the elements down and builds them again without closing the panel.
 * JobProgressBar and MiniButtonView subscribe to events in Initialize, so DisposeAll has to run
 * before they are initialized again.
 */
namespace Dwellmend.Game;

/// <summary>
/// The HUD of a flat. It hosts the elements and turns the player's choices into the events that drive the session.
/// </summary>
public sealed class InGamePanel : PanelView
{
    // Above the popups that settle the sale, one of which fills the bar.
    const int ExperienceSortingOrder = 55;
    const float BannerTweenSeconds = 0.5f;
    const float BannerHoldSeconds = 1.5f;

    static readonly KelLog Log = new("InGamePanel", DebugLevels.Debug);

    /// <summary>
    /// Null while the panel is closed, and also when it was opened with parameters of another type;
    /// InitializeRoom then falls back on the session's own progress.
    /// </summary>
    InGamePanelParams? parameters;
    bool isCustomizationEnabled;

    public static event Action<MiniGameType>? MiniGameSelected;

    /// <summary>The player has confirmed that the job is done, and any ad break is over.</summary>
    public static event Action? CompleteCurrentJob;

#pragma warning disable CS0067 // The material picker reports colours itself; this stays for listeners that ask the HUD.
    public static event Action<ColorTypes>? ColorSelected;
#pragma warning restore CS0067

    public required LevelIndicatorElement LevelIndicator { get; init; }
    public required SceneObject VibrationIndicator { get; init; }
    public required SceneObject HouseCompletedBanner { get; init; }
    public required Action PlayConfetti { get; init; }
    public required LevelProgressBar LevelProgressBar { get; init; }
    public required MiniButtonView MiniButtonView { get; init; }
    public required FurnitureButtonView FurnitureButtonView { get; init; }
    public required JobProgressBar JobProgressBar { get; init; }
    public required PickerView PickerView { get; init; }
    public required FurnitureView FurnitureView { get; init; }
    public required SuccessWordsElement SuccessWordsElement { get; init; }
    public required SceneObject ToolsButton { get; init; }
    public required SceneObject PiggyBankButton { get; init; }
    public required ExperienceElement ExperienceElement { get; init; }

    /// <summary>Where collected experience flies to.</summary>
    public required Transform ExperienceCollectTransform { get; init; }

    static SessionController Session => SessionController.Instance;
    static GameConfig Config => GameConfig.Instance;
    /// <summary>
    /// On level 1 this is true only if the config asks for it; from level 2 on it is true whatever
    /// the config says.
    /// </summary>
    static bool AreShopButtonsIntroduced => PlayerData.PlayerLevel > 1 || Config.PiggyAndToolButtonsEnabledAtLevel1;

    public override void Open(PanelParams panelParams)
    {
        // Read before the first call to TogglePiggyAndToolButtons, which depends on it, and then
        // kept until the next Open.
        isCustomizationEnabled = Config.CustomizationEnabled;
        ShowLevelIndicator(true);
        TogglePiggyAndToolButtons(shown: true, Session.CurrentJobType);
        InitializeElements();
        RegisterEvents();
        ExperienceElement.SceneObject.SetActive(false);
        parameters = panelParams as InGamePanelParams;
        InitializeRoom();
        base.Open(panelParams);
        IsSuccess = false;
    }

    public override void Close()
    {
        base.Close();
        DisposeAll();
        parameters = null;
        UnregisterEvents();
        OnClosed();
    }

    public void OnCompleteJobButtonClicked() =>
        InterstitialController.Instance.NewStartInterstitialAttempt(static () => CompleteCurrentJob?.Invoke());

    public void OnToolsButtonClicked()
    {
        // Between jobs there is no job to show skins for, so the popup opens on the skin of
        // Filling. A job without a chosen skin yields the default value of the dictionary.
        var job = Session.CurrentJobType == JobType.None ? JobType.Filling : Session.CurrentJobType;
        var skin = GameController.Instance.CustomizationController.SelectedSkins.GetValueOrDefault(job);
        Nav.Popup.Register(new SkinsPopupParams(Session.CurrentMiniGameType, skin));
    }

    void RegisterEvents()
    {
        MiniButtonView.MiniButtonViewButtonClicked += OnMiniGameButtonClicked;
        MiniButtonElement.MiniGameButtonClicked += OnMiniGameButtonClicked;
        LevelProgressElement.MiniGameButtonClicked += OnMiniGameButtonClicked;
        Session.JobStarted += OnJobStarted;
        Session.JobCompleted += OnJobCompleted;
        Session.RoomCompleted += OnRoomCompleted;
        Session.JobProgressChanged += OnJobProgressChanged;
        Session.SessionEnded += OnSessionEnded;
    }

    void UnregisterEvents()
    {
        MiniButtonView.MiniButtonViewButtonClicked -= OnMiniGameButtonClicked;
        MiniButtonElement.MiniGameButtonClicked -= OnMiniGameButtonClicked;
        LevelProgressElement.MiniGameButtonClicked -= OnMiniGameButtonClicked;
        Session.JobStarted -= OnJobStarted;
        Session.JobCompleted -= OnJobCompleted;
        Session.RoomCompleted -= OnRoomCompleted;
        Session.JobProgressChanged -= OnJobProgressChanged;
        Session.SessionEnded -= OnSessionEnded;
        // The panel may close in the middle of a mini game, when these two handlers are still
        // attached.
        StopFollowingMiniGame();
    }

    void InitializeElements()
    {
        JobProgressBar.Initialize();
        PickerView.Initialize();
        FurnitureView.Initialize();
    }

    void InitializeRoom()
    {
        if (parameters is null)
            InitializeWithoutParameters();
        else
            InitializeWithParameters(parameters);
    }

    void InitializeWithParameters(InGamePanelParams request)
    {
        // The index is read from the session at each call, so the same parameters serve every room
        // of the flat in turn.
        var room = request.ProgressData.Rooms[Session.CurrentRoomIndex];
        LevelProgressBar.InitializeProgressElement(room);

        // Furniture is left out because it has a button view of its own, which gets its pieces
        // only when no other game of the room is open.
        var open = Locate(room.Keys.Where(type => type != MiniGameType.Furniture && !room[type].IsCompleted));
        if (open.Count > 0)
        {
            FurnitureButtonView.Initialize();
            MiniButtonView.Initialize(open, visible: true);
        }
        else
        {
            // The list is empty here, but the call still subscribes the view to its events, which
            // the next Dispose takes back.
            MiniButtonView.Initialize(open);
            FurnitureButtonView.Initialize(HudScene.CurrentRoom.GetFurnitureData() ?? []);
        }
    }

    void InitializeWithoutParameters()
    {
        List<MiniGameType> types = [.. Session.SessionProgressData.Rooms[Session.CurrentRoomIndex].Keys];
        if (!types.Remove(MiniGameType.Furniture))
            Log.Warning("miniGame list does not contains furniture type !", "Open");

        LevelProgressBar.InitializeProgressElement(types);
        // Finished games are passed along too: each button looks up its own progress and hides
        // itself if its game is done.
        MiniButtonView.Initialize(Locate(types));
        FurnitureButtonView.Initialize();
    }

    static List<(MiniGameType, Vector3)> Locate(IEnumerable<MiniGameType> types) =>
        [.. types.Select(type => (type, HudScene.CurrentRoom.GetMiniGamePosition(type)))];

    void DisposeAll()
    {
        LevelProgressBar.Dispose();
        MiniButtonView.Dispose();
        JobProgressBar.Dispose();
        FurnitureButtonView.Dispose();
        PickerView.Dispose();
        FurnitureView.Dispose();
        ExperienceElement.Dispose();
        // The canvas exists only if a session ended with the leaderboard on. Removing it here
        // keeps a later session from adding a second one.
        ExperienceElement.SceneObject.Get<Canvas>()?.Remove();
    }

    void ShowLevelIndicator(bool shown)
    {
        LevelIndicator.SceneObject.SetActive(shown);
        VibrationIndicator.SetActive(!shown);
    }

    /// <summary>
    /// Decorating hides both buttons, and any other job hides the piggy bank and lets shown decide
    /// on the tools. With JobType.None, shown is ignored and the player's level or the config
    /// decides. For example, shown true with Filling gives tools without a piggy bank, provided
    /// customization is enabled.
    /// </summary>
    void TogglePiggyAndToolButtons(bool shown, JobType type)
    {
        var (tools, piggyBank) = type switch
        {
            JobType.Decorating => (false, false),
            not JobType.None => (shown, false),
            _ => (AreShopButtonsIntroduced, AreShopButtonsIntroduced),
        };
        ToolsButton.SetActive(tools && isCustomizationEnabled);
        PiggyBankButton.SetActive(piggyBank && Config.PiggyBankEnabled);
    }

    void OnMiniGameButtonClicked(MiniGameType type)
    {
        // Drops the handlers of an earlier pick that never completed; otherwise they would be
        // attached twice and one ending would set off the confetti twice.
        StopFollowingMiniGame();
        // Attached before MiniGameSelected is raised, so that nothing the session reports in
        // answer to it is missed.
        Session.MiniGameCompleted += OnMiniGameCompleted;
        Session.MiniGameEnding += OnMiniGameEnding;
        ShowLevelIndicator(false);
        MiniGameSelected?.Invoke(type);
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can be called whether or not a
    /// mini game is running.
    /// </summary>
    void StopFollowingMiniGame()
    {
        Session.MiniGameCompleted -= OnMiniGameCompleted;
        Session.MiniGameEnding -= OnMiniGameEnding;
    }

    void OnMiniGameEnding(MiniGameType type)
    {
        PlayConfetti();
        SuccessWordsElement.ShootRandomWord();
    }

    void OnMiniGameCompleted(MiniGameType type)
    {
        StopFollowingMiniGame();
        ShowLevelIndicator(true);
    }

    void OnJobStarted(JobData job)
    {
        // Without this check a new job would bring up the tools on level 1 before they are
        // introduced.
        if (AreShopButtonsIntroduced)
            TogglePiggyAndToolButtons(shown: true, job.JobType);
    }

    /// <summary>
    /// The first progress of a job hides the tools, and they stay hidden until another event shows
    /// them, such as the start of the next job.
    /// </summary>
    void OnJobProgressChanged(JobType type, float percent) => TogglePiggyAndToolButtons(shown: false, type);

    void OnJobCompleted(JobType type)
    {
        // When the whole flat is done the confetti comes with the banner, whatever
        // ConfettiAfterJobDone says.
        if (Session.SessionProgressData.IsCompleted)
        {
            TogglePiggyAndToolButtons(shown: true, type);
            ShowHouseCompleted();
        }
        else if (Config.ConfettiAfterJobDone)
        {
            PlayConfetti();
        }
    }

    void ShowHouseCompleted()
    {
        // With several rooms the camera first needs a second to take in the whole flat.
        var delay = Session.SessionProgressData.Rooms.Count > 1 ? 1 : 0;
        var banner = HouseCompletedBanner.Transform;
        // Shrunk before it is activated, so that the banner is not seen at full size while the
        // delay runs.
        banner.LocalScale = Vector3.Zero;
        HouseCompletedBanner.SetActive(true);
        // With three rooms the banner waits 1 second, grows for 0.5, holds for 1.5 and shrinks for
        // 0.5, so it is gone after 3.5 seconds; with one room, after 2.5.
        banner.TweenScale(1, BannerTweenSeconds).WithEase(Ease.OutBack).WithDelay(delay).OnStart(PlayConfetti).OnComplete(() =>
            banner.TweenScale(0, BannerTweenSeconds).WithEase(Ease.InBack).WithDelay(BannerHoldSeconds)
                .OnComplete(() => HouseCompletedBanner.SetActive(false)));
    }

    /// <summary>
    /// The panel's own subscriptions stay in place; only the elements start afresh. InitializeRoom
    /// shows whichever room the session points to at this moment.
    /// </summary>
    void OnRoomCompleted()
    {
        DisposeAll();
        InitializeElements();
        InitializeRoom();
    }

    void OnSessionEnded(SessionProgressData progress)
    {
        // Open hides the experience element, so it appears only from here on, and only with the
        // leaderboard enabled.
        ExperienceElement.SceneObject.SetActive(RuntimeConfig.LeaderboardEnabled);
        if (!RuntimeConfig.LeaderboardEnabled)
            return;

        ExperienceElement.Initialize();
        ExperienceElement.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = ExperienceSortingOrder });
    }
}
