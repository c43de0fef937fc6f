namespace Dwellmend.Game;

/// <summary>A sowing skin, which hears of every point that the sower aims at.</summary>
public class SowerInstrument : Component, IInstrument
{
    public SowerBehaviour? Sower { get; private set; }

    public virtual void Initialize(ToolBehaviour tool)
    {
        Sower = (SowerBehaviour)tool;
        Sower.InputReceiving += OnInput;
    }

    protected override void OnDestroy() => Sower?.InputReceiving -= OnInput;

    public virtual void OnInput(Vector3 point) { }
}

/// <summary>A sower that turns to the way the finger moves. Its heading lays out the sower's rows.</summary>
public sealed class SowerPremiumInstrument : SowerInstrument
{
    const float TurnDistance = 0.2f;

    Vector3 lastPoint;
    Vector3 point;

    public float Angle { get; private set; }
    public required Transform RotateTarget { get; init; }
    public float RotationSpeed { get; init; } = 8;

    public override void OnInput(Vector3 point) => this.point = point;

    protected override void OnUpdate()
    {
        if (Vector3.Distance(point, lastPoint) < TurnDistance)
            return;
        var way = Vector3.Normalize(point - lastPoint);
        var right = Vector3.Lerp(RotateTarget.Right, way, Maths.Clamp01(Clock.DeltaTime * RotationSpeed));
        RotateTarget.Rotation = Rotations.FromTo(RotateTarget.Right, right) * RotateTarget.Rotation;
        lastPoint = point;
        Angle = RotateTarget.EulerAngles.Y;
    }
}
