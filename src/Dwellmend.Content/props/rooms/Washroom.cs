/*
 * Describes bathroom furniture as props, each a name and a lambda that adds parts to a mesh kit.
 * As the parts are placed by plain numbers, anything resting on a shelf or a top repeats its
 * height, and layers on a front are stepped towards negative z. Moving a surface therefore means
 * moving what stands on it. The duck stool takes its stool from DiningTables, and adds only the
 * towels and the duck.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>What stands in bathrooms.</summary>
public static class Washroom
{
    /// <summary>1.9 wide and 2.7 high with its towels.</summary>
    public static Prop WashingMachine { get; } = Prop.Of(nameof(WashingMachine), m =>
    {
        m.Block(White, default, new(1.9f, 2.15f, 1.7f), 0.14f);
        m.Frame(Steel, new(0, 0.92f, -0.85f), Outline.Circle(0.48f), 0.15f, 0.12f);
        // The glass, at -0.87, and the washing behind the next call, at -0.88, are stepped forward
        // from the front at -0.85 so that each covers the one before.
        m.Decal(0x4FA8DC, new(0, 0.92f, -0.87f), Outline.Circle(0.49f));
        m.Decal(Coral, new(0.08f, 0.78f, -0.88f), Outline.Blob(0.28f, 4));
        m.Knob(Steel, new(0.55f, 1.82f, -0.85f), 0.13f);
        m.Decal(Teal, new(-0.35f, 1.82f, -0.86f), Outline.Rectangle(0.7f, 0.2f, 0.05f));
        m.Linens(Teal, new(-0.35f, 2.15f, 0), 3);
        m.Bottle(Coral, new(0.5f, 2.15f, 0.1f), 0.6f);
    });

    /// <summary>1.4 across.</summary>
    public static Prop Hamper(Color colour) => Prop.Of(nameof(Hamper), m =>
    {
        m.Basket(default, 0.68f, 1.4f);
        m.Egg(White, new(0.1f, 1.36f, 0.1f), new(0.48f, 0.24f, 0.45f), 10);
        // The line starts above the washing and ends at 0.7 from the middle, just outside the
        // basket's radius of 0.68, so the cloth hangs over the rim.
        m.Drape(colour, White, -0.05f, 0.55f, Outline.Of((0.1f, 1.6f), (-0.45f, 1.52f), (-0.7f, 1.3f), (-0.7f, 0.7f)));
    }, colour);

    /// <summary>Leans on a wall; 1.6 wide and 4.2 high.</summary>
    public static Prop TowelLadder(Color colour) => Prop.Of(nameof(TowelLadder), m =>
    {
        using var leaning = m.At(0, 0.02f, -0.4f, pitch: 11);
        foreach (var _ in m.Mirrored())
            m.Rod(PaleWood, new(0.72f, 0, 0), new(0.72f, 4.2f, 0), 0.08f, sides: 8);
        // Counting from 1 keeps a rung off the floor; they come at 0.92, 1.84, 2.76 and 3.68.
        for (int rung = 1; rung <= 4; rung++)
        {
            float y = rung * 0.92f;
            m.Rod(PaleWood, new(-0.72f, y, 0), new(0.72f, y, 0), 0.06f, sides: 6);
            if (rung % 2 == 0)
            {
                // Reaches from 1.1 below the rung to 0.1 above, and is thicker than the rung, so
                // it seems folded over it. Rungs 2 and 4 carry the towels, with their two colours
                // swapped.
                m.Box(rung == 2 ? White : colour, new(0, y - 0.5f, 0), new(1.05f, 1.2f, 0.22f), 0.09f);
                // Slightly wider and deeper than the towel, or the stripe would be lost inside it.
                m.Box(rung == 2 ? colour : White, new(0, y - 0.85f, 0), new(1.06f, 0.14f, 0.24f), 0);
            }
        }
    }, colour);

    /// <summary>2.7 square and 5.4 high.</summary>
    public static Prop Shower(Color colour) => Prop.Of(nameof(Shower), m =>
    {
        m.Step = 1;
        m.Block(White, default, new(2.7f, 0.3f, 2.7f), 0.12f);
        m.Block(White, new(0, 0.2f, 1.26f), new(2.7f, 5.1f, 0.16f), 0.03f);
        // Nine rows of five: tile 7 is in column 7 % 5 - 2 = 0 and row 7 / 5 = 1. The wall's face
        // is at 1.18, so tiles at 1.17 lie just before it.
        for (int tile = 0; tile < 45; tile++)
            m.Decal(colour.Mix(White, m.Dice.Range(0, 0.4f)), new((tile % 5 - 2) * 0.52f, 0.65f + tile / 5 * 0.54f, 1.17f), Outline.Rectangle(0.47f, 0.49f));
        m.Tube(Brass, [new(0, 2.2f, 1.08f), new(0, 4.4f, 1.08f), new(0, 4.8f, 0.7f), new(0, 4.6f, 0.25f)], 0.06f, sides: 6);
        m.Cylinder(Brass, new(0, 4.35f, 0.25f), 0.42f, 0.22f, top: 0.08f, sides: 14);
        m.Knob(Brass, new(0, 2.2f, 1.02f), 0.17f);
        m.Tube(Brass, [new(-1.25f, 5.1f, 1.2f), new(-1.25f, 5.1f, -1.25f), new(1.25f, 5.1f, -1.25f), new(1.25f, 5.1f, 1.2f)], 0.05f, smooth: false, sides: 6);
        // Covers 0.9 of the 2.5 wide opening, as if drawn aside, and ends at 5.05, just below the
        // rail at 5.1. The sine passes through 25 radians, about four folds, and the lowest 0.15
        // of the height takes the hem's colour.
        m.Sheet((u, v) => v < 0.15f ? colour : White, 20, 8, (u, v) => new(1.25f - u * 0.9f, 0.5f + v * 4.55f, -1.22f + 0.11f * MathF.Sin(u * 25)));
        m.Duck(new(-0.5f, 0.3f, -0.4f), 1.3f);
    }, colour);

    /// <summary>Open shelves of towels and bottles; 1.6 wide and 3.9 high.</summary>
    public static Prop Shelves(Color colour) => Prop.Of("Bathroom shelves", m =>
    {
        m.Step = 1;
        m.SquareLegs(White, 0.72f, 0.42f, 3, 0.12f);
        // Tops lie at 0.34, 1.24, 2.14 and 3.04, and the things below use these heights.
        for (int shelf = 0; shelf < 4; shelf++)
            m.Block(PaleWood, new(0, 0.25f + shelf * 0.9f, 0), new(1.6f, 0.09f, 1), 0.03f);
        m.Basket(new(0, 0.34f, 0), 0.45f, 0.5f);
        m.Linens(colour, new(0, 1.24f, -0.1f), 3);
        // The number of bottles must match the three colours in the array, which is indexed by it.
        foreach (int bottle in m.Row(3, 0.36f))
            m.Bottle(new[] { Coral, colour, Mustard }[bottle], new(0, 2.14f, -0.2f), 0.55f);
        m.Sprout(White, new(0, 3.04f, 0));
    }, colour);

    /// <summary>A stool with towels and a duck on it.</summary>
    public static Prop DuckStool(Color colour) => Prop.Of(nameof(DuckStool), m =>
    {
        DiningTables.Stool(m, Wood);
        m.Linens(colour, new(0, 1.12f, 0));
        m.Duck(new(0, 1.48f, 0), 1.2f);
    }, colour);
}
