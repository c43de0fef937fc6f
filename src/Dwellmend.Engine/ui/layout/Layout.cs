namespace Dwellmend.Engine;

/// <summary>Something that gives its object a natural size.</summary>
public interface ILayoutContent
{
    /// <summary>The size wanted when no more than this width is to be had.</summary>
    Vector2 Measure(float maxWidth);
}

/// <summary>Sizes and places UI elements. It runs before drawing and hit tests, and only when something has changed.</summary>
public static class Layout
{
    static bool dirty;
    static int structureSeen;

    /// <summary>How many times the canvases have been laid out.</summary>
    public static int Passes { get; private set; }

    public static void MarkDirty() => dirty = true;

    /// <summary>Lays out the whole tree that holds the element now, even one that is hidden or not in the scene yet.</summary>
    public static void Rebuild(SceneObject element)
    {
        if (element.Parent is { Transform: UiRect } parent)
        {
            Rebuild(parent);
            if (element.ActiveSelf)
                return;
        }
        PlaceFreely(element);
    }

    internal static void Update()
    {
        if (!dirty && structureSeen == Scene.StructureVersion)
            return;
        Passes++;
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.IsRoot)
                PlaceFreely(canvas.SceneObject);
        }
        (dirty, structureSeen) = (false, Scene.StructureVersion);
    }

    internal static bool HasFixedSize(UiRect rect, int axis) => !rect.Stretches(axis) && rect.SizeDelta[axis] > 0;

    /// <summary>The authored size where there is one, else that of the content.</summary>
    internal static Vector2 Measure(UiRect rect, float maxWidth)
    {
        var (fixedWidth, fixedHeight) = (HasFixedSize(rect, 0), HasFixedSize(rect, 1));
        var element = rect.SceneObject.Get<LayoutElement>();
        var size = rect.SizeDelta;
        if (!fixedWidth || !fixedHeight)
        {
            maxWidth = fixedWidth ? size.X : Math.Min(maxWidth, element?.MaxWidth ?? maxWidth);
            var content = ContentOf(rect.SceneObject)?.Measure(maxWidth) ?? default;
            size = new(fixedWidth ? size.X : Math.Min(content.X, maxWidth), fixedHeight ? size.Y : content.Y);
        }
        return element is null ? size : Vector2.Max(size, new(element.MinWidth, element.MinHeight));
    }

    static ILayoutContent? ContentOf(SceneObject element) => element.Get<LayoutGroup>() ?? element.Get<ILayoutContent>();

    // An element outside any row, column or grid keeps to its anchors, and only takes its size from its content.
    static void PlaceFreely(SceneObject element)
    {
        if (element.Transform is UiRect rect)
        {
            rect.LeaveSlot();
            var room = rect.ParentRect.Size;
            var size = Vector2.Max((rect.AnchorMax - rect.AnchorMin) * room + rect.SizeDelta, Vector2.Zero);
            if (!rect.Stretches(0) || !rect.Stretches(1))
            {
                var scrolls = element.Parent?.Get<ScrollArea>() is { Horizontal: true };
                var wanted = Measure(rect, rect.Stretches(0) ? size.X : scrolls ? float.PositiveInfinity : Canvas.Width);
                size = new(rect.Stretches(0) ? size.X : wanted.X, rect.Stretches(1) ? size.Y : wanted.Y);
            }
            rect.AssignSize(size);
        }
        PlaceChildren(element);
    }

    static void PlaceChildren(SceneObject element)
    {
        var placed = element.Get<LayoutGroup>() is { Enabled: true } group && group.Arrange();
        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (placed && LayoutGroup.TakesPart(child))
                PlaceChildren(child);
            else if (child.ActiveSelf)
                PlaceFreely(child);
        }
    }
}
