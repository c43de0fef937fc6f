/*
 * Extends SKCanvas with filled, stroked and blurred rounded rectangles and a polygon, which
 * callers layer from back to front. Each stroke builds its own paint and native helpers and
 * disposes them once it has drawn, so nothing carries over to the next call and a later stroke
 * simply covers an earlier one. The rounded shapes pass through Rounded, which makes their radius
 * fit the box.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>The few strokes that the theme's shapes are painted with.</summary>
public static class Brushwork
{
    extension(SKCanvas canvas)
    {
        public void Slab(SKRect box, float radius, Color color) => canvas.Slab(box, radius, color, color);

        /// <summary>A rounded rectangle shaded from top to bottom.</summary>
        public void Slab(SKRect box, float radius, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(Rounded(box, radius), paint);
        }

        /// <summary>A line just inside the edge of a rounded rectangle.</summary>
        public void Rim(SKRect box, float radius, float width, Color color)
        {
            // A stroke straddles its path, so box and radius shrink by half the width: at width 8
            // and radius 44 the path runs 4 inside with radius 40, and the line's outer edge meets
            // the box.
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color.ToSkia() };
            canvas.DrawRoundRect(Rounded(box.Inset(width / 2), radius - width / 2), paint);
        }

        public void Haze(SKRect box, float radius, float sigma, Color color)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
            using var paint = new SKPaint { MaskFilter = blur, Color = color.ToSkia() };
            canvas.DrawRoundRect(Rounded(box, radius), paint);
        }

        public void Shadow(SKRect box, float radius) =>
            canvas.Haze(new(box.Left, box.Top + 10, box.Right, box.Bottom + 10), radius, 12, Theme.Dim.WithAlpha(0.26f));

        /// <summary>A filled outline whose corners are slightly rounded.</summary>
        public void Polygon(Color color, params SKPoint[] corners)
        {
            using var path = new SKPathBuilder();
            path.AddPoly(corners);
            using var shape = path.Detach();
            using var rounding = SKPathEffect.CreateCorner(7);
            using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), PathEffect = rounding };
            canvas.DrawPath(shape, paint);
        }
    }

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    /// <summary>
    /// Half the shorter side caps the radius, so 1000 on a 300 by 80 box becomes 40, a pill. The
    /// floor of 0 catches callers whose subtraction went negative.
    /// </summary>
    public static SKRoundRect Rounded(SKRect box, float radius) =>
        new(box, Math.Max(Math.Min(radius, Math.Min(box.Width, box.Height) / 2), 0));
}
