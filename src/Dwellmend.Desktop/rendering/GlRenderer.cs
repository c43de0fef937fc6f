using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>
/// Draws the game with OpenGL 3.3. Only the 3D scene is multisampled, and only the part of the view that it covers is resolved:
/// in software, every full-screen pass counts.
/// </summary>
public sealed class GlRenderer : IRenderDevice
{
    const int WantedSamples = 4;
    const uint WindowFramebuffer = 0;

    readonly GL gl;
    readonly RenderQueue queue = new();
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<(int Width, int Height), SceneBuffer> sceneBuffers;
    readonly ScenePass scene;
    readonly FlatPass flat;
    readonly RetainedScene mainView;
    readonly RetainedWindow windowPicture;
    RenderTexture? reducedView;

    // The scene's multisampling, and targets of the scene's kind and of the kept window picture's that nobody sees, for what is
    // drawn ahead.
    readonly int samples;
    SceneBuffer? unseenScene;
    readonly RenderTexture unseenPicture = new(1, 1) { KeptOnCard = true };

    // Whether the window's framebuffer holds the kept window picture as it was last drawn: it was shown without a swap since.
    bool windowHeld;

    // The picture that the kept window lies over, the kept scene or the blank, as it did last time.
    RenderTexture? underWindow;
    RenderTexture? blank;
    GpuTexture? blankOnCard;
    readonly RedrawAreas blankRedrawn = new();

    internal GlRenderer(GL gl)
    {
        this.gl = gl;
        samples = Math.Min(WantedSamples, gl.GetInteger(GetPName.MaxColorTextureSamples));
        textures = new(texture => new GpuTexture(gl, texture), idleSeconds: 20);
        meshes = new(mesh => new GpuMesh(gl, mesh), idleSeconds: 10);

        // These are large, and dragging the window's edge asks for a new size in every frame.
        sceneBuffers = new(size => new SceneBuffer(gl, size.Width, size.Height, samples), idleSeconds: 0);
        scene = new ScenePass(gl, textures, meshes);
        flat = new FlatPass(gl, textures, samples);
        mainView = new RetainedScene(gl, scene, flat, textures, samples);
        windowPicture = new RetainedWindow(gl, flat, textures);
    }

    /// <summary>How many textures and meshes the graphics card holds.</summary>
    public int ResourceCount => textures.Count + meshes.Count;

    /// <summary>Draws a frame into a window of this many pixels.</summary>
    public void DrawFrame(int width, int height) => _ = DrawWindow(width, height);

    /// <returns>
    /// The parts of the window that it laid down, when it holds the kept picture whole now, and keeps holding it for the next frame if
    /// shown with <see cref="KeepWindow"/>; null when the frame was drawn some other way.
    /// </returns>
    internal RedrawAreas? DrawWindow(int width, int height) => DrawFrame(WindowFramebuffer, width, height);

    /// <summary>Says that the window's framebuffer was shown without being swapped, so that it still holds the frame just drawn.</summary>
    internal void KeepWindow() => windowHeld = true;

    /// <summary>Says that the window's framebuffer was swapped or its shown pixels lost, so that the next frame lays it down whole.</summary>
    internal void LoseWindow() => windowHeld = false;

    /// <summary>What a window of this size would show now.</summary>
    public Texture Screenshot(int width, int height)
    {
        using var target = new RenderTexture(width, height);
        _ = DrawFrame(textures[target].Framebuffer, width, height);
        ReadBack(target);
        return new Texture(width, height, target.Pixels);
    }

    public void Capture(Camera camera, RenderTexture target)
    {
        DrawToTexture(camera, target);
        ReadBack(target);
    }

    public void Prepare(Mesh mesh, Material material, BlendMode blend) => scene.Prepare(mesh, material, blend, UnseenScene().Framebuffer);

    public void Prepare(Texture texture)
    {
        textures[texture].Bind(0);
        flat.Prepare(texture, textures[unseenPicture].Framebuffer);
    }

    /// <summary>Clears the window and draws nothing: the yardstick for a frame's cost.</summary>
    public void DrawEmptyFrame()
    {
        windowHeld = false;
        Clear(WindowFramebuffer, Color.Black);
    }

    /// <summary>Has the next frame laid down whole, and not only where it differs from the last.</summary>
    public void DrawNextInFull() => windowPicture.Forget();

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public void Finish() => gl.Finish();

    RedrawAreas? DrawFrame(uint framebuffer, int width, int height)
    {
        // Whatever this frame draws, the window's framebuffer no longer holds the picture as last drawn until it is shown.
        var held = windowHeld && framebuffer == WindowFramebuffer;
        windowHeld = false;

        for (var i = 0; i < Camera.Live.Count; i++)
        {
            if (Camera.Live[i] is { IsMain: false, TargetTexture: { } target } filming)
                DrawToTexture(filming, target);
        }

        var window = new PixelRect(0, 0, width, height);
        var view = window.FitView();

        // Under a picture that fills the window opaquely, such as the loading screen's sky, nothing of the scene would show. Its
        // kept picture stays as it was last drawn, and is brought up to date once the scene can be seen again.
        var ui = UiSystem.BuildDrawList();
        var camera = Camera.Main;
        if (camera is not null && HidesWindow(ui, window, view))
        {
            KeepResources(camera);
            camera = null;
        }

        // Over a kept scene that fills the window, or over nothing, the UI is kept too.
        var under = camera is null ? Blank(window) : DrawView(camera, framebuffer, window, view, Camera.ResolutionScale, mainView);
        if (under is not null)
        {
            if (under != underWindow)
                windowPicture.Forget();
            underWindow = under;
            windowPicture.Draw(framebuffer, under, camera is null ? blankRedrawn : mainView.Redrawn, ui, view, held);
        }
        else
        {
            windowPicture.Forget();
            underWindow = null;
            flat.Begin(framebuffer, window);
            flat.Draw(ui, view);
        }

        textures.EndFrame();
        meshes.EndFrame();
        sceneBuffers.EndFrame();
        return under is not null ? windowPicture.Copied : null;
    }

    // What the UI lies over where no scene shows: black, all of it drawn anew whenever the card's copy is new.
    RenderTexture Blank(PixelRect window)
    {
        if (blank is null || (blank.Width, blank.Height) != (window.Width, window.Height))
        {
            blank?.Dispose();
            blank = new RenderTexture(window.Width, window.Height);
        }
        var onCard = textures[blank];
        blankRedrawn.Clear();
        if (onCard != blankOnCard)
        {
            blankOnCard = onCard;
            Clear(onCard.Framebuffer, Color.Black);
            blankRedrawn.Include(new Rect(0, 0, window.Width, window.Height));
        }
        return blank;
    }

    // Whether the UI holds a quad of an opaque picture in full colour that covers the whole window, view pixels being its units.
    static bool HidesWindow(DrawList ui, PixelRect window, PixelRect view)
    {
        var all = new Rect(-view.X, -view.Y, window.Width, window.Height);
        var vertices = ui.Vertices;
        foreach (var batch in ui.Batches)
        {
            if (!batch.Texture.Opaque || !Encloses(batch.Clip, all))
                continue;
            for (var first = batch.First; first + 6 <= batch.First + batch.Count; first += 3)
            {
                if (IsQuadOver(vertices.Slice(first, 6), all))
                    return true;
            }
        }
        return false;
    }

    // Two triangles as a painter makes a quad: low corner, one side corner, high corner; low, high, the other side corner.
    static bool IsQuadOver(ReadOnlySpan<UiVertex> corners, Rect area)
    {
        foreach (var corner in corners)
        {
            if (corner.Color.A != 255)
                return false;
        }
        var (low, high) = (corners[0].Position, corners[2].Position);
        return corners[3].Position == low && corners[4].Position == high
            && corners[1].Position == new Vector2(high.X, low.Y) && corners[5].Position == new Vector2(low.X, high.Y)
            && Encloses(Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high)), area);
    }

    static bool Encloses(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    // A hidden scene's meshes and textures, and its kept picture, stay on the card for as long as they would were it drawn.
    void KeepResources(Camera camera)
    {
        queue.Fill(camera);
        mainView.KeepResources(queue);
    }

    void DrawToTexture(Camera camera, RenderTexture target)
    {
        var whole = new PixelRect(0, 0, target.Width, target.Height);
        _ = DrawView(camera, textures[target].Framebuffer, whole, whole, scale: 1);
    }

    /// <param name="kept">Where the view's scene is kept from frame to frame, if it is.</param>
    /// <returns>The kept picture, not yet in the framebuffer, when it fills the window and lies over all that is under the scene.</returns>
    RenderTexture? DrawView(Camera camera, uint framebuffer, PixelRect window, PixelRect view, float scale, RetainedScene? kept = null)
    {
        var size = new PixelRect(0, 0, Math.Max((int)(view.Width * scale), 1), Math.Max((int)(view.Height * scale), 1));

        // A kept scene of the view's own size keeps the backdrop under it too, and is then laid down opaque. A drifting backdrop
        // moves in every frame, and one that is drawn smaller would lose its sharpness.
        var still = true;
        for (var i = 0; i < camera.Backdrop.Count; i++)
            still &= camera.Backdrop[i].Drift == 0;
        var underlay = kept is not null && size.Size == view.Size && still ? new Underlay(camera, window, view) : (Underlay?)null;

        // The backdrop goes first: a software renderer's threads fill it in while this one is busy with the scene's vertices.
        if (underlay is null || window != view)
            DrawBackdrop(camera, framebuffer, window, view);

        queue.Fill(camera);
        if (queue.Count == 0)
        {
            if (underlay is not null && window == view)
                DrawBackdrop(camera, framebuffer, window, view);
            return null;
        }
        var covered = Rect.Between(
            Vector2.Round((queue.Coverage.Min + Vector2.One) / 2 * size.Size, MidpointRounding.ToNegativeInfinity),
            Vector2.Round((queue.Coverage.Max + Vector2.One) / 2 * size.Size, MidpointRounding.ToPositiveInfinity));
        var uv = new Rect(covered.Min / size.Size, covered.Size / size.Size);
        if (kept is not null)
        {
            var picture = kept.Draw(queue, size, underlay);
            if (underlay is not null && window == view)
                return picture;
            flat.Begin(framebuffer, view);
            if (underlay is null)
            {
                flat.Draw(picture, new Rect(uv.Min * view.Size, uv.Size * view.Size), uv, Color.White);
                return null;
            }
            gl.Disable(EnableCap.Blend);
            flat.Draw(picture, new Rect(0, 0, view.Width, view.Height), new Rect(0, 0, 1, 1), Color.White);
            gl.Enable(EnableCap.Blend);
            return null;
        }

        var buffer = DrawScene(size);
        if (size.Size == view.Size)
        {
            flat.Begin(framebuffer, view);
            flat.Resolve(buffer, covered);
            return null;
        }

        if ((reducedView?.Width, reducedView?.Height) != (size.Width, size.Height))
        {
            reducedView?.Dispose();
            reducedView = new RenderTexture(size.Width, size.Height);
        }
        var reduced = textures[reducedView!].Framebuffer;
        Clear(reduced, Color.Clear);
        flat.Begin(reduced, size);
        flat.Resolve(buffer, covered);
        flat.Begin(framebuffer, view);
        flat.Draw(reducedView!, new Rect(uv.Min * view.Size, uv.Size * view.Size), uv, Color.White);
        return null;
    }

    void DrawBackdrop(Camera camera, uint framebuffer, PixelRect window, PixelRect view)
    {
        Clear(framebuffer, camera.Background);
        flat.Begin(framebuffer, window);
        for (var i = 0; i < camera.Backdrop.Count; i++)
            flat.DrawBackdrop(camera.Backdrop[i], window, view);
        gl.Flush();
    }

    SceneBuffer DrawScene(PixelRect size)
    {
        var buffer = sceneBuffers[(size.Width, size.Height)];
        Clear(buffer.Framebuffer, Color.Clear, ClearBufferMask.DepthBufferBit);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Flush();
        scene.Draw(queue);
        return buffer;
    }

    // Made with the first look drawn ahead. A kept view clears only the parts that it draws again, which a software driver does by
    // drawing, with code that it builds the first time: that happens here too, rather than in the first frame that keeps a part.
    SceneBuffer UnseenScene()
    {
        if (unseenScene is not null)
            return unseenScene;
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var bound);
        unseenScene = new SceneBuffer(gl, 2, 2, samples);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        Clear(unseenScene.Framebuffer, Color.Clear, ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);

        // So is the code that lays the still items' samples under a redrawn part, for a buffer whose sides are not powers of two.
        using (var still = new SceneBuffer(gl, 3, 3, samples))
            flat.Prepare(still, unseenScene);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
        return unseenScene;
    }

    void Clear(uint framebuffer, Color color, ClearBufferMask also = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | also);
    }

    void ReadBack(RenderTexture target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textures[target].Framebuffer);
        gl.ReadPixels<Color32>(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, target.Pixels);
    }
}
