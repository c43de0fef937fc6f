namespace Dwellmend.Content;

/// <summary>
/// The kit that screens are written in, with <c>using static</c>. Every widget is a detached object that is as large as its
/// content
/// until <see cref="Modifiers"/> say otherwise.
/// </summary>
public static partial class Widgets
{
    static Widgets() => Theme.Install();

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Column(Space.Medium, children);

    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        UiRect.Create("Column").Having(new ColumnLayout { Gap = gap }).With(children);

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Row(Space.Medium, children);

    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        UiRect.Create("Row").Having(new RowLayout { Gap = gap }).With(children);

    /// <summary>Children on top of each other, the first at the back.</summary>
    public static SceneObject Stack(params ReadOnlySpan<SceneObject> children) =>
        UiRect.Create("Stack").Having(new StackLayout()).With(children);

    public static SceneObject Grid(int columns, Vector2 cellSize, float gap, params ReadOnlySpan<SceneObject> children) =>
        UiRect.Create("Grid").Having(new GridLayout { Columns = columns, CellSize = cellSize, Gap = gap }).With(children);

    /// <summary>Covers its parent, and leaves its children to their anchors: the root of a screen.</summary>
    public static SceneObject Sheet(string name, params ReadOnlySpan<SceneObject> children) =>
        UiRect.Create(name).Stretched().With(children);

    /// <summary>An empty rectangle: a gap, or a frame for children that are pinned to it.</summary>
    public static SceneObject Box(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        UiRect.Create("Box", size: new(width, height)).With(children);

    /// <summary>Takes up the free room of a row or column.</summary>
    public static SceneObject Spring() => UiRect.Create("Spring").FillWidth().FillHeight();

    /// <summary>A window on a tall column or grid. Give it a size.</summary>
    public static SceneObject ScrollList(SceneObject content) => Scrolling(content.FillWidth().At(Anchor.Top), horizontal: false);

    /// <summary>A window on a long row. Give it a size.</summary>
    public static SceneObject ScrollStrip(SceneObject content) =>
        Scrolling(content.FillHeight().At(Anchor.Left), horizontal: true);

    static SceneObject Scrolling(SceneObject content, bool horizontal) => UiRect.Create("Scroll")
        .Having(new ClipMask())
        .Having(new ScrollArea { Content = content.Rect, Horizontal = horizontal })
        .With(content);
}
