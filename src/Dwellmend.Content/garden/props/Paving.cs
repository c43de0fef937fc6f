/*
 * Lays flat ground coverings as thin painted patches with hardly any height. Public methods choose
 * sizes and colours and go through one helper that marks the prop as flat. Rectangular patterns
 * share a routine that fits whole rows and columns to the area, and stones everywhere end in the
 * same two-layer drawing. Darker beds lie at 0.03, under the stones, and show through the joints.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Paths and terraces. They lie flat, other things may stand on them, and no grass grows through. Paths run along x.</summary>
public static class Paving
{
    /// <summary>
    /// The top face of a stone. Gravel and shells are laid slightly above it so that they are not
    /// hidden.
    /// </summary>
    const float Height = 0.09f;

    /// <summary>A gently winding line of stones, 1.05 apart.</summary>
    public static Prop SteppingStones(int count = 5) => Laid(nameof(SteppingStones), count, m =>
    {
        // The row moves the frame along x, so only z is worked out here. With five stones it goes
        // from 0.05 out to 0.25 and back to -0.53. The index also seeds the outline, which gives
        // the stones different shapes.
        foreach (int i in m.Row(count, 1.05f))
            Flag(m, Cream, new(0, 0.45f * MathF.Sin(i * 4.2f / count + 0.6f) - 0.2f), Outline.Blob(0.45f, i, 10));
    });

    public static Prop BrickPath(float length, float width = 1.5f) => Laid(nameof(BrickPath), (length, width), m =>
        Courses(m, new(length, width), new(0.75f, 0.38f), staggered: true, (_, _) => Brick.Mix(PaleBrick, m.Dice.Next())));

    public static Prop Flagstones(float width, float depth) => Laid(nameof(Flagstones), (width, depth), m =>
        Courses(m, new(width, depth), new(1.2f, 0.85f), staggered: true, (_, _) => Linen.Mix(Color.Hex(0xE8BE98), m.Dice.Next())));

    /// <summary>
    /// The colour depends on whether column plus row is even, so the rows must not be staggered or
    /// the squares would no longer alternate cleanly.
    /// </summary>
    public static Prop Chequers(float width, float depth, Color first, Color second) =>
        Laid(nameof(Chequers), (width, depth, first, second), m =>
            Courses(m, new(width, depth), new(0.8f), staggered: false, (column, row) => (column + row) % 2 == 0 ? first : second));

    public static Prop Deck(float width, float depth) => Laid(nameof(Deck), (width, depth), m =>
        Courses(m, new(width, depth), new(3, 0.45f), staggered: true, (_, _) => Wood.Mix(PaleWood, m.Dice.Next())));

    /// <summary>Rings of setts; a radius of 2.4 suits a fountain.</summary>
    public static Prop Circle(float radius = 2.4f) => Laid(nameof(Circle), radius, m =>
    {
        m.Patch(Linen.Shade(0.68f), new(0, 0.03f, 0), Outline.Circle(radius - 0.03f, 24));
        // The radius must be at least 0.6, or there are no rings to divide by. At 2.4 there are
        // four, 0.6 wide: a round middle and rings of 9, 14 and 19 setts.
        int rings = (int)(radius / 0.6f);
        float step = radius / rings;
        Flag(m, Linen, default, Outline.Circle(step - 0.03f, 12));
        for (int ring = 1; ring < rings; ring++)
        {
            int setts = 4 + ring * 5;
            // Half the angle of one sett, less a joint that narrows as the rings widen. The gap of
            // 4 / ring degrees at a distance of ring * step stays about 0.04 wide in each ring.
            float half = 180f / setts - 2f / ring;
            // The outer edge runs one way and the inner edge back, so the outline closes without
            // crossing itself.
            Vector2[] sett = [.. Outline.Arc((ring + 1) * step - 0.03f, -half, half, 2), .. Outline.Arc(ring * step + 0.03f, half, -half, 1)];
            foreach (var _ in m.Around(setts))
                Flag(m, Cream.Mix(Color.Hex(0xE2C29C), m.Dice.Next()), default, sett);
        }
    });

    /// <summary>Raked gravel in a timber edge.</summary>
    public static Prop Gravel(float width, float depth) => Laid(nameof(Gravel), (width, depth), m =>
    {
        Flag(m, DarkWood, default, Outline.Rectangle(width, depth, 0.4f));
        // Stops while the narrow side is still over 0.2. An area of 3 by 1.5 gets four patches,
        // shrinking from 2.7 by 1.2 to 1.8 by 0.3.
        for (int ring = 0; 0.3f + ring * 0.3f < MathF.Min(width, depth) - 0.2f; ring++)
        {
            var size = new Vector2(width, depth) - new Vector2(0.3f + ring * 0.3f);
            // Corners grow rounder inwards, but stay under half the shorter side so that opposite
            // ones cannot meet.
            var furrow = Outline.Rectangle(size.X, size.Y, MathF.Min(0.3f + ring * 0.1f, MathF.Min(size.X, size.Y) * 0.48f));
            // Each patch lies 0.004 above the last and covers its middle, which leaves a ring of
            // the other shade as a furrow.
            m.Patch(Linen.Shade(ring % 2 == 0 ? 1 : 0.88f), new(0, Height + 0.004f * (ring + 1), 0), furrow);
        }
    });

    /// <summary>A drift of sand about twice its radius across.</summary>
    public static Prop Sand(float radius) => Laid(nameof(Sand), radius, m =>
    {
        Flag(m, Color.Hex(0xF6DCA0), default, Outline.Blob(radius, 4, 24));
        foreach (var at in Greenery.Strewn(9, radius * 0.7f))
            m.Patch(m.Dice.Pick(White, Rose, PaleWood), at with { Y = Height + 0.01f }, Outline.Star(5, 0.13f, 0.07f));
    });

    /// <summary>
    /// Callers put all their arguments into the variant, since the name alone does not tell two
    /// sizes or colours apart.
    /// </summary>
    static Prop Laid(string name, object variant, Action<MeshKit> describe) => Prop.Of(name, describe, variant, PropKind.Flat);

    static void Courses(MeshKit m, Vector2 size, Vector2 stone, bool staggered, Func<int, int, Color> colour)
    {
        const float Joint = 0.06f;
        // Rounds to whole stones, at least one, and then stretches them to fit. A path of 4 by 1.5
        // with bricks of 0.75 by 0.38 gets 5 columns and 4 rows of 0.8 by 0.375.
        int columns = Math.Max(1, Maths.RoundToInt(size.X / stone.X)), rows = Math.Max(1, Maths.RoundToInt(size.Y / stone.Y));
        stone = size / new Vector2(columns, rows);
        m.Patch(colour(0, 0).Shade(0.6f), new(0, 0.03f, 0), Outline.Rectangle(size.X, size.Y));
        for (int row = 0; row < rows; row++)
        {
            // Odd staggered rows start half a stone early. The clamps below cut the overhang, so 5
            // columns become four whole stones between two halves.
            for (float start = staggered ? row % 2 * -0.5f : 0; start < columns; start++)
            {
                float from = MathF.Max(start, 0), to = MathF.Min(start + 1, columns);
                var middle = new Vector2((from + to) / 2, row + 0.5f) * stone - size / 2;
                Flag(m, colour((int)from, row), middle, Outline.Rectangle((to - from) * stone.X - Joint, stone.Y - Joint));
            }
        }
    }

    // The ground's light knows nothing of its shape, so its darker sides are painted on.
    static void Flag(MeshKit m, Color colour, Vector2 at, Vector2[] outline)
    {
        var ring = Outline.Anticlockwise(outline);
        m.Patch(colour.Shade(0.74f), at.OnGround(Height / 2), ring);
        // The top is drawn in by 0.02, which leaves a rim of the darker patch showing as the
        // stone's side.
        m.Patch(colour, at.OnGround(Height), Outline.Grown(ring, -0.02f));
    }
}
