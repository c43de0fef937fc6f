/*
 * Drives a simulated game through its HUD and checks what is visible, clickable and counted at
 * each point. Each test runs isolated on a fresh HudStage, which has already waited for work, so a
 * body starts in the overview with no mini-game picked. Clicks and player actions alternate with
 * passing game time, and many assertions depend on how much has passed. The JSON given to the
 * stage sets the job threshold and which buttons may show.
 */
namespace Dwellmend.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData("pin")]
    [InlineData("step")]
    [InlineData("start button")]
    public void Picking_a_mini_game_clears_the_screen_for_its_first_job(string way) => Isolated.Run(() => HudStage.Play(stage =>
    {
        var hud = stage.Hud;
        var hint = GameController.Instance.TutorialElement;
        // The start button names no mini-game, so all three ways are held to the same one: the
        // first of the room that is not furniture.
        var first = stage.Session.SessionProgressData.Rooms[0].Keys.First(type => type != MiniGameType.Furniture);
        SceneObject[] overview = [hud.MiniButtonView.Container, hud.LevelProgressBar.Container,
            hud.LevelIndicator.SceneObject, hint.Hand, hint.TutorialText];
        SceneObject[] atWork = [hud.JobProgressBar.Container, hud.VibrationIndicator];
        Assert.All(overview, element => Assert.True(element.ActiveInScene, element.Path));
        Assert.All(atWork, element => Assert.False(element.ActiveInScene, element.Path));

        // The point is measured once, before the first click, so the second lands on the same spot
        // even if the element has gone by then. The outcome must still be a single pick.
        stage.Click(times: 2, element: way switch
        {
            "pin" => Scene.Find<MiniButtonElement>()!.SceneObject.GetInChildren<Button>()!,
            "step" => Scene.Find<LevelProgressElement>()!,
            _ => Scene.FindAll<Button>().Single(button => button.SceneObject.Name == "Start button"),
        });
        stage.Game.Pass(1);

        Assert.Equal(first, stage.Session.CurrentMiniGameType);
        Assert.All(overview, element => Assert.False(element.ActiveInScene, element.Path));
        Assert.All(atWork, element => Assert.True(element.ActiveInScene, element.Path));
        stage.Click(hud.VibrationIndicator.Require<Button>());
        Assert.False(PlayerData.Vibration);
    }));

    [Fact]
    public void Jobs_end_from_their_threshold_and_tick_off_their_step() => Isolated.Run(() => HudStage.Play(stage =>
    {
        var (bar, done) = (stage.Hud.JobProgressBar, Scene.Find<NextButtonElement>()!.NextButton);
        var pins = Scene.FindAll<MiniButtonElement>().Count;
        stage.Player.Choose(MiniGameType.WallRepair);
        // The setting of 40 is a percentage and reaches the bar as 0.4. Before any work the bar is
        // empty and the done button hidden.
        Assert.Equal((0f, 0.4f, false), (bar.Fill.FillAmount, bar.MinimumRequirement, done.ActiveInScene));

        var job = stage.Player.Work();
        stage.Game.Pass(0.5);
        Assert.InRange(job.Progress, 0.4f, 0.7f);
        Assert.Equal(job.Progress, bar.Fill.FillAmount, 0.001f);

        // Three quick clicks must finish one job only: the index has to be 1 afterwards, not 2 or
        // 3.
        stage.Click(done.GetInChildren<Button>()!, times: 3);
        Assert.Equal(1, stage.Session.SessionProgressData.Rooms[0][MiniGameType.WallRepair].CurrentJobIndex);
        stage.PlayUntil(JobType.Painting);
        stage.Player.DoJob();
        Assert.True(stage.Hud.SuccessWordsElement.SuccessWord.IsLive);

        stage.Player.WaitForWork();
        // A finished repair loses its pin but keeps its step, now completed, so the pins drop by
        // one while the step can still be found.
        Assert.Equal(pins - 1, Scene.FindAll<MiniButtonElement>().Count);
        Assert.Equal(MiniGameType.WallRepair, Scene.FindAll<LevelProgressElement>().Single(step => step.IsCompleted).Type);
        Assert.True(stage.Hud.LevelIndicator.IsLive);
    }, """{ "jobProgressThreshold": 40 }"""));

    // What shows in the overview, at a job's start and once work has begun: T for the tools button, P for the piggy bank.
    [Theory]
    [InlineData(false, true, "||")]
    [InlineData(true, true, "TP|T|")]
    [InlineData(true, false, "P||")]
    public void The_shop_buttons_keep_out_of_the_way_of_work(bool atLevel1, bool skins, string expected) => Isolated.Run(() =>
        HudStage.Play(stage =>
        {
            // Reads the buttons at the moment of the call, and is called three times. Hidden
            // buttons leave an empty part, so "P||" means the piggy bank in the overview and
            // nothing from the job's start onwards.
            string Shown() =>
                (stage.Hud.ToolsButton.ActiveInScene ? "T" : "") + (stage.Hud.PiggyBankButton.ActiveInScene ? "P" : "");
            var overview = Shown();
            stage.Player.Choose(null);
            var start = Shown();
            stage.Player.Work();
            Assert.Equal(expected, $"{overview}|{start}|{Shown()}");
        }, Json.Write(new Dictionary<string, object?>
        {
            ["piggyAndToolButtonsEnabledAtLevel1"] = atLevel1,
            ["customizationEnabled"] = skins,
            ["piggyBankEnabled"] = true,
            ["jobProgressThreshold"] = 10,
        })));

    [Fact]
    public void The_piggy_bank_button_opens_the_piggy_bank() => Isolated.Run(() => HudStage.Play(stage =>
    {
        stage.Click(stage.Hud.PiggyBankButton.Require<Button>());
        stage.Game.Pass(1);
        Assert.Equal(ContentTypes.PiggyBankPopup, Nav.Popup.ActiveView?.ContentType);
    }, """{ "piggyBankEnabled": true, "piggyAndToolButtonsEnabledAtLevel1": true }"""));

    [Fact]
    public void The_coin_counter_runs_to_the_newest_amount_without_overshooting() => Isolated.Run(() => HudStage.Play(stage =>
    {
        var counter = stage.Hud.SceneObject.GetInChildren<CurrencyElement>()!;
        PlayerData.Coin = 900;
        stage.Game.Pass(1.1);
        PlayerData.Coin = 0;
        stage.Game.Pass(0.5);
        // The range lies around half of 900: after half a second the counter is about midway and
        // still running, so the next amount interrupts it.
        Assert.InRange(int.Parse(counter.CurrencyText.Text), 400, 500);

        PlayerData.Coin = 1_250_000;
        // Looks for a minus sign at each step. If none comes, the 0.6 seconds run out and the text
        // must already be the final amount, shortened.
        Assert.False(stage.Game.PassUntil(() => counter.CurrencyText.Text.StartsWith('-'), seconds: 0.6));
        Assert.Equal("1.25m", counter.CurrencyText.Text);
    }));

    [Fact]
    public void The_coin_counter_shakes_when_coins_fall_short_and_comes_to_rest_upright() => Isolated.Run(() => HudStage.Play(stage =>
    {
        var frame = stage.Hud.SceneObject.GetInChildren<CurrencyElement>()!.CoinContainer;
        var tilts = new List<float>();
        GameController.Instance.InsufficientFunds();
        // The condition is false each time, so this is a sampler that records the tilt over the
        // full half second.
        stage.Game.PassUntil(() =>
        {
            var z = frame.LocalEulerAngles.Z;
            // Angles above 180 become negative, so 355 is recorded as -5 and both directions can
            // be compared around zero.
            tilts.Add(z > 180 ? z - 360 : z);
            return false;
        }, seconds: 0.5);

        // Three swings of a tenth of a second each, from five degrees one way to five the other.
        Assert.InRange(tilts.Min(), -5.01f, -3);
        Assert.InRange(tilts.Max(), 3, 5.01f);
        // Three swings take 0.3 of the 0.5 seconds sampled, so the last tilted sample should lie
        // about 0.6 of the way through the list.
        Assert.InRange(tilts.FindLastIndex(tilt => tilt != 0) / (float)tilts.Count, 0.5f, 0.7f);
        Assert.Equal(Quaternion.Identity, frame.LocalRotation);
    }));
}
