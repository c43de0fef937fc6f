/*
 * Builds the looks for filling cracks, each a model with its nozzle near the origin, where the
 * crack is, and its body running out along x. The skin properties pair a model with filler brush
 * numbers and an action that ToolSkin runs on a kit to mount the model and give it a working
 * motion. Each model is tilted by two nested frames, and its skin's PreviewAngles repeats those
 * angles inverted, so a change to one needs the same change in the other.
 */
namespace Dwellmend.Content;

/// <summary>The tools that fill cracks. Their brushes are in <see cref="WallRig.MaskPixelsPerUnit"/>.</summary>
static class FillingSkins
{
    static readonly Model Gun = Model.Of(m =>
    {
        // The outer frame acts last: the tool is first yawed by the frame below and then rolled in
        // the plane of the wall. Swapping the two lines would give another pose and no longer
        // match PreviewAngles.
        using var held = m.At(roll: -28, scale: 0.95f);
        using var raised = m.At(z: -0.06f, yaw: 32);
        // Turns the y axis of the round parts onto x, so their heights are distances from the
        // nozzle. The boxes, beams and tubes after the block use x directly.
        using (m.Along(default, Vector3.UnitX))
        {
            m.Sphere(Palette.White, default, 0.085f);
            m.Cylinder(Palette.Cream, default, 0.04f, 0.5f, top: 0.11f);
            m.Cylinder(Palette.White, new(0, 0.52f, 0), 0.22f, 1.05f);
            // Label and stripe are slightly wider than what they wrap, 0.226 and 0.231 over a
            // barrel of 0.22, so that each shows over the one beneath.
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

    // A tube of ready-mixed filler, squeezed from its crimped end, with the nozzle in the crack.
    static readonly Model Squeezed = Model.Of(m =>
    {
        using var held = m.At(roll: -34);
        using var raised = m.At(z: -0.08f, yaw: 30);
        using (m.Along(default, Vector3.UnitX))
        {
            m.Cylinder(Palette.White, default, 0.04f, 0.36f, top: 0.09f);
            m.Lathe(Palette.Coral, new(0, 0.3f, 0), [(0, 0), (0.13f, 0), (0.15f, 0.04f), (0.15f, 0.16f), (0.12f, 0.2f), (0, 0.2f)], flutes: 10);
            var body = Coat.Rising(Palette.White, 0xE9E4DA, 0.5f, 1.9f);
            // Flattens the tube to 0.82 of its depth: the body's widest radius of 0.34 comes to
            // about 0.28, which the star at z = -0.29 further down just clears. A fuller body
            // would swallow the star.
            using (m.Stretched(1, 1, 0.82f))
            {
                // Pairs are radius, then height. The profile starts open at radius 0.1 because
                // that end sits inside the cap, which reaches to 0.5, and closes at radius 0 at
                // the far end.
                m.Lathe(body, new(0, 0.48f, 0), [(0.1f, 0), (0.27f, 0.12f), (0.33f, 0.34f), (0.34f, 0.95f), (0.3f, 1.28f), (0.18f, 1.48f), (0.06f, 1.56f), (0, 1.56f)], sides: 22);
                m.Cylinder(Palette.Teal, new(0, 0.78f, 0), 0.345f, 0.5f, bevel: 0.02f, sides: 22);
                m.Cylinder(Palette.Mustard, new(0, 0.7f, 0), 0.343f, 0.06f, bevel: 0.01f, sides: 22);
            }
        }
        m.Box(0xE9E4DA, new(2.08f, 0, 0), new(0.2f, 0.62f, 0.07f), 0.03f);
        using (m.At(x: 2.08f))
        {
            foreach (var _ in m.Row(3, 0.06f))
                m.Box(Palette.Stone, default, new(0.025f, 0.64f, 0.09f), 0.01f);
        }
        m.Decal(Palette.White, new(1.5f, 0.06f, -0.29f), Outline.Star(5, 0.11f, 0.05f));
    }, Footing.Free);

    // The gun's cordless cousin: a motor pushes the cartridge, and its wide nozzle lays three beads at once.
    static readonly Model PowerGun = Model.Of(m =>
    {
        using var held = m.At(roll: -26, scale: 0.95f);
        using var raised = m.At(z: -0.06f, yaw: 32);
        using (m.Along(default, Vector3.UnitX))
        {
            m.Lathe(Palette.Charcoal, default, [(0, 0), (0.06f, 0), (0.1f, 0.1f), (0.14f, 0.5f), (0, 0.5f)], flutes: 3);
            m.Cylinder(Coat.Rising(0x9FD6F5, 0x5DB2EC, 0, 1), new(0, 0.48f, 0), 0.23f, 1.1f, sides: 20);
            // The collar spans 0.42 to 0.58 and so hides the joint where the nozzle, ending at
            // 0.5, meets the cartridge, starting at 0.48.
            m.Cylinder(Palette.Charcoal, new(0, 0.42f, 0), 0.26f, 0.16f, bevel: 0.05f, sides: 20);
            m.Cylinder(Palette.White, new(0, 0.86f, 0), 0.236f, 0.34f, bevel: 0.01f, sides: 20);
        }
        m.Cushion(Palette.Teal, new(1.86f, 0.02f, 0), new(0.72f, 0.56f, 0.5f), 0.2f, 0.05f);
        m.Egg(Palette.Teal, new(2.24f, 0.02f, 0), new(0.22f, 0.27f, 0.25f), 16);
        m.Beam(Palette.Charcoal, new(1.9f, -0.18f, 0), new(2.05f, -0.95f, 0), 0.24f, 0.3f, 0.1f);
        m.Beam(Palette.Mustard, new(1.74f, -0.3f, 0), new(1.76f, -0.52f, 0), 0.08f, 0.14f, 0.03f);
        m.Cushion(Palette.Charcoal, new(2.02f, -1.08f, 0), new(0.56f, 0.24f, 0.46f), 0.08f, 0.02f);
        m.Box(Palette.Mustard, new(2.02f, -1.02f, -0.24f), new(0.4f, 0.06f, 0.02f), 0.01f);
        foreach (int slot in m.Row(3, 0.1f))
            m.Box(Palette.Charcoal, new(1.8f + slot * 0.1f, 0.2f, -0.25f), new(0.04f, 0.22f, 0.02f), 0.01f);
    }, Footing.Free);

    public static ToolSkin CaulkingGun { get; } = new(
        new FillerBrushData { BrushSize = new(28, 28), BrushStrength = Rigging.Instant, FillCount = 1 },
        kit =>
        {
            var gun = kit.HeldPart(Gun).Transform;
            // The turn is about the part's origin, near the nozzle, so the tip stays almost still
            // in the crack while the handle end shakes by up to 1.5 degrees.
            kit.WhileWorking(seconds => gun.LocalEulerAngles = new(0, 0, 1.5f * MathF.Sin(seconds * 22)));
        })
    {
        // The product repeats the model's frames in their order, roll outside and yaw inside, and
        // its inverse undoes both. Scale and offset need no undoing, since ToolSkin centres and
        // sizes the preview by the model's bounds.
        PreviewAngles = (Quaternion.Inverse(Rotations.Euler(0, 0, -28) * Rotations.Euler(0, 32, 0))).ToEulerAngles(),
    };

    public static ToolSkin FillerTube { get; } = new(
        new FillerBrushData { BrushSize = new(32, 32), BrushStrength = Rigging.Instant, FillCount = 1 },
        kit =>
        {
            var tube = kit.HeldPart(Squeezed).Transform;
            // The absolute value lets the tube only narrow, between 1 and 0.96 of its height, and
            // doubles the rate to nearly three squeezes a second. A plain sine would also swell
            // it.
            kit.WhileWorking(seconds => tube.LocalScale = new(1, 1 - 0.04f * MathF.Abs(MathF.Sin(seconds * 9)), 1));
        })
    {
        PreviewAngles = (Quaternion.Inverse(Rotations.Euler(0, 0, -34) * Rotations.Euler(0, 30, 0))).ToEulerAngles(),
    };

    public static ToolSkin CordlessGun { get; } = new(
        new FillerBrushData { BrushSize = new(24, 24), BrushStrength = Rigging.Instant, FillCount = 3, FillOffset = 0.26f },
        kit =>
        {
            var gun = kit.HeldPart(PowerGun).Transform;
            // Shakes by 0.01 along x at roughly ten times a second. The position is set outright,
            // which works because the part is mounted without an offset.
            kit.WhileWorking(seconds => gun.LocalPosition = new(0.01f * MathF.Sin(seconds * 60), 0, 0));
        })
    {
        PreviewAngles = (Quaternion.Inverse(Rotations.Euler(0, 0, -26) * Rotations.Euler(0, 32, 0))).ToEulerAngles(),
    };
}
