namespace Dwellmend.Content;

/// <summary>The tools that sand floors. Their brushes are in <see cref="BrushData.WorldUnitsPerPixel"/>.</summary>
static class SandingSkins
{
    static readonly Model Disc = Model.Of(m =>
    {
        m.Cylinder(0xD9573F, default, 0.98f, 0.1f, sides: 28);
        m.Cylinder(Palette.Charcoal, new(0, 0.1f, 0), 0.92f, 0.13f, top: 0.84f, sides: 28);
        foreach (var _ in m.Around(5))
            m.Box(Palette.Cream, new(0.79f, 0.22f, 0), new(0.09f, 0.04f, 0.3f), 0.02f);
    });

    static readonly Model Motor = Model.Of(m =>
    {
        using var turned = m.At(yaw: -35);
        m.Lathe(Palette.Mustard, new(0, 0.24f, 0), [(0, 0), (0.7f, 0), (0.7f, 0.14f), (0.52f, 0.34f), (0.44f, 0.6f), (0.52f, 0.86f), (0, 0.9f)], sides: 24);
        m.Egg(Palette.Charcoal, new(0, 1.14f, 0.04f), new(0.47f, 0.24f, 0.52f), 18);
        m.Box(Palette.Coral, new(0, 1.33f, 0.2f), new(0.26f, 0.1f, 0.17f), 0.045f);
        m.Tube(Palette.Mustard, [new(0, 1.05f, -0.3f), new(0, 1.15f, -0.9f), new(0, 0.95f, -1.4f), new(0, 0.5f, -1.3f), new(0, 0.4f, -0.5f)], 0.19f);
        m.Tube(Palette.Charcoal, [new(0, 1.16f, -0.55f), new(0, 1.19f, -0.9f), new(0, 1.08f, -1.22f)], 0.205f);
        m.Rod(Palette.Steel, new(0.4f, 0.5f, -0.3f), new(0.75f, 0.55f, -0.62f), 0.13f);
        using (m.At(0.98f, 0.55f, -0.95f, yaw: -35))
            m.Cushion(0x5B8FD8, default, new(0.52f, 0.44f, 0.9f), 0.2f, 0.06f);
        m.Tube(Palette.Charcoal, [new(0, 0.7f, -1.45f), new(0.05f, 0.45f, -1.9f), new(-0.35f, 0.15f, -2.2f), new(-0.75f, 0.08f, -2.05f)], 0.06f);
    });

    public static ToolSkin DiscSander { get; } = new(
        new BrushData { BrushSize = new(72, 72), BrushStrength = 36, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3, 3);
            kit.Root.Add(new CircularSanderInstrument { RotateTarget = kit.Part(Disc, gloss: 0.1f).Transform });
            var motor = kit.Part(Motor).Transform;
            kit.WhileWorking(seconds => motor.LocalPosition = new Vector3(MathF.Sin(seconds * 90), 0, MathF.Cos(seconds * 90)) * 0.025f);
            kit.Particles(ToolParticles.Sawdust, new(0, 0.15f, 0), Vector3.UnitY);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Dust, new(0, 0.7f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };
}
