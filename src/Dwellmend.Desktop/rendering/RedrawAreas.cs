namespace Dwellmend.Desktop;

/// <summary>
/// The parts of a kept picture to draw again, as a few rectangles: those that overlap or lie close are joined when one pass over
/// both costs less than two, and the nearest are joined while there are too many.
/// </summary>
sealed class RedrawAreas
{
    // Apart, changed areas are drawn in passes of their own, up to this many; a pass costs about as much as this many pixels, as a
    // software driver works out the vertices of every item that reaches it again.
    const int MaxPasses = 6;
    const float PixelsPerPass = 128 * 64;

    readonly List<Rect> areas = [];

    public int Count => areas.Count;

    public Rect this[int index] => areas[index];

    public void Clear() => areas.Clear();

    /// <summary>Adds an area, joined to the first that it overlaps or that it lies so close to that one pass costs less than two.</summary>
    public void Include(Rect area)
    {
        if (area.IsEmpty)
            return;
        for (var i = 0; i < areas.Count; i++)
        {
            if (CheaperJoined(areas[i], area))
            {
                areas[i] = Joined(areas[i], area);
                return;
            }
        }
        areas.Add(area);
    }

    /// <summary>Joins the areas that have come to overlap or lie close, and then the nearest while there are too many.</summary>
    public void Gather()
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var a = 0; a < areas.Count; a++)
            {
                for (var b = areas.Count - 1; b > a; b--)
                {
                    if (!CheaperJoined(areas[a], areas[b]))
                        continue;
                    (areas[a], joined) = (Joined(areas[a], areas[b]), true);
                    areas.RemoveAt(b);
                }
            }
        }

        while (areas.Count > MaxPasses)
        {
            var (best, bestA, bestB) = (float.MaxValue, 0, 1);
            for (var a = 0; a < areas.Count; a++)
            {
                for (var b = a + 1; b < areas.Count; b++)
                {
                    var growth = PixelsIn(Joined(areas[a], areas[b])) - PixelsIn(areas[a]) - PixelsIn(areas[b]);
                    if (growth < best)
                        (best, bestA, bestB) = (growth, a, b);
                }
            }
            areas[bestA] = Joined(areas[bestA], areas[bestB]);
            areas.RemoveAt(bestB);
        }
    }

    /// <summary>
    /// Cuts the areas that overlap into pieces that do not, of the same pixels: for passes that lay something over what is there,
    /// which a pixel of two areas would have laid twice.
    /// </summary>
    public void Separate()
    {
        for (var a = 0; a < areas.Count; a++)
        {
            for (var b = a + 1; b < areas.Count; b++)
            {
                var (kept, cut) = (areas[a], areas[b]);
                if (!kept.Overlaps(cut))
                    continue;

                // The rows of the cut one above and below the kept one, then its columns on either side within the kept one's
                // rows.
                areas.RemoveAt(b--);
                var (top, bottom) = (MathF.Max(cut.Y, kept.Y), MathF.Min(cut.Max.Y, kept.Max.Y));
                AddPiece(cut.X, cut.Y, cut.Max.X, top);
                AddPiece(cut.X, bottom, cut.Max.X, cut.Max.Y);
                AddPiece(cut.X, top, kept.X, bottom);
                AddPiece(kept.Max.X, top, cut.Max.X, bottom);
            }
        }
    }

    void AddPiece(float x, float y, float endX, float endY)
    {
        if (endX > x && endY > y)
            areas.Add(Rect.Between(new(x, y), new(endX, endY)));
    }

    static bool CheaperJoined(Rect a, Rect b) => PixelsIn(Joined(a, b)) <= PixelsIn(a) + PixelsIn(b) + PixelsPerPass;

    static Rect Joined(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float PixelsIn(Rect area) => area.Width * area.Height;
}
