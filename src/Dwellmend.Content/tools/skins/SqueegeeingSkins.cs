namespace Dwellmend.Content;

/// <summary>The tools that wipe windows. Their brushes are in <see cref="WindowRig.PixelsPerUnit"/>.</summary>
static class SqueegeeingSkins
{
    static readonly Model Wiper = Model.Of(m =>
    {
        m.Box(Palette.Ink, new(0, 0.07f, -0.02f), new(0.86f, 0.08f, 0.035f), 0.015f);
        m.Box(Palette.Steel, new(0, 0, -0.05f), new(0.82f, 0.1f, 0.08f), 0.035f);
        using var raised = m.At(z: -0.08f, pitch: 26);
        m.Extrude(Palette.Mustard, default, Outline.Of((-0.25f, 0.03f), (-0.24f, -0.06f), (-0.06f, -0.26f), (0.06f, -0.26f), (0.24f, -0.06f), (0.25f, 0.03f)), 0.1f, 0.035f);
        foreach (var _ in m.Mirrored())
            m.Sphere(Palette.Steel, new(0.13f, -0.04f, -0.05f), 0.026f, 8);
        m.Lathe(Palette.Mustard, new(0, -0.92f, 0), [(0, 0), (0.06f, 0.015f), (0.09f, 0.08f), (0.08f, 0.45f), (0.058f, 0.7f), (0, 0.7f)]);
        m.Cylinder(Palette.Coral, new(0, -0.8f, 0), 0.1f, 0.38f, top: 0.09f);
    }, Footing.Free);

    public static ToolSkin Squeegee { get; } = new(
        new BrushData { BrushType = BrushType.Rectangle, BrushSize = new(70, 30), Deg180Only = true, BrushStrength = Rigging.Instant },
        kit =>
        {
            kit.HeldPart(Wiper, gloss: 0.45f);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Glints, new(0, 0.2f, -0.1f), -Vector3.UnitZ), Count = 1 });
        });
}
