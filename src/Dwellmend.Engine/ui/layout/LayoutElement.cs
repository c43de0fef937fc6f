namespace Dwellmend.Engine;

/// <summary>Limits on the size that the layout gives an element.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>The parent's row, column or grid leaves this element to its own anchors.</summary>
    public bool IgnoreLayout { get; set => SetAndRelayout(ref field, value); }

    public float MinWidth { get; set => SetAndRelayout(ref field, value); }
    public float MinHeight { get; set => SetAndRelayout(ref field, value); }
    public float MaxWidth { get; set => SetAndRelayout(ref field, value); } = float.PositiveInfinity;
}
