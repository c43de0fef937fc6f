namespace Dwellmend.Content;

// Foliage.
public sealed partial class MeshKit
{
    /// <summary>A folded leaf from its root to its tip, arching by <paramref name="arch"/> of its length.</summary>
    public void Leaf(Color colour, Vector3 root, Vector3 tip, float width, float arch = 0.2f)
    {
        var length = tip - root;
        var across = Across(Vector3.Normalize(length));
        var up = Vector3.Cross(across, length);
        Sheet((u, v) => colour.Shade((0.82f + 0.26f * v) * (u == 0.5f ? 1.14f : 1)), 2, 6, (u, v) =>
        {
            float side = u * 2 - 1, spread = MathF.Sin(MathF.PI * MathF.Pow(v, 0.8f)) * width / 2;
            var rib = root + length * v + up * arch * 4 * v * (1 - v);
            return rib + (across * side + Vector3.UnitY * side * side * 0.3f) * spread;
        });
    }

    /// <summary>A ball of foliage. Its leaves share the ball's normals, so it shades as one soft shape.</summary>
    public void Shrub(Color dark, Color light, Vector3 centre, float radius, int leaves = 70)
    {
        var inside = Coat.Rising(dark.Shade(0.85f), dark.Mix(light, 0.7f), centre.Y - radius, centre.Y + radius);
        Sphere(inside, centre, radius * 0.9f, 10);
        float size = radius * MathF.Sqrt(7f / leaves);
        for (int i = 0; i < leaves; i++)
        {
            var normal = Sunflower(i, leaves);
            var down = Vector3.Cross(normal, Across(normal));
            var along = Vector3.Normalize((down.Y > 0 ? -down : down) + Across(normal) * Dice.Spread(0.7f));
            var across = Vector3.Cross(normal, along) * size * 0.62f;
            var middle = centre + normal * radius * Dice.Range(0.93f, 1.02f);
            var colour = dark.Mix(light, 0.5f + normal.Y * 0.4f + Dice.Spread(0.22f));
            int root = Vertex(colour.Shade(0.86f), middle - (along + normal * 0.3f) * size, normal);
            int left = Vertex(colour, middle - across, normal), right = Vertex(colour, middle + across, normal);
            int tip = Vertex(colour.Shade(1.1f), middle + (along + normal * 0.22f) * size, normal);
            Join(root, left, right);
            Join(left, right, tip);
        }
    }

    /// <summary>A five-petalled flower that looks along <paramref name="facing"/>.</summary>
    public void Blossom(Color petals, Vector3 centre, Vector3 facing, float radius)
    {
        using var _ = Along(centre, facing);
        foreach (int petal in Around(5))
            Patch(petals, new(0, petal * 0.002f, radius * 0.55f), Outline.Circle(radius * 0.45f, 6));
        Patch(Palette.Mustard, new(0, 0.02f, 0), Outline.Circle(radius * 0.3f, 6));
    }

    /// <summary>
    /// Direction number <paramref name="index"/> of <paramref name="count"/> spread evenly over a sphere, from the top.
    /// </summary>
    public static Vector3 Sunflower(int index, int count)
    {
        float y = 1 - 2 * (index + 0.5f) / count, radius = MathF.Sqrt(1 - y * y), angle = index * 2.399963f;
        return new(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
    }
}
