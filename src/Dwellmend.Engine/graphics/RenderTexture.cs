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
}
