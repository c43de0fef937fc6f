namespace Dwellmend.Engine;

/// <summary>
/// A picture behind the scene. It is scaled to its band of the view's height and centred, and runs on to the sides of a wide
/// window as its texture wraps. Every layer costs fill rate: keep all but the first to a narrow band.
/// </summary>
public sealed class BackdropLayer(Texture texture)
{
    public Texture Texture { get; set; } = texture;
    public Color Tint { get; set; } = Color.White;

    /// <summary>The band's edges, from 0 at the bottom of the view to 1 at the top.</summary>
    public float Bottom { get; init; }

    public float Top { get; init; } = 1;

    /// <summary>Texture widths per second to the right.</summary>
    public float Drift { get; init; }
}
