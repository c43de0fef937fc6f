namespace Dwellmend.Content;

/// <summary>Bakes how much of the sky each vertex of a model sees past the rest of the model.</summary>
static class Occlusion
{
    const int Directions = 40;
    const int MapSize = 96;

    // Shade is a warm violet, never grey.
    static readonly Color ShutIn = new(0.58f, 0.49f, 0.54f);

    /// <summary>One colour a vertex, white where it is open. A standing model also darkens towards the floor.</summary>
    public static Color32[] Bake(Mesh mesh, bool standing)
    {
        var (positions, normals, indices) = (mesh.Positions, mesh.Normals, mesh.Indices);
        Vector3 low = positions.Aggregate(Vector3.Min), high = positions.Aggregate(Vector3.Max);
        float radius = Vector3.Distance(low, high) / 2 + 0.01f;
        using var map = new DepthMap(MapSize);
        float[] open = new float[positions.Length], total = new float[positions.Length];

        for (int d = 0; d < Directions; d++)
        {
            var direction = MeshKit.Sunflower(d, Directions);
            map.Draw(positions, indices, direction, (low + high) / 2, radius);
            for (int i = 0; i < positions.Length; i++)
            {
                float weight = Vector3.Dot(normals[i], direction);
                if (weight < 0.15f)
                    continue;
                total[i] += weight;
                // Stepping off the surface keeps it from shading itself; far cover counts for less, as light gets round it.
                float cover = map.Cover(positions[i] + normals[i] * map.Cell * 1.2f);
                float light = cover > map.Cell * 0.3f ? MathF.Min(0.45f, cover * cover * 0.04f) : 1;
                if (standing && direction.Y < 0)
                    light *= 0.35f + 0.65f * Maths.SmoothStep(0, 2.2f, positions[i].Y / -direction.Y);
                open[i] += weight * light;
            }
        }

        return [.. open.Select((light, i) => (Color32)ShutIn.Mix(Color.White, total[i] > 0 ? light / total[i] * 1.12f : 1))];
    }
}
