namespace Dwellmend.Tests;

public sealed class RoomLookTests : GameTest
{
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
        App.HasGraphics = true;
        var room = FlatBuilder.Build(new(Plan), seed: 1).Rooms[0];
        Scene.Add(room.SceneObject.Parent!);
        var lightmap = room.SceneObject.Find("Floor")!.Require<MeshRenderer>().Material.Lightmap!;
        game.Pass(1.5);
        int shaded = LightUnderBoxes();

        // Progress alone must do it, as that is all that a restored job has.
        room.MiniGames[MiniGameType.WallRepair].Jobs[0].Progress = 1;
        game.Pass(1.5);
        Assert.Equal((false, true), (Shows(Junk.Boxes), Shows(Junk.Ladder)));
        Assert.True(LightUnderBoxes() > shaded * 1.4, "The boxes' shadow stayed.");

        ((DecoratingJobBehaviour)room.MiniGames[MiniGameType.Furniture].Jobs[0]).ToggleSlotIndicators(true);
        game.Pass(1.5);
        Assert.False(Shows(Junk.Ladder));

        bool Shows(Prop prop) => room.SceneObject.Find($"Furnishings/{prop.Name}") is not null;
        int LightUnderBoxes() => lightmap[lightmap.Width / 2, (int)(lightmap.Height * (0.5f + 4.2f / Room.Size))].G;
    });
}
