namespace Dwellmend.Tests;

/// <summary>
/// The three layers with blank screens: panels "Home", "Busy" and the loading screen, popups "A" to "C" and "Clear", and the
/// overlays.
/// </summary>
sealed class NavigationStage
{
    public NavigationStage()
    {
        StandInServices.Install();
        var popups = new PopupManager
        {
            PanelBlackLists = { ["Busy"] = ["A"] },
            NoDuplicateList = ["C"],
            PopupsWithTransparentBackground = ["Clear"],
            PopupsWithNoRaycastingBackground = ["Clear"],
        };
        Layers = new ScreenLayers(popups, new Color(0, 0, 0, 0.5f));
        Layers.Panel("Home", () => Blank().Add(new PlainPanel()));
        Layers.Panel("Busy", () => Blank().Add(new PlainPanel()));
        Layers.Panel(ContentTypes.LoadingPanel, () => Blank().Add(new LoadingPanel()));
        Layers.Panel(ContentTypes.MainMenuPanel, () => Blank().Add(new MainMenuPanel()));
        foreach (var name in new[] { "A", "B", "C", "Clear" })
            Layers.Popup(name, () => Closable(close => new PlainPopup { CloseButton = close }));
        Layers.Popup("Slow", () => Closable(close => new SlowPopup { CloseButton = close }));
        Layers.Overlay(ContentTypes.LoadingOverlay, () => Blank().Add(new LoadingOverlay()));
        Layers.Overlay(ContentTypes.NoInternetOverlay, () => Blank().Add(new NoInternetOverlay()));
        Layers.Overlay(ContentTypes.PurchaseSuccessOverlay,
            () => Closable(close => new PurchaseSuccessOverlay { CloseButton = close }));
        Scene.Add(Layers.Root);

        Dim = Layers.Root.Require<BlackenManager>().Background;
        popups.Opening += Shown.Add;
        popups.AllPopupsClosed += () => Shown.Add("none");
        Frames.Step();
    }

    public ScreenLayers Layers { get; }
    public Image Dim { get; }

    /// <summary>The popups in the order they opened, with "none" whenever the last had closed.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The layer that the dim is in, or nothing while it is hidden.</summary>
    public string? Dimmed => Dim.SceneObject.ActiveInScene ? Dim.SceneObject.Parent!.Name : null;

    /// <summary>Clicks the close button of each popup as it comes, until none is left.</summary>
    public void DismissAll()
    {
        Frames.Pass(0.5);
        while (Nav.Popup.ActivePopupView is { } popup)
        {
            Assert.True(UiProbe.Click(popup.CloseButton!.SceneObject));
            Frames.Pass(0.8);
        }
    }

    static SceneObject Blank() => UiRect.Create("Screen", size: new(600, 600));

    static T Closable<T>(Func<Button, T> make) where T : Component
    {
        var screen = Blank();
        return screen.Add(make(UiRect.Create("Close", screen, new(100, 100)).Add<Button>()));
    }

    sealed class PlainPanel : PlainPanelView;

    sealed class PlainPopup : PopupView;

    /// <summary>Its content is ready when the test says so.</summary>
    public sealed class SlowPopup : AsyncPopupView
    {
        public bool IsReady { get; set; }
        public bool Refuses { get; set; }

        /// <summary>What each request handed to the check of its conditions.</summary>
        public List<AsyncPopupParams?> Checked { get; } = [];

        protected override bool CheckRequiredConditions(AsyncPopupParams? parameters)
        {
            Checked.Add(parameters);
            return !Refuses;
        }

        protected override IEnumerator<Wait> InitializeContent()
        {
            yield return Wait.Until(() => IsReady);
        }
    }
}
