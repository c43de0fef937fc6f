using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

// The mowers bought in the shop: a reel mower, then a ride-on one that cuts a wide swath and steers along the stroke.
static partial class GardeningSkins
{
    static readonly Color ReelBlue = Color.Hex(0x3F7FD0);
    static readonly Color RiderTeal = Color.Hex(0x2FA39A);

    // Two tall wheels carry the reel between them; the handle rises behind, and a grass box hangs in front.
    static readonly Model ReelMowerFrame = Model.Of(m =>
    {
        foreach (var _ in m.Mirrored())
        {
            using (m.At(1.02f, 0.52f, 0, roll: 90))
            {
                m.Cylinder(Charcoal, new(0, -0.09f, 0), 0.52f, 0.18f, bevel: 0.07f, sides: 26);
                m.Cylinder(ReelBlue, new(0, -0.1f, 0), 0.36f, 0.2f, bevel: 0.04f, sides: 22);
                m.Cylinder(Mustard, new(0, -0.12f, 0), 0.12f, 0.24f, bevel: 0.03f, sides: 14);
            }

            m.Beam(Charcoal, new(0.84f, 0.52f, 0.05f), new(0.84f, 0.22f, -0.62f), 0.16f, 0.1f);
            m.Beam(Charcoal, new(0.84f, 0.52f, 0.05f), new(0.84f, 0.62f, 0.55f), 0.16f, 0.1f);
            m.Rod(Steel, new(0.84f, 0.52f, 0), new(0.42f, 2.05f, -2.05f), 0.07f);
        }

        // The rear roller that rides on the lawn behind the reel.
        using (m.At(0, 0.18f, -0.62f, roll: 90))
            m.Cylinder(Steel.Shade(0.85f), new(0, -0.84f, 0), 0.14f, 1.68f, bevel: 0.04f, sides: 16);
        m.Box(ReelBlue.Shade(0.9f), new(0, 0.14f, 0.24f), new(1.62f, 0.06f, 0.3f), 0.02f);
        m.Rod(Steel, new(-0.44f, 2.02f, -2.02f), new(0.44f, 2.02f, -2.02f), 0.07f);
        m.Rod(Cream, new(-0.36f, 2.04f, -2.04f), new(0.36f, 2.04f, -2.04f), 0.12f, sides: 12);

        // The grass box, open towards the reel, with a cream lip.
        m.Box(ReelBlue, new(0, 0.5f, 0.88f), new(1.5f, 0.12f, 0.62f), 0.05f);
        m.Box(ReelBlue, new(0, 0.78f, 1.16f), new(1.5f, 0.62f, 0.1f), 0.05f);
        foreach (var _ in m.Mirrored())
            m.Box(ReelBlue.Shade(0.9f), new(0.72f, 0.72f, 0.9f), new(0.08f, 0.46f, 0.62f), 0.03f);
        m.Box(Cream, new(0, 1.1f, 1.16f), new(1.56f, 0.06f, 0.14f), 0.03f);
        m.Decal(Mustard, new(0, 0.82f, 1.22f), Outline.Rectangle(0.9f, 0.16f, 0.06f));
    });

    // Turned about the x axis by the skin, about its own centre. Five blades wind round the shaft.
    static readonly Model Reel = Model.Of(m =>
    {
        using (m.At(roll: 90))
            m.Cylinder(Steel.Shade(0.8f), new(0, -0.8f, 0), 0.06f, 1.6f, sides: 10);
        foreach (var side in m.Mirrored())
        {
            using (m.At(0.76f, 0, 0, roll: 90))
                m.Cylinder(Mustard, new(0, -0.04f, 0), 0.33f, 0.08f, bevel: 0.02f, sides: 20);
        }

        for (int blade = 0; blade < 5; blade++)
        {
            float start = blade * 72;
            List<Vector3> path = [.. Enumerable.Range(0, 7).Select(i =>
            {
                float angle = (start + i * 12) * Maths.DegreesToRadians;
                return new Vector3(-0.74f + i * 0.74f / 3, MathF.Cos(angle) * 0.3f, MathF.Sin(angle) * 0.3f);
            })];
            m.Tube(Steel, path, 0.035f, smooth: false, sides: 6);
        }
    }, Footing.Free);

    // It drives towards -x, the way that its instrument heads it along the stroke.
    static readonly Model RiderBody = Model.Of(m =>
    {
        using var heading = m.At(yaw: -90);
        // The wide cutting deck slung under the middle.
        m.Lathe(RiderTeal.Shade(0.8f), new(0, 0.1f, 0.1f), [(0, 0), (0.62f, 0), (0.62f, 0.16f), (0.5f, 0.24f), (0, 0.24f)], sides: 24);
        m.Box(RiderTeal.Shade(0.8f), new(0, 0.2f, 0.1f), new(2.5f, 0.2f, 1.1f), 0.1f);
        foreach (var side in m.Mirrored())
            m.Cylinder(RiderTeal.Shade(0.72f), new(0.82f, 0.1f, 0.1f), 0.55f, 0.22f, bevel: 0.06f, sides: 22);

        // The chassis, the bonnet with its grille and lamps, the seat and the steering wheel.
        m.Box(RiderTeal, new(0, 0.52f, 0.1f), new(1.3f, 0.2f, 2.7f), 0.1f);
        m.Box(RiderTeal, new(0, 0.82f, 0.86f), new(1.1f, 0.52f, 1.0f), 0.22f);
        m.Box(Charcoal, new(0, 0.78f, 1.37f), new(0.76f, 0.32f, 0.04f), 0.02f);
        foreach (var side in m.Mirrored())
            m.Sphere(Mustard, new(0.36f, 0.92f, 1.36f), 0.09f, 10);
        m.Box(RiderTeal.Shade(1.08f), new(0, 1.1f, 0.86f), new(0.96f, 0.06f, 0.86f), 0.03f);
        m.Box(Charcoal, new(0, 0.66f, -0.48f), new(1.26f, 0.08f, 1.3f), 0.03f);
        m.Cushion(Cream, new(0, 0.92f, -0.6f), new(0.78f, 0.2f, 0.66f), 0.08f);
        m.Cushion(Cream, new(0, 1.24f, -0.9f), new(0.78f, 0.56f, 0.16f), 0.07f);
        m.Rod(Charcoal, new(0, 1.05f, 0.28f), new(0, 1.55f, 0.0f), 0.05f);
        using (m.Along(new(0, 1.55f, 0.0f), new(0, 1, -0.6f)))
            m.Torus(Charcoal, default, 0.24f, 0.04f, 18);
        m.Box(Mustard, new(0.4f, 0.76f, -0.02f), new(0.1f, 0.2f, 0.1f), 0.03f);

        // Small front wheels; the big rear ones turn by themselves.
        foreach (var side in m.Mirrored())
        {
            using var _ = m.At(0.62f, 0.3f, 1.12f, roll: 90);
            m.Cylinder(Charcoal, new(0, -0.1f, 0), 0.3f, 0.2f, bevel: 0.06f, sides: 18);
            m.Cylinder(Cream, new(0, -0.11f, 0), 0.14f, 0.22f, sides: 12);
        }
    });

    // The rear axle with its two big wheels. The instrument rolls them about their own x axis, which the skin turns across the way.
    static readonly Model RiderWheels = Model.Of(m =>
    {
        using (m.At(roll: 90))
            m.Cylinder(Steel.Shade(0.7f), new(0, -0.7f, 0), 0.07f, 1.4f, sides: 10);
        foreach (var side in m.Mirrored())
        {
            using var _ = m.At(0.72f, 0, 0, roll: 90);
            m.Cylinder(Charcoal, new(0, -0.15f, 0), 0.5f, 0.3f, bevel: 0.1f, sides: 24);
            m.Cylinder(Cream, new(0, -0.16f, 0), 0.24f, 0.32f, bevel: 0.03f, sides: 16);
            foreach (var tread in m.Around(12))
                m.Box(Charcoal.Shade(0.8f), new(0.5f, 0, 0), new(0.06f, 0.32f, 0.1f), 0.02f);
        }
    }, Footing.Free);

    public static ToolSkin ReelMower { get; } = new(
        new BrushData { BrushSize = new(42, 42), PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(2.8f, 3.2f);
            kit.Part(ReelMowerFrame, gloss: 0.35f);
            var reel = kit.Part(Reel, new(0, 0.42f, 0.1f), gloss: 0.6f).Transform;
            kit.WhileWorking(seconds => reel.LocalEulerAngles = new(-seconds * 900 % 360, 0, 0));
            kit.Root.Add(new MowerInstrument());
            kit.Particles(GardenParticles.Clippings, new(0, 0.3f, 0.7f), new(0, 1, 1.2f));
        })
    {
        OnGround = true,
    };

    public static ToolSkin RideOnMower { get; } = new(
        new BrushData { BrushType = BrushType.Rectangle, BrushSize = new(128, 80), PaintOverLastPoint = true },
        kit =>
        {
            kit.GroundShadow(3.2f, 3.6f);
            kit.Part(RiderBody, gloss: 0.4f);
            var wheels = kit.Part(RiderWheels, new(0.75f, 0.5f, 0), gloss: 0.25f).Transform;
            // The instrument takes the wheels' pose in the world, upright and unturned, for their pose within the mower.
            wheels.LocalEulerAngles = new(0, 270, 0);
            kit.Root.Add(new RectangularMowerInstrument { Blade = wheels });
            kit.Particles(GardenParticles.Clippings, new(-0.1f, 0.25f, 0), Vector3.UnitY);
        })
    {
        OnGround = true,
    };
}
