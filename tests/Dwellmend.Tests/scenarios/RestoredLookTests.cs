/*
 * Compares pictures of a flat from before and after a restart, to show that finished work comes
 * back looking the same. One isolated run plays, takes pictures and is killed; a second launches
 * on the same data folder and takes its own. Picture renders the flat into colour bytes, and
 * ShareChanged turns two such arrays into a fraction that the tests hold against a limit.
 */
namespace Dwellmend.Tests;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, so these take turns with
/// others in the drawing collection.
/// </summary>
[Collection(RendererTests.Drawing)]
public sealed class RestoredLookTests : GameTest
{
    static SessionController Session => SessionController.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void ARestartBringsBackEveryFinishedJobAsItLooked(int template)
    {
        var (neglected, renovated, spent) = Isolated.Run(() =>
        {
            using var game = LaunchDrawn(template);
            var player = new AutoPlayer(game) { FavouriteMaterial = 1 };
            player.WaitForWork();
            byte[] before = Picture(game);

            // Stopping at the decorating of the last room means that the jobs before it are
            // finished and visible in the second picture.
            int lastRoom = Session.SessionProgressData.Rooms.Count - 1;
            player.StopWhen(
                () => Session.CurrentRoomIndex == lastRoom && Session.CurrentJobType == JobType.Decorating, player.Renovate);
            player.BuyFurniture();
            var result = (before, Picture(game), Number(Session.SessionProgressData.SpentMoney));
            game.Kill();
            return result;
        });

        Isolated.Run(() =>
        {
            using var game = LaunchDrawn(template);
            var player = new AutoPlayer(game);
            player.WaitForWork();

            Assert.Equal(JobType.Decorating, Session.CurrentJobType);
            Assert.Equal(spent, Session.SessionProgressData.SpentMoney, 1);
            Assert.Equal(2500 - spent, Coins, 1);
            // The renovation sets the scale. It must change at least 5% of the bytes, or the next
            // limit would mean little; if it changes 20%, the restart may differ by 0.2% at most.
            double work = ShareChanged(neglected, renovated);
            Assert.InRange(work, 0.05, 1);
            Assert.InRange(ShareChanged(renovated, Picture(game)), 0, work / 100);
            player.Renovate();
        });
    }

    [Fact]
    public void ARestartDuringTheWateringBringsBackTheGardenAsItWasMownAndSown()
    {
        const int Townhouse = 25;
        var sown = Isolated.Run(() =>
        {
            using var game = LaunchDrawn(Townhouse);
            var player = new AutoPlayer(game);
            player.PlayUntil(JobType.Watering);
            // The can is in hand, and the restarted game has no tool out.
            var can = InGameController.Instance.Tools[JobType.Watering].InstrumentTransform!.SceneObject;
            can.SetActive(false);
            var picture = Picture(game);
            can.SetActive(true);
            // Leaves the watering begun but unfinished, after the picture was taken.
            player.StopWhen(() => InGameController.Instance.CurrentJob!.Progress > 0.3f, () => player.Work());
            game.Kill();
            return picture;
        });

        Isolated.Run(() =>
        {
            using var game = LaunchDrawn(Townhouse);
            new AutoPlayer(game).WaitForWork();
            // An unfinished job starts over from zero, so the garden must look as it did before
            // the watering.
            Assert.Equal(0, Session.SessionProgressData.Rooms[^1][MiniGameType.Gardening].Jobs[2].Progress);
            Assert.InRange(ShareChanged(sown, Picture(game)), 0, 0.003);
        });
    }

    /// <summary>The whole flat, once everything in it has come to rest.</summary>
    static byte[] Picture(SimulatedGame game)
    {
        game.Pass(8);
        var picture = SceneController.Instance.CurrentLevel.SoldImageCamera.Capture(400, 400);
        // Three bytes a pixel and no alpha, which makes 480,000 for a picture of 400 by 400.
        return [.. picture.Pixels.SelectMany(pixel => new[] { pixel.R, pixel.G, pixel.B })];
    }

    /// <summary>
    /// Counts colour channels, not pixels: a difference of 12 is ignored, 13 counts in full, and a
    /// pixel that changes in red alone adds one third of a pixel.
    /// </summary>
    static double ShareChanged(byte[] one, byte[] other) =>
        one.Zip(other).Average(pair => Math.Abs(pair.First - pair.Second) > 12 ? 1.0 : 0);

    SimulatedGame LaunchDrawn(int template) =>
        Started(new SimulatedGame(new() { DataFolder = Folder }, drawn: true, () => SavedGame.PlayNext(template)));
}
