namespace Dwellmend.Content;

/// <summary>What stands at the foot of a wall while it is repaired. The origin is where the wall meets the floor.</summary>
static class DecoratorsKit
{
    static readonly Vector3 Tin = new(-1.55f, 0.03f, -0.95f);
    static readonly Vector3 Tray = new(0.1f, 0.03f, -1);

    /// <summary>A dust sheet with a tin and a tray on it.</summary>
    public static Model Things { get; } = Model.Of(m =>
    {
        m.Step = 0.25f;
        m.Sheet((u, v) => Palette.Cream.Shade(0.86f + 0.16f * Crease(u, v)), 30, 12, (u, v) =>
            new((u - 0.5f) * (5.4f + 0.5f * v), 0.025f + 0.03f * Crease(u, v), -0.2f - v * (1.9f + 0.12f * MathF.Sin(u * 11))));
        m.Lathe(Palette.Steel, Tin, [(0, 0), (0.4f, 0), (0.43f, 0.05f), (0.43f, 0.76f), (0.38f, 0.76f), (0.38f, 0.6f), (0, 0.6f)], sides: 22);
        m.Torus(Palette.Steel, Tin + new Vector3(0, 0.77f, 0), 0.415f, 0.04f, 22);
        m.Tube(Palette.Charcoal, [Tin + new Vector3(-0.45f, 0.62f, 0), Tin + new Vector3(-0.36f, 0.4f, -0.34f), Tin + new Vector3(0, 0.3f, -0.49f),
            Tin + new Vector3(0.36f, 0.4f, -0.34f), Tin + new Vector3(0.45f, 0.62f, 0)], 0.018f);

        using var tray = m.At(Tray, yaw: -8);
        foreach (var _ in m.Corners())
        {
            m.Block(Palette.Coral, new(0.38f, 0, 0.44f), new(0.84f, 0.24f, 0.08f), 0.03f);
            m.Block(Palette.Coral, new(0.76f, 0, 0.22f), new(0.08f, 0.24f, 0.5f), 0.03f);
        }
        m.Block(Palette.Coral.Shade(0.85f), new(0.48f, 0, 0), new(0.55f, 0.18f, 0.84f), 0.02f);
        for (int rib = 0; rib < 4; rib++)
            m.Rod(Palette.Coral, new(0.27f + rib * 0.12f, 0.19f, -0.38f), new(0.27f + rib * 0.12f, 0.19f, 0.38f), 0.025f, sides: 6);

        static float Crease(float u, float v) => Noise.Fractal(u * 6 + v * 2, v * 2.5f, octaves: 2);
    });

    /// <summary>The paint in them and the drops beside them, white so that a tint can colour it.</summary>
    public static Model Paint { get; } = Model.Of(m =>
    {
        m.Cylinder(Color.White, Tin + new Vector3(0, 0.62f, 0), 0.385f, 0.09f, bevel: 0.005f, sides: 22);
        m.Cylinder(Color.White, Tin + new Vector3(0, 0.2f, 0), 0.438f, 0.36f, bevel: 0.005f, sides: 22);
        for (int drop = 0; drop < 8; drop++)
            m.Patch(Color.White, new(m.Dice.Range(-1.1f, 1.7f), 0.065f, m.Dice.Range(-1.9f, -1.55f)), Outline.Blob(m.Dice.Range(0.04f, 0.1f), drop, 10));
        using var tray = m.At(Tray, yaw: -8);
        m.Block(Color.White, new(-0.26f, 0, 0), new(0.95f, 0.2f, 0.82f), 0.01f);
    }, Footing.Unshaded);
}
