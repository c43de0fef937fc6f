/*
 * Defines three floor sanders as static data: models built from simple shapes, and skins that pair
 * a brush with a callback that assembles the tool on a kit. The callback adds the models as parts,
 * gives the kit root an instrument, and registers a WhileWorking function that works out the shake
 * from the seconds it is given, keeping no state between calls. Parts that move differently, such
 * as a pad and its body, are separate models stacked by height, so a change to one's thickness
 * must be carried over to the other.
 */
namespace Dwellmend.Content;

/// <summary>The tools that sand floors. Their brushes are in <see cref="BrushData.WorldUnitsPerPixel"/>.</summary>
static class SandingSkins
{
    static readonly Model Disc = Model.Of(m =>
    {
        m.Cylinder(0xD9573F, default, 0.98f, 0.1f, sides: 28);
        m.Cylinder(Palette.Charcoal, new(0, 0.1f, 0), 0.92f, 0.13f, top: 0.84f, sides: 28);
        // The body uses the same coordinates on each pass; it is the iterator that turns the
        // model's frame, by a fifth of a turn each time, so the loop variable is not needed.
        foreach (var _ in m.Around(5))
            m.Box(Palette.Cream, new(0.79f, 0.22f, 0), new(0.09f, 0.04f, 0.3f), 0.02f);
    });

    static readonly Model Motor = Model.Of(m =>
    {
        // Stays in force to the end of the builder, so the whole motor is turned while the disc, a
        // part of its own, is not.
        using var turned = m.At(yaw: -35);
        // The profile lists radius and height, and starts and ends at radius 0 so that the shape
        // is closed. Its foot at 0.24 clears the disc, whose top is at 0.1 + 0.13 = 0.23.
        m.Lathe(Palette.Mustard, new(0, 0.24f, 0), [(0, 0), (0.7f, 0), (0.7f, 0.14f), (0.52f, 0.34f), (0.44f, 0.6f), (0.52f, 0.86f), (0, 0.9f)], sides: 24);
        m.Egg(Palette.Charcoal, new(0, 1.14f, 0.04f), new(0.47f, 0.24f, 0.52f), 18);
        m.Box(Palette.Coral, new(0, 1.33f, 0.2f), new(0.26f, 0.1f, 0.17f), 0.045f);
        m.Tube(Palette.Mustard, [new(0, 1.05f, -0.3f), new(0, 1.15f, -0.9f), new(0, 0.95f, -1.4f), new(0, 0.5f, -1.3f), new(0, 0.4f, -0.5f)], 0.19f);
        // A sleeve over the handle: it follows the same curve and is 0.015 thicker, so it must be
        // moved along with the tube above.
        m.Tube(Palette.Charcoal, [new(0, 1.16f, -0.55f), new(0, 1.19f, -0.9f), new(0, 1.08f, -1.22f)], 0.205f);
        m.Rod(Palette.Steel, new(0.4f, 0.5f, -0.3f), new(0.75f, 0.55f, -0.62f), 0.13f);
        using (m.At(0.98f, 0.55f, -0.95f, yaw: -35))
            m.Cushion(0x5B8FD8, default, new(0.52f, 0.44f, 0.9f), 0.2f, 0.06f);
        m.Tube(Palette.Charcoal, [new(0, 0.7f, -1.45f), new(0.05f, 0.45f, -1.9f), new(-0.35f, 0.15f, -2.2f), new(-0.75f, 0.08f, -2.05f)], 0.06f);
    });

    /// <summary>
    /// The weight of the darker colour is 0.3 plus half the noise, so noise from 0 to 1 gives 0.3
    /// to 0.8 and neither colour shows pure. Keep this field above the models that use it, since
    /// static fields are initialised in textual order.
    /// </summary>
    static readonly Coat Sandpaper = Coat.Of(p => Palette.PaleWood.Mix(Color.Hex(0xB07F5E), 0.3f + 0.5f * Noise.Fractal(p * 24)));

    // The orbital sander's pad, which spins and wobbles under the body.
    static readonly Model OrbitalPad = Model.Of(m =>
    {
        m.Cylinder(Sandpaper, default, 0.8f, 0.06f, sides: 28);
        m.Cylinder(Palette.Charcoal, new(0, 0.06f, 0), 0.78f, 0.12f, top: 0.72f, sides: 28);
        foreach (var _ in m.Around(6))
            m.Cylinder(Palette.Ink, new(0.5f, 0.03f, 0), 0.07f, 0.035f, sides: 10);
    });

    static readonly Model OrbitalBody = Model.Of(m =>
    {
        using var turned = m.At(yaw: 30);
        // The foot at 0.18 rests on the pad's top, which is 0.06 of paper plus 0.12 of backing.
        m.Lathe(Palette.Teal, new(0, 0.18f, 0), [(0, 0), (0.7f, 0), (0.7f, 0.1f), (0.56f, 0.36f), (0.42f, 0.56f), (0.4f, 0.66f), (0, 0.7f)], sides: 26);
        m.Torus(Palette.Charcoal, new(0, 0.3f, 0), 0.66f, 0.05f, 26);
        m.Egg(Palette.Charcoal, new(0, 0.92f, 0), new(0.42f, 0.2f, 0.42f), 18);
        m.Box(Palette.Mustard, new(0.33f, 0.68f, 0.2f), new(0.16f, 0.08f, 0.1f), 0.03f);
        m.Tube(Palette.Teal, [new(0, 0.4f, -0.5f), new(0, 0.42f, -0.85f), new(0, 0.5f, -1.05f)], 0.12f);
        using (m.At(0, 0.62f, -1.45f, pitch: -12))
            m.Cushion(Palette.Linen, default, new(0.62f, 0.56f, 0.78f), 0.22f, 0.08f);
        m.Tube(Palette.Charcoal, [new(-0.2f, 0.85f, -0.3f), new(-0.55f, 0.6f, -0.7f), new(-0.95f, 0.15f, -1.1f), new(-1.4f, 0.06f, -1.2f)], 0.05f);
    });

    // A walk-behind drum sander, which is steered along the stroke.
    static readonly Model DrumMachine = Model.Of(m =>
    {
        m.Rod(Sandpaper, new(-0.7f, 0.2f, 0.3f), new(0.7f, 0.2f, 0.3f), 0.2f, sides: 18);
        m.Cushion(Palette.Coral, new(0, 0.55f, 0), new(1.7f, 0.7f, 1.1f), 0.24f, 0.05f);
        m.Box(Palette.Charcoal, new(0, 0.24f, 0), new(1.74f, 0.2f, 1.12f), 0.06f);
        foreach (var _ in m.Mirrored())
        {
            using (m.Along(new(0.86f, 0.2f, -0.38f), Vector3.UnitX))
                m.Cylinder(Palette.Charcoal, default, 0.22f, 0.14f, bevel: 0.05f, sides: 18);
            m.Rod(Palette.Steel, new(0.42f, 0.8f, -0.4f), new(0.42f, 2.1f, -1.9f), 0.06f);
        }
        // The cylinder starts at x -0.55 and runs 1.1 along the X axis, so it ends at 0.55 and is
        // centred on the machine.
        using (m.Along(new(-0.55f, 1.02f, 0.1f), Vector3.UnitX))
            m.Cylinder(Palette.Steel, default, 0.3f, 1.1f, bevel: 0.08f, sides: 20);
        m.Box(Palette.Mustard, new(0, 1.02f, 0.41f), new(0.5f, 0.16f, 0.04f), 0.02f);
        // The grip passes through the upper ends of the two mirrored rods, at x 0.42 either way,
        // and sticks out 0.14 beyond them. Move the rods' ends and the grip together.
        m.Rod(Palette.Charcoal, new(-0.56f, 2.1f, -1.9f), new(0.56f, 2.1f, -1.9f), 0.1f, sides: 12);
        m.Tube(Palette.Steel, [new(0, 0.9f, -0.5f), new(0, 1.3f, -0.75f), new(0, 1.45f, -0.95f)], 0.13f);
        m.Egg(Coat.Mottled(Palette.Linen, Palette.Stone, 3), new(0, 1.35f, -1.35f), new(0.45f, 0.55f, 0.42f), 18);
    });

    public static ToolSkin DiscSander { get; } = new(
        new BrushData { BrushSize = new(72, 72), BrushStrength = 36, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3, 3);
            // The instrument gets only the disc to turn; the motor is left out, so that it shakes
            // without spinning.
            kit.Root.Add(new CircularSanderInstrument { RotateTarget = kit.Part(Disc, gloss: 0.1f).Transform });
            var motor = kit.Part(Motor).Transform;
            // Moves the motor round a level circle of radius 0.025 at 90 radians a second, about
            // 14 turns. The height stays 0, which keeps the gap above the disc. The position is
            // set outright, not added to, so errors cannot build up, but any other offset given to
            // this part would be overwritten.
            kit.WhileWorking(seconds => motor.LocalPosition = new Vector3(MathF.Sin(seconds * 90), 0, MathF.Cos(seconds * 90)) * 0.025f);
            kit.Particles(ToolParticles.Sawdust, new(0, 0.15f, 0), Vector3.UnitY);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Dust, new(0, 0.7f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };

    /// <remarks>Its brush is four times as strong as the floor's painter by itself.</remarks>
    public static ToolSkin OrbitalSander { get; } = new(
        new BrushData { BrushSize = new(80, 80), StrengthModifier = StrengthModiferType.Scale, BrushStrengthScale = 4, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3, 3.4f);
            var pad = kit.Part(OrbitalPad, gloss: 0.1f).Transform;
            var body = kit.Part(OrbitalBody).Transform;
            // This instrument is given no part to turn, so the pad's spin comes from the function
            // below.
            kit.Root.Add(new SanderInstrument());
            kit.WhileWorking(seconds =>
            {
                // The angle is in degrees, so 700 a second is nearly two turns, much slower than
                // the wobble of about 11 circles a second below. Pad and body share one orbit in
                // step, the body at half the radius: 0.015 against 0.03.
                pad.LocalEulerAngles = new(0, seconds * 700, 0);
                var orbit = new Vector3(MathF.Sin(seconds * 70), 0, MathF.Cos(seconds * 70)) * 0.03f;
                (pad.LocalPosition, body.LocalPosition) = (orbit, orbit * 0.5f);
            });
            kit.Particles(ToolParticles.Sawdust, new(0, 0.1f, 0), Vector3.UnitY);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Dust, new(0, 0.6f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };

    public static ToolSkin DrumSander { get; } = new(
        new BrushData { BrushType = BrushType.Rectangle, BrushSize = new(104, 64), Deg180Only = true, BrushStrength = 44, PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3.4f, 3.4f);
            // One transform serves two movers: the instrument steers it, and the bounce below
            // writes only its position, so the heading is kept.
            var machine = kit.Part(DrumMachine, gloss: 0.35f).Transform;
            kit.Root.Add(new RectangularSanderInstrument { RotateTarget = machine });
            // The absolute value keeps the bounce between 0 and 0.015, so the machine never dips
            // below its resting height. It also doubles the rate: 50 / π is about 16 bounces a
            // second.
            kit.WhileWorking(seconds => machine.LocalPosition = new(0, 0.015f * MathF.Abs(MathF.Sin(seconds * 50)), 0));
            // The copy widens the area for this machine alone and leaves the shared sawdust as it
            // is. The width of 1.6 suits a body 1.7 wide, and the z of 0.3 below is that of the
            // drum's axis.
            var sawdust = ToolParticles.Sawdust with { Area = new(1.6f, 0.5f, 0) };
            kit.Particles(sawdust, new(0, 0.1f, 0.3f), Vector3.UnitY);
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(ToolParticles.Dust, new(0, 0.6f, 0), Vector3.UnitY), Count = 1 });
        })
    {
        OnGround = true,
    };
}
