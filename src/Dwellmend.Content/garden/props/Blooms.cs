/*
 * Models the garden's flowers and vegetables as props, each described by a function that draws
 * simple shapes into a MeshKit. Plants without a box or bed go through Plant, which marks them
 * soft; boxed beds start with Trough, and what grows there is set at heights that match its soil.
 * Props that come in several colours pass them on as the variant, since their name is the same for
 * all.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.Greenery;

namespace Dwellmend.Content;

/// <summary>Flowers and vegetables: loose in the lawn, in beds and on frames.</summary>
public static class Blooms
{
    /// <summary>Three of them, 3.4 high.</summary>
    public static Prop Sunflowers { get; } = Plant(nameof(Sunflowers), m =>
    {
        m.Step = 2;
        foreach (int i in m.Row(3, 0.8f))
        {
            // The remainder staggers the heights out of order: i of 0, 1 and 2 gives 2.65, 3 and
            // 2.3.
            var head = new Vector3(0, 2.3f + (i + 1) % 3 * 0.35f, -0.15f);
            m.Rod(DarkLawn, default, head, 0.06f, sides: 5);
            foreach (int side in m.Mirrored())
                m.Leaf(Leaf, new(0, 1.1f + side * 0.25f, 0), new(0.65f, 1.3f + side * 0.25f, -0.2f), 0.42f);
            // From here to the end of the pass, positions count from the tilted head, so the stem
            // and leaves have to be drawn before it.
            using var _ = m.At(head, yaw: 30, pitch: 30);
            m.Extrude(Mustard, new(0, 0, -0.06f), Outline.Star(11, 0.55f, 0.34f), 0.04f, 0);
            m.Egg(DarkWood, new(0, 0, -0.08f), new(0.26f, 0.26f, 0.1f), 8);
        }
    });

    /// <summary>A raised bed of cabbages and carrots, 3.4 by 2.</summary>
    public static Prop Vegetables { get; } = Prop.Of(nameof(Vegetables), m =>
    {
        Trough(m, Wood, new(3.4f, 0.5f, 2));
        foreach (var _ in m.Row(4, 0.78f))
            m.Shrub(DarkLawn, Color.Hex(0xC2E68A), new(0, 0.68f, 0.42f), 0.32f, 14);
        foreach (var _ in m.Row(6, 0.5f))
        {
            // The soil lies at 0.51, so a carrot centred at 0.52 is about half buried, with its
            // leaves springing from inside its top.
            m.Egg(Orange, new(0, 0.52f, -0.45f), new(0.13f, 0.16f, 0.13f), 6);
            m.Sheaf(Leaf, new(0, 0.62f, -0.45f), 0.5f, 6);
        }
    });

    public static Prop Pumpkins { get; } = Plant(nameof(Pumpkins), m =>
    {
        foreach (var (index, at) in Strewn(3, 0.9f).Index())
        {
            // Sizes fall to 1, 0.8 and 0.6; a sixth pumpkin would shrink to nothing.
            using var _ = m.At(at, yaw: index * 120, scale: 1 - index * 0.2f);
            // Each lobe is centred 0.27 out but reaches 0.34, past the middle, which leaves no
            // hole there. Its centre is as high as its half height, so it rests on the ground.
            foreach (int lobe in m.Around(7))
                m.Egg(Orange.Shade(1 - lobe % 2 * 0.06f), new(0.27f, 0.42f, 0), new(0.34f, 0.42f, 0.3f), 7);
            m.Rod(DarkLeaf, new(0, 0.7f, 0), new(0.08f, 1.02f, 0), 0.08f, sides: 5);
            m.Leaf(DarkLawn, new(0.3f, 0.3f, 0), new(1.1f, 0.35f, 0.3f), 0.6f);
        }
    });

    /// <summary>A handful of flowers in the grass, 1 across.</summary>
    public static Prop Clump(Color petals) => Plant(nameof(Clump), m =>
    {
        foreach (var at in Strewn(6, 0.5f))
            m.Daisy(petals, at, m.Dice.Range(0.45f, 0.75f));
    }, petals);

    /// <summary>Spikes of lavender, lupin or foxglove, by their colour; 1.4 across.</summary>
    public static Prop Spires(Color petals) => Plant(nameof(Spires), m =>
    {
        m.Sheaf(Sage.Mix(DarkLeaf, 0.4f), default, 0.9f, 22);
        foreach (var at in Strewn(11, 0.62f))
        {
            // Spikes get shorter outwards, by 0.31 at the rim of 0.62, which rounds the clump.
            // Stems start at a fifth of that distance, so they fan out from a narrow base.
            var head = at with { Y = m.Dice.Range(1.1f, 1.4f) - at.Length() * 0.5f };
            m.Blade(DarkLeaf, at * 0.2f, head, 0.08f);
            using (m.Along(head, head))
                m.Egg(petals.Shade(m.Dice.Range(0.88f, 1.05f)), default, new(0.1f, 0.3f, 0.1f), 5);
        }
    }, petals);

    /// <summary>A brick-edged bed of tulips, 4 by 1.4.</summary>
    public static Prop Tulips(Color first, Color second) => Prop.Of(nameof(Tulips), m =>
    {
        Trough(m, PaleBrick, new(4, 0.34f, 1.4f));
        foreach (int column in m.Row(8, 0.45f))
        {
            foreach (int row in (int[])[0, 1])
            {
                // Row 0 stands at z -0.28 and row 1 at 0.28, raised by 0.2 to show above the
                // first.
                var head = new Vector3(m.Dice.Spread(0.08f), m.Dice.Range(0.85f, 1) + row * 0.2f, row * 0.56f - 0.28f);
                m.Sheaf(DarkLawn, head with { Y = 0.3f }, 0.6f, 3, 0.2f);
                m.Blade(DarkLeaf, head with { Y = 0.3f }, head + Vector3.UnitY * 0.2f, 0.1f);
                // Colours alternate along and across the bed. The profile climbs to 0.34 and then
                // drops to 0.26 on the axis, which hollows the flower into a cup.
                m.Lathe((column + row) % 2 == 0 ? first : second, head, [(0, 0), (0.16f, 0.1f), (0.13f, 0.34f), (0, 0.26f)], 6);
            }
        }
    }, (first, second));

    /// <summary>A round bed ringed with stones, 2.8 across.</summary>
    public static Prop RoundBed(Color outer, Color inner) => Prop.Of(nameof(RoundBed), m =>
    {
        m.Egg(Soil, default, new(1.2f, 0.25f, 1.2f), 12);
        foreach (var at in Outline.Circle(1.2f, 16))
            m.Rock(Stone, at.OnGround(), 0.24f);
        // Flowers shrink from full size in the middle to half at 1 out. The mound is still about
        // 0.14 high there, so feet at 0.1 stay in the soil.
        foreach (var at in Strewn(26, 1))
            m.Daisy(at.Length() > 0.6f ? outer : inner, at with { Y = 0.1f }, 1 - at.Length() * 0.5f, 0.22f);
    }, (outer, inner));

    /// <summary>A box of flowers, 2.2 long. Given a height, it hangs on a fence.</summary>
    public static Prop Planter(Color box, Color petals) => Prop.Of(nameof(Planter), m =>
    {
        Trough(m, box, new(2.2f, 0.6f, 0.75f));
        foreach (var _ in m.Row(3, 0.62f))
        {
            m.Shrub(DarkLeaf, Leaf, new(0, 0.75f, 0), 0.4f, 24);
            // Shares the shrub's centre and radius, so that the flowers sit on its surface.
            m.Bloom(petals, new(0, 0.75f, 0), 0.4f, 8);
        }
    }, (box, petals));

    /// <summary>An arch to walk through, 3.2 wide and 4.4 high.</summary>
    public static Prop RoseArch(Color roses) => Plant(nameof(RoseArch), m =>
    {
        // Runs from one foot over the top to the other, as the tube needs. The points halfway up
        // the legs also give the foliage below a place to grow.
        Vector3[] hoop = [new(1.3f, 0, 0), new(1.3f, 1.4f, 0), .. Outline.Arc(1.3f, 0, 180, 6).Select(at => new Vector3(at.X, at.Y + 2.7f, 0)), new(-1.3f, 1.4f, 0), new(-1.3f, 0, 0)];
        foreach (float z in (float[])[-0.35f, 0.35f])
            m.Tube(White, [.. hoop.Select(point => point with { Z = z })], 0.07f, smooth: false, sides: 5);
        foreach (var point in hoop)
        {
            // Lifts the foliage at the feet, which would otherwise be half underground.
            var centre = point with { Y = MathF.Max(point.Y, 0.35f) };
            m.Shrub(DarkLeaf, Leaf, centre, 0.44f, 22);
            m.Bloom(roses, centre, 0.44f, 6, 0.17f);
        }
    }, roses);

    static Prop Plant(string name, Action<MeshKit> describe, object? variant = null) => Prop.Of(name, describe, variant, PropKind.Soft);

    /// <summary>
    /// Draws a solid block with soil laid on top, so planting heights start from size.Y. It also
    /// sets the kit's Step, which stays in force for what the caller draws next.
    /// </summary>
    static void Trough(MeshKit m, Color sides, Vector3 size)
    {
        m.Step = 1.5f;
        m.Block(sides, default, size, 0.07f);
        // The extra 0.01 keeps the soil from flickering against the block's top face; taking off
        // 0.3 leaves a rim of 0.15 on each side.
        m.Patch(Soil, new(0, size.Y + 0.01f, 0), Outline.Rectangle(size.X - 0.3f, size.Z - 0.3f));
    }
}
