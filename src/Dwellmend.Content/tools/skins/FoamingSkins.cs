namespace Dwellmend.Content;

/// <summary>The tools that foam windows. Their brushes are in <see cref="WindowRig.PixelsPerUnit"/>.</summary>
static class FoamingSkins
{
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
        using var body = m.At(0.48f, -1.52f);
        using var slim = m.Stretched(1, 1, 0.68f);
        m.Lathe(Coat.Rising(0x2F8FEA, 0x7FD6FF, 0, 1.1f), default,
            [(0, 0), (0.3f, 0), (0.37f, 0.08f), (0.38f, 0.55f), (0.31f, 0.74f), (0.16f, 0.94f), (0.125f, 1.16f), (0, 1.16f)], sides: 22);
        m.Cylinder(Palette.White, new(0, 0.17f, 0), 0.388f, 0.36f, bevel: 0.008f, sides: 22);
        foreach (var _ in m.Around(4))
        {
            using (m.At(yaw: -30))
                m.Extrude(Palette.Mustard, new(0, 0.35f, -0.385f), Outline.Star(4, 0.15f, 0.055f), 0.03f, 0.005f);
        }
    }, Footing.Free);

    public static ToolSkin SprayBottle { get; } = new(
        new BrushData { BrushSize = new(56, 56), BrushStrength = 32, PaintOverLastPoint = true },
        kit =>
        {
            kit.Part(Bottle, gloss: 0.4f);
            var mist = kit.Particles(ToolParticles.Mist, Nozzle, new Vector3(0, 0, 0.2f) - Nozzle);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, default, -Vector3.UnitZ), Count = 1 });
            mist.StartColor = Color.White.WithAlpha(0.9f);
        })
    {
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(0, 38, -10)).ToEulerAngles(),
    };
}
