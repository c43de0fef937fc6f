namespace Dwellmend.Engine;

/// <summary>
/// Children from left to right. Those that stretch horizontally share the width that is left; in a row that is too short,
/// those without a fixed width give way. In a language read from right to left the row runs from right to left.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override Vector2 MeasureMembers(List<UiRect> members, float maxWidth)
    {
        Span<float> widths = stackalloc float[members.Count];
        var total = new Vector2(ShareOut(members, maxWidth, widths, fill: false), 0);
        for (var i = 0; i < members.Count; i++)
            total.Y = Math.Max(total.Y, Layout.Measure(members[i], widths[i]).Y);
        return total;
    }

    private protected override bool Arrange(List<UiRect> members, Rect area)
    {
        Span<float> widths = stackalloc float[members.Count];
        var left = area.X + (area.Width - ShareOut(members, area.Width, widths, fill: true)) * Alignment.X;
        for (var i = 0; i < members.Count; i++)
        {
            var height = members[i].Stretches(1) ? area.Height : Layout.Measure(members[i], widths[i]).Y;
            // A text that would wrap beyond the row shrinks instead.
            if (!Layout.HasFixedSize(members[i], 1) && members[i].SceneObject.Get<Label>() is not null)
                height = Math.Min(height, area.Height);
            var x = Localization.RightToLeft ? area.X + area.Max.X - left - widths[i] : left;
            members[i].AssignSlot(new(x, area.Y + (area.Height - height) * Alignment.Y, widths[i], height));
            left += widths[i] + Gap;
        }
        return true;
    }

    /// <summary>Gives each member its width and returns the length of the row.</summary>
    float ShareOut(List<UiRect> members, float room, Span<float> widths, bool fill)
    {
        var (rigid, yielding, stretching) = (Gaps(members.Count), 0f, 0);
        for (var i = 0; i < members.Count; i++)
        {
            widths[i] = Layout.Measure(members[i], room).X;
            if (members[i].Stretches(0))
                stretching++;
            else if (Layout.HasFixedSize(members[i], 0))
                rigid += widths[i];
            else
                yielding += widths[i];
        }

        var squeeze = yielding > 0 ? Maths.Clamp01((room - rigid) / yielding) : 1;
        var share = Math.Max(room - rigid - yielding, 0) / Math.Max(stretching, 1);
        var length = Gaps(members.Count);
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Stretches(0))
                widths[i] = fill ? share : Math.Min(share, widths[i]);
            else if (!Layout.HasFixedSize(members[i], 0))
                widths[i] *= squeeze;
            length += widths[i];
        }
        return length;
    }
}
