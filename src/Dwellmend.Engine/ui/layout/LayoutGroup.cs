namespace Dwellmend.Engine;

/// <summary>Arranges the active children of its object, and gives the object the size that they need.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutContent
{
    readonly List<UiRect> members = [];

    public Insets Padding { get; set => SetAndRelayout(ref field, value); }
    public float Gap { get; set => SetAndRelayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetAndRelayout(ref field, value); } = Anchor.Center;

    public Vector2 Measure(float maxWidth) => MeasureMembers(Members(), Math.Max(maxWidth - Padding.Total.X, 0)) + Padding.Total;

    internal static bool TakesPart(SceneObject child) =>
        child is { ActiveSelf: true, Transform: UiRect } && child.Get<LayoutElement>() is not { IgnoreLayout: true };

    /// <summary>False when the children were left to their own anchors.</summary>
    internal bool Arrange() => Arrange(Members(), Padding.Shrink(Rect.LocalRect));

    private protected abstract Vector2 MeasureMembers(List<UiRect> members, float maxWidth);
    private protected abstract bool Arrange(List<UiRect> members, Rect area);

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (TakesPart(SceneObject.Children[i]))
                members.Add(SceneObject.Children[i].Rect);
        }
        return members;
    }
}
