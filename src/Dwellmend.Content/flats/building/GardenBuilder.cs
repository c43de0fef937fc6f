namespace Dwellmend.Content;

/// <summary>Builds a garden: its earth, fence and old grass, and the work on them.</summary>
sealed class GardenBuilder(GardenPlan plan, int seed, Purpose purpose)
    : RoomBuilder(plan, seed, purpose, new RoomLight { Daylight = Daylight.Garden })
{
    // Dry stubble and earth: what the mower leaves, and what the seed is sown in.
    static readonly Color Stubble = Color.Hex(0x9A9250);
    static readonly Color Earth = Color.Hex(0x8E6E45);

    MeshRenderer ground = null!;

    protected override RoomType RoomType => RoomType.Garden;

    protected override void BuildShell()
    {
        GardenModels.Earth.Spawn(Root, "Earth", gloss: 0);
        AddBoundary(plan.Fence, WallDirection.Left);
        AddBoundary(plan.RightFence ?? plan.Fence, WallDirection.Right);
        var mown = Pictures.Shaded(128, 128, new(Room.Size), at =>
            Earth.Mix(Stubble, Maths.SmoothStep(0.3f, 0.7f, Pictures.Grain(at.X, at.Y))).Shade(0.92f + 0.12f * Pictures.Grain(at.X * 4, at.Y * 4)));
        ground = RoomFaces.Floor().Spawn(Root, "Ground", new Material { MainTexture = mown, Lightmap = FloorLight }).Require<MeshRenderer>();
        if (Purpose != Purpose.Play)
            GardenRig.OldGrass(new SceneObject("Old grass", Root), Site(camera: null));
    }

    protected override void AddRepairs()
    {
        var camera = Framing.OverFloor(Root);
        AddMiniGame(MiniGameType.Gardening, Room.Floor, camera, holder => GardenRig.Build(holder, Site(camera)));
    }

    // Nothing grows where a fixture stands on the ground: under paving, or at the foot of a tree.
    GardenSite Site(VirtualCamera? camera) => new()
    {
        Ground = ground,
        Camera = camera,
        Weeds = plan.Weeds,
        Bare = [.. plan.Fixtures.Select(prop => prop.Kind == PropKind.Flat
            ? Rect.Between(GroundPlane.Of(prop.Bounds.Min), GroundPlane.Of(prop.Bounds.Max))
            : Rect.Around(GroundPlane.Of(prop.Position), new(1.1f)))],
        Seed = Seed,
    };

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
