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
        (color, depth, Framebuffer) = (gl.GenTexture(), gl.GenRenderbuffer(), gl.GenFramebuffer());
        gl.BindTexture(Target, color);
        gl.TexImage2DMultisample(Target, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, color, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is var status and not GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver refuses a {width}×{height} view: {status}.");
    }

    public uint Framebuffer { get; }

    public void BindColor()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Target, color);
    }

    public override void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(color);
    }
}
