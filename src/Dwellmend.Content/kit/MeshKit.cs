namespace Dwellmend.Content;

/// <summary>
/// Models one vertex-coloured mesh from simple shapes. Angles are in degrees. By convention a model stands on y = 0, centred,
/// with its front towards -z.
/// </summary>
/// <example>
/// m.Cushion(Palette.Coral, new(0, 1, 0), new(2, 0.5f, 2));
/// foreach (var _ in m.Corners())
///     m.Rod(Palette.DarkWood, new(0.8f, 0, 0.8f), new(0.7f, 0.8f, 0.7f), 0.06f, 0.1f);
/// </example>
public sealed partial class MeshKit
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color32> colours = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>The longest edge on a flat face. Baked shading lives in the vertices, so close-ups want about half.</summary>
    public float Step { get; set; } = 0.55f;

    /// <summary>
    /// The texture coordinate of what is added from now on, for models that take colours from a swatch texture.
    /// </summary>
    public Vector2 Uv { get; set; }

    public Dice Dice { get; set; } = new(1);

    /// <summary>Moves, turns and scales whatever is added until the result is disposed.</summary>
    public Scope At(float x = 0, float y = 0, float z = 0, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Push(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    public Scope Stretched(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands at <paramref name="position"/> with the y axis pointing along <paramref name="direction"/>.</summary>
    public Scope Along(Vector3 position, Vector3 direction)
    {
        var up = Vector3.Normalize(direction);
        return Push(Matrix4x4.CreateWorld(position, Across(up), up));
    }

    /// <summary>Runs a loop's body twice, the second time mirrored left to right. Yields 1, then -1.</summary>
    public IEnumerable<int> Mirrored()
    {
        yield return 1;
        using (Stretched(-1, 1, 1))
            yield return -1;
    }

    /// <summary>Runs a loop's body four times, mirrored into each corner: legs, feet, posts.</summary>
    public IEnumerable<int> Corners()
    {
        for (int corner = 0; corner < 4; corner++)
        {
            using (Stretched(corner % 2 == 0 ? 1 : -1, 1, corner < 2 ? 1 : -1))
                yield return corner;
        }
    }

    /// <summary>Runs a loop's body <paramref name="count"/> times, turned evenly about the y axis.</summary>
    public IEnumerable<int> Around(int count)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(yaw: 360f * i / count))
                yield return i;
        }
    }

    /// <summary>Runs a loop's body <paramref name="count"/> times in a row along x, centred on the origin.</summary>
    public IEnumerable<int> Row(int count, float spacing)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(x: (i - (count - 1) / 2f) * spacing))
                yield return i;
        }
    }

    public int Vertex(Coat coat, Vector3 position, Vector3 normal)
    {
        var turned = Vector3.TransformNormal(normal, normalPlacement);
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.UnitY);
        colours.Add(coat.At(position));
        uvs.Add(Uv);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices in any order: the face looks the way of their normals.</summary>
    public void Join(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-14f)
            return;
        bool reversed = Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0;
        indices.AddRange(reversed ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Makes the mesh, without baked shading; <see cref="Model"/> adds that.</summary>
    public Mesh ToMesh() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colours],
        Uv = [.. uvs],
        Indices = [.. indices],
    };

    static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY));

    void Grid(Coat coat, int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> point) =>
        Grid(columns, rows, (column, row) =>
        {
            var (position, normal) = point(column, row);
            return Vertex(coat, position, normal);
        });

    void Grid(int columns, int rows, Func<int, int, int> addVertex)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = addVertex(column, row);
                if (row == 0 || column == 0)
                    continue;
                Join(corner, corner - 1, corner - columns - 1);
                Join(corner, corner - columns - 1, corner - columns);
            }
        }
    }

    Scope Push(Matrix4x4 change)
    {
        var scope = new Scope(this, placement);
        Place(change * placement);
        return scope;
    }

    void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Takes a placement back when disposed.</summary>
    public readonly struct Scope(MeshKit kit, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => kit.Place(previous);
    }
}
