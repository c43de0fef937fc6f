using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>A corner of a triangle: view pixels from the bottom left, and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color32 Color);

/// <summary>A run of vertices, three to a triangle, with one texture and one clip rectangle in view pixels.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int First, int Count);

/// <summary>The UI of one frame as textured triangles, back to front, for any renderer.</summary>
public sealed class DrawList
{
    // Room from the start for a busy screen, so that a panel that first shows up mid-stroke does not grow them.
    readonly List<UiVertex> vertices = new(8192);
    readonly List<UiBatch> batches = new(512);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, Rect clip, UiVertex a, UiVertex b, UiVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new(texture, clip, vertices.Count, 0));
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }
}
