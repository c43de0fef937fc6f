namespace Dwellmend.Content;

/// <summary>
/// The two shapes of the plaster over a wall's damage. The lumpy one also carries the flat coat of the whole work area as its first
/// part, so that the wall is painted in material 0 and its cracks in material 1.
/// </summary>
sealed record Plaster(Mesh Lumpy, Mesh Smooth)
{
    const float Step = 0.085f;
    const float Spread = 0.58f;
    const float Lift = 0.004f;

    /// <param name="onWall">Where the wall's lightmap is read for a point of the work area.</param>
    public static Plaster Over(WallDamage damage, Vector2 size, int seed, Func<Vector2, Vector2> onWall)
    {
        var coat = Mesh.Quad(size.X, size.Y);
        List<Vector3> points = [.. coat.Positions];
        List<Color32> colours = [.. coat.Positions.Select(_ => Color32.White)];
        List<int> indices = [.. coat.Indices];
        Dictionary<(int, int), int> corners = [];

        var (columns, rows) = ((int)(size.X / Step), (int)(size.Y / Step));
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (damage.DistanceTo(At(column + 0.5f, row + 0.5f)) > Spread)
                    continue;
                int a = Corner(column, row), b = Corner(column, row + 1), c = Corner(column + 1, row + 1), d = Corner(column + 1, row);
                indices.AddRange([a, b, c, a, c, d]);
            }
        }

        var lumpy = new Mesh
        {
            Positions = [.. points],
            Colors = [.. colours],
            Uv = [.. points.Select(point => point.XY() / size + new Vector2(0.5f))],
            LightmapUv = [.. points.Select(point => onWall(point.XY()))],
            Indices = [.. indices],
            SubMeshes = [new(0, coat.Indices.Length), new(coat.Indices.Length, indices.Count - coat.Indices.Length)],
            Deforms = true,
        };
        lumpy.RecalculateNormals();
        var smooth = new Mesh
        {
            Positions = [.. points.Select(point => point with { Z = MathF.Max(point.Z, -Lift) })],
            Uv = lumpy.Uv,
            Indices = lumpy.Indices[coat.Indices.Length..],
        };
        return new Plaster(lumpy, smooth);

        Vector2 At(float column, float row) => new Vector2(column / columns - 0.5f, row / rows - 0.5f) * size;

        int Corner(int column, int row)
        {
            if (corners.TryGetValue((column, row), out int known))
                return known;
            var at = At(column, row);
            var toEdge = size / 2 - Vector2.Abs(at);
            float ragged = damage.DistanceTo(at) + 0.24f * (Noise.Value(at.X * 2.6f, at.Y * 2.6f, seed) - 0.5f);
            // 1 on a crack and 0 well beside it; the shader draws the plaster's edge at a quarter.
            float body = MathF.Min(1 - ragged / Spread, 2 * MathF.Min(toEdge.X, toEdge.Y));
            points.Add(new(at, -Lift - MathF.Sqrt(Maths.InverseLerp(0.2f, 0.6f, body)) * (0.06f + 0.2f * Dollops(at, seed))));
            colours.Add(Color.White.WithAlpha(body));
            return corners[(column, row)] = points.Count - 1;
        }
    }

    /// <summary>The height, 0 to 1, of domes that crowd each other like spoonfuls.</summary>
    static float Dollops(Vector2 at, int seed)
    {
        var cell = new Vector2(at.X * 0.9f + at.Y * 0.4f, at.Y * 0.9f - at.X * 0.4f) / 0.42f;
        float height = 0;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(cell.X) + i % 3 - 1, y = (int)MathF.Floor(cell.Y) + i / 3 - 1;
            var top = new Vector2(x + Noise.Hash(x, y, seed), y + Noise.Hash(x, y, seed + 1));
            height = MathF.Max(height, (0.6f + 0.4f * Noise.Hash(x, y, seed + 2)) * (1 - Vector2.DistanceSquared(cell, top) * 1.5f));
        }
        return height;
    }
}
