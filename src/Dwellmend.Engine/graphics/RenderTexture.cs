namespace Dwellmend.Engine;

/// <summary>
/// A texture that a camera draws into. An enabled camera refreshes it on screen every frame;
/// <see cref="Camera.Render"/> also brings the picture into its pixels.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height)
    {
        Premultiplied = true;
    }

    /// <summary>One that brings its pictures into <paramref name="pixels"/>, without a copy.</summary>
    public RenderTexture(int width, int height, Color32[] pixels) : base(width, height, pixels)
    {
        Premultiplied = true;
    }
}
