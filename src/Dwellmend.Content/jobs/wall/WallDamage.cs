/*
 * Lays out the damage of one wall from a seed, then answers questions about it. The constructor
 * picks a layout, which fills the lists of holes, cracks and twigs through AddHole and AddCrack;
 * nothing changes them afterwards. Seams gives the lines that the filler beads and the mask both
 * follow, DistanceTo tells the plaster how far to spread, and Picture paints the damage. The
 * layout draws on one seeded run of dice, so adding or reordering a roll changes what the later
 * ones give.
 */
using SkiaSharp;

namespace Dwellmend.Content;

/// <summary>The holes and cracks of one work area, in its own units about its middle.</summary>
sealed class WallDamage
{
    /// <summary>
    /// How far cracks keep from the edge of the work area, from their second stride on.
    /// </summary>
    const float Margin = 0.42f;

    readonly Vector2 size;
    readonly Dice dice;
    readonly Vector2 flip;
    readonly List<(Vector2 Centre, Vector2[] Rim)> holes = [];
    readonly List<Vector2[]> cracks = [];
    /// <summary>
    /// Hairlines off the cracks. They are painted, but have no part in Seams or DistanceTo, so they
    /// need no filler.
    /// </summary>
    readonly List<Vector2[]> twigs = [];

    public WallDamage(Vector2 size, int seed)
    {
        (this.size, dice) = (size, new Dice(seed * 7 + 3));
        // Has to be set before the layout runs, as Near, AddHole and AddCrack all read it.
        flip = new Vector2(dice.Pick(-1, 1), dice.Pick(-1, 1));
        // Each way of breaking a wall is laid out once; the flip sends it to any of four corners. Their seams come to about the
        // same length, so that filling and smoothing take about as long whichever a wall gets.
        Action layout = dice.Pick<Action>(TwoHoles, OneGap, ThreeHoles, LongCrack);
        layout();
    }

    void TwoHoles()
    {
        AddHole(Near(0.2f, 0.26f), 0.6f, (new(-1, 0.22f), 2.9f), (new(0.3f, -1), 2.5f), (new(1, 1), 0.9f));
        AddHole(Near(-0.22f, -0.28f), 0.48f, (new(1, -0.12f), 2.8f), (new(-0.45f, 1), 1.7f));
        // Taken once and shared, so that the two cracks meet and read as one. A second call would
        // roll another spot.
        var middle = Near(-0.08f, 0.03f);
        AddCrack(middle, new(-1, 0.75f), 1.5f);
        AddCrack(middle, new(1, -0.8f), 1.3f);
    }

    // Something heavy struck the wall: one wide gap with cracks all round it, and a small chip across from it.
    void OneGap()
    {
        AddHole(Near(0.04f, -0.12f), 0.7f, (new(-0.8f, 1), 2.4f), (new(1, 0.15f), 2), (new(0.6f, -1), 1.5f), (new(-1, -0.5f), 1.7f));
        AddHole(Near(0.28f, 0.33f), 0.34f, (new(-1, 0.2f), 1.6f));
        AddCrack(Near(-0.3f, 0.34f), new(0.35f, -1), 1.4f);
    }

    void ThreeHoles()
    {
        AddHole(Near(-0.22f, 0.27f), 0.42f, (new(1, -0.3f), 2), (new(-0.2f, -1), 1.3f));
        AddHole(Near(0.2f, 0.04f), 0.46f, (new(-0.8f, -1), 2.1f), (new(1, 0.5f), 1.1f));
        AddHole(Near(-0.1f, -0.3f), 0.38f, (new(1, -0.2f), 2.1f), (new(-1, 0.6f), 1.1f));
        var high = Near(0.24f, 0.36f);
        AddCrack(high, new(-1, 0.2f), 1.3f);
        AddCrack(high, new(0.3f, -1), 1.1f);
    }

    // The wall has settled: one long crack runs from a hole towards the far side, with a smaller hole beside its end.
    void LongCrack()
    {
        AddHole(Near(-0.02f, 0.3f), 0.55f, (new(0.15f, -1), 3.4f), (new(-1, 0.1f), 1.8f), (new(1, 0.35f), 1.5f));
        AddHole(Near(0.24f, -0.3f), 0.4f, (new(-1, -0.2f), 2), (new(0.3f, 1), 1.2f));
        var low = Near(-0.24f, -0.14f);
        AddCrack(low, new(-0.7f, -1), 1.4f);
        AddCrack(low, new(-1, 0.6f), 1.1f);
    }

    /// <summary>
    /// Takes fractions of the work area from its middle. On an area of 4 by 3 with a flip of (-1,
    /// 1), Near(0.2, 0.26) lands around (-0.8, 0.78).
    /// </summary>
    Vector2 Near(float x, float y) => new Vector2(x + dice.Spread(0.03f), y + dice.Spread(0.02f)) * size * flip;

    /// <summary>The lines along which filler goes, each with its thickness at the start and at the end.</summary>
    public IEnumerable<(Vector2[] Line, float From, float To)> Seams =>
        cracks.Select(crack => (crack, 0.135f, 0.075f)).Concat(holes.Select(hole => (Spiral(hole.Centre, hole.Rim), 0.14f, 0.15f)));

    /// <summary>How far a point is from the nearest crack or hole.</summary>
    public float DistanceTo(Vector2 point)
    {
        float least = float.MaxValue;
        // A hole counts as a solid core of 0.35 about its centre plus the line of its rim. Inside
        // the core the difference is negative, which the last line turns into 0.
        foreach (var (centre, rim) in holes)
            least = MathF.Min(least, MathF.Min(Vector2.Distance(point, centre) - 0.35f, DistanceToLine(point, rim)));
        foreach (var crack in cracks)
            least = MathF.Min(least, DistanceToLine(point, crack));
        return MathF.Max(least, 0);
    }

    /// <summary>What the filling job measures.</summary>
    public Texture Mask(float pixelsPerUnit) => Rigging.Picture(size, pixelsPerUnit, canvas =>
    {
        // Strokes the same lines that the beads lie on, so that what is measured agrees with where
        // the filler shows.
        foreach (var (line, _, _) in Seams)
            canvas.Stroke(line, Color.White, 0.16f);
    });

    public Texture Picture()
    {
        var picture = Rigging.Picture(size, 150, Draw);
        picture.Mipmaps = true;
        return picture;
    }

    void Draw(SKCanvas canvas)
    {
        // Light falls from the upper left, so the lower right lip of every gap catches it.
        var lip = new Vector2(0.022f, -0.03f);
        foreach (var crack in cracks)
            canvas.Fill(Tapered(crack, 0.5f), Palette.Stain.WithAlpha(0.3f), blur: 0.1f);
        // Twigs go first so that the cracks cover their roots, and the holes come last to cover
        // the cracks that start inside them.
        foreach (var (lines, width) in new[] { (twigs, 0.05f), (cracks, 0.15f) })
        {
            // All the light lips are laid before any dark gap, or one line's lip would be drawn
            // across another's gap where they cross.
            foreach (var line in lines)
                canvas.Fill(Tapered(line, width * 1.25f).Moved(lip), Color.Hex(0xF6EEDA));
            foreach (var line in lines)
            {
                canvas.Fill(Tapered(line, width), Color.Hex(0x77604E));
                // The dark core shifts against the lip, further in a wider line: by 0.6 of the lip
                // for a crack and 0.2 for a twig.
                canvas.Fill(Tapered(line, width * 0.62f).Moved(lip * -width * 4), Color.Hex(0x352A2A));
            }
        }
        foreach (var (centre, rim) in holes)
            DrawHole(canvas, centre, rim, lip);
    }

    static void DrawHole(SKCanvas canvas, Vector2 centre, Vector2[] rim, Vector2 lip)
    {
        // The jitter hangs on the point's index and not on the dice, so drawing again gives the
        // same edge and leaves the dice alone.
        var chipped = rim.Select((point, i) => centre + (point - centre) * (1.14f + 0.14f * Noise.Hash(i, 4))).ToArray();
        canvas.Fill(chipped, Palette.Stain.WithAlpha(0.5f), blur: 0.12f);
        canvas.Fill(chipped.Moved(-lip * 0.7f), Color.Hex(0x8B7A62));
        canvas.Fill(chipped, Color.Hex(0xEFE4CC));

        canvas.Save();
        // Keeps the bricks and the shadow within the hole. The Restore below must match the Save,
        // or later holes would be cut to this one.
        canvas.Clip(rim);
        canvas.Fill(rim, Color.Hex(0xB9A189));
        for (int row = -4; row <= 4; row++)
        {
            for (int column = -3; column <= 3; column++)
            {
                // Odd rows shift by half a brick. For negative rows the remainder is -1, which
                // shifts them the other way but keeps the bond.
                var at = centre + new Vector2((column + row % 2 * 0.5f) * 0.5f, row * 0.235f);
                var (brick, colour) = (Outline.Rectangle(0.45f, 0.185f, 0.035f), Palette.Brick.Mix(Palette.PaleBrick, Noise.Hash(row, column)));
                canvas.Fill(brick.Moved(at + lip * 0.6f), colour.Shade(0.6f));
                canvas.Fill(brick.Moved(at), colour);
            }
        }
        Vector2[] edge = [.. rim, rim[0]];
        // Moved to the lower right, the shadow falls into the hole along its upper left side; on
        // the other side it is mostly clipped away.
        canvas.Stroke(edge.Moved(lip * 1.5f), Palette.Shadow.WithAlpha(0.38f), 0.15f);
        canvas.Stroke(edge, Palette.Crack, 0.05f);
        canvas.Restore();
    }

    static Vector2[] Tapered(Vector2[] line, float width)
    {
        var across = line.Select((_, i) =>
        {
            var heading = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized();
            // Full width at the start, about 0.68 of it halfway and nothing at the last point,
            // before the noise. The line needs two points or more, as one would divide zero by
            // zero.
            float left = MathF.Pow(1 - i / (line.Length - 1f), 0.55f) * (0.75f + 0.5f * Noise.Hash(i, line.Length));
            return new Vector2(-heading.Y, heading.X) * width / 2 * left;
        }).ToArray();
        // Out along one side and back along the other, which makes a single closed outline.
        return [.. line.Zip(across, Vector2.Add), .. line.Zip(across, Vector2.Subtract).Reverse()];
    }

    /// <summary>A coil from a hole's rim to its middle.</summary>
    static Vector2[] Spiral(Vector2 centre, Vector2[] rim)
    {
        // Three and a half turns. With a rim of 16 points that is 56 steps: the first 9 stay on
        // the rim, then the coil closes in over 48, ending 47/48 of the way to the centre.
        int steps = rim.Length * 7 / 2;
        return [.. Enumerable.Range(0, steps).Select(i => Vector2.Lerp(Softened(i), centre, MathF.Max(i - rim.Length * 0.5f, 0) / (rim.Length * 3)))];

        Vector2 Softened(int i) => (rim[i % rim.Length] * 2 + rim[(i + 1) % rim.Length] + rim[(i + rim.Length - 1) % rim.Length]) / 4;
    }

    static float DistanceToLine(Vector2 point, Vector2[] line)
    {
        float least = float.MaxValue;
        for (int i = 1; i < line.Length; i++)
        {
            var (along, offset) = (line[i] - line[i - 1], point - line[i - 1]);
            // Finds the nearest point of the stretch, held to its ends. From (0, 0) to (2, 0), the
            // point (3, 0) projects to 1.5, is held to 1, and so is 1 away.
            least = MathF.Min(least, (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared())).LengthSquared());
        }
        return MathF.Sqrt(least);
    }

    static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));

    void AddHole(Vector2 centre, float radius, params (Vector2 Way, float Length)[] rays)
    {
        var rim = Outline.Circle(radius, 16).Select(point => centre + point * new Vector2(1.15f, 0.9f) * dice.Range(0.8f, 1.15f));
        // The query rolls its dice as it is read, so it is read just once, here; another reading
        // would give a different rim.
        holes.Add((centre, [.. rim]));
        // The start is flipped here, but the way is handed on unflipped because AddCrack flips it
        // itself; flipping it twice would undo it.
        foreach (var (way, length) in rays)
            AddCrack(centre + (way * flip).Normalized() * radius * 0.7f, way, length);
    }

    /// <param name="way">Which way the crack runs before the flip.</param>
    void AddCrack(Vector2 start, Vector2 way, float length)
    {
        way *= flip;
        float degrees = MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees + dice.Spread(9);
        var crack = Zigzag(start, degrees, length, 0.3f, Margin);
        cracks.Add(crack);
        // Every second inner point sprouts a twig, never the ends: a crack of 6 points has them at
        // 2 and 4. They turn off the crack's overall heading, not the local zigzag.
        for (int i = 2; i < crack.Length - 1; i += 2)
            twigs.Add(Zigzag(crack[i], degrees + dice.Pick(-62, 62), dice.Range(0.2f, 0.34f), 0.11f, 0));
    }

    Vector2[] Zigzag(Vector2 start, float degrees, float length, float step, float margin)
    {
        List<Vector2> line = [start];
        var inside = Rect.Around(default, size).Grown(-margin);
        // Counts strides at their nominal step: a length of 1.4 at 0.3 gives 6 points, or 5
        // strides. Swerving to alternate sides keeps the line near its heading.
        for (int sign = dice.Pick(-1, 1); line.Count * step < length + step; sign = -sign)
        {
            var next = line[^1] + Heading(degrees + sign * dice.Range(8, 48)) * step * dice.Range(0.65f, 1.3f);
            // The first stride is taken even if it leaves the area, so a line has at least the two
            // points that Tapered needs. A later one that would leave ends the line early.
            if (line.Count > 1 && !inside.Contains(next))
                break;
            line.Add(next);
        }
        return [.. line];
    }
}
