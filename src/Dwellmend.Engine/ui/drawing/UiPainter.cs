namespace Dwellmend.Engine;

/// <summary>Adds one graphic's shapes, given in its own space, to the draw list.</summary>
readonly record struct UiPainter(DrawList List, Matrix3x2 ToView, Rect Clip, Color Tint, bool Grey)
{
    const int CornerSteps = 10;

    public static Rect WholeTexture => new(0, 0, 1, 1);

    /// <summary>May be moved by less than a pixel, to land texels on pixels.</summary>
    public bool AtRest { get; init; }

    /// <summary>Shifted so that the point lies on a pixel's corner, which keeps cached art as crisp as it was drawn.</summary>
    public UiPainter SnappedTo(Vector2 point)
    {
        if (!AtRest)
            return this;
        var onView = Vector2.Transform(point, ToView);
        return this with { ToView = ToView * Matrix3x2.CreateTranslation(Vector2.Round(onView) - onView) };
    }

    public void Quad(Texture texture, Rect area, Rect uv)
    {
        var (low, high) = (Vertex(area.Min, area, uv), Vertex(area.Max, area, uv));
        List.Add(texture, Clip, low, Vertex(new(area.Max.X, area.Y), area, uv), high);
        List.Add(texture, Clip, low, high, Vertex(new(area.X, area.Max.Y), area, uv));
    }

    /// <summary>The part of a quad that lies within a window.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Rect window)
    {
        var part = area.Intersection(window);
        if (!part.IsEmpty)
            Quad(texture, part, Rect.Between(UvAt(part.Min, area, uv), UvAt(part.Max, area, uv)));
    }

    /// <summary>The part of a quad that a clock hand has swept after the given fraction of a turn from twelve.</summary>
    public void Sector(Texture texture, Rect area, Rect uv, float turn)
    {
        var centre = Vertex(area.Center, area, uv);
        for (var eighth = 0; eighth < turn * 8; eighth++)
        {
            var (from, to) = (EdgePoint(area, eighth / 8f), EdgePoint(area, Math.Min((eighth + 1) / 8f, turn)));
            List.Add(texture, Clip, centre, Vertex(from, area, uv), Vertex(to, area, uv));
        }
    }

    /// <summary>A quad with round corners, whose edge fades out over one pixel.</summary>
    public void Rounded(Texture texture, Rect area, Rect uv, float radius)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var (centre, faded) = (Vertex(area.Center, area, uv), this with { Tint = Color.Clear });
        var (core, feather) = (area.Size / 2 - new Vector2(radius), 0.5f / Canvas.PixelsPerUnit);
        UiVertex lastInner = default, lastOuter = default;
        for (var i = 0; i <= 4 * (CornerSteps + 1); i++)
        {
            var (corner, step) = Math.DivRem(i, CornerSteps + 1);
            var (sin, cos) = MathF.SinCos((corner + (float)step / CornerSteps) * MathF.PI / 2);
            var hub = area.Center + core * new Vector2(corner is 1 or 2 ? -1 : 1, corner is 2 or 3 ? -1 : 1);
            var inner = Vertex(hub + new Vector2(cos, sin) * (radius - feather), area, uv);
            var outer = faded.Vertex(hub + new Vector2(cos, sin) * (radius + feather), area, uv);
            if (i > 0)
            {
                List.Add(texture, Clip, centre, lastInner, inner);
                List.Add(texture, Clip, lastInner, lastOuter, outer);
                List.Add(texture, Clip, lastInner, outer, inner);
            }
            (lastInner, lastOuter) = (inner, outer);
        }
    }

    static Vector2 EdgePoint(Rect area, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return area.Center + new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) * area.Size / 2;
    }

    static Vector2 UvAt(Vector2 point, Rect area, Rect uv) => uv.Min + (point - area.Min) / area.Size * uv.Size;

    UiVertex Vertex(Vector2 point, Rect area, Rect uv) =>
        new(Vector2.Transform(point, ToView), UvAt(point, area, uv), Tint.Shade(Tint.A));
}
