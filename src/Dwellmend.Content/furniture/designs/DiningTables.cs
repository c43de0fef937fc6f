/*
 * Builds six dining tables, each laid with tableware and surrounded by its chairs. The table is
 * drawn around the origin with its surface at Top, and the chairs come from a callback that draws
 * one chair at its own origin, facing negative z. Seat turns and spreads that chair evenly around
 * a table, while SeatFour puts two along each long side and lays a plate for each. The callback
 * runs once per place, under whatever transform the helper has set, so it must not assume world
 * coordinates.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Dining tables, each with its seats.</summary>
static class DiningTables
{
    /// <summary>
    /// Height of the surface that tableware stands on. Table parts are measured down from it, while
    /// chair heights are plain numbers and don't follow a change.
    /// </summary>
    const float Top = 1.7f;

    public static Design[] Designs => [Kitchen, Farmhouse, Banquet, Bistro, Tulip, Marble];

    /// <summary>A wooden chair with a padded seat.</summary>
    public static void SpindleChair(MeshKit m, Color colour)
    {
        // The seat faces negative z with its back at positive z, which Seat and SeatFour rely on
        // to turn it towards the table.
        m.SplayedLegs(Wood, 0.46f, 0.46f, 0.9f, 0.08f);
        m.Block(Wood, new(0, 0.86f, 0), new(1.05f, 0.12f, 1.05f));
        m.Block(colour, new(0, 0.96f, -0.03f), new(0.92f, 0.16f, 0.88f), 0.08f);
        m.Box(colour, new(0, 2.05f, 0.53f), new(1.1f, 0.32f, 0.13f));
        foreach (var _ in m.Row(4, 0.27f))
            m.Rod(Wood, new(0, 0.95f, 0.44f), new(0, 2, 0.53f), 0.045f, sides: 5);
    }

    public static void Stool(MeshKit m, Color colour)
    {
        m.SplayedLegs(PaleWood, 0.38f, 0.38f, 0.95f, 0.08f);
        m.Cylinder(colour, new(0, 0.92f, 0), 0.5f, 0.2f, bevel: 0.08f);
    }

    static void Kitchen(MeshKit m, Color colour)
    {
        m.SquareLegs(PaleWood, 0.9f, 0.9f, Top - 0.1f);
        m.Block(PaleWood, new(0, Top - 0.4f, 0), new(1.9f, 0.28f, 1.9f), 0);
        m.Block(colour, new(0, Top - 0.14f, 0), new(2.3f, 0.14f, 2.3f));
        m.Mug(White, new(0.5f, Top, -0.2f));
        m.Plate(White, new(-0.4f, Top, 0));
        Seat(m, 2, 1.7f, () => Stool(m, colour));
    }

    static void Farmhouse(MeshKit m, Color colour)
    {
        m.TurnedLegs(Cream, 1.7f, 0.85f, Top - 0.15f, 0.18f);
        m.Block(Cream, new(0, Top - 0.42f, 0), new(3.5f, 0.26f, 1.8f), 0);
        m.Block(Wood, new(0, Top - 0.18f, 0), new(4, 0.18f, 2.3f), 0.07f);
        // The cloth is centred at Top - 0.24 and 0.52 high, so it lies 0.02 above the wood and
        // hangs down past both ends. The bowl and flowers are raised by the same 0.02.
        m.Box(colour, new(0, Top - 0.24f, 0), new(4.05f, 0.52f, 0.8f), 0.04f);
        m.FruitBowl(White, new(-0.6f, Top + 0.02f, 0));
        m.Posy(White, Mustard, new(0.6f, Top + 0.02f, 0));
        SeatFour(m, Teal, () => SpindleChair(m, colour));
    }

    static void Banquet(MeshKit m, Color colour)
    {
        var top = Outline.Rectangle(4.2f, 2.3f, 0.8f);
        m.ScrollLegs(Brass, 1.75f, 0.75f, Top - 0.3f, 0.17f);
        m.Slab(White, new(0, Top - 0.42f, 0), top, 0.42f, 0.06f);
        // A growth of 0.015 holds the band just outside the slab, whose outline it shares, so the
        // surfaces don't coincide.
        m.Loft(Brass, default, top, [(0.015f, Top - 0.44f), (0.015f, Top - 0.32f)]);
        m.Patch(colour, new(0, Top + 0.01f, 0), Outline.Rectangle(3.9f, 0.75f, 0.3f));
        m.Cake(new(-1.25f, Top, 0));
        m.Posy(Brass, Coral, new(1.25f, Top, 0), 1.15f);
        foreach (int candle in m.Row(3, 0.32f))
            m.Candle(new(0, Top, 0), candle == 1 ? 1.05f : 0.8f);
        // The chair uses Corners for its legs inside the Corners loop of SeatFour; the inner
        // repeats apply on top of the outer place.
        SeatFour(m, Brass, () =>
        {
            foreach (var _ in m.Corners())
                m.Rod(Brass, new(0.44f, 0, 0.42f), new(0.4f, 0.85f, 0.38f), 0.05f, 0.1f, sides: 6);
            m.Block(colour, new(0, 0.8f, 0), new(1.1f, 0.32f, 1.05f), 0.099f);
            // The arch is centred at 1.8 and 1.6 high, so it starts at 1.0, hidden in the cushion
            // that ends at 1.12.
            m.Extrude(Brass, new(0, 1.8f, 0.5f), Outline.Arch(1.1f, 1.6f), 0.1f);
            m.Egg(colour, new(0, 1.88f, 0.5f), new(0.46f, 0.62f, 0.17f), 12);
        });
    }

    static void Bistro(MeshKit m, Color colour)
    {
        m.Lathe(Charcoal, default, [(0.6f, 0), (0.55f, 0.08f), (0.09f, 0.18f), (0.09f, Top - 0.1f)]);
        m.Cylinder(colour, new(0, Top - 0.12f, 0), 1.1f, 0.12f, sides: 26);
        m.Sprout(White, new(0, Top, 0), 0.8f);
        Seat(m, 2, 1.6f, () =>
        {
            m.SplayedLegs(Charcoal, 0.42f, 0.42f, 0.95f, 0.06f);
            m.Cylinder(colour, new(0, 0.92f, 0), 0.52f, 0.12f);
            // The added point completes the hoop's second leg. Raised by 1.5, both legs end at
            // 0.95, inside the seat that spans 0.92 to 1.04.
            m.Tube(Charcoal, [.. Outline.Arch(0.8f, 1.1f).Skip(1).Append(new(-0.4f, -0.55f)).Select(p => new Vector3(p.X, p.Y + 1.5f, 0.38f))],
                0.045f, smooth: false, sides: 5);
            m.Box(colour, new(0, 1.6f, 0.38f), new(0.8f, 0.26f, 0.07f), 0.03f);
        });
    }

    static void Tulip(MeshKit m, Color colour)
    {
        m.Lathe(White, default, [(0.75f, 0), (0.7f, 0.07f), (0.25f, 0.25f), (0.13f, 0.8f), (0.22f, 1.35f), (0.6f, Top - 0.12f)]);
        m.Cylinder(PaleWood, new(0, Top - 0.14f, 0), 1.4f, 0.14f, bevel: 0.06f, sides: 30);
        m.FruitBowl(Navy, new(0, Top, 0));
        Seat(m, 4, 1.5f, () =>
        {
            // This is drawn in the chair's frame, 1.5 out from the centre, so -0.55 brings the
            // plate back to 0.95, well within the tabletop's radius of 1.4.
            m.Plate(colour, new(0, Top, -0.55f));
            m.SplayedLegs(Wood, 0.44f, 0.44f, 0.9f, 0.07f);
            // Depth and height pairs trace the underside and outer back first, then return down
            // the inside, making seat and back one bent sheet that is 1.05 wide.
            m.Profile(colour, default, Outline.Of(
                (-0.52f, 0.88f), (0.3f, 0.84f), (0.5f, 1.05f), (0.58f, 2), (0.44f, 2.02f), (0.34f, 1.2f), (0.2f, 1.04f), (-0.52f, 1.04f)),
                1.05f, 0.06f);
        });
    }

    static void Marble(MeshKit m, Color colour)
    {
        foreach (var _ in m.Row(2, 2))
        {
            m.Cylinder(Brass, default, 0.56f, 0.14f);
            m.Lathe(DarkWood, default, [(0.48f, 0.1f), (0.48f, Top - 0.2f)], flutes: 8);
        }

        m.Slab(Brass, new(0, Top - 0.22f, 0), Outline.Rectangle(4.4f, 2.3f, 1), 0.1f);
        // The marble starts 0.01 inside the brass slab and is 0.02 smaller on each side, which
        // leaves a thin brass line beneath it.
        m.Slab(Coat.Mottled(White, 0xDDD8E4), new(0, Top - 0.13f, 0), Outline.Rectangle(4.36f, 2.26f, 1), 0.13f);
        m.Posy(colour, Rose, new(0, Top, 0), 1.25f);
        m.FruitBowl(Brass, new(-1.45f, Top, 0));
        m.Bottle(DarkLeaf, new(1.5f, Top, 0.1f), 0.8f);
        m.Candle(new(0.7f, Top, 0), 0.8f);
        m.Candle(new(-0.7f, Top, 0), 0.8f);
        SeatFour(m, Brass, () =>
        {
            m.Lathe(Brass, default, [(0.42f, 0), (0.08f, 0.12f), (0.08f, 0.8f)], 12);
            m.Cylinder(colour.Shade(1.05f), new(0, 0.75f, 0), 0.56f, 0.38f, bevel: 0.14f, sides: 14);
            // The arc's y becomes depth, so the ribs curve round the back of the seat.
            foreach (var rib in Outline.Arc(0.46f, 10, 170, 4))
            {
                // Ribs further back are taller: about 0.7 at 10 degrees, where rib.Y is 0.08, and
                // up to 1.15 at 90 degrees.
                float height = 0.6f + rib.Y * 1.2f;
                m.Lathe(colour, new(rib.X, 0.9f, rib.Y), [(0.15f, 0), (0.19f, height - 0.16f), (0.12f, height - 0.04f), (0, height)], 8);
            }
        });
    }

    /// <summary>
    /// With a count of 2 the chairs face each other along x; with 4 there is one on every side.
    /// </summary>
    static void Seat(MeshKit m, int count, float distance, Action chair)
    {
        foreach (var _ in m.Around(count))
        {
            // The turn has to come before the push: distance is then measured along the turned
            // axis, and the chair still faces the centre. Both scopes close before the next place.
            using var turned = m.At(yaw: 90);
            using var drawnOut = m.At(z: distance);
            chair();
        }
    }

    /// <summary>
    /// One place is described and Corners repeats it in the four quadrants. The plate lies at z
    /// 0.75 and the chair at 1.42, sharing x 0.82 so that they line up.
    /// </summary>
    static void SeatFour(MeshKit m, Color china, Action chair)
    {
        foreach (var _ in m.Corners())
        {
            m.Plate(china, new(0.82f, Top, 0.75f));
            // The plate is already at table height, but the chair starts from the floor, so its
            // scope has y 0.
            using (m.At(0.82f, 0, 1.42f))
                chair();
        }
    }
}
