namespace Dwellmend.Game;

/// <summary>One flat on the street screen: its price and picture while it is for sale, its profit and finished look once sold.</summary>
public sealed class NewFlatElement : Component
{
    static readonly KelLog Log = new(nameof(NewFlatElement), DebugLevels.Warning);

    LevelData? levelData;

    /// <summary>An unsold flat that the player can afford was tapped.</summary>
    public static event Action<LevelData>? NewFlatElementPurchased;

    public required Image ThumbnailImage { get; init; }
    public required Image SoldThumbnailImage { get; init; }
    public required Label PriceText { get; init; }
    public required Label ProfitText { get; init; }
    public required SceneObject PriceContainer { get; init; }
    public required SceneObject SoldContainer { get; init; }
    public required Button Button { get; init; }
    public required Color NegativeProfitColor { get; init; }
    public required Color PositiveProfitColor { get; init; }

    /// <summary>Shown over the price of a flat for sale while the player cannot afford it.</summary>
    public SceneObject? TooDearLook { get; init; }

    /// <summary>Asked before a purchase; false while the street screen is already on its way to a flat.</summary>
    public Func<bool> MayBuy { get; set; } = static () => true;

    public LevelData? LevelData => levelData;

    public void Initialize(LevelData? data)
    {
        Transform.LocalScale = Vector3.One;
        levelData = data;
        if (data is null)
        {
            Log.Warning("Level Data is NULL!!", nameof(Initialize));
            return;
        }

        PriceText.Text = data.Price.Beautify(2);
        RebuildLineSoon(PriceText);
        if (data.LevelDataDTO.Sold)
            ShowSold(data);
        else
            ShowForSale(data);
    }

    public void OnButtonClicked()
    {
        if (levelData is not { LevelDataDTO.Sold: false } flat || !MayBuy())
            return;
        if (PlayerData.Coin < flat.Price)
        {
            Engine.Log.Warning("Not enough money.");
            GameController.Instance.InsufficientFunds();
            return;
        }
        NewFlatElementPurchased?.Invoke(flat);
    }

    protected override void OnEnable() => PlayerData.Stats[StatKeys.Coin].Changed += ShowAffordability;

    protected override void OnDisable() => PlayerData.Stats[StatKeys.Coin].Changed -= ShowAffordability;

    void ShowAffordability() =>
        TooDearLook?.SetActive(levelData is { LevelDataDTO.Sold: false } flat && PlayerData.Coin < flat.Price);

    void ShowSold(LevelData data)
    {
        PriceContainer.SetActive(false);
        SoldContainer.SetActive(true);
        Button.Interactable = false;
        ShowAffordability();
        var profit = data.LevelDataDTO.Profit;
        ProfitText.Text = profit.Beautify(2);
        ProfitText.Color = profit.Prefix <= 0 ? NegativeProfitColor : PositiveProfitColor;
        RebuildLineSoon(ProfitText);
        ThumbnailImage.SceneObject.SetActive(false);
        SoldThumbnailImage.SceneObject.SetActive(true);
        SoldThumbnailImage.Sprite = LoadFinishedPicture(data.StreetId, data.Id);
    }

    void ShowForSale(LevelData data)
    {
        ThumbnailImage.SceneObject.SetActive(true);
        if (AssetController.Instance.LevelThumbnails.TryGetValue(data.LevelIndex + 1, out var picture))
            ThumbnailImage.Sprite = picture;
        else
        {
            Engine.Log.Warning("Currently selling sprite not found. Returning...");
            ThumbnailImage.Sprite = null;
        }
        SoldThumbnailImage.SceneObject.SetActive(false);
        PriceContainer.SetActive(true);
        SoldContainer.SetActive(false);
        Button.Interactable = true;
        ShowAffordability();
    }

    static void RebuildLineSoon(Label text) => CoroutineController.DoAfterFixedUpdate(() =>
    {
        if (text.SceneObject.Parent is { } line)
            Layout.Rebuild(line);
    });

    /// <summary>The picture taken when the flat was finished. A missing or damaged file leaves the card without one.</summary>
    static Sprite? LoadFinishedPicture(int street, int flat)
    {
        var path = Path.Combine(GameController.Instance.FinishedThumbnailPath, $"{street}_{flat}.png");
        if (!File.Exists(path))
        {
            Engine.Log.Warning("Path does not exist...");
            return null;
        }

        try
        {
            if (Texture.DecodePng(File.ReadAllBytes(path)) is { } picture)
            {
                // Only the card shows it, and the street screen shows several at a time: their pixels go once they are there. Should
                // the card let go of its copy, the file is read again.
                var shown = new Texture(picture.Width, picture.Height, picture.Pixels, pixels => ReadAgain(path, pixels))
                {
                    ForgetAfterUpload = true,
                };
                return new Sprite(shown) { Name = $"{street}_{flat}" };
            }
            Engine.Log.Warning($"The picture of a sold flat is damaged: {path}");
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            Engine.Log.Warning($"The picture of a sold flat could not be read: {exception.Message}");
        }
        return null;
    }

    // A file that has gone since, or that no longer holds a picture of this size, leaves it blank.
    static void ReadAgain(string path, Color32[] pixels)
    {
        try
        {
            if (Texture.DecodePng(File.ReadAllBytes(path)) is { } picture && picture.Pixels.Length == pixels.Length)
                picture.Pixels.CopyTo(pixels);
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            Engine.Log.Warning($"The picture of a sold flat could not be read again: {exception.Message}");
        }
    }
}
