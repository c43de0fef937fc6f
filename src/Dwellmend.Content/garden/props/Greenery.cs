/*
 * Builds small plant and stone shapes by adding coloured vertices and triangles to a mesh kit that
 * the caller passes in. Larger shapes are put together from smaller ones: a daisy is a sheaf, one
 * more blade and a floret. Sizes and tints come from the kit's own dice, so adding or moving a
 * draw shifts the numbers that later shapes get.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>The pieces that garden plants and stonework are modelled from. They are lean, as a garden has hundreds.</summary>
static class Greenery
{
    /// <summary>A flower of five petals, in one fan.</summary>
    public static void Floret(this MeshKit m, Color petals, Vector3 centre, Vector3 facing, float radius)
    {
        const int Corners = 10;
        using var _ = m.Along(centre, facing);
        // The rim must follow the heart directly, as the triangles count on from its index. The
        // last one wraps: for i = 9 it joins rim points 9 and 0.
        int heart = m.Vertex(petals.Mix(Mustard, 0.85f), new(0, radius * 0.15f, 0), Vector3.UnitY);
        foreach (var point in Outline.Star(Corners / 2, radius, radius * 0.68f))
            m.Vertex(petals, new(point.X, 0, point.Y), Vector3.UnitY);
        for (int i = 0; i < Corners; i++)
            m.Join(heart, heart + 1 + i, heart + 1 + (i + 1) % Corners);
    }

    /// <summary>Flowers all over the upper part of a ball of foliage.</summary>
    public static void Bloom(this MeshKit m, Color petals, Vector3 centre, float radius, int count, float size = 0.15f)
    {
        for (int i = 0; i < count; i++)
        {
            // Asking for a third more points than are used leaves the end of the spiral bare: 20
            // flowers take the first 20 of 26 places.
            var outwards = Vector3.Normalize(MeshKit.Sunflower(i, count * 4 / 3) + m.Dice.Direction() * 0.22f);
            var shade = petals.Mix(White, m.Dice.Range(0, 0.25f));
            m.Floret(shade, centre + outwards * radius * 1.1f, outwards + Vector3.UnitY * 0.3f, size * m.Dice.Range(0.8f, 1.2f));
        }
    }

    /// <summary>One pointed blade, seen from both sides and lit as the ground is.</summary>
    public static void Blade(this MeshKit m, Color colour, Vector3 root, Vector3 tip, float width)
    {
        var lean = (tip - root) with { Y = 0 };
        // An upright blade has no horizontal lean to normalise, so it faces along z instead. Root
        // and tip must still differ.
        var facing = lean.Length() > 0.01f ? Vector3.Normalize(lean) : Vector3.UnitZ;
        var across = Vector3.Cross(facing, Vector3.UnitY) * width / 2;
        var front = Vector3.Normalize(Vector3.Cross(across, tip - root));
        foreach (int side in (int[])[1, -1])
        {
            // To the side's own normal is added twice the part of straight up that lies in the
            // blade's plane, so both sides catch light from above.
            var normal = front * side + (Vector3.UnitY - front * front.Y) * 2;
            m.Join(
                m.Vertex(colour.Shade(0.8f), root - across, normal),
                m.Vertex(colour.Shade(0.8f), root + across, normal),
                m.Vertex(colour.Shade(1.12f), tip, normal));
        }
    }

    /// <summary>Blades that fan out from one foot.</summary>
    public static void Sheaf(this MeshKit m, Color colour, Vector3 foot, float height, int blades, float width = 0.16f)
    {
        for (int i = 0; i < blades; i++)
        {
            using var _ = m.At(foot, yaw: i * 137.5f);
            float lean = m.Dice.Range(0.15f, 0.65f);
            // The further a blade leans, the lower it ends: a lean of 0.15 reaches 1.045 of the
            // height, one of 0.65 only 0.695.
            var tip = new Vector3(lean, 1.15f - lean * 0.7f, 0) * height;
            m.Blade(colour.Shade(m.Dice.Range(0.88f, 1.08f)), new(0.05f, 0, 0), tip, width);
        }
    }

    /// <summary>A flower on its stalk.</summary>
    public static void Daisy(this MeshKit m, Color petals, Vector3 foot, float height, float size = 0.19f)
    {
        var head = foot + new Vector3(m.Dice.Spread(0.1f), height, m.Dice.Spread(0.1f));
        m.Sheaf(DarkLeaf.Mix(Leaf, 0.4f), foot, height * 0.75f, 3);
        m.Blade(DarkLeaf, foot, head, 0.08f);
        m.Floret(petals, head, Vector3.UnitY + m.Dice.Direction() * 0.35f, size);
    }

    public static void Rock(this MeshKit m, Color colour, Vector3 foot, float size)
    {
        using var _ = m.At(foot, m.Dice.Range(0, 360), m.Dice.Spread(12));
        var radii = new Vector3(m.Dice.Range(1, 1.25f), m.Dice.Range(0.62f, 0.8f), 0.9f) * size;
        // The centre lies at 0.35 of the size but the half-height is at least 0.62 of it, so the
        // rock is sunk in the ground. Small rocks get fewer sides.
        m.Egg(colour.Shade(m.Dice.Range(0.86f, 1.03f)), new(0, size * 0.35f, 0), radii, size > 0.4f ? 9 : 6);
    }

    /// <summary>Points spread evenly over a disc on the ground.</summary>
    public static IEnumerable<Vector3> Strewn(int count, float radius) => Enumerable.Range(0, count).Select(i =>
        new Vector3(MathF.Cos(i * 2.399963f), 0, MathF.Sin(i * 2.399963f)) * radius * MathF.Sqrt((i + 0.5f) / count));

    /// <summary>
    /// The second coordinate of a flat outline becomes z, and the height goes into y.
    /// </summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
