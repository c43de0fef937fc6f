/*
 * Models six water closets, from a plain one to a glowing pod. Plain, Chain and Throne share Pan,
 * which draws the bowl, its water and the seat, and then add a cistern or a back of their own. The
 * other three shape their bowls from blocks, slabs and eggs. The front faces negative z, so
 * cisterns and backs sit at positive z. Scopes opened on the kit for position, stretch or glow
 * affect what is drawn until they close, which makes the order of the calls matter.
 */
using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Water closets.</summary>
static class Toilets
{
    public static Design[] Designs => [Plain, Chain, Throne, Compact, Concealed, Pod];

    static void Plain(MeshKit m, Color colour)
    {
        Pan(m, White, colour, open: false);
        m.Block(White, new(0, 1.05f, 0.75f), new(1.2f, 1.05f, 0.55f), 0.1f);
        m.Block(White, new(0, 2.08f, 0.74f), new(1.3f, 0.14f, 0.62f), 0.06f);
        m.Pull(Steel, new(-0.35f, 1.85f, 0.43f), new(0.13f, 0, 0));
    }

    static void Chain(MeshKit m, Color colour)
    {
        Pan(m, White, Wood, open: true);
        m.Rod(Brass, new(0, 0.8f, 0.85f), new(0, 2.3f, 0.85f), 0.07f);
        m.Block(colour, new(0, 2.2f, 0.75f), new(1.35f, 0.65f, 0.55f), 0.12f);
        m.Block(White, new(0, 2.83f, 0.73f), new(1.48f, 0.13f, 0.64f), 0.06f);
        // The cord hangs at x -0.76, clear of the tank's side at -0.675, and ends inside the
        // handle drawn next.
        m.Rod(Brass, new(-0.76f, 2.75f, 0.6f), new(-0.76f, 1.8f, 0.6f), 0.02f, sides: 4);
        m.Egg(colour, new(-0.76f, 1.7f, 0.6f), new(0.08f, 0.16f, 0.08f), 8);
        m.Patch(colour, new(0, 0.04f, -0.45f), Outline.Rectangle(1.7f, 1.4f, 0.45f));
        Roll(m, new(0.68f, 0, 0.72f));
    }

    static void Throne(MeshKit m, Color colour)
    {
        var back = Joinery.Camelback(1.45f, 1.3f, 1.65f);
        m.Slab(colour.Shade(0.85f), default, Outline.Rectangle(1.78f, 2.28f, 0.3f), 0.12f);
        // Lifts the whole pan onto the plinth, which is 0.12 thick. The parts outside this scope
        // carry that height in their own numbers.
        using (m.At(y: 0.12f))
            Pan(m, White, Brass, open: false);
        // The cushion's centre is level with the top of the closed lid, 0.12 + 1.1 + 0.11 = 1.33,
        // so only its upper half shows.
        m.Egg(colour, new(0, 1.33f, -0.28f), new(0.48f, 0.14f, 0.6f));
        m.Extrude(White, new(0, 1, 0.8f), back, 0.5f, 0.08f);
        // Reuses the back's outline as a brass trim without its first two points, so it depends on
        // the order in which Camelback lists them. The 1 added to Y repeats the height at which
        // the back is extruded.
        m.Tube(Brass, [.. back[2..].Select(point => new Vector3(point.X, point.Y + 1, 0.58f))], 0.07f, smooth: false, sides: 6);
        m.Panel(colour, Brass, new(0, 1.92f, 0.55f), Outline.Arch(0.85f, 1), 0.06f);
        m.Extrude(Brass, new(0, 2.68f, 0.6f),
            Outline.Of((-0.2f, 0), (0.2f, 0), (0.3f, 0.3f), (0.12f, 0.16f), (0, 0.32f), (-0.12f, 0.16f), (-0.3f, 0.3f)), 0.12f, 0.02f);
        foreach (var _ in m.Mirrored())
        {
            m.Baluster(Brass, new(0.74f, 0.12f, -0.25f), 1.45f, 0.1f);
            m.Box(colour, new(0.74f, 1.62f, 0.15f), new(0.24f, 0.2f, 1.1f), 0.09f);
        }
    }

    static void Compact(MeshKit m, Color colour)
    {
        m.Block(White, new(0, 0, 0.05f), new(0.95f, 1, 1.7f), 0.3f);
        m.Slab(colour, new(0, 0.98f, -0.25f), Outline.Rectangle(1.08f, 1.3f, 0.4f), 0.15f, 0.06f);
        m.Block(White, new(0, 0.6f, 0.68f), new(1.05f, 1.35f, 0.52f), 0.15f);
        m.Cylinder(Steel, new(0, 1.94f, 0.68f), 0.13f, 0.05f, sides: 10);
    }

    static void Concealed(MeshKit m, Color colour)
    {
        m.Block(colour, new(0, 0, 0.8f), new(1.65f, 2, 0.55f), 0.08f);
        m.Block(Wood, new(0, 2, 0.76f), new(1.78f, 0.12f, 0.68f));
        m.Box(Steel, new(0, 1.6f, 0.52f), new(0.5f, 0.3f, 0.06f), 0.03f);
        // Starts at 0.35, clear of the floor. Its rear reaches z 0.625, past the housing's front
        // at 0.525, so the bowl appears to hang from it.
        m.Block(White, new(0, 0.35f, -0.15f), new(1.1f, 0.7f, 1.55f), 0.33f);
        m.Slab(White, new(0, 1.03f, -0.2f), Outline.Rectangle(1.14f, 1.45f, 0.5f), 0.14f, 0.06f);
        m.Sprout(White, new(-0.42f, 2.12f, 0.68f), 0.85f);
        Roll(m, new(0.45f, 2.12f, 0.75f));
    }

    static void Pod(MeshKit m, Color colour)
    {
        m.Extrude(Brass, new(0, 1.49f, 1.05f), Outline.Arch(1.78f, 2.98f), 0.12f);
        m.Extrude(colour, new(0, 1.44f, 0.94f), Outline.Arch(1.6f, 2.86f), 0.2f, 0.06f);
        m.Cylinder(Brass, new(0, 0, -0.1f), 0.6f, 0.14f);
        m.Egg(White, new(0, 0.68f, -0.1f), new(0.7f, 0.62f, 1), 20);
        m.Slab(Brass, new(0, 1.02f, -0.15f), Outline.Oval(1.32f, 1.8f), 0.08f);
        m.Egg(colour, new(0, 1.14f, -0.15f), new(0.62f, 0.24f, 0.86f), 20);
        m.Box(Charcoal, new(0, 2.05f, 0.82f), new(0.85f, 0.45f, 0.08f), 0.04f);
        // Opened last because it holds to the end of the method: the ring and the lights glow,
        // while the body above stays plain.
        using var glow = m.Glowing();
        m.Torus(0x8FE8FF, new(0, 0.17f, -0.1f), 0.56f, 0.05f);
        foreach (int light in m.Row(3, 0.24f))
            m.Decal(light == 1 ? Rose : Color.Hex(0x8FE8FF), new(0, 2.05f, 0.77f), Outline.Circle(0.075f, 8));
    }

    /// <summary>
    /// Draws a bowl whose rim is at height 1, with the seat ring at 1.04. When open is false a lid
    /// covers it, up to 1.21; when true an upright oval stands behind the bowl instead. The ring is
    /// drawn in both cases.
    /// </summary>
    static void Pan(MeshKit m, Color china, Color seat, bool open)
    {
        m.Block(china, new(0, 0, 0.62f), new(0.65f, 1.08f, 0.7f), 0.15f);
        using (m.At(z: -0.28f))
        using (m.Stretched(1, 1, 1.25f))
        {
            m.Lathe(china, default, [(0.44f, 0), (0.4f, 0.12f), (0.33f, 0.38f), (0.52f, 0.68f), (0.58f, 1), (0.42f, 1), (0.3f, 0.8f)]);
            m.Patch(Finish.Water, new(0, 0.86f, 0), Outline.Circle(0.36f));
            m.Torus(seat, new(0, 1.04f, 0), 0.52f, 0.1f, 18);
            if (!open)
                m.Cylinder(seat, new(0, 1.1f, 0), 0.6f, 0.11f, bevel: 0.05f);
        }

        // Drawn after the stretch has closed, since that would thicken the upright oval and push
        // it back. Its lower edge is at 1.68 - 0.625, about 1.06, close to the seat ring.
        if (open)
            m.Extrude(seat, new(0, 1.68f, 0.45f), Outline.Oval(1.1f, 1.25f), 0.1f);
    }

    static void Roll(MeshKit m, Vector3 at)
    {
        m.Cylinder(White, at, 0.19f, 0.36f, sides: 10);
        // Marks the core 0.005 above the roll's end, as two surfaces at the same height would
        // flicker.
        m.Patch(Cardboard, at + new Vector3(0, 0.365f, 0), Outline.Circle(0.07f, 8));
    }
}
