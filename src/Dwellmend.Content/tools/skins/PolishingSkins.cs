/*
 * Defines the buffer, the spray mop and the three-headed polisher for floors. Each builder lays a
 * shadow, adds a body and feeds a varnish effect to a polishing instrument on the kit's root. A
 * second effect, of glints, goes to PuffOnProgress, separately from the varnish. The turning pads
 * are modelled apart from the bodies, and WhileWorking callbacks set their angles; the mop has no
 * such callback and is a single part.
 */
namespace Dwellmend.Content;

/// <summary>The tools that polish floors. Their brushes are in <see cref="BrushData.WorldUnitsPerPixel"/>.</summary>
static class PolishingSkins
{
    /// <summary>
    /// The pad is centred on its origin because the skin spins it about its own upright axis. One
    /// tuft in four is yellow, since a ring of a single colour would hardly show that it turns.
    /// </summary>
    static readonly Model Pad = Model.Of(m =>
    {
        m.Cylinder(Palette.Cream, default, 0.9f, 0.24f, sides: 20);
        foreach (int tuft in m.Around(16))
            m.Egg(tuft % 4 == 0 ? Palette.Mustard : Palette.White, new(0.87f, 0.14f, 0), new(0.2f, 0.15f, 0.19f), 8);
    });

    static readonly Model Machine = Model.Of(m =>
    {
        // Turns the whole body, pole and handle included, about the upright axis. The pad is a
        // separate part and is not affected, which does no harm as it is round.
        using var turned = m.At(yaw: -28);
        m.Torus(Palette.Steel, new(0, 0.32f, 0), 0.78f, 0.08f, 26);
        m.Lathe(0x8F6CF0, new(0, 0.3f, 0), [(0, 0), (0.78f, 0), (0.74f, 0.2f), (0.56f, 0.38f), (0.42f, 0.43f), (0, 0.43f)], sides: 26);
        m.Cylinder(Palette.Cream, new(0, 0.7f, 0), 0.38f, 0.4f, top: 0.34f, bevel: 0.1f);
        // The star starts at 1.09, slightly below the cap's top at 0.7 + 0.4 = 1.1, so its
        // underside is sunk in and leaves no gap.
        m.Slab(Palette.Mustard, new(0, 1.09f, 0), Outline.Star(4, 0.26f, 0.1f), 0.04f, 0.01f);
        m.Box(Palette.Ink, new(0, 0.55f, -0.66f), new(0.42f, 0.3f, 0.36f), 0.1f);
        m.Rod(Palette.Steel, new(0, 0.55f, -0.66f), new(0, 2.2f, -2.2f), 0.085f);
        m.Rod(0x8F6CF0, new(0, 1.05f, -1.1f), new(0, 1.55f, -1.57f), 0.19f, sides: 14);
        m.Rod(Palette.Steel, new(-0.6f, 2.2f, -2.2f), new(0.6f, 2.2f, -2.2f), 0.07f);
        foreach (var _ in m.Mirrored())
            m.Tube(Palette.Coral, [new(0.26f, 2.2f, -2.2f), new(0.66f, 2.2f, -2.2f)], 0.12f, smooth: false);
    });

    // A spray mop: a flat pad on a swivel, and a bottle of polish on the pole that a trigger at the top sprays ahead.
    static readonly Model MopAndBottle = Model.Of(m =>
    {
        var microfibre = Coat.Of(p => Color.Hex(0x4AA8F0).Mix(Color.Hex(0x8FCBFA), Noise.Fractal(p * 12)));
        m.Cushion(microfibre, new(0, 0.1f, 0), new(2, 0.2f, 0.8f), 0.09f, 0.03f);
        foreach (int tuft in m.Row(14, 0.14f))
        {
            foreach (var _ in m.Mirrored())
                m.Egg(0x8FCBFA, new(0, 0.08f, 0.4f), new(0.075f, 0.07f, 0.07f), 8);
        }
        m.Box(Palette.Coral, new(0, 0.24f, 0), new(1.7f, 0.1f, 0.5f), 0.05f);
        m.Sphere(Palette.Charcoal, new(0, 0.32f, 0), 0.12f);
        m.Rod(Palette.Charcoal, new(0, 0.3f, 0.12f), new(0, 0.3f, 0.32f), 0.04f);
        m.Rod(Palette.Steel, new(0, 0.32f, 0), new(0, 2.4f, -2.1f), 0.06f);
        // The direction is the pole's own: 2.4 - 0.32 = 2.08 up and 2.1 back. The shift of 0.24
        // comes second, so it is measured square to the pole and moves the bottle to its front,
        // not along the floor.
        using (m.Along(new(0, 1.1f, -0.85f), new(0, 2.08f, -2.1f)))
        using (m.At(z: 0.24f))
        {
            m.Lathe(Coat.Rising(Palette.Brass, 0xFFE7A8, 0, 0.9f), default, [(0, 0), (0.22f, 0), (0.25f, 0.06f), (0.25f, 0.8f), (0.12f, 0.94f), (0, 0.96f)], sides: 18);
            // The label's radius of 0.255 is barely more than the bottle's 0.25, so it shows on
            // the surface and does not vanish inside.
            m.Cylinder(Palette.White, new(0, 0.28f, 0), 0.255f, 0.3f, bevel: 0.01f, sides: 18);
            m.Cylinder(Palette.Coral, new(0, 0.92f, 0), 0.1f, 0.14f, bevel: 0.03f);
        }
        m.Tube(Palette.Coral, [new(0, 2.2f, -1.92f), new(0, 2.75f, -2.4f)], 0.11f);
        m.Beam(Palette.Ink, new(0, 2.32f, -1.95f), new(0, 2.2f, -1.85f), 0.08f, 0.08f, 0.02f);
    });

    static readonly Model SmallPad = Model.Of(m =>
    {
        m.Cylinder(Palette.Cream, default, 0.46f, 0.16f, sides: 18);
        foreach (int tuft in m.Around(10))
            m.Egg(tuft % 2 == 0 ? Palette.Mustard : Palette.White, new(0.44f, 0.1f, 0), new(0.12f, 0.09f, 0.12f), 8);
    });

    // A floor polisher with three pads turning under one hood.
    static readonly Model TripleHead = Model.Of(m =>
    {
        using var turned = m.At(yaw: -20);
        m.Lathe(Palette.Teal, new(0, 0.26f, 0), [(0, 0), (1.08f, 0), (1.06f, 0.16f), (0.86f, 0.36f), (0.5f, 0.46f), (0, 0.46f)], sides: 30);
        m.Torus(Palette.Steel, new(0, 0.28f, 0), 1.08f, 0.07f, 30);
        // These domes share the body's yaw of -20 degrees. TripleHeadPolisher places its pads at
        // 120 * i - 20, so each dome stands in line with a pad; change one angle and the other
        // must follow.
        foreach (var _ in m.Around(3))
            m.Egg(Palette.Steel, new(0.62f, 0.6f, 0), new(0.24f, 0.13f, 0.24f), 14);
        m.Cylinder(Palette.Cream, new(0, 0.64f, 0), 0.44f, 0.44f, top: 0.38f, bevel: 0.12f);
        m.Slab(Palette.Mustard, new(0, 1.08f, 0), Outline.Star(5, 0.24f, 0.11f), 0.04f, 0.01f);
        m.Box(Palette.Ink, new(0, 0.6f, -0.9f), new(0.44f, 0.3f, 0.36f), 0.1f);
        m.Rod(Palette.Steel, new(0, 0.6f, -0.9f), new(0, 2.3f, -2.35f), 0.085f);
        // The direction matches the pole's, 2.3 - 0.6 = 1.7 up and 1.45 back, and the offset of
        // 0.22 along local z sets the tank against the front of the pole.
        using (m.Along(new(0, 1.2f, -1.42f), new(0, 1.7f, -1.45f)))
            m.Cylinder(Palette.Cream, new(0, 0, 0.22f), 0.22f, 0.55f, bevel: 0.1f);
        m.Rod(Palette.Steel, new(-0.6f, 2.3f, -2.35f), new(0.6f, 2.3f, -2.35f), 0.07f);
        foreach (var _ in m.Mirrored())
            m.Tube(Palette.Coral, [new(0.26f, 2.3f, -2.35f), new(0.66f, 2.3f, -2.35f)], 0.12f, smooth: false);
    });

    public static ToolSkin Buffer { get; } = new(
        new BrushData { BrushSize = new(72, 72), BrushStrength = 60, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3, 3);
            kit.Part(Machine, gloss: 0.45f);
            var pad = kit.Part(Pad, gloss: 0).Transform;
            // Only the pad's transform is captured and turned, at about 1.7 turns a second, while
            // the machine around it stays still.
            kit.WhileWorking(seconds => pad.LocalEulerAngles = new(0, seconds * 620, 0));
            kit.Root.Add(new PolisherDefaultInstrument { Particle = kit.Particles(ToolParticles.Varnish, new(0, 0.15f, 0), Vector3.UnitY) });
            // The with expression makes a changed copy, so the shared Glints style keeps its own
            // values for the other tools.
            var glints = ToolParticles.Glints with { Area = new(2.6f, 2.6f, 0), Size = (0.4f, 0.8f) };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(glints, new(0, 0.35f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };

    public static ToolSkin SprayMop { get; } = new(
        new BrushData { BrushSize = new(80, 80), BrushStrength = 64, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3, 1.6f);
            kit.Part(MopAndBottle, gloss: 0.35f);
            var jet = ToolParticles.Varnish with { Capacity = 40, Area = new(0.2f, 0.1f, 0), Cone = 18, Speed = (2, 3.2f), Gravity = 6 };
            // The jet leaves from just ahead of the pad, beside the small dark nozzle, and is
            // aimed forwards and half as much upwards; the style's gravity then bends it down.
            kit.Root.Add(new PolisherSprayInstrument { Particle = kit.Particles(jet, new(0, 0.34f, 0.3f), new(0, 0.5f, 1)) });
            var glints = ToolParticles.Glints with { Area = new(2.4f, 1.2f, 0), Size = (0.3f, 0.6f) };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(glints, new(0, 0.3f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };

    public static ToolSkin TripleHeadPolisher { get; } = new(
        new BrushData { BrushSize = new(88, 88), BrushStrength = 70, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3.4f, 3.4f);
            kit.Part(TripleHead, gloss: 0.45f);
            // Gives the angles -20, 100 and 220 degrees at a distance of 0.8. The centres are then
            // about 1.39 apart, more than two pad radii (0.92), so the pads do not meet. ToList is
            // needed because the query adds parts to the kit: left unevaluated, it would add three
            // more each time the callback below went through it.
            var pads = Enumerable.Range(0, 3)
                .Select(i => kit.Part(SmallPad, Rotations.Euler(0, 120 * i - 20, 0).Turn(new Vector3(0.8f, 0, 0)), gloss: 0).Transform).ToList();
            kit.WhileWorking(seconds =>
            {
                // Setting the local angles turns each pad about its own centre, so the three spin
                // in place and do not circle the machine.
                foreach (var pad in pads)
                    pad.LocalEulerAngles = new(0, seconds * 700, 0);
            });
            kit.Root.Add(new PolisherDefaultInstrument { Particle = kit.Particles(ToolParticles.Varnish, new(0, 0.15f, 0), Vector3.UnitY) });
            var glints = ToolParticles.Glints with { Area = new(2.8f, 2.8f, 0), Size = (0.4f, 0.8f) };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(glints, new(0, 0.35f, 0), Vector3.UnitY), Count = 2 });
        })
    {
        OnGround = true,
    };
}
