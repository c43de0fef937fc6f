/*
 * Checks the tools of the indoor jobs by pressing and dragging at points of the room and reading
 * the job's state, textures or scene objects afterwards. Most tests use Begin to play up to the
 * wanted job, then Hold or a drag to work at a place projected by OnScreen. Two go beneath that:
 * one moves a cleaning job's neighbours without a game, and one drives the session controller
 * directly. Time passes only as the tests step it, so each wait must cover the movement it checks.
 */
namespace Dwellmend.Tests;

public sealed class IndoorToolTests : GameTest
{
    // The first flat has a wall and a floor; this one has a window, a floor and a dirty piece of furniture.
    const int FlatWithDirt = 2;

    // Its parlour has nothing to clean, and its bedroom a dirty armchair.
    const int Townhouse = 25;

    static InGameController InGame => InGameController.Instance;
    static ToolBehaviour Tool => InGame.Tools[InGame.CurrentToolType];

    [Fact]
    public void FillerGoesOnlyIntoCracksAndOnlyOnceInEachPlace() => Isolated.Run(() =>
    {
        using var game = Launch();
        var job = Begin<FillJobBehaviour>(game, MiniGameType.WallRepair);
        var cracks = ((MeshCollider)job.ToolTargetCollider!).Mesh;
        // The first three indices form one triangle of the crack mesh, so their midpoint is sure
        // to lie on a crack.
        var onCrack = cracks.Indices[..3].MidPoint(corner => cracks.Positions[corner]);

        Hold(game, OnScreen(job.Transform.TransformPoint(new(0, -3.4f, 0))));
        Assert.Empty(job.FillMaterialPositions);
        Hold(game, OnScreen(job.Transform.TransformPoint(onCrack)));
        // The press rests for 20 frames on one spot but may leave only one filling.
        Assert.Single(job.FillMaterialPositions);
    });

    [Fact]
    public void AQuickStrokeLeavesNoGapsAndTheRoomTakesTheColourThatCoversMost() => Isolated.Run(() =>
    {
        using var game = Launch();
        var job = Begin<WallPaintJobBehaviour>(game, MiniGameType.WallRepair);
        var player = new AutoPlayer(game);
        var coat = job.SectionPainter.FinalTexture!;
        Color32 first = job.Painter.PaintColor, second = AssetController.Instance.ColorViewColors[ColorTypes.Red];

        // The whole height of the wall in a quarter of a second.
        game.Drag(OnScreen(job.Transform.TransformPoint(new(0, 2.9f, 0))), OnScreen(job.Transform.TransformPoint(new(0, -2.9f, 0))), 15);
        game.Step(3);
        // Walks down the middle column and leaves out 30 rows at each end; for a height of 512 it
        // checks rows 30 to 481. A stroke stamped only once a frame would leave rows unpainted.
        Assert.All(Enumerable.Range(30, coat.Height - 60), y => Assert.Equal(first, coat[coat.Width / 2, y]));

        // Red is picked after a single stroke in the first colour, so finishing the job makes red
        // the larger part and both walls must take it.
        player.Tap<PickerElement<ColorTypes>>(cell => cell.Type == ColorTypes.Red);
        player.DoJob();
        game.Pass(4);
        var walls = Scene.FindAll<MeshRenderer>().FindAll(shown => shown.SceneObject.Name.EndsWith(" wall"));
        Assert.Equal([second, second], walls.Select(wall => (Color32)Color.From(wall.Material.GetVector("_Paint")).WithAlpha(1)));
    });

    [Fact]
    public void TheSanderFollowsTheEdgeBesideTheFloorAndThePolisherLaysTheChosenWood() => Isolated.Run(() =>
    {
        using var game = Launch();
        var sanding = Begin<SandingJobBehaviour>(game, MiniGameType.FloorRepair);
        var player = new AutoPlayer(game);

        Hold(game, OnScreen(sanding.Transform.Position - Vector3.UnitZ * (Room.Edge + 1.5f)));
        // Sanding clears the alpha of the top layer: the pixel near the edge is at 0 though the
        // finger was outside the floor, while the centre, not yet touched, is still 255.
        Assert.Equal((0, 255), (sanding.Painter.FinalTexture![256, 4].A, sanding.Painter.FinalTexture[256, 256].A));

        player.DoJob();
        player.WaitForWork();
        // The second wood in the list is tapped, and the finished floor must then be recognised as
        // that one.
        var wood = GameController.Instance.CustomizationController.WoodStatuses.GetAt(1).Key;
        player.Tap<PickerElement<WoodTypes>>(cell => cell.Type == wood);
        var polishing = (PolishingJobBehaviour)player.Work();
        Assert.Equal(wood, FloorTextures.WoodOf(polishing.Painter.FinalTexture!));
    });

    [Fact]
    public void DirtyFurnitureMakesWayForOtherWorkAndTurnsBackAfterItsOwn() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(FlatWithDirt));
        Begin<SqueegeeingJobBehaviour>(game, MiniGameType.GlassRepair);
        var player = new AutoPlayer(game);
        var piece = Scene.Find<CleaningJobBehaviour>()!.Painter.Renderer!.SceneObject;
        // Taken before the cleaning starts, as the rest position that both later angles are
        // measured from.
        var stood = piece.Transform.Rotation;
        Assert.False(piece.ActiveInScene);

        player.DoJob();
        player.Choose(MiniGameType.FurnitureClean);
        game.Pass(2);
        Assert.True(piece.ActiveInScene);
        // During its own job the piece is turned by about 36 degrees; once cleaned it must be back
        // within 0.1 of where it stood.
        Assert.InRange(Rotations.Angle(stood, piece.Transform.Rotation), 34, 38);

        player.DoJob();
        game.Pass(1);
        Assert.InRange(Rotations.Angle(stood, piece.Transform.Rotation), 0, 0.1f);
    });

    [Fact]
    public void AToolPutAwayInMidStrokeDoesNotGoOnWorkingWhenTakenUpAgain() => Isolated.Run(() =>
    {
        using var game = Launch();
        var job = Begin<SandingJobBehaviour>(game, MiniGameType.FloorRepair);
        var middle = OnScreen(job.Transform.Position);
        game.Press(middle);
        game.Step(2);
        // Held on to here because the tool gets another skin when it is taken up again, and the
        // old one must be seen to be destroyed.
        var skin = Tool.InstrumentTransform!.SceneObject;

        // The tool is put away while the finger is still down, so the release comes when no tool
        // is in hand. A target kept from the broken stroke would show as still acquired at the
        // end.
        InGame.CurrentToolType = JobType.None;
        game.Release(middle);
        game.Step(2);
        InGame.CurrentToolType = JobType.Sanding;
        game.Step(2);

        Assert.True(skin.IsDestroyed);
        Assert.False(Tool.TargetAcquired);
    });

    /// <summary>
    /// With no neighbours there is no movement to wait for, yet the callback must still come, once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void NeighboursOfAPieceGetOutOfTheWayBeforeTheCallbackAndComeBack(int count) => Isolated.Run(() =>
    {
        Transform[] neighbours = [.. Enumerable.Range(0, count).Select(_ => Scene.Add(new SceneObject("Neighbour")).Transform)];
        var job = new CleaningJobBehaviour
        {
            Painter = new(),
            AdjacentObjects = new(neighbours.Select((neighbour, i) =>
                KeyValuePair.Create(neighbour, new InternalMovement(new(Direction.Up, 0.5f, 0.4f + 0.2f * i))))),
        };
        List<bool> allAway = [];

        // Records at each callback whether all the neighbours are at their full 0.5. A list of
        // exactly one true means that it came once and not before the last had arrived; for an
        // empty set All gives true.
        job.ToggleObjects(false, () => allAway.Add(neighbours.All(neighbour => neighbour.LocalPosition.Y == 0.5f)));
        Frames.Pass(1);
        Assert.Equal([true], allAway);

        job.ToggleObjects(true, null);
        Frames.Pass(1);
        Assert.All(neighbours, neighbour => Assert.Equal((default, Vector3.One), (neighbour.LocalPosition, neighbour.LocalScale)));
    });

    [Fact]
    public void TheCleanerLetsARoomSwitchWithNothingToCleanGoAhead() => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(Townhouse));
        game.Pass(3);
        var session = SessionController.Instance;
        List<string> heard = [];
        // Heard after the cleaner, which now waits to clear the armchair's neighbours away before the camera moves in.
        session.MiniGameStarted += type =>
        {
            // Room 0 is current only during the camera call, then room 1 is restored, so the
            // switch to a room without dirt happens while the cleaner is busy with another.
            session.CurrentRoomIndex = 0;
            CameraController.Instance.ToggleRoomVCam(true, () => heard.Add("parlour"));
            session.CurrentRoomIndex = 1;
        };

        session.CurrentRoomIndex = 1;
        session.StartMiniGame(MiniGameType.FurnitureClean, JobType.Cleaning);
        game.Pass(2);

        // The parlour's callback must have run once, neither held back by the waiting cleaner nor
        // repeated, and the cleaning tool must end up ready for use.
        Assert.Equal(["parlour"], heard);
        Assert.Equal(JobType.Cleaning, InGame.CurrentToolType);
        Assert.True(Tool.Enabled);
    });

    [Theory]
    [InlineData(0, MiniGameType.WallRepair, JobType.Painting)]
    [InlineData(0, MiniGameType.FloorRepair, JobType.Polishing)]
    [InlineData(FlatWithDirt, MiniGameType.GlassRepair, JobType.Squeegeeing)]
    public void AChangeOfSkinKeepsTheWorkDone(int template, MiniGameType miniGame, JobType jobType) => Isolated.Run(() =>
    {
        using var game = Launch(saved: () => SavedGame.PlayNext(template));
        var player = new AutoPlayer(game);
        // Choosing the mini game is the loop's start and waiting for the next job its step, so
        // jobs are finished one by one until the wanted one is in hand.
        for (player.Choose(miniGame); InGame.CurrentJob!.JobType != jobType; player.WaitForWork())
            player.DoJob();
        game.Pass(0.2);
        var job = (PaintJobBehaviour)InGame.CurrentJob;
        var (left, right) = (OnScreen(job.Transform.TransformPoint(new(-1, 0, 0))), OnScreen(job.Transform.TransformPoint(new(1, 0, 0))));
        game.Drag(left, right, 30);
        game.Step(6);
        // ToArray copies the pixels, so later changes to the texture can't alter the picture
        // compared against.
        var (done, look) = (job.Progress, job.Painter.FinalTexture!.Pixels.ToArray());
        // The stroke must have done something, and must leave enough undone for the second one to
        // count.
        Assert.InRange(done, 0.02f, 0.9f);

        var customisation = GameController.Instance.CustomizationController;
        // Uses the skin already selected once more, which goes through the change of skin without
        // a different look to blur the comparison.
        customisation.UseSkin(jobType, customisation.SelectedSkins[jobType], shouldWriteToPlayerData: false);
        game.Pass(0.2);
        Assert.Equal(look, job.Painter.FinalTexture!.Pixels);
        var below = new Vector2(0, -90);
        game.Drag(left + below, right + below, 30);
        game.Step(6);
        // A second stroke beside the first must add to it: from 0.1 the progress has to reach at
        // least 0.16. Had the change of skin reset the work, one stroke alone would give only
        // about 0.1 again.
        Assert.InRange(job.Progress, done * 1.6f, 1);
    });

    /// <summary>Plays a mini game up to one of its jobs, whose tool is then in hand.</summary>
    static T Begin<T>(SimulatedGame game, MiniGameType miniGame) where T : JobBehaviour
    {
        // Earlier jobs of the mini game are done in full, since each must be finished before the
        // next one starts. The short pass at the end gives the new job time to settle before it is
        // pressed.
        var player = new AutoPlayer(game);
        for (player.Choose(miniGame); InGame.CurrentJob is not T; player.WaitForWork())
            player.DoJob();
        game.Pass(0.2);
        return (T)InGame.CurrentJob;
    }

    internal static Vector2 OnScreen(Vector3 point) => CameraController.MainCamera.WorldToScreenPoint(point).XY();

    /// <summary>A press that rests for a third of a second.</summary>
    internal static void Hold(SimulatedGame game, Vector2 point)
    {
        // Twenty steps make the third of a second, at 60 frames a second; three more after the
        // release let the tool react before the caller looks at the result.
        game.Press(point);
        game.Step(20);
        game.Release(point);
        game.Step(3);
    }
}
