namespace Dwellmend.Engine;

/// <summary>The root of a UI tree or, further down, a branch that may be drawn and hit in an order of its own.</summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static float PixelsPerUnit => Screen.Height / Height;

    /// <summary>Higher is in front. Within one order, later objects are in front of earlier ones.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Makes a nested canvas use its own order, and frees it from the clip masks above it.</summary>
    public bool OverrideSorting { get; set; }

    internal static List<Canvas> Live { get; } = [];
    internal bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>() is null;

    /// <summary>An object that covers the view, or its parent, with a canvas of the given order.</summary>
    public static SceneObject Create(string name, int sortingOrder = 0, SceneObject? parent = null)
    {
        var root = UiRect.Create(name, parent);
        root.Rect.Stretch();
        root.Add(new Canvas { SortingOrder = sortingOrder, OverrideSorting = true });
        return root;
    }

    public static Vector2 FromScreen(Vector2 pixels) => pixels / PixelsPerUnit;
    public static Vector2 ToScreen(Vector2 units) => units * PixelsPerUnit;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
