/*
 * Checks how panels, popups and overlays open, wait, replace each other and close. Each isolated
 * body first builds a NavigationStage, because that sets up the layers the Nav calls act on; tests
 * that need nothing more from it discard the result. Time is moved on with Frames, so the length
 * of each pass decides whether an animation or a pending change has finished. Many tests log
 * events and compare the whole list, so a missing, extra or misplaced report fails alike.
 */
namespace Dwellmend.Tests;

public sealed class NavigationTests
{
    // A capital is queued, a small letter stacked. There is no popup X: it is passed over.
    [Theory]
    [InlineData("ABC", "A B C none")]
    [InlineData("abc", "C B A none")]
    [InlineData("AbC", "B A C none")]
    [InlineData("CCAA", "C A A none")]
    [InlineData("AXB", "A B none")]
    public void Popups_open_one_at_a_time_in_wait_list_order(string requests, string expected) => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        // No frame passes between the requests, so a stacked one can still get ahead of the first.
        // For AbC, A is queued, B goes in front of it and C behind, giving B A C. For CCAA the
        // second C is dropped because the stage lists C as allowing no duplicates, while A opens
        // twice.
        foreach (var request in requests)
            Nav.Popup.Register($"{char.ToUpper(request)}", char.IsUpper(request) ? NavigationType.Queue : NavigationType.Stack);

        stage.DismissAll();

        Assert.Equal(expected, string.Join(' ', stage.Shown));
        Assert.Null(stage.Dimmed);
    });

    [Fact]
    public void While_popups_are_held_back_every_request_is_stacked() => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        // While this is false each request goes in front of the earlier ones, so A, B, C later
        // open as C, B, A. Forcing C does not get it past the hold.
        Nav.Popup.ShouldOpenPopup = false;
        Nav.Popup.Register("A");
        Nav.Popup.Register("B");
        Nav.Popup.Register(new PopupParams("C", forceShow: true));
        stage.DismissAll();
        Assert.Empty(stage.Shown);

        Nav.Popup.ShouldOpenPopup = true;
        stage.DismissAll();
        Assert.Equal(["C", "B", "A", "none"], stage.Shown);
    });

    [Fact]
    public void A_blacklisted_popup_waits_for_another_panel_unless_it_is_forced() => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        Nav.Panel.Open("Busy");
        // Busy has A on its blacklist, so B overtakes it although A was asked for first, and the
        // request for A is kept.
        Nav.Popup.Register("A");
        Nav.Popup.Register("B");
        stage.DismissAll();
        // No "none" follows B, because A is still waiting and the popups do not yet count as all
        // closed.
        Assert.Equal(["B"], stage.Shown);
        Assert.True(Nav.Popup.ExistsInQueue("A"));

        Nav.Panel.ChangePanel("Home");
        stage.DismissAll();
        Nav.Panel.ChangePanel("Busy");
        // A panel change needs a step to finish. Without this pause Busy might not be the active
        // panel yet, and the forced request would prove nothing about its blacklist.
        Frames.Pass(0.1);
        Nav.Popup.Register(new PopupParams("A", forceShow: true));
        stage.DismissAll();
        Assert.Equal(["B", "A", "none", "A", "none"], stage.Shown);
    });

    [Fact]
    public void A_popup_pops_in_and_out_in_real_time_and_reports_at_the_end_of_each() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        // With game time stopped, the animations below can only advance on real time.
        Clock.TimeScale = 0;
        List<string> reports = [];
        var popup = (PopupView)Nav.Popup.Open(
            new PopupParams("A") { OpenCallback = () => reports.Add("opened"), CloseCallback = _ => reports.Add("closed") })!;
        Assert.Equal(0.3f, popup.Transform.LocalScale.X);

        Frames.Pass(0.2);
        Assert.True(popup.Transform.LocalScale.X > 1, "It overshoots on the way in.");
        // At 0.2 seconds the popup is still opening, so its button takes no clicks and the opening
        // has not been reported.
        Assert.False(UiProbe.CanClick(popup.CloseButton!.SceneObject));
        Assert.Empty(reports);

        Frames.Pass(0.15);
        Assert.True(UiProbe.Click(popup.CloseButton.SceneObject));
        // Closing takes more than 0.15 seconds but no more than 0.3, so its report is missing at
        // the first check and present at the second.
        Frames.Pass(0.15);
        Assert.Equal(["opened"], reports);
        Frames.Pass(0.15);
        Assert.Equal(["opened", "closed"], reports);
        Assert.False(popup.SceneObject.ActiveSelf);

        // Restored with its old callbacks, and closed again before it has finished opening.
        Assert.False(Nav.Popup.Restore("B", null));
        Assert.True(Nav.Popup.Restore("A", null));
        Frames.Pass(0.1);
        Nav.Popup.Close();
        Frames.Pass(1);
        // The restored popup was closed 0.1 seconds in, before its opening was complete, so a
        // second "closed" comes without a second "opened".
        Assert.Equal(["opened", "closed", "closed"], reports);
    });

    [Fact]
    public void The_dim_layer_follows_the_topmost_screen_and_blocks_what_is_behind() => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        var behind = UiRect.Create("Behind", Nav.Panel.Open("Home")!.SceneObject, new(900, 900)).Add<Button>().SceneObject;
        Nav.Popup.Register("A");
        Nav.Popup.Register("Clear");
        Frames.Pass(0.5);
        // A is on top and Clear still waits, so the dim has the stage's alpha of 0.5 and blocks
        // the button on the panel.
        Assert.Equal(("Popups", 0.5f, false), (stage.Dimmed, stage.Dim.Alpha, UiProbe.CanClick(behind)));

        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        Assert.Equal("Overlays", stage.Dimmed);
        Assert.False(UiProbe.CanClick(Nav.Popup.ActivePopupView!.CloseButton!.SceneObject));
        Nav.Overlay.Close();
        Nav.Popup.Close();
        // Goes frame by frame from A to Clear, so that even a single frame without the dim between
        // the two popups would be caught.
        while (!Nav.Popup.CompareActiveContentType("Clear"))
        {
            Assert.Equal("Popups", stage.Dimmed);
            Frames.Step();
        }

        // The stage lists Clear for both a transparent background and one without raycasting, so
        // the dim is invisible and lets the click through to the panel.
        Assert.Equal((0f, true), (stage.Dim.Alpha, UiProbe.CanClick(behind)));
    });

    // Lifted for popup B and the loading overlay: an overlay on top decides alone, and what goes back goes first in place.
    [Fact]
    public void An_object_stays_above_the_dim_while_a_screen_it_is_lifted_for_is_on_top() => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        var home = Nav.Panel.Open("Home")!.SceneObject;
        // Gives the badge a sibling ahead of it, so that index 0 at the end shows a return to
        // first place and not an unchanged position.
        UiRect.Create("Other", home, new(10, 10));
        var badge = UiRect.Create("Badge", home, new(50, 50));
        badge.Transform.LocalPosition = new Vector3(120, 40, 0);
        var where = badge.Transform.Position;
        // This second manager is the one that knows the badge and the screens it is lifted for.
        // Its background has a name of its own, so the parent's name tells whether the badge is
        // lifted ("Second dim") or back in place ("Screen").
        stage.Layers.Root.Add(new BlackenManager
        {
            PopupRoot = stage.Layers.Popups.SceneObject,
            OverlayRoot = stage.Layers.Overlays.SceneObject,
            Background = UiRect.Create("Second dim", stage.Layers.Popups.SceneObject).Add(new Image()),
            NonBlockedObjects = [new NonBlockedObjectInfo(badge, ["B", ContentTypes.LoadingOverlay])],
        });
        List<string?> parents = [];
        void Note() => parents.Add(badge.Parent?.Name);

        Nav.Popup.Register("A");
        Frames.Pass(0.5);
        Note();
        Nav.Popup.Close();
        Nav.Popup.Register("B");
        Frames.Pass(1);
        Note();
        // Changing the parent must keep the world position, or the badge would jump on the screen.
        Assert.Equal(where, badge.Transform.Position);
        // Each overlay adds two notes, one open and one closed. The loading overlay is on the
        // badge's list, so both say "Second dim". The other is not, so the badge goes back to
        // "Screen" although B is still open beneath, and is lifted again once that overlay closes.
        foreach (var overlay in new[] { ContentTypes.LoadingOverlay, ContentTypes.NoInternetOverlay })
        {
            Nav.Overlay.Open(overlay);
            Note();
            Nav.Overlay.Close();
            Note();
        }

        Nav.Popup.Close();
        Frames.Pass(0.5);
        Note();
        Assert.Equal(["Screen", "Second dim", "Second dim", "Second dim", "Screen", "Second dim", "Screen"], parents);
        Assert.Equal((0, where), (badge.SiblingIndex, badge.Transform.Position));
    });

    [Fact]
    public void A_screen_opened_over_another_takes_its_reports_and_a_second_wish_replaces_the_first() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        List<string> events = [];
        Nav.Popup.Closed += name => events.Add("-" + name);
        Nav.Overlay.Opened += name => events.Add("+" + name);
        Nav.Overlay.Closed += name => events.Add("-" + name);

        // Open does not queue, so B opens over A at once.
        var (first, second) = ((PopupView)Nav.Popup.Open("A")!, (PopupView)Nav.Popup.Open("B")!);
        Frames.Pass(0.5);
        // A is covered by B, so its close button does not close it: A is still active half a
        // second later, and the one popup reported closed is B.
        first.CloseButtonClicked();
        Nav.Popup.CloseAndDo(() => events.Add("first wish"));
        // Replaces the first wish before the popup has finished closing, so just this one runs,
        // after the report.
        Nav.Popup.CloseAndDo(() => events.Add("second wish"));
        Frames.Pass(0.5);
        Assert.Equal((true, false), (first.SceneObject.ActiveSelf, second.SceneObject.ActiveSelf));
        Assert.Equal(["-B", "second wish"], events);

        // Without its animation an overlay is open, and then closed, within the call.
        var overlay = (OverlayView)Nav.Overlay.Open(
            new OverlayParams(ContentTypes.PurchaseSuccessOverlay, animationEnabled: false))!;
        Assert.True(overlay.CloseButton!.SceneObject.ActiveSelf);
        Nav.Overlay.Close();
        Assert.Equal(["-B", "second wish", "+PurchaseSuccessOverlay", "-PurchaseSuccessOverlay"], events);
        Assert.False(overlay.SceneObject.ActiveSelf);
    });

    [Fact]
    public void A_panel_change_takes_a_step_and_the_last_of_two_wins() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        List<string> events = [];
        Nav.Panel.Opening += name => events.Add("+" + name);
        Nav.Panel.Closed += name => events.Add("-" + name);

        Nav.Panel.ChangePanel("Home");
        // Home is open, so this closes it at once and leaves the reopening for the next step.
        // Until then Open returns null, and the change to Busy takes over the pending target, so
        // Home does not come back.
        Nav.Panel.ChangePanel("Home");
        Assert.Null(Nav.Panel.Open("Busy"));
        Nav.Panel.ChangePanel("Busy");
        Assert.Equal(["+Home", "-Home"], events);

        Frames.Pass(0.1);
        Nav.Panel.ChangePanel(ContentTypes.MainMenuPanel);
        // Replaces the main menu as the target before the step comes, so the menu is not opened
        // and Busy is reported closed once.
        Nav.Panel.ChangePanel("Home");
        Frames.Pass(0.1);
        Assert.Equal(["+Home", "-Home", "+Busy", "-Busy", "+Home"], events);
        Assert.Throws<ArgumentException>(() => Nav.Panel.GetPanelView("Unknown"));
    });

    [Fact]
    public void The_panel_after_the_loading_screen_is_laid_out_in_the_frame_that_closes_it() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        Nav.Panel.Open(ContentTypes.LoadingPanel);
        List<string> seen = [];
        // Notes the active panel each time a frame is drawn, so a frame without one shows up as
        // "none".
        GameLoop.Drawing += () => seen.Add(Nav.Panel.ActiveView?.ContentType ?? "none");

        Nav.Panel.ChangePanel("Home");
        Frames.Step();
        Nav.Panel.ChangePanel("Busy");
        Frames.Step();
        // Leaving the loading screen shows Home in the very next drawing, while going from Home to
        // Busy leaves a drawing with no panel.
        Assert.Equal(["Home", "none"], seen);
        Frames.Pass(0.1);
        Assert.Equal("Busy", seen[^1]);
    });

    [Fact]
    public void The_back_button_leads_to_the_main_menu_and_quits_on_a_double_press() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        Nav.Panel.Open("Home");
        // The first press leaves Home for the main menu, and 0.1 seconds let that change happen.
        // The second is the first press on the menu; the third comes 1.1 seconds later, too late
        // to make a pair, and starts over. The press after the loop follows within 0.9 seconds and
        // quits.
        foreach (var pause in new[] { 0.1, 1.1, 0.9 })
        {
            Nav.HandleEscapeButton();
            Assert.False(App.QuitRequested);
            Frames.Pass(pause);
        }

        Nav.HandleEscapeButton();
        Assert.True(App.QuitRequested);
    });

    [Theory]
    [InlineData(ContentTypes.PurchaseSuccessOverlay)]
    [InlineData(ContentTypes.LoadingOverlay)]
    public void An_overlay_can_follow_the_loading_overlay_within_a_frame(string next) => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        // An open overlay is not replaced, not even by a request for itself: the call returns null
        // and changes nothing.
        Assert.Null(Nav.Overlay.Open(next));
        Frames.Pass(0.5);

        Nav.Overlay.Close();
        // No frame has passed since Close, so what is left of the closing must not take the new
        // overlay with it. In the second case that is the same overlay, opened again.
        var overlay = Nav.Overlay.Open(next)!;
        Frames.Pass(1);

        Assert.Same(overlay, Nav.Overlay.ActiveView);
        Assert.Equal([overlay], Scene.FindAll<OverlayView>());
        Assert.Equal("Overlays", stage.Dimmed);
    });

    [Fact]
    public void The_no_connection_overlay_leaves_when_a_connection_comes() => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        StandInServices.Device.Offline = true;
        InternetConnectionController.Initialize();
        Nav.Overlay.Open(ContentTypes.NoInternetOverlay);
        Frames.Pass(2);
        Assert.NotNull(Nav.Overlay.ActiveView);

        // Nothing below calls Close, so the overlay can only leave because the connection is back;
        // the first wait has shown that it stays while offline.
        StandInServices.Device.Offline = false;
        Frames.Pass(2);
        Assert.Empty(Scene.FindAll<OverlayView>());
        Assert.Null(stage.Dimmed);
    });

    [Theory]
    [InlineData("ready", true)]
    [InlineData("late", false)]
    [InlineData("refuses", false)]
    public void An_async_popup_shows_only_if_its_content_comes_in_time(string outcome, bool shows) => Isolated.Run(() =>
    {
        var stage = new NavigationStage();
        var popup = Nav.Popup.GetDefinition<NavigationStage.SlowPopup>();
        popup.Refuses = outcome == "refuses";
        Nav.Popup.Register(new AsyncPopupParams("Slow", waitTimeInSeconds: 2));
        Frames.Pass(1);
        Assert.False(popup.SceneObject.ActiveSelf);
        // The loading overlay covers the wait for the content. A popup that refuses its conditions
        // does not bring it up.
        Assert.Equal(!popup.Refuses, Nav.Overlay.CompareActiveContentType(ContentTypes.LoadingOverlay));

        // One of the two seconds has gone. Content that is ready now comes in time, while for
        // "late" the next three seconds run past the limit. The loading overlay has to be gone in
        // each case.
        popup.IsReady = outcome == "ready";
        Frames.Pass(3);
        Assert.Null(Nav.Overlay.ActiveView);
        Assert.Equal(shows, UiProbe.CanClick(popup.CloseButton!.SceneObject));
        Assert.Equal(shows ? "Popups" : null, stage.Dimmed);
    });

    // A plain request is taken over without its callbacks and has no time limit; the check is told of no request.
    [Fact]
    public void An_async_popup_asked_for_plainly_waits_behind_the_loading_overlay_for_as_long_as_it_takes() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        var popup = Nav.Popup.GetDefinition<NavigationStage.SlowPopup>();
        var reports = 0;
        Nav.Popup.Register(new PopupParams("Slow") { OpenCallback = () => reports++, CloseCallback = _ => reports++ });
        // Five times the limit used in the timed test, and the wait must still be going on.
        Frames.Pass(10);
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.True(Nav.Overlay.CompareActiveContentType(ContentTypes.LoadingOverlay));
        // The single null shows that the check ran once and was given no parameters, although the
        // popup itself ends up with parameters that hold NoTimeLimit.
        Assert.Equal([null], popup.Checked);

        popup.IsReady = true;
        Frames.Pass(1);
        Assert.Null(Nav.Overlay.ActiveView);
        Assert.True(UiProbe.Click(popup.CloseButton!.SceneObject));
        Frames.Pass(1);
        Assert.Equal((false, 0), (popup.SceneObject.ActiveSelf, reports));
        Assert.Equal(AsyncPopupParams.NoTimeLimit, popup.PopupParams.WaitTimeInSeconds);
    });

    [Fact]
    public void A_tutorial_waits_for_the_overlay_and_runs_alone() => Isolated.Run(() =>
    {
        _ = new NavigationStage();
        const TutorialTypes type = TutorialTypes.HourlyRewardTutorial;
        var tutorial = new SceneObject("Tutorial").Add(
            new TutorialElement { TutorialType = type, BlackenImage = UiRect.Create("Dim").Add<Image>() });
        var runner = Scene.Add(new SceneObject("Runner")).Add(new TutorialController { Tutorials = { [type] = tutorial } });
        var (started, ended) = (0, 0);
        TutorialController.TutorialStarted += _ => started++;
        TutorialController.TutorialEnded += _ => ended++;

        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        // With an overlay open this starts nothing. The test asks again after closing it, and the
        // count of 1 shows that the two calls led to one start.
        runner.StartTutorial(type);
        Assert.False(runner.IsTutorialRunning);
        Nav.Overlay.Close();
        runner.StartTutorial(type);
        Assert.Equal((1, 0, true), (started, ended, runner.IsTutorialRunning));
        tutorial.EndTutorial();
        Assert.Equal((1, 1, false), (started, ended, runner.IsTutorialRunning));
    });
}
