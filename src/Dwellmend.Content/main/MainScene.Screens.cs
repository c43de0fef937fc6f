using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

// The panels, popups and overlays, and the surface under them that takes the player's strokes.
public static partial class MainScene
{
    static void AddScreens(SceneObject screens)
    {
        Canvas.Create("Play view", parent: screens).With(Sheet("Touch surface").Having(new InputController()));
        screens.AddChild(Screens.Build().Root);
        screens.Add<TutorialController>();
    }
}
