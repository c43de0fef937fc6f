using static Dwellmend.Content.Rigging;

namespace Dwellmend.Content;

/// <summary>Where a room's wall is repaired.</summary>
public sealed record WallSite
{
    /// <summary>Every wall of the room. They all take the chosen colour when the painting is done.</summary>
    public required IReadOnlyList<MeshRenderer> Faces { get; init; }

    /// <summary>The one that holds the work area. It must already be in the same tree as the rig's parent.</summary>
    public required MeshRenderer WorkFace { get; init; }

    /// <summary>The middle of the work area, local to the rig's parent.</summary>
    public required Vector3 Centre { get; init; }

    /// <summary>Forward is into the wall.</summary>
    public required Quaternion Rotation { get; init; }

    public required Vector2 Size { get; init; }
    public required VirtualCamera Camera { get; init; }
    public int Seed { get; init; }
}

/// <summary>Builds the filling, smoothing and painting of one wall.</summary>
public static class WallRig
{
    /// <summary>The scale of a wall-painting brush.</summary>
    public const float PaintPixelsPerUnit = 72;

    /// <summary>The scale of a filling or smoothing brush.</summary>
    public const float MaskPixelsPerUnit = 36;

    /// <summary>How close to a piece of filler no other is dropped.</summary>
    const float PieceRadius = 0.2f;

    const float TapeWidth = 0.17f;

    static readonly Template FillerPiece = new("Filler", () =>
    {
        var piece = new SceneObject("Filler") { Layer = GameLayers.Filler };
        piece.Add(new SphereCollider { Radius = PieceRadius });
        return piece;
    });

    public static IReadOnlyList<JobBehaviour> Build(SceneObject parent, WallSite site)
    {
        var area = Child(parent, "Work area", site.Centre, site.Rotation);
        var damage = new WallDamage(site.Size, site.Seed);
        var wall = site.WorkFace.Mesh!.Bounds.Transformed(site.WorkFace.Transform.LocalToWorld * area.Transform.WorldToLocal);
        var plaster = Plaster.Over(damage, site.Size, site.Seed, point => (point - wall.Min.XY()) / wall.Size.XY());
        var guide = Guide(area);

        // Only the renderer reads the cracks, at close to three megabytes a wall: they are let go once on the card, which keeps its
        // copy while the wall does, as drawing them again would hold up the frame that comes back to the wall.
        var cracks = damage.Picture();
        (cracks.ForgetAfterUpload, cracks.KeptOnCard) = (true, true);
        var patch = Child(area, "Patch", new(0, 0, -0.004f)).Add(new MeshRenderer
        {
            Mesh = plaster.Lumpy,
            Materials = [Layer(site, WallShaders.Coat, -2).SetTexture("_Damage", cracks), Layer(site, WallShaders.Plaster, -1)],
        });
        var fill = Filling(area, site, damage, plaster, guide);
        var smooth = Smoothing(area, site, patch, plaster, guide);
        var paint = Painting(area, site, smooth, guide);

        // The beads swell out of the wall, and their box with them. Drawn after the other solid things, not among them by
        // distance, they keep their place in the order, and the first swell draws again only what changed, not every bead.
        var beads = new FillerBeads(damage);
        var foot = Child(area, "Decorator's kit", new(0, wall.Min.Y, 0));
        var beadRenderer = beads.Mesh.Spawn(area, "Beads", new Material { Gloss = 0.3f, Order = 1 }).Require<MeshRenderer>();

        // The tape fades once the wall is painted: kept with the solid things that stay, all that it hid would be drawn again
        // in the frame in which it starts to.
        var tape = Tape(site.Size).Spawn(area, "Tape").Require<MeshRenderer>();
        tape.Material.Fleeting = true;
        area.Add(new WallLook
        {
            Cracks = cracks,
            Fill = fill,
            Smooth = smooth,
            Paint = paint,
            Beads = beads,
            BeadRenderer = beadRenderer,
            Tape = tape,
            Things = DecoratorsKit.Things.Spawn(foot, "Things").Require<MeshRenderer>(),
            WetPaint = DecoratorsKit.Paint.Spawn(foot, "Paint", gloss: 0.25f).Require<MeshRenderer>(),
            Faces = site.Faces,
        });
        return [fill, smooth, paint];
    }

    static FillJobBehaviour Filling(SceneObject area, WallSite site, WallDamage damage, Plaster plaster, Collider guide)
    {
        var holder = Child(area, "Filling");
        return holder.Add(new FillJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = damage.Mask(MaskPixelsPerUnit),
                AutoSetTextures = true,
                DrawProgress = true,
                JobThreadPriorities = OneCore,
            }),
            // Whatever the plaster will cover counts as a crack, which forgives an unsteady hand.
            ToolTargetCollider = WorkSurface(holder, plaster.Smooth),
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            FillLayer = GameLayers.Mask(GameLayers.Filler),
            Template = FillerPiece,
            ProgressCompletePercentage = 0.95f,
        });
    }

    static SmoothJobBehaviour Smoothing(SceneObject area, WallSite site, MeshRenderer patch, Plaster plaster, Collider guide)
    {
        var holder = Child(area, "Smoothing");
        return holder.Add(new SmoothJobBehaviour
        {
            Painter = holder.Add(new ColorTexturePaintBehaviour
            {
                InitialTexture = Whole(Pixels(site.Size.X, MaskPixelsPerUnit), Pixels(site.Size.Y, MaskPixelsPerUnit)),
                AutoSetTextures = true,
                FillingTransparent = true,
                DrawFinal = true,
                PaintColor = Palette.Linen,
                JobThreadPriorities = OneCore,
            }),
            MeshFilter = patch,
            MeshFilterOriginal = Child(area, "Smooth plaster", patch.Transform.LocalPosition).Add(new MeshRenderer { Mesh = plaster.Smooth }),
            ToolTargetCollider = WorkSurface(holder, PanelWithMargin(site.Size)),
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            FillOnComplete = true,
            ProgressCompletePercentage = 0.97f,
        });
    }

    static WallPaintJobBehaviour Painting(SceneObject area, WallSite site, SmoothJobBehaviour smooth, Collider guide)
    {
        var holder = Child(area, "Painting");
        var whole = Whole(Pixels(site.Size.X, PaintPixelsPerUnit), Pixels(site.Size.Y, PaintPixelsPerUnit));
        return holder.Add(new WallPaintJobBehaviour
        {
            Painter = Painter(materialIndex: null),
            SectionPainter = Painter(materialIndex: 0),
            SectionInPainter = Painter(materialIndex: 1),
            SmoothJob = smooth,
            ProgressBaseTexture = whole,
            ToolTargetCollider = WorkSurface(holder, PanelWithMargin(site.Size)),
            ToolOutsideCollider = guide,
            JobVcam = site.Camera,
            ProgressCompletePercentage = 0.975f,
        });

        // One that shows in a material, or without one the painter that measures.
        ColorTexturePaintBehaviour Painter(int? materialIndex) => holder.Add(new ColorTexturePaintBehaviour
        {
            InitialTexture = whole,
            Renderer = materialIndex is null ? null : smooth.MeshFilter,
            MaterialIndex = materialIndex ?? 0,
            AutoSetTextures = materialIndex is not null,
            DrawFinal = materialIndex is not null,
            DrawProgress = materialIndex is null,
            FillingTransparent = true,
            PaintColor = Palette.Teal,
            Direction = -Vector2.UnitY,
            Angle = 180,
            JobThreadPriorities = OneCore,
        });
    }

    static Material Layer(WallSite site, SurfaceShader shader, int order)
    {
        var wall = site.WorkFace.Material;
        var material = new Material
        {
            Shader = shader,
            Blend = BlendMode.Transparent,
            Decal = true,
            Order = order,
            Lightmap = wall.Lightmap,
            DetailTexture = wall.DetailTexture,
            DetailTiling = wall.DetailTiling * site.Size / new Vector2(Room.Size, Room.Height),
        };
        return material.SetTexture("_Noise", JobTextures.Noises).SetVector("_Size", new(site.Size, 0, 0));
    }

    /// <summary>Masking tape around the work area, which tells the player where the paint stops.</summary>
    static Model Tape(Vector2 size) => Model.Cached((nameof(Tape), size), m =>
    {
        var (blue, reach) = (Coat.Mottled(0x5FA8F0, 0x7DBCF8, 2), size / 2 + new Vector2(TapeWidth / 2 - 0.03f));
        foreach (int side in (int[])[-1, 1])
        {
            m.Box(blue, new(side * reach.X, 0, -0.02f), new(TapeWidth, size.Y + 0.55f, 0.012f), 0.004f);
            m.Box(blue, new(0, side * reach.Y, -0.035f), new(size.X + 0.55f, TapeWidth, 0.012f), 0.004f);
        }
    }, Footing.Unshaded);
}
