using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>One run of triangles with all that is needed to draw it.</summary>
public readonly record struct DrawItem(Mesh Mesh, SubMesh Part, Material Material, Matrix4x4 World, Color Tint, BlendMode Blend);

/// <summary>What a camera sees, in drawing order: solid things from near to far, then see-through ones from far to near.</summary>
public sealed class RenderQueue
{
    readonly List<DrawItem> items = [];
    readonly List<SortKey> keys = [];
    readonly Dictionary<(Material Material, int Layer, bool Baked), MeshBatch> batches = [];
    MeshBatch? lastBatch;
    Matrix4x4 viewProjection;
    Vector3 eye;
    Vector3 forward;

    public Camera Camera { get; private set; } = null!;
    public int Count => keys.Count;

    /// <summary>The part of the view that the items can touch, in clip coordinates (−1..1).</summary>
    public Rect Coverage { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[keys[index].Index];

    public void Fill(Camera camera)
    {
        Camera = camera;
        viewProjection = camera.ViewProjection;
        (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        items.Clear();
        keys.Clear();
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

    /// <summary>Queues the item unless it is out of sight.</summary>
    public void Add(in DrawItem item) => Add(item, item.Mesh.Bounds.Transformed(item.World));

    public void Add(in DrawItem item, Bounds worldBounds)
    {
        var seeThrough = item.Blend != BlendMode.Opaque;
        if (item.Part.Count == 0 || (seeThrough && item.Tint.A <= 0))
            return;

        // A vertex shader may sway a mesh a little way out of its box.
        var covered = Cover(item.Material.Shader is { Vertex.Length: > 0 } ? worldBounds.Grown(0.5f) : worldBounds);
        if (covered.IsEmpty)
            return;
        Coverage = Coverage.IsEmpty
            ? covered
            : Rect.Between(Vector2.Min(Coverage.Min, covered.Min), Vector2.Max(Coverage.Max, covered.Max));

        var depth = Vector3.Dot(worldBounds.Center - eye, forward);
        keys.Add(new SortKey(seeThrough, item.Material.Order, seeThrough ? -depth : depth, items.Count));
        items.Add(item);
    }

    internal void AddToBatch(MeshRenderer renderer, Mesh mesh)
    {
        var key = (renderer.Material, renderer.SceneObject.Layer, Baked: mesh.BakedLight.Length > 0);
        if (lastBatch?.Key != key && !batches.TryGetValue(key, out lastBatch))
            batches[key] = lastBatch = new MeshBatch(key);
        lastBatch!.Offer(renderer);
    }

    Rect Cover(Bounds box)
    {
        var view = new Rect(-1, -1, 2, 2);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var behind = 0;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(corner, viewProjection);
            if (clip.Z < -clip.W)
                behind++;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }

        return behind switch
        {
            8 => default,
            0 => Rect.Between(min, max).Intersection(view),
            _ => view,
        };
    }

    readonly record struct SortKey(bool SeeThrough, int Order, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (SeeThrough, Order, Depth, Index).CompareTo((other.SeeThrough, other.Order, other.Depth, other.Index));
    }
}
