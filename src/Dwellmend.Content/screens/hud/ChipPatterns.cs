/*
 * Draws two see-through line patterns, wood grain and grass blades, as scalable sprites. Both send
 * SVG path text through Stroke, which gives them the same thin black line.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>Faint drawings that tell a chip of wood or of grass from one of paint, whatever its colour.</summary>
static class ChipPatterns
{
    /// <summary>
    /// Must stay above the sprites, whose initialisers read it.
    /// </summary>
    static readonly Vector2 Size = new(152, 84);

    public static readonly Sprite Grain = Sprite.Scalable(nameof(Grain), Size, canvas =>
    {
        Stroke(canvas, "M10 18Q50 8 84 18T142 16M4 42Q30 34 56 40M112 42Q130 46 148 40M10 66Q44 58 80 68T142 64");
        // The knot fills the gap that the middle grain lines leave between x 56 and 112.
        Stroke(canvas, "M66 42Q84 28 102 42Q84 56 66 42Z");
    });

    public static readonly Sprite Blades = Sprite.Scalable(nameof(Blades), Size, canvas =>
    {
        // Each point is the foot of a tuft's middle blade, with others 7 to either side. From (28,
        // 72) the middle one ends at (30, 36).
        foreach (var (x, y) in ((int, int)[])[(28, 72), (76, 52), (124, 72)])
            Stroke(canvas, $"M{x - 7} {y}q-2-16-11-24M{x} {y}q-2-20 2-36M{x + 7} {y}q3-14 12-22");
    });

    static void Stroke(SKCanvas canvas, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.Black.WithAlpha(44),
        };
        canvas.DrawPath(path, paint);
    }
}
