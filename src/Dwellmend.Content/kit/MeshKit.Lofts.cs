namespace Dwellmend.Content;

// Shapes that follow an outline or a path.
public sealed partial class MeshKit
{
    /// <summary>
    /// Like <see cref="Lathe"/>, around an outline in the x-z plane: each profile point says how far the outline is grown at a
    /// height. It has no top or bottom. Tubs, basins, plinths.
    /// </summary>
    public void Loft(Coat coat, Vector3 foot, IReadOnlyList<Vector2> outline, IReadOnlyList<(float Out, float Y)> profile)
    {
        var ring = Outline.Anticlockwise(outline);
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Out, point.Y))];
        var rings = points.Select(point => Outline.Grown(ring, point.X)).ToArray();
        foreach (int band in Enumerable.Range(0, points.Length - 1))
        {
            Grid(coat, ring.Length * 2, 2, (column, end) =>
            {
                int edge = column / 2;
                Vector2 point = rings[band + end][(edge + column % 2) % ring.Length];
                Vector2 outwards = Outline.Normal(ring, edge, column % 2), slope = Outline.Normal(points, band, end, closed: false);
                return (foot + new Vector3(point.X, points[band + end].Y, point.Y),
                    new Vector3(outwards.X * slope.X, slope.Y, outwards.Y * slope.X));
            });
        }
    }

    /// <summary>A side view of (z, y) points, given width along x about <paramref name="centre"/>: arms, brackets, rockers.</summary>
    public void Profile(Coat coat, Vector3 centre, IReadOnlyList<Vector2> outline, float width, float bevel = 0.03f)
    {
        using (At(centre, yaw: -90))
            Extrude(coat, default, outline, width, bevel);
    }

    /// <summary>Cloth that follows a path of (z, y) points, in lengthwise stripes of two colours.</summary>
    public void Drape(Color ground, Color stripe, float x, float width, Vector2[] path, int stripes = 5)
    {
        var line = Curve([.. path.Select(point => new Vector3(x, point.Y, point.X))], 3);
        foreach (int band in Enumerable.Range(0, stripes))
        {
            Sheet(band % 2 == 0 ? ground : stripe, 1, line.Count - 1, (u, v) =>
            {
                float along = v * (line.Count - 1), across = (band + u) / stripes - 0.5f;
                int index = Math.Min((int)along, line.Count - 2);
                return Vector3.Lerp(line[index], line[index + 1], along - index) + new Vector3(across * width, 0, 0);
            });
        }
    }
}
