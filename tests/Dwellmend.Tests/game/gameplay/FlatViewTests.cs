/*
 * Plays a launched game from a saved flat and checks what the player sees of it: camera switches,
 * menu turning, room brightness, the saved picture and the life of crack textures. Open launches
 * the game and lets it run for three units of time before a test touches it. Cameras, Main and
 * Level look up the live singletons on each access, so they may be used only after Open. Control
 * then alternates between a call on a controller and game.Pass or game.Drag, which move time on
 * until the effect can be read.
 */
namespace Dwellmend.Tests;

public sealed class FlatViewTests : GameTest
{
    static CameraController Cameras => CameraController.Instance;
    static Camera Main => CameraController.MainCamera;
    static LevelBehaviour Level => SceneController.Instance.CurrentLevel;

    [Fact]
    public void ASwitchWaitsForItsHookThenBlendsTheProjectionAndAnnouncesItself() => Isolated.Run(() =>
    {
        using var game = Open(template: 0);
        var job = InGameController.Instance.CurrentJob = Level.Rooms[0].MiniGames[MiniGameType.WallRepair].Jobs[0];
        List<string> heard = [];
        Action? goAhead = null;
        CameraController.BlendCompleted += orthographic => heard.Add($"orthographic {orthographic}");
        CameraController.BeforeToggling += continuation => goAhead = continuation;

        // The BeforeToggling handler only stores the continuation, so the switch is held back: two
        // units later the room camera is still the active one.
        Cameras.ToggleRoomVCam(false, () => heard.Add("callback"));
        game.Pass(2);
        Assert.Equal(Level.Rooms[0].RoomVCam, Cameras.Brain.ActiveCamera);

        goAhead!();
        game.Pass(Cameras.Brain.DefaultBlendTime / 2);
        // M34 is 0 for the orthographic view and 1 for the perspective one. Half way through the
        // blend it is about 0.25 rather than 0.5, so the change starts slowly.
        Assert.Equal(0.25, Main.ProjectionMatrix.M34, 0.03);
        Assert.Empty(heard);
        game.Pass(Cameras.Brain.DefaultBlendTime);
        Assert.Equal(["callback", "orthographic False"], heard);
        Assert.Equal((job.JobVcam, 1f), (Cameras.Brain.ActiveCamera, Main.ProjectionMatrix.M34));

        // By now the session has forgotten the job, whose camera therefore stays on.
        InGameController.Instance.CurrentJob = null;
        // The stored handler would hold this switch too, and nobody calls goAhead a second time.
        CameraController.ResetTogglingEvent();
        Cameras.ToggleRoomVCam(true);
        game.Pass(2);
        Assert.Equal((Level.Rooms[0].RoomVCam, 0f), (Cameras.Brain.ActiveCamera, Main.ProjectionMatrix.M34));
    });

    [Fact]
    public void DraggingTurnsTheMenuCameraAtOneSpeedWithinItsRange() => Isolated.Run(() =>
    {
        using var game = Open(template: 0);
        Cameras.Initialize(cameraRotationEnabled: true);
        Cameras.ToggleRoomVCam(true);
        Cameras.ToggleRoomVCam(true);
        game.Pass(1);

        Vector2 left = new(60, 280), right = new(480, 280);
        game.Drag(left, right, frames: 12);
        Assert.InRange(Cameras.MenuVcam.Transform.EulerAngles.Y, 52, 56);
        // The way back covers the same 420 pixels in 40 frames instead of 12, long enough to reach
        // the lower end of the range, where the angle stops at 30.
        game.Drag(right, left, frames: 40);
        Assert.Equal(30, Cameras.MenuVcam.Transform.EulerAngles.Y, 0.01);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(25)]
    public void LaterRoomsAreDarkAndTheMenuViewShowsThemAll(int template) => Isolated.Run(() =>
    {
        using var game = Open(template);
        Assert.Equal(Level.Rooms.Select((_, index) => index == 0 ? 1 : 0.35), Level.Rooms.Select(Brightness));
        foreach (var room in Level.Rooms)
            room.Lighten();
        Cameras.ToggleMenuVCam(true);
        game.Pass(2);

        Assert.All(Level.Rooms, room => Assert.Equal(1, Brightness(room)));
        Assert.Equal(Cameras.MenuVcam, Cameras.Brain.ActiveCamera);
        // Dividing by the screen size gives fractions, so each floor corner must fall between 0.03
        // and 0.97 across and between 0.2 and 0.8 up.
        foreach (var corner in Level.Rooms.SelectMany(room => Room.Floor.Corners().Select(room.Transform.TransformPoint)))
            Assert.True(new Rect(0.03f, 0.2f, 0.94f, 0.6f).Contains(Main.WorldToScreenPoint(corner).XY() / Screen.Size));

        // Rounding to three places lets the float tint 0.35 equal the double 0.35 it is compared
        // with.
        static double Brightness(RoomBehaviour room) =>
            Math.Round(room.SceneObject.GetInChildren<MeshRenderer>()!.Material.Tint.R, 3);
    });

    [Fact]
    public void AFinishedFlatsPictureIsSavedUnderItsIdsAndSurvivesAFailedWrite() => Isolated.Run(() =>
    {
        using var game = Open(template: 0);
        var screenshots = GameController.Instance.ScreenshotController;
        var target = new RenderTexture(40, 30);
        screenshots.CaptureAndSaveSS(2, 5, Level.StreetImageCamera, target);
        Assert.True(target.IsUntouchedClear, "The picture is drawn into pixels of its own, not the target's, and not copied.");

        // From here on a write throws. The second capture is 8 by 8, so finding 40 by 30 in the
        // file below proves that the earlier picture was left whole.
        AtomicFile.Writing += _ => throw new IOException("The disk is full.");
        screenshots.CaptureAndSaveSS(2, 5, Level.StreetImageCamera, new RenderTexture(8, 8));

        var picture = Texture.DecodePng(File.ReadAllBytes(Path.Combine(Folder, "FinishedThumbnails", "2_5.png")))!;
        Assert.Equal((40, 30), (picture.Width, picture.Height));
    });

    [Fact]
    public void AWallsCracksStayOnTheCardWithoutTheirPixelsUntilTheFlatGoes() => Isolated.Run(() =>
    {
        using var game = Open(template: 0);
        // The list is taken before the scene is cleared, so the same textures can be examined
        // afterwards. OfType drops the nulls left by empty material slots and by materials without
        // cracks.
        var cracks = Level.SceneObject.GetAllInChildren<MeshRenderer>()
            .SelectMany(shown => shown.Materials).Select(material => material?.GetTexture("_Damage")).OfType<Texture>().ToList();
        Assert.NotEmpty(cracks);
        Assert.All(cracks, picture => Assert.Equal((true, true, false), (picture.ForgetAfterUpload, picture.KeptOnCard, picture.IsDisposed)));

        // Kept on the card, they would stay there for good if nothing let go of them.
        SceneController.Instance.ClearScene();
        game.Pass(1);
        Assert.All(cracks, picture => Assert.True(picture.IsDisposed));
    });

    /// <summary>
    /// The caller owns the returned game and disposes it with using.
    /// </summary>
    SimulatedGame Open(int template)
    {
        var game = Launch(saved: () => SavedGame.PlayNext(template));
        game.Pass(3);
        return game;
    }
}
