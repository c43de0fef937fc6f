using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>Draws a render queue into the bound framebuffer, with premultiplied alpha as the result.</summary>
sealed class ScenePass(GL gl, GpuCache<Texture, GpuTexture> textures, GpuCache<Mesh, GpuMesh> meshes)
{
    readonly Dictionary<SurfaceVariant, SurfaceProgram?> programs = [];

    readonly List<SubMesh> stretches = [];

    // A software driver starts to rasterise only what it has been handed: once this many triangles of a small part of the view
    // wait, they go to its threads, which fill them in while this one works out the vertices of the items after them. Each handing
    // over costs the driver a pass of its own, so the next waits for twice as many; and a large part, which keeps the threads busy
    // enough as it is, is handed over whole.
    const int FirstHandover = 1024;
    const float MostOfViewHandedOver = 0.25f;

    /// <param name="drawn">Which of the items to draw, by place in the queue; all of them when null.</param>
    /// <param name="within">
    /// The part of the view, in clip coordinates, that the scissor leaves open: of a large item, only the stretches that reach it
    /// are drawn. The whole view when null.
    /// </param>
    public void Draw(RenderQueue queue, List<bool>? drawn = null, Rect? within = null)
    {
        var view = ViewOf(queue.Camera);

        // A new flat brings a dozen large textures at once; side by side they are ready in the time of the slowest.
        for (var i = 0; i < queue.Count; i++)
            queue[i].Material.PrepareTextures();

        GpuMesh.SetDefaults(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -2);
        var small = within is { } part && part.Width * part.Height < MostOfViewHandedOver * 4;
        var (waiting, handover) = (0, small ? FirstHandover : int.MaxValue);
        for (var i = 0; i < queue.Count; i++)
        {
            if (drawn is not null && !drawn[i])
                continue;
            stretches.Clear();
            if (within is { } area)
                queue.StretchesWithin(i, area, stretches);
            else
                stretches.Add(queue[i].Part);
            if (stretches.Count == 0)
                continue;
            Draw(queue[i], view);
            foreach (var stretch in stretches)
                waiting += stretch.Count / 3;
            if (waiting >= handover)
            {
                gl.Flush();
                (waiting, handover) = (0, handover * 2);
            }
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Writes down, item by item, all that decides what the queue draws.</summary>
    public void Describe(RenderQueue queue, FrameRecord record)
    {
        var view = ViewOf(queue.Camera);
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            var variant = SurfaceVariant.For(item);
            var program = ProgramFor(variant);
            var (uniformStart, textureStart) = (record.Uniforms.Count, record.Textures.Count);
            program?.Describe(item, view, record.Uniforms, record.Textures);
            var material = item.Material;
            var switches = (material.IgnoreDepth ? 1 : 0) | (material.DoubleSided ? 2 : 0) | (material.Decal ? 4 : 0)
                | (item.World.GetDeterminant() < 0 ? 8 : 0) | ((int)item.Blend << 4);
            record.Items.Add(new ItemState(
                program, MeshState.Of(item.Mesh), item.Part, switches,
                (uniformStart, record.Uniforms.Count - uniformStart), (textureStart, record.Textures.Count - textureStart)));
        }
    }

    /// <summary>Marks the queue's meshes and the record's textures as in use, drawn this time or not.</summary>
    public void KeepResources(RenderQueue queue, FrameRecord record)
    {
        for (var i = 0; i < queue.Count; i++)
            _ = meshes[queue[i].Mesh];
        foreach (var used in record.Textures)
            _ = textures[used.Texture];
    }

    /// <summary>
    /// Builds the shader that such an item will need, before the first frame that draws one. A software driver also builds code of
    /// its own for each shader, blend and target the first time that it draws them, which holds that frame up by a tenth of a
    /// second; so the item's first triangle is drawn once now, into a target of the scene's kind that nobody sees.
    /// </summary>
    public void Prepare(Mesh mesh, Material material, BlendMode blend, uint unseen)
    {
        var part = new SubMesh(0, Math.Min(mesh.Indices.Length / 3 * 3, 3));
        var item = new DrawItem(mesh, part, material, Matrix4x4.Identity, material.Tint, blend);
        if (ProgramFor(SurfaceVariant.For(item)) is null || part.Count == 0)
            return;

        gl.GetInteger(GetPName.DrawFramebufferBinding, out var bound);
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, unseen);
        gl.Viewport(0, 0, 1, 1);
        GpuMesh.SetDefaults(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -2);
        stretches.Clear();
        stretches.Add(part);
        Draw(item, new ViewUniforms(Matrix4x4.Identity, new Vector4(0, 0, -1, 0)));
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
    }

    static ViewUniforms ViewOf(Camera camera)
    {
        var projection = camera.ProjectionMatrix;

        // The point that all lines of sight meet in, which moves off to infinity as the projection turns orthographic.
        var eye = new Vector4(camera.Transform.Position * projection.M34 - camera.Transform.Forward * projection.M44, projection.M34);
        return new ViewUniforms(camera.ViewProjection, eye);
    }

    void Draw(in DrawItem item, in ViewUniforms view)
    {
        if (ProgramFor(SurfaceVariant.For(item)) is not { } program)
            return;

        program.Use(item, view, textures);
        var mesh = meshes[item.Mesh];
        mesh.Bind();

        Switch(EnableCap.DepthTest, !item.Material.IgnoreDepth);
        Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        Switch(EnableCap.PolygonOffsetFill, item.Material.Decal);
        Switch(EnableCap.Blend, item.Blend != BlendMode.Opaque);
        gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(item.Blend is BlendMode.Opaque or BlendMode.Ghost);
        if (item.Blend == BlendMode.Additive)
            gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else
            gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);

        if (item.Blend == BlendMode.Ghost)
        {
            // Depth alone first, so that the faces behind the nearest ones stay hidden.
            gl.ColorMask(false, false, false, false);
            DrawStretches(mesh);
            gl.ColorMask(true, true, true, true);
        }
        DrawStretches(mesh);
    }

    void DrawStretches(GpuMesh mesh)
    {
        foreach (var stretch in stretches)
            mesh.Draw(stretch);
    }

    // A shader that the driver rejects is reported once and costs its own surfaces, not the whole picture.
    SurfaceProgram? ProgramFor(SurfaceVariant variant)
    {
        if (programs.TryGetValue(variant, out var program))
            return program;
        try
        {
            program = new SurfaceProgram(gl, variant);
        }
        catch (InvalidOperationException exception)
        {
            Log.Error(exception.Message);
        }
        return programs[variant] = program;
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
