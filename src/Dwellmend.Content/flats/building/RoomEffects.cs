/*
 * Builds the particles and flat marks that rooms show: smoke, twinkles, drifting dust, slot
 * outlines and the shadow under a floating room. Smoke is a template whose objects recycle
 * themselves, while the methods hang their result on the object passed in. The smoke's sparks and
 * Glare start from the same Twinkle style, and Glare and Motes get their carrier object from
 * Emitter. SlotMark caches its mesh by size, so slots of equal size share one.
 */
namespace Dwellmend.Content;

/// <summary>The particles and marks that every room uses.</summary>
static class RoomEffects
{
    public static Template Smoke { get; } = new("Smoke", () =>
    {
        var smoke = new SceneObject("Smoke") { Layer = FlatStage.UnpicturedLayer };
        // Alpha holds at 1 for the whole life, so a puff vanishes by shrinking to 0 through
        // SizeOverLife and not by fading.
        var puff = new ParticleStyle
        {
            Burst = 26,
            Duration = 0,
            Area = new(1.8f, 1, 1.8f),
            Cone = 180,
            Speed = (2, 5.5f),
            Drag = 4,
            Gravity = -1.5f,
            Lifetime = (0.6f, 0.85f),
            Size = (1.1f, 2),
            SizeOverLife = [0.3f, 1, 1, 0.7f, 0],
            AlphaOverLife = [1],
            Colors = [Palette.White, Palette.Cream, Color.Hex(0xF1E6F4)],
            IgnoreDepth = true,
        };
        // The puff's Stopped event recycles the root. Sparks is a child of that root, so it goes
        // back too and needs no handler.
        smoke.Add(new ParticleEffect { Style = puff }).Stopped += smoke.Recycle;
        new SceneObject("Sparks", smoke).Add(new ParticleEffect
        {
            Style = Twinkle with { Burst = 14, Duration = 0, Cone = 180, Speed = (4, 8), Drag = 2.5f },
        });
        return smoke;
    });

    /// <summary>
    /// Each read makes a new style, so users cannot alter one another's. Neither Rate nor Burst is
    /// set here: Glare adds a rate, the sparks a burst.
    /// </summary>
    static ParticleStyle Twinkle => new()
    {
        Texture = ParticleShapes.Star,
        Speed = 0,
        Lifetime = (0.6f, 1.1f),
        Size = (0.4f, 0.95f),
        Spin = (-60, 60),
        SizeOverLife = [0, 1, 0.8f, 0],
        AlphaOverLife = [1],
        Colors = [Color.White, Color.Hex(0xFFF2B0)],
        IgnoreDepth = true,
    };

    /// <summary>Twinkles all over a part of the room while it plays.</summary>
    public static ParticleEffect Glare(SceneObject parent, Bounds over) =>
        Emitter(parent, "Glare", over.Center).Add(new ParticleEffect { Style = Twinkle with { Rate = 13, Area = over.Size } });

    /// <summary>Specks of dust that drift in a window's light.</summary>
    public static void Motes(SceneObject room, Window window) =>
        Emitter(room, "Motes", window.Centre - new SunPatch(window).Direction * 2.6f).Add(new ParticleEffect
        {
            PlayOnEnable = true,
            Style = new()
            {
                Texture = ParticleShapes.Soft,
                Rate = 3,
                Capacity = 16,
                Area = new(2.2f),
                Cone = 180,
                Speed = (0.05f, 0.2f),
                Lifetime = (3, 5),
                Size = (0.08f, 0.16f),
                AlphaOverLife = [0, 0.9f, 0.9f, 0],
                Colors = [Color.Hex(0xFFF6D0)],
            },
        });

    /// <summary>The dashed outline on the floor of a free slot.</summary>
    public static SceneObject SlotMark(SceneObject slot, Vector3 size, float height)
    {
        // The builder reads size alone, which is in the cache key; height is applied to the
        // spawned mark instead. Whatever else the builder comes to read must join the key.
        var model = Model.Cached((nameof(SlotMark), size), m =>
        {
            m.Patch(Palette.Shadow.WithAlpha(0.24f), default, Outline.Rectangle(size.X - 0.2f, size.Z - 0.2f, 0.3f));
            foreach (int side in m.Around(4))
            {
                var (length, depth) = side % 2 == 0 ? (size.X - 0.5f, size.Z) : (size.Z - 0.5f, size.X);
                // A side of 3 gives a length of 2.5, and 2.5 / 0.55 cuts down to 4 dashes, one
                // every 0.625, each 0.425 long with a gap of 0.2. Max keeps two dashes on very
                // short sides.
                int dashes = Math.Max(2, (int)(length / 0.55f));
                foreach (var _ in m.Row(dashes, length / dashes))
                    m.Patch(Color.White, new(0, 0.01f, depth / 2 - 0.1f),
                        Outline.Rectangle(length / dashes * 0.68f, 0.17f, 0.08f));
            }
        }, Footing.Unshaded);
        var mark = model.Mesh.Spawn(slot, "Slot mark", new Material { Unlit = true, Blend = BlendMode.Transparent })
            .Placed(new(0, height, 0));
        // The mark starts hidden, so the caller must activate the returned object to show it.
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The blurred diamond that a floating room casts on the sky below it.</summary>
    public static void FloatingShadow(SceneObject flat, Vector3 under)
    {
        var quad = Mesh.Quad(ShellModels.Span * 1.25f, ShellModels.Span * 1.25f);
        var shadow = quad.Spawn(flat, "Shadow",
            new Material { MainTexture = SoftSquare, Unlit = true, Blend = BlendMode.Transparent });
        // The X and Z of under are kept but its Y is replaced by -4.3; the pitch of 90 lays the
        // quad flat.
        shadow.Placed(under with { Y = -4.3f }, pitch: 90).Layer = FlatStage.UnpicturedLayer;
    }

    /// <summary>
    /// Alpha peaks at 0.24 where both coordinates are 1. Multiplying one falloff per axis keeps the
    /// blur square; a single falloff by distance would make it round.
    /// </summary>
    static Texture SoftSquare { get; } = Pictures.Shaded(64, 64, new(2), at => Color.Hex(0x4A2A78).WithAlpha(
        0.24f * Maths.SmoothStep(1, 0.5f, MathF.Abs(at.X - 1)) * Maths.SmoothStep(1, 0.5f, MathF.Abs(at.Y - 1))));

    static SceneObject Emitter(SceneObject parent, string name, Vector3 position) =>
        new SceneObject(name, parent) { Layer = FlatStage.UnpicturedLayer }.Placed(position);
}
