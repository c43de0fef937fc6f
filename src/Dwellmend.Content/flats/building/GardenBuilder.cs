namespace Dwellmend.Content;

/// <summary>Builds a garden: its earth, fence and old grass, and the work on them.</summary>
sealed class GardenBuilder(GardenPlan plan, int seed, Purpose purpose)
    : RoomBuilder(plan, seed, purpose, new RoomLight { Daylight = Daylight.Garden })
{
    // Dry stubble over earth: what the mower leaves, and what the seed is sown in.
    static readonly Color Stubble = Color.Hex(0x8C9A52);
    static readonly Color DryStubble = Color.Hex(0xA89E5E);
    static readonly Color Earth = Color.Hex(0x8A6C47);

    MeshRenderer ground = null!;

    protected override RoomType RoomType => RoomType.Garden;

    protected override void BuildShell()
    {
        GardenModels.Earth.Spawn(Root, "Earth", gloss: 0);
        AddBoundary(plan.Fence, WallDirection.Left);
        AddBoundary(plan.RightFence ?? plan.Fence, WallDirection.Right);
        var mown = Pictures.Shaded(256, 256, new(Room.Size), at => Stubble.Mix(DryStubble, Pictures.Grain(at.X * 0.7f, at.Y * 0.7f))
            .Mix(Earth, 0.8f * Maths.SmoothStep(0.5f, 0.8f, Pictures.Grain(at.X * 1.3f + 7, at.Y * 1.3f)))
            .Shade(0.88f + 0.2f * Pictures.Grain(at.X * 9, at.Y * 9)));
        var material = new Material { MainTexture = mown, Lightmap = FloorLight, DetailTexture = Pictures.Emboss, DetailTiling = new(14, 14) };
        ground = RoomFaces.Floor().Spawn(Root, "Ground", material).Require<MeshRenderer>();
        if (Purpose != Purpose.Thumbnail)
            Root.Require<Makeover>().When(() => Decor.ActiveInScene, KeepPathsClear);
        if (Purpose == Purpose.Play)
            return;
        var oldGrass = new SceneObject("Old grass", Root);
        GardenRig.OldGrass(oldGrass, Site(camera: null));
        Renewing += () =>
        {
            Makeover.Vanish(oldGrass);
            GardenRig.FreshLawn(new SceneObject("Lawn", Root), Site(camera: null));
        };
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
        Bare = [.. plan.Fixtures.Select(prop => prop.Kind == PropKind.Flat ? Footprint(prop) : Rect.Around(GroundPlane.Of(prop.Position), new(1.1f)))],
        Seed = Seed,
    };

    // Paths and terraces come with the decor, and the new lawn makes way for them.
    void KeepPathsClear()
    {
        Rect[] paths = [.. plan.Decor.Where(prop => prop.Kind == PropKind.Flat).Select(Footprint)];
        foreach (var part in Root.GetAllInChildren<LawnBehaviour>().Where(lawn => lawn.GrassType == GrassType.Lawn).SelectMany(lawn => lawn.Grasses))
        {
            var at = GroundPlane.Of(Root.Transform.InverseTransformPoint(part.Transform.Position));
            if (paths.Any(path => path.Grown(0.15f).Contains(at)))
                part.Enabled = false;
        }
    }

    static Rect Footprint(Prop prop) => Rect.Between(GroundPlane.Of(prop.Bounds.Min), GroundPlane.Of(prop.Bounds.Max));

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
