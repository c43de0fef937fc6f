namespace Dwellmend.Game;

/// <summary>Rubbing the dirt off a piece of furniture, which turns slowly while it is worked.</summary>
public sealed class CleaningJobBehaviour : PaintJobBehaviour
{
    const float TurnAhead = 20;
    const float TurnBackSeconds = 0.5f;
    const float ScaleDelay = 0.2f;

    Quaternion? initialRotation;

    public override JobType JobType => JobType.Cleaning;

    /// <summary>What stands close enough to be in the way of the turning piece.</summary>
    public OrderedDictionary<Transform, InternalMovement> AdjacentObjects { get; init; } = [];

    /// <summary>How far from the camera the tool hovers while it is beside the piece.</summary>
    public float SurfaceDistance { get; init; } = 2.8f;

    /// <summary>How much the tool grows for this piece.</summary>
    public float ToolSizeModifier { get; init; }

    public bool RotateSelf { get; init; } = true;

    Transform Piece => Painter.Renderer!.Transform;

    /// <summary>One frame's turn.</summary>
    public void Rotate()
    {
        if (!RotateSelf)
            return;
        if (initialRotation is null)
            initialRotation = Piece.LocalRotation;
        else
            Piece.KillTweens();
        var ahead = Rotations.Euler(Piece.EulerAngles + Vector3.UnitY * TurnAhead);
        Piece.Rotation = Rotations.Blend(Piece.Rotation, ahead, Clock.DeltaTime * GameConfig.Instance.CleaningJobRotateSpeed);
    }

    public void ResetRotation()
    {
        if (initialRotation is { } rotation)
            Piece.TweenLocalRotation(rotation, TurnBackSeconds);
    }

    /// <summary>Brings the neighbours back, or shrinks them out of the way. The callback follows the last one's move.</summary>
    public void ToggleObjects(bool value, Action? callback)
    {
        var neighbours = AdjacentObjects.Where(entry => !entry.Key.SceneObject.IsDestroyed).ToList();
        if (neighbours.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        var ease = value ? Ease.OutExpo : Ease.InExpo;
        foreach (var (neighbour, movement) in neighbours)
        {
            var (direction, amount, duration) = movement.Details;
            var end = neighbour.LocalPosition + Axis(neighbour, direction) * (value ? -amount : amount);
            neighbour.TweenLocalPosition(end, duration).WithEase(ease).OnComplete(neighbour == neighbours[^1].Key ? callback : null);
            neighbour.TweenScale(value ? 1 : 0, duration - ScaleDelay).WithEase(ease).WithDelay(ScaleDelay);
        }
    }

    static Vector3 Axis(Transform transform, Direction direction) => direction switch
    {
        Direction.Forward => transform.Forward,
        Direction.Up => transform.Up,
        Direction.Right => transform.Right,
        _ => Vector3.Zero,
    };
}
