namespace Dwellmend.Game;

/// <summary>Turns the placing and previewing of garden furniture into areas in which the grass is to be hidden.</summary>
public sealed class LawnHideStateController : SingletonBehaviour<LawnHideStateController>
{
    bool previewHide;

    /// <summary>A piece with a box collider: its place, the four corners of its footprint on the ground, what it hides, and whether only for a preview.</summary>
    public static event Action<Vector3, Vector2[], bool, bool, bool>? BoxAreaHided;

    /// <summary>A piece with a sphere collider: its place, its radius, what it hides, and whether only for a preview.</summary>
    public static event Action<Vector3, float, bool, bool, bool>? SphereAreaHided;

    /// <summary>Every hide made by a preview is undone.</summary>
    public static event Action? Reset;

    /// <summary>The four corners of a footprint, anticlockwise on the ground.</summary>
    public static Vector2[] CalculateBounds(Vector3 position, float furnitureRotation, Vector2 size)
    {
        var (w, h) = (size.X / 2, size.Y / 2);
        var centre = new Vector2(position.X, position.Z);
        return [.. ((Vector2[])[new(-w, -h), new(w, -h), new(w, h), new(-w, h)]).Select(corner => centre + GroundPlane.Turn(corner, -furnitureRotation))];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DecoratingJobBehaviour.FurniturePlaced += OnFurniturePlaced;
        DecoratingJobBehaviour.FurniturePreviewChanged += OnFurniturePreviewChanged;
        FurnitureViewElement.FurniturePurchased += OnFurniturePurchased;
    }

    protected override void OnDestroy()
    {
        DecoratingJobBehaviour.FurniturePlaced -= OnFurniturePlaced;
        DecoratingJobBehaviour.FurniturePreviewChanged -= OnFurniturePreviewChanged;
        FurnitureViewElement.FurniturePurchased -= OnFurniturePurchased;
    }

    void OnFurniturePlaced(FurnitureSlotBehaviour slot, SceneObject furniture, FurnitureData data)
    {
        if (!slot.GardenFurniture)
            return;
        previewHide = false;
        HideLawns(slot, furniture);
    }

    void OnFurniturePreviewChanged(FurnitureSlotBehaviour slot, SceneObject furniture, FurnitureData data)
    {
        if (!slot.GardenFurniture)
            return;
        previewHide = true;
        HideLawns(slot, furniture);
    }

    static void OnFurniturePurchased(FurnitureData data, bool byRewardedAd) => Reset?.Invoke();

    // The colliders' sizes are taken unscaled and about the piece's own position.
    void HideLawns(FurnitureSlotBehaviour slot, SceneObject furniture)
    {
        var position = furniture.Transform.Position;
        if (furniture.Get<BoxCollider>() is { } box)
        {
            var bounds = CalculateBounds(position, slot.Transform.LocalEulerAngles.Y, new(box.Size.X, box.Size.Z));
            BoxAreaHided?.Invoke(position, bounds, slot.HideGrasses, slot.HideLawns, previewHide);
        }
        else if (furniture.Get<SphereCollider>() is { } sphere)
        {
            SphereAreaHided?.Invoke(position, sphere.Radius, slot.HideGrasses, slot.HideLawns, previewHide);
        }
    }
}
