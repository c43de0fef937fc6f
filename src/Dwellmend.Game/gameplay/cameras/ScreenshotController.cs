namespace Dwellmend.Game;

/// <summary>
/// Takes the pictures of a finished flat: one for the buyers' offers, and one that is saved for the street screen.
/// </summary>
public sealed class ScreenshotController : Component
{
    public required RenderTexture StreetViewRenderTexture { get; init; }
    public required RenderTexture SoldPopupRenderTexture { get; init; }

    /// <summary>The callback has the picture before this returns.</summary>
    public static void CaptureScreenshot(
        int streetId, int levelId, Camera targetCamera, RenderTexture targetRT, Action<Sprite>? callback) =>
        targetCamera.SceneObject.Require<CameraBehaviour>().DoAfterPostRender(targetRT, callback);

    public void CaptureAndSaveSS(int streetId, int levelId, Camera targetCamera, RenderTexture targetRT) =>
        CaptureScreenshot(streetId, levelId, targetCamera, targetRT,
            picture => SaveTextureToPath(picture, $"{streetId}_{levelId}"));

    /// <summary>A write that fails is logged, and leaves any earlier picture as it was.</summary>
    public void SaveTextureToPath(Sprite sprite, string path) =>
        AtomicFile.TryWrite(
            Path.Combine(GameController.Instance.FinishedThumbnailPath, path + ".png"), sprite.Texture!.EncodePng());
}
