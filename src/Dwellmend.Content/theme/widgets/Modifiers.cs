namespace Dwellmend.Content;

/// <summary>Chainable adjustments to a widget. Lengths are canvas units, and y is up.</summary>
public static class Modifiers
{
    extension(SceneObject widget)
    {
        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Hands out the first such component on the widget or within it.</summary>
        public SceneObject Out<T>(out T component) where T : Component
        {
            component = widget.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{widget.Path} holds no {typeof(T).Name}.");
            return widget;
        }

        /// <summary>Hands out the widget itself.</summary>
        public SceneObject As(out SceneObject self) => self = widget;

        public SceneObject With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                widget.AddChild(child);
            return widget;
        }

        public SceneObject Having(Component component) => widget.Add(component).SceneObject;

        /// <summary>A 0 leaves that side as large as the content.</summary>
        public SceneObject Sized(float width, float height)
        {
            widget.Rect.SizeDelta = new(width, height);
            return widget;
        }

        public SceneObject Wide(float width) => widget.Sized(width, widget.Rect.SizeDelta.Y);
        public SceneObject Tall(float height) => widget.Sized(widget.Rect.SizeDelta.X, height);

        /// <summary>Pins the widget's own <paramref name="anchor"/> point to its parent's, outside any row or column.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = widget.Rect;
            Vector2 min = rect.AnchorMin, max = rect.AnchorMax;
            for (var axis = 0; axis < 2; axis++)
            {
                if (min[axis] == max[axis])
                    min[axis] = max[axis] = anchor[axis];
            }
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, anchor, new(x, y));
            return widget.Floating();
        }

        /// <summary>
        /// Like <see cref="At"/>, but pins the widget's middle, which is then also what it scales and turns about.
        /// </summary>
        public SceneObject CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).Rect.Pivot = Anchor.Center;
            return widget;
        }

        /// <summary>Covers the parent but for a margin, outside any row or column.</summary>
        public SceneObject Stretched(Insets margin = default)
        {
            widget.Rect.Stretch(margin);
            return widget.Floating();
        }

        /// <summary>As wide as its column or parent; in a row, an equal share of the free width.</summary>
        public SceneObject FillWidth(float margin = 0)
        {
            var rect = widget.Wide(-2 * margin).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            return widget;
        }

        public SceneObject FillHeight(float margin = 0)
        {
            var rect = widget.Tall(-2 * margin).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = 0 }, rect.AnchorMax with { Y = 1 });
            return widget;
        }

        /// <summary>Left out of its parent's row, column or grid.</summary>
        public SceneObject Floating()
        {
            widget.Limits.IgnoreLayout = true;
            return widget;
        }

        public SceneObject AtLeast(float width, float height = 0)
        {
            (widget.Limits.MinWidth, widget.Limits.MinHeight) = (width, height);
            return widget;
        }

        public SceneObject AtMost(float width)
        {
            widget.Limits.MaxWidth = width;
            return widget;
        }

        public SceneObject Padded(Insets padding)
        {
            widget.Require<LayoutGroup>().Padding = padding;
            return widget;
        }

        /// <summary>Where a text, or the children of a row or column, gather.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            if (widget.Get<Label>() is { } label)
                label.Style = label.Style with { Alignment = anchor };
            else
                widget.Require<LayoutGroup>().Alignment = anchor;
            return widget;
        }

        /// <summary>Draws a skin behind the widget's children.</summary>
        public SceneObject Backed(Sprite skin)
        {
            (widget.Get<Image>() ?? widget.Add(new Image())).Sprite = skin;
            return widget;
        }

        /// <summary>Keeps presses from whatever is behind it.</summary>
        public SceneObject Solid()
        {
            (widget.Get<Graphic>() ?? widget.Add(new Image { NeedsSprite = true })).CatchesPointer = true;
            return widget;
        }

        public SceneObject Tinted(Color color)
        {
            widget.Require<Graphic>().Color = color;
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            widget.Transform.LocalEulerAngles = new(0, 0, degrees);
            return widget;
        }

        public SceneObject Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        /// <summary>Makes any widget a button.</summary>
        public SceneObject OnClick(Action? action)
        {
            (widget.Get<Button>() ?? widget.Add(new Button())).Clicked += action;
            return widget;
        }

        public SceneObject Pulsing(float amount = 0.05f, float period = 1.1f) =>
            widget.Having(new IdleMotion { Pulse = amount, Period = period });
        public SceneObject Bobbing(float units = 10, float period = 1.6f) =>
            widget.Having(new IdleMotion { Bob = units, Period = period });
        public SceneObject Swaying(float degrees = 6, float period = 1.8f) =>
            widget.Having(new IdleMotion { Sway = degrees, Period = period });
        public SceneObject Spinning(float secondsPerTurn) =>
            widget.Having(new IdleMotion { Spins = true, Period = secondsPerTurn });

        LayoutElement Limits => widget.Get<LayoutElement>() ?? widget.Add(new LayoutElement());
    }
}
