namespace Dwellmend.Content;

/// <summary>The cameras and the sky that every flat is shown with.</summary>
public static class FlatStage
{
    /// <summary>What is on this layer shows on screen but not in pictures of a flat.</summary>
    public const int UnpicturedLayer = 29;

    const float BlendSeconds = 0.8f;

    public static (int Width, int Height) StreetPictureSize => (512, 512);
    public static (int Width, int Height) OfferPictureSize => (800, 640);

    /// <summary>Adds the main camera, with the given sky, and the controllers that steer it and take pictures.</summary>
    public static ScreenshotController Build(SceneObject stage, BackdropLayer sky)
    {
        // The rules set the menu camera's x and y by the number of rooms; this z centres the flat for each of them.
        var menuPosition = new Vector3(-10, 12, -10);
        var menu = new SceneObject("Menu camera", stage).Placed(menuPosition, Framing.Yaw, Framing.Pitch);
        var main = new SceneObject("Main camera", stage).Placed(menuPosition, Framing.Yaw, Framing.Pitch);
        menu.SetActive(false);
        main.Add(new Camera { IsMain = true, Orthographic = true, OrthographicSize = Framing.OverviewSize, Backdrop = [sky] });
        stage.Add(new CameraController
        {
            Brain = main.Add(new CameraBrain { DefaultBlendTime = BlendSeconds }),
            MenuVcam = menu.Add<VirtualCamera>(),
        });
        return stage.Add(new ScreenshotController
        {
            StreetViewRenderTexture = new(StreetPictureSize.Width, StreetPictureSize.Height),
            SoldPopupRenderTexture = new(OfferPictureSize.Width, OfferPictureSize.Height),
        });
    }
}
