namespace Dwellmend.Content;

/// <summary>Builds a garden: its earth, fence and lawn, and the work on them.</summary>
// TODO: incomplete
sealed class GardenBuilder(GardenPlan plan, int seed, Purpose purpose)
    : RoomBuilder(plan, seed, purpose, new RoomLight { Daylight = Daylight.Garden })
{
    protected override RoomType RoomType => RoomType.Garden;

    protected override void BuildShell()
    {
        GardenModels.Earth.Spawn(Root, "Earth", gloss: 0);
        GardenModels.Fence(plan.Fence).Spawn(Furnishings, "Fence");
        var lawn = Pictures.Shaded(128, 128, new(Room.Size), at => Palette.DarkLawn.Mix(Palette.Lawn, Pictures.Grain(at.X, at.Y)));
        RoomFaces.Floor().Spawn(Root, "Ground", new Material { MainTexture = lawn, Lightmap = FloorLight });
    }

    protected override void AddRepairs()
    {
    }
}
