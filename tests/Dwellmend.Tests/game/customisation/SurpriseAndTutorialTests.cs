/*
 * Drives the hourly-reward hint and the surprise-skin popup through simulated frames and checks
 * what the player is left looking at. The hint tests build their scene with Hint, move popups
 * through Open and CloseActivePopup, and read the outcome from CurrentStep, the dim and Lifted.
 * The surprise tests check the progress arithmetic, then open the popup with a skin and either
 * report a video result or click the refusal. Where a change takes time, frames have to pass
 * between the action and its check, or the check would see the state before it.
 */
namespace Dwellmend.Tests;

/// <summary>The hand that leads a player to the hourly reward, and the surprise skin.</summary>
public sealed class SurpriseAndTutorialTests
{
    /// <summary>
    /// Looked up anew on each read, so Hint can pass it on before the popup has been opened.
    /// </summary>
    static NeedCashPopup NeedCash => Nav.Popup.GetDefinition<NeedCashPopup>();

    /// <summary>The hint on a stand-in street screen that holds only its need-cash button.</summary>
    static (HourlyRewardTutorial Tutorial, SceneObject Button, Image Dim) Hint()
    {
        var button = ServicesRun.Show(Widgets.Box(200, 120).Having(new Button()));
        var dim = ServicesRun.Show(Widgets.Dimmer()).Require<Image>();
        // Hidden before the hint is built, so a dim that is active later was switched on by the
        // hint.
        dim.SceneObject.SetActive(false);
        var tutorial = HourlyRewardHint.Build(button.Transform, NeedCash, dim);
        ServicesRun.Show(tutorial.SceneObject);
        return (tutorial, button, dim);
    }

    static void Open(string contentType)
    {
        Nav.Popup.Open(contentType);
        Frames.Pass(0.6);
    }

    /// <summary>
    /// Takes no content type: it closes whichever popup is active, so a caller must have opened one
    /// first.
    /// </summary>
    static void CloseActivePopup()
    {
        Nav.Popup.Close();
        Frames.Pass(0.8);
    }

    /// <summary>
    /// A target counts as lifted only with its own Canvas that overrides sorting at exactly order
    /// 1010. A missing Canvas, or one with another order, reads as not lifted, so the same check
    /// serves for targets that were put back.
    /// </summary>
    static bool Lifted(Transform target) => target.SceneObject.Get<Canvas>() is { OverrideSorting: true, SortingOrder: 1010 };

    /// <summary>
    /// Walks the hint through a detour before its end: step One, Two when the popup opens, One
    /// again when it closes unclaimed, Two once more, and Ended after the claim.
    /// </summary>
    [Fact]
    public void TheHintLeadsToTheRewardAndNeverLeavesTheDimWithNothingToPress() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var (tutorial, button, dim) = Hint();
        tutorial.StartTutorial();
        Frames.Step(2);
        Assert.Equal(HourlyRewardTutorial.Step.One, tutorial.CurrentStep);
        Assert.True(dim.SceneObject.ActiveSelf && Lifted(button.Transform) && tutorial.Hand.SceneObject.ActiveSelf);

        Open(ContentTypes.NeedCashPopup);
        Assert.Equal(HourlyRewardTutorial.Step.Two, tutorial.CurrentStep);
        // The highlight moves rather than spreads: the button drops back as the targets inside the
        // popup are lifted.
        Assert.False(Lifted(button.Transform));
        Assert.All(tutorial.Step2Targets, target => Assert.True(Lifted(target)));

        // Closed without the reward: back to the button, which is above the dim again.
        CloseActivePopup();
        Frames.Step(2);
        Assert.Equal(HourlyRewardTutorial.Step.One, tutorial.CurrentStep);
        Assert.True(dim.SceneObject.ActiveSelf && Lifted(button.Transform));

        Open(ContentTypes.NeedCashPopup);
        // The claim is reported directly to the reward instead of by a press, so only the hint's
        // reaction to it is tested here.
        NeedCash.HourlyReward.OnRewardClaimed();
        Frames.Pass(3);
        Assert.Equal(HourlyRewardTutorial.Step.Ended, tutorial.CurrentStep);
        // Dim and hand must both be gone, since a dim left active would cover the screen with no
        // target lifted above it.
        Assert.False(dim.SceneObject.ActiveSelf || tutorial.Hand.SceneObject.ActiveSelf);
        Assert.All(tutorial.Step2Targets, target => Assert.False(Lifted(target)));
    }));

    [Fact]
    public void AnotherPopupEndsTheFirstStepUntilItClosesAndOneOpeningOfThePopupLeadsOn() => Isolated.Run(() =>
        ServicesRun.Play(_ =>
        {
            var (tutorial, button, dim) = Hint();
            // Opened before the tutorial starts, so the start finds the screen occupied and has to
            // wait instead of showing its dim.
            Open(ContentTypes.SettingsPopup);
            tutorial.StartTutorial();
            Frames.Step(2);
            Assert.Equal(HourlyRewardTutorial.Step.Waiting, tutorial.CurrentStep);
            Assert.False(dim.SceneObject.ActiveSelf);
            CloseActivePopup();
            Assert.Equal(HourlyRewardTutorial.Step.One, tutorial.CurrentStep);

            Open(ContentTypes.SettingsPopup);
            // Ended is not final here: once the other popup closes, the hint returns to step One
            // by itself.
            Assert.Equal(HourlyRewardTutorial.Step.Ended, tutorial.CurrentStep);
            Assert.False(dim.SceneObject.ActiveSelf || Lifted(button.Transform));
            CloseActivePopup();
            Assert.Equal(HourlyRewardTutorial.Step.One, tutorial.CurrentStep);

            var steps = 0;
            // Counts the Opened events that find the hint already at step Two. A total of 1 means
            // that one opening raised the event once in that state; a repeated event would give 2,
            // and a step taken too late would give 0.
            Nav.Popup.Opened += contentType => steps += tutorial.CurrentStep == HourlyRewardTutorial.Step.Two ? 1 : 0;
            Open(ContentTypes.NeedCashPopup);
            Assert.Equal(1, steps);
        }));

    [Fact]
    public void TheHintGoesWithTheScreenThatItPointsAt() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var (tutorial, button, dim) = Hint();
        tutorial.StartTutorial();
        Frames.Step(2);
        // Hides the button the hint points at, without any popup event, so the hint has to notice
        // this by itself within the next frames.
        button.SetActive(false);
        Frames.Step(2);
        Assert.Equal(HourlyRewardTutorial.Step.Ended, tutorial.CurrentStep);
        Assert.False(dim.SceneObject.ActiveSelf);
    }));

    /// <summary>
    /// The numbers are the two ends of the hand's vertical swing, in local height. With the pack
    /// not yet bought the hand moves between 123 and 21, and with it bought between -110 and -227.
    /// </summary>
    [Theory]
    [InlineData(false, 123, 21)]
    [InlineData(true, -110, -227)]
    public void TheSecondStepPointsPastTheStarterPackWhenItIsOffered(bool bought, float from, float to) => Isolated.Run(() =>
        ServicesRun.Play(_ =>
        {
            PlayerData.StarterPackBought = bought;
            var (tutorial, _, _) = Hint();
            tutorial.StartTutorial();
            Open(ContentTypes.NeedCashPopup);
            List<float> heights = [];
            // The first height is read before any further frame, then one after each step, 90 in
            // all. The hand may be anywhere in its swing at the start, so only the lowest and
            // highest values are compared, rounded to whole units.
            for (var frame = 0; frame < 90; frame++, Frames.Step())
                heights.Add(tutorial.Hand.Transform.LocalPosition.Y);
            Assert.Equal(Math.Min(from, to), heights.Min(), 0);
            Assert.Equal(Math.Max(from, to), heights.Max(), 0);
        }));

    /// <summary>
    /// The step is one divided by the interval: 4 gives 0.25, while 0 and -3 fall back to five
    /// sales and give 0.2. Without the fallback, zero would divide by zero and -3 would run the bar
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(-3, 0.2f)]
    [InlineData(4, 0.25f)]
    public void TheSurpriseComesEverySoManySalesAndANonsenseIntervalMeansFive(int interval, float step) => Isolated.Run(() =>
        ServicesRun.Play(settings: $$"""{ "surpriseRewardLevelInterval": {{interval}} }""", body: _ =>
            Assert.Equal(step, SurpriseRewardPopup.ProgressStep, 4)));

    // Twelve steps of a twelfth add up to a hair under 1 in floats, which would hold the surprise back a sale.
    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(19)]
    [InlineData(27)]
    public void EveryIntervalFillsTheBarOnItsLastSaleAndNotBefore(int interval)
    {
        // For interval 5 the step is 0.2: four sales reach about 0.8, and the fifth must give 1.
        float progress = 0, step = 1f / interval;
        for (var sale = 1; sale < interval; sale++)
            progress = ProgressBarElement.ClampSum(progress, step);
        Assert.True(progress < 1);
        // Compared without tolerance, so ClampSum has to return exactly 1 even where the plain
        // float sum falls just short of it.
        Assert.Equal(1f, ProgressBarElement.ClampSum(progress, step));
    }

    [Fact]
    public void AWatchedVideoGivesTheSurpriseSkinToItsJobAndOnlyThen() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var customisation = GameController.Instance.CustomizationController;
        var skin = customisation.ObtainableSkins[0];
        var job = CustomizationController.FindJobTypeOfSkin(skin);
        Nav.Popup.Open(new SurpriseRewardPopupParams(skin));
        Frames.Pass(1);
        var popup = (SurpriseRewardPopup)Nav.Popup.ActiveView!;
        var spot = RotatingSpotController.Instance;
        Assert.True(spot.SpotCamera.Enabled);
        Assert.Equal(ToolPreviewPoses.Of(skin).Scale, spot.CurrentRotatingTool!.Transform.LocalScale);
        Assert.True(popup.ClaimWithAdButton.SceneObject.ActiveSelf);
        Assert.False(popup.LoseRewardButton.SceneObject.ActiveSelf || popup.RegularClaimButton.SceneObject.ActiveSelf);
        // The button to lose the reward was still hidden after 1 and has to be there after about
        // 2.1, so the offer of the video stands alone at first.
        Frames.Pass(1.1);
        Assert.True(popup.LoseRewardButton.SceneObject.ActiveSelf);

        // An aborted video changes nothing: both buttons stay and the skin remains obtainable, so
        // the player can try again.
        popup.OnClaimButtonWithAdRewardedClicked(RewardedVideoResult.Aborted);
        Assert.True(popup.ClaimWithAdButton.SceneObject.ActiveSelf && popup.LoseRewardButton.SceneObject.ActiveSelf);
        Assert.Contains(skin, customisation.ObtainableSkins);

        SkinTypes? claimed = null;
        SurpriseRewardPopup.RewardClaimed += given => claimed = given;
        popup.OnClaimButtonWithAdRewardedClicked(RewardedVideoResult.Watched);
        // The same result reported twice must leave the skin claimed and selected just as once
        // would.
        popup.OnClaimButtonWithAdRewardedClicked(RewardedVideoResult.Watched);
        Assert.Equal(skin, claimed);
        Assert.Equal(skin, customisation.SelectedSkins[job]);
        // The saved player data holds skins as integers, hence the cast; the controller's own
        // selection is checked separately above.
        Assert.Contains((int)skin, PlayerData.SelectedSkins);
        Assert.DoesNotContain(skin, customisation.ObtainableSkins);
        Frames.Pass(2);
        Assert.Null(Nav.Popup.ActiveView);
        Assert.False(spot.SpotCamera.Enabled);

        // The tool-skin popup shows its skins on the same spot.
        Nav.Popup.Open(new SkinsPopupParams(MiniGameType.WallRepair, SkinTypes.None));
        Frames.Pass(0.6);
        // Inactive objects are searched too, so a second spot that was merely hidden would also
        // fail this.
        Assert.Same(spot, Assert.Single(Scene.FindAll<RotatingSpotController>(includeInactive: true)));
        Assert.True(spot.SpotCamera.Enabled);
    }));

    [Fact]
    public void LettingTheSurpriseGoUnlocksNothing() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var skin = GameController.Instance.CustomizationController.ObtainableSkins[0];
        Nav.Popup.Open(new SurpriseRewardPopupParams(skin));
        // Longer than the roughly 2.1 after which the test above finds the lose button shown, so
        // the click lands on a visible button.
        Frames.Pass(2.5);
        ServicesRun.Click(((SurpriseRewardPopup)Nav.Popup.ActiveView!).LoseRewardButton.SceneObject);
        Frames.Pass(2);
        Assert.Null(Nav.Popup.ActiveView);
        Assert.Contains(skin, GameController.Instance.CustomizationController.ObtainableSkins);
    }));
}
