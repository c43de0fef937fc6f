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
        AddBoundary(plan.Fence, WallDirection.Left);
        AddBoundary(plan.RightFence ?? plan.Fence, WallDirection.Right);
        var lawn = Pictures.Shaded(128, 128, new(Room.Size), at => Palette.DarkLawn.Mix(Palette.Lawn, Pictures.Grain(at.X, at.Y)));
        RoomFaces.Floor().Spawn(Root, "Ground", new Material { MainTexture = lawn, Lightmap = FloorLight });
    }

    protected override void AddRepairs()
    {
    }

    void AddBoundary(Boundary boundary, WallDirection side)
    {
        // The right one stands a hair higher, so that the two corner posts do not flicker through each other.
        var place = side.Point(0, side == WallDirection.Right ? 0.01f : 0) - side.Normal * 0.16f;
        var shown = boundary.Model(worn: true).Spawn(Furnishings, "Boundary", gloss: 0).Placed(place, side.Yaw);
        Dust.Settle(shown);
        Renewing += () =>
        {
            shown.Require<MeshRenderer>().Mesh = boundary.Model(worn: false).Mesh;
            Dust.Lift(shown);
        };
    }
}
