namespace Dwellmend.Game;

/// <summary>Whether a bar fills its picture or slides it in from the left.</summary>
public enum ProgressBarAnimationType
{
    FillAmount = 0,
    Position = 1,
}

/// <summary>A progress bar that eases to each new value.</summary>
public sealed class ProgressBarBehaviour : Component
{
    public required Image FillImage { get; init; }
    public ProgressBarAnimationType AnimationType { get; init; }

    /// <summary>The share of the bar that shows at value 0.</summary>
    public float FillAmountMin { get; init; }

    public bool ResetOnEnable { get; init; }

    public void UpdateValue(float value, bool updateDirectly, float animationDuration)
    {
        var end = FillAmountMin + (1 - FillAmountMin) * value;
        var tween = AnimationType == ProgressBarAnimationType.Position
            ? FillImage.Rect.TweenLocalX((end - 1) * FillImage.Rect.Size.X, animationDuration)
            : FillImage.TweenFill(end, animationDuration);
        tween.WithEase(Ease.OutCubic);
        if (updateDirectly)
            tween.Kill(complete: true);
    }

    public void StopAnimation()
    {
        Tweens.Kill(FillImage);
        FillImage.Rect.KillTweens();
    }

    protected override void OnEnable()
    {
        if (ResetOnEnable && AnimationType == ProgressBarAnimationType.Position)
            FillImage.Rect.LocalPosition = new Vector3(FillAmountMin, 0, 0);
    }
}
