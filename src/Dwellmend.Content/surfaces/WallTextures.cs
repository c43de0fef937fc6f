/*
 * Paints whole walls into textures, either fresh or worn. A worn wall is made in two passes:
 * DrawMarks puts holes, strips, picture marks and cracks on a transparent canvas, then each pixel
 * lays its mark over the aged covering and Stained adds damp and mould on top. Places and shapes
 * come from one Dice made from the seed, so the same arguments give the same wall. Measures are in
 * room units from the wall's bottom left, with y running up.
 */
using SkiaSharp;
using static Dwellmend.Content.Pictures;

namespace Dwellmend.Content;

/// <summary>The marks of neglect on a wall.</summary>
[Flags]
public enum Damage
{
    /// <summary>
    /// Values are single bits so that they can be combined; a new one takes the next free bit, 64.
    /// </summary>
    None = 0,

    /// <summary>Tide marks and drips.</summary>
    Damp = 1,

    Cracks = 2,

    /// <summary>Holes in the plaster, down to the brick.</summary>
    BareBrick = 4,

    /// <summary>Pale squares where pictures hung.</summary>
    PictureMarks = 8,

    /// <summary>Strips torn from the top of the wall.</summary>
    Peeling = 16,

    /// <summary>Green specks that creep up from the floor.</summary>
    Mould = 32,

    /// <summary>
    /// Peeling and Mould are left out, so they show only where asked for by name.
    /// </summary>
    Usual = Damp | Cracks | BareBrick | PictureMarks,
}

/// <summary>Pictures of whole walls, as new and as found.</summary>
public static class WallTextures
{
    public const int FullWidth = 1024;

    static readonly Vector2 Extent = new(Room.Size, Room.Height);
    static readonly Color Plaster = Color.Hex(0xE6DAC0);

    public static Texture Fresh(Wallcovering covering, int width = FullWidth) =>
        Shaded(width, HeightFor(width), Extent, at => covering.At(at).Shade(0.97f + 0.06f * Grain(at.X, at.Y)));

    /// <summary>
    /// Holes and cracks stay out of <paramref name="keepClear"/>, which is measured from the wall's bottom left.
    /// </summary>
    public static Texture Worn(Wallcovering covering, Damage damage, Rect[] keepClear, int seed, int width = FullWidth)
    {
        int height = HeightFor(width);
        // Pixels per room unit, kept apart for x and y so that the wall fills the picture even if
        // its shape isn't exactly 8 to 5.
        var scale = new Vector2(width, height) / Extent;

        // The marks are drawn anew with the wall, and let go with it: a wall is forgotten once it is on the card, and marks kept
        // for drawing it again would hold as much as the wall itself, for every wall of the flat.
        return new Texture(width, height, pixels =>
        {
            // The Dice and the list are made inside the drawing, so drawing again repeats the same
            // marks, and the places DrawMarks adds don't reach the caller's array.
            var marks = Texture.Draw(width, height, canvas =>
            {
                // Turns the canvas over: wall height 0 falls on the bottom row and Room.Height on
                // the top one.
                canvas.Translate(0, height);
                canvas.Scale(scale.X, -scale.Y);
                DrawMarks(canvas, damage, [.. keepClear], new Dice(seed));
            });
            Shade(pixels, width, height, Extent, at =>
            {
                // Shade samples pixel centres, so scaling back gives x + 0.5 and the cast lands in
                // the middle of pixel x, clear of rounding errors.
                Color mark = marks[(int)(at.X * scale.X), (int)(at.Y * scale.Y)];
                // The mark is added whole, as a colour already multiplied by its alpha; the
                // covering shows through by what is left.
                return Stained(covering.At(at).Aged(Palette.WornWall, 0.7f) * (1 - mark.A) + mark, at, damage, seed);
            });
        });
    }

    /// <summary>
    /// Five eighths of the width, rounded down: 1024 gives 640.
    /// </summary>
    static int HeightFor(int width) => width * 5 / 8;

    static Color Stained(Color colour, Vector2 at, Damage damage, int seed)
    {
        // The seed slides the noise sideways, so walls with different seeds get different stains.
        float x = at.X + seed * 5.3f, fromTop = Room.Height - at.Y;
        colour = colour.Shade(0.9f + 0.13f * Grain(x * 0.7f, at.Y * 0.7f) + 0.07f * Grain(x * 5, at.Y * 0.3f));
        if (damage.HasFlag(Damage.Damp))
        {
            // Damp gains up to 0.16 at floor and ceiling, fading out 1.8 away from them.
            float damp = Grain(x * 0.42f, at.Y * 0.36f + seed) + 0.16f * Maths.SmoothStep(1.8f, 0, MathF.Min(at.Y, fromTop));
            // Leaves a dark rim around a paler patch: damp 0.642 gives 0.46, but 0.7 only 0.26.
            float tide = Maths.SmoothStep(0.63f, 0.64f, damp) * (0.46f - 0.2f * Maths.SmoothStep(0.645f, 0.67f, damp));
            float drip = Maths.SmoothStep(0.55f, 0.8f, Grain(x * 3.5f, at.Y * 0.12f) - fromTop * 0.035f);
            colour = colour.Mix(Palette.Stain, tide + drip * 0.35f);
        }

        if (damage.HasFlag(Damage.Mould))
        {
            // Mould thins with height but returns near the ceiling, which counts as 0.8 from the
            // floor.
            float bed = Grain(x * 0.6f, at.Y * 0.6f + 7) - MathF.Min(at.Y, fromTop + 0.8f) * 0.13f;
            float specks = Maths.SmoothStep(0.58f, 0.68f, bed * 0.6f + Grain(x * 9, at.Y * 9) * 0.7f);
            colour = colour.Mix(Color.Hex(0x5C6B45), specks * 0.4f + Maths.SmoothStep(0.2f, 0.6f, bed) * 0.25f);
        }

        return colour.WithAlpha(1);
    }

    /// <summary>
    /// The order matters twice: the largest mark looks for space first, and the shared dice mean
    /// that adding or moving a roll changes every mark after it. A mark that finds no space is left
    /// out.
    /// </summary>
    static void DrawMarks(SKCanvas canvas, Damage damage, List<Rect> taken, Dice dice)
    {
        if (damage.HasFlag(Damage.BareBrick) && FindRoom(new(2.1f, 1.9f)) is { } hole)
            DrawHole(canvas, hole, dice);
        for (int i = 0; i < 2 && damage.HasFlag(Damage.Peeling); i++)
        {
            if (FindRoom(new(1.1f, 2), y: Room.Height - 1) is { } strip)
                DrawPeeling(canvas, strip.X, dice);
        }

        if (damage.HasFlag(Damage.PictureMarks) && FindRoom(new(1.5f, 1.9f)) is { } picture)
        {
            // The blurred stain is 0.11 larger than the pale square over it, which leaves a dirty
            // rim.
            canvas.Fill(Outline.Rectangle(1.36f, 1.66f).Moved(picture), Palette.Stain.WithAlpha(0.3f), blur: 0.07f);
            canvas.Fill(Outline.Rectangle(1.25f, 1.55f).Moved(picture), Plaster.WithAlpha(0.85f));
            canvas.Fill(Outline.Circle(0.05f).Moved(picture + new Vector2(0, 0.95f)), Palette.Crack);
        }

        for (int i = 0; i < 2 && damage.HasFlag(Damage.Cracks); i++)
        {
            if (FindRoom(new(1.2f, 2), y: Room.Height - 1) is { } crack)
                DrawCrack(canvas, new(crack.X, Room.Height), -MathF.PI / 2, 0.085f, 9, dice);
        }

        // Tries 40 random places, keeping 0.2 from the side walls, and books the first that is
        // free so that later marks avoid it. Null means none was found. Failed tries use up dice
        // too, so changing the clear areas can change later marks.
        Vector2? FindRoom(Vector2 size, float? y = null)
        {
            for (int attempt = 0; attempt < 40; attempt++)
            {
                var place = Rect.Around(
                    new(dice.Range(size.X / 2 + 0.2f, Room.Size - size.X / 2 - 0.2f), y ?? dice.Range(2.6f, 5.4f)), size);
                if (taken.Exists(place.Overlaps))
                    continue;
                taken.Add(place);
                return place.Center;
            }

            return null;
        }
    }

    static void DrawHole(SKCanvas canvas, Vector2 centre, Dice dice)
    {
        // Kept as an array because the rim is used several times; a lazy sequence would roll a new
        // shape each time.
        Vector2[] rim = [.. Outline.Oval(1.9f, 1.5f, 15).Select(point => point * dice.Range(0.7f, 1.1f))];
        for (int i = 1; i < rim.Length; i += 4)
            DrawCrack(canvas, centre + rim[i], MathF.Atan2(rim[i].Y, rim[i].X), 0.065f, 4, dice);
        // The stain reaches 0.03 beyond the plaster drawn next, edging the broken lip. Both cover
        // the inner ends of the cracks.
        canvas.Fill(Outline.Grown(rim, 0.13f).Moved(centre), Palette.Stain.WithAlpha(0.7f));
        canvas.Fill(Outline.Grown(rim, 0.1f).Moved(centre), Plaster);

        canvas.Save();
        canvas.Clip(rim.Moved(centre));
        canvas.Fill(Outline.Rectangle(3, 3).Moved(centre), Color.Hex(0xB9A088));
        for (int row = -3; row <= 3; row++)
        {
            for (int column = -2; column <= 2; column++)
            {
                // Odd rows shift by half a brick; row & 1 is 1 for -3 too, where % would give -1.
                var brick = centre + new Vector2((column + (row & 1) / 2f) * 0.68f, row * 0.32f);
                canvas.Fill(Outline.Rectangle(0.62f, 0.265f, 0.03f).Moved(brick), Palette.Brick.Shade(dice.Range(0.82f, 1.08f)));
            }
        }

        // Moved down and clipped to the hole, the line shows mainly as a shadow beneath the upper
        // edge.
        canvas.Stroke(rim.Append(rim[0]).Moved(centre - new Vector2(0, 0.04f)), Palette.Crack.WithAlpha(0.45f), 0.1f);
        canvas.Restore();
    }

    static void DrawPeeling(SKCanvas canvas, float x, Dice dice)
    {
        float drop = dice.Range(1.1f, 1.7f);
        var top = new Vector2(x, Room.Height);
        // The flap's first two points are the lower corners of the bare patch, so it hangs from
        // where the tear ends.
        var flap = Outline.Of((-0.5f, -drop + 0.3f), (0.45f, -drop), (0.3f, -drop - 0.45f), (-0.15f, -drop - 0.75f)).Moved(top);
        canvas.Fill(Outline.Of((-0.5f, 0), (0.5f, 0), (0.38f, -0.5f), (0.45f, -drop), (-0.5f, -drop + 0.3f)).Moved(top),
            Color.Hex(0xA59884));
        canvas.Fill(flap.Moved(new(0.07f, -0.14f)), Palette.Crack.WithAlpha(0.45f), blur: 0.06f);
        canvas.Fill(flap, Plaster.Shade(1.05f));
    }

    static void DrawCrack(SKCanvas canvas, Vector2 from, float heading, float width, int steps, Dice dice)
    {
        for (int step = 0; step < steps; step++, width *= 0.86f)
        {
            // The turn swaps sides each step but starts from the same heading, so the crack
            // zigzags without wandering off.
            float angle = heading + (step % 2 * 2 - 1) * dice.Range(0.2f, 0.9f);
            var to = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * dice.Range(0.16f, 0.38f);
            canvas.Stroke(new[] { from, to }.Moved(new(0.025f, -0.025f)), Plaster, width);
            canvas.Stroke([from, to], Palette.Crack, width);
            // A branch has three steps, so it can fork again only at its first; chance, not a
            // depth limit, ends the forking.
            if (steps - step > 2 && dice.Chance(0.35f))
                DrawCrack(canvas, to, heading + dice.Pick(-1f, 1f), width * 0.7f, 3, dice);
            from = to;
        }
    }
}
