/*
 * Follows the look of one built room as work goes on: which clutter is shown, how the floor is
 * lit, and which textures are freed. Each test launches the game, adds the room through ShownRoom
 * and lets game time pass after every change, since the room reacts over time and not at once.
 * StartDecorating brings on the last stage by showing the slot indicators of the furniture job.
 */
namespace Dwellmend.Tests;

public sealed class RoomLookTests : GameTest
{
    /// <summary>
    /// Boxes stand before the wall at Z 4.2, where the light is measured, and the ladder away from
    /// it, so the two must go at different stages.
    /// </summary>
    static IndoorPlan Plan => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Plaster, Palette.Teal),
        Windows = [Window.OnRight(WindowShape.Square, 0)],
        Slots = [FurnitureType.Dresser.In(Palette.Teal).Left(0)],
        Clutter = [Junk.Boxes.At(0, 4.2f), Junk.Ladder.At(4, -4)],
    };

    [Fact]
    public void ClutterAndItsShadowGoWhenWorkStartsBehindItAndTheRestWhenDecoratingDoes() => Isolated.Run(() =>
    {
        using var game = Launch();
        var room = ShownRoom();
        // Fetched once and read again later, so the test expects the room to relight this same
        // texture in place.
        var lightmap = room.SceneObject.Find("Floor")!.Require<MeshRenderer>().Material.Lightmap!;
        game.Pass(1.5);
        int shaded = LightUnderBoxes();

        // Progress alone must do it, as that is all that a restored job has.
        room.MiniGames[MiniGameType.WallRepair].Jobs[0].Progress = 1;
        game.Pass(1.5);
        Assert.Equal((false, true), (Shows(Junk.Boxes), Shows(Junk.Ladder)));
        // The green value must grow by more than 40%: from 100 to at least 141.
        Assert.True(LightUnderBoxes() > shaded * 1.4, "The boxes' shadow stayed.");

        StartDecorating(room);
        game.Pass(1.5);
        Assert.False(Shows(Junk.Ladder));

        bool Shows(Prop prop) => room.SceneObject.Find($"Furnishings/{prop.Name}") is not null;
        // Turns the boxes' position into a pixel. The floor's middle is at half the width and
        // height, and Z is added as a share of the room's size.
        int LightUnderBoxes() => lightmap[lightmap.Width / 2, (int)(lightmap.Height * (0.5f + 4.2f / Room.Size))].G;
    });

    [Fact]
    public void TheWallAndFloorPicturesBeforeAndAfterGoWithTheRoomAndSharedOnesStay() => Isolated.Run(() =>
    {
        using var game = Launch();
        var room = ShownRoom();
        game.Pass(0.5);
        var surfaces = room.SceneObject.GetAllInChildren<MeshRenderer>()
            .FindAll(surface => surface.SceneObject.Name == "Floor" || surface.SceneObject.Name.EndsWith(" wall", StringComparison.Ordinal));
        // Taken before decorating starts, as the materials show other pictures afterwards.
        var found = surfaces.ConvertAll(surface => surface.Material.MainTexture!);

        StartDecorating(room);
        game.Pass(1.5);
        var renewed = surfaces.ConvertAll(surface => surface.Material.MainTexture!);
        // These are used by the room but not its own, so they must outlive it.
        Texture[] shared = [surfaces[0].Material.DetailTexture!, room.SceneObject.Find("View")!.Require<MeshRenderer>().Material.MainTexture!];
        // The floor is one surface; without a second the name filter found no wall.
        Assert.True(surfaces.Count > 1, "The room has no walls.");
        Assert.NotEqual(found, renewed);

        // Destroys the whole flat at once, so the pictures must be disposed without any game time
        // passing.
        room.SceneObject.Parent!.DestroyNow();
        Assert.All(found.Concat(renewed), picture => Assert.True(picture.IsDisposed));
        Assert.All(shared, picture => Assert.False(picture.IsDisposed));
    });

    static RoomBehaviour ShownRoom()
    {
        // Set before the flat is built and added to the scene, so both happen with graphics on.
        App.HasGraphics = true;
        var room = FlatBuilder.Build(new(Plan), seed: 1).Rooms[0];
        Scene.Add(room.SceneObject.Parent!);
        return room;
    }

    static void StartDecorating(RoomBehaviour room) =>
        ((DecoratingJobBehaviour)room.MiniGames[MiniGameType.Furniture].Jobs[0]).ToggleSlotIndicators(true);
}
