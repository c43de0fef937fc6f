namespace Dwellmend.Content;

// What a flat is played on: the cameras, the backdrop and the tools.
public static partial class MainScene
{
    static ScreenshotController AddStage(SceneObject stage)
    {
        var sky = new BackdropLayer(Backdrops.All[1]);
        var scenes = stage.Add(new SceneController
        {
            BackgroundList = Backdrops.All,
            BgImage = sky,
            FurnitureDataDictionary = FurnitureCatalogue.Build(),
        });
        scenes.LevelLoaded += _ => Model.NextFlat();
        var screenshots = FlatStage.Build(stage, sky);
        ToolRack.Build(stage, stage.GetInChildren<CameraBrain>()!.SceneObject);
        return screenshots;
    }
}
