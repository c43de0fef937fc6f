namespace Dwellmend.Engine;

/// <summary>An sRGB colour with straight alpha. Channels are 0..1 as a rule, but may go outside for a tint.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => ((Color)Color32.Hex(rgb)).WithAlpha(alpha);

    public static Color Grey(float level) => new(level, level, level);
    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>The blend of two colours, with the fraction clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float fraction) => from + (to - from) * Maths.Clamp01(fraction);

    public readonly Vector4 ToVector4() => new(R, G, B, A);
    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above; the alpha stays.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());
    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());
    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);
}
