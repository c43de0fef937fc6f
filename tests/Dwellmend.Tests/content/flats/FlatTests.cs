/*
 * Checks the plans of the flats and the rooms built from them for faults that a player would run
 * into. Layouts go through LayoutFaults, which is itself tried on a room with known mistakes. The
 * main test launches the game, builds each template and passes its rooms through four iterators,
 * for the work, the pictures, the furniture and the buttons. These yield plain descriptions, to
 * which the caller adds flat and room, and AssertNone reports them all at once. The iterators read
 * the controllers' instances, so they need the launched game.
 */
namespace Dwellmend.Tests;

/// <summary>Walks every flat. A failure lists all the faults, each with its template and room.</summary>
public sealed class FlatTests : GameTest
{
    /// <summary>
    /// The farthest that a corner of the floor may lie from a job's camera, in the room's units.
    /// </summary>
    const float ToolReach = 20;

    // The size of a pin or a plus button, as a share of the view's height.
    const float ButtonSize = 130f / 1920;

    [Fact]
    public void NothingCutsThroughWallsWindowsOrOtherPieces() => Isolated.Run(() => AssertNone(
        from template in Flats.Templates
        from room in Flats.Plan(template).Rooms.Index()
        from fault in LayoutFaults.In(room.Item)
        select $"flat {template}, room {room.Index}: {fault}"));

    /// <summary>
    /// Keeps the fault finder honest: were it to find nothing, the test of the real flats would
    /// pass without meaning.
    /// </summary>
    [Fact]
    public void MisplacedThingsAreFoundInARoomAndInItsMirrorImage() => Isolated.Run(() =>
    {
        var room = new IndoorPlan
        {
            Walls = new(WallPattern.Plaster, Palette.Teal),
            Windows = [Window.OnRight(WindowShape.Square, 0)],
            Slots = [FurnitureType.Bed.In(Palette.Teal).Left(-4.5f), FurnitureType.Wardrobe.In(Palette.Teal).Right(0)],
            Decor = [Comforts.Pouf(Palette.Teal).At(-4, 2, 30), Rugs.Mat(Palette.Teal).At(-3, 2)],
        };
        foreach (var plan in (RoomPlan[])[room, room.Mirror()])
        {
            // Assert.Collection wants exactly three faults in this order, which is the order in
            // which LayoutFaults.In joins its checks: clashes, things that stick out, then
            // windows. The mirrored room must give the same, so the patterns leave out positions.
            Assert.Collection(LayoutFaults.In(plan),
                fault => Assert.Matches("Bed.* cuts through Pouf", fault),
                fault => Assert.Matches("Bed.* sticks out", fault),
                fault => Assert.Matches("Wardrobe.* covers", fault));
        }
    });

    // Every template, with or without a plan of its own, looked up as the running game looks it up.
    [Fact]
    public void EveryFlatHoldsAllThatTheGameAsksFor() => Isolated.Run(() =>
    {
        using var game = Launch();
        var assets = AssetController.Instance;
        List<string> faults = [];
        for (int template = 0; template < StreetLayout.TemplateCount; template++)
        {
            // Levels count from 1 and templates from 0, so template 0 is loaded as level 1. The
            // furniture counts below go by template, the thumbnails by level.
            var flat = StreetDataController.LoadLevelTemplate(template + 1).Build().Require<LevelBehaviour>();
            Assert.InRange(flat.Rooms.Count, 1, 3);
            Assert.InRange(flat.Rooms.Count(room => room.RoomType == RoomType.Garden), 0, 1);
            // The count that the street data states must equal the slots of all the rooms
            // together.
            Assert.Equal(StreetDataController.Instance.LevelFurnitureCounts[template],
                flat.Rooms.Sum(room => room.GetFurnitureData()!.Count));
            if (!assets.LevelThumbnails.ContainsKey(template + 1))
                faults.Add($"flat {template}: the street screen has no picture of it");
            if (flat.SoldImageCamera is null || flat.StreetImageCamera is null)
                faults.Add($"flat {template}: it lacks a camera for its pictures");
            // Pairs each built room with the plan at the same place in the list, as the check for
            // hidden work needs the fixtures of the plan.
            foreach (var (index, (room, plan)) in flat.Rooms.Zip(Flats.Plan(template).Rooms).Index())
            {
                var found = WorkFaults(room, plan).Concat(TableFaults(room)).Concat(FurnitureFaults(room)).Concat(ButtonFaults(room));
                faults.AddRange(found.Distinct().Select(fault => $"flat {template}, room {index}: {fault}"));
            }
        }

        AssertNone(faults);
    });

    /// <summary>
    /// Distinct and sorted, the mini games of the first street's flats must equal the enum's values
    /// without None, so a missing one fails.
    /// </summary>
    [Fact]
    public void TheFirstStreetHoldsEveryMiniGame() => Isolated.Run(() => Assert.Equal(
        Enum.GetValues<MiniGameType>().Except([MiniGameType.None]),
        new StreetLayout(3).TemplatesOf(0)
            .SelectMany(template => FlatBuilder.Build(Flats.Plan(template), template).Rooms)
            .SelectMany(room => room.MiniGames.Keys).Distinct().Order()));

    static IEnumerable<string> WorkFaults(RoomBehaviour room, RoomPlan plan)
    {
        // Furnishing is a mini game too, so a room needs at least one more.
        if (room.MiniGames.Count < 2)
            yield return "it has nothing to do before it is furnished";
        foreach (var job in room.MiniGames.Values.SelectMany(
            miniGame => miniGame.Jobs).Where(job => job is not DecoratingJobBehaviour))
        {
            // Everything after this needs both the camera and the collider, so a job without them
            // is reported and skipped.
            if (job is not { JobVcam: { } camera, ToolTargetCollider: { } target })
            {
                yield return $"{job.JobType} lacks a camera or a collider";
                continue;
            }

            // The collider's box is in world space. It is brought into the room's own, where the
            // plan's boxes and the floor are given.
            var work = target.Bounds.Transformed(room.Transform.WorldToLocal);
            var eye = camera.Transform.LocalPosition;
            // A target less than 1 high counts as ground, and then the whole floor has to be in
            // view. For a wall or a window the middle 70% is enough: of a box 10 wide, 7.
            bool onGround = work.Size.Y < 1;
            // The colliders of walls and windows have a margin, and the box around a piece is larger than the piece.
            var mustSee = onGround ? Room.Floor : Bounds.Around(work.Center, work.Size * 0.7f);
            // The corners as the camera sees them must all fall within the part of the view meant
            // for work; the 0.001 allows for rounding.
            var seen = Framing.Coverage(camera, mustSee.Corners());
            if (!Framing.JobArea.Grown(0.001f).Contains(seen.Min) || !Framing.JobArea.Grown(0.001f).Contains(seen.Max))
                yield return $"{job.JobType} is not all clear of the HUD";
            if (onGround && mustSee.Corners().Any(corner => Vector3.Distance(corner, eye) > ToolReach))
                yield return $"{job.JobType} is partly out of the tool's reach";

            var sight = mustSee.Corners().Append(work.Center)
                .SelectMany(point => Enumerable.Range(0, 60).Select(step => Vector3.Lerp(point, eye, step / 60f))).ToList();
            // A solid fixture that holds any of these points stands in the way. Work on the ground
            // is exempt.
            foreach (var fixture in plan.Fixtures.Where(prop => !onGround
                && prop.Kind == PropKind.Solid && sight.Any(prop.Bounds.Contains)))
                yield return $"{fixture.Name} hides the {job.JobType}";
        }
    }

    static IEnumerable<string> TableFaults(RoomBehaviour room)
    {
        var assets = AssetController.Instance;
        if (room.RoomVCam is null)
            yield return "it has no camera";
        foreach (var miniGame in room.MiniGames.Keys.Where(type => !assets.MiniGameSprites.ContainsKey(type)))
            yield return $"the {miniGame} mini game has no picture";
        foreach (var job in room.MiniGames.Values.SelectMany(miniGame => miniGame.Jobs)
            .Where(job => !assets.JobSprites.ContainsKey(job.JobType)))
            yield return $"the {job.JobType} job has no picture";
    }

    static IEnumerable<string> FurnitureFaults(RoomBehaviour room)
    {
        var catalogue = SceneController.Instance.FurnitureDataDictionary;
        foreach (var slot in room.GetFurnitureData()!)
        {
            // Each slot must be able to offer a piece in every quality, in the slot's own set and
            // in the colour it names for that quality.
            foreach (var quality in Enum.GetValues<FurnitureQualityType>().Except([FurnitureQualityType.None]))
            {
                if (!AssetController.Instance.FurnitureQualitySprites.ContainsKey(quality))
                    yield return $"the {quality} cards have no header";
                // One path serves for both the material and the picture. If the set has no such
                // piece the path is null, and the check below stops there without loading
                // anything.
                string? path = catalogue[slot.Type][quality].TryGetValue(slot.SetId, out var piece)
                    ? DecoratingJobBehaviour.MaterialPath(piece, slot.ColorNames[quality])
                    : null;
                if (path is null || Resources.Load<Material>(path) is null || Resources.Load<Sprite>(path) is null)
                    yield return $"the {quality} {slot.Type} of set {slot.SetId} lacks a model, a material or a picture";
            }
        }
    }

    /// <summary>
    /// Compares pins with pins and plus buttons with plus buttons, but not one kind with the other.
    /// </summary>
    static IEnumerable<string> ButtonFaults(RoomBehaviour room)
    {
        var pins = room.MiniGames.Keys.Except([MiniGameType.Furniture])
            .Select(type => ($"{type} pin", room.GetMiniGamePosition(type)));
        var plusButtons = room.GetFurnitureData()!.Select(slot => ($"{slot.Type} button", slot.SlotIndicatorPoint.Position));
        // Distance is measured across the view: the offset is turned into the camera's axes and
        // its depth dropped. The view is twice the orthographic size high, so at size 5 it spans
        // 10, and buttons closer than 0.8 * 130 / 1920 of that, about 0.54, are reported. Each
        // pair is looked at once.
        return from (string Name, Vector3 At)[] buttons in new[] { pins.ToArray(), plusButtons.ToArray() }
               from first in buttons.Index()
               from second in buttons.Skip(first.Index + 1)
               let apart = room.RoomVCam.Transform.InverseTransformDirection(first.Item.At - second.At).XY().Length()
               where apart / (2 * room.RoomVCam.OrthographicSize) < ButtonSize * 0.8f
               select $"the {first.Item.Name} lies over the {second.Name}";
    }

    /// <summary>
    /// Joining the faults is what runs a lazy query, so the checks happen here, and the failure
    /// message lists them line by line.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        string all = string.Join('\n', faults);
        Assert.True(all.Length == 0, all);
    }
}
