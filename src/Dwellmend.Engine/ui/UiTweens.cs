/*
 * Starts tweens that carry one property of a UI element to an end value, by handing Tweens.To a
 * getter, a setter, the end and the duration. Writes go through the property's own setter, so its
 * clamping and events apply to the tweened values too.
 */
namespace Dwellmend.Engine;

/// <summary>Tweens of UI elements. Each one's target is the thing that it is called on.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    /// <summary>
    /// The end colour's alpha is tweened as well, so this and TweenAlpha on the same graphic write
    /// the same channel.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, end, duration);

    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);

    /// <summary>
    /// The setter raises Changed whenever the clamped value differs, so listeners hear the steps in
    /// between.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, end, duration);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration);

    public static Tween TweenSize(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(rect, () => rect.Size, size => rect.Size = size, end, duration);
}
