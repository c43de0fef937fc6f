namespace Dwellmend.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>
/// Triangles whose front faces towards Cross(b − a, c − a). Every array but the positions and indices may be empty.
/// Call <see cref="MarkChanged()"/> after changing a mesh that may have been drawn.
/// </summary>
public sealed class Mesh
{
    /// <summary>Baked light is stored as light^(1/2.2) divided by this, so that sunlit spots can be brighter than white.</summary>
    public const float BakedLightRange = 1.6f;

    /// <summary>Triangles that follow each other lie near each other, so runs of this length can be culled as one.</summary>
    internal const int IndicesPerChunk = 3 * 128;

    int firstChangedVertex = int.MaxValue;
    int endChangedVertex;
    bool indicesChanged;
    (int First, int End) shownChanges = (int.MaxValue, 0);
    bool shownIndicesChanged;

    // The same changes as runs, apart while there are few: a mesh may change in places far from each other at once.
    const int MaxShownRuns = 16;
    readonly List<(int First, int End)> shownRuns = [];
    int boundsVersion = -1;
    Bounds bounds;
    int chunksVersion = -1;
    Bounds[] chunks = [];
    Vector3[] normalsBefore = [];
    readonly List<(int First, int End)> changedRuns = [];

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>The surface's own colour, in sRGB.</summary>
    public Color32[] Colors { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    /// <summary>Where the material's lightmap is read; <see cref="Uv"/> serves when this is empty.</summary>
    public Vector2[] LightmapUv { get; set; } = [];

    /// <summary>All the light on each vertex (see <see cref="BakedLightRange"/>). It takes the place of live light.</summary>
    public Color32[] BakedLight { get; set; } = [];

    /// <summary>A movable model's shadows on itself, white where it is open. It multiplies live light.</summary>
    public Color32[] Occlusion { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>One per material. When empty, each of the renderer's materials draws the whole mesh, in order.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    /// <summary>
    /// Whether code moves its vertices now and then as the game runs, as a trowel does the plaster's. A kept picture holds where
    /// they stood from the first, so that even the first move is redrawn only around the vertices that moved.
    /// </summary>
    public bool Deforms { get; set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the vertices. One that is set by hand holds until the mesh next changes.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (MeasureBounds(), Version);
            return bounds;
        }
        set => (bounds, boundsVersion) = (value, Version);
    }

    internal Bounds[] ChunkBounds
    {
        get
        {
            if (chunksVersion != Version)
                MeasureChunks();
            return chunks;
        }
    }

    /// <summary>A rectangle around the origin that faces −z, as a picture faces a camera that looks along z.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var (x, y) = (width / 2, height / 2);
        return new Mesh
        {
            Positions = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }

    public Mesh Clone() => new()
    {
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Uv = [.. Uv],
        LightmapUv = [.. LightmapUv],
        BakedLight = [.. BakedLight],
        Occlusion = [.. Occlusion],
        Indices = [.. Indices],
        SubMeshes = [.. SubMeshes],
        Deforms = Deforms,
    };

    public void MarkChanged()
    {
        MarkVerticesChanged(0, Positions.Length);
        MarkIndicesChanged();
    }

    public void MarkVerticesChanged(int first, int count)
    {
        firstChangedVertex = Math.Min(firstChangedVertex, first);
        endChangedVertex = Math.Max(endChangedVertex, first + count);
        shownChanges = (Math.Min(shownChanges.First, first), Math.Max(shownChanges.End, first + count));
        AddShownRun(first, first + count);
        Version++;
    }

    void AddShownRun(int first, int end)
    {
        for (var i = 0; i < shownRuns.Count; i++)
        {
            var (runFirst, runEnd) = shownRuns[i];
            if (first <= runEnd && end >= runFirst)
            {
                shownRuns[i] = (Math.Min(first, runFirst), Math.Max(end, runEnd));
                return;
            }
        }
        if (shownRuns.Count < MaxShownRuns)
        {
            shownRuns.Add((first, end));
            return;
        }
        shownRuns.Clear();
        shownRuns.Add(shownChanges);
    }

    public void MarkIndicesChanged()
    {
        indicesChanged = true;
        shownIndicesChanged = true;
        Version++;
    }

    /// <summary>For the renderer: what changed since it last asked.</summary>
    public (int FirstVertex, int VertexCount, bool Indices) TakeChanges()
    {
        var count = Math.Min(endChangedVertex, Positions.Length) - firstChangedVertex;
        var changes = count > 0 ? (firstChangedVertex, count, indicesChanged) : (0, 0, indicesChanged);
        (firstChangedVertex, endChangedVertex, indicesChanged) = (int.MaxValue, 0, false);
        return changes;
    }

    /// <summary>
    /// For a view that keeps its picture: the vertices changed since it last asked, and whether the indices did. The runs of
    /// changed vertices, which lie within those, are added to the list when one is given.
    /// </summary>
    public (int FirstVertex, int EndVertex, bool Indices) TakeShownChanges(List<(int First, int End)>? runs = null)
    {
        var changes = (shownChanges.First, shownChanges.End, shownIndicesChanged);
        runs?.AddRange(shownRuns);
        (shownChanges, shownIndicesChanged) = ((int.MaxValue, 0), false);
        shownRuns.Clear();
        return changes;
    }

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        MeasureNormals();
        MarkVerticesChanged(0, Positions.Length);
    }

    /// <summary>
    /// As <see cref="RecalculateNormals()"/>, when only the vertices of this run have moved: they and those whose normals turn
    /// with them are the ones that count as changed, so that a kept picture redraws just their triangles.
    /// </summary>
    public void RecalculateNormals(int firstMoved, int endMoved) => RecalculateNormals([(firstMoved, endMoved)]);

    /// <summary>
    /// As <see cref="RecalculateNormals()"/>, when only the vertices of these runs, in order, have moved. They and those whose
    /// normals turn with them count as changed, as runs apart: the vertices of a grid that lie around a point fall in a run for
    /// each of its rows, and one run over them all would take in the whole width of the rows between.
    /// </summary>
    public void RecalculateNormals(ReadOnlySpan<(int First, int End)> moved)
    {
        if (Normals.Length != Positions.Length)
        {
            RecalculateNormals();
            return;
        }
        if (normalsBefore.Length != Normals.Length)
            normalsBefore = new Vector3[Normals.Length];
        Normals.CopyTo(normalsBefore, 0);
        MeasureNormals();

        changedRuns.Clear();
        var next = 0;
        for (var i = 0; i < Normals.Length; i++)
        {
            while (next < moved.Length && moved[next].End <= i)
                next++;
            var changed = (next < moved.Length && moved[next].First <= i) || Normals[i] != normalsBefore[i];
            if (!changed)
                continue;
            if (changedRuns.Count > 0 && changedRuns[^1].End == i)
                changedRuns[^1] = (changedRuns[^1].First, i + 1);
            else
                changedRuns.Add((i, i + 1));
        }

        // The runs that lie nearest each other are joined while there are more than a mesh keeps apart.
        while (changedRuns.Count > MaxShownRuns)
        {
            var closest = 0;
            for (var i = 1; i + 1 < changedRuns.Count; i++)
            {
                if (changedRuns[i + 1].First - changedRuns[i].End < changedRuns[closest + 1].First - changedRuns[closest].End)
                    closest = i;
            }
            changedRuns[closest] = (changedRuns[closest].First, changedRuns[closest + 1].End);
            changedRuns.RemoveAt(closest + 1);
        }
        foreach (var (first, end) in changedRuns)
            MarkVerticesChanged(first, end - first);
    }

    void MeasureNormals()
    {
        if (Normals.Length == Positions.Length)
            Array.Clear(Normals);
        else
            Normals = new Vector3[Positions.Length];

        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
    }

    void MeasureChunks()
    {
        chunksVersion = Version;
        Array.Resize(ref chunks, (Indices.Length + IndicesPerChunk - 1) / IndicesPerChunk);
        for (var chunk = 0; chunk < chunks.Length; chunk++)
        {
            var (min, max) = Bounds.Empty;
            var start = chunk * IndicesPerChunk;
            foreach (var index in Indices.AsSpan(start, Math.Min(IndicesPerChunk, Indices.Length - start)))
                (min, max) = (Vector3.MinNative(min, Positions[index]), Vector3.MaxNative(max, Positions[index]));
            chunks[chunk] = new Bounds(min, max);
        }
    }

    Bounds MeasureBounds()
    {
        if (Positions.Length == 0)
            return Bounds.Empty;

        var (min, max) = (Positions[0], Positions[0]);
        foreach (var position in Positions)
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
        return new Bounds(min, max);
    }
}
