namespace Dwellmend.Engine;

/// <summary>
/// Sets the children of its object, pinned to their places, the other way round in a language read from right to left: an
/// icon on the left of its label goes to the right of it.
/// </summary>
public sealed class Mirrored : UiComponent
{
    bool mirrored;

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Follow;
        Follow();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Follow;

    void Follow()
    {
        if (mirrored == Localization.RightToLeft)
            return;
        mirrored = !mirrored;
        foreach (var child in SceneObject.Children)
        {
            if (child.Transform is UiRect rect)
                Mirror(rect);
        }
    }

    static void Mirror(UiRect rect)
    {
        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        rect.AnchorMin = min with { X = 1 - max.X };
        rect.AnchorMax = max with { X = 1 - min.X };
        rect.Pivot = rect.Pivot with { X = 1 - rect.Pivot.X };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -rect.AnchoredPosition.X };
    }
}
