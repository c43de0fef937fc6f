namespace Dwellmend.Engine;

/// <summary>
/// Children in cells of one size, row by row from the top left, or from the top right in a language read from right to left.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set => SetAndRelayout(ref field, value); }
    public required Vector2 CellSize { get; set => SetAndRelayout(ref field, value); }

    private protected override Vector2 MeasureMembers(List<UiRect> members, float maxWidth)
    {
        var rows = (members.Count + Columns - 1) / Columns;
        return CellSize * new Vector2(Columns, rows) + new Vector2(Gaps(Columns), Gaps(rows));
    }

    private protected override bool Arrange(List<UiRect> members, Rect area)
    {
        var block = MeasureMembers(members, area.Width);
        var first = area.Min + (area.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        var step = CellSize + new Vector2(Gap);
        for (var i = 0; i < members.Count; i++)
        {
            var column = Localization.RightToLeft ? Columns - 1 - i % Columns : i % Columns;
            members[i].AssignSlot(new(first + step * new Vector2(column, -(i / Columns)), CellSize));
        }
        return true;
    }
}
