/*
 * Gives access to the main camera; the view toggles do nothing, and ToggleRoomVCam never runs its
 * done callback.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    public void Initialize(bool rotation) { }
    public void ToggleRoomVCam(bool toggle, Action? done = null) { }
    public void ToggleMenuVCam(bool toggle) { }
    public static Camera MainCamera => Camera.Main!;
}
