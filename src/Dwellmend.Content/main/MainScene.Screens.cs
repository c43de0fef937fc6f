namespace Dwellmend.Content;

// The panels, popups and overlays, and the surface under them that takes the player's strokes.
public static partial class MainScene
{
    static void AddScreens(SceneObject screens)
    {
        // TODO: incomplete
    }
}
