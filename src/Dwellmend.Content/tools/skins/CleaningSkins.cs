namespace Dwellmend.Content;

/// <summary>The tools that clean furniture. Their brushes are shares of <see cref="CleaningRig.TextureSize"/>.</summary>
static class CleaningSkins
{
    static readonly Model Scourer = Model.Of(m =>
    {
        using var held = m.At(roll: 18, scale: 0.8f);
        m.Box(0x3FB56B, new(0, 0, -0.06f), new(0.98f, 0.66f, 0.13f), 0.06f);
        m.Box(0xFFD23F, new(0, 0, -0.25f), new(1, 0.68f, 0.3f), 0.12f);
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.28f, 0.1f, 0.07f), (0.02f, -0.12f, 0.055f), (0.1f, 0.13f, 0.04f), (-0.2f, -0.14f, 0.035f), (0.29f, -0.05f, 0.06f)])
            m.Decal(0xE5A322, new(x, y, -0.403f), Outline.Circle(size, 12));
        for (int bubble = 0; bubble < 9; bubble++)
            m.Sphere(0xF2FAFF, new(m.Dice.Range(0.1f, 0.52f), m.Dice.Range(0.22f, 0.38f), -m.Dice.Range(0.1f, 0.38f)), m.Dice.Range(0.06f, 0.12f), 10);
    }, Footing.Free);

    public static ToolSkin Sponge { get; } = new(
        new BrushData { BrushSize = new(46, 46), BrushStrength = 30, PaintOverLastPoint = true },
        kit =>
        {
            var sponge = kit.Part(Scourer, gloss: 0.1f).Transform;
            kit.Root.Add(new CleanerInstrument());
            kit.WhileWorking(seconds => sponge.LocalEulerAngles = new(0, 0, 11 * MathF.Sin(seconds * 20)));
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, new(0, 0, -0.3f), -Vector3.UnitZ) });
        });
}
