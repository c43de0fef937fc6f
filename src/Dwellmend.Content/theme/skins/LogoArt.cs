/*
 * Paints the logo in layers: first the emblem, then widening outlines of the name from the
 * broadest to the narrowest, then the shaded letters. Draw does this through two local functions
 * that share its canvas and font: Letters repeats the name for one outline, and Letter places a
 * single character on the arch. Prepare asks for the emblem at the same size as Draw does.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>The game's name on a gentle arch, under a half-painted house between two tools.</summary>
public static class LogoArt
{
    const string Name = "Dwellmend";
    const string Emblem = "emblem.svg";
    const int FirstGoldLetter = 5;
    const float Baseline = 462;
    const float ArchRadius = 2600;

    /// <summary>
    /// Must stay above Sprite: static fields are set in textual order, and Sprite would otherwise
    /// receive a zero size.
    /// </summary>
    static readonly Vector2 Size = new(900, 560);

    public static readonly Sprite Sprite = Sprite.Scalable("Logo", Size, Draw);

    /// <summary>Reads the emblem ahead, for the loading screen.</summary>
    public static void Prepare() => Icons.Prepare(Emblem, Size);

    static void Draw(SKCanvas canvas)
    {
        Icons.Svg(Emblem, Size).Drawing!(canvas, new(Size.X, Size.Y));
        using var file = Assets.Open("fonts/Nunito-Black.ttf");
        using var typeface = SKTypeface.FromStream(file);
        using var font = new SKFont(typeface, 146) { Hinting = SKFontHinting.None, Subpixel = true };

        // Each layer leaves a rim of the one beneath: a stroke of 62 reaches 31 beyond the letter
        // and one of 42 only 21, so 10 units of ink stay visible. The copies with a larger down
        // form the lower lip.
        Letters(Theme.Ink, stroke: 62, down: 16);
        Letters(Theme.Ink, stroke: 62, down: 0);
        Letters(Role.Violet.Lip, stroke: 44, down: 9);
        Letters(Role.Violet.Bottom, stroke: 42, down: 0);
        Letters(Theme.Ink, stroke: 15, down: 7);
        Letters(Theme.Ink, stroke: 14, down: 0);
        for (var i = 0; i < Name.Length; i++)
        {
            var role = i < FirstGoldLetter ? Role.Cream : Role.Gold;
            SKColor[] shades = [Color.Lerp(role.Top, Color.White, 0.3f).ToSkia(), role.Bottom.ToSkia()];
            // The gradient follows the canvas as Letter moves it, so 0 is each letter's own
            // baseline and -90 lies above it.
            using var shader = SKShader.CreateLinearGradient(new(0, -90), new(0, 0), shades, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            Letter(i, 0, paint);
        }

        // A stroke of 62 is drawn at 62, 37.2, 22.3 and 13.4, one of 14 only once, and one of 10
        // or less not at all.
        void Letters(Color color, float stroke, float down)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeWidth = stroke };
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
            // A stroke wider than the hole of a letter leaves a gap in it, which a thinner one closes.
            for (; paint.StrokeWidth > 10; paint.StrokeWidth *= 0.6f)
            {
                for (var i = 0; i < Name.Length; i++)
                    Letter(i, down, paint);
            }
        }

        void Letter(int index, float down, SKPaint paint)
        {
            var letter = Name[index].ToString();
            // The signed distance from the middle of the name to the middle of this letter,
            // negative in the left half. Divided by the radius it is the angle in radians: 260
            // gives 0.1, about a centre 2600 below the baseline, so outer letters lean outwards
            // and sit lower.
            var along = font.MeasureText(Name[..index]) + (font.MeasureText(letter) - font.MeasureText(Name)) / 2;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Size.X / 2, Baseline + down);
            canvas.RotateRadians(along / ArchRadius, 0, ArchRadius);
            canvas.DrawText(letter, 0, 0, SKTextAlign.Center, font, paint);
        }
    }
}
