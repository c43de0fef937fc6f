namespace Dwellmend.Engine;

/// <summary>
/// The transform of a UI element: a rectangle hung on its parent's. World positions are canvas units from the view's bottom left.
/// </summary>
public sealed class UiRect : Transform
{
    Vector2 anchoredPosition;
    Vector2? laidOutSize;
    Vector2? slot;

    /// <summary>
    /// Where the two anchors differ the element stretches with its parent; in a row or column it takes the free room.
    /// </summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The size beyond the span of the anchors. On an axis that does not stretch, 0 means as large as the content.
    /// </summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;
            anchoredPosition = value;
            Invalidate();
        }
    }

    public Vector2 Size
    {
        get => laidOutSize ?? Vector2.Max(AnchorSpan + SizeDelta, Vector2.Zero);
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In the element's own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    /// <summary>The upright box around the element, in canvas units.</summary>
    public Rect WorldRect
    {
        get
        {
            var (rect, world) = (LocalRect, LocalToWorld);
            var reach = Vector2.Abs(new(world.M11, world.M12)) * rect.Width
                + Vector2.Abs(new(world.M21, world.M22)) * rect.Height;
            return Rect.Around(TransformPoint(new(rect.Center, 0)).XY(), reach);
        }
    }

    /// <summary>The pivot in view pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Canvas.ToScreen(Position.XY());
        set => Position = new(Canvas.FromScreen(value), 0);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    // Plain objects may stand between rectangles, just to group them.
    internal Rect ParentRect
    {
        get
        {
            for (var above = Parent; above is not null; above = above.Parent)
            {
                if (above is UiRect rect)
                    return rect.LocalRect;
            }
            return new(Vector2.Zero, Canvas.Size);
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentRect.Size;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;
        }
    }

    /// <summary>A new UI object, centred on its parent.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null, Vector2 size = default) =>
        new(name, parent, new UiRect { SizeDelta = size });

    /// <summary>Covers the parent but for a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(new(Canvas.FromScreen(screenPoint), 0)).XY();

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        Matrix4x4.Invert(LocalToWorld, out _) && LocalRect.Contains(ScreenToLocal(screenPoint));

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal void AssignSize(Vector2? size)
    {
        if (laidOutSize == size)
            return;
        laidOutSize = size;
        InvalidateTree(this);
    }

    /// <summary>Moves the element only when its place has changed, so that a rebuild does not fight a running tween.</summary>
    internal void AssignSlot(Rect place)
    {
        AssignSize(place.Size);
        var position = place.Min + place.Size * Pivot - AnchorPoint;
        if (slot != position)
            slot = AnchoredPosition = position;
    }

    internal void LeaveSlot() => slot = null;

    protected override void OnParentChanged() => slot = null;

    static void InvalidateTree(Transform transform)
    {
        (transform as UiRect)?.Invalidate();
        for (var i = 0; i < transform.SceneObject?.Children.Count; i++)
            InvalidateTree(transform.SceneObject.Children[i].Transform);
    }

    void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        (part, laidOutSize) = (value, null);
        InvalidateTree(this);
        Layout.MarkDirty();
    }
}
