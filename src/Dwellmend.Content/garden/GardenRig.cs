using static Dwellmend.Content.Rigging;

namespace Dwellmend.Content;

/// <summary>A garden's lawn that wants mowing, sowing and watering.</summary>
public sealed record GardenSite
{
    /// <summary>Centred on its object, as large as the garden.</summary>
    public required MeshRenderer Ground { get; init; }

    /// <summary>None where the garden is only looked at.</summary>
    public VirtualCamera? Camera { get; init; }
    public Weeds Weeds { get; init; }

    /// <summary>Where no old grass stands, in the garden's own units on the ground.</summary>
    public IReadOnlyList<Rect> Bare { get; init; } = [];

    public int Seed { get; init; }
}

/// <summary>Builds the gardening of one lawn: the old grass, and the three jobs on it.</summary>
public static class GardenRig
{
    /// <summary>Tufts along each side of the lawn.</summary>
    const int TuftsAcross = 16;

    /// <summary>How far in from the garden's edge the outermost tufts stand.</summary>
    const float EdgeMargin = 0.3f;

    static readonly Texture WholeLawn = Whole(FloorRig.TextureSize, FloorRig.TextureSize);

    public static IReadOnlyList<JobBehaviour> Build(SceneObject parent, GardenSite site)
    {
        var holder = Child(parent, "Lawn work");
        holder.Transform.Position = site.Ground.Transform.Position;
        var surface = WorkSurface(Child(site.Ground.SceneObject, "Work surface"), site.Ground.Mesh!);
        var guide = Guide(site.Ground.SceneObject, rotation: Rotations.Euler(90, 0, 0));
        var lawns = OldGrass(Child(parent, "Old grass"), site);

        var mowing = holder.Add(new MowingJobBehaviour
        {
            // The mown floor is not shown, but every cut stamps it, and the sowing starts from its picture.
            Painter = holder.Add(new ColorTexturePaintBehaviour { InitialTexture = WholeLawn, AutoSetTextures = true, PaintColor = Color32.Clear }),
            LawnObjects = lawns,
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
        });

        var sowing = holder.Add(new SowingJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = WholeLawn,
                AutoSetTextures = true,
                DrawProgress = true,
                BrushStrength = Instant,
                PaintOverLastPoint = true,
                JobThreadPriorities = OneCore,
            }),
            MowingJob = mowing,
            FillLayer = GameLayers.Mask(GameLayers.Seed),
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            ProgressCompletePercentage = 0.95f,
        });

        var watering = holder.Add(new WateringJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour()),
            SowingJob = sowing,
            SeedLayer = GameLayers.Mask(GameLayers.Seed),
            ToolTargetCollider = surface,
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
        });

        holder.Add(new GardenLook
        {
            Mowing = mowing,
            Sowing = sowing,
            Watering = watering,
            Painting = Painting(site),
        });
        return [mowing, sowing, watering];
    }

    /// <summary>Tufts in a loose grid over the whole lawn, except where something stands on the ground from the start.</summary>
    public static List<LawnBehaviour> OldGrass(SceneObject parent, GardenSite site)
    {
        var dice = new Dice(site.Seed);
        float gap = (Room.Size - 2 * EdgeMargin) / (TuftsAcross - 1);
        List<LawnBehaviour> lawns = [];
        for (int row = 0; row < TuftsAcross; row++)
        {
            for (int column = 0; column < TuftsAcross; column++)
            {
                var place = new Vector2(column, row) * gap - new Vector2(Room.Edge - EdgeMargin);
                place += new Vector2(dice.Spread(gap * 0.22f), dice.Spread(gap * 0.22f));
                place = Vector2.Clamp(place, new(-Room.Edge + EdgeMargin), new(Room.Edge - EdgeMargin));
                if (!site.Bare.Any(area => area.Contains(place)))
                    lawns.Add(Tuft(parent, site.Weeds, place, dice));
            }
        }
        return lawns;
    }

    /// <summary>A finished lawn of the first colour, for a garden that is only looked at before and after.</summary>
    public static void FreshLawn(SceneObject parent, GardenSite site)
    {
        var (grass, colour) = (GrassTypes.Green, CosmeticsCatalogue.Grasses[GrassTypes.Green]);
        var sward = LawnTemplates.Sward(grass, colour);
        var look = Painting(site);
        float reach = Room.Edge - 0.5f, gap = 0.9f;
        for (float z = -reach; z <= reach; z += gap)
        {
            for (float x = -reach; x <= reach; x += gap)
            {
                var place = site.Ground.Transform.TransformPoint(new(x, 0, z));
                if (!look.IsBare(new(x, 0, z)))
                    look.Green(sward.Instantiate(place, Quaternion.Identity, parent).Require<LawnBehaviour>(), colour);
            }
        }
    }

    static GroundPainting Painting(GardenSite site) => new(site.Ground.Material.MainTexture!, site.Ground.Transform, site.Bare);

    static LawnBehaviour Tuft(SceneObject parent, Weeds weeds, Vector2 place, Dice dice)
    {
        var tuft = new SceneObject("Tuft", parent).Placed(place.OnGround(), yaw: dice.Range(0, 360), scale: dice.Range(0.9f, 1.1f));
        var standing = LawnModels.Tuft(weeds, (int)(dice.Next() * LawnModels.Variants)).Mesh.Spawn(tuft, "Standing", LawnModels.Material());
        List<MeshRenderer> clippings = [];
        foreach (var (x, z) in ((float, float)[])[(0.18f, 0.1f), (-0.16f, 0.14f), (0.02f, -0.2f)])
        {
            var clipping = LawnModels.Clipping((int)(dice.Next() * LawnModels.Variants)).Mesh.Spawn(tuft, "Clipping", LawnModels.Material())
                .Placed(new(x, 0.28f, z), yaw: dice.Range(0, 360)).Require<MeshRenderer>();
            clipping.Enabled = false;
            clippings.Add(clipping);
        }

        return tuft.Add(new LawnBehaviour
        {
            GrassType = GrassType.Grass,
            Grass = standing.Require<MeshRenderer>(),
            Grasses = clippings,
            RandomAreaSize = 0.55f,
            JumpPower = 0.9f,
            JumpDuration = 0.45f,
            FadeDuration = 0.35f,
        });
    }
}
