namespace Dwellmend.Game;

/// <summary>A HUD element that stays over a point of the room, however the camera moves.</summary>
public abstract class WorldPinnedElement : Component
{
    Vector3? worldPosition;

    /// <summary>A completed element is hidden.</summary>
    public bool IsCompleted => !SceneObject.ActiveSelf;

    public virtual void SetPosition(Vector3 position)
    {
        worldPosition = position;
        OnLateUpdate();
    }

    public void SetCompleted() => SceneObject.SetActive(false);

    public void SetUncompleted() => SceneObject.SetActive(true);

    protected override void OnLateUpdate()
    {
        if (worldPosition is { } point)
            ((UiRect)Transform).ScreenPosition = CameraController.MainCamera.WorldToScreenPoint(point).XY();
    }
}
