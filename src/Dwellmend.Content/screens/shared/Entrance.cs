namespace Dwellmend.Content;

/// <summary>Brings its element in whenever it is shown: it fades in, and may slide or grow into place.</summary>
public sealed class Entrance : UiComponent
{
    UiGroup group = null!;
    Vector2 shift;

    public float Seconds { get; init; } = 0.35f;
    public float Delay { get; set; }

    /// <summary>Where it comes from, seen from its place.</summary>
    public Vector2 From { get; init; }

    public float FromScale { get; init; } = 1;

    protected override void OnCreate() => group = SceneObject.Get<UiGroup>() ?? SceneObject.Add<UiGroup>();

    protected override void OnEnable()
    {
        Show(0);
        Tweens.Run(this, Seconds, Show).WithEase(Ease.Linear).WithDelay(Delay).InRealTime();
    }

    protected override void OnDisable() => Tweens.Kill(this, complete: true);

    void Show(float time)
    {
        var arrived = Ease.OutBack.At(time);
        group.Alpha = Ease.OutCubic.At(time);
        if (FromScale != 1)
            Rect.LocalScale = new Vector3(FromScale + (1 - FromScale) * arrived);

        var newShift = From * (1 - arrived);
        Rect.AnchoredPosition += newShift - shift;
        shift = newShift;
    }
}

/// <summary>The usual entrances, in chainable form.</summary>
public static class Entrances
{
    public static SceneObject PoppingIn(this SceneObject widget, float delay = 0) =>
        widget.Having(new Entrance { FromScale = 0.3f, Delay = delay });

    /// <summary>From above, or from below for a negative distance.</summary>
    public static SceneObject SlidingIn(this SceneObject widget, float distance) =>
        widget.Having(new Entrance { From = new(0, distance), Seconds = 0.45f });
}
