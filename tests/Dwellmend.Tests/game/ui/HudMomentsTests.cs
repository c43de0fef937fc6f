/*
 * Checks HUD animations by sampling them as simulated time passes. The first test finishes a flat,
 * follows the banner's scale from start to end, then sells and buys to see the next flat's hint.
 * The second grants experience and follows the bar, which has to wait until the sold popup's event
 * says that collecting has begun.
 */
using System.Reflection;

namespace Dwellmend.Tests;

/// <summary>The HUD at the moments that are not work: a flat's first look, its end, and the experience of a sale.</summary>
public sealed class HudMomentsTests
{
    const string QuickJobs = """{ "jobProgressThreshold": 10 }""";

    // With several rooms the banner waits a second, while the camera takes in the whole flat.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 10)]
    public void A_finished_flat_is_hailed_and_the_next_flat_invites_without_the_hand(int template, int tenthsLater) =>
        Isolated.Run(() => HudStage.Play(stage =>
        {
            var banner = stage.Hud.HouseCompletedBanner;
            Assert.False(banner.ActiveInScene);
            stage.Player.Renovate();

            // Sampled every tenth of a second: in 0.5 s, holding 1.5 s, out in 0.5 s.
            var scales = new List<float>();
            for (var i = 0; i < 30 + tenthsLater; i++)
            {
                // A hidden banner is noted as -1, which keeps it apart from one that is active but
                // still at scale 0.
                scales.Add(banner.ActiveInScene ? banner.Transform.LocalScale.X : -1);
                stage.Game.Pass(0.1);
            }
            // With several rooms the first ten samples show an active banner at scale 0. With one
            // room the slice is empty and the check passes by itself.
            Assert.All(scales[..tenthsLater], scale => Assert.Equal(0, scale));
            scales = scales[tenthsLater..];
            Assert.InRange(scales[1], 0.3f, 1.2f);
            // Samples 5 to 19 cover 0.5 s to 1.9 s, the time at full size. Sample 24, at 2.4 s,
            // falls within the shrinking, and from 2.6 s the banner is hidden.
            Assert.All(scales[5..20], scale => Assert.Equal(1, scale, 0.01f));
            Assert.InRange(scales[24], 0.01f, 0.99f);
            Assert.All(scales[26..], scale => Assert.Equal(-1, scale));
            Assert.False(stage.Hud.LevelProgressBar.Container.ActiveInScene);

            stage.Player.Sell();
            stage.Player.BuyNextFlat();
            stage.Player.WaitForWork();
            var hint = GameController.Instance.TutorialElement;
            Assert.Equal((false, true), (hint.Hand.ActiveInScene, hint.TutorialText.ActiveInScene));
        }, QuickJobs, template));

    // The bar runs to full once for each level gained, half a second each, then to what is left over.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Experience_waits_for_the_first_crystal_and_then_fills_level_by_level(int levelUps) => Isolated.Run(() =>
        HudStage.Play(stage =>
        {
            var bar = stage.Hud.ExperienceElement;
            bar.SceneObject.SetActive(true);
            bar.Initialize();
            var level = PlayerData.Level;
            var finished = 0;
            ExperienceElement.ExpAnimationCompleted += () => finished++;

            // Enough for each level gained plus half of the one after. With two level-ups from
            // level 1 that is the need of levels 2 and 3 and half that of level 4, so the bar ends
            // at 0.5.
            var gain = Enumerable.Range(level + 1, levelUps).Aggregate(ScientificFloat.Zero, (sum, next) => sum + Needed(next));
            ExperienceController.Instance.GainXp(gain + Needed(level + levelUps + 1) * 0.5f);
            stage.Game.Pass(1);
            Assert.Equal(0, bar.FillImage.FillAmount);

            BeginCollecting();
            var texts = new List<string>();
            for (var pass = 0; pass < levelUps; pass++)
            {
                // Half-way through a half-second fill, where the text still shows the old level.
                // The 0.27 that follows goes just past the end, into the next fill.
                stage.Game.Pass(0.25);
                Assert.InRange(bar.FillImage.FillAmount, 0.3f, 0.7f);
                texts.Add(bar.CurrentLevelText.Text);
                stage.Game.Pass(0.27);
            }
            stage.Game.Pass(0.25);
            Assert.Equal(0, finished);
            stage.Game.Pass(0.3);
            // A second crystal must not start the animation again, so the completion count stays
            // at 1.
            BeginCollecting();
            stage.Game.Pass(1);

            Assert.Equal(1, finished);
            Assert.Equal(0.5f, bar.FillImage.FillAmount, 0.01f);
            texts.Add(bar.CurrentLevelText.Text);
            // Two level-ups from level 1 give the texts 1, 2 and 3: one read in each full pass and
            // one at the end.
            Assert.Equal(Enumerable.Range(level + 1, levelUps + 1).Select(shown => $"{shown - 1}"), texts);
        }));

    static ScientificFloat Needed(int level) =>
        GameExtensions.CalculateExperience(level, GameConfig.Instance.ExperienceRequirementCoefficient.Value).Round(3);

    /// <summary>
    /// An event can only be raised by its own class, so this fetches the private static field
    /// behind it by reflection and calls the delegate. With no subscribers the field is null and
    /// nothing happens.
    /// </summary>
    static void BeginCollecting() =>
        (typeof(SoldPopup).GetField(nameof(SoldPopup.BeginCollectingExp), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null) as Action)?.Invoke();
}
