/*
 * Accepts a street, flat, camera and target texture for a capture; neither method draws into the
 * target, and the done callback is not run.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class ScreenshotController : Component
{
    public RenderTexture StreetViewRenderTexture => null!;
    public RenderTexture SoldPopupRenderTexture => null!;
    public static void CaptureScreenshot(int street, int flat, Camera camera, RenderTexture target, Action<Sprite> done) { }
    public void CaptureAndSaveSS(int street, int flat, Camera camera, RenderTexture target) { }
}
