/*
 * Models the building around a room: the ledges, wall caps and brick base of an indoor room, the
 * outside of the storey below, and a pier for the corner. Each model is described to a mesh kit,
 * which the private helpers draw into under whatever transform is current. What both sides have in
 * common is described once, for the left wall's side, in a loop over BothSides, which changes the
 * kit's transform for the second pass.
 */
using static Dwellmend.Content.Room;

namespace Dwellmend.Content;

/// <summary>The cut-away building around a room: its base, its wall caps, and the storey under an upstairs room.</summary>
static class ShellModels
{
    /// <summary>From the open side's ledge to the back of the wall.</summary>
    public const float Span = Ledge + Size + WallThickness;

    public const float StoreyHeight = Height + 0.42f;

    /// <summary>
    /// The base runs from -6.005 to 6.245, as the walls are thicker than the ledge is wide, so its
    /// middle is at 0.12 on both axes.
    /// </summary>
    const float Middle = (WallThickness - Ledge) / 2;
    const float LedgeHeight = 0.36f;

    public static Bounds Bounds =>
        new(new(-Edge - Ledge, -BaseDepth, -Edge - Ledge), new(Edge + WallThickness, Height + 0.3f, Edge + WallThickness));

    public static Model Indoors(Color bricks) => Model.Cached((nameof(Indoors), bricks), m =>
    {
        m.Step = 1.6f;
        foreach (var _ in BothSides(m))
        {
            m.Box(Palette.Cream, new(Middle, 0.08f - LedgeHeight / 2, -Edge - Ledge / 2), new(Span, LedgeHeight, Ledge), 0.08f);
            m.Block(Palette.Cream, new(Middle + 0.1f, Height, Edge + WallThickness / 2),
                new(Span - 0.1f, 0.3f, WallThickness + 0.12f), 0.08f);
            m.Block(Palette.Cream, new(-Edge - 0.1f, 0, Edge + WallThickness / 2 - 0.02f),
                new(0.24f, Height + 0.1f, WallThickness + 0.04f), 0.06f);
            m.Block(Palette.Linen, new(Middle + 0.15f, -0.3f, Edge + WallThickness - 0.1f),
                new(Span - 0.4f, Height + 0.4f, 0.16f), 0);
        }

        // Stays outside the loop, because Footings goes over both sides itself.
        Footings(m, bricks);
    }, Footing.Unshaded);

    /// <summary>Closes the gap where two upstairs rooms meet corner to corner.</summary>
    public static Model CornerPier { get; } = Model.Of(m =>
    {
        const float Corner = Edge + WallThickness + 0.3f, Top = StoreyHeight + Height + 0.5f;
        m.Step = Top;
        m.Block(Palette.Cream, new(Corner, 0, Corner), new(0.9f, Top, 0.9f), 0.08f);
        m.Block(Palette.Cream, new(Corner, Top, Corner), new(1.2f, 0.25f, 1.2f), 0.08f);
    }, Footing.Unshaded);

    /// <summary>The outside of the storey below a room, with its floor level at y = 0.</summary>
    public static Model Storey(FlatPlan plan) => Model.Cached((nameof(Storey), plan.Facade, plan.Shutters, plan.Bricks), m =>
    {
        // The description reads only the three values of the plan that are in the cache key.
        // Anything else it came to read would have to join the key, or differing plans would share
        // one model.
        var (colour, shutters) = (plan.Facade, plan.Shutters);
        // Front is the face of the block below. Top is the underside of the upper room's base:
        // 7.42 - 1.45 = 5.97.
        const float Front = -Edge - Ledge + 0.2f, Top = StoreyHeight - BaseDepth;
        m.Step = 1.6f;
        m.Block(Coat.Rising(colour, colour * new Color(0.84f, 0.78f, 0.84f), Top - 1.8f, Top), new(Middle, -0.2f, Middle),
            new(Span - 0.4f, Top + 0.3f, Span - 0.4f));
        Footings(m, plan.Bricks);
        foreach (int side in BothSides(m))
        {
            m.Box(Palette.Cream, new(Middle, -0.1f, Front), new(Span, LedgeHeight, 0.4f), 0.08f);
            using var _ = m.At(z: Front);
            OutsideWindow(m, shutters, new(-2.7f, 3.4f, 0));
            if (side == 0)
                Door(m, new(2.5f, 2.3f, 0));
            else
                OutsideWindow(m, shutters, new(2.7f, 3.4f, 0));
        }
    }, Footing.Unshaded);

    /// <summary>Runs a loop's body for the left wall's side, then mirrored for the right wall's.</summary>
    public static IEnumerable<int> BothSides(MeshKit m)
    {
        // The transforms hold only while the loop's body runs, since the iterator is paused inside
        // them and drops them when it resumes or is disposed. It must therefore be consumed
        // directly by a foreach; gathered into a list first, both passes would be drawn
        // untransformed. Together the turn and the flip exchange x and z.
        yield return 0;
        using (m.At(yaw: 90))
        using (m.Stretched(-1, 1, 1))
            yield return 1;
    }

    // Two courses of brick along the sides that the camera sees.
    static void Footings(MeshKit m, Color colour)
    {
        const int Bricks = 9;
        // Two courses of 0.585 fill the height from -1.45 to -0.28, which is the underside of the
        // ledge.
        const float Length = (Span - 0.24f) / Bricks, Course = (BaseDepth - LedgeHeight + 0.08f) / 2,
            Start = -Edge - Ledge + 0.12f;
        // A darker core, 0.04 behind the faces of the bricks, shows through the gaps between them
        // as joints.
        m.Block(colour.Shade(0.6f), new(Middle, 0.03f - BaseDepth, Middle), new(Span - 0.36f, BaseDepth - 0.1f, Span - 0.36f), 0);
        foreach (int side in BothSides(m))
        {
            for (int course = 0; course < 2; course++)
            {
                // Alternate courses start half a brick early, and the clamping below cuts what
                // sticks out. Starting at 0 gives nine whole bricks; starting at -0.5 gives eight
                // between two halves. Adding the side swaps the courses round the corner.
                for (float start = -((course + side) % 2) / 2f; start < Bricks; start++)
                {
                    float from = MathF.Max(0, start) * Length, to = MathF.Min(Bricks, start + 1) * Length;
                    m.Block(colour.Mix(colour.Shade(1.13f).Mix(Palette.Linen, 0.16f), m.Dice.Next()),
                        new(Start + (from + to) / 2, course * Course - BaseDepth, Start + 0.17f),
                        new(to - from - 0.05f, Course - 0.05f, 0.3f));
                }
            }
        }
    }

    static void OutsideWindow(MeshKit m, Color shutters, Vector3 centre)
    {
        using var _ = m.At(centre);
        m.Decal(Coat.Rising(0xC9ECFA, 0x6FA8E0, -1.2f, 1.2f), new(0, 0, -0.02f), Outline.Rectangle(1.8f, 2.3f));
        m.Frame(Palette.Cream, default, Outline.Rectangle(1.8f, 2.3f), 0.2f, 0.16f);
        m.Box(Palette.Cream, new(0, 0, -0.05f), new(0.12f, 2.3f, 0.1f), 0.03f);
        m.Box(Palette.Cream, new(0, 0.25f, -0.05f), new(1.8f, 0.12f, 0.1f), 0.03f);
        m.Box(Palette.Cream, new(0, -1.4f, -0.15f), new(2.6f, 0.2f, 0.45f));
        foreach (var side in m.Mirrored())
            m.Box(shutters, new(1.5f, 0, -0.05f), new(0.72f, 2.5f, 0.12f));
    }

    static void Door(MeshKit m, Vector3 centre)
    {
        using var _ = m.At(centre);
        m.Extrude(Palette.Coral, default, Outline.Arch(2.2f, 4.4f), 0.16f);
        m.Frame(Palette.Cream, default, Outline.Arch(2.2f, 4.4f), 0.24f, 0.2f);
        m.Frame(Palette.Coral.Shade(0.88f), new(0, -1.1f, -0.08f), Outline.Rectangle(1.2f, 1.2f), 0.1f, 0.06f, 0.02f);
        m.Decal(Palette.Sky, new(0, 1.1f, -0.1f), Outline.Circle(0.5f));
        m.Frame(Palette.Cream, new(0, 1.1f, -0.08f), Outline.Circle(0.5f), 0.12f, 0.08f, 0.02f);
        m.Sphere(Palette.Brass, new(0.72f, -0.1f, -0.2f), 0.13f, 8);
    }
}
