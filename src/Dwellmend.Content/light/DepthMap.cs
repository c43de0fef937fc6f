using System.Buffers;
using System.Collections.Concurrent;

namespace Dwellmend.Content;

/// <summary>
/// How far the triangles of a scene reach towards one direction. One map answers the shadow rays of every point at once, which
/// is many times cheaper than tracing them. Disposing it lends its cells to the next map of its size.
/// </summary>
sealed class DepthMap(int size) : IDisposable
{
    // A room bakes its light anew whenever a piece of furniture is put down, with some seventy maps of 160 kB each: kept for the
    // next bake, they are not left behind as large garbage that the collector only finds in a full collection. What two bakes at
    // once need beyond that is let go.
    const int SpareCellsMost = 3 << 20;

    static readonly ConcurrentDictionary<int, ConcurrentBag<float[]>> spare = new();
    static int spareCells;

    float[]? heights = Take(size * size);
    Matrix4x4 projection;

    float[] Heights => heights ?? throw new ObjectDisposedException(nameof(DepthMap));

    public void Dispose()
    {
        if (Interlocked.Exchange(ref heights, null) is not { } cells)
            return;
        if (Interlocked.Add(ref spareCells, cells.Length) <= SpareCellsMost)
            spare.GetOrAdd(cells.Length, _ => []).Add(cells);
        else
            Interlocked.Add(ref spareCells, -cells.Length);
    }

    // Whatever the cells held, drawing fills them all first.
    static float[] Take(int count)
    {
        if (!spare.TryGetValue(count, out var bag) || !bag.TryTake(out var cells))
            return new float[count];
        Interlocked.Add(ref spareCells, -count);
        return cells;
    }

    /// <summary>The width of one cell of the map, in scene units.</summary>
    public float Cell { get; private set; }

    /// <summary>Looks at the triangles inside the given sphere from <paramref name="direction"/>.</summary>
    public void Draw(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Vector3 direction, Vector3 centre, float radius)
    {
        Cell = 2 * radius / size;
        var right = Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        Vector3 x = right / Cell, y = Vector3.Cross(direction, right) / Cell;
        projection = Matrix4x4.CreateTranslation(-centre)
            * new Matrix4x4(x.X, y.X, direction.X, 0, x.Y, y.Y, direction.Y, 0, x.Z, y.Z, direction.Z, 0, size / 2f, size / 2f, 0,
                1);

        var projected = ArrayPool<Vector3>.Shared.Rent(positions.Length);
        for (int i = 0; i < positions.Length; i++)
            projected[i] = Vector3.Transform(positions[i], projection);

        var heights = Heights;
        Array.Fill(heights, float.NegativeInfinity);
        for (int i = 0; i < indices.Length; i += 3)
            Fill(projected[indices[i]], projected[indices[i + 1]], projected[indices[i + 2]]);
        ArrayPool<Vector3>.Shared.Return(projected);
    }

    /// <summary>
    /// How far beyond <paramref name="point"/> the outermost surface lies; not positive where the way is clear.
    /// </summary>
    public float Cover(Vector3 point)
    {
        var p = Vector3.Transform(point, projection);
        int column = (int)(p.X + 0.5f), row = (int)(p.Y + 0.5f);
        return (uint)column < size && (uint)row < size ? Heights[row * size + column] - p.Z : 0;
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Back faces lie under front faces, so they never change the map.
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (area <= 1e-7f)
            return;

        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c));
        int left = Math.Max(0, (int)MathF.Ceiling(low.X)), right = Math.Min(size - 1, (int)MathF.Floor(high.X));
        int bottom = Math.Max(0, (int)MathF.Ceiling(low.Y)), top = Math.Min(size - 1, (int)MathF.Floor(high.Y));
        float scale = 1 / area;
        var heights = Heights;
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                float towardsB = ((column - a.X) * (c.Y - a.Y) - (row - a.Y) * (c.X - a.X)) * scale;
                float towardsC = ((b.X - a.X) * (row - a.Y) - (b.Y - a.Y) * (column - a.X)) * scale;
                if (towardsB < 0 || towardsC < 0 || towardsB + towardsC > 1)
                    continue;
                float height = a.Z + towardsB * (b.Z - a.Z) + towardsC * (c.Z - a.Z);
                if (height > heights[row * size + column])
                    heights[row * size + column] = height;
            }
        }
    }
}
