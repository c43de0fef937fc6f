namespace Dwellmend.Game;

/// <summary>Takes single pictures with the camera on its object.</summary>
public sealed class CameraBehaviour : Component
{
    /// <summary>Raised before each picture, so that the scene can finish whatever is still easing into place.</summary>
    public event Action? Capturing;

    /// <summary>The callback has the picture before this returns.</summary>
    public void DoAfterPostRender(RenderTexture targetRT, Action<Sprite>? callback)
    {
        Capturing?.Invoke();
        var camera = SceneObject.Require<Camera>();
        camera.TargetTexture = targetRT;
        camera.Render();
        camera.TargetTexture = null;
        callback?.Invoke(new Sprite(targetRT.Clone()));
    }
}
