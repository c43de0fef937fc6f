namespace Dwellmend.Game;

/// <summary>The game's tunables. This file has the fixed ones; the remote ones are beside it.</summary>
public sealed partial class GameConfig : QuenGameConfig
{
    public const string AppScheme = "dwellmend";

    GameConfig() { }

    public static GameConfig Instance { get; } = new();

    public static string AdmobApplicationIdentifier => Platform.Settings.AdNetworkAppId;
    public static string RawUniversalLink => Platform.Settings.DeepLinkHost;

    public float InitialInputTreshold => 0.005f;
    public bool SaveEnabled => true;
    public int MaxFlatCountPerNeighborhood => 6;
    public int LevelGenerateSeedBase => 1;
    public float BadOfferRandomRange => 0.01f;
    public float FairOfferRandomRange => 0.025f;
    public float GoodOfferRandomRange => 0.05f;
    public float BestOfferRandomRange => 0.07f;
    public float OfferRandomRange => 0.05f;

    /// <summary>How much darker than its own colours a room is before the player reaches it.</summary>
    public float RoomLightChangeAmount => 0.65f;

    /// <summary>How much of a job is done between two haptic pulses.</summary>
    public float ProgressVibrationInterval => 0.0025f;

    public bool MowingFloorPaintEnabled => false;
    public float GrassHideRadius => 0.1f;

    // In seconds.
    public float RefreshExpiredLeaderboardInterval => 60;
    public float LeaderboardDataExpireDuration => 60;
    public float LeaderboardDataReceiveTimeout => 5;

    /// <summary>The push service's template ids by template key.</summary>
    public IReadOnlyDictionary<string, string> PushNotificationTemplates => Platform.Settings.PushTemplates;

    public IReadOnlyDictionary<string, GMPurchaseProduct> IapProducts =>
        field ??= IapProductTypes.Catalogue.ToDictionary(product => product.Id);

    public override int GameId => KelGm.Config.GameId;
    public override bool IsAdsActive => true;
    public override string PushServiceAppId => Platform.Settings.PushAppId;

    public override string StoreUrl =>
        (Platform.Device.Kind == PlatformKind.IOS ? Platform.Settings.IosStorePage : Platform.Settings.AndroidStorePage)
        + Platform.Settings.StoreId;

    public static float DefaultHideRadius() => 0.1f;
}
