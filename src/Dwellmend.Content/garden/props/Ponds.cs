/*
 * Builds water features in two stages. The basin is an ordinary prop; a copy of it then gets a
 * callback that, when run, spawns the water surface and whatever floats there as separate objects.
 * The water is a fan of triangles whose red runs from 1 in the middle to 0 at the shore, and the
 * shader turns that into deep blue, pale shallows and a white moving edge. Floating things turn
 * slowly about the pond's centre, so their distance from it is the radius of their circle.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Water in a garden. As a fixture, each stands dry until decorating starts.</summary>
public static class Ponds
{
    // The red of a vertex says how deep the water is there.
    static readonly SurfaceShader Ripples = new()
    {
        Surface = """
            vec2 at = worldPosition.xz * 3.4;
            at += 0.55 * sin(at.yx * 1.3 + time * vec2(1.3, 1.7));
            float net = abs(sin(at.x + time * 0.6) + sin(at.y - time * 0.5) + 0.6 * sin(at.x + at.y + time));
            float depth = vertexColor.r;
            color.rgb = mix(vec3(0.5, 0.9, 0.93), vec3(0.16, 0.6, 0.88), depth) + 0.2 * smoothstep(0.35, 0.0, net);
            color.rgb = mix(color.rgb, vec3(1.0), 0.6 * smoothstep(0.3, 0.12, depth + 0.06 * sin(time * 2.0 + at.x)));
            """,
    };

    /// <summary>A pond with water lilies and reeds, about 3.6 across.</summary>
    public static Prop Lily { get; } = Natural(nameof(Lily), seed: 3, m =>
    {
        foreach (var (index, at) in Greenery.Strewn(4, 1).Index())
        {
            // Starting from the centre and sweeping 320 degrees leaves a notch of 40 degrees in
            // the pad. Each pad is turned 80 degrees from the one before. At 0.19 the pads lie
            // just above the water, which is at 0.15.
            m.Patch(Leaf, at with { Y = 0.19f }, [default, .. Outline.Arc(0.3f, index * 80, index * 80 + 320, 9)]);
            if (index % 2 == 0)
                m.Floret(Rose, at with { Y = 0.25f }, Vector3.UnitY, 0.2f);
        }
    }, swimmers: null);

    /// <summary>A pond in which carp circle, about 3.6 across.</summary>
    public static Prop Carp { get; } = Natural(nameof(Carp), seed: 8, _ => { }, Model.Of(m =>
    {
        foreach (int fish in m.Around(3))
        {
            // Lanes of 0.5, 0.67 and 0.84 from the centre keep the three fish on circles of their
            // own.
            float lane = 0.5f + fish * 0.17f;
            // The factor is -0.5, 0.5 and 1.5 in turn, so white lies where z is below -0.06, above
            // 0.06 and above 0.02. The fish thus differ without separate code.
            m.Egg(Coat.Of(at => at.Z * (fish - 0.5f) > 0.03f ? White : Orange), new(lane, 0.16f, 0), new(0.12f, 0.06f, 0.3f), 8);
            m.Patch(Coral, new(lane, 0.18f, 0.24f), Outline.Of((0, 0), (0.1f, 0.26f), (-0.2f, 0.22f)));
        }
    }, Footing.Unshaded));

    /// <summary>A tiled pool with a ladder and a drifting ring, 5.2 by 3.4.</summary>
    public static Prop Pool { get; } = Filled(Prop.Of("Swimming pool", m =>
    {
        // The same rectangle is given to Filled below for the water. Change both, or the water no
        // longer meets the frame.
        var basin = Outline.Rectangle(4.4f, 2.6f, 0.6f);
        m.Patch(Sky, new(0, 0.05f, 0), basin);
        // The frame is made upright, so a pitch of 90 lays it flat around the basin.
        using (m.At(pitch: 90))
            m.Frame(White, default, basin, 0.4f, 0.34f, 0.08f);
        foreach (float x in (float[])[1, 1.6f])
            m.Tube(Steel, [new(x, 0.3f, 1.55f), new(x, 1, 1.4f), new(x, 0.95f, 1), new(x, 0.1f, 0.9f)], 0.055f, sides: 5);
    }), Outline.Rectangle(4.4f, 2.6f, 0.6f), 0.2f, Model.Of(m =>
        m.Torus(Coat.Of(at => (at.X - 0.5f) * at.Z > 0 ? Coral : White), new(0.5f, 0.26f, 0), 0.38f, 0.16f, 16), Footing.Free));

    /// <summary>
    /// The bowl slopes from 1.68 at the rim to 1.45 in the middle. Water at 1.64 is cut wider than
    /// the bowl is at that height, so its edge disappears into the stone. The bird stands 0.72 from
    /// the centre, on the rim between 0.68 and 0.8.
    /// </summary>
    public static Prop BirdBath { get; } = Filled(Prop.Of(nameof(BirdBath), m =>
    {
        m.Lathe(Stone, default, [(0.5f, 0), (0.48f, 0.18f), (0.2f, 0.35f), (0.16f, 1.2f), (0.75f, 1.5f), (0.8f, 1.68f), (0.68f, 1.68f), (0, 1.45f)], 14);
        using (m.At(0.5f, 1.68f, -0.52f, yaw: 120))
            Ornaments.Bird(m, Coral);
    }), Outline.Circle(0.66f, 14), 1.64f);

    /// <summary>A wishing well, 2.4 across and 3.8 high.</summary>
    public static Prop Well { get; } = Filled(Prop.Of(nameof(Well), m =>
    {
        // The profile climbs the outside, crosses the rim, and goes down the inside to a floor at
        // 0.6. The water at 1 therefore stands 0.4 deep.
        m.Lathe(Coat.Mottled(Stone, 0xA8A2A0, 4), default, [(1, 0), (1, 1), (1.08f, 1.04f), (1.08f, 1.22f), (0.76f, 1.22f), (0.76f, 0.6f), (0, 0.6f)]);
        m.Step = 2;
        foreach (var _ in m.Mirrored())
            m.Block(Wood, new(0.92f, 1.2f, 0), new(0.18f, 1.9f, 0.22f));
        m.Rod(DarkWood, new(-1.2f, 2.4f, 0), new(1.2f, 2.4f, 0), 0.09f, sides: 6);
        // The rope ends at 1.8, just below the bucket's top at 1.83, so the two join.
        m.Rod(Linen, new(0, 1.8f, 0), new(0, 2.4f, 0), 0.03f, sides: 4);
        m.Cylinder(Steel, new(0, 1.45f, 0), 0.2f, 0.38f, top: 0.27f, sides: 10);
        using (m.At(yaw: 90))
            Yard.Roof(m, Brick, new(0, 3.7f, 0), 1.05f, 0.8f, 2.4f);
    }), Outline.Circle(0.77f, 14), 1);

    /// <summary>2.8 across, with a toy duck.</summary>
    public static Prop Paddling(Color colour) => Filled(Prop.Of("Paddling pool", m =>
    {
        m.Patch(Sky, new(0, 0.05f, 0), Outline.Circle(1.2f));
        m.Torus(White, new(0, 0.17f, 0), 1.22f, 0.18f);
        m.Torus(colour, new(0, 0.45f, 0), 1.22f, 0.18f);
    }, colour), Outline.Circle(1.1f), 0.42f, Model.Cached("Toy duck", m =>
    {
        // The duck sits 0.06 below the water level of 0.42, as if afloat. It is the same for each
        // pool colour, so its model is cached under a name without one.
        using (m.At(0.5f, 0.36f, 0, scale: 1.4f))
            Ornaments.Bird(m, Mustard);
    }));

    static Prop Natural(string name, int seed, Action<MeshKit> afloat, Model? swimmers)
    {
        // One outline serves the bed, the ring of rocks and the water, so they fit whatever the
        // seed.
        var shore = Outline.Blob(1.5f, seed, 20);
        var pond = Prop.Of($"{name} pond", m =>
        {
            m.Patch(Stain.Mix(DarkLeaf, 0.3f), new(0, 0.06f, 0), shore);
            foreach (var at in shore)
                m.Rock(Stone, at.OnGround() * 1.05f, m.Dice.Range(0.24f, 0.34f));
            // Drawn in to 0.85, the reeds stand in the water near the shore. The outline must have
            // at least four points; here it has 20.
            var reeds = shore[3].OnGround() * 0.85f;
            m.Sheaf(DarkLawn, reeds, 1.4f, 14);
            // The with expression binds before the plus, so the height is set on the small offset
            // and then added to the reeds' foot, which is at 0.
            foreach (var at in Greenery.Strewn(3, 0.3f))
                m.Egg(DarkWood, reeds + at with { Y = m.Dice.Range(1.1f, 1.4f) }, new(0.07f, 0.24f, 0.07f), 5);
            // What is added here belongs to the basin's own mesh and stays still, unlike the
            // swimmers, which are spawned with the water and circle.
            afloat(m);
        });
        return Filled(pond, shore, 0.15f, swimmers);
    }

    /// <summary>
    /// Returns a copy and leaves the basin as it was. The water mesh is built when the callback
    /// runs, and with nothing afloat just the water is spawned.
    /// </summary>
    static Prop Filled(Prop basin, Vector2[] shore, float level, Model? afloat = null) => basin with
    {
        Enliven = shown =>
        {
            Surface(shore, level).Spawn(shown, "Water", new Material { Shader = Ripples, Unlit = true });
            // See-through things are left out of the baked light, which would otherwise never come to rest.
            afloat?.Mesh.Spawn(shown, "Afloat", new Material { Blend = BlendMode.Ghost }).Add<Circling>();
        },
    };

    /// <summary>
    /// The shore must go round the origin in order, with each point in plain sight of it, because
    /// the triangles all start from the middle.
    /// </summary>
    static Mesh Surface(Vector2[] shore, float level)
    {
        var m = new MeshKit();
        // Color.White is spelled out because the bare name would mean the palette's white, and the
        // shader reads this red as a depth.
        int middle = m.Vertex(Color.White, new(0, level, 0), Vector3.UnitY);
        foreach (var at in shore)
            m.Vertex(Color.Black, at.OnGround(level), Vector3.UnitY);
        for (int i = 0; i < shore.Length; i++)
            m.Join(middle, middle + 1 + i, middle + 1 + (i + 1) % shore.Length);
        return m.ToMesh();
    }

    sealed class Circling : Component
    {
        const float DegreesPerSecond = 24;

        /// <summary>
        /// Scaling by the frame time keeps the speed at 24 degrees a second, a full turn in 15
        /// seconds, at whatever frame rate.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(Vector3.UnitY * DegreesPerSecond * Clock.DeltaTime);
    }
}
