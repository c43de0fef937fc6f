/*
 * Adds small props to MeshKit as extension methods, each built from a few lathed, boxed or flat
 * shapes. Many open a scope with At and draw round the origin, and the scope ends on return; the
 * rest add the given point to their own coordinates. Posy and TableLamp build on Vase inside their
 * own scaled scope, so sizes multiply. BookStack and BookRow draw from the kit's shared Dice, so a
 * changed number of draws shifts the results of later ones.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>The small things that make furniture look lived with. Each stands on the point that it is given.</summary>
static class Trinkets
{
    /// <summary>
    /// Shared by both book methods, which index it modulo its length, so colours can be added or
    /// removed freely as long as one stays.
    /// </summary>
    static readonly Color[] Covers = [Coral, Navy, Mustard, Teal];

    extension(MeshKit m)
    {
        /// <summary>A scatter cushion about its centre, leaning back.</summary>
        public void Pillow(Color colour, Vector3 centre, float roll = 0, float size = 0.85f, float pitch = 22, float wide = 1)
        {
            using var _ = m.At(centre, pitch: pitch, roll: roll, scale: size);
            // Builds the cushion as two shells of 49 vertices, one bulging to each side in z.
            foreach (int side in (int[])[-1, 1])
            {
                int[,] points = new int[7, 7];
                for (int i = 0; i < 49; i++)
                {
                    // Splits the running index into a 7 by 7 grid, so 16 gives row 2, column 2.
                    var (row, column) = Math.DivRem(i, 7);
                    // The sine crowds grid lines towards the edges, where the cushion curves most:
                    // columns 3 to 6 give u of 0, 0.5, 0.87 and 1.
                    float u = MathF.Sin((column - 3) * MathF.PI / 6), v = MathF.Sin((row - 3) * MathF.PI / 6);
                    // Rounding could take u * u a hair over 1, and the square roots below would
                    // then give NaN; the floor of 0 prevents that.
                    float acrossU = MathF.Max(0, 1 - u * u), acrossV = MathF.Max(0, 1 - v * v);
                    // Stuffing draws the corners in.
                    Vector3 point = new(u * wide * (0.46f + 0.04f * MathF.Sqrt(acrossV)), v * (0.46f + 0.04f * MathF.Sqrt(acrossU)), 0);
                    // Full depth of 0.22 in the middle and 0 along the whole rim, so the two
                    // shells meet there without a gap.
                    point.Z = side * 0.22f * MathF.Sqrt(acrossU * acrossV);
                    // Cubing keeps the normal near straight out over the middle and tips it
                    // outwards close to the rim. It is not of unit length: a corner gets (1, 1,
                    // 0.8) on the positive side.
                    points[row, column] = m.Vertex(colour, point, new(u * u * u, v * v * v, side * 0.8f));
                    // Cells join back to the row and column before, which the first ones lack. The
                    // vertex must still be made before this skip, as later cells use it. That
                    // leaves 36 cells of two triangles on each shell.
                    if (row == 0 || column == 0)
                        continue;
                    m.Join(points[row, column], points[row - 1, column], points[row - 1, column - 1]);
                    m.Join(points[row, column], points[row - 1, column - 1], points[row, column - 1]);
                }
            }
        }

        public void Vase(Color colour, Vector3 at, float scale = 1)
        {
            using var _ = m.At(at, scale: scale);
            // Each pair is a radius and a height, from the foot up. The last point dips from the
            // lip at 0.52 to the axis at 0.48, which closes the mouth just below the rim.
            m.Lathe(colour, default, [(0.1f, 0), (0.2f, 0.12f), (0.2f, 0.28f), (0.08f, 0.44f), (0.11f, 0.52f), (0, 0.48f)], 10);
        }

        /// <summary>A vase of flowers, 1 high.</summary>
        public void Posy(Color vase, Color petals, Vector3 at, float scale = 1)
        {
            using var placed = m.At(at, scale: scale);
            m.Vase(vase, default);
            foreach (int stem in m.Around(5))
            {
                // Stem 0 stands almost upright at 0.9. The others lean out by 0.22, with even ones
                // at 0.72 and odd ones at 0.8 so that the heads do not form a flat ring.
                Vector3 head = new(stem == 0 ? 0.04f : 0.22f, stem == 0 ? 0.9f : 0.72f + stem % 2 * 0.08f, 0);
                m.Rod(DarkLeaf, new(0, 0.45f, 0), head, 0.018f, sides: 3);
                m.Egg(stem % 2 == 0 ? petals : petals.Mix(White, 0.6f), head, new(0.1f, 0.11f, 0.1f), 6);
            }
        }

        /// <summary>A small leafy plant, 0.9 high.</summary>
        public void Sprout(Color pot, Vector3 at, float scale = 1)
        {
            using var placed = m.At(at, scale: scale);
            m.Lathe(pot, default, [(0.16f, 0), (0.23f, 0.36f), (0.19f, 0.36f)], 10);
            m.Patch(Soil, new(0, 0.34f, 0), Outline.Circle(0.2f, 10));
            for (int leaf = 0; leaf < 7; leaf++)
            {
                // Turning by 137.5 degrees keeps leaves from lining up. Later ones stand steeper,
                // from (0.4, 0.55) for leaf 0 to (0.13, 0.88) for leaf 6. A longer loop needs new
                // factors: the colour blend would pass 1 at leaf 7 and the reach turn negative at
                // leaf 9.
                using (m.At(yaw: leaf * 137.5f))
                    m.Leaf(DarkLeaf.Mix(Leaf, 0.4f + leaf * 0.1f), new(0, 0.33f, 0), new(0.4f - leaf * 0.045f, 0.55f + leaf * 0.055f, 0), 0.26f);
            }
        }

        /// <summary>Books lying on each other, 0.13 high each.</summary>
        public void BookStack(Vector3 at, int count = 2)
        {
            // A random first cover, after which the colours follow in order so that neighbours
            // differ. The modulo below keeps the index in range whatever this gives from 0 up.
            int first = (int)m.Dice.Range(0, Covers.Length);
            for (int book = 0; book < count; book++)
            {
                using var _ = m.At(at + new Vector3(0, book * 0.13f, 0), yaw: m.Dice.Spread(18));
                m.Block(Covers[(first + book) % Covers.Length], default, new(0.66f, 0.13f, 0.46f), 0);
                // The pages are 0.01 wider than the cover and shifted forward, so they stick out
                // by 0.005 at both ends and the front but stay hidden at the back. Lying 0.03 up
                // and 0.07 thick, they leave a cover showing above and below.
                m.Block(White, new(0, 0.03f, -0.015f), new(0.67f, 0.07f, 0.44f), 0);
            }
        }

        /// <summary>Upright books in a row, 0.17 wide each.</summary>
        public void BookRow(Vector3 at, int count, float height = 0.6f)
        {
            using var _ = m.At(at);
            int first = (int)m.Dice.Range(0, Covers.Length);
            foreach (int book in m.Row(count, 0.17f))
            {
                float tall = height * m.Dice.Range(0.78f, 1);
                // At 0.155 wide on a pitch of 0.17, books keep a gap of 0.015.
                m.Block(Covers[(first + book) % Covers.Length], default, new(0.155f, tall, 0.45f), 0);
                m.Decal(Cream, new(0, tall * 0.72f, -0.23f), Outline.Rectangle(0.155f, 0.06f));
            }
        }

        public void Mug(Color colour, Vector3 at)
        {
            m.Lathe(colour, at, [(0.1f, 0), (0.13f, 0.24f), (0.1f, 0.24f)], 10);
            m.Patch(DarkWood, at + new Vector3(0, 0.22f, 0), Outline.Circle(0.11f, 10));
            // The ring is stood upright with its centre just outside the wall, so its inner half
            // is buried in the mug and the outer half forms the handle.
            using (m.At(at + new Vector3(-0.14f, 0.12f, 0), pitch: 90))
                m.Torus(colour, default, 0.07f, 0.022f, 6);
        }

        public void Teapot(Color colour, Vector3 at)
        {
            using var _ = m.At(at);
            m.Egg(colour, new(0, 0.22f, 0), new(0.27f, 0.23f, 0.27f), 12);
            m.Knob(Brass, new(0, 0.48f, 0), 0.06f);
            m.Rod(colour, new(-0.18f, 0.16f, 0), new(-0.44f, 0.4f, 0), 0.08f, 0.04f, sides: 6);
            using (m.At(0.28f, 0.24f, 0, pitch: 90))
                m.Torus(colour, default, 0.13f, 0.03f, 8);
        }

        public void Candle(Vector3 at, float height = 0.6f)
        {
            // Heights follow the parameter but the foot's 0.08 is fixed, so height must stay above
            // 0.2 or the profile would fold back on itself.
            m.Lathe(Brass, at, [(0.13f, 0), (0.035f, 0.08f), (0.035f, height * 0.4f), (0.09f, height * 0.45f), (0, height * 0.45f)], 8);
            m.Rod(White, at + new Vector3(0, height * 0.45f, 0), at + new Vector3(0, height, 0), 0.05f, sides: 6);
            using (m.Glowing())
                m.Egg(0xFFC53A, at + new Vector3(0, height + 0.08f, 0), new(0.05f, 0.09f, 0.05f), 5);
        }

        public void FruitBowl(Color colour, Vector3 at)
        {
            using var _ = m.At(at);
            m.Lathe(colour, default, [(0.16f, 0), (0.34f, 0.1f), (0.42f, 0.25f), (0.37f, 0.25f), (0, 0.12f)], 14);
            foreach (int fruit in m.Around(3))
                m.Sphere(new[] { Orange, Leaf, Mustard }[fruit], new(0.17f, 0.29f, 0), 0.15f, 8);
            m.Sphere(0xE8484A, new(0, 0.46f, 0), 0.14f, 8);
        }

        public void Plate(Color rim, Vector3 at)
        {
            m.Lathe(rim, at, [(0.2f, 0), (0.33f, 0.06f), (0.24f, 0.05f)], 14);
            // The lathed rim stops at radius 0.24, so this slightly larger disc, 0.002 above its
            // inner edge, closes the middle.
            m.Patch(White, at + new Vector3(0, 0.052f, 0), Outline.Circle(0.25f, 14));
        }

        public void Cake(Vector3 at)
        {
            using var _ = m.At(at);
            m.Lathe(White, default, [(0.22f, 0), (0.06f, 0.08f), (0.08f, 0.2f), (0.46f, 0.24f), (0, 0.25f)], 14);
            m.Cylinder(0xF3CF94, new(0, 0.25f, 0), 0.35f, 0.2f, bevel: 0, sides: 14);
            // Starts 0.02 below the top of the sponge and is wider by 0.02, so it seems to run
            // over the edge.
            m.Cylinder(Rose, new(0, 0.43f, 0), 0.37f, 0.12f, bevel: 0.05f, sides: 14);
            foreach (int berry in m.Around(5))
                m.Sphere(0xE8484A, new(0.22f, 0.58f, 0), 0.06f, 5);
        }

        public void Bottle(Color colour, Vector3 at, float height = 0.45f)
        {
            m.Lathe(colour, at, [(0.11f, 0), (0.12f, height * 0.6f), (0.05f, height * 0.78f)], 8);
            // Starts below the end of the glass at 0.78 of the height and is a little thicker than
            // the neck, which covers the open top.
            m.Rod(White, at + new Vector3(0, height * 0.76f, 0), at + new Vector3(0, height, 0), 0.055f, sides: 6);
        }

        public void Duck(Vector3 at, float scale = 1)
        {
            using var _ = m.At(at, yaw: 40, scale: scale);
            m.Egg(0xFFD83A, new(0, 0.11f, 0), new(0.19f, 0.15f, 0.26f), 8);
            m.Sphere(0xFFD83A, new(0, 0.33f, -0.12f), 0.14f, 8);
            m.Egg(Orange, new(0, 0.31f, -0.27f), new(0.07f, 0.035f, 0.08f), 5);
            foreach (int side in m.Mirrored())
                m.Sphere(Ink, new(0.08f, 0.38f, -0.22f), 0.025f, 4);
        }

        /// <summary>Folded towels, 0.18 high each.</summary>
        public void Linens(Color colour, Vector3 at, int count = 2)
        {
            for (int towel = 0; towel < count; towel++)
                m.Block(towel % 2 == 0 ? colour : White, at + new Vector3(0, towel * 0.18f, 0), new(0.7f, 0.19f, 0.55f), 0.09f);
        }

        /// <summary>A lit table lamp, 1.15 high.</summary>
        public void TableLamp(Color colour, Vector3 at, float scale = 1)
        {
            using var placed = m.At(at, scale: scale);
            m.Vase(colour, default, 1.2f);
            // Opened after the vase so that the shade alone glows. The vase's lip, at 1.2 times
            // 0.52 or about 0.62, reaches past the shade's lower edge at 0.6.
            using var glow = m.Glowing();
            m.Lathe(Coat.Rising(0xFFD878, 0xFFF0C4, 0.6f, 1.15f), default, [(0.42f, 0.6f), (0.26f, 1.15f), (0, 1.15f)], 16);
        }

        public void Snapshot(Color frame, Vector3 at)
        {
            using var _ = m.At(at + new Vector3(0, 0.31f, 0), pitch: 10);
            m.Box(frame, default, new(0.5f, 0.6f, 0.06f), 0);
            // The box's front face is at z -0.03; each decal from here on lies 0.005 nearer the
            // viewer, so that they cover one another in order without flickering.
            m.Decal(Sky, new(0, 0, -0.035f), Outline.Rectangle(0.36f, 0.46f));
            m.Decal(Coral, new(0, -0.13f, -0.04f), Outline.Arch(0.24f, 0.2f));
            m.Decal(0xFFD9B0, new(0, 0.06f, -0.045f), Outline.Circle(0.09f, 8));
        }

        /// <summary>A clock's face about its centre, looking to the front.</summary>
        public void Dial(Color rim, Vector3 centre, float radius)
        {
            // Scaling by the radius lets the rest be written for a dial of radius 1.
            using var _ = m.At(centre, scale: radius);
            m.Frame(rim, default, Outline.Circle(1, 18), 0.2f, 0.2f);
            m.Decal(White, new(0, 0, -0.06f), Outline.Circle(1, 18));
            m.Rod(Ink, new(0, 0, -0.12f), new(-0.42f, 0.3f, -0.12f), 0.07f, sides: 4);
            m.Rod(Ink, new(0, 0, -0.12f), new(0.55f, 0.5f, -0.12f), 0.06f, sides: 4);
        }

        /// <summary>A wicker basket.</summary>
        public void Basket(Vector3 at, float radius, float height)
        {
            const int Courses = 5;
            for (int course = 0; course < Courses; course++)
            {
                // Courses widen from 0.84 of the radius to the full radius at the fifth, so a
                // change to Courses needs these factors changed too.
                float r = radius * (0.84f + 0.04f * course), h = height / Courses;
                m.Lathe(PaleWood.Shade(course % 2 == 0 ? 1 : 0.88f), at + new Vector3(0, course * h, 0),
                    [(r * 0.92f, 0), (r, h * 0.3f), (r, h * 0.7f), (r * 0.9f, h)], 14);
            }

            // Closes the open top inside the last course, which spans 0.8 to 1 of the height.
            m.Patch(DarkWood, at + new Vector3(0, height * 0.92f, 0), Outline.Circle(radius * 0.94f, 14));
        }
    }
}
