using Silk.NET.OpenGL;
using Texture = Dwellmend.Engine.Texture;

namespace Dwellmend.Desktop;

/// <summary>The graphics card's copy of a texture.</summary>
sealed unsafe class GpuTexture(GL gl, Texture source) : GpuResource
{
    const TextureTarget Target = TextureTarget.Texture2D;

    // Transparent black, for as many rows of a clear texture at a time as fit.
    static readonly Color32[] Clear = new Color32[1 << 16];

    readonly uint handle = gl.GenTexture();
    MipChain.LevelAction? uploadLevel;
    TextureWrap? wrap;
    uint framebuffer;

    public override bool IsAbandoned => source.IsDisposed;
    public override bool IsKept => source.KeptOnCard;

    /// <summary>For drawing into the texture.</summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer != 0)
                return framebuffer;
            Bind(0);
            framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, handle, 0);
            return framebuffer;
        }
    }

    /// <summary>Binds it to a texture unit, after uploading whatever has changed.</summary>
    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, handle);
        var (firstRow, rows) = source.TakeChangedRows();
        if (wrap is null)
        {
            Allocate();
            (firstRow, rows) = (0, source.Height);
        }
        if (wrap != source.Wrap)
            ApplyWrap();
        if (rows > 0)
            Upload(firstRow, rows);
    }

    public override void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    void Allocate()
    {
        // Blending two mip levels doubles the cost of a lookup in software, for a difference that hardly shows. Set before the
        // storage is made: with the default filter, the driver makes room for smaller copies that a plain picture never has.
        var shrinking = source.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);

        var (width, height) = ((uint)source.Width, (uint)source.Height);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    void ApplyWrap()
    {
        wrap = source.Wrap;
        var mode = wrap switch
        {
            TextureWrap.Repeat => GLEnum.Repeat,
            TextureWrap.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.ClampToEdge,
        };
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)mode);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)mode);
    }

    void Upload(int firstRow, int rows)
    {
        // A target that only the card draws into starts as clear as its pixels would be, without a processor copy made for that.
        if (source.IsUntouchedClear && !source.Mipmaps)
        {
            UploadClear(firstRow, rows);
            return;
        }
        fixed (Color32* pixels = &source[0, firstRow])
            gl.TexSubImage2D(Target, 0, 0, firstRow, (uint)source.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (source.Mipmaps)
            MipChain.Make(source.Pixels, source.Width, source.Height, uploadLevel ??= UploadLevel);
        source.Uploaded();
    }

    void UploadClear(int firstRow, int rows)
    {
        var band = Math.Max(Clear.Length / source.Width, 1);
        fixed (Color32* clear = Clear)
        {
            for (var row = firstRow; row < firstRow + rows; row += band)
            {
                var count = (uint)Math.Min(band, firstRow + rows - row);
                gl.TexSubImage2D(Target, 0, 0, row, (uint)source.Width, count, PixelFormat.Rgba, PixelType.UnsignedByte, clear);
            }
        }
    }

    void UploadLevel(int level, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        fixed (Color32* start = pixels)
            gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, start);
    }
}
