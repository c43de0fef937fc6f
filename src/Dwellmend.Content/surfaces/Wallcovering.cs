/*
 * Gives the colour of any point on a wall from a pattern and two colours, with no stored state. At
 * picks the pattern; most arms measure the distance to a repeating line or motif with Fold, turn
 * it into coverage with Within, and use that to mix Accent into Ground. Accent is worked out when
 * the record is made, so a with copy that changes only Ground keeps the earlier accent.
 */
using static Dwellmend.Content.Pictures;

namespace Dwellmend.Content;

/// <summary>
/// Plaster has no arm in At and gets the plain ground, as would a new pattern without one.
/// </summary>
public enum WallPattern { Plaster, Stripes, Dots, Trellis, Flowers, Scallops, Gingham, Zigzags, Bricks, Tiles, Planks }

/// <summary>What a room's walls are covered with: a pattern in one colour, picked out in a second.</summary>
public sealed record Wallcovering(WallPattern Pattern, Color Ground)
{
    /// <summary>The pattern's own colour; a paler shade of the ground unless given.</summary>
    public Color Accent { get; init; } = Ground.Mix(Palette.Cream, 0.5f);

    /// <summary>The colour at a point measured from the wall's bottom left.</summary>
    public Color At(Vector2 at) => Pattern switch
    {
        WallPattern.Stripes => Ground.Mix(Accent, 0.45f * Within(Fold(at.X, 0.8f), 0.2f)),
        WallPattern.Dots => Ground.Mix(Accent, Within(FromMotif(at, 0.9f).Length(), 0.11f)),
        WallPattern.Trellis => Ground.Mix(Accent, Trellis(at)),
        WallPattern.Flowers => Flower(FromMotif(at, 1.4f)),
        WallPattern.Scallops => Ground.Mix(Accent, Scallop(at)),
        WallPattern.Gingham => Ground.Mix(Accent, 0.4f * (Within(Fold(at.X, 1), 0.25f) + Within(Fold(at.Y, 1), 0.25f))),
        WallPattern.Zigzags => Ground.Mix(Accent, 0.7f * Within(Fold(at.Y + Fold(at.X, 1.1f), 1.1f), 0.13f)),
        WallPattern.Bricks => Coursed(at, new(1.05f, 0.44f), unevenness: 0.2f),
        WallPattern.Tiles => Coursed(at, new(1.24f, 0.64f), unevenness: 0.06f),
        WallPattern.Planks => Plank(at),
        _ => Ground,
    };

    // Motifs sit on a grid whose every other row is shifted by half.
    static Vector2 FromMotif(Vector2 at, float spacing) =>
        new(Fold(at.X + MathF.Round(at.Y / spacing / 0.8f) * spacing / 2, spacing), Fold(at.Y, spacing * 0.8f));

    /// <summary>
    /// Two sets of slanted lines cross into diamonds. Adding 0.55, half the 1.1 spacing, puts a dot
    /// in the middle of each, clear of the lines.
    /// </summary>
    static float Trellis(Vector2 at) =>
        0.8f * Within(MathF.Min(Fold(at.X + at.Y * 0.7f, 1.1f), Fold(at.X - at.Y * 0.7f, 1.1f)), 0.035f)
        + Within(Fold(at.X + at.Y * 0.7f + 0.55f, 1.1f) + Fold(at.X - at.Y * 0.7f + 0.55f, 1.1f), 0.12f);

    static float Scallop(Vector2 at)
    {
        const float Radius = 0.5f;
        // Arcs hang from the top of each half-unit band, and the next band shifts by half an arc.
        // At (0.5, 0.03) the row is 1 and the centre 0.47 above, right on the line.
        float row = MathF.Ceiling(at.Y / Radius);
        return 0.8f * Within(MathF.Abs(new Vector2(Fold(at.X + row * Radius, 2 * Radius), row * Radius - at.Y).Length() - 0.47f),
            0.03f);
    }

    Color Flower(Vector2 offset)
    {
        // Folded offsets are not negative, so two petals are mirrored into four.
        float petals = MathF.Min(Vector2.Distance(offset, new(0.15f, 0)), Vector2.Distance(offset, new(0, 0.15f)));
        return Ground.Mix(Accent, Within(petals, 0.105f)).Mix(Palette.Mustard, Within(offset.Length(), 0.065f));
    }

    Color Coursed(Vector2 at, Vector2 size, float unevenness)
    {
        int row = (int)(at.Y / size.Y);
        float along = at.X + row * size.X / 2, seam = MathF.Min(Fold(along, size.X), Fold(at.Y, size.Y));
        // With both noises at half, 0.5 + 0.4 - 0.9 is 0, so bricks vary to either side of the
        // ground colour.
        float tone = Noise.Hash((int)(along / size.X), row) + Grain(at.X * 4, at.Y * 4) * 0.8f - 0.9f;
        // Runs from -0.035 at the bottom of a course to 0.035 at its top, as if lit from above.
        float shine = 0.07f * (at.Y / size.Y - row - 0.5f);
        return Ground.Shade(1 + tone * unevenness + shine).Mix(Accent, Within(seam, 0.028f));
    }

    Color Plank(Vector2 at)
    {
        const float Width = Room.Size / 14;
        // The hash sets both the plank's tint and where its grain is read, so neighbours differ in
        // both.
        float tone = Noise.Hash((int)(at.X / Width));
        return Ground.Mix(Accent, tone * 0.35f)
            .Shade((0.93f + 0.14f * Grain(at.X * 7, at.Y * 0.35f + tone * 30)) * (1 - 0.22f * Within(Fold(at.X, Width), 0.022f)));
    }
}
