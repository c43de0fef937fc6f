namespace Dwellmend.Engine;

/// <summary>Children on top of each other, each at its own anchors; the object is as large as the largest of them.</summary>
public sealed class StackLayout : LayoutGroup
{
    private protected override Vector2 MeasureMembers(List<UiRect> members, float maxWidth)
    {
        var largest = Vector2.Zero;
        foreach (var member in members)
        {
            if (!member.Stretches(0) || !member.Stretches(1))
                largest = Vector2.Max(largest, Layout.Measure(member, maxWidth));
        }
        return largest;
    }

    private protected override bool Arrange(List<UiRect> members, Rect area) => false;
}
