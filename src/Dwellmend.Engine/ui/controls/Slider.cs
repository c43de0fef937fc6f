namespace Dwellmend.Engine;

/// <summary>
/// A value from 0 to 1 along a horizontal track, rising towards the left in a language read from right to left; one that is
/// not interactable is a gauge.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    public Slider() => PressFeedback = false;

    public event Action<float>? Changed;

    /// <summary>A filled image that shows the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Rides along its parent's width.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        var track = Handle?.Parent as UiRect ?? Rect;
        if (!IsUsable)
            return;
        var along = Maths.InverseLerp(track.LocalRect.X, track.LocalRect.Max.X, track.ScreenToLocal(e.Position).X);
        Value = Localization.RightToLeft ? 1 - along : along;
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Localization.LanguageChanged -= Show;
    }

    void Show()
    {
        var x = Localization.RightToLeft ? 1 - Value : Value;
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = x };
        Handle?.AnchorMax = Handle.AnchorMax with { X = x };
    }
}
