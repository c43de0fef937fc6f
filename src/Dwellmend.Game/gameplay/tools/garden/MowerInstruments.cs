namespace Dwellmend.Game;

/// <summary>A mowing skin, which hears of every frame that it spends on the lawn.</summary>
public class MowerInstrument : Component, IInstrument
{
    public MowerBehaviour? Mower { get; private set; }

    public virtual void Initialize(ToolBehaviour tool)
    {
        Mower = (MowerBehaviour)tool;
        Mower.Moving += OnToolMoving;
    }

    protected override void OnDestroy() => Mower?.Moving -= OnToolMoving;

    public virtual void OnToolMoving() { }
}

/// <summary>A mower with a part that spins while it cuts.</summary>
public sealed class CircularMowerInstrument : MowerInstrument
{
    public required Transform RotateTarget { get; init; }

    public override void OnToolMoving()
    {
        float speed = Mower!.ToolFollowSpeed;
        var ahead = Rotations.Euler(RotateTarget.LocalEulerAngles + Vector3.UnitY * speed);
        RotateTarget.LocalRotation = Rotations.Blend(RotateTarget.LocalRotation, ahead, Maths.Clamp01(speed));
    }
}

/// <summary>A mower whose blade spins and whose body turns with its rectangular brush.</summary>
public sealed class RectangularMowerInstrument : MowerInstrument
{
    Vector3 rotation;

    public Transform? Blade { get; init; }

    public override void Initialize(ToolBehaviour tool)
    {
        base.Initialize(tool);
        if (Blade is not null)
            rotation = Blade.EulerAngles;
    }

    public override void OnToolMoving()
    {
        float speed = Mower!.ToolFollowSpeed;
        if (Blade is not null)
        {
            rotation.X -= speed;
            Blade.LocalRotation = Rotations.Blend(Blade.LocalRotation, Rotations.Euler(rotation), speed * Clock.DeltaTime);
        }

        if (Mower.MowingJob is not { } job)
            return;
        var facing = Rotations.Euler(Transform.EulerAngles with { Y = 90 - job.Painter.Angle });
        Transform.Rotation = Rotations.Blend(Transform.Rotation, facing, Maths.Clamp01(speed));
    }
}
