/*
 * Measures a column as its widest member by its summed heights and gaps, then assigns slots
 * downwards from the top edge, with y pointing up.
 */
namespace Dwellmend.Engine;

/// <summary>Children from top to bottom. Those that stretch vertically share the height that is left.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    private protected override Vector2 MeasureMembers(List<UiRect> members, float maxWidth)
    {
        var total = new Vector2(0, Gaps(members.Count));
        foreach (var member in members)
        {
            var size = Layout.Measure(member, maxWidth);
            total = new(Math.Max(total.X, size.X), total.Y + size.Y);
        }
        return total;
    }

    private protected override bool Arrange(List<UiRect> members, Rect area)
    {
        Span<Vector2> sizes = stackalloc Vector2[members.Count];
        var (spare, stretching) = (area.Height - Gaps(members.Count), 0);
        for (var i = 0; i < members.Count; i++)
        {
            sizes[i] = Layout.Measure(members[i], area.Width);
            if (members[i].Stretches(1))
                stretching++;
            else
                spare -= sizes[i].Y;
        }

        // Alignment.Y places the spare height when nothing stretches: 1 starts at the top edge, 0
        // ends at the bottom one.
        var top = area.Max.Y - (stretching > 0 ? 0 : spare * (1 - Alignment.Y));
        for (var i = 0; i < members.Count; i++)
        {
            var width = members[i].Stretches(0) ? area.Width : sizes[i].X;
            // With height 100, gaps of 10, one member of 30 and two that stretch, spare is 50 and
            // each gets 25; an overfull column gives them 0.
            var height = members[i].Stretches(1) ? Math.Max(spare, 0) / stretching : sizes[i].Y;
            members[i].AssignSlot(new(area.X + (area.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Gap;
        }
        return true;
    }
}
