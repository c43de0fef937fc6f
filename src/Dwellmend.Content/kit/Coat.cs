namespace Dwellmend.Content;

/// <summary>What a shape is coloured with: a plain colour (0xRRGGBB will do), or one that varies over the shape.</summary>
public readonly struct Coat
{
    readonly Color plain;
    readonly Func<Vector3, Color>? pattern;

    Coat(Color plain, Func<Vector3, Color>? pattern)
    {
        this.plain = plain;
        this.pattern = pattern;
    }

    public static implicit operator Coat(Color colour) => new(colour, null);

    public static implicit operator Coat(int rgb) => new(Color.Hex((uint)rgb), null);

    /// <summary>A colour for each point, given in the coordinates that the shape is described in.</summary>
    public static Coat Of(Func<Vector3, Color> pattern) => new(default, pattern);

    /// <summary>Fades from one colour at height <paramref name="from"/> to another at height <paramref name="to"/>.</summary>
    public static Coat Rising(Coat low, Coat high, float from, float to) =>
        Of(p => low.At(p).Mix(high.At(p), (p.Y - from) / (to - from)));

    /// <summary>Soft blotches of a second colour, for wear, stone and foliage.</summary>
    public static Coat Mottled(Coat ground, Coat blotch, float frequency = 1.5f) =>
        Of(p => ground.At(p).Mix(blotch.At(p), Maths.SmoothStep(0.4f, 0.7f, Noise.Fractal(p * frequency))));

    public Color At(Vector3 point) => pattern?.Invoke(point) ?? plain;
}
