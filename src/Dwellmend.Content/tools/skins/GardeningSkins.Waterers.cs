/*
 * Defines the sprinkler and the hose of the garden tools, along with the fountain that the hose
 * sets down. Each skin's builder adds its parts and a water effect to the kit, then hands that
 * effect to an instrument on the kit's root. The sprinkler's instrument also receives the head's
 * transform, which is why head and base are separate models. The hose's instrument receives the
 * Fountain template instead, whose lambda assembles a complete scene object with effects that
 * start by themselves.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

// The waterers bought in the shop: a sprinkler with a spinning head, then a hose that leaves a little fountain every stride.
static partial class GardeningSkins
{
    static readonly Color SprinklerYellow = Color.Hex(0xFFCB3D);
    static readonly Color HoseGreen = Color.Hex(0x49B858);

    // A weighted sled with the hose coming in behind it.
    static readonly Model SprinklerBase = Model.Of(m =>
    {
        m.Lathe(Navy, default, [(0, 0), (0.78f, 0), (0.8f, 0.06f), (0.66f, 0.22f), (0.3f, 0.3f), (0, 0.3f)], sides: 26);
        // The post ends at 0.28 + 0.62 = 0.9. The skin places the head at 1.0 and the head's hub
        // starts 0.1 below its origin, so the two meet exactly.
        m.Cylinder(Steel, new(0, 0.28f, 0), 0.14f, 0.62f, top: 0.1f, sides: 14);
        m.Tube(HoseGreen, [new(0, 0.14f, -0.5f), new(0.1f, 0.1f, -1.1f), new(0.5f, 0.08f, -1.6f), new(0.4f, 0.08f, -2.3f)], 0.1f);
        m.Cylinder(Brass, new(0, 0.08f, -0.78f), 0.14f, 0.14f, sides: 12);
    });

    // Three arms that spin about the upright axis, each bent up at the tip into a nozzle.
    static readonly Model SprinklerHead = Model.Of(m =>
    {
        m.Cylinder(SprinklerYellow, new(0, -0.1f, 0), 0.2f, 0.22f, bevel: 0.06f, sides: 16);
        // One arm is described and repeated at even turns about the upright axis, so the head
        // stays balanced around the origin it spins on.
        foreach (var _ in m.Around(3))
        {
            m.Tube(SprinklerYellow, [new(0.12f, 0, 0), new(0.6f, 0.02f, 0), new(0.78f, 0.1f, 0.12f), new(0.84f, 0.22f, 0.2f)], 0.055f, sides: 8);
            m.Sphere(Sky, new(0.84f, 0.24f, 0.2f), 0.07f, 8);
        }
        m.Sphere(Cream, new(0, 0.14f, 0), 0.1f, 10);
    }, Footing.Free);

    // A watering wand held rose down, with its hose coiled behind.
    static readonly Model HoseWand = Model.Of(m =>
    {
        // The rod, trigger, collar and rose are placed from these two points and follow when
        // either moves. The far end of the hose and its coil have fixed positions and do not.
        Vector3 grip = new(0.35f, 2.3f, -1.25f), head = new(0, 0.55f, 0);
        m.Rod(Orange, grip, head, 0.08f, sides: 12);
        m.Rod(Charcoal, grip + new Vector3(0.06f, 0.22f, -0.15f), grip + (head - grip) * 0.22f, 0.13f, sides: 14);
        m.Tube(Mustard, [grip + new Vector3(0, -0.05f, 0.2f), grip + new Vector3(0, -0.3f, 0.3f), grip + new Vector3(0, -0.45f, 0.22f)], 0.04f);
        m.Cylinder(Brass, grip + new Vector3(0.08f, 0.2f, -0.2f), 0.1f, 0.14f, sides: 12);
        // The local upright axis runs from the head back to the grip, so negative heights lie
        // beyond the end of the rod. The rose starts at -0.32 + 0.32 = 0, on the rod's end, and
        // flares outwards from there.
        using (m.Along(head, grip - head))
        {
            m.Lathe(Orange, new(0, -0.32f, 0), [(0.06f, 0.32f), (0.16f, 0.22f), (0.3f, 0.04f), (0.32f, 0), (0, 0)], sides: 22);
            m.Cylinder(Brass, new(0, -0.35f, 0), 0.33f, 0.05f, bevel: 0.015f, sides: 22);
        }

        m.Tube(HoseGreen, [grip + new Vector3(0.08f, 0.3f, -0.24f), grip + new Vector3(0.4f, 0.5f, -0.6f), new(1.1f, 1.0f, -2.1f), new(1.3f, 0.3f, -2.4f)], 0.09f);
        using (m.At(1.4f, 0.08f, -2.6f))
        {
            // Higher turns are smaller and darker, which keeps them apart to the eye: the radii
            // are 0.55, 0.49 and 0.43, and the shades 1, 0.92 and 0.84.
            for (int turn = 0; turn < 3; turn++)
                m.Torus(HoseGreen.Shade(1 - turn * 0.08f), new(0, turn * 0.15f, 0), 0.55f - turn * 0.06f, 0.09f, 24);
        }
    }, Footing.Free);

    // What the hose leaves behind: a little pop-up nozzle in a ring of pebbles, spouting as long as the hose is out.
    static readonly Model FountainHead = Model.Of(m =>
    {
        m.Cylinder(Stone, default, 0.26f, 0.08f, bevel: 0.03f, sides: 16);
        m.Cylinder(Brass, new(0, 0.05f, 0), 0.1f, 0.2f, top: 0.06f, sides: 12);
        m.Dice = new(4);
        // The outline is flat, with X and Y only, so its Y is used as z to lay the ring on the
        // ground.
        foreach (var at in Outline.Circle(0.32f, 9))
            m.Egg(Stone.Shade(m.Dice.Range(0.85f, 1)), new(at.X, 0.03f, at.Y), new(0.08f, 0.05f, 0.07f), 6);
    });

    static readonly ParticleStyle FountainJet = GardenParticles.Water with
    {
        Rate = 60,
        Area = new(0.06f, 0.06f, 0),
        Cone = 22,
        Lifetime = (0.55f, 0.75f),
        Speed = (3.2f, 4.2f),
    };

    static readonly Template Fountain = new("Fountain", () =>
    {
        var fountain = new SceneObject("Fountain");
        FountainHead.Spawn(fountain, "Head", gloss: 0.5f);
        Staging.ContactShadow(fountain, 0.7f, 0.7f, 0.4f);
        // The jet starts at 0.25, the top of the brass nozzle (0.05 + 0.2), and is turned to face
        // straight up.
        Rigging.Child(fountain, "Jet", new(0, 0.25f, 0), Rotations.Look(Vector3.UnitY))
            .Add(new ParticleEffect { Style = FountainJet, PlayOnEnable = true });
        Rigging.Child(fountain, "Splash", new(0, 0.05f, 0), Rotations.Look(Vector3.UnitY))
            .Add(new ParticleEffect { Style = GardenParticles.Splash with { Area = new(1.4f, 1.4f, 0) }, PlayOnEnable = true });
        fountain.Add(new PopIn());
        return fountain;
    });

    public static ToolSkin Sprinkler { get; } = new(
        new WatererBrushData { BrushSize = new(62, 62), MorphSteps = 4 },
        kit =>
        {
            kit.GroundShadow(1.9f, 1.9f);
            kit.Part(SprinklerBase, gloss: 0.35f);
            var head = kit.Part(SprinklerHead, new(0, 1.0f, 0), gloss: 0.45f).Transform;
            var water = kit.Particles(
                GardenParticles.Water with { Rate = 140, Cone = 55, Area = new(1.2f, 1.2f, 0), Lifetime = (0.45f, 0.6f) },
                new(0, 1.2f, 0), Vector3.UnitY);
            kit.Root.Add(new RotatingFountainWatererInstrument { Particle = water, RotateTarget = head });
            kit.Root.Add(new PuffOnProgress { Effect = kit.Particles(GardenParticles.Splash, new(0, 0.1f, 0), Vector3.UnitY), Count = 8 });
        })
    {
        OnGround = true,
    };

    public static ToolSkin HoseWithFountains { get; } = new(
        new WatererBrushData { BrushSize = new(92, 92), MorphSteps = 4 },
        kit =>
        {
            kit.GroundShadow(1.8f, 2.2f);
            kit.Part(HoseWand, gloss: 0.45f);
            // The rose is tilted and its face ends at a height of about 0.27, so the water starts
            // just beneath it.
            var water = kit.Particles(GardenParticles.Water with { Area = new(0.5f, 0.5f, 0), Cone = 18 }, new(0, 0.2f, 0), -Vector3.UnitY);
            kit.Root.Add(new FountainWatererInstrument { Particle = water, FountainTemplate = Fountain, PlaceDistanceInterval = 1.2f });
        })
    {
        OnGround = true,
    };
}
