/*
 * Draws a half dial with four coloured stretches and builds the widget that shows it with its
 * labels and needle. The Stretches table feeds both the arcs and the labels, so a changed boundary
 * moves the two together. Build hands out a MultiplyElement that knows the needle's transform, and
 * the caller starts, stops and reads the gauge through it.
 */
using SkiaSharp;
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The half dial of the sold popup's multiplier, its coloured stretches and the needle that swings over them.</summary>
public static class MultiplierGauge
{
    const float Width = 460;
    const float Height = 250;
    /// <summary>
    /// The outer edge of the coloured band, which reaches inwards from here by Band, to 137.
    /// </summary>
    const float Radius = 215;
    const float Band = 78;

    // The stretches as the rules lay them out: degrees anticlockwise from straight up, and the multiplier of each.
    static readonly (float From, float To, int Times, Role Role)[] Stretches =
    [
        (105, 56, 2, Role.Blue),
        (56, -38, 3, Role.Green),
        (-38, -81, 4, Role.Violet),
        (-81, -105, 5, Role.Gold),
    ];

    static readonly Sprite Dial = new(new Vector2(Width, Height), (canvas, size) =>
    {
        // All that follows is in units of 460 by 250, whatever size the sprite is drawn at.
        canvas.Scale(size.Width / Width, size.Height / Height);
        var centre = new SKPoint(Width / 2, Height - 16);
        // A stroke is centred on its path, so the path is drawn in by half the band: its radius is
        // 215 - 39 = 176, and the band covers 137 to 215.
        var ring = new SKRect(centre.X - Radius + Band / 2, centre.Y - Radius + Band / 2,
            centre.X + Radius - Band / 2, centre.Y + Radius - Band / 2);
        // Twelve wider than the band and drawn first, so 6 units of ink show on either side, and
        // the round caps close the ends.
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Band + 12,
            Color = Theme.Ink.ToSkia(),
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawArc(ring, -90 - 105, 210, false, edge);
        foreach (var (from, to, _, role) in Stretches)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = Band,
                Color = role.Bottom.ToSkia(),
            };
            // Skia counts degrees clockwise from the right, so straight up is -90 and the table's
            // angles change sign. The first stretch, 105 to 56, starts at -195 and sweeps 49,
            // ending at -146, where the next one starts.
            canvas.DrawArc(ring, -90 - from, from - to, false, paint);
            // The same paint is reused for a thin light streak near the band's inner edge, so the
            // broad stroke has to be drawn before this change.
            paint.StrokeWidth = Band * 0.28f;
            paint.Color = role.Top.ToSkia();
            canvas.DrawArc(ring with
            {
                Left = ring.Left + Band * 0.3f,
                Top = ring.Top + Band * 0.3f,
                Right = ring.Right - Band * 0.3f,
                Bottom = ring.Bottom - Band * 0.3f
            }, -90 - from, from - to, false, paint);
        }
    })
    { Name = "Multiplier dial" };

    static readonly Sprite Needle = new(new Vector2(60, 200), (canvas, size) =>
    {
        canvas.Scale(size.Width / 60, size.Height / 200);
        canvas.Polygon(Theme.Ink, new(30, -2), new(53, 178), new(7, 178));
        canvas.Polygon(Color.White, new(30, 8), new(45, 174), new(15, 174));
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Ink.ToSkia() };
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(30, 172, 24, paint);
        paint.Color = Role.Red.Bottom.ToSkia();
        canvas.DrawCircle(30, 172, 16, paint);
    })
    { Name = "Needle" };

    public static SceneObject Build(out MultiplyElement gauge)
    {
        var needle = Picture(Needle, 60, 200).Named("Needle").At(Anchor.Bottom, 0, -8);
        // The hub is drawn at 172 of 200 from the top, which is 28 or 0.14 of the height from the
        // bottom, so the needle turns about its hub.
        needle.Rect.Pivot = new(0.5f, 0.14f);
        var dial = Box(Width, Height, Picture(Dial, Width, Height).Stretched());
        foreach (var (from, to, times, role) in Stretches)
        {
            // The label goes to the middle of its stretch. Angles grow anticlockwise, so the sine
            // is negated: x2 has its middle at 80.5 degrees and lands about 174 left of the
            // centre.
            var (sin, cos) = MathF.SinCos((from + to) / 2 * Maths.DegreesToRadians);
            var reach = Radius - Band / 2;
            dial.With(Text(TextLook.Heavy(40).On(role), $"x{times}").CenteredAt(Anchor.Bottom, -sin * reach, cos * reach - 16));
        }
        dial.With(needle);
        gauge = new MultiplyElement { Gauge = needle.Transform };
        return dial.Named("Multiplier gauge").Having(gauge);
    }
}
