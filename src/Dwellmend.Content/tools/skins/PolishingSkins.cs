namespace Dwellmend.Content;

/// <summary>The tools that polish floors. Their brushes are in <see cref="BrushData.WorldUnitsPerPixel"/>.</summary>
static class PolishingSkins
{
    static readonly Model Pad = Model.Of(m =>
    {
        m.Cylinder(Palette.Cream, default, 0.9f, 0.24f, sides: 20);
        foreach (int tuft in m.Around(16))
            m.Egg(tuft % 4 == 0 ? Palette.Mustard : Palette.White, new(0.87f, 0.14f, 0), new(0.2f, 0.15f, 0.19f), 8);
    });

    static readonly Model Machine = Model.Of(m =>
    {
        using var turned = m.At(yaw: -28);
        m.Torus(Palette.Steel, new(0, 0.32f, 0), 0.78f, 0.08f, 26);
        m.Lathe(0x8F6CF0, new(0, 0.3f, 0), [(0, 0), (0.78f, 0), (0.74f, 0.2f), (0.56f, 0.38f), (0.42f, 0.43f), (0, 0.43f)], sides: 26);
        m.Cylinder(Palette.Cream, new(0, 0.7f, 0), 0.38f, 0.4f, top: 0.34f, bevel: 0.1f);
        m.Slab(Palette.Mustard, new(0, 1.09f, 0), Outline.Star(4, 0.26f, 0.1f), 0.04f, 0.01f);
        m.Box(Palette.Ink, new(0, 0.55f, -0.66f), new(0.42f, 0.3f, 0.36f), 0.1f);
        m.Rod(Palette.Steel, new(0, 0.55f, -0.66f), new(0, 2.2f, -2.2f), 0.085f);
        m.Rod(0x8F6CF0, new(0, 1.05f, -1.1f), new(0, 1.55f, -1.57f), 0.19f, sides: 14);
        m.Rod(Palette.Steel, new(-0.6f, 2.2f, -2.2f), new(0.6f, 2.2f, -2.2f), 0.07f);
        foreach (var _ in m.Mirrored())
            m.Tube(Palette.Coral, [new(0.26f, 2.2f, -2.2f), new(0.66f, 2.2f, -2.2f)], 0.12f, smooth: false);
    });

    public static ToolSkin Buffer { get; } = new(
        new BrushData { BrushSize = new(72, 72), BrushStrength = 60, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3, 3);
            kit.Part(Machine, gloss: 0.45f);
            var pad = kit.Part(Pad, gloss: 0).Transform;
            kit.WhileWorking(seconds => pad.LocalEulerAngles = new(0, seconds * 620, 0));
            kit.Root.Add(new PolisherDefaultInstrument { Particle = kit.Particles(ToolParticles.Varnish, new(0, 0.15f, 0), Vector3.UnitY) });
            var glints = ToolParticles.Glints with { Area = new(2.6f, 2.6f, 0), Size = (0.4f, 0.8f) };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(glints, new(0, 0.35f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };
}
