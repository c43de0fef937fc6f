/*
 * Builds the looks for cleaning furniture, each from a model in a static field and a property that
 * joins brush numbers with an assembling action. When ToolSkin builds a skin it runs that action
 * on a kit, which receives the model as a part, an instrument, a working motion and a puff effect.
 * The models rest against z = 0, with negative z towards the player. Where a model's tilt should
 * not show in the preview, PreviewAngles undoes it, so the two sets of angles must change
 * together.
 */
namespace Dwellmend.Content;

/// <summary>The tools that clean furniture. Their brushes are shares of <see cref="CleaningRig.TextureSize"/>.</summary>
static class CleaningSkins
{
    static readonly Model Scourer = Model.Of(m =>
    {
        // This frame lasts until the lambda ends, so it tilts and shrinks the whole sponge. The
        // roll shows in the preview as well, because Sponge sets no PreviewAngles.
        using var held = m.At(roll: 18, scale: 0.8f);
        m.Box(0x3FB56B, new(0, 0, -0.06f), new(0.98f, 0.66f, 0.13f), 0.06f);
        m.Box(0xFFD23F, new(0, 0, -0.25f), new(1, 0.68f, 0.3f), 0.12f);
        // The yellow block reaches from z = -0.1 to -0.4, and the pores at -0.403 lie just in
        // front of that face. On the same plane they would flicker.
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.28f, 0.1f, 0.07f), (0.02f, -0.12f, 0.055f), (0.1f, 0.13f, 0.04f), (-0.2f, -0.14f, 0.035f), (0.29f, -0.05f, 0.06f)])
            m.Decal(0xE5A322, new(x, y, -0.403f), Outline.Circle(size, 12));
        for (int bubble = 0; bubble < 9; bubble++)
            m.Sphere(0xF2FAFF, new(m.Dice.Range(0.1f, 0.52f), m.Dice.Range(0.22f, 0.38f), -m.Dice.Range(0.1f, 0.38f)), m.Dice.Range(0.06f, 0.12f), 10);
    }, Footing.Free);

    // A scrubbing brush: a wooden back with a grip over it and stiff tufts against the furniture.
    static readonly Model Scrubber = Model.Of(m =>
    {
        using var held = m.At(yaw: -34, pitch: 22, roll: -16, scale: 0.85f);
        m.Extrude(Palette.Wood, new(0, 0, -0.24f), Outline.Oval(1.1f, 0.56f, 28), 0.16f, 0.06f);
        m.Decal(Palette.PaleWood, new(0, 0, -0.321f), Outline.Oval(0.8f, 0.3f, 24));
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 7 - (row % 2); column++)
            {
                // Centres each row on x = 0 and staggers the middle one: rows 0 and 2 have seven
                // tufts from -0.39 to 0.39, row 1 has six from -0.325 to 0.325.
                float x = (column - (6 - row % 2) / 2f) * 0.13f, y = (row - 1) * 0.15f;
                // Keeps tufts within an ellipse a little smaller than the wooden oval. The corner
                // tuft at (0.39, 0.15) gives 0.61 + 0.375 = 0.98 and just fits, so a wider spacing
                // would drop the corners.
                if (x * x / 0.25f + y * y / 0.06f < 1)
                    m.Rod(row == 1 ? Palette.Mustard : Palette.Cream, new(x, y, -0.17f), new(x, y, -0.01f), 0.05f, 0.06f, sides: 8);
            }
        }
        m.Tube(Palette.Coral, [new(-0.34f, 0, -0.3f), new(-0.26f, 0, -0.48f), new(0.26f, 0, -0.48f), new(0.34f, 0, -0.3f)], 0.07f);
        for (int bubble = 0; bubble < 6; bubble++)
            m.Sphere(0xF2FAFF, new(m.Dice.Range(-0.5f, 0.5f), m.Dice.Range(-0.3f, -0.2f), -m.Dice.Range(0.02f, 0.12f)), m.Dice.Range(0.05f, 0.09f), 10);
    }, Footing.Free);

    // A handheld vacuum, modelled along x from its mouth at the origin, then turned so that the mouth meets the furniture.
    static readonly Model HandVac = Model.Of(m =>
    {
        using var held = m.At(z: -0.05f, yaw: 52, roll: -26, scale: 0.6f);
        m.Box(Palette.Charcoal, new(0.06f, 0, 0), new(0.12f, 0.14f, 0.48f), 0.04f);
        // Within this block y runs along the model's x, starting at x = 0.1: the cylinder at y =
        // 0.5 begins at x = 0.6. The parts after the block are placed in plain x again.
        using (m.Along(new(0.1f, 0, 0), Vector3.UnitX))
        {
            m.Lathe(Palette.Charcoal, default, [(0, 0), (0.09f, 0), (0.1f, 0.3f), (0.17f, 0.5f), (0, 0.5f)], sides: 16);
            m.Cylinder(Coat.Rising(0xB8DDF5, 0xE6F5FF, 0, 0.55f), new(0, 0.5f, 0), 0.27f, 0.55f, bevel: 0.04f, sides: 22);
            m.Cylinder(Palette.Stain.Mix(Palette.Stone, 0.4f), new(0, 0.52f, 0), 0.255f, 0.14f, bevel: 0.01f, sides: 22);
            m.Cylinder(Palette.Lilac, new(0, 1.02f, 0), 0.29f, 0.12f, bevel: 0.04f, sides: 22);
        }
        m.Egg(Palette.Lilac, new(1.45f, 0, 0), new(0.42f, 0.3f, 0.3f), 18);
        foreach (var _ in m.Row(3, 0.09f))
            m.Box(Palette.Ink, new(1.55f, 0.1f, -0.29f), new(0.04f, 0.16f, 0.02f), 0.01f);
        m.Tube(Palette.Coral, [new(1.2f, 0.22f, 0), new(1.3f, 0.56f, 0), new(1.7f, 0.58f, 0), new(1.82f, 0.2f, 0)], 0.085f);
        m.Box(Palette.Mustard, new(1.4f, 0.66f, 0), new(0.14f, 0.06f, 0.1f), 0.02f);
        m.Cushion(Palette.Charcoal, new(1.88f, -0.02f, 0), new(0.2f, 0.42f, 0.34f), 0.08f, 0.02f);
    }, Footing.Free);

    public static ToolSkin Sponge { get; } = new(
        new BrushData { BrushSize = new(46, 46), BrushStrength = 30, PaintOverLastPoint = true },
        kit =>
        {
            var sponge = kit.Part(Scourer, gloss: 0.1f).Transform;
            kit.Root.Add(new CleanerInstrument());
            // Sways 11 degrees to either side, about three times a second (20 / 2π). The angles
            // are set outright, not added to, so a turn given to the part elsewhere would be lost.
            kit.WhileWorking(seconds => sponge.LocalEulerAngles = new(0, 0, 11 * MathF.Sin(seconds * 20)));
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, new(0, 0, -0.3f), -Vector3.UnitZ) });
        });

    public static ToolSkin ScrubbingBrush { get; } = new(
        new BrushData { BrushSize = new(52, 52), BrushStrength = 34, PaintOverLastPoint = true },
        kit =>
        {
            var brush = kit.Part(Scrubber, gloss: 0.25f).Transform;
            kit.Root.Add(new CleanerBrushInstrument());
            kit.WhileWorking(seconds => brush.LocalPosition = new(0.09f * MathF.Sin(seconds * 22), 0, 0));
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Bubbles, new(0, 0, -0.3f), -Vector3.UnitZ), Count = 3 });
        })
    {
        // Turning by the inverse of the model's pitch, yaw and roll lays the brush straight; the
        // 50 degrees, applied after it, then tip it about x. Euler takes pitch, yaw, roll, while
        // the model's call names them in another order.
        PreviewAngles = (Rotations.Euler(50, 0, 0) * Quaternion.Inverse(Rotations.Euler(22, -34, -16))).ToEulerAngles(),
    };

    public static ToolSkin HandVacuum { get; } = new(
        new BrushData { BrushSize = new(58, 58), BrushStrength = 40, PaintOverLastPoint = true },
        kit =>
        {
            var vacuum = kit.Part(HandVac, gloss: 0.45f).Transform;
            kit.Root.Add(new CleanerHooverInstrument());
            // A tremble of 0.008 at about 11 times a second, small enough to read as a running
            // motor and not as a stroke.
            kit.WhileWorking(seconds => vacuum.LocalPosition = new(0, 0.008f * MathF.Sin(seconds * 70), 0));
            // Dirt lifts off towards the mouth.
            var lifted = ToolParticles.Crumbs with { Colors = [Palette.Stain, Color.Hex(0xB5A578), Palette.Stone], Gravity = -1, Cone = 40 };
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(lifted, new(0, 0, -0.02f), -Vector3.UnitZ), Count = 4 });
        })
    {
        PreviewAngles = Quaternion.Inverse(Rotations.Euler(0, 52, -26)).ToEulerAngles(),
    };
}
