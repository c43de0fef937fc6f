/*
 * Builds the looks for foaming windows, each a model whose nozzle is its own origin and is then
 * placed at the shared Nozzle point. The skin properties give the brush numbers and an action that
 * ToolSkin runs on a kit: it mounts the model, starts a spray from Nozzle towards the glass, and
 * adds bubbles that puff from the glass itself. Since models and sprays read the same point, they
 * stay joined when it moves. PreviewAngles undoes the yaw and roll of each model and has to follow
 * them.
 */
namespace Dwellmend.Content;

/// <summary>The tools that foam windows. Their brushes are in <see cref="WindowRig.PixelsPerUnit"/>.</summary>
static class FoamingSkins
{
    /// <summary>
    /// Right of the working point, a little below it and 0.55 out from the glass towards the
    /// player. The scale of a model does not shift it, because each model is scaled about its
    /// nozzle.
    /// </summary>
    static readonly Vector3 Nozzle = new(0.42f, -0.2f, -0.55f);

    static readonly Model Bottle = Model.Of(m =>
    {
        // Modelled with the nozzle at the origin, spraying along -x.
        using var held = m.At(Nozzle, yaw: 38, roll: -10, scale: 0.72f);
        m.Rod(Palette.Mustard, default, new(0.14f, 0, 0), 0.085f, sides: 12);
        m.Box(Palette.White, new(0.38f, 0.01f, 0), new(0.58f, 0.24f, 0.23f), 0.1f);
        m.Egg(Palette.White, new(0.62f, -0.05f, 0), new(0.2f, 0.13f, 0.115f));
        m.Tube(Palette.Coral, [new(0.26f, -0.08f, 0), new(0.22f, -0.26f, 0), new(0.09f, -0.44f, 0)], 0.06f, 0.042f);
        m.Cylinder(Palette.White, new(0.48f, -0.26f, 0), 0.1f, 0.2f);
        m.Lathe(Palette.Coral, new(0.48f, -0.38f, 0), [(0, 0), (0.145f, 0), (0.145f, 0.14f), (0, 0.14f)], sides: 24, flutes: 12);
        // From here on parts are measured from the bottle's base, so anything belonging to the
        // spray head must come before this line. The bottle is 1.16 high and ends at -0.36, just
        // inside the collar that starts at -0.38.
        using var body = m.At(0.48f, -1.52f);
        // Applies to the label and stars too, which therefore stay on the flattened surface: 0.38
        // of radius becomes about 0.26 of depth.
        using var slim = m.Stretched(1, 1, 0.68f);
        m.Lathe(Coat.Rising(0x2F8FEA, 0x7FD6FF, 0, 1.1f), default,
            [(0, 0), (0.3f, 0), (0.37f, 0.08f), (0.38f, 0.55f), (0.31f, 0.74f), (0.16f, 0.94f), (0.125f, 1.16f), (0, 1.16f)], sides: 22);
        m.Cylinder(Palette.White, new(0, 0.17f, 0), 0.388f, 0.36f, bevel: 0.008f, sides: 22);
        foreach (var _ in m.Around(4))
        {
            // Turns each of the four stars a further 30 degrees round the bottle. At a depth of
            // -0.385 and 0.03 thick, they are half sunk into the label, whose radius is 0.388.
            using (m.At(yaw: -30))
                m.Extrude(Palette.Mustard, new(0, 0.35f, -0.385f), Outline.Star(4, 0.15f, 0.055f), 0.03f, 0.005f);
        }
    }, Footing.Free);

    // An aerosol of foaming glass cleaner, its button pressed from above and its nozzle at the origin, spraying along -x.
    static readonly Model Aerosol = Model.Of(m =>
    {
        using var held = m.At(Nozzle, yaw: 40, roll: -12, scale: 0.74f);
        m.Rod(Palette.Charcoal, new(-0.02f, 0, 0), new(0.1f, 0, 0), 0.05f, sides: 12);
        m.Cylinder(Palette.Mustard, new(0.2f, -0.16f, 0), 0.16f, 0.24f, top: 0.15f, bevel: 0.06f);
        m.Lathe(Palette.White, new(0.2f, -0.46f, 0), [(0, 0), (0.32f, 0), (0.34f, 0.05f), (0.3f, 0.22f), (0.18f, 0.32f), (0, 0.34f)], sides: 22);
        // Measured from the can's base: its top at 1.25 comes to -0.45 and slips under the white
        // shoulder, which starts at -0.46.
        using var body = m.At(0.2f, -1.7f);
        m.Lathe(Coat.Rising(0x3FB59A, 0x8FE3C8, 0, 1.3f), default, [(0, 0), (0.3f, 0), (0.34f, 0.05f), (0.34f, 1.2f), (0.3f, 1.25f), (0, 1.25f)], sides: 22);
        m.Cylinder(Palette.White, new(0, 0.32f, 0), 0.346f, 0.5f, bevel: 0.01f, sides: 22);
        m.Torus(Palette.Steel, new(0, 1.22f, 0), 0.31f, 0.04f, 22);
        m.Torus(Palette.Steel, new(0, 0.03f, 0), 0.31f, 0.035f, 22);
        // The dots are flat while the can is round, so they lie at -0.35, just before the foremost
        // point of the label at 0.346.
        foreach (var (x, y, radius) in ((float, float, float)[])[(-0.12f, 0.5f, 0.08f), (0.04f, 0.64f, 0.06f), (0.15f, 0.46f, 0.05f)])
            m.Decal(0x5FA8F0, new(x, y, -0.35f), Outline.Circle(radius, 12));
    }, Footing.Free);

    // A pump sprayer: a tank pressed up by its plunger, a hose and a lance whose nozzle is at the origin, spraying along -x.
    static readonly Model PumpSprayer = Model.Of(m =>
    {
        using var held = m.At(Nozzle, yaw: 34, roll: -16, scale: 0.62f);
        using (m.Along(default, Vector3.UnitX))
            m.Lathe(Palette.Brass, default, [(0, 0), (0.06f, 0), (0.09f, 0.06f), (0.06f, 0.14f), (0, 0.14f)], sides: 12);
        m.Rod(Palette.Steel, new(0.12f, 0, 0), new(1.3f, -0.1f, 0), 0.04f);
        m.Beam(Palette.Lilac, new(1.3f, -0.1f, 0), new(1.9f, -0.2f, 0), 0.2f, 0.2f, 0.08f);
        m.Beam(Palette.Ink, new(1.45f, -0.2f, 0), new(1.5f, -0.42f, 0), 0.06f, 0.1f, 0.02f);
        m.Tube(Palette.Charcoal, [new(1.9f, -0.22f, 0), new(2.15f, -0.6f, 0.05f), new(2.1f, -1.5f, 0.1f), new(1.75f, -2.35f, 0.1f)], 0.05f);
        // The hose above ends at (1.75, -2.35, 0.1), on this tank's axis and 0.85 over its base,
        // so its open end is hidden inside. Moving the tank means moving that point as well.
        using var tank = m.At(1.75f, -3.2f, 0.1f);
        m.Lathe(Coat.Rising(0xF2FAFF, 0xD6ECFA, 0, 1.4f), default,
            [(0, 0), (0.5f, 0), (0.56f, 0.08f), (0.58f, 0.9f), (0.5f, 1.2f), (0.3f, 1.32f), (0, 1.32f)], sides: 24);
        m.Cylinder(Palette.Lilac, new(0, 0.3f, 0), 0.59f, 0.36f, bevel: 0.02f, sides: 24);
        m.Cylinder(Palette.Lilac, new(0, 1.28f, 0), 0.22f, 0.14f, bevel: 0.04f);
        m.Rod(Palette.Steel, new(0, 1.4f, 0), new(0, 1.72f, 0), 0.05f);
        m.Rod(Palette.Coral, new(-0.3f, 1.75f, 0), new(0.3f, 1.75f, 0), 0.08f, sides: 12);
    }, Footing.Free);

    public static ToolSkin SprayBottle { get; } = new(
        new BrushData { BrushSize = new(56, 56), BrushStrength = 32, PaintOverLastPoint = true },
        kit =>
        {
            kit.Part(Bottle, gloss: 0.4f);
            // Aims from the nozzle at a point 0.2 behind the glass, which gives the direction
            // (-0.42, 0.2, 0.75). The other two skins aim 0.1 before it and so spray at a flatter
            // angle.
            var mist = kit.Particles(ToolParticles.Mist, Nozzle, new Vector3(0, 0, 0.2f) - Nozzle);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, default, -Vector3.UnitZ), Count = 1 });
            mist.StartColor = Color.White.WithAlpha(0.9f);
        })
    {
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(0, 38, -10)).ToEulerAngles(),
    };

    public static ToolSkin FoamCan { get; } = new(
        new BrushData { BrushSize = new(62, 62), BrushStrength = 36, PaintOverLastPoint = true },
        kit =>
        {
            kit.Part(Aerosol, gloss: 0.45f);
            // The copy leaves the shared Mist as it is. Speed times lifetime gives a reach of 0.54
            // to 1.04, and the glass is about 0.79 away along the aim, so shorter lifetimes would
            // end the foam in mid-air.
            var foam = ToolParticles.Mist with { Size = (0.08f, 0.2f), Cone = 16, Lifetime = (0.18f, 0.26f), Speed = (3, 4) };
            kit.Particles(foam, Nozzle, new Vector3(0, 0, -0.1f) - Nozzle).StartColor = Color.White.WithAlpha(0.95f);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, default, -Vector3.UnitZ), Count = 2 });
        })
    {
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(0, 40, -12)).ToEulerAngles(),
    };

    /// <remarks>It sprays for as long as it is held down, whether or not the finger moves.</remarks>
    public static ToolSkin PressureSprayer { get; } = new(
        new BrushData { InputType = InputType.Hold, BrushSize = new(68, 68), BrushStrength = 40, PaintOverLastPoint = true },
        kit =>
        {
            kit.Part(PumpSprayer, gloss: 0.4f);
            // Only rate, cone and size differ from the shared Mist; speed and lifetime still come
            // from it, so a change there alters this jet too.
            var jet = ToolParticles.Mist with { Rate = 170, Cone = 26, Size = (0.06f, 0.16f) };
            kit.Particles(jet, Nozzle, new Vector3(0, 0, -0.1f) - Nozzle).StartColor = Color.White.WithAlpha(0.9f);
            // The bubbles start at the origin, the point being worked on, and head along -z, off
            // the glass and towards the player.
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, default, -Vector3.UnitZ), Count = 2 });
        })
    {
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(0, 34, -16)).ToEulerAngles(),
    };
}
