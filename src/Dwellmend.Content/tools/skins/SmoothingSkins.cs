namespace Dwellmend.Content;

/// <summary>The tools that smooth plaster. Their brushes are in <see cref="WallRig.MaskPixelsPerUnit"/>.</summary>
static class SmoothingSkins
{
    static readonly Model Blade = Model.Of(m =>
    {
        using var held = m.At(y: 0.22f, z: -0.1f, pitch: 24, roll: 14);
        var steel = Coat.Of(p => Color.Hex(0x8E9BB8).Mix(Color.Hex(0xE6EEFA), 0.75f + p.Y * 0.7f - p.X * 0.35f));
        var shape = Outline.Of((-0.54f, 0), (-0.5f, -0.3f), (-0.3f, -0.58f), (-0.11f, -0.78f), (0.11f, -0.78f), (0.3f, -0.58f), (0.5f, -0.3f), (0.54f, 0));
        m.Extrude(steel, default, shape, 0.05f, 0.02f);
        m.Decal(Color.Hex(0xF8FBFF), new(0, 0, -0.028f), Outline.Of((-0.26f, -0.08f), (-0.33f, -0.42f), (-0.26f, -0.52f), (-0.14f, -0.08f)));
        for (int lump = 0; lump < 6; lump++)
            m.Egg(0xF3EDE2, new(-0.42f + lump * 0.17f, 0.01f, -0.02f), new(0.14f, m.Dice.Range(0.06f, 0.11f), 0.08f), 10);
        m.Box(Palette.Brass, new(0, -0.8f, 0), new(0.3f, 0.16f, 0.17f), 0.05f);
        using (m.Stretched(1, 1, 0.7f))
        {
            m.Lathe(0x3E9BF0, new(0, -1.75f, 0), [(0, 0), (0.11f, 0.03f), (0.175f, 0.14f), (0.18f, 0.4f), (0.125f, 0.72f), (0.16f, 0.88f), (0, 0.9f)]);
        }
        m.Egg(Palette.Mustard, new(0, -1.3f, -0.09f), new(0.07f, 0.2f, 0.05f), 10);
        m.Egg(Palette.Ink, new(0, -1.61f, -0.1f), new(0.05f, 0.05f, 0.03f), 10);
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
}
