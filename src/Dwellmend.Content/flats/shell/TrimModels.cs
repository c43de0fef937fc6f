/*
 * Models the trim at the foot of both walls, worn or renewed. Fresh lays a skirting along each
 * wall and has Cover add the plan's wainscot, in two stretches where a low window interrupts it.
 * Helpers work along x at z = Edge, and a turn of the kit carries that to the right wall.
 */
using static Dwellmend.Content.Room;

namespace Dwellmend.Content;

/// <summary>What runs along the foot of a room's walls.</summary>
static class TrimModels
{
    const float SkirtingHeight = 0.5f;
    const float WainscotHeight = 1.85f;

    /// <summary>With a length missing, which hangs askew.</summary>
    public static Model Worn { get; } = Model.Of(m =>
    {
        var paint = Coat.Mottled(0xBDB19A, 0xA09380);
        Skirting(m, paint, -Edge, Edge);
        using var _ = m.At(yaw: 90);
        // Once turned, x runs from the corner at -Edge to the open end. The fixed length stops at
        // 2.6, and a loose one of 2.4 hangs tilted in the space left.
        Skirting(m, paint, -Edge, 2.6f);
        using (m.At(4.1f, 0.16f, -0.06f, roll: 6))
            Skirting(m, paint, -1.2f, 1.2f);
    });

    public static Model Fresh(IndoorPlan plan)
    {
        // A wainscot stops either side of a window that reaches down into it.
        var door = plan.Windows.FirstOrDefault(window => window.Area.Y < WainscotHeight);
        return Model.Cached((plan.Wainscot, plan.Trim, door?.Wall, door?.Area), m =>
        {
            m.Step = 1.2f;
            foreach (var wall in Walls)
            {
                using var _ = m.At(yaw: wall.Yaw);
                Skirting(m, Coat.Rising(0xE2C9B0, Palette.Cream, 0, 0.4f), -Edge, Edge);
                // Area is measured from the wall's left end, so Edge is subtracted to count from
                // its middle. A French window at 0 has an area from 3.735 to 7.435, which leaves
                // the stretch from -1.85 to 1.85 bare.
                Cover(m, plan, -Edge, door?.Wall == wall ? door.Area.X - Edge : Edge);
                if (door?.Wall == wall)
                    Cover(m, plan, door.Area.Max.X - Edge, Edge);
            }
        }, Footing.Unshaded);
    }

    /// <summary>
    /// Centred on the wall's face, so half of the 0.3 depth is sunk in the wall and 0.15 stands
    /// out.
    /// </summary>
    static void Skirting(MeshKit m, Coat paint, float from, float to) =>
        m.Block(paint, new((from + to) / 2, 0, Edge), new(to - from, SkirtingHeight, 2 * TrimDepth - 0.02f), 0.07f);

    static void Cover(MeshKit m, IndoorPlan plan, float from, float to)
    {
        if (plan.Wainscot == Wainscot.Skirting)
            return;
        float length = to - from;
        using var _ = m.At((from + to) / 2, 0, Edge);
        m.Block(plan.Wainscot == Wainscot.Tiles ? Palette.Linen : plan.Trim.Shade(0.92f), default,
            new(length, WainscotHeight, 0.08f), 0);
        m.Box(Palette.Cream, new(0, WainscotHeight, 0), new(length, 0.16f, 2 * TrimDepth - 0.02f), 0.06f);

        var (width, rows, gap) = plan.Wainscot switch
        {
            Wainscot.Panels => (1.4f, 1, 0.3f),
            Wainscot.Boards => (0.5f, 1, 0.03f),
            _ => (0.66f, 2, 0.04f),
        };
        // The columns are stretched or squeezed to fill the length exactly: 11.17 of panels gives
        // 8 columns of 1.396. At least one is kept, so a short stretch does not divide by zero.
        int columns = Math.Max(1, (int)MathF.Round(length / width));
        float height = (WainscotHeight - 0.08f - SkirtingHeight) / rows;
        foreach (int column in m.Row(columns, length / columns))
        {
            for (int row = 0; row < rows; row++)
            {
                m.Extrude(plan.Trim.Shade(m.Dice.Range(0.97f, 1.02f)), new(0, SkirtingHeight + (row + 0.5f) * height, -0.04f),
                    Outline.Rectangle(length / columns - gap, height - gap), 0.12f, 0.045f);
            }
        }
    }
}
