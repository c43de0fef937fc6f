using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>A texture as it stood when an item was drawn with it.</summary>
/// <param name="Shift">How far from the mesh's texture coordinates the shader reads it; null if it reads it some other way.</param>
readonly record struct TextureState(Texture Texture, int Version, Vector2? Shift)
{
    static int drawnInto;

    // A camera may draw into its target in any frame, unseen by the version.
    public static TextureState Of(Texture texture, Vector2? shift) =>
        new(texture, texture is RenderTexture ? --drawnInto : texture.Version, texture is RenderTexture || texture.Mipmaps ? null : shift);
}

/// <summary>A mesh as it stood when an item was drawn with it. Arrays count by identity, as they do for the upload.</summary>
readonly record struct MeshState(
    Mesh Mesh, int Version, Array Positions, Array Normals, Array Colors, Array Uv, Array LightmapUv, Array BakedLight, Array Occlusion,
    Array Indices)
{
    public static MeshState Of(Mesh mesh) => new(
        mesh, mesh.Version, mesh.Positions, mesh.Normals, mesh.Colors, mesh.Uv, mesh.LightmapUv, mesh.BakedLight, mesh.Occlusion,
        mesh.Indices);
}

/// <summary>All that decides the pixels of a queued item but its uniforms and textures, which are runs of the record's lists.</summary>
readonly record struct ItemState(
    SurfaceProgram? Program, MeshState Mesh, SubMesh Part, int Switches, (int Start, int Count) Uniforms, (int Start, int Count) Textures);

/// <summary>What one frame of the scene was drawn from, item by item in drawing order.</summary>
sealed class FrameRecord
{
    public List<ItemState> Items { get; } = [];
    public List<Vector4> Uniforms { get; } = [];
    public List<TextureState> Textures { get; } = [];

    /// <summary>The pixels that each item can touch.</summary>
    public List<Rect> Areas { get; } = [];

    /// <summary>For finding each item again in another record: a hash of all that <see cref="SameAs"/> compares.</summary>
    public List<int> Hashes { get; } = [];

    /// <summary>
    /// A hash of all that must agree for an item to be the same one, changed only in its vertices or its texels: its place, and
    /// not its area, which grows or shrinks with the vertices that move.
    /// </summary>
    public List<int> Kinds { get; } = [];

    /// <summary>A hash of all that must agree for an item to be the same one, drawn otherwise: its mesh.</summary>
    public List<int> Looks { get; } = [];

    public void Clear()
    {
        Items.Clear();
        Uniforms.Clear();
        Textures.Clear();
        Areas.Clear();
        Hashes.Clear();
        Kinds.Clear();
        Looks.Clear();
    }

    /// <summary>Makes room for as many items, values and textures as the other record holds room for.</summary>
    public void Reserve(FrameRecord other)
    {
        Items.EnsureCapacity(other.Items.Capacity);
        Uniforms.EnsureCapacity(other.Uniforms.Capacity);
        Textures.EnsureCapacity(other.Textures.Capacity);
        Areas.EnsureCapacity(other.Areas.Capacity);
        Hashes.EnsureCapacity(other.Items.Capacity);
        Kinds.EnsureCapacity(other.Items.Capacity);
        Looks.EnsureCapacity(other.Items.Capacity);
    }

    /// <summary>Adds the item in this place of another record, with its values and its area.</summary>
    public void Add(FrameRecord from, int index)
    {
        var item = from.Items[index];
        var (uniforms, textures) = ((Uniforms.Count, item.Uniforms.Count), (Textures.Count, item.Textures.Count));
        Uniforms.AddRange(CollectionsMarshal.AsSpan(from.Uniforms).Slice(item.Uniforms.Start, item.Uniforms.Count));
        Textures.AddRange(CollectionsMarshal.AsSpan(from.Textures).Slice(item.Textures.Start, item.Textures.Count));
        Items.Add(item with { Uniforms = uniforms, Textures = textures });
        Areas.Add(from.Areas[index]);
    }

    /// <summary>Works out the hashes of the items that have their areas.</summary>
    public void Hash()
    {
        for (var i = Hashes.Count; i < Items.Count; i++)
        {
            var item = Items[i];
            // Where the item stands tells apart the many drawn from one mesh, as its area would.
            var place = item.Program is { } program && program.Placed(Uniforms, item.Uniforms.Start, out var world, out var toView)
                ? HashCode.Combine(world, toView)
                : Areas[i].GetHashCode();
            var kind = HashCode.Combine(item with { Mesh = item.Mesh with { Version = 0 }, Uniforms = default, Textures = default }, place);
            var hash = new HashCode();
            hash.Add(kind);
            hash.Add(Areas[i]);
            hash.Add(item.Mesh.Version);
            foreach (var uniform in CollectionsMarshal.AsSpan(Uniforms).Slice(item.Uniforms.Start, item.Uniforms.Count))
                hash.Add(uniform);
            foreach (var texture in CollectionsMarshal.AsSpan(Textures).Slice(item.Textures.Start, item.Textures.Count))
                hash.Add(texture);
            Kinds.Add(kind);
            Hashes.Add(hash.ToHashCode());
            Looks.Add(item.Mesh.Mesh.GetHashCode());
        }
    }

    /// <summary>Whether the item in this place draws the same pixels as the one in that place of the other record.</summary>
    public bool SameAs(int index, FrameRecord other, int otherIndex)
    {
        var (mine, theirs) = (Items[index], other.Items[otherIndex]);
        return mine == theirs with { Uniforms = mine.Uniforms, Textures = mine.Textures }
            && Areas[index] == other.Areas[otherIndex]
            && Same(Uniforms, mine.Uniforms, other.Uniforms, theirs.Uniforms)
            && Same(Textures, mine.Textures, other.Textures, theirs.Textures);
    }

    static bool Same<T>(List<T> list, (int Start, int Count) run, List<T> otherList, (int Start, int Count) otherRun)
        where T : IEquatable<T> =>
        run.Count == otherRun.Count
        && CollectionsMarshal.AsSpan(list).Slice(run.Start, run.Count).SequenceEqual(
            CollectionsMarshal.AsSpan(otherList).Slice(otherRun.Start, otherRun.Count));
}

/// <summary>What lies under the scene in its window: the camera's background and backdrop.</summary>
readonly record struct Underlay(Camera Camera, PixelRect Window, PixelRect View);

/// <summary>
/// The main view's scene, kept from frame to frame. Only the pixels that some changed item can touch are cleared and drawn
/// again, with every item that reaches them, in the usual order, so the picture is the one a full redraw would give. In software,
/// a still camera then costs little more than the stroke and the tool that move in front of it.
/// <para>
/// Items are found again by what they draw, wherever they stand in the order: one that comes or goes, or moves from near to far,
/// changes its own pixels and not those of the items that it passes. A pixel that no changed item reaches meets the same items
/// in the same order as before, as long as the items found again keep their order among themselves; those that do not are
/// counted as changed.
/// </para>
/// </summary>
sealed class RetainedScene(GL gl, ScenePass scene, FlatPass flat, GpuCache<Texture, GpuTexture> textures, int samples) : IDisposable
{
    // Samples at a triangle's edge and rounding in the rasteriser stay within this many pixels of the box.
    const int Margin = 1;

    // A changed item of no more triangles than this, when its changes keep to them, is drawn again only around each.
    const int MaxTrianglesRedrawnApart = 2048;
    const int MaxPlacesApart = 24;

    // A larger one whose vertices no code moves is drawn again around each run of this many of its triangles.
    const int TrianglesPerSection = 128;

    readonly List<bool> drawn = [];
    readonly List<bool> fromStill = [];
    readonly Dictionary<Texture, (int X, int Y, int EndX, int EndY)> changedTexels = [];
    readonly Dictionary<Mesh, (int First, int End, bool Indices)> changedVertices = [];
    readonly Dictionary<Mesh, (int Start, int Count)> changedRuns = [];
    readonly List<(int First, int End)> runsOfVertices = [];
    readonly Dictionary<Mesh, (Vector3[] Positions, Vector3[] Source, long Frame)> keptPositions = [];
    Vector3[] places = [];

    // By place in the new record: the place in the old one of the item that it continues, or −1, and the pixels that changed in
    // one found again with changes.
    readonly List<int> continues = [];
    readonly List<Rect> changedWithin = [];
    readonly List<bool> changedOverTriangles = [];
    readonly List<bool> foundTheSame = [];

    // The pixels around the moved triangles of items found again with moved vertices, by place in the new record: apart, since
    // a mesh's changed vertices may lie far from each other, as the places where filler swells along the cracks of a wall.
    readonly List<(int Index, Rect Area)> movedAround = [];
    readonly RedrawAreas movedAreas = new();

    // By place in the new record and in the old one: the run of pixels kept for an item that was new, or drawn anew over its
    // triangles, or a count of −1. Each is what the item passed to the parts, in that order, so the parts join as they would.
    List<Rect> includedNow = [];
    List<Rect> includedBefore = [];
    List<(int Start, int Count)> includedByNow = [];
    List<(int Start, int Count)> includedByBefore = [];
    List<Rect>? included;

    // By place in the old record: whether some item continues it, and the next place with the same key.
    readonly List<bool> continued = [];
    readonly List<int> nextWithKey = [];
    readonly Dictionary<int, int> firstWithKey = [];

    // For the longest run of continued items in their old order.
    readonly List<int> runEnds = [];
    readonly List<int> runBefore = [];

    // The parts of the picture to draw again, and what lay under the scene when it was last drawn.
    readonly RedrawAreas areas = new();
    readonly RedrawAreas apart = new();
    readonly List<(Texture, int, Color, float, float, float)> underlayLayers = [];
    (PixelRect? Window, PixelRect? View, Color? Background) underlay;
    long frame = 1;
    FrameRecord last = new();
    FrameRecord next = new();
    SceneBuffer? buffer;
    RenderTexture? picture;
    GpuTexture? pictureOnCard;

    // The solid items that stay as they are, drawn into a buffer of their own, square by square as redrawn parts first reach it:
    // a redrawn part then starts from a copy of them and draws only the rest. An opaque item that tests and writes depth leaves
    // the nearest of all such items at each sample whatever the order, so those that stay may all go first.
    const int StillSquare = 16;
    const int FramesStillKeptUnused = 600;

    // Only solid items that have stayed as they are for this many frames become still ones, so that one that changes now and then,
    // as a piece that turns while it is worked, does not have them let go again and again.
    const int FramesBeforeStill = 30;
    FrameRecord stillRecord = new();
    FrameRecord spareStill = new();
    readonly List<bool> inStill = [];

    // By place in the new record: whether the item has just become still, and the pixels that those that have can touch.
    readonly List<bool> joined = [];
    Rect joinedAround;
    int joinedCount;

    // Items that become still are drawn into the squares that hold the others already while they are at most one in this many.
    const int MostJoinedApart = 4;

    // Whether more than one in that many still items have just changed or gone, as when a job finishes its surfaces: the parts
    // that would have to draw the rest into their squares again are drawn without them in that frame, which draws a lot already.
    bool manyLeft;
    readonly List<bool> stillFound = [];
    readonly List<int> renewed = [];
    readonly RedrawAreas leftAround = new();
    readonly Dictionary<int, int> firstStill = [];
    readonly List<int> nextStill = [];
    List<int> unchangedFor = [];
    List<int> wasUnchangedFor = [];
    SceneBuffer? still;
    bool[] stillDrawn = [];
    int stillAcross;
    int framesUnused;
    bool startsFromStill;

    // What lies under the scene, drawn once for as long as it stays the same, and copied under each redrawn part.
    RenderTexture? underlayPicture;
    GpuTexture? underlayOnCard;
    bool valid;

    /// <summary>The parts of the picture that the last <see cref="Draw"/> drew anew.</summary>
    public RedrawAreas Redrawn => areas;

    /// <summary>
    /// Brings the kept scene up to date with the queue and returns it, resolved, premultiplied and of the given size: over the
    /// camera's background and backdrop when they are given, and then opaque where the background is; else over nothing.
    /// </summary>
    public RenderTexture Draw(RenderQueue queue, PixelRect size, Underlay? under = null)
    {
        if (picture is null || (picture.Width, picture.Height) != (size.Width, size.Height))
        {
            Dispose();
            buffer = new SceneBuffer(gl, size.Width, size.Height, samples);
            picture = new RenderTexture(size.Width, size.Height);
        }

        // The card's copy of the picture is dropped when it goes unused for long enough, and comes back blank.
        var onCard = textures[picture];
        valid &= onCard == pictureOnCard;
        pictureOnCard = onCard;
        var sameUnderlay = SameUnderlay(under);
        valid &= sameUnderlay;
        if (under is { } underlay)
            DrawUnderlay(underlay, size, sameUnderlay);

        next.Clear();
        scene.Describe(queue, next);
        for (var i = 0; i < queue.Count; i++)
            next.Areas.Add(AreaOf(queue, i, size));
        next.Hash();
        TakeChanges(queue);
        areas.Clear();
        includedNow.Clear();
        includedByNow.Clear();
        if (valid)
            Changes(queue, size);
        else
            areas.Include(new Rect(0, 0, size.Width, size.Height));
        FindStill(queue, size, valid);
        KeepPositions();
        (last, next) = (next, last);
        (includedNow, includedBefore, includedByNow, includedByBefore) = (includedBefore, includedNow, includedByBefore, includedByNow);
        valid = true;

        gl.Enable(EnableCap.ScissorTest);
        DrawJoined(queue, size);
        Redraw(queue, size, onCard, under);
        gl.Disable(EnableCap.ScissorTest);
        scene.KeepResources(queue, last);
        return picture;
    }

    /// <summary>Marks all that the kept picture was drawn with, and the picture itself, as in use, for a frame that does not draw it.</summary>
    public void KeepResources(RenderQueue queue)
    {
        if (picture is null)
            return;
        scene.KeepResources(queue, last);
        _ = textures[picture];
        if (underlayPicture is not null)
            _ = textures[underlayPicture];
    }

    // Clears each part and draws again every item that reaches it, then lays it over what lies under the scene. Parts that lie
    // apart are taken step by step, each step for all of them: the copies first, then the items of every part, then the averaging,
    // so that the driver's threads fill in one step's work for all the parts while this thread hands them the next.
    void Redraw(RenderQueue queue, PixelRect size, GpuTexture onCard, Underlay? under)
    {
        // The still items are drawn into the squares that each part reaches first: a part that starts from them then finds those
        // that the parts before it drew.
        fromStill.Clear();
        for (var i = 0; i < areas.Count; i++)
        {
            fromStill.Add(startsFromStill && !(manyLeft && ReachesUndrawn(areas[i])));
            if (fromStill[i])
                DrawStill(queue, size, areas[i]);
        }
        if (areas.Count < 2 || !LieApart(areas))
        {
            for (var i = 0; i < areas.Count; i++)
            {
                StartFromStill(size, i);
                DrawAgain(queue, size, i);
                LayUnder(onCard, size, under, i);
                Resolve(onCard, size, under, i);
            }
            return;
        }

        for (var i = 0; i < areas.Count; i++)
        {
            LayUnder(onCard, size, under, i);
            StartFromStill(size, i);
        }
        for (var i = 0; i < areas.Count; i++)
            DrawAgain(queue, size, i);
        for (var i = 0; i < areas.Count; i++)
            Resolve(onCard, size, under, i);
    }

    // Whether no two of the parts share a pixel.
    static bool LieApart(RedrawAreas parts)
    {
        for (var a = 0; a < parts.Count; a++)
        {
            for (var b = a + 1; b < parts.Count; b++)
            {
                if (parts[a].Overlaps(parts[b]))
                    return false;
            }
        }
        return true;
    }

    // Copies the still items into the part of the buffer, if it starts from them.
    void StartFromStill(PixelRect size, int index)
    {
        if (!fromStill[index])
            return;
        var area = areas[index];

        flat.Begin(buffer!.Framebuffer, size);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        flat.Copy(still!, area);
    }

    // Clears the part, unless it starts from the still items, and draws every other item that reaches it.
    void DrawAgain(RenderQueue queue, PixelRect size, int index)
    {
        var area = areas[index];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer!.Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        if (!fromStill[index])
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        gl.Flush();

        drawn.Clear();
        for (var i = 0; i < queue.Count; i++)
            drawn.Add(last.Areas[i].Overlaps(area) && !(fromStill[index] && inStill[i]));
        scene.Draw(queue, drawn, ClipOf(area, size));
    }

    // Copies what lies under the scene into the part of the picture.
    void LayUnder(GpuTexture onCard, PixelRect size, Underlay? under, int index)
    {
        if (under is null)
            return;
        var area = areas[index];
        flat.Begin(onCard.Framebuffer, size);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        flat.Copy(underlayOnCard!, area);
    }

    // Averages the part's samples into the picture: over what lies under the scene, or straight over what was there, as the part
    // is cleared and drawn again as a whole.
    void Resolve(GpuTexture onCard, PixelRect size, Underlay? under, int index)
    {
        var area = areas[index];
        flat.Begin(onCard.Framebuffer, size);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        if (under is null)
            gl.Disable(EnableCap.Blend);
        flat.Resolve(buffer!, area);
        gl.Enable(EnableCap.Blend);
    }

    // The part of the view, in clip coordinates, around these pixels, and a pixel more for rounding.
    static Rect ClipOf(Rect area, PixelRect size) => Rect.Between(
        (area.Min - Vector2.One) / size.Size * 2 - Vector2.One, (area.Max + Vector2.One) / size.Size * 2 - Vector2.One);

    // Whether the item in this place of the new record shows the nearest of itself and its like at each sample, in any order.
    bool HiddenByDepthAlone(RenderQueue queue, int index) =>
        next.Items[index].Program is not null && queue[index] is { Blend: BlendMode.Opaque, Material.IgnoreDepth: false };

    /// <summary>
    /// Finds the still items in the queue. One that changes or goes stops being still, and a solid item that has stayed as it is
    /// for a while becomes one; either way the squares of the buffer that it reaches are drawn again. Only when every item drawn
    /// before the last still one is of their kind do redrawn parts start from them.
    /// </summary>
    void FindStill(RenderQueue queue, PixelRect size, bool paired)
    {
        var count = next.Items.Count;
        inStill.Clear();
        joined.Clear();
        for (var i = 0; i < count; i++)
        {
            inStill.Add(false);
            joined.Add(false);
        }
        (joinedAround, joinedCount, manyLeft) = (default, 0, false);

        // The still items are some of the queue's: room for them is made as the queue grows, not when they are next chosen.
        stillRecord.Reserve(next);
        spareStill.Reserve(next);
        firstStill.EnsureCapacity(next.Items.Capacity);
        nextStill.EnsureCapacity(next.Items.Capacity);
        stillFound.EnsureCapacity(next.Items.Capacity);
        renewed.EnsureCapacity(next.Items.Capacity);

        unchangedFor.Clear();
        for (var i = 0; i < count; i++)
        {
            var j = paired ? continues[i] : -1;
            unchangedFor.Add(j >= 0 && foundTheSame[i] ? wasUnchangedFor[j] + 1 : 0);
        }
        (unchangedFor, wasUnchangedFor) = (wasUnchangedFor, unchangedFor);

        if (stillRecord.Items.Count > 0 && !FoundStill(queue, paired))
            KeepFoundStill(size);
        if (paired)
        {
            for (var i = 0; i < count; i++)
            {
                if (inStill[i] || wasUnchangedFor[i] < FramesBeforeStill || !HiddenByDepthAlone(queue, i)
                    || queue[i].Material.Fleeting)
                    continue;
                stillRecord.Add(next, i);
                inStill[i] = true;
                joined[i] = true;
                var area = next.Areas[i];
                if (!area.IsEmpty)
                {
                    joinedAround = joinedAround.IsEmpty
                        ? area
                        : Rect.Between(Vector2.Min(joinedAround.Min, area.Min), Vector2.Max(joinedAround.Max, area.Max));
                }
                joinedCount++;
            }
            stillRecord.Hash();

            // Many that come at once, as when a job's surfaces settle, are drawn with the rest, square by square as redrawn parts
            // reach them, rather than all of them over every square that they reach in this frame.
            if (joinedCount * MostJoinedApart > stillRecord.Items.Count)
            {
                for (var i = 0; i < count; i++)
                {
                    if (joined[i])
                        UndrawStill(next.Areas[i]);
                }
                joinedAround = default;
            }
        }

        var lastStill = inStill.LastIndexOf(true);
        startsFromStill = lastStill >= 0;
        for (var i = 0; startsFromStill && i < lastStill; i++)
            startsFromStill = inStill[i] || HiddenByDepthAlone(queue, i);

        // The buffer is large: when no part of the view has been redrawn from it for a while, it is let go until one is again.
        framesUnused = startsFromStill && areas.Count > 0 ? 0 : framesUnused + 1;
        if (framesUnused > FramesStillKeptUnused)
        {
            still?.Dispose();
            still = null;
        }
        // Made ahead, in a frame that draws nothing, while the buffer has not been let go: a driver takes a while to make one.
        var ahead = paired && areas.Count == 0 && framesUnused <= FramesStillKeptUnused;
        if (!ahead && (!startsFromStill || areas.Count == 0))
            return;

        if (still is null)
        {
            var (across, down) = ((size.Width + StillSquare - 1) / StillSquare, (size.Height + StillSquare - 1) / StillSquare);
            still = new SceneBuffer(gl, size.Width, size.Height, samples);
            (stillDrawn, stillAcross) = (new bool[across * down], across);
        }
    }

    // Of the still items, keeps those found in the queue; the squares that those that changed or went reach are drawn again: only
    // those that their triangles reach, as of a strip of tape around a wall that starts to fade, whose box takes in the whole wall.
    void KeepFoundStill(PixelRect size)
    {
        spareStill.Clear();
        for (var j = 0; j < stillRecord.Items.Count; j++)
        {
            if (stillFound[j])
            {
                // One that stays with a change that shows nowhere, or only within some pixels, is kept as it now is.
                if (renewed[j] >= 0)
                {
                    spareStill.Add(next, renewed[j]);
                    UndrawStill(changedWithin[renewed[j]]);
                }
                else
                    spareStill.Add(stillRecord, j);
                continue;
            }
            // A still item is as it was in the last frame, so where its vertices stood then is where they stand in the buffer.
            leftAround.Clear();
            IncludeNewOrGone(stillRecord, j, PositionsOf(stillRecord.Items[j]), size, leftAround);
            for (var i = 0; i < leftAround.Count; i++)
                UndrawStill(leftAround[i]);
        }
        manyLeft = (stillRecord.Items.Count - spareStill.Items.Count) * MostJoinedApart > stillRecord.Items.Count;
        spareStill.Hash();
        (stillRecord, spareStill) = (spareStill, stillRecord);
    }

    /// <summary>
    /// Draws the items that have just become still into the squares of the buffer that hold the others already: each sample keeps
    /// the nearest of them whatever the order, so the squares need not be drawn again from the start, which for a large item such
    /// as a floor that a job has just finished would cost a redraw of every square under it.
    /// </summary>
    void DrawJoined(RenderQueue queue, PixelRect size)
    {
        if (still is null || joinedAround.IsEmpty)
            return;
        var (fromX, fromY, toX, toY) = SquaresOf(joinedAround);
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var row = fromY; row <= toY; row++)
        {
            for (var column = fromX; column <= toX; column++)
            {
                if (!stillDrawn[row * stillAcross + column])
                    continue;
                (minX, minY) = (Math.Min(minX, column), Math.Min(minY, row));
                (maxX, maxY) = (Math.Max(maxX, column), Math.Max(maxY, row));
            }
        }
        if (maxX < 0)
            return;

        // Squares not drawn yet that the box takes in are cleared before they are next drawn.
        var squares = Rect.Between(
            new Vector2(minX, minY) * StillSquare, Vector2.Min(new Vector2(maxX + 1, maxY + 1) * StillSquare, size.Size));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Scissor((int)squares.X, (int)squares.Y, (uint)squares.Width, (uint)squares.Height);
        scene.Draw(queue, joined, ClipOf(squares, size));
    }

    // Has the still items drawn again into the squares that these pixels reach, when next a redrawn part reaches them.
    void UndrawStill(Rect area)
    {
        if (still is null || area.IsEmpty)
            return;
        var (fromX, fromY, toX, toY) = SquaresOf(area);
        for (var row = fromY; row <= toY && fromX <= toX; row++)
            Array.Fill(stillDrawn, false, row * stillAcross + fromX, toX - fromX + 1);
    }

    // Whether these pixels reach a square of the buffer that the still items are not drawn in.
    bool ReachesUndrawn(Rect area)
    {
        var (fromX, fromY, toX, toY) = SquaresOf(area);
        for (var row = fromY; row <= toY; row++)
        {
            if (fromX <= toX && Array.IndexOf(stillDrawn, false, row * stillAcross + fromX, toX - fromX + 1) >= 0)
                return true;
        }
        return false;
    }

    // The first and last columns and rows of the buffer's squares that these pixels reach.
    (int FromX, int FromY, int ToX, int ToY) SquaresOf(Rect area) => (
        Math.Max((int)area.X / StillSquare, 0), Math.Max((int)area.Y / StillSquare, 0),
        Math.Min(((int)area.Max.X - 1) / StillSquare, stillAcross - 1),
        Math.Min(((int)area.Max.Y - 1) / StillSquare, stillDrawn.Length / stillAcross - 1));

    // Pairs every still item with one of the queue that draws the same pixels, or that differs from it only where nothing shows;
    // false when one of them has none, or when one that differs stays and the still record must take it as it now is.
    bool FoundStill(RenderQueue queue, bool paired)
    {
        firstStill.Clear();
        nextStill.Clear();
        stillFound.Clear();
        renewed.Clear();
        for (var j = 0; j < stillRecord.Items.Count; j++)
        {
            nextStill.Add(-1);
            stillFound.Add(false);
            renewed.Add(-1);
        }
        for (var j = stillRecord.Items.Count - 1; j >= 0; j--)
        {
            nextStill[j] = firstStill.GetValueOrDefault(stillRecord.Hashes[j], -1);
            firstStill[stillRecord.Hashes[j]] = j;
        }

        var found = 0;
        for (var i = 0; i < next.Items.Count; i++)
        {
            if (!HiddenByDepthAlone(queue, i))
                continue;
            for (var j = firstStill.GetValueOrDefault(next.Hashes[i], -1); j >= 0; j = nextStill[j])
            {
                if (stillFound[j] || !next.SameAs(i, stillRecord, j))
                    continue;
                (stillFound[j], inStill[i]) = (true, true);
                found++;
                break;
            }
        }
        if (!paired || found == stillRecord.Items.Count)
            return found == stillRecord.Items.Count;

        // One found again with a change that shows nowhere, as a wall whose new colour is yet to set off, stays as it now is: its
        // samples in the buffer are those that it would leave now. Letting it go would have every square under it drawn again,
        // and it drawn in every part from then on. So does one whose values alone changed, as a wall that the new colour runs
        // over: only the squares of the pixels that they change are drawn again.
        var anyRenewed = false;
        for (var i = 0; i < next.Items.Count; i++)
        {
            var was = continues[i];
            if (inStill[i] || was < 0 || foundTheSame[i] || changedOverTriangles[i] || MovedAround(i)
                || !HiddenByDepthAlone(queue, i) || !(changedWithin[i].IsEmpty || ChangedInValuesAlone(i, was)))
                continue;
            for (var j = firstStill.GetValueOrDefault(last.Hashes[was], -1); j >= 0; j = nextStill[j])
            {
                if (stillFound[j] || !last.SameAs(was, stillRecord, j))
                    continue;
                (stillFound[j], inStill[i], renewed[j], anyRenewed) = (true, true, i, true);
                found++;
                break;
            }
        }
        return found == stillRecord.Items.Count && !anyRenewed;
    }

    // Whether the item in this place of the new record differs from the one in that place of the old one by its values alone,
    // which say where their change can show, and not by its mesh or its textures.
    bool ChangedInValuesAlone(int index, int previous)
    {
        var (mine, theirs) = (next.Items[index], last.Items[previous]);
        return mine.Mesh == theirs.Mesh && mine.Textures.Count == theirs.Textures.Count
            && CollectionsMarshal.AsSpan(next.Textures).Slice(mine.Textures.Start, mine.Textures.Count).SequenceEqual(
                CollectionsMarshal.AsSpan(last.Textures).Slice(theirs.Textures.Start, theirs.Textures.Count));
    }

    // Whether some of the item's vertices moved since the last frame.
    bool MovedAround(int index)
    {
        foreach (var (moved, _) in movedAround)
        {
            if (moved == index)
                return true;
        }
        return false;
    }

    // Draws the still items into their buffer over the squares of this part that they are not drawn in yet.
    void DrawStill(RenderQueue queue, PixelRect size, Rect area)
    {
        var (fromX, fromY) = ((int)area.X / StillSquare, (int)area.Y / StillSquare);
        var (toX, toY) = (((int)area.Max.X - 1) / StillSquare, ((int)area.Max.Y - 1) / StillSquare);
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var row = fromY; row <= toY; row++)
        {
            for (var column = fromX; column <= toX; column++)
            {
                if (stillDrawn[row * stillAcross + column])
                    continue;
                (minX, minY, maxX, maxY) = (Math.Min(minX, column), Math.Min(minY, row), Math.Max(maxX, column), Math.Max(maxY, row));
            }
        }
        if (maxX < 0)
            return;

        var squares = Rect.Between(
            new Vector2(minX, minY) * StillSquare, Vector2.Min(new Vector2(maxX + 1, maxY + 1) * StillSquare, size.Size));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, still!.Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Scissor((int)squares.X, (int)squares.Y, (uint)squares.Width, (uint)squares.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        drawn.Clear();
        for (var i = 0; i < queue.Count; i++)
            drawn.Add(inStill[i] && last.Areas[i].Overlaps(squares));
        scene.Draw(queue, drawn, ClipOf(squares, size));
        for (var row = minY; row <= maxY; row++)
            Array.Fill(stillDrawn, true, row * stillAcross + minX, maxX - minX + 1);
    }

    // Draws the camera's background and backdrop into a picture of their own, unless it holds them as they are.
    void DrawUnderlay(Underlay underlay, PixelRect size, bool same)
    {
        if (underlayPicture is null || (underlayPicture.Width, underlayPicture.Height) != (size.Width, size.Height))
        {
            underlayPicture?.Dispose();
            underlayPicture = new RenderTexture(size.Width, size.Height);
            same = false;
        }
        var onCard = textures[underlayPicture];
        if (same && onCard == underlayOnCard)
            return;
        underlayOnCard = onCard;

        // The backdrop falls as it would in the window, which the picture sees through the view.
        var (window, view, camera) = (underlay.Window, underlay.View, underlay.Camera);
        gl.Disable(EnableCap.ScissorTest);
        flat.Begin(onCard.Framebuffer, new PixelRect(-view.X, -view.Y, window.Width, window.Height));
        var background = camera.Background;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        for (var i = 0; i < camera.Backdrop.Count; i++)
            flat.DrawBackdrop(camera.Backdrop[i], window, view);
    }

    // Whether what lies under the scene is as it was for the picture; a drifting backdrop never is.
    bool SameUnderlay(Underlay? under)
    {
        var layers = under?.Camera.Backdrop ?? [];
        var now = (under?.Window, under?.View, under?.Camera.Background);
        var same = now == underlay && layers.Count == underlayLayers.Count;
        for (var i = 0; same && i < layers.Count; i++)
            same = layers[i].Drift == 0 && underlayLayers[i] == StateOf(layers[i]);

        underlay = now;
        underlayLayers.Clear();
        for (var i = 0; i < layers.Count; i++)
            underlayLayers.Add(StateOf(layers[i]));
        return same;
    }

    static (Texture, int, Color, float, float, float) StateOf(BackdropLayer layer) =>
        (layer.Texture, layer.Texture.Version, layer.Tint, layer.Bottom, layer.Top, layer.Drift);

    public void Dispose()
    {
        still?.Dispose();
        still = null;
        stillRecord.Clear();
        buffer?.Dispose();
        picture?.Dispose();
        underlayPicture?.Dispose();
        (underlayPicture, underlayOnCard) = (null, null);
        (buffer, picture, pictureOnCard, valid) = (null, null, null, false);
    }

    // The pixels of the items that are new, gone, changed or out of their old order, where they are now and where they were.
    void Changes(RenderQueue queue, PixelRect size)
    {
        var (count, lastCount) = (next.Items.Count, last.Items.Count);
        for (var i = 0; i < count; i++)
            includedByNow.Add((0, -1));
        continues.Clear();
        changedWithin.Clear();
        changedOverTriangles.Clear();
        foundTheSame.Clear();
        movedAround.Clear();
        continued.Clear();
        for (var i = 0; i < count; i++)
        {
            continues.Add(-1);
            changedWithin.Add(default);
            changedOverTriangles.Add(false);
            foundTheSame.Add(false);
        }
        for (var j = 0; j < lastCount; j++)
            continued.Add(false);

        FindAgain(queue, size, Pairing.Same);
        FindAgain(queue, size, Pairing.Refined);
        FindAgain(queue, size, Pairing.Apart);
        KeepOrder();

        for (var i = 0; i < count; i++)
        {
            var j = continues[i];
            if (j < 0)
            {
                IncludeNew(queue, i, size);
            }
            else if (changedOverTriangles[i])
            {
                IncludeNew(queue, i, size);
                IncludeGone(j, size);
            }
            else
            {
                areas.Include(changedWithin[i]);
            }
        }
        foreach (var (index, area) in movedAround)
        {
            if (continues[index] >= 0)
                areas.Include(area);
        }
        for (var j = 0; j < lastCount; j++)
        {
            if (!continued[j])
                IncludeGone(j, size);
        }
        areas.Gather();
    }

    // The pixels around an item of the new record that is new, or drawn anew over its triangles, which are kept for the next frame:
    // if it has gone then, or changes again, they are where it was, and need not be worked out again, around every triangle of a
    // tool that moves in each frame.
    void IncludeNew(RenderQueue queue, int index, PixelRect size)
    {
        var start = includedNow.Count;
        included = includedNow;
        IncludeNewOrGone(next, index, queue[index].Mesh.Positions, size);
        included = null;
        includedByNow[index] = (start, includedNow.Count - start);
    }

    // The pixels around an item of the old record that has gone, or is drawn anew: those kept from when it was new, if it was and
    // its vertices stand where they stood then.
    void IncludeGone(int index, PixelRect size)
    {
        var positions = PositionsOf(last.Items[index]);
        if (positions is null || index >= includedByBefore.Count || includedByBefore[index] is not { Count: >= 0 } run)
        {
            IncludeNewOrGone(last, index, positions, size);
            return;
        }
        foreach (var area in CollectionsMarshal.AsSpan(includedBefore).Slice(run.Start, run.Count))
            areas.Include(area);
    }

    enum Pairing { Same, Refined, Apart }

    // Pairs each item that is still unpaired with the first unpaired old one that draws the same pixels; or when refining, with
    // the first that differs only in ways whose pixels can be told; or, apart, with the first whose changes keep to its
    // triangles.
    void FindAgain(RenderQueue queue, PixelRect size, Pairing pairing)
    {
        var (keys, lastKeys) = pairing switch
        {
            Pairing.Same => (next.Hashes, last.Hashes),
            Pairing.Refined => (next.Kinds, last.Kinds),
            _ => (next.Looks, last.Looks),
        };
        firstWithKey.Clear();
        nextWithKey.Clear();
        for (var j = 0; j < last.Items.Count; j++)
            nextWithKey.Add(-1);
        for (var j = last.Items.Count - 1; j >= 0; j--)
        {
            if (continued[j])
                continue;
            nextWithKey[j] = firstWithKey.GetValueOrDefault(lastKeys[j], -1);
            firstWithKey[lastKeys[j]] = j;
        }

        for (var i = 0; i < next.Items.Count; i++)
        {
            if (continues[i] >= 0)
                continue;
            for (var j = firstWithKey.GetValueOrDefault(keys[i], -1); j >= 0; j = nextWithKey[j])
            {
                if (continued[j])
                    continue;
                var overTriangles = pairing == Pairing.Apart;
                Rect? changed = pairing switch
                {
                    Pairing.Same => next.SameAs(i, last, j) ? default(Rect) : null,
                    Pairing.Refined => Refined(queue, i, j, size),
                    _ => Apart(i, j) ? default(Rect) : null,
                };
                if (changed is not { } area)
                    continue;
                (continues[i], continued[j], changedWithin[i], changedOverTriangles[i]) = (j, true, area, overTriangles);
                foundTheSame[i] = pairing == Pairing.Same;
                break;
            }
        }
    }

    // Keeps the longest run of paired items that stand in the same order as before; the others count as new and gone.
    void KeepOrder()
    {
        runEnds.Clear();
        runBefore.Clear();
        for (var i = 0; i < continues.Count; i++)
        {
            runBefore.Add(-1);
            var j = continues[i];
            if (j < 0)
                continue;
            var (low, high) = (0, runEnds.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (continues[runEnds[middle]] < j)
                    low = middle + 1;
                else
                    high = middle;
            }
            runBefore[i] = low > 0 ? runEnds[low - 1] : -1;
            if (low == runEnds.Count)
                runEnds.Add(i);
            else
                runEnds[low] = i;
        }

        // The run is marked by negating its old places for a moment.
        for (var i = runEnds.Count > 0 ? runEnds[^1] : -1; i >= 0; i = runBefore[i])
            continues[i] = -continues[i] - 2;
        for (var i = 0; i < continues.Count; i++)
        {
            if (continues[i] >= 0)
                (continued[continues[i]], continues[i]) = (false, -1);
            else if (continues[i] <= -2)
                continues[i] = -continues[i] - 2;
        }
    }

    // Each texture's and mesh's changes are taken once a frame, however many items show it.
    void TakeChanges(RenderQueue queue)
    {
        changedTexels.Clear();
        foreach (var used in next.Textures)
        {
            if (!changedTexels.ContainsKey(used.Texture))
                changedTexels[used.Texture] = used.Texture.TakeChangedArea();
        }

        changedVertices.Clear();
        changedRuns.Clear();
        runsOfVertices.Clear();
        for (var i = 0; i < queue.Count; i++)
        {
            var mesh = queue[i].Mesh;
            if (changedVertices.ContainsKey(mesh))
                continue;
            var start = runsOfVertices.Count;
            changedVertices[mesh] = mesh.TakeShownChanges(runsOfVertices);
            changedRuns[mesh] = (start, runsOfVertices.Count - start);
        }
    }

    // The kept positions follow the meshes that change, so that the next change can say where its vertices were before it. Those
    // of a mesh that deforms are kept from its first frame in view on, so that even its first change can.
    void KeepPositions()
    {
        foreach (var (mesh, (first, end, _)) in changedVertices)
        {
            var moved = end > first;
            if (!moved && !mesh.Deforms)
                continue;
            if (!keptPositions.TryGetValue(mesh, out var kept) || kept.Source != mesh.Positions)
            {
                var copy = kept.Positions?.Length == mesh.Positions.Length ? kept.Positions : new Vector3[mesh.Positions.Length];
                kept = (copy, mesh.Positions, 0);
                mesh.Positions.CopyTo(kept.Positions, 0);
            }
            else if (moved && Math.Min(end, mesh.Positions.Length) - first is > 0 and var count)
            {
                mesh.Positions.AsSpan(first, count).CopyTo(kept.Positions.AsSpan(first));
            }
            keptPositions[mesh] = (kept.Positions, kept.Source, frame);
        }

        // Meshes that have left the view are forgotten now and then.
        if (++frame % 120 != 0)
            return;
        foreach (var (mesh, kept) in keptPositions)
        {
            if (frame - kept.Frame > 120)
                keptPositions.Remove(mesh);
        }
    }

    /// <summary>
    /// When the item in this place differs from the old one in that place only by the pixels of textures read near its own
    /// coordinates and by moved vertices, the pixels that those changes can reach; else null.
    /// </summary>
    Rect? Refined(RenderQueue queue, int index, int previous, PixelRect size)
    {
        var (mine, theirs) = (next.Items[index], last.Items[previous]);
        var moved = theirs.Mesh with { Version = mine.Mesh.Version };
        // Moved vertices may move the item's box, and so its area, by as much as they move: the changes they make lie around them.
        var (area, areaBefore) = (next.Areas[index], last.Areas[previous]);
        if (mine != theirs with { Mesh = moved, Uniforms = mine.Uniforms, Textures = mine.Textures }
            || (area != areaBefore && mine.Mesh.Version == theirs.Mesh.Version)
            || mine.Textures.Count != theirs.Textures.Count)
            return null;

        ref readonly var item = ref queue[index];
        if (ChangedValues(item, mine, theirs) is not { } changedBox)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Vector3[]? keptBefore = null;
        if (mine.Mesh.Version != theirs.Mesh.Version)
        {
            if (changedVertices[item.Mesh].Indices || item.Material.Shader is { MovesVertices: true }
                || !keptPositions.TryGetValue(item.Mesh, out var kept) || kept.Source != item.Mesh.Positions)
                return null;
            keptBefore = kept.Positions;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var unit = 0; unit < mine.Textures.Count; unit++)
        {
            var (now, before) = (next.Textures[mine.Textures.Start + unit], last.Textures[theirs.Textures.Start + unit]);
            if (now == before)
                continue;
            if (now.Texture != before.Texture || now.Shift is not { } shift || before.Shift != shift
                || now.Texture.Wrap != TextureWrap.Clamp)
                return null;

            // A texel reaches as far as the next one's centre under linear filtering, and a shifted read as far again.
            var texture = now.Texture;
            var (x, y, endX, endY) = changedTexels[texture];
            if (endX <= x || endY <= y)
                continue;
            var texels = new Vector2(texture.Width, texture.Height);
            (low, high) = Grow(
                low, high, Rect.Between(new Vector2(x - 1, y - 1) / texels - shift, new Vector2(endX + 1, endY + 1) / texels + shift));
        }
        if (low.X <= high.X)
            (min, max) = Grow(min, max, ScreenOf(item, queue.Camera.ViewProjection, Rect.Between(low, high), size));
        (min, max) = Grow(min, max, Within(item, queue.Camera.ViewProjection, changedBox, size));
        var either = Rect.Between(Vector2.Min(area.Min, areaBefore.Min), Vector2.Max(area.Max, areaBefore.Max));
        if (keptBefore is not null)
        {
            var (start, count) = changedRuns[item.Mesh];
            var runs = CollectionsMarshal.AsSpan(runsOfVertices).Slice(start, count);
            MovedVertices(item, queue.Camera.ViewProjection, keptBefore, runs, size);
            for (var i = 0; i < movedAreas.Count; i++)
                movedAround.Add((index, movedAreas[i].Intersection(either)));
        }
        return min.X > max.X ? default(Rect) : Rect.Between(min, max).Intersection(either);
    }

    /// <summary>
    /// Whether all the pixels that the item in this place can have changed since the old one in that place lie on the triangles
    /// of one or the other: a small item of the same mesh in the same place, whose vertices no code moves, drawn another way, of
    /// other triangles of the mesh or with moved vertices, as particles are or something that fades.
    /// </summary>
    bool Apart(int index, int previous)
    {
        var (mine, theirs) = (next.Items[index], last.Items[previous]);
        return mine.Mesh == theirs.Mesh with { Version = mine.Mesh.Version }
            && DrawnApart(next, index) && DrawnApart(last, previous)
            && Placed(next, index) == Placed(last, previous) && PositionsOf(theirs) is not null;
    }

    // Whether the item in this place of the record is small enough to draw again around each triangle, and no code moves its
    // vertices.
    static bool DrawnApart(FrameRecord record, int index) =>
        DrawnInSections(record, index) && record.Items[index].Part.Count <= 3 * MaxTrianglesRedrawnApart;

    // The item's world and the camera's view and projection, as the item in this place of the record was drawn with them.
    static (Matrix4x4 World, Matrix4x4 ViewProjection)? Placed(FrameRecord record, int index)
    {
        var item = record.Items[index];
        var start = item.Uniforms.Start;
        var (world, toView) = (Matrix4x4.Identity, Matrix4x4.Identity);
        var placed = item.Program is { } program && program.Placed(record.Uniforms, start, out world, out toView);
        return placed ? (world, toView) : null;
    }

    // Where the vertices of an item of the old record stood, if that is still known.
    Vector3[]? PositionsOf(ItemState old)
    {
        var mesh = old.Mesh.Mesh;
        if (old.Mesh.Positions != mesh.Positions)
            return null;
        if (old.Mesh.Version == mesh.Version)
            return mesh.Positions;
        var known = changedVertices.TryGetValue(mesh, out var changed) && !changed.Indices;
        return known && keptPositions.TryGetValue(mesh, out var kept) && kept.Source == mesh.Positions ? kept.Positions : null;
    }

    // Around each triangle of an item that is new, or has gone, when it is small; around each section of it when it is large;
    // else all its pixels. Into the parts to draw again unless told otherwise.
    void IncludeNewOrGone(FrameRecord record, int index, Vector3[]? positions, PixelRect size, RedrawAreas? into = null)
    {
        into ??= areas;
        var (item, whole) = (record.Items[index], record.Areas[index]);
        if (positions is null || Placed(record, index) is not { } place)
            Include(into, whole);
        else if (DrawnApart(record, index))
            IncludeTriangles(item.Mesh.Mesh, item.Part, positions, place.World * place.ViewProjection, whole, size, into);
        else if (DrawnInSections(record, index))
            IncludeSections(item.Mesh.Mesh, item.Part, positions, place.World * place.ViewProjection, whole, size, into);
        else
            Include(into, whole);
    }

    // Whether no code moves the vertices of the item in this place of the record, so that its pixels lie on its own triangles.
    static bool DrawnInSections(FrameRecord record, int index) =>
        record.Items[index] is { Program.Shader: null or { MovesVertices: false } };

    // Around each run of triangles of the item as they lie in the mesh, with its vertices at these positions: a large piece that
    // turns covers little more than its outline, where its box would reach far past it. All of the item's pixels when a vertex
    // lies behind the eye.
    void IncludeSections(
        Mesh mesh, SubMesh part, Vector3[] positions, in Matrix4x4 toClip, Rect whole, PixelRect size, RedrawAreas into)
    {
        var end = part.Start + part.Count;
        for (var start = part.Start; start + 2 < end; start += TrianglesPerSection * 3)
        {
            var corners = mesh.Indices.AsSpan(start, Math.Min(TrianglesPerSection * 3, end - start));
            if (SeenAround(corners, positions, toClip) is not { } seen)
            {
                Include(into, whole);
                return;
            }
            Include(into, PixelsOf(seen, size).Intersection(whole));
        }
    }

    // Into the parts, and into the pixels kept for an item that is new.
    void Include(RedrawAreas into, Rect area)
    {
        into.Include(area);
        included?.Add(area);
    }

    // The part of the view, in clip coordinates, around these vertices; null when one lies behind the eye.
    static Rect? SeenAround(ReadOnlySpan<int> corners, Vector3[] positions, in Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(positions[corner], toClip);
            if (clip.W <= 1e-6f)
                return null;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    // Around each triangle of the item, with its vertices at these positions; all of the item's pixels when one lies behind the
    // eye, or when the triangles lie scattered in more places than are worth drawing apart.
    void IncludeTriangles(
        Mesh mesh, SubMesh part, Vector3[] positions, in Matrix4x4 toClip, Rect whole, PixelRect size, RedrawAreas into)
    {
        apart.Clear();
        for (var i = part.Start; i + 2 < part.Start + part.Count; i += 3)
        {
            if (SeenAround(mesh.Indices.AsSpan(i, 3), positions, toClip) is not { } seen)
            {
                Include(into, whole);
                return;
            }
            apart.Include(PixelsOf(seen, size).Intersection(whole));
            if (apart.Count > MaxPlacesApart)
            {
                Include(into, whole);
                return;
            }
        }
        for (var i = 0; i < apart.Count; i++)
            Include(into, apart[i]);
    }

    /// <summary>
    /// The part of the world in which the item's changed values can change its pixels: empty when none changed, and null when
    /// they may change them anywhere, or when a value that is not the material's own changed.
    /// </summary>
    Bounds? ChangedValues(in DrawItem item, ItemState mine, ItemState theirs)
    {
        var now = CollectionsMarshal.AsSpan(next.Uniforms).Slice(mine.Uniforms.Start, mine.Uniforms.Count);
        var before = CollectionsMarshal.AsSpan(last.Uniforms).Slice(theirs.Uniforms.Start, theirs.Uniforms.Count);
        if (now.SequenceEqual(before))
            return Bounds.Empty;
        if (mine.Program is not { } program || item.Material.Shader is not { Changes: { } changes, MovesVertices: false }
            || now.Length != before.Length)
            return null;

        var box = Bounds.Empty;
        var layout = program.Layout;
        for (var i = 0; i < layout.Count; i++)
        {
            var (name, offset, length, own) = layout[i];
            if (now.Slice(offset, length).SequenceEqual(before.Slice(offset, length)))
                continue;
            if (!own || changes(item.Material, name, before[offset], now[offset]) is not { } reach)
                return null;
            box = box.Including(reach);
        }
        return box;
    }

    // The pixels of the item's triangles where they pass through a box in the world.
    static Rect Within(in DrawItem item, in Matrix4x4 viewProjection, Bounds box, PixelRect size)
    {
        if (box.IsEmpty)
            return default;
        var whole = new Rect(0, 0, size.Width, size.Height);
        if (!Matrix4x4.Invert(item.World, out var toLocal))
            return whole;

        // Triangles are first sorted out against the box seen from the mesh, which holds the box and is bigger when turned.
        var local = box.Transformed(toLocal);
        var (positions, indices) = (item.Mesh.Positions, item.Mesh.Indices);
        Span<Vector3> polygon = stackalloc Vector3[9];
        Span<Vector3> clipped = stackalloc Vector3[9];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = item.Part.Start; i + 2 < item.Part.Start + item.Part.Count; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (!new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))).Intersects(local))
                continue;
            (polygon[0], polygon[1], polygon[2]) =
                (Vector3.Transform(a, item.World), Vector3.Transform(b, item.World), Vector3.Transform(c, item.World));
            var count = 3;
            for (var side = 0; side < 6 && count > 0; side++)
            {
                count = ClipAgainst(polygon[..count], clipped, box, side);
                clipped[..count].CopyTo(polygon);
            }
            for (var corner = 0; corner < count; corner++)
            {
                var clip = Vector4.Transform(polygon[corner], viewProjection);
                if (clip.W <= 1e-6f)
                    return whole;
                var seen = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }
        return min.X > max.X ? default : PixelsOf(Rect.Between(min, max), size);
    }

    // The part of a convex polygon on the inner side of one face of a box: sides 0 to 2 are the low faces across x, y and z, and
    // 3 to 5 the high ones.
    static int ClipAgainst(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, Bounds box, int side)
    {
        var (axis, high) = (side % 3, side >= 3);
        var limit = high ? box.Max[axis] : box.Min[axis];
        float Inside(Vector3 point) => high ? limit - point[axis] : point[axis] - limit;

        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromIn, toIn) = (Inside(from), Inside(to));
            if (fromIn >= 0)
                result[count++] = from;
            if ((fromIn >= 0) != (toIn >= 0))
                result[count++] = Vector3.Lerp(from, to, fromIn / (fromIn - toIn));
        }
        return count;
    }

    // Into the moved areas: the pixels of the triangles that use a vertex of the runs, where they were and where they are. Around
    // each such triangle while they fall in few places, as the sparks of a burst that fly apart, whose run's box would be mostly
    // empty; else around each run's triangles as one.
    void MovedVertices(
        in DrawItem item, in Matrix4x4 viewProjection, Vector3[] before, ReadOnlySpan<(int First, int End)> runs, PixelRect size)
    {
        movedAreas.Clear();
        var (positions, indices) = (item.Mesh.Positions, item.Mesh.Indices);
        var toClip = item.World * viewProjection;
        Span<Vector2> mins = stackalloc Vector2[runs.Length];
        Span<Vector2> maxes = stackalloc Vector2[runs.Length];
        mins.Fill(new Vector2(float.MaxValue));
        maxes.Fill(new Vector2(float.MinValue));
        var apart = item.Part.Count <= 3 * MaxTrianglesRedrawnApart;

        // Most triangles use no vertex of the runs, which all lie between the lowest start and the highest end.
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        foreach (var (first, end) in runs)
            (lowest, highest) = (Math.Min(lowest, first), Math.Max(highest, end));
        for (var i = item.Part.Start; i + 2 < item.Part.Start + item.Part.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if ((a < lowest || a >= highest) && (b < lowest || b >= highest) && (c < lowest || c >= highest))
                continue;
            var run = RunOf(a, runs);
            if (run < 0 && (run = RunOf(b, runs)) < 0 && (run = RunOf(c, runs)) < 0)
                continue;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 6; corner++)
            {
                var vertex = (corner % 3) switch { 0 => a, 1 => b, _ => c };
                var clip = Vector4.Transform(corner < 3 ? positions[vertex] : before[vertex], toClip);
                if (clip.W <= 1e-6f)
                {
                    movedAreas.Clear();
                    movedAreas.Include(new Rect(0, 0, size.Width, size.Height));
                    return;
                }
                var seen = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
            (mins[run], maxes[run]) = (Vector2.Min(mins[run], min), Vector2.Max(maxes[run], max));
            if (apart)
            {
                movedAreas.Include(PixelsOf(Rect.Between(min, max), size));
                apart = movedAreas.Count <= MaxPlacesApart;
            }
        }
        if (!apart)
        {
            movedAreas.Clear();
            for (var run = 0; run < runs.Length; run++)
            {
                if (mins[run].X <= maxes[run].X)
                    movedAreas.Include(PixelsOf(Rect.Between(mins[run], maxes[run]), size));
            }
        }
        movedAreas.Gather();
    }

    // The place of the run that holds the vertex, or −1.
    static int RunOf(int vertex, ReadOnlySpan<(int First, int End)> runs)
    {
        for (var i = 0; i < runs.Length; i++)
        {
            if (vertex >= runs[i].First && vertex < runs[i].End)
                return i;
        }
        return -1;
    }

    // The pixels that the part of the item within these texture coordinates can cover. Across a triangle, position is an affine
    // function of the coordinates, so the part of the triangle within the rectangle lies within the image of the rectangle's corners.
    static Rect ScreenOf(in DrawItem item, in Matrix4x4 viewProjection, Rect texels, PixelRect size)
    {
        if (texels.IsEmpty)
            return default;
        var mesh = item.Mesh;
        var (positions, uv, indices) = (mesh.Positions, mesh.Uv, mesh.Indices);
        var whole = new Rect(0, 0, size.Width, size.Height);
        if (uv.Length < positions.Length)
            return whole;

        var toClip = item.World * viewProjection;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = item.Part.Start; i + 2 < item.Part.Start + item.Part.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (uvA, uvB, uvC) = (uv[a], uv[b], uv[c]);
            var spanned = Rect.Between(Vector2.Min(uvA, Vector2.Min(uvB, uvC)), Vector2.Max(uvA, Vector2.Max(uvB, uvC)));
            var within = spanned.Intersection(texels);
            if (within.Width < 0 || within.Height < 0)
                continue;

            // Texture coordinates → barycentric weights → world.
            var (edge1, edge2) = (uvB - uvA, uvC - uvA);
            var area = edge1.X * edge2.Y - edge1.Y * edge2.X;
            var (pA, pB, pC) = (positions[a], positions[b], positions[c]);
            for (var corner = 0; corner < 4; corner++)
            {
                Vector3 point;
                if (MathF.Abs(area) < 1e-12f)
                {
                    // Coordinates that do not span the triangle: its corners stand in for the rectangle's.
                    point = corner switch { 0 => pA, 1 => pB, _ => pC };
                }
                else
                {
                    var at = new Vector2((corner & 1) == 0 ? within.X : within.Max.X, (corner & 2) == 0 ? within.Y : within.Max.Y) - uvA;
                    var (wB, wC) = ((at.X * edge2.Y - at.Y * edge2.X) / area, (edge1.X * at.Y - edge1.Y * at.X) / area);
                    point = pA + (pB - pA) * wB + (pC - pA) * wC;
                }
                var clip = Vector4.Transform(point, toClip);
                if (clip.W <= 1e-6f)
                    return whole;
                var seen = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }
        return min.X > max.X ? default : PixelsOf(Rect.Between(min, max), size);
    }

    static (Vector2 Min, Vector2 Max) Grow(Vector2 min, Vector2 max, Rect area) =>
        area.IsEmpty ? (min, max) : (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));

    /// <summary>
    /// The pixels that the item in this place of the queue can touch: within its box, and of one whose vertex code moves it, around
    /// its vertices where they are seen, which the box that the code may move it in can reach far past.
    /// </summary>
    Rect AreaOf(RenderQueue queue, int index, PixelRect size)
    {
        var box = PixelsOf(queue.CoverageOf(index), size);
        ref readonly var item = ref queue[index];
        if (box.IsEmpty || item.Material.Shader is not { MovesVertices: true } shader || item.Mesh.Positions.Length == 0)
            return box;

        var positions = item.Mesh.Positions;
        var toClip = queue.Camera.ViewProjection;
        if (shader.Places is { } place)
        {
            if (places.Length < positions.Length)
                places = new Vector3[positions.Length];
            place(item, positions, places.AsSpan(0, positions.Length));
            positions = places;
        }
        else if (shader.SeenInPlace)
        {
            toClip = item.World * toClip;
        }
        else
        {
            return box;
        }

        // A part that is not the whole mesh is bounded by the vertices of its own triangles.
        var whole = item.Part.Start == 0 && item.Part.Count == item.Mesh.Indices.Length;
        var count = whole ? item.Mesh.Positions.Length : item.Part.Count;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            var clip = Vector4.Transform(positions[whole ? i : item.Mesh.Indices[item.Part.Start + i]], toClip);
            if (clip.W <= 1e-6f)
                return box;
            var seen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        var around = PixelsOf(Rect.Between(min, max), size).Intersection(box);
        return around.IsEmpty ? default : around;
    }

    // Whole pixels around a part of the view given in clip coordinates.
    static Rect PixelsOf(Rect clip, PixelRect size)
    {
        var min = Vector2.Round((clip.Min + Vector2.One) / 2 * size.Size, MidpointRounding.ToNegativeInfinity) - new Vector2(Margin);
        var max = Vector2.Round((clip.Max + Vector2.One) / 2 * size.Size, MidpointRounding.ToPositiveInfinity) + new Vector2(Margin);
        return Rect.Between(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size.Size));
    }
}
