/*
 * Defines three window wipers, each a model and a skin with a rectangular brush about as wide, in
 * proportion, as the model's blade. The models share one scheme: the parts that touch the glass
 * are built first and lie flat, then a tilted frame is opened for the neck and handle. The skins'
 * callbacks hold the model on the kit and add glints that puff on progress, away from the glass
 * along negative Z.
 */
namespace Dwellmend.Content;

/// <summary>The tools that wipe windows. Their brushes are in <see cref="WindowRig.PixelsPerUnit"/>.</summary>
static class SqueegeeingSkins
{
    static readonly Model Wiper = Model.Of(m =>
    {
        m.Box(Palette.Ink, new(0, 0.07f, -0.02f), new(0.86f, 0.08f, 0.035f), 0.015f);
        m.Box(Palette.Steel, new(0, 0, -0.05f), new(0.82f, 0.1f, 0.08f), 0.035f);
        // Tilts only what follows. The rubber and its clamp above stay flat on the glass while the
        // neck and handle lean away from it, so the order of these statements matters.
        using var raised = m.At(z: -0.08f, pitch: 26);
        m.Extrude(Palette.Mustard, default, Outline.Of((-0.25f, 0.03f), (-0.24f, -0.06f), (-0.06f, -0.26f), (0.06f, -0.26f), (0.24f, -0.06f), (0.25f, 0.03f)), 0.1f, 0.035f);
        foreach (var _ in m.Mirrored())
            m.Sphere(Palette.Steel, new(0.13f, -0.04f, -0.05f), 0.026f, 8);
        // The handle's top is at -0.92 + 0.7 = -0.22, which is 0.04 inside the neck's lower end at
        // -0.26, so no gap shows.
        m.Lathe(Palette.Mustard, new(0, -0.92f, 0), [(0, 0), (0.06f, 0.015f), (0.09f, 0.08f), (0.08f, 0.45f), (0.058f, 0.7f), (0, 0.7f)]);
        m.Cylinder(Palette.Coral, new(0, -0.8f, 0), 0.1f, 0.38f, top: 0.09f);
    }, Footing.Free);

    // A scrubber and a squeegee in one head: a sponge on the near side, the rubber blade along the top.
    static readonly Model Combo = Model.Of(m =>
    {
        m.Box(Palette.Ink, new(0, 0.07f, -0.02f), new(0.96f, 0.08f, 0.035f), 0.015f);
        m.Box(Palette.Coral, new(0, -0.01f, -0.06f), new(0.92f, 0.12f, 0.1f), 0.04f);
        using var raised = m.At(z: -0.08f, pitch: 22);
        var sponge = Coat.Of(p => Color.Hex(0x4AA8F0).Mix(Color.Hex(0x7DC2FA), Noise.Fractal(p * 14)));
        m.Cushion(sponge, new(0, -0.14f, -0.1f), new(0.86f, 0.22f, 0.16f), 0.07f, 0.02f);
        m.Extrude(Palette.Coral, new(0, -0.2f, 0), Outline.Of((-0.2f, 0.02f), (-0.06f, -0.24f), (0.06f, -0.24f), (0.2f, 0.02f)), 0.1f, 0.035f);
        // The top comes to -1.12 + 0.92 = -0.2, the height at which the neck is placed; a longer
        // or shorter handle needs a new starting height.
        m.Lathe(Palette.Teal, new(0, -1.12f, 0), [(0, 0), (0.065f, 0.015f), (0.085f, 0.1f), (0.075f, 0.75f), (0.055f, 0.92f), (0, 0.92f)]);
        m.Cylinder(Palette.White, new(0, -1.02f, 0), 0.088f, 0.34f, top: 0.083f);
        m.Torus(Palette.Ink, new(0, -1.16f, 0), 0.05f, 0.02f, 12);
    }, Footing.Free);

    // A battery window vacuum: a wide suction head whose blade lifts the water into the tank below the handle.
    static readonly Model WindowVac = Model.Of(m =>
    {
        m.Box(Palette.Ink, new(0, 0.07f, -0.02f), new(1.02f, 0.07f, 0.035f), 0.015f);
        m.Cushion(Palette.White, new(0, -0.03f, -0.08f), new(1, 0.16f, 0.14f), 0.06f, 0.02f);
        using var raised = m.At(z: -0.1f, pitch: 24);
        m.Extrude(Palette.White, new(0, -0.12f, 0), Outline.Of((-0.46f, 0.04f), (-0.2f, -0.22f), (0.2f, -0.22f), (0.46f, 0.04f)), 0.14f, 0.05f);
        m.Cushion(Palette.Teal, new(0, -0.62f, 0), new(0.42f, 0.66f, 0.34f), 0.16f, 0.04f);
        m.Box(Palette.Mustard, new(0, -0.5f, -0.17f), new(0.14f, 0.09f, 0.03f), 0.02f);
        m.Lathe(Coat.Rising(0xCDEBFA, 0xEFF9FF, 0, 0.4f), new(0, -1.32f, 0), [(0, 0), (0.18f, 0), (0.22f, 0.06f), (0.22f, 0.38f), (0, 0.38f)], sides: 18);
        // The water is 0.004 wider than the tank, whose radius is 0.22, so that it shows on the
        // outside instead of being hidden within the wall. It fills the tank from 0.02 to 0.18
        // above its foot.
        m.Cylinder(0x6FB8EC, new(0, -1.3f, 0), 0.224f, 0.16f, bevel: 0.02f, sides: 18);
        // Both ends are sunk into the body: the upper in the casing, the lower at y -1.06 in the
        // tank, whose radius of 0.22 reaches past the end's z of -0.16.
        m.Tube(Palette.Teal, [new(0, -0.36f, -0.14f), new(0, -0.48f, -0.34f), new(0, -0.96f, -0.36f), new(0, -1.06f, -0.16f)], 0.07f);
        m.Box(Palette.Ink, new(0, 0.02f, -0.16f), new(0.6f, 0.04f, 0.02f), 0.01f);
    }, Footing.Free);

    /// <summary>
    /// The brush is some 80 pixels for each unit of rubber: 70 for 0.86 here, 76 for 0.96 and 84
    /// for 1.02 in the next two. A new blade width needs a new brush width, or the wiped strip no
    /// longer matches the blade.
    /// </summary>
    public static ToolSkin Squeegee { get; } = new(
        new BrushData { BrushType = BrushType.Rectangle, BrushSize = new(70, 30), Deg180Only = true, BrushStrength = Rigging.Instant },
        kit =>
        {
            kit.HeldPart(Wiper, gloss: 0.45f);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Glints, new(0, 0.2f, -0.1f), -Vector3.UnitZ), Count = 1 });
        });

    public static ToolSkin SpongeSqueegee { get; } = new(
        new BrushData { BrushType = BrushType.Rectangle, BrushSize = new(76, 30), Deg180Only = true, BrushStrength = Rigging.Instant },
        kit =>
        {
            kit.HeldPart(Combo, gloss: 0.4f);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Glints, new(0, 0.2f, -0.1f), -Vector3.UnitZ), Count = 1 });
        });

    public static ToolSkin WindowVacuum { get; } = new(
        new BrushData { BrushType = BrushType.Rectangle, BrushSize = new(84, 32), Deg180Only = true, BrushStrength = Rigging.Instant },
        kit =>
        {
            kit.HeldPart(WindowVac, gloss: 0.5f);
            // A copy with its own area, which spreads the glints over 0.9 of the 1.02 wide head
            // and leaves the shared ones unchanged for the other wipers.
            var glints = ToolParticles.Glints with { Area = new(0.9f, 0.2f, 0) };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(glints, new(0, 0.2f, -0.1f), -Vector3.UnitZ), Count = 1 });
        });
}
