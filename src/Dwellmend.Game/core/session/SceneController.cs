namespace Dwellmend.Game;

/// <summary>Loads the current flat into the scene and clears it away once it is sold.</summary>
public sealed class SceneController : SingletonBehaviour<SceneController>
{
    public event Action<LevelData>? LevelLoaded;

    /// <summary>The furniture catalogue: by kind, then quality, then set.</summary>
    public Dictionary<FurnitureType, Dictionary<FurnitureQualityType, Dictionary<int, FurnitureData>>> FurnitureDataDictionary
    { get; init; } = [];

    /// <summary>The pictures behind the flat, which take turns from one flat to the next.</summary>
    public required IReadOnlyList<Texture> BackgroundList { get; init; }

    public required BackdropLayer BgImage { get; init; }

    /// <summary>The loaded flat; after a sale, the destroyed one until the next is loaded.</summary>
    public LevelBehaviour CurrentLevel { get; set; } = null!;

    public LevelData CurrentLevelData { get; set; } = null!;

    /// <summary>Does nothing: a flat needs no set-up before it is loaded.</summary>
    public void Initialize() { }

    public void LoadScene() => LoadLevel();

    public void LoadLevel()
    {
        var street = StreetDataController.Instance.Streets[PlayerData.CurrentStreetIndex];
        CurrentLevelData = street.LevelDataList[PlayerData.CurrentFlatIndex];
        // The sky behind the flat stays on the card while the flat does. Its pixels are let go once there, and the card would
        // free a copy that a close-up or the street keeps out of sight for a while: each return to the flat would draw it again.
        var backdrop = BackgroundList[PlayerData.PlayerLevel % BackgroundList.Count];
        if (BgImage.Texture != backdrop)
            BgImage.Texture.KeptOnCard = false;
        backdrop.KeptOnCard = true;
        BgImage.Texture = backdrop;
        BgImage.Texture.Prepare();

        // What the street screen drew, its pictures of the flats above all, goes before the next flat is built: the frame that
        // builds it is a long one anyway.
        if (App.HasGraphics && CurrentLevel is not null)
            Memory.Tidy();

        var root = StreetDataController.LoadLevelTemplate(CurrentLevelData.LevelIndex + 1).Instantiate();
        Template.DropBuiltAhead();
        root.Transform.Position = Vector3.Zero;
        CurrentLevelData.LevelBehaviour = CurrentLevel = root.Require<LevelBehaviour>();
        LevelLoaded?.Invoke(CurrentLevelData);
    }

    public void ClearScene()
    {
        CurrentLevel.SceneObject.Destroy();
        CurrentLevelData.LevelBehaviour = null;

        // Next frame, when the flat is gone. Without a window its pictures are mostly never drawn, and there is little to give back.
        if (App.HasGraphics)
            Background.Post(Memory.Tidy);
    }
}
