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
        // Drawn straight into a picture of its own: the target gives its size, and neither holds pixels of its own nor is copied.
        var picture = SceneObject.Require<Camera>().Capture(targetRT.Width, targetRT.Height);
        callback?.Invoke(new Sprite(picture));
    }
}
