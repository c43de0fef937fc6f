namespace Dwellmend.Content;

/// <summary>The tools that fill cracks. Their brushes are in <see cref="WallRig.MaskPixelsPerUnit"/>.</summary>
static class FillingSkins
{
    static readonly Model Gun = Model.Of(m =>
    {
        using var held = m.At(roll: -28, scale: 0.95f);
        using var raised = m.At(z: -0.06f, yaw: 32);
        using (m.Along(default, Vector3.UnitX))
        {
            m.Sphere(Palette.White, default, 0.085f);
            m.Cylinder(Palette.Cream, default, 0.04f, 0.5f, top: 0.11f);
            m.Cylinder(Palette.White, new(0, 0.52f, 0), 0.22f, 1.05f);
            m.Cylinder(0x4AA8F0, new(0, 0.76f, 0), 0.226f, 0.56f, bevel: 0.01f);
            m.Cylinder(Palette.Mustard, new(0, 0.96f, 0), 0.231f, 0.16f, bevel: 0.01f);
            m.Cylinder(Palette.Coral, new(0, 0.46f, 0), 0.255f, 0.14f, bevel: 0.05f);
            m.Cylinder(Palette.Coral, new(0, 1.52f, 0), 0.265f, 0.24f, bevel: 0.06f);
        }
        m.Box(Palette.Coral, new(1.05f, -0.22f, 0), new(1.1f, 0.08f, 0.24f), 0.035f);
        m.Beam(Palette.Coral, new(1.7f, 0.05f, 0), new(1.92f, -0.92f, 0), 0.22f, 0.24f, 0.09f);
        m.Beam(Palette.Ink, new(1.8f, -0.38f, 0), new(1.91f, -0.86f, 0), 0.25f, 0.27f, 0.1f);
        m.Tube(Palette.Steel, [new(1.6f, -0.22f, 0), new(1.5f, -0.5f, 0), new(1.34f, -0.8f, 0)], 0.055f);
        m.Tube(Palette.Steel, [new(1.7f, 0, 0), new(2.15f, 0, 0), new(2.27f, -0.05f, 0), new(2.29f, -0.26f, 0)], 0.038f);
    }, Footing.Free);

    public static ToolSkin CaulkingGun { get; } = new(
        new FillerBrushData { BrushSize = new(28, 28), BrushStrength = Rigging.Instant, FillCount = 1 },
        kit =>
        {
            var gun = kit.HeldPart(Gun).Transform;
            kit.WhileWorking(seconds => gun.LocalEulerAngles = new(0, 0, 1.5f * MathF.Sin(seconds * 22)));
        })
    {
        PreviewAngles = (Quaternion.Inverse(Rotations.Euler(0, 0, -28) * Rotations.Euler(0, 32, 0))).ToEulerAngles(),
    };
}
