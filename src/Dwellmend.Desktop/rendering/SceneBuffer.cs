using Silk.NET.OpenGL;

namespace Dwellmend.Desktop;

/// <summary>The anti-aliased colour and depth buffers that a 3D view is drawn into.</summary>
sealed class SceneBuffer : GpuResource
{
    const TextureTarget Target = TextureTarget.Texture2DMultisample;

    readonly GL gl;
    readonly uint color;
    readonly uint depth;

    public SceneBuffer(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        // The depth is a texture too, so that a part of one buffer can be drawn into another sample for sample, depth and all.
        (color, depth, Framebuffer) = (gl.GenTexture(), gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(Target, color);
        gl.TexImage2DMultisample(Target, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        gl.BindTexture(Target, depth);
        gl.TexImage2DMultisample(Target, (uint)samples, InternalFormat.DepthComponent24, (uint)width, (uint)height, true);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, color, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, depth, 0);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is var status and not GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver refuses a {width}×{height} view: {status}.");
    }

    public uint Framebuffer { get; }

    public void BindColor()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Target, color);
    }

    /// <summary>Binds the colour to the first texture unit and the depth to the second.</summary>
    public void BindColorAndDepth()
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(Target, depth);
        BindColor();
    }

    public override void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(depth);
        gl.DeleteTexture(color);
    }
}
