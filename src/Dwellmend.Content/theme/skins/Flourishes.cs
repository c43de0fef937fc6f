/*
 * Paints white shapes whose fading lies in their alpha, so that a tint can colour them. Glow and
 * Rays are drawn into textures of fixed size and share the radial fade of FadingOut, while Spinner
 * is a scalable sprite with a strength for each dot.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>White shapes for light and motion, to be tinted.</summary>
public static class Flourishes
{
    const int RayCount = 12;
    const int SpinnerDots = 10;

    public static readonly Sprite Glow = new(Texture.Draw(128, 128, canvas =>
    {
        using var paint = FadingOut(64);
        canvas.DrawCircle(64, 64, 64, paint);
    }));

    public static readonly Sprite Rays = new(Texture.Draw(512, 512, canvas =>
    {
        using var paint = FadingOut(256);
        // With 12 rays one starts every 30 degrees and spans about 14.2, which leaves slightly
        // wider gaps.
        for (var i = 0; i < RayCount; i++)
            canvas.DrawArc(SKRect.Create(512, 512), i * 360f / RayCount, 170f / RayCount, true, paint);
    }));

    public static readonly Sprite Spinner = Sprite.Scalable(nameof(Spinner), new(100), canvas =>
    {
        for (var i = 1; i <= SpinnerDots; i++)
        {
            var strength = (float)i / SpinnerDots;
            var color = Color.White.WithAlpha(0.25f + 0.75f * strength);
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
            // The turns add up, 36 degrees a pass, so the last and strongest dot ends at the top.
            canvas.RotateDegrees(360f / SpinnerDots, 50, 50);
            canvas.DrawCircle(50, 12, 4.5f + 6 * strength, paint);
        }
    });

    /// <summary>
    /// The fade is centred at (radius, radius), so the canvas must be a square of twice the radius.
    /// </summary>
    static SKPaint FadingOut(float radius)
    {
        var white = SKColors.White;
        SKColor[] fade = [white, white.WithAlpha(190), white.WithAlpha(50), white.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(
            new(radius, radius), radius, fade, [0, 0.45f, 0.78f, 1], SKShaderTileMode.Clamp);
        return new() { IsAntialias = true, Shader = shader };
    }
}
