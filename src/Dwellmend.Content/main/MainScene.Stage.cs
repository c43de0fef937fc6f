namespace Dwellmend.Content;

// What a flat is played on: the cameras, the backdrop and the tools.
public static partial class MainScene
{
    static ScreenshotController AddStage(SceneObject stage)
    {
        // TODO: incomplete
        var sky = new BackdropLayer(Backdrops.All[1]);
        stage.Add(new SceneController
        {
            BackgroundList = Backdrops.All,
            BgImage = sky,
            FurnitureDataDictionary = FurnitureCatalogue.Build(),
        });
        stage.Add(new InGameController { TouchIndicator = new SceneObject("Touch indicator", stage).Transform });
        return FlatStage.Build(stage, sky);
    }

    static ToolData? ToolOf(SkinTypes skin) => null; // TODO: incomplete
}
