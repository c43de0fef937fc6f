namespace Dwellmend.Content;

// What a flat is played on: the cameras, the backdrop and the tools.
public static partial class MainScene
{
    static ScreenshotController AddStage(SceneObject stage)
    {
        // TODO: incomplete
        stage.Add(new SceneController { BackgroundList = [], BgImage = null! });
        stage.Add(new InGameController { TouchIndicator = new SceneObject("Touch indicator", stage).Transform });
        return null!;
    }

    static ToolData? ToolOf(SkinTypes skin) => null; // TODO: incomplete
}
