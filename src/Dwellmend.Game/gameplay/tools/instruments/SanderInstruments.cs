namespace Dwellmend.Game;

/// <summary>A sanding skin, which hears of every frame that it spends on the floor.</summary>
public class SanderInstrument : Component, IInstrument
{
    protected SanderBehaviour Sander { get; private set; } = null!;

    public void Initialize(ToolBehaviour tool)
    {
        Sander = (SanderBehaviour)tool;
        Sander.Moving += OnMoving;
    }

    protected override void OnDestroy() => Sander?.Moving -= OnMoving;

    protected virtual void OnMoving() { }
}

/// <summary>A sander with a spinning disc.</summary>
public sealed class CircularSanderInstrument : SanderInstrument
{
    public required Transform RotateTarget { get; init; }

    protected override void OnMoving()
    {
        var ahead = Rotations.Euler(RotateTarget.LocalEulerAngles + Vector3.UnitY * Sander.ToolFollowSpeed);
        RotateTarget.LocalRotation = Rotations.Blend(RotateTarget.LocalRotation, ahead, Sander.ToolFollowSpeed);
    }
}

/// <summary>A sander that turns with its rectangular brush.</summary>
public sealed class RectangularSanderInstrument : SanderInstrument
{
    public required Transform RotateTarget { get; init; }

    protected override void OnMoving()
    {
        if (Sander.SurfaceJob is { } job)
            RotateTarget.LocalEulerAngles = RotateTarget.LocalEulerAngles with { Y = job.Painter.Angle };
    }
}
