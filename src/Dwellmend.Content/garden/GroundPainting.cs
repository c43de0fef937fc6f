namespace Dwellmend.Content;

/// <summary>Paints a garden's ground under its seed and its new lawn, and keeps both off the ground that is to stay bare.</summary>
/// <param name="garden">The garden itself, in whose units <paramref name="bare"/> is given.</param>
sealed class GroundPainting(Texture ground, Transform garden, IReadOnlyList<Rect> bare)
{
    const float SoilRadius = 0.55f;
    const float SwardRadius = 0.95f;

    /// <summary>How far the blades of a part of a patch reach beyond its middle.</summary>
    const float PartReach = 0.35f;

    static readonly Color RakedSoil = Color.Hex(0x6E4E33);

    // Each byte of a channel as a fraction of full.
    static readonly float[] Channels = [.. Enumerable.Range(0, 256).Select(level => level / 255f)];

    public Texture Ground => ground;
    public Transform Garden => garden;

    public bool IsBare(Vector3 local, float margin = 0)
    {
        var point = GroundPlane.Of(local);
        for (int i = 0; i < bare.Count; i++)
        {
            if (bare[i].Grown(margin).Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>Rakes the soil under a patch of seed.</summary>
    /// <returns>Whether the picture changed; if so, the changed pixels are marked on it.</returns>
    public bool Sown(SeedBehaviour seed)
    {
        HideOnBare(seed.Seeds, margin: 0);
        return Stamp(seed.Transform.Position, SoilRadius, RakedSoil, 0.55f);
    }

    /// <summary>Greens the ground under a patch of new lawn.</summary>
    /// <returns>Whether the picture changed; if so, the changed pixels are marked on it.</returns>
    public bool Green(LawnBehaviour lawn, Color colour)
    {
        HideOnBare(lawn.Grasses, PartReach);
        return Stamp(lawn.Transform.Position, SwardRadius, colour.Shade(0.82f).Mix(Palette.DarkLawn, 0.3f), 0.9f);
    }

    void HideOnBare(IReadOnlyList<MeshRenderer> renderers, float margin)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (IsBare(garden.InverseTransformPoint(renderers[i].Transform.Position), margin))
                renderers[i].Enabled = false;
        }
    }

    // A soft disc on the ground's picture, strongest in its middle.
    bool Stamp(Vector3 world, float radius, Color colour, float strength)
    {
        var local = garden.InverseTransformPoint(world);
        if (IsBare(local))
            return false;
        var centre = RoomFaces.FloorUv(local) * new Vector2(ground.Width, ground.Height);
        var (left, bottom, right, top) = Disc(ground, centre, radius / Room.Size * ground.Width, colour, strength);

        // Only the disc's box is drawn again: a garden that sows or greens in every frame would otherwise redraw its whole ground.
        ground.MarkChanged(bottom, top - bottom, left, right - left);
        return true;
    }

    /// <summary>Blends a soft disc of this many pixels' radius into the picture.</summary>
    /// <returns>The box of the pixels that it may have changed, its ends exclusive.</returns>
    static (int Left, int Bottom, int Right, int Top) Disc(
        Texture ground, Vector2 centre, float pixels, Color colour, float strength)
    {
        var (width, height) = (ground.Width, ground.Height);
        int left = Math.Max((int)(centre.X - pixels), 0), right = Math.Min((int)(centre.X + pixels) + 1, width);
        int bottom = Math.Max((int)(centre.Y - pixels), 0), top = Math.Min((int)(centre.Y + pixels) + 1, height);
        var picture = ground.Pixels;
        for (int y = bottom; y < top; y++)
        {
            // The box's corners lie outside the disc, where the blend comes to nothing: each row is walked only across its chord,
            // widened by a pixel so that no pixel that the disc touches is left out by rounding.
            float rise = y + 0.5f - centre.Y;
            float chord = MathF.Sqrt(MathF.Max(pixels * pixels - rise * rise, 0)) + 1;
            int from = Math.Max((int)MathF.Floor(centre.X - 0.5f - chord), left);
            int to = Math.Min((int)(centre.X - 0.5f + chord) + 1, right);
            for (int x = from, at = from + y * width; x < to; x++, at++)
            {
                float amount = strength * Maths.SmoothStep(1, 0.35f, Vector2.Distance(new(x + 0.5f, y + 0.5f), centre) / pixels);
                if (amount > 0)
                {
                    // The same channels as the pixel's own conversion gives, looked up rather than divided out.
                    var pixel = picture[at];
                    var was = new Color(Channels[pixel.R], Channels[pixel.G], Channels[pixel.B], Channels[pixel.A]);
                    picture[at] = Color.Lerp(was, colour, amount);
                }
            }
        }
        return (left, bottom, right, top);
    }
}
