/*
 * Draws wardrobes and clothes rails from MeshKit shapes, with the floor at y = 0 and the front
 * towards negative z. Designs hands the private drawing methods to callers, and each takes the kit
 * and a main colour. Rail and Boutique hang their garments through Clothes, while legs, drawers,
 * panels and handles come from Joinery. At, Row, Mirrored and Corners move the kit's origin for
 * the length of their scope or loop turn, so a call moved out of its block lands elsewhere.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Wardrobes and clothes rails.</summary>
static class Wardrobes
{
    /// <summary>
    /// The drawing methods are private, so a new wardrobe must be listed here to be reached from
    /// outside. Each read builds a new array.
    /// </summary>
    public static Design[] Designs => [Narrow, Panelled, Armoire, Rail, Sliding, Boutique];

    /// <summary>A rail of shirts and frocks, seen at a slant, that hang down from <paramref name="at"/>.</summary>
    public static void Clothes(MeshKit m, Color colour, Vector3 at, int count, float spacing)
    {
        Color[] cloths = [colour, White, Mustard, colour.Mix(White, 0.45f), Teal];
        using var rail = m.At(at);
        foreach (int garment in m.Row(count, spacing))
        {
            // Even garments are long and wide, odd ones short and narrow. The longer hem sets the
            // room needed below: from Rail's bar at 3.75 it ends at 1.75, clear of the box whose
            // top is at 1.05.
            float hem = garment % 2 == 0 ? -2 : -1.45f, flare = garment % 2 == 0 ? 0.55f : 0.38f;
            // Undone at the end of each turn, so the slant does not add up from one garment to the
            // next.
            using var _ = m.At(yaw: 38);
            m.Rod(Steel, new(0, 0.06f, 0), new(0, -0.25f, 0), 0.025f, sides: 4);
            // The last six points are the first six in reverse with x negated, so change them in
            // pairs to keep the garment even. The neck at -0.2 hides the end of the hook at -0.25.
            m.Extrude(cloths[garment % cloths.Length], default, Outline.Of(
                (0.14f, -0.2f), (0.42f, -0.3f), (0.62f, -0.68f), (0.42f, -0.8f), (0.32f, -0.66f), (flare, hem),
                (-flare, hem), (-0.32f, -0.66f), (-0.42f, -0.8f), (-0.62f, -0.68f), (-0.42f, -0.3f), (-0.14f, -0.2f)), 0.14f, 0.04f);
        }
    }

    static void Narrow(MeshKit m, Color colour)
    {
        m.SquareLegs(PaleWood, 0.9f, 0.5f, 0.3f);
        // Starts 0.05 below the tops of the legs so that no gap shows; Panelled, Armoire and
        // Sliding keep the same overlap.
        m.Block(PaleWood, new(0, 0.25f, 0), new(2.2f, 4, 1.35f));
        foreach (var _ in m.Mirrored())
        {
            m.Box(colour, new(0.51f, 2.25f, -0.68f), new(0.97f, 3.7f, 0.1f));
            m.Knob(Wood, new(0.18f, 2.25f, -0.78f), 0.09f);
        }
    }

    static void Panelled(MeshKit m, Color colour)
    {
        m.TurnedLegs(Wood, 1.2f, 0.52f, 0.35f, 0.18f);
        m.Block(colour.Shade(0.92f), new(0, 0.3f, 0), new(2.8f, 4.3f, 1.4f), 0.07f);
        m.Block(Wood, new(0, 4.55f, 0), new(3.05f, 0.24f, 1.6f), 0.09f);
        // At 2.5 wide this passes Drawer's limit of 1.8 and gets two knobs, at x -0.625 and 0.625.
        m.Drawer(colour.Shade(1.04f), Brass, new(0, 0.75f, -0.7f), 2.5f, 0.6f);
        foreach (var _ in m.Mirrored())
        {
            m.Box(colour.Shade(1.04f), new(0.64f, 2.8f, -0.7f), new(1.22f, 3.3f, 0.1f));
            m.Panel(colour.Mix(White, 0.5f), colour, new(0.66f, 3.35f, -0.75f), Outline.Arch(0.7f, 1.7f));
            m.Panel(colour.Mix(White, 0.5f), colour, new(0.66f, 1.8f, -0.75f), Outline.Rectangle(0.7f, 0.75f));
            m.Knob(Brass, new(0.15f, 2.4f, -0.8f));
        }

        m.Cylinder(Rose, new(0.6f, 4.79f, 0), 0.48f, 0.42f);
        m.Cylinder(White, new(0.6f, 5.15f, 0), 0.52f, 0.14f);
        m.Linens(Teal, new(-0.6f, 4.79f, -0.15f));
    }

    static void Armoire(MeshKit m, Color colour)
    {
        var crown = Joinery.Camelback(3, 0.15f, 0.75f);
        m.ScrollLegs(Brass, 1.38f, 0.62f, 0.55f, 0.17f);
        m.Block(colour, new(0, 0.5f, 0), new(3, 4.1f, 1.4f), 0.08f);
        m.Block(Brass, new(0, 0.45f, 0), new(3.1f, 0.14f, 1.5f));
        m.Extrude(colour, new(0, 4.5f, 0), crown, 1.4f, 0.05f);
        // Camelback puts its two bottom corners first, so skipping them leaves the curved top edge
        // alone for the brass to follow. The 4.5 must match the height at which the crown is
        // extruded.
        m.Tube(Brass, [.. crown[2..].Select(point => new Vector3(point.X, point.Y + 4.5f, -0.7f))], 0.095f, smooth: false, sides: 6);
        m.Extrude(Brass, new(0, 5.2f, -0.76f), Outline.Star(6, 0.36f, 0.22f), 0.14f);
        m.LookingGlass(Brass, new(0, 3.05f, -0.7f), Outline.Arch(0.9f, 3.1f), 0.09f);
        foreach (var _ in m.Mirrored())
        {
            m.Panel(colour.Mix(White, 0.35f), Brass, new(1.02f, 2.9f, -0.7f), Outline.Arch(0.5f, 2.8f), 0.06f);
            m.Knob(Brass, new(1.02f, 2.7f, -0.76f));
            m.Panel(colour.Mix(White, 0.35f), Brass, new(0.7f, 1, -0.7f), Outline.Rectangle(1.1f, 0.4f), 0.06f);
            m.Knob(Brass, new(0.7f, 1, -0.76f));
            // Turns a front-facing panel to look out sideways. The x of 1.5 is half the body's
            // width, and the mirrored turn covers the other side.
            using (m.At(1.5f, 2.6f, 0, yaw: -90))
                m.Panel(colour.Shade(1.05f), Brass, default, Outline.Rectangle(0.8f, 3.3f), 0.05f);
        }
    }

    static void Rail(MeshKit m, Color colour)
    {
        // Each upright leans from z 0.6 at the floor to z 0 at the top, so front and back ones
        // meet above the bar.
        foreach (var _ in m.Corners())
            m.Beam(PaleWood, new(1.25f, 0.02f, 0.6f), new(1.25f, 3.95f, 0), 0.14f, 0.14f);
        m.Rod(Wood, new(-1.4f, 3.75f, 0), new(1.4f, 3.75f, 0), 0.06f);
        m.Block(PaleWood, new(0, 0.45f, 0), new(2.5f, 0.1f, 1.05f), 0.03f);
        Clothes(m, colour, new(0, 3.75f, 0), 4, 0.48f);
        m.Block(colour, new(0.5f, 0.55f, 0), new(0.9f, 0.5f, 0.75f));
        m.Linens(Coral, new(-0.55f, 0.55f, -0.1f));
    }

    static void Sliding(MeshKit m, Color colour)
    {
        m.SplayedLegs(DarkWood, 1.25f, 0.55f, 0.5f, 0.13f);
        m.Block(Wood, new(0, 0.45f, 0), new(2.95f, 4.2f, 1.4f), 0.16f);
        // The two halves differ, so they are placed by hand instead of mirrored: this door covers
        // x -1.31 to -0.01.
        m.Box(colour, new(-0.66f, 2.55f, -0.72f), new(1.3f, 3.85f, 0.1f));
        m.Pull(Brass, new(-0.2f, 2.6f, -0.81f), new(0, 0.45f, 0));
        m.LookingGlass(colour, new(0.68f, 3.15f, -0.7f), Outline.Rectangle(1.05f, 2.45f), 0.1f);
        foreach (float y in (float[])[0.9f, 1.48f])
            m.Drawer(colour.Mix(White, 0.5f), Brass, new(0.68f, y, -0.7f), 1.25f, 0.52f);
        m.Sprout(White, new(-0.8f, 4.65f, -0.1f));
    }

    static void Boutique(MeshKit m, Color colour)
    {
        var opening = Outline.Rectangle(2.85f, 5, 0.6f);
        m.Block(Brass, default, new(2.5f, 0.2f, 1.3f));
        m.Frame(colour, new(0, 2.85f, 0.75f), opening, 0.16f, 1.45f);
        m.Frame(Brass, new(0, 2.85f, -0.68f), opening, 0.08f, 0.08f, 0.02f);
        m.Extrude(colour, new(0, 2.85f, 0.72f), opening, 0.06f, 0);
        // Only the back lining may glow, so the scope closes before the drawers and shelves are
        // drawn.
        using (m.Glowing())
            m.Decal(Coat.Rising(0xE0A868, 0xFFEEC0, 1, 5), new(0, 2.85f, 0.68f), opening);
        m.Block(colour, new(0, 0.35f, 0), new(2.8f, 1.15f, 1.35f), 0.2f);
        foreach (float y in (float[])[0.72f, 1.2f])
            m.Drawer(colour.Shade(1.07f), Brass, new(0, y, -0.68f), 2.4f, 0.42f);
        m.Box(White, new(0, 4.2f, 0), new(2.85f, 0.1f, 1.3f), 0);
        // Runs from the top of the drawer block at 1.5 to the upper shelf at 4.2, and also holds
        // the right end of the clothes bar.
        m.Box(White, new(0.55f, 2.85f, 0), new(0.1f, 2.7f, 1.3f), 0);
        m.Rod(Brass, new(-1.42f, 3.9f, -0.15f), new(0.55f, 3.9f, -0.15f), 0.045f);
        Clothes(m, Coral, new(-0.45f, 3.9f, -0.15f), 3, 0.5f);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            m.Box(White, new(1, 1.52f + shelf * 0.9f, 0), new(0.85f, 0.08f, 1.3f), 0);
            // Shelf tops lie 0.04 above their centres, hence 1.56 against 1.52. The array holds
            // one colour per shelf, so a fourth shelf needs a fourth colour.
            m.Linens(new[] { Navy, Rose, Teal }[shelf], new(1, 1.56f + shelf * 0.9f, -0.35f));
        }

        m.Lathe(Mustard, new(-0.6f, 4.25f, -0.2f), [(0.5f, 0), (0.26f, 0.08f), (0.23f, 0.32f), (0, 0.38f)], 14);
        m.Block(Rose, new(0.55f, 4.25f, -0.3f), new(0.7f, 0.45f, 0.55f), 0.08f);
    }
}
