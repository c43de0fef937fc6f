/*
 * Describes one side of a garden's boundary by kind and colour, and draws its model whole or worn.
 * The static members create the choices, and Model passes Cached a key of boundary and wear along
 * with a callback that runs a Builder. Build picks one drawing method by kind, which sets out its
 * parts with Posts, Stringers and Pieces. Wear and shade variation come from the kit's Dice, so
 * the order and number of draws shape the result.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>
/// Build sends any kind without its own case to Plaster, so a new member needs a case there as well
/// as a factory below.
/// </summary>
public enum BoundaryKind { Pickets, Boards, Slats, Ranch, Trellis, Bamboo, Railings, Hedge, BrickWall, StoneWall, Plastered }

/// <summary>A fence, hedge or wall along the back of a garden, 2 to 3 high. It is found in disrepair.</summary>
/// <param name="Colour">Its paint, timber or stone; for a hedge, its flowers.</param>
public sealed record Boundary(BoundaryKind Kind, Color Colour)
{
    /// <summary>
    /// The drawing methods divide this into three bays, with a post at both ends and at each third.
    /// </summary>
    const float Length = Room.Size + 0.3f;

    public static Boundary Bamboo => new(BoundaryKind.Bamboo, Color.Hex(0xDCC070));
    public static Boundary StoneWall => new(BoundaryKind.StoneWall, Stone);

    public static Boundary Pickets(Color paint) => new(BoundaryKind.Pickets, paint);
    public static Boundary Boards(Color paint) => new(BoundaryKind.Boards, paint);
    public static Boundary Slats(Color paint) => new(BoundaryKind.Slats, paint);
    public static Boundary Ranch(Color paint) => new(BoundaryKind.Ranch, paint);
    public static Boundary Trellis(Color paint) => new(BoundaryKind.Trellis, paint);
    public static Boundary Railings(Color paint) => new(BoundaryKind.Railings, paint);
    /// <summary>
    /// No flowers is stored as Color.Clear, and Builder.Hedge tells it by an alpha of 0.
    /// </summary>
    public static Boundary Hedge(Color? flowers = null) => new(BoundaryKind.Hedge, flowers ?? Color.Clear);
    public static Boundary BrickWall(Color bricks) => new(BoundaryKind.BrickWall, bricks);
    public static Boundary Plastered(Color paint) => new(BoundaryKind.Plastered, paint);

    /// <summary>One side's length of it, along x and facing -z.</summary>
    public Model Model(bool worn) => Content.Model.Cached((this, worn), m => new Builder(m, Colour, worn).Build(Kind));

    /// <summary>
    /// Holds the kit, colour and wear for a single build, so the drawing methods need not pass them
    /// along.
    /// </summary>
    sealed class Builder(MeshKit m, Color colour, bool worn)
    {
        public void Build(BoundaryKind kind)
        {
            m.Step = 1.5f;
            Action build = kind switch
            {
                BoundaryKind.Pickets => Pickets,
                BoundaryKind.Boards => Boards,
                BoundaryKind.Slats => () => Rails(count: 7, gap: 0.38f, width: 0.3f),
                BoundaryKind.Ranch => () => Rails(count: 3, gap: 0.7f, width: 0.32f),
                BoundaryKind.Trellis => Trellis,
                BoundaryKind.Bamboo => Canes,
                BoundaryKind.Railings => Railings,
                BoundaryKind.Hedge => Hedge,
                BoundaryKind.BrickWall => () => Masonry(courses: 6, new(0.95f, 0.4f), bevel: 0),
                BoundaryKind.StoneWall => () => Masonry(courses: 3, new(1.3f, 0.62f), bevel: 0.09f),
                _ => Plaster,
            };
            build();
        }

        void Pickets()
        {
            Posts(2.7f, colour, balls: true);
            Stringers(colour, 0.7f, 1.7f);
            // With 21 gaps over three bays, places 0, 7, 14 and 21 fall on posts and are left out.
            // Pieces has already rolled for them by then.
            foreach (int i in Pieces(21).Where(i => i % 7 != 0))
            {
                // Tops dip between posts: about 2.32 next to a post and 2.16 near the middle of a
                // bay.
                float height = 2.45f - 0.3f * MathF.Sin(i % 7 * MathF.PI / 7);
                m.Extrude(Varied(0.04f), default, Yard.Gable(0.4f, height - 0.2f, height), 0.12f);
            }
        }

        void Boards()
        {
            Posts(3, colour.Shade(0.85f), balls: false);
            Stringers(colour, 0.6f, 2.2f);
            foreach (int i in Pieces(21).Where(i => i % 7 != 0))
                m.Extrude(Varied(0.12f), default, Yard.Gable(0.52f, 2.5f, 2.6f).Moved(new(0, 0.2f * MathF.Sin(i % 7 * MathF.PI / 7) - 0.1f)), 0.1f);
        }

        void Rails(int count, float gap, float width)
        {
            Posts(count * gap + 0.3f, colour.Shade(0.9f), balls: false);
            // One turn per bay, centred between two posts, so each rail spans a third of the
            // length and can tilt by itself.
            foreach (var _ in m.Row(3, Length / 3))
            {
                for (int rail = 1; rail <= count; rail++)
                {
                    // Rails count from 1, which puts the lowest slat at 0.28 and the lowest ranch
                    // rail at 0.6. Worn rails may tilt but are not dropped.
                    using var sag = m.At(y: rail * gap - 0.1f, roll: worn && m.Dice.Chance(0.4f) ? m.Dice.Spread(9) : 0);
                    m.Extrude(Varied(0.1f), default, Outline.Rectangle(Length / 3, width), 0.12f);
                }
            }
        }

        void Trellis()
        {
            const float Height = 2.6f, Half = Length / 2;
            Posts(Height + 0.2f, colour, balls: true);
            Stringers(colour, 0.15f, Height);
            foreach (int side in m.Mirrored())
            {
                // Start is the x where a 45 degree lath would meet the ground. Beginning left of
                // the fence fills the upper corner too: the first lath enters at height 2.2 and
                // reaches the top 0.4 further on.
                for (float start = -Half - Height + 0.4f; start < Half; start += 0.72f)
                {
                    // Cuts the lath at both ends of the fence; its height at any x is x - start.
                    // The mirrored turn slopes the other way, and z sets the two layers 0.05 apart
                    // so that they cross without merging.
                    float from = MathF.Max(start, -Half), to = MathF.Min(start + Height, Half), z = side * 0.025f;
                    if (!IsMissing())
                        m.Beam(colour, new(from, from - start, z), new(to, to - start, z), 0.05f, 0.11f, 0);
                }
            }

            // Climbers grow on a sound trellis only. The integer division i / 3 picks one of three
            // columns, at x -4.4, -0.6 and 3.2, and i % 3 one of three heights.
            for (int i = 0; i < 9 && !worn; i++)
                m.Shrub(DarkLeaf, Leaf, new(i / 3 * 3.8f - 4.4f + m.Dice.Spread(0.6f), 1.2f + i % 3 * 0.65f, -0.05f), 0.42f, 22);
        }

        void Canes()
        {
            Stringers(DarkWood, 0.7f, 2);
            // There are no posts here, so all 39 places may hold a cane.
            foreach (var _ in Pieces(38))
            {
                float height = m.Dice.Range(2.5f, 2.85f), joint = m.Dice.Range(0.9f, 1.6f);
                // The wider ring at a random height forms the cane's joint, and the last point
                // closes the top.
                m.Lathe(Varied(0.16f), default, [(0.14f, 0), (0.13f, joint), (0.17f, joint + 0.05f), (0.13f, height), (0, height)], 6);
            }
        }

        void Railings()
        {
            m.Block(Stone, default, new(Length, 0.6f, 0.4f));
            Posts(2.7f, Stone, balls: true);
            Stringers(colour, 0.9f, 2.05f);
            // 27 gaps put a post at every ninth place, so those are left out.
            foreach (var _ in Pieces(27).Where(i => i % 9 != 0))
            {
                m.Block(colour, default, new(0.08f, 2.35f, 0.08f), 0);
                m.Lathe(Brass, new(0, 2.3f, 0), [(0, 0), (0.1f, 0.1f), (0, 0.36f)], 4);
            }
        }

        void Hedge()
        {
            foreach (var _ in m.Row(10, Length / 10.3f))
            {
                // Applies to all that the bush draws below, flowers and weeds included. A sound
                // bush tops out at (0.8 + 0.92) * 1.55, or about 2.67; worn ones vary.
                using var clipped = m.Stretched(1, worn ? m.Dice.Range(1.2f, 1.9f) : 1.55f, 0.55f);
                var centre = new Vector3(0, 0.8f, 0.1f);
                m.Shrub(DarkLeaf, Leaf, centre, 0.92f, 80);
                if (worn)
                    m.Sheaf(Stain, new(0, 1.5f, 0), 0.6f, 5, 0.1f);
                else if (colour.A > 0)
                    m.Bloom(colour, centre, 0.92f, 14, 0.13f);
            }
        }

        void Masonry(int courses, Vector2 stone, float bevel)
        {
            // Rounds down to whole stones and then widens them to fill the length: 10 units of
            // 0.95 stones would give 10 columns 1 wide. A stone must not be longer than the wall,
            // or there would be no columns.
            int columns = (int)(Length / stone.X);
            float width = Length / columns;
            // The mortar core is thinner than the stones, so it shows in the joints as a recess.
            // It stops one course short, so stones lost from the top leave open gaps.
            m.Block(Linen.Shade(0.8f), default, new(Length - 0.1f, (courses - 1) * stone.Y, 0.34f), 0);
            for (int course = 0; course < courses; course++)
            {
                // Odd courses start half a stone early, and the clamping below turns both end
                // stones into halves. With 10 columns, such a course has 9 whole stones and two
                // halves.
                for (float start = course % 2 * -0.5f; start < columns; start++)
                {
                    float from = MathF.Max(start, 0), to = MathF.Min(start + 1, columns);
                    var foot = new Vector3((from + to) / 2 * width - Length / 2, course * stone.Y, 0);
                    if (!(course == courses - 1 && worn && m.Dice.Chance(0.45f)))
                        m.Block(Varied(0.2f), foot, new((to - from) * width - 0.05f, stone.Y - 0.05f, 0.42f), bevel);
                }
            }

            if (!worn)
                m.Block(Cream, new(0, courses * stone.Y - 0.05f, 0), new(Length, 0.2f, 0.54f), 0.07f);
        }

        void Plaster()
        {
            m.Block(colour, default, new(Length, 2.4f, 0.36f));
            Posts(2.85f, colour, balls: false);
            foreach (var _ in Pieces(27).Where(i => i % 9 != 0))
                m.Rod(Terracotta.Shade(m.Dice.Range(0.9f, 1.05f)), new(0, 2.38f, -0.32f), new(0, 2.52f, 0.28f), 0.21f, sides: 6);
            // Bare patches for a worn wall, set 0.01 in front of its face at z -0.18; otherwise
            // the loop ends at once.
            for (int i = 0; i < 5 && worn; i++)
                m.Decal(Brick, new(i * 2.2f - 4.4f, m.Dice.Range(1, 1.7f), -0.19f), Outline.Blob(0.42f, i, 9));
        }

        /// <summary>Stands at each of a row of places. In a worn fence some are skipped and others lean.</summary>
        IEnumerable<int> Pieces(int gaps)
        {
            foreach (int i in m.Row(gaps + 1, Length / gaps))
            {
                // The lean lasts while the caller's loop body runs, because the iterator is paused
                // inside this scope. Draw within the foreach: collecting the results first would
                // close the scopes before anything is drawn.
                using var lean = m.At(roll: worn && m.Dice.Chance(0.4f) ? m.Dice.Spread(10) : 0);
                if (!IsMissing())
                    yield return i;
            }
        }

        void Posts(float height, Color paint, bool balls)
        {
            foreach (var _ in m.Row(4, Length / 3))
            {
                m.Block(paint, default, new(0.44f, height, 0.44f), 0.06f);
                if (balls)
                    m.Sphere(paint, new(0, height + 0.18f, 0), 0.22f, 10);
                else
                    m.Block(paint.Mix(White, 0.2f), new(0, height, 0), new(0.58f, 0.13f, 0.58f), 0);
            }
        }

        void Stringers(Color paint, params ReadOnlySpan<float> heights)
        {
            foreach (float height in heights)
                m.Box(paint.Shade(0.88f), new(0, height, 0.1f), new(Length, 0.18f, 0.12f), 0);
        }

        /// <summary>
        /// An unworn boundary stops at the first test and uses up no roll.
        /// </summary>
        bool IsMissing() => worn && m.Dice.Chance(0.14f);

        /// <summary>
        /// Only darkens, by up to the given share, and rolls anew at each call, even for a sound
        /// boundary.
        /// </summary>
        Color Varied(float amount) => colour.Shade(1 - m.Dice.Range(0, amount));
    }
}
