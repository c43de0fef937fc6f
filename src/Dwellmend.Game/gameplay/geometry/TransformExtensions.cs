namespace Dwellmend.Game;

/// <summary>Small edits and searches of the scene tree.</summary>
public static class TransformExtensions
{
    public static Transform[] GetChildren(this Transform t) => [.. t.SceneObject.Children.Select(child => child.Transform)];

    public static Transform? GetChild(this Transform t, Func<Transform, bool> predicate) => t.GetChildren().FirstOrDefault(predicate);

    public static T? GetChild<T>(this Transform t, Func<Transform, bool> predicate) where T : class =>
        t.GetChild(predicate)?.SceneObject.Get<T>();

    /// <summary>Adopts the children where they stand.</summary>
    public static void AddChildren(this Transform parent, IEnumerable<Transform> children)
    {
        foreach (var child in children)
            child.SceneObject.SetParent(parent.SceneObject, keepWorldPose: true);
    }

    public static void DestroyChildren(this Transform parent)
    {
        foreach (var child in parent.GetChildren())
            child.SceneObject.DestroyNow();
    }

    public static void SetLossyScale(this Transform t, Vector3 scale) => t.WorldScale = scale;

    /// <summary>Moves a parent to the middle of its children, which stay where they are.</summary>
    public static void PutParentToChildrenOrigin(this Transform parent) => MoveAlone(parent, MiddleOfChildren(parent));

    /// <summary>Moves a parent alone to a side of its children's colliders: per axis, -1 is the least side and 1 the greatest.</summary>
    public static void PutParentToChildrenBottom(this Transform parent, Vector3 alignment)
    {
        var middle = MiddleOfChildren(parent);
        var box = parent.SceneObject.Children.Aggregate(Bounds.Empty, (all, child) => all.Including(child.Require<Collider>().Bounds));
        var (up, down) = (Vector3.Max(alignment, Vector3.Zero), Vector3.Min(alignment, Vector3.Zero));
        MoveAlone(parent, middle + up * (box.Max - middle) + down * (middle - box.Min));
    }

    static Vector3 MiddleOfChildren(Transform parent) => parent.GetChildren().MidPoint(child => child.Position);

    static void MoveAlone(Transform parent, Vector3 position)
    {
        var shift = position - parent.Position;
        parent.Position = position;
        foreach (var child in parent.GetChildren())
            child.Position -= shift;
    }
}
