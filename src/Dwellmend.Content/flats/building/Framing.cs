namespace Dwellmend.Content;

/// <summary>Places cameras so that what they are there for is on screen and clear of the HUD.</summary>
public static class Framing
{
    public const float Yaw = 45;
    public const float Pitch = 30;
    public const float OverviewSize = 18;

    const float Aspect = 9f / 16;
    const float OverviewDistance = 34;

    /// <summary>The part of the view, from its bottom left, that is free during a job.</summary>
    public static Rect JobArea { get; } = Rect.Between(new(0.03f, 0.235f), new(0.97f, 0.79f));

    /// <summary>The room stands a little above the middle, between the step row and the furniture cards.</summary>
    public static VirtualCamera Overview(SceneObject room)
    {
        var stand = Stand(room, "Overview camera", Pitch, Yaw);
        stand.Transform.LocalPosition = new Vector3(0, 1, 0) - stand.Transform.Forward * OverviewDistance;
        return stand.Add(new VirtualCamera { OrthographicSize = OverviewSize });
    }

    /// <summary>
    /// A job's camera, as near as it can be with every point, less a <paramref name="margin"/>, in the job area.
    /// </summary>
    public static VirtualCamera CloseUp(
        SceneObject room, IEnumerable<Vector3> points, float pitch, float yaw, float fieldOfView, float margin = 0)
    {
        var stand = Stand(room, "Close-up camera", pitch, yaw);
        var rotation = stand.Transform.LocalRotation;
        Vector3[] seen = [.. points.Select(point => Quaternion.Inverse(rotation).Turn(point))];

        // The area's edges are four planes through the camera. Each is pushed in until it touches a point.
        var area = JobArea.Grown(-margin);
        Vector2 low = (area.Min * 2 - Vector2.One) * Slopes(fieldOfView);
        Vector2 high = (area.Max * 2 - Vector2.One) * Slopes(fieldOfView);
        var fromHigh = seen.Select(point => point.XY() - high * point.Z).Aggregate(Vector2.Max);
        var fromLow = seen.Select(point => point.XY() - low * point.Z).Aggregate(Vector2.Min);
        var depths = (fromHigh - fromLow) / (low - high);
        float depth = MathF.Min(depths.X, depths.Y);
        stand.Transform.LocalPosition = rotation.Turn(new((fromHigh + fromLow + (high + low) * depth) / 2, depth));
        return stand.Add(new VirtualCamera { FieldOfView = fieldOfView });
    }

    /// <summary>
    /// A close-up of a whole floor or lawn. It is steep and wide because the sander and the mower reach only 20 units.
    /// </summary>
    public static VirtualCamera OverFloor(SceneObject room) =>
        CloseUp(room, Room.Floor.Corners(), pitch: 72, yaw: 0, fieldOfView: 78);

    /// <summary>The part of a close-up's view that some points of the room cover.</summary>
    public static Rect Coverage(VirtualCamera camera, IEnumerable<Vector3> points)
    {
        var toView = Quaternion.Inverse(camera.Transform.LocalRotation);
        Vector2[] seen =
        [
            .. points.Select(point => toView.Turn(point - camera.Transform.LocalPosition))
                .Select(point => (point.XY() / MathF.Max(point.Z, 0.1f) / Slopes(camera.FieldOfView) + Vector2.One) / 2),
        ];
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>A camera that takes pictures of the given shape, which the points just fill.</summary>
    public static Camera Picture(SceneObject flat, string name, IEnumerable<Vector3> points, float aspect)
    {
        var stand = Stand(flat, name, Pitch, Yaw);
        var rotation = stand.Transform.LocalRotation;
        var seen = points.Aggregate(Bounds.Empty, (all, point) => all.Including(Quaternion.Inverse(rotation).Turn(point)));
        stand.Transform.LocalPosition = rotation.Turn(seen.Center with { Z = seen.Min.Z - 5 });
        stand.SetActive(true);
        return stand.Add(new Camera
        {
            Enabled = false,
            Orthographic = true,
            OrthographicSize = MathF.Max(seen.Extents.Y, seen.Extents.X / aspect) * 1.04f,
            Background = Color.Clear,
            LayerMask = ~(1 << FlatStage.UnpicturedLayer),
        });
    }

    public static Vector3[] Corners(this Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))];

    static Vector2 Slopes(float fieldOfView) => new Vector2(Aspect, 1) * MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);

    static SceneObject Stand(SceneObject parent, string name, float pitch, float yaw)
    {
        var stand = new SceneObject(name, parent).Placed(default, yaw, pitch);
        stand.SetActive(false);
        return stand;
    }
}
