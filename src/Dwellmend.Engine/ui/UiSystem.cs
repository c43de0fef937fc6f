namespace Dwellmend.Engine;

/// <summary>Walks the canvases in their order, to draw them and to find what is under the pointer.</summary>
public static class UiSystem
{
    static readonly List<Node> nodes = [];
    static readonly DrawList drawList = new();

    // Presses beside the view, in a wide window, still reach an element that covers the window.
    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(100_000));

    /// <summary>What to draw now, back to front. The list is reused by the next call.</summary>
    public static DrawList BuildDrawList()
    {
        Collect();
        drawList.Clear();
        foreach (var node in nodes)
        {
            for (var i = 0; i < node.Object.Components.Count; i++)
            {
                if (node.Object.Components[i] is Graphic { IsLive: true } graphic && graphic.Color.A * node.Tint.A > 0)
                    Draw(graphic, node);
            }
        }
        RasterCache.Sweep();
        return drawList;
    }

    /// <summary>The frontmost object that catches the pointer at a point in view pixels.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        Collect();
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (node is { Catches: true, BlocksPointer: true, Object.Transform: UiRect rect }
                && node.Clip.Contains(Canvas.FromScreen(screenPoint))
                && rect.ContainsScreenPoint(screenPoint))
                return node.Object;
        }
        return null;
    }

    static void Draw(Graphic graphic, in Node node)
    {
        var (scale, world) = (Canvas.PixelsPerUnit, graphic.Transform.LocalToWorld);
        var clip = graphic is Image { CoversWindow: true } ? Everywhere : node.Clip.Intersection(new(Vector2.Zero, Canvas.Size));
        if (!clip.Overlaps(graphic.Rect.WorldRect.Grown(graphic.Overhang)))
            return;
        var toView = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * node.Squeeze;
        var clipInView = new Rect(clip.Min * scale, clip.Size * scale);
        graphic.Paint(drawList, toView * Matrix3x2.CreateScale(scale), clipInView, node.Tint, node.Grey);
    }

    static void Collect()
    {
        Layout.Update();
        nodes.Clear();
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.IsRoot)
                Visit(canvas.SceneObject, new Node { Order = canvas.SortingOrder });
        }
        nodes.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
    }

    static void Visit(SceneObject element, Node node)
    {
        node = node with { Object = element, Index = nodes.Count, Catches = false };
        for (var i = 0; i < element.Components.Count; i++)
        {
            var component = element.Components[i];
            if (component is Canvas { Enabled: false })
                return;
            if (component.IsLive)
                node.Apply(component);
        }
        nodes.Add(node);
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].ActiveSelf)
                Visit(element.Children[i], node);
        }
    }

    /// <summary>An element with all that it inherits from the elements above it.</summary>
    struct Node()
    {
        public SceneObject Object = null!;
        public int Order;
        public int Index;
        public Color Tint = Color.White;
        public Rect Clip = Everywhere;
        public Matrix3x2 Squeeze = Matrix3x2.Identity;
        public bool Grey;
        public bool BlocksPointer = true;
        public bool Catches;

        public void Apply(Component component)
        {
            Catches |= component is IPointerHandler or Graphic { CatchesPointer: true };
            switch (component)
            {
                case Canvas { OverrideSorting: true } canvas:
                    (Order, Clip) = (canvas.SortingOrder, Everywhere);
                    break;
                case UiGroup group:
                    Tint.A *= group.Alpha;
                    BlocksPointer &= group.BlocksPointer;
                    break;
                case ClipMask mask:
                    Clip = Clip.Intersection(mask.Rect.WorldRect);
                    break;
                case Control control:
                    Grey |= control.GreysOut && !control.Interactable;
                    if (control.Depression != 0)
                        Press(control);
                    break;
            }
        }

        // Only the picture is squeezed: the transform stays free for tweens, and the hit area does not shrink from the pointer.
        void Press(Control control)
        {
            Squeeze = Matrix3x2.CreateScale(1 - 0.06f * control.Depression, control.Rect.WorldRect.Center) * Squeeze;
            Tint = Tint.Shade(1 - 0.08f * Maths.Clamp01(control.Depression));
        }
    }
}
