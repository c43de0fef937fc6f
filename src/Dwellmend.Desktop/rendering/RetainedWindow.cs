using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>A batch of the UI as it stood when it was drawn; its vertices are a run of the record's list.</summary>
readonly record struct BatchState(Texture Texture, int Version, bool Premultiplied, Rect Scissor, int First, int Count, Rect Bounds)
{
    static int drawnInto;

    /// <summary>Whether it draws the same pixels as the other, whose vertices are in the other list.</summary>
    public bool SameAs(BatchState other, List<UiVertex> vertices, List<UiVertex> otherVertices) =>
        this == other with { First = First, Bounds = Bounds }
        && CollectionsMarshal.AsSpan(vertices).Slice(First, Count).SequenceEqual(
            CollectionsMarshal.AsSpan(otherVertices).Slice(other.First, other.Count));

    // A camera may draw into its target in any frame, unseen by the version.
    public static int VersionOf(Texture texture) => texture is RenderTexture ? --drawnInto : texture.Version;
}

/// <summary>
/// The window's picture, the kept scene with the UI over it, kept from frame to frame. Only the pixels that the scene drew anew
/// and those that some changed batch of the UI can touch are laid down again: the scene's pixels, and then every batch that
/// reaches them, in the usual order, so the picture is the one a full draw would give. A pixel that no changed batch reaches meets
/// the same triangles in the same order as before: the batches that stay the same at either end of the list, and those in
/// between that keep their place, their texture and their clip, with all their triangles but those that changed.
/// </summary>
sealed class RetainedWindow(GL gl, FlatPass flat, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    // Samples at a triangle's edge and rounding stay within this many pixels of its box.
    const int Margin = 1;

    // The most pairs of new and old batches that are compared in search of those that stay; room for them is made at the start.
    const int MostPairsSearched = 160 * 160;

    readonly RedrawAreas areas = new();
    readonly List<bool> reaches = [];
    readonly int[] longest = new int[MostPairsSearched];
    List<BatchState> last = [];
    List<BatchState> next = [];
    List<UiVertex> lastVertices = [];
    List<UiVertex> nextVertices = [];
    RenderTexture? picture;
    GpuTexture? pictureOnCard;
    Vector2 origin;
    bool valid;

    /// <summary>Forgets the picture: what the window showed last was not drawn through it.</summary>
    public void Forget() => valid = false;

    /// <summary>The parts of the framebuffer that the last <see cref="Draw"/> laid down.</summary>
    public RedrawAreas Copied => areas;

    /// <summary>
    /// Brings the picture up to date with the scene, which covers the whole window and drew anew only the given parts of itself,
    /// and with the UI over it, then copies it into the framebuffer: only where it changed when the framebuffer holds the picture
    /// as the last call left it, else whole.
    /// </summary>
    public void Draw(uint framebuffer, RenderTexture scene, RedrawAreas sceneRedrawn, DrawList ui, PixelRect view, bool holdsLast)
    {
        var window = new PixelRect(0, 0, scene.Width, scene.Height);
        if (picture is null || (picture.Width, picture.Height) != (window.Width, window.Height))
        {
            Dispose();
            picture = new RenderTexture(window.Width, window.Height);
        }

        // The card's copy of the picture is dropped when it goes unused for long enough, and comes back blank.
        var onCard = textures[picture];
        valid &= onCard == pictureOnCard;
        pictureOnCard = onCard;

        var viewOrigin = new Vector2(view.X, view.Y);
        valid &= viewOrigin == origin;
        origin = viewOrigin;
        Record(ui, window.Size);
        areas.Clear();
        if (valid)
        {
            for (var i = 0; i < sceneRedrawn.Count; i++)
                areas.Include(sceneRedrawn[i]);
            Changes();
            areas.Gather();
            areas.Separate();
        }
        else
        {
            areas.Include(new Rect(0, 0, window.Width, window.Height));
        }
        (last, next, lastVertices, nextVertices) = (next, last, nextVertices, lastVertices);
        valid = true;

        // The parts do not overlap, so the scene's pixels may all go first, before the UI's vertices take the quads' place.
        var sceneOnCard = textures[scene];
        flat.Begin(onCard.Framebuffer, window);
        for (var a = 0; a < areas.Count; a++)
            flat.Copy(sceneOnCard, areas[a]);
        flat.Upload(ui, view);
        for (var a = 0; a < areas.Count; a++)
        {
            var area = areas[a];
            reaches.Clear();
            for (var i = 0; i < last.Count; i++)
                reaches.Add(last[i].Bounds.Overlaps(area));
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, onCard.Framebuffer);
            flat.DrawWithin(ui, area, reaches);
        }
        if (!holdsLast)
        {
            areas.Clear();
            areas.Include(new Rect(0, 0, window.Width, window.Height));
        }
        flat.Begin(framebuffer, window);
        for (var a = 0; a < areas.Count; a++)
            flat.Copy(onCard, areas[a]);
    }

    public void Dispose()
    {
        picture?.Dispose();
        (picture, pictureOnCard, valid) = (null, null, false);
    }

    // What each batch is drawn from, and the pixels that it can touch.
    void Record(DrawList ui, Vector2 size)
    {
        next.Clear();
        nextVertices.Clear();
        nextVertices.AddRange(ui.Vertices);
        foreach (var batch in ui.Batches)
        {
            var scissor = FlatPass.ScissorOf(batch.Clip, origin, size);
            var bounds = scissor.IsEmpty ? default : Bounds(batch.First, batch.Count, scissor);
            var texture = batch.Texture;
            next.Add(new BatchState(
                texture, BatchState.VersionOf(texture), texture.Premultiplied, scissor, batch.First, batch.Count, bounds));
        }
    }

    // The batches that differ, between the runs that are the same at either end of the list; paired one to one when as many
    // stand in the place of as many, so that of a batch that keeps its texture, clip and length only the triangles that changed count.
    void Changes()
    {
        var common = Math.Min(next.Count, last.Count);
        var start = 0;
        while (start < common && next[start].SameAs(last[start], nextVertices, lastVertices))
            start++;
        var end = 0;
        while (end < common - start && next[^(end + 1)].SameAs(last[^(end + 1)], nextVertices, lastVertices))
            end++;

        // Screens that swap whole lists of batches are not worth the search.
        var (changed, wereChanged) = (next.Count - start - end, last.Count - start - end);
        if (changed == wereChanged || (changed + 1) * (wereChanged + 1) > MostPairsSearched)
        {
            Differ(start, changed, start, wereChanged);
            return;
        }
        KeepOrder(start, changed, wereChanged);
    }

    // Of a run of batches that grew or shrank, as when a panel opens among others, those that stay as they were and keep their order
    // among themselves change no pixel: the longest such run is found, and only the batches around it count, paired one to one
    // between two that stay where as many stand in the place of as many. It runs only in the odd frame where a panel comes or goes,
    // too seldom for the runtime to compile it again optimised: left to the quick first compile, its search over a hundred new
    // batches against a score of old ones took three milliseconds of that frame, against a tenth of one compiled in full ahead.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void KeepOrder(int start, int changed, int wereChanged)
    {
        // Longest[i, j]: how many of the batches from i on and of the old ones from j on stay, at most, in order.
        var across = wereChanged + 1;
        for (var i = changed; i >= 0; i--)
        {
            for (var j = wereChanged; j >= 0; j--)
            {
                longest[i * across + j] = i == changed || j == wereChanged ? 0
                    : next[start + i].SameAs(last[start + j], nextVertices, lastVertices) ? longest[(i + 1) * across + j + 1] + 1
                    : Math.Max(longest[(i + 1) * across + j], longest[i * across + j + 1]);
            }
        }

        var (from, wereFrom, a, b) = (0, 0, 0, 0);
        while (a < changed && b < wereChanged)
        {
            if (longest[a * across + b] == longest[(a + 1) * across + b + 1] + 1
                && next[start + a].SameAs(last[start + b], nextVertices, lastVertices))
            {
                Differ(start + from, a - from, start + wereFrom, b - wereFrom);
                (a, b) = (a + 1, b + 1);
                (from, wereFrom) = (a, b);
            }
            else if (longest[(a + 1) * across + b] >= longest[a * across + b + 1])
            {
                a++;
            }
            else
            {
                b++;
            }
        }
        Differ(start + from, changed - from, start + wereFrom, wereChanged - wereFrom);
    }

    // The pixels that a run of batches can have changed since a run of the old ones in its place.
    void Differ(int first, int count, int wereFirst, int wereCount)
    {
        for (var i = 0; i < Math.Max(count, wereCount); i++)
        {
            if (count == wereCount)
            {
                ChangedTriangles(next[first + i], last[wereFirst + i]);
                continue;
            }
            if (i < count)
                areas.Include(next[first + i].Bounds);
            if (i < wereCount)
                areas.Include(last[wereFirst + i].Bounds);
        }
    }

    void ChangedTriangles(BatchState now, BatchState before)
    {
        if (now != before with { First = now.First, Bounds = now.Bounds })
        {
            areas.Include(now.Bounds);
            areas.Include(before.Bounds);
            return;
        }
        for (var corner = 0; corner < now.Count; corner += 3)
        {
            var mine = CollectionsMarshal.AsSpan(nextVertices).Slice(now.First + corner, 3);
            var theirs = CollectionsMarshal.AsSpan(lastVertices).Slice(before.First + corner, 3);
            if (mine.SequenceEqual(theirs))
                continue;
            areas.Include(TriangleBounds(mine, origin, now.Scissor));
            areas.Include(TriangleBounds(theirs, origin, now.Scissor));
        }
    }

    Rect Bounds(int first, int count, Rect scissor)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in CollectionsMarshal.AsSpan(nextVertices).Slice(first, count))
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return min.X > max.X ? default : PixelsOf(min, max, origin, scissor);
    }

    static Rect TriangleBounds(ReadOnlySpan<UiVertex> corners, Vector2 origin, Rect scissor)
    {
        var min = Vector2.Min(corners[0].Position, Vector2.Min(corners[1].Position, corners[2].Position));
        var max = Vector2.Max(corners[0].Position, Vector2.Max(corners[1].Position, corners[2].Position));
        return PixelsOf(min, max, origin, scissor);
    }

    // Whole pixels around a box of view pixels, within the scissor.
    static Rect PixelsOf(Vector2 min, Vector2 max, Vector2 origin, Rect scissor)
    {
        var low = Vector2.Round(min + origin, MidpointRounding.ToNegativeInfinity) - new Vector2(Margin);
        var high = Vector2.Round(max + origin, MidpointRounding.ToPositiveInfinity) + new Vector2(Margin);
        var box = Rect.Between(low, high).Intersection(scissor);
        return box.IsEmpty ? default : box;
    }
}
