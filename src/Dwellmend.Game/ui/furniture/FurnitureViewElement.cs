namespace Dwellmend.Game;

/// <summary>One piece of furniture on offer: tapped for a preview, and had for coins or for a video.</summary>
public sealed class FurnitureViewElement : Component
{
    static readonly KelLog Log = new("FurnitureViewElement", DebugLevels.Debug);

    ScientificFloat price = ScientificFloat.Zero;

    public static event Action<FurnitureData>? FurnitureSelected;

    /// <summary>Carries whether the piece was had for a video rather than for coins.</summary>
    public static event Action<FurnitureData, bool>? FurniturePurchased;

    /// <summary>True from the press of the video button until its outcome.</summary>
    public event Action<bool>? AwaitingVideoChanged;

    public required Image HeaderImage { get; init; }
    public required Label HeaderText { get; init; }
    public required Image FurnitureIcon { get; init; }
    public required Label FurnitureInfoText { get; init; }
    public required Label PriceText { get; init; }
    public required Button BuyButton { get; init; }
    public required SceneObject BuyButtonBlacken { get; init; }
    public required RewardedVideoButtonBehaviour RewardedButton { get; init; }

    /// <summary>What the card offers; nothing once it is back in the pool, so that a late press buys nothing.</summary>
    public FurnitureData? FurnitureData { get; private set; }

    bool IsTooDear => price > PlayerData.Coin;

    public void Initialize(FurnitureData data, string? colorName)
    {
        Transform.LocalScale = Vector3.One;
        FurnitureData = data;
        RewardedButton.VideoFinished += RewardedButtonOnVideoFinished;
        SetHeaderImage(data.QualityType);
        SetHeaderText(data.QualityType);
        SetFurnitureIcon(data, colorName);
        SetFurnitureInfo(data.QualityType);
        SetPrice(data.QualityType);
        SetPriceBlacken(IsTooDear);

        // Luxury is only ever had for a video; the rest are, too, when the player cannot pay for them.
        if (data.QualityType == FurnitureQualityType.Luxury || IsTooDear)
            SetButtonToRewarded();
        else
            SetButtonToRegular();
    }

    public void Dispose()
    {
        RewardedButton.VideoFinished -= RewardedButtonOnVideoFinished;
        KelAd.Instance.AdRequestResult -= OnAdRequestResult;
        FurnitureData = null;
        SceneObject.Recycle();
    }

    public void OnFurniturePreviewClicked()
    {
        if (FurnitureData is not null)
            FurnitureSelected?.Invoke(FurnitureData);
    }

    public void OnFurnitureBuyClicked()
    {
        if (IsTooDear)
        {
            GameController.Instance.InsufficientFunds();
            return;
        }

        Log.Warning("FurnitureBuyButton Clicked!");
        Purchase(byRewardedAd: false);
    }

    /// <summary>Runs just before the video button starts its ad.</summary>
    public void OnFurnitureRewardedButtonClicked()
    {
        AwaitingVideoChanged?.Invoke(true);
        if (FurnitureData?.QualityType is FurnitureQualityType.Modest or FurnitureQualityType.Standard)
            KelAd.Instance.AdRequestResult += OnAdRequestResult;
    }

    public void SetHeaderImage(FurnitureQualityType quality)
    {
        if (AssetController.Instance.FurnitureQualitySprites.TryGetValue(quality, out var header))
            HeaderImage.Sprite = header;
        else
            Log.Warning("No corresponding FurnitureQualityType found for FurnitureQualitySprites dictionary.");
    }

    public void SetHeaderText(FurnitureQualityType quality)
    {
        if (quality != FurnitureQualityType.None)
            HeaderText.ShowTerm($"Ingame/{quality}");
    }

    public void SetFurnitureIcon(FurnitureData data, string? colorName)
    {
        var file = $"{data.Type}_{data.Id}_{data.QualityType}_{colorName}";
        if (Resources.Load<Sprite>($"Furnitures/{data.Type}/{data.QualityType}/Set{data.Id}/{file}") is { } picture)
            FurnitureIcon.Sprite = picture;
        else
            Log.Error("FuritureDataThumbnail is null! Returning..");
    }

    public void SetFurnitureInfo(FurnitureQualityType quality)
    {
        var value = GameExtensions.CalculateFurnitureValue(quality);
        if (value.Prefix == 0)
            Log.Warning("Furniture lot bonus is 0. Is this intended?");

        GameController.Instance.LocalizationParameterHolder.Set("Value", value.Beautify());
        FurnitureInfoText.ShowTerm("Ingame/FlatValueText");
    }

    public void SetPrice(FurnitureQualityType quality)
    {
        price = GameExtensions.CalculateFurniturePrice(quality);
        if (price.Prefix == 0)
            Log.Warning("furnitureDataPrice is 0. Is this intended?");

        PriceText.Text = price.Beautify();
    }

    /// <summary>Darkens the price, and stops the buy button, of a piece the player cannot pay for.</summary>
    public void SetPriceBlacken(bool tooDear)
    {
        BuyButtonBlacken.SetActive(tooDear);
        BuyButton.Interactable = !tooDear;
    }

    public void SetButtonToRewarded() => ShowButton(forVideo: true);

    public void SetButtonToRegular() => ShowButton(forVideo: false);

    void ShowButton(bool forVideo)
    {
        BuyButton.SceneObject.SetActive(!forVideo);
        RewardedButton.SceneObject.SetActive(forVideo);
        Layout.Rebuild(SceneObject);
    }

    void RewardedButtonOnVideoFinished(RewardedVideoResult result)
    {
        KelAd.Instance.AdRequestResult -= OnAdRequestResult;
        AwaitingVideoChanged?.Invoke(false);
        if (result == RewardedVideoResult.Watched)
            Purchase(byRewardedAd: true);
    }

    // A player who has neither the coins nor a video to watch is not left with an empty slot.
    void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (result == AdNetworkResult.NoFill && IsTooDear)
            Purchase(byRewardedAd: true);
    }

    void Purchase(bool byRewardedAd)
    {
        if (FurnitureData is not null)
            FurniturePurchased?.Invoke(FurnitureData, byRewardedAd);
    }
}
