/*
 * Checks what the HUD shows for a saved game across two isolated runs on the same folder. The
 * first run plays to the decorating job, buys one piece of furniture and hands back how many slots
 * should be left. The second starts from what the first left in the folder, compares the HUD with
 * that number, then furnishes the room and checks the pins and steps of the next one. Only the
 * folder and the count pass between the runs.
 */
using Dwellmend.Playtest;

namespace Dwellmend.Tests;

public sealed class HudRoomTests
{
    const int TwoRoomFlat = 50;
    const string QuickJobs = """{ "jobProgressThreshold": 10 }""";

    [Fact]
    public void A_restart_while_furnishing_shows_the_empty_slots_and_the_next_room_gets_its_own_hud()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        var emptySlots = Isolated.Run(() =>
        {
            using var game = new SimulatedGame(folder, QuickJobs, () => SavedGame.PlayNext(TwoRoomFlat));
            var player = new AutoPlayer(game);
            player.PlayUntil(JobType.Decorating);
            var slots = Scene.FindAll<FurnitureButtonElement>().Count;
            player.BuyFurniture();
            // The purchase fills one slot, so five buttons counted before it mean four after the
            // restart.
            return slots - 1;
        });

        Isolated.Run(() =>
        {
            using var game = new SimulatedGame(folder, QuickJobs);
            var player = new AutoPlayer(game);
            player.WaitForWork();
            game.Pass(1);
            Assert.Equal(emptySlots, Scene.FindAll<FurnitureButtonElement>().Count);
            Assert.All(Scene.FindAll<LevelProgressElement>(), step => Assert.True(step.IsCompleted));
            Assert.Empty(Scene.FindAll<MiniButtonElement>());
            Assert.False(GameController.Instance.TutorialElement.TutorialText.ActiveSelf);

            player.Furnish();
            player.WaitForWork();
            game.Pass(3);
            // Furniture gets slots instead of a pin, so it is left out. The key order here is also
            // the order expected of the pins and the open steps.
            var repairs = SessionController.Instance.SessionProgressData.Rooms[1].Keys.Except([MiniGameType.Furniture]).ToList();
            var pins = Scene.FindAll<MiniButtonElement>();
            Assert.Equal(repairs, pins.Select(pin => pin.MiniGameType));
            Assert.All(pins, pin => Assert.True(UiProbe.CanClick(pin.SceneObject.GetInChildren<Button>()!.SceneObject)));
            Assert.Equal(repairs, Scene.FindAll<LevelProgressElement>().Where(step => !step.IsCompleted)
                .Select(step => step.Type));
            Assert.Empty(Scene.FindAll<FurnitureButtonElement>());
        });
    }
}
