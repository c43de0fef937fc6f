/*
 * Defines three hand tools for smoothing walls, each a model built in its working tilt and a skin
 * whose callback hangs it on the kit and ties crumbs to progress. Because the tilt is part of the
 * model and not of the part's transform, animation can set that transform freely, while the
 * preview angles have to undo the tilt. Whoever changes a model's tilt must therefore change its
 * skin's PreviewAngles as well.
 */
namespace Dwellmend.Content;

/// <summary>The tools that smooth plaster. Their brushes are in <see cref="WallRig.MaskPixelsPerUnit"/>.</summary>
static class SmoothingSkins
{
    static readonly Model Blade = Model.Of(m =>
    {
        using var held = m.At(y: 0.22f, z: -0.1f, pitch: 24, roll: 14);
        // The weight of the pale steel rises with y and falls with x, as if lit from the upper
        // left: a point at (-0.54, 0) gets 0.94 and one at (0, -0.78) gets 0.2.
        var steel = Coat.Of(p => Color.Hex(0x8E9BB8).Mix(Color.Hex(0xE6EEFA), 0.75f + p.Y * 0.7f - p.X * 0.35f));
        var shape = Outline.Of((-0.54f, 0), (-0.5f, -0.3f), (-0.3f, -0.58f), (-0.11f, -0.78f), (0.11f, -0.78f), (0.3f, -0.58f), (0.5f, -0.3f), (0.54f, 0));
        m.Extrude(steel, default, shape, 0.05f, 0.02f);
        m.Decal(Color.Hex(0xF8FBFF), new(0, 0, -0.028f), Outline.Of((-0.26f, -0.08f), (-0.33f, -0.42f), (-0.26f, -0.52f), (-0.14f, -0.08f)));
        // Six lumps, 0.17 apart, run from x -0.42 to 0.43, inside the edge's half width of 0.54.
        // Only their height is drawn at random.
        for (int lump = 0; lump < 6; lump++)
            m.Egg(0xF3EDE2, new(-0.42f + lump * 0.17f, 0.01f, -0.02f), new(0.14f, m.Dice.Range(0.06f, 0.11f), 0.08f), 10);
        m.Box(Palette.Brass, new(0, -0.8f, 0), new(0.3f, 0.16f, 0.17f), 0.05f);
        // Flattens the handle front to back. The block ends before the two inlays below, so their
        // depths are true ones: the handle's widest radius of 0.18 comes to 0.126.
        using (m.Stretched(1, 1, 0.7f))
        {
            m.Lathe(0x3E9BF0, new(0, -1.75f, 0), [(0, 0), (0.11f, 0.03f), (0.175f, 0.14f), (0.18f, 0.4f), (0.125f, 0.72f), (0.16f, 0.88f), (0, 0.9f)]);
        }
        m.Egg(Palette.Mustard, new(0, -1.3f, -0.09f), new(0.07f, 0.2f, 0.05f), 10);
        m.Egg(Palette.Ink, new(0, -1.61f, -0.1f), new(0.05f, 0.05f, 0.03f), 10);
    }, Footing.Free);

    /// <summary>
    /// Gentler slopes than the scraper's, because the same coat also covers the skimming blade:
    /// across x from -1.05 to 1.05 at y 0, the weight goes from 0.96 to 0.44.
    /// </summary>
    static readonly Coat Steel = Coat.Of(p => Color.Hex(0x8E9BB8).Mix(Color.Hex(0xE6EEFA), 0.7f + p.Y * 0.5f - p.X * 0.25f));

    // A plasterer's trowel laid flat on the wall, its handle held off the blade by a bent post.
    static readonly Model FlatTrowel = Model.Of(m =>
    {
        // These three angles are repeated in the trowel's PreviewAngles and must stay equal to
        // them.
        using var held = m.At(z: -0.05f, yaw: -14, pitch: 26, roll: -18, scale: 1.25f);
        m.Extrude(Steel, default, Outline.Rectangle(1.34f, 0.6f, 0.12f), 0.04f, 0.015f);
        m.Decal(Color.Hex(0xF8FBFF), new(0, 0, -0.022f), Outline.Of((-0.56f, 0.2f), (-0.2f, 0.2f), (-0.34f, 0.1f), (-0.6f, 0.1f)));
        foreach (var (x, y) in ((float, float)[])[(-0.42f, -0.17f), (-0.16f, -0.19f), (0.1f, -0.18f), (0.36f, -0.16f)])
            m.Egg(0xF3EDE2, new(x, y, -0.025f), new(0.2f, 0.09f, 0.03f), 12);
        m.Tube(Palette.Steel, [new(0.3f, 0.04f, -0.03f), new(0.3f, 0.04f, -0.2f), new(0.12f, 0.04f, -0.36f), new(-0.1f, 0.04f, -0.38f)], 0.04f);
        m.Box(Palette.Steel, new(0.3f, 0.04f, -0.03f), new(0.26f, 0.1f, 0.03f), 0.01f);
        // Within this frame heights run along X, so the handle reaches from x -0.68 to 0. The bent
        // post ends at x -0.1, inside it.
        using (m.Along(new(-0.68f, 0.04f, -0.4f), Vector3.UnitX))
        {
            m.Lathe(Palette.Wood, default, [(0, 0), (0.09f, 0.01f), (0.12f, 0.12f), (0.13f, 0.42f), (0.1f, 0.62f), (0.085f, 0.66f), (0, 0.68f)]);
            m.Cylinder(Palette.Coral, new(0, 0.6f, 0), 0.1f, 0.1f, bevel: 0.02f);
        }
    }, Footing.Free);

    // A wide skimming blade: a long thin steel edge in a stiff rail, pulled with both hands over the whole patch.
    static readonly Model SkimBlade = Model.Of(m =>
    {
        using var held = m.At(y: 0.08f, z: -0.1f, pitch: 32, roll: 8);
        m.Extrude(Steel, new(0, -0.12f, 0), Outline.Rectangle(2.1f, 0.3f, 0.02f), 0.03f, 0.01f);
        for (int lump = 0; lump < 9; lump++)
            m.Egg(0xF3EDE2, new(-0.9f + lump * 0.225f, 0.02f, -0.02f), new(0.13f, m.Dice.Range(0.05f, 0.09f), 0.07f), 10);
        m.Box(Palette.Navy, new(0, -0.29f, -0.03f), new(2.16f, 0.14f, 0.1f), 0.04f);
        foreach (var _ in m.Mirrored())
            m.Box(Palette.Mustard, new(1.08f, -0.29f, -0.03f), new(0.07f, 0.17f, 0.13f), 0.03f);
        // Without smoothing the bracket keeps its square corners and a straight crossbar, which
        // the grip below needs in order to enclose it.
        m.Tube(Palette.Steel, [new(-0.34f, -0.32f, -0.06f), new(-0.34f, -0.62f, -0.14f), new(0.34f, -0.62f, -0.14f), new(0.34f, -0.32f, -0.06f)], 0.045f, smooth: false);
        m.Rod(Palette.Coral, new(-0.27f, -0.62f, -0.14f), new(0.27f, -0.62f, -0.14f), 0.085f, sides: 14);
    }, Footing.Free);

    public static ToolSkin Scraper { get; } = new(
        new SmootherBrushData { BrushSize = new(36, 36), BrushStrength = Rigging.Instant, Radius = 0.52f },
        kit =>
        {
            kit.HeldPart(Blade, gloss: 0.35f);
            // The smoother has no particle steps of its own.
            var crumbs = kit.Particles(ToolParticles.Crumbs, new(0, 0.2f, -0.25f), -Vector3.UnitZ);
            kit.Root.Add(new PuffOnProgress { Effect = crumbs });
        })
    {
        PreviewAngles = new(-24, 0, 0),
    };

    /// <summary>
    /// Across the three tools BrushSize stays near 70 times Radius (36 / 0.52, 42 / 0.6, 48 / 0.7),
    /// so change both together.
    /// </summary>
    public static ToolSkin Trowel { get; } = new(
        new SmootherBrushData { BrushSize = new(42, 42), BrushStrength = Rigging.Instant, Radius = 0.6f },
        kit =>
        {
            var trowel = kit.HeldPart(FlatTrowel, gloss: 0.4f).Transform;
            // Rocks the blade by up to 3 degrees either way, about twice a second. Setting the
            // angles outright does not lose the working tilt, which is in the model.
            kit.WhileWorking(seconds => trowel.LocalEulerAngles = new(0, 0, 3 * MathF.Sin(seconds * 12)));
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Crumbs, new(0, -0.2f, -0.2f), -Vector3.UnitZ) });
        })
    {
        // The inverse cancels the tilt built into the model, which leaves a plain pitch of 50
        // degrees in the preview.
        PreviewAngles = (Rotations.Euler(50, 0, 0) * Quaternion.Inverse(Rotations.Euler(26, -14, -18))).ToEulerAngles(),
    };

    public static ToolSkin SkimmingBlade { get; } = new(
        new SmootherBrushData { BrushSize = new(48, 48), BrushStrength = Rigging.Instant, Radius = 0.7f },
        kit =>
        {
            kit.HeldPart(SkimBlade, gloss: 0.4f);
            var crumbs = ToolParticles.Crumbs with { Area = new(1.8f, 0.15f, 0) };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(crumbs, new(0, 0.1f, -0.2f), -Vector3.UnitZ), Count = 3 });
        })
    {
        // Undoes the model's pitch of 32 degrees and leaves its slight roll.
        PreviewAngles = new(-32, 0, 0),
    };
}
