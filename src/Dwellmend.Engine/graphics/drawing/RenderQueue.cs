using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>One run of triangles with all that is needed to draw it.</summary>
public readonly record struct DrawItem(Mesh Mesh, SubMesh Part, Material Material, Matrix4x4 World, Color Tint, BlendMode Blend);

/// <summary>What a camera sees, in drawing order: solid things from near to far, then see-through ones from far to near.</summary>
public sealed class RenderQueue
{
    readonly List<DrawItem> items = [];
    readonly List<SortKey> keys = [];
    readonly List<Rect> covers = [];
    static readonly Rect View = new(-1, -1, 2, 2);

    readonly Dictionary<(Material Material, int Layer, bool Baked), MeshBatch> batches = [];
    readonly List<SubMesh> stretches = [];
    MeshBatch? lastBatch;
    Matrix4x4 viewProjection;
    Vector3 eye;
    Vector3 forward;

    public Camera Camera { get; private set; } = null!;
    public int Count => keys.Count;

    /// <summary>The part of the view that the items can touch, in clip coordinates (−1..1).</summary>
    public Rect Coverage { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[keys[index].Index];

    /// <summary>The part of the view that the item in this place can touch, in clip coordinates.</summary>
    public Rect CoverageOf(int index) => covers[keys[index].Index];

    public void Fill(Camera camera)
    {
        Camera = camera;
        viewProjection = camera.ViewProjection;
        (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        items.Clear();
        keys.Clear();
        covers.Clear();
        lastBatch = null;
        Coverage = default;

        Renderer.SubmitAll(this);
        foreach (var (key, batch) in batches)
        {
            if (!batch.Finish())
                batches.Remove(key);
            else if (Sees(key.Layer))
                batch.Submit(this);
        }
        keys.Sort();
    }

    public bool Sees(int layer) => (Camera.LayerMask & (1 << layer)) != 0;

    /// <summary>Queues the item; of a large one that the view cuts through, only the stretches that may show.</summary>
    public void Add(in DrawItem item)
    {
        var bounds = item.Mesh.Bounds.Transformed(item.World);
        var (all, any) = Outside(bounds, viewProjection, View);
        if (all != Sides.None)
            return;
        if (any == Sides.None || item.Blend != BlendMode.Opaque || Sways(item) || item.Part.Count < 2 * Mesh.IndicesPerChunk)
        {
            Add(item, bounds);
            return;
        }

        stretches.Clear();
        Stretches(item, View, stretches);
        foreach (var stretch in stretches)
            Add(item with { Part = stretch }, bounds);
    }

    /// <summary>
    /// The stretches of the item in this place that may reach a part of the view, given in clip coordinates: for drawing that part
    /// alone. A small item, or one that a vertex shader moves, is one stretch.
    /// </summary>
    public void StretchesWithin(int index, Rect area, List<SubMesh> found)
    {
        found.Clear();
        ref readonly var item = ref this[index];
        if (Sways(item) || item.Part.Count < 2 * Mesh.IndicesPerChunk)
            found.Add(item.Part);
        else
            Stretches(item, area, found);
    }

    // The runs of whole chunks that are not wholly beyond one side of the area.
    void Stretches(in DrawItem item, Rect area, List<SubMesh> found)
    {
        var toClip = item.World * viewProjection;
        var chunks = item.Mesh.ChunkBounds;
        var (runStart, end) = (item.Part.Start, item.Part.Start + item.Part.Count);
        for (var chunk = runStart / Mesh.IndicesPerChunk; chunk * Mesh.IndicesPerChunk < end; chunk++)
        {
            if (Outside(chunks[chunk], toClip, area).All == Sides.None)
                continue;
            if (chunk * Mesh.IndicesPerChunk > runStart)
                found.Add(new(runStart, chunk * Mesh.IndicesPerChunk - runStart));
            runStart = (chunk + 1) * Mesh.IndicesPerChunk;
        }
        if (end > runStart)
            found.Add(new(runStart, end - runStart));
    }

    /// <summary>Queues the item unless its box is out of sight.</summary>
    public void Add(in DrawItem item, Bounds worldBounds)
    {
        var seeThrough = item.Blend != BlendMode.Opaque;
        if (item.Part.Count <= 0 || (seeThrough && item.Tint.A <= 0))
            return;

        var covered = Cover(Sways(item) ? Moved(item, worldBounds) : worldBounds);
        if (covered.IsEmpty)
            return;
        Coverage = Coverage.IsEmpty
            ? covered
            : Rect.Between(Vector2.Min(Coverage.Min, covered.Min), Vector2.Max(Coverage.Max, covered.Max));

        var depth = Vector3.Dot(worldBounds.Center - eye, forward);
        keys.Add(new SortKey(seeThrough, item.Material.Order, seeThrough ? -depth : depth, items.Count));
        items.Add(item);
        covers.Add(covered);
    }

    internal void AddToBatch(MeshRenderer renderer, Mesh mesh)
    {
        var key = (renderer.Material, renderer.SceneObject.Layer, Baked: mesh.BakedLight.Length > 0);
        if (lastBatch?.Key != key && !batches.TryGetValue(key, out lastBatch))
            batches[key] = lastBatch = new MeshBatch(key);
        lastBatch!.Offer(renderer);
    }

    // A vertex shader may move a mesh a little way out of its box.
    static bool Sways(in DrawItem item) => item.Material.Shader is { MovesVertices: true };

    static Bounds Moved(in DrawItem item, Bounds worldBounds) =>
        item.Material.Shader!.Moves is { } moves ? moves(item, worldBounds) : worldBounds.Grown(item.Material.Shader.Reach);

    static Vector4 Corner(in Bounds box, int index, in Matrix4x4 toClip) => Vector4.Transform(
        new Vector3((index & 1) == 0 ? box.Min.X : box.Max.X, (index & 2) == 0 ? box.Min.Y : box.Max.Y,
            (index & 4) == 0 ? box.Min.Z : box.Max.Z),
        toClip);

    /// <summary>The sides of an area of the view (the whole view is −1..1) that all of the box's corners lie beyond, and those that any does.</summary>
    static (Sides All, Sides Any) Outside(in Bounds box, in Matrix4x4 toClip, Rect area)
    {
        var (all, any) = (~Sides.None, Sides.None);
        for (var i = 0; i < 8; i++)
        {
            var clip = Corner(box, i, toClip);
            var sides = (clip.X < area.X * clip.W ? Sides.Left : 0) | (clip.X > area.Max.X * clip.W ? Sides.Right : 0)
                | (clip.Y < area.Y * clip.W ? Sides.Bottom : 0) | (clip.Y > area.Max.Y * clip.W ? Sides.Top : 0)
                | (clip.Z < -clip.W ? Sides.Near : 0);
            (all, any) = (all & sides, any | sides);
        }
        return (all, any);
    }

    Rect Cover(in Bounds box)
    {
        var (all, any) = Outside(box, viewProjection, View);
        if (all != Sides.None)
            return default;
        if ((any & Sides.Near) != 0)
            return View;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Corner(box, i, viewProjection);
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        return Rect.Between(min, max).Intersection(View);
    }

    [Flags]
    enum Sides { None = 0, Left = 1, Right = 2, Bottom = 4, Top = 8, Near = 16 }

    readonly record struct SortKey(bool SeeThrough, int Order, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (SeeThrough, Order, Depth, Index).CompareTo((other.SeeThrough, other.Order, other.Depth, other.Index));
    }
}
