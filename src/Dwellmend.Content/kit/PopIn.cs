namespace Dwellmend.Content;

/// <summary>Makes its object spring up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.4f;

    Vector3 fullScale;
    float elapsed;

    public float Delay { get; init; }

    /// <summary>Shows the full size until the next frame is drawn, for a picture that is taken meanwhile.</summary>
    public void Pose() => Transform.LocalScale = fullScale;

    protected override void OnCreate() => fullScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        elapsed = -Delay;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Clock.DeltaTime;
        Transform.LocalScale = fullScale * MathF.Max(0.001f, Ease.OutBack.At(elapsed / Seconds));
    }
}
