/*
 * Builds pets and their things from simple solids, with the animals' faces towards negative z.
 * Paired parts such as eyes, ears and paws are written once inside a loop over Mirrored. The dog
 * alone moves: its prop carries an Enliven callback that puts the Wagging shader on the material,
 * and the shader picks out the tail by its z position, so the dog's shape and the shader's numbers
 * must change together.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Pets and their belongings. The cat is among the <see cref="Comforts"/>.</summary>
public static class Pets
{
    /// <summary>On a stand; 1.5 across and 4.4 high.</summary>
    public static Prop Birdcage { get; } = Prop.Of(nameof(Birdcage), m =>
    {
        m.Lathe(Brass, default, [(0.52f, 0), (0.45f, 0.1f), (0.07f, 0.22f), (0.07f, 2.3f), (0.72f, 2.42f), (0.72f, 2.55f), (0, 2.5f)], 14);
        // A bar rises straight from the tray to 3.5, then bends in along a quarter circle to the
        // axis at 4.18. The ten ends meet there, inside the knob that hides them.
        foreach (var _ in m.Around(10))
            m.Tube(Brass, [new(0.68f, 2.5f, 0), .. Outline.Arc(0.68f, 0, 90, 4).Select(p => new Vector3(p.X, p.Y + 3.5f, 0))], 0.022f, smooth: false, sides: 3);
        m.Torus(Brass, new(0, 3.5f, 0), 0.68f, 0.03f, 10);
        m.Knob(Brass, new(0, 4.25f, 0), 0.12f);
        m.Rod(Wood, new(-0.66f, 2.9f, 0), new(0.66f, 2.9f, 0), 0.035f, sides: 4);
        // The body's lowest point is 3.18 - 0.3 = 2.88, a little inside the perch at 2.9, so the
        // bird sits on it without a gap.
        m.Egg(Leaf, new(0, 3.18f, 0), new(0.22f, 0.3f, 0.22f), 8);
        m.Sphere(0xFFE04A, new(0, 3.54f, -0.04f), 0.19f, 8);
        m.Rod(Coral, new(0, 3.54f, -0.18f), new(0, 3.46f, -0.34f), 0.07f, 0.01f, sides: 5);
        foreach (var _ in m.Mirrored())
            m.Sphere(Ink, new(0.11f, 3.6f, -0.18f), 0.03f, 4);
    });

    /// <summary>Sitting up, and wagging its tail.</summary>
    public static Prop Dog(Color fur) => Prop.Of(nameof(Dog), m =>
    {
        m.Egg(fur, new(0, 0.62f, 0.12f), new(0.46f, 0.62f, 0.5f));
        m.Egg(White, new(0, 0.72f, -0.18f), new(0.28f, 0.4f, 0.24f), 10);
        m.Torus(Coral, new(0, 1.1f, -0.02f), 0.3f, 0.06f, 12);
        m.Knob(Brass, new(0, 1, -0.39f));
        m.Egg(fur, new(0, 1.48f, -0.1f), new(0.45f, 0.41f, 0.42f));
        m.Egg(White, new(0, 1.36f, -0.48f), new(0.24f, 0.18f, 0.24f), 10);
        m.Egg(Ink, new(0, 1.45f, -0.69f), new(0.09f, 0.07f, 0.06f), 6);
        m.Egg(Rose, new(0, 1.2f, -0.58f), new(0.08f, 0.11f, 0.05f), 6);
        // The tail is the only part that reaches beyond z 0.62, where the body's egg ends (0.12 +
        // 0.5). The shader depends on that.
        m.Tube(fur, [new(0, 0.25f, 0.5f), new(0, 0.4f, 0.85f), new(0, 0.85f, 0.98f)], 0.11f, 0.07f, sides: 6);
        foreach (var _ in m.Mirrored())
        {
            m.Sphere(Ink, new(0.19f, 1.6f, -0.45f), 0.055f, 6);
            using (m.At(0.47f, 1.45f, -0.06f, roll: 16))
                m.Egg(fur.Shade(0.68f), default, new(0.11f, 0.35f, 0.2f), 8);
            m.Rod(fur, new(0.22f, 0.1f, -0.33f), new(0.24f, 0.8f, -0.18f), 0.12f, 0.14f, sides: 8);
            m.Egg(White, new(0.22f, 0.1f, -0.4f), new(0.15f, 0.1f, 0.19f), 8);
            m.Egg(fur, new(0.4f, 0.26f, 0.12f), new(0.22f, 0.26f, 0.38f), 8);
        }
    }, fur) with
    { Enliven = dog => dog.Require<MeshRenderer>().Material.Shader = Wagging };

    public static Prop Rabbit(Color fur) => Prop.Of(nameof(Rabbit), m =>
    {
        m.Egg(fur, new(0, 0.36f, 0.1f), new(0.38f, 0.36f, 0.48f), 12);
        m.Egg(fur, new(0, 0.66f, -0.3f), new(0.29f, 0.26f, 0.28f), 12);
        m.Sphere(White, new(0, 0.3f, 0.6f), 0.15f, 8);
        m.Sphere(Rose, new(0, 0.63f, -0.58f), 0.045f, 5);
        m.Rod(Orange, new(0.2f, 0.09f, -0.75f), new(-0.35f, 0.04f, -0.8f), 0.09f, 0.02f, sides: 6);
        m.Egg(Leaf, new(0.34f, 0.09f, -0.74f), new(0.17f, 0.06f, 0.09f), 6);
        foreach (var _ in m.Mirrored())
        {
            m.Sphere(Ink, new(0.14f, 0.73f, -0.52f), 0.04f, 5);
            m.Egg(fur, new(0.17f, 0.08f, -0.35f), new(0.1f, 0.08f, 0.17f), 6);
            // Ear and lining share this frame, so they tilt as one. It is dropped at the end of
            // the pass, before Mirrored goes on to the other side.
            using var ear = m.At(0.17f, 1.12f, -0.24f, roll: -12);
            m.Egg(fur, default, new(0.1f, 0.32f, 0.07f), 8);
            // The lining reaches 0.08 forward and the ear 0.07, so a thin pink oval shows on the
            // front only.
            m.Egg(Rose, new(0, 0, -0.04f), new(0.055f, 0.23f, 0.04f), 6);
        }
    }, fur);

    /// <summary>A basket to sleep in, and a bowl; 2.9 wide.</summary>
    public static Prop Basket(Color colour) => Prop.Of("Pet basket", m =>
    {
        // The bed is moved right and the bowl left so that the pair is centred: it spans from
        // -1.15 - 0.36 = -1.51 to 0.35 + 0.78 + 0.27 = 1.4.
        m.Torus(colour, new(0.35f, 0.27f, 0), 0.78f, 0.27f);
        m.Egg(Cream, new(0.35f, 0.16f, 0), new(0.7f, 0.16f, 0.7f));
        m.Rod(White, new(0.1f, 0.37f, 0), new(0.6f, 0.37f, -0.1f), 0.06f, sides: 6);
        // Outline.Of serves here as a plain list of points, with Y used as depth. Two knobs sit
        // about each end of the rod to make a bone.
        foreach (var end in Outline.Of((0.1f, 0.06f), (0.08f, -0.07f), (0.62f, -0.03f), (0.6f, -0.17f)))
            m.Sphere(White, new(end.X, 0.37f, end.Y), 0.09f, 6);
        // The bowl's profile stops at an inner ring of 0.22 and has no floor, and the food below,
        // 0.23 in radius, fills the hole.
        m.Lathe(Coral, new(-1.15f, 0, -0.3f), [(0.36f, 0), (0.3f, 0.24f), (0.24f, 0.24f), (0.22f, 0.15f)], 14);
        m.Egg(DarkWood, new(-1.15f, 0.16f, -0.3f), new(0.23f, 0.09f, 0.23f), 8);
    }, colour);

    /// <summary>
    /// The shift is zero up to z 0.62 and grows with distance behind it, so the tail bends from its
    /// root: at z 0.98 it swings 0.36 * 0.6 = 0.216 to either side. The one instance is shared by
    /// the dogs that use it.
    /// </summary>
    static SurfaceShader Wagging { get; } = new() { Vertex = "position.x += max(inPosition.z - 0.62, 0.0) * 0.6 * sin(time * 9.0);" };
}
