namespace Dwellmend.Engine;

/// <summary>White shapes for particles, to be coloured by the effect.</summary>
public static class ParticleShapes
{
    const int Side = 64;

    /// <summary>A crisp dot: drops, crumbs, chips.</summary>
    public static Texture Disc { get; } = Shape(p => Edge(p.Length()));

    /// <summary>A blur: mist, dust, glows.</summary>
    public static Texture Soft { get; } = Shape(p => Maths.SmoothStep(1, 0, p.Length()));

    /// <summary>A four-pointed twinkle.</summary>
    public static Texture Star { get; } = Shape(p =>
        MathF.Max(Edge(MathF.Pow(MathF.Abs(p.X), 0.55f) + MathF.Pow(MathF.Abs(p.Y), 0.55f)), Maths.SmoothStep(0.7f, 0, p.Length()) / 2));

    /// <summary>A thin ring with a glint.</summary>
    public static Texture Bubble { get; } = Shape(p =>
        Edge(p.Length()) * MathF.Max(0.2f + 0.7f * Maths.SmoothStep(0.6f, 0.9f, p.Length()), Edge((p - new Vector2(-0.35f, 0.35f)).Length() * 5)));

    /// <summary>A slip of paper or a clipping.</summary>
    public static Texture Chip { get; } = Shape(p => Edge(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y) * 1.8f)));

    static float Edge(float distance) => Maths.SmoothStep(0.98f, 0.88f, distance);

    static Texture Shape(Func<Vector2, float> alpha) => new(Side, Side, pixels =>
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White.WithAlpha(alpha(new Vector2(i % Side + 0.5f, i / Side + 0.5f) * 2 / Side - Vector2.One));
    })
    { Mipmaps = true };
}
