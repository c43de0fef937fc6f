using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>Draws pictures in two dimensions, in the viewport's pixels: backdrops, the finished 3D view and the UI.</summary>
sealed unsafe class FlatPass
{
    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly Variant premultiplied;
    readonly Variant straight;
    readonly Variant resolving;
    readonly Variant copying;
    readonly Variant? copyingSamples;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly HashSet<(bool, TextureWrap, bool, bool, bool)> preparedKinds = [];
    PixelRect viewport;
    Vector2 origin;

    public FlatPass(GL gl, GpuCache<Texture, GpuTexture> textures, int samples)
    {
        (this.gl, this.textures) = (gl, textures);
        (premultiplied, straight, resolving) = (Compile(""), Compile("#define STRAIGHT_ALPHA"), Compile($"#define SAMPLES {samples}"));
        copying = Compile("#define COPY");
        if (SampleShading(gl) is { } version)
        {
            copyingSamples = Compile($"#define COPY\n#define SAMPLES {samples}", version);
            copyingSamples.Program.Use();
            gl.Uniform1(copyingSamples.Program.Locate("depth"), 1);
        }
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)8);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(UiVertex), (void*)16);
        for (uint location = 0; location < 3; location++)
            gl.EnableVertexAttribArray(location);
    }

    public void Begin(uint framebuffer, PixelRect area)
    {
        (viewport, origin) = (area, default);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.Blend);
    }

    public void Draw(Texture texture, Rect area, Rect uv, Color tint)
    {
        Use(texture);
        DrawQuad(area, uv, tint.Shade(tint.A));
    }

    /// <summary>Draws a layer of a view's backdrop, in a viewport of the whole window.</summary>
    public void DrawBackdrop(BackdropLayer layer, PixelRect window, PixelRect view)
    {
        var bandHeight = (layer.Top - layer.Bottom) * view.Height;
        var tile = new Vector2(bandHeight * layer.Texture.Width / layer.Texture.Height, bandHeight);
        var drift = (float)(layer.Drift * Clock.Time % 2);
        var origin = new Vector2((window.Width - tile.X) / 2 + drift * tile.X, view.Y + layer.Bottom * view.Height);

        // In a window taller than the view, the layers at its edges are stretched to fill the rest.
        var area = Rect.Between(
            new Vector2(0, layer.Bottom <= 0 ? Math.Min(origin.Y, 0) : origin.Y),
            new Vector2(window.Width, Math.Max(origin.Y + bandHeight, layer.Top >= 1 ? window.Height : 0)));

        // Half a texel short of the edges, where a repeating texture would bleed in from its other end.
        var inset = 0.5f / layer.Texture.Height;
        Draw(layer.Texture, area, new Rect(-origin.X / tile.X, inset, window.Width / tile.X, 1 - 2 * inset), layer.Tint);
    }

    /// <summary>
    /// Draws a pixel of the texture where nobody sees it, as the UI is drawn over the kept picture. A software driver builds code of
    /// its own for each kind of texture that a shader samples, by its filtering and wrapping and whether its sides are powers of two,
    /// the first time that it draws one; without this, the frame that first shows a picture of a new kind waits for that.
    /// </summary>
    public void Prepare(Texture texture, uint unseen)
    {
        var kind = (texture.Premultiplied, texture.Wrap, texture.Mipmaps, int.IsPow2(texture.Width), int.IsPow2(texture.Height));
        if (preparedKinds.Add(kind))
            Unseen(unseen, () => Draw(texture, new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1), Color.White));
    }

    /// <summary>Lays a sample where nobody sees it, as a redrawn part of the scene starts from the still items.</summary>
    public void Prepare(SceneBuffer from, SceneBuffer unseen) => Unseen(unseen.Framebuffer, () => Copy(from, new Rect(0, 0, 1, 1)));

    // Draws into a pixel of an unseen target and leaves all as it was.
    void Unseen(uint unseen, Action draw)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var bound);
        Span<int> shown = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, shown);
        var (lastViewport, lastOrigin) = (viewport, origin);
        Begin(unseen, new PixelRect(0, 0, 1, 1));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        draw();
        gl.Disable(EnableCap.ScissorTest);
        (viewport, origin) = (lastViewport, lastOrigin);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
        gl.Viewport(shown[0], shown[1], (uint)shown[2], (uint)shown[3]);
    }

    /// <summary>Averages the samples of a part of the buffer and lays it over the same pixels of the viewport.</summary>
    public void Resolve(SceneBuffer buffer, Rect area)
    {
        Use(resolving);
        buffer.BindColor();
        DrawQuad(area, area, Color.White);
    }

    /// <summary>
    /// Lays a part of a picture of the viewport's size over the same pixels of the viewport as they are. Drawn, rather than blitted:
    /// a software driver carries out a blit that no scissor cuts as a copy of its own, on this thread, once all that was drawn
    /// before is done, where a draw is shared out to its threads along with the rest.
    /// </summary>
    public void Copy(GpuTexture picture, Rect area)
    {
        Use(copying);
        picture.Bind(0);
        gl.Disable(EnableCap.Blend);
        DrawQuad(area, area, Color.White);
        gl.Enable(EnableCap.Blend);
    }

    /// <summary>
    /// Lays a part of a scene buffer over the same part of another of its size, sample for sample, colour and depth as they are; drawn
    /// for the same reason as <see cref="Copy(GpuTexture, Rect)"/>. The viewport is the buffer's, and its framebuffer bound.
    /// </summary>
    public void Copy(SceneBuffer from, Rect area)
    {
        if (copyingSamples is null)
        {
            Blit(from, area);
            return;
        }

        Use(copyingSamples);
        from.BindColorAndDepth();
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        DrawQuad(area, area, Color.White);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
    }

    /// <summary>Draws the UI over the view; the viewport is the whole window, which a dimming layer covers too.</summary>
    public void Draw(DrawList list, PixelRect view)
    {
        Upload(list, view);
        DrawWithin(list, new Rect(0, 0, viewport.Width, viewport.Height));
    }

    /// <summary>Takes the UI's vertices for the calls to <see cref="DrawWithin"/> that follow.</summary>
    public void Upload(DrawList list, PixelRect view)
    {
        // A screen that opens brings many new pictures at once; side by side they are ready in the time of the slowest. Those
        // that the card holds already are left alone, since one whose pixels were let go of is not drawn again for that.
        foreach (var batch in list.Batches)
        {
            if (!textures.Holds(batch.Texture))
                batch.Texture.Prepare();
        }

        origin = new Vector2(view.X, view.Y);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the uploaded UI's batches that can reach a part of the viewport, within it.</summary>
    /// <param name="reaches">Which batches can reach the part; all when not given.</param>
    public void DrawWithin(DrawList list, Rect area, IReadOnlyList<bool>? reaches = null)
    {
        gl.Enable(EnableCap.ScissorTest);
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            if (reaches?[i] == false)
                continue;
            var within = ScissorOf(batches[i].Clip, origin, viewport.Size).Intersection(area);
            if (within.IsEmpty)
                continue;
            gl.Scissor((int)within.X, (int)within.Y, (uint)within.Width, (uint)within.Height);
            Use(batches[i].Texture);
            gl.DrawArrays(PrimitiveType.Triangles, batches[i].First, (uint)batches[i].Count);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The whole pixels of a viewport of this size that a batch clipped so, with the view at this origin, may draw.</summary>
    public static Rect ScissorOf(Rect clip, Vector2 origin, Vector2 viewport)
    {
        var min = Vector2.Clamp(Vector2.Round(clip.Min + origin), default, viewport);
        var max = Vector2.Clamp(Vector2.Round(clip.Max + origin), min, viewport);
        return Rect.Between(min, max);
    }

    void DrawQuad(Rect area, Rect uv, Color32 color)
    {
        ReadOnlySpan<UiVertex> corners =
        [
            new(area.Min, uv.Min, color),
            new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), color),
            new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), color),
            new(area.Max, uv.Max, color),
        ];
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    void Use(Texture texture)
    {
        Use(texture.Premultiplied ? premultiplied : straight);
        textures[texture].Bind(0);
    }

    void Use(Variant variant)
    {
        variant.Program.Use();
        gl.Uniform4(variant.Placement, origin.X, origin.Y, viewport.Width, viewport.Height);
    }

    /// <summary>Takes the driver for one that cannot shade the samples of a pixel one by one, as some of a 3.3 context cannot.</summary>
    internal static bool SampleShadingRefused { get; set; }

    // The shading language version, and for an older one the extension, in which a draw reads and writes the samples one by one:
    // the language has that from 4.00 on, and some drivers of a 3.3 context offer it as an extension; others do not at all.
    static string? SampleShading(GL gl)
    {
        if (SampleShadingRefused)
            return null;
        if (gl.GetInteger(GetPName.MajorVersion) >= 4)
            return "400 core";
        var count = gl.GetInteger(GetPName.NumExtensions);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == "GL_ARB_sample_shading")
                return "330 core\n#extension GL_ARB_sample_shading : require";
        }
        return null;
    }

    // The same copy as a blit, which the driver makes on its own terms: exact, but on the main thread of a software driver.
    void Blit(SceneBuffer from, Rect area)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var target);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        var (left, bottom) = ((int)MathF.Floor(area.X), (int)MathF.Floor(area.Y));
        var (right, top) = ((int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)target);
    }

    Variant Compile(string define, string version = "330 core")
    {
        var program = new GpuProgram(gl, GpuProgram.Source("flat.vert"), $"{define}\n{GpuProgram.Source("flat.frag")}", version);
        return new Variant(program, program.Locate("placement"));
    }

    sealed record Variant(GpuProgram Program, int Placement);
}
