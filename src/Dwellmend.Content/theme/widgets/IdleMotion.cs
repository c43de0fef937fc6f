namespace Dwellmend.Content;

/// <summary>Keeps a widget gently alive while it is shown. It writes only the parts of the pose that it is given.</summary>
public sealed class IdleMotion : UiComponent
{
    double phase;
    float lift;

    public required float Period { get; init; }
    public float Pulse { get; init; }
    public float Bob { get; init; }
    public float Sway { get; init; }
    public bool Spins { get; init; }

    protected override void OnUpdate()
    {
        phase = (phase + Clock.RealDeltaTime / Period) % 1;
        var wave = (float)Math.Sin(phase * Math.Tau);
        if (Pulse != 0)
            Transform.LocalScale = new(1 + Pulse * wave);
        if (Sway != 0 || Spins)
            Transform.LocalEulerAngles = new(0, 0, Spins ? -360 * (float)phase : Sway * wave);
        Rect.AnchoredPosition += new Vector2(0, Bob * wave - lift);
        lift = Bob * wave;
    }
}
