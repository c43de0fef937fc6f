/*
 * Holds the client's switches in two stages. GameSettings carries what the scene sets, and the
 * controller passes those values to the constructor of KelGmGameSettings, which is the object the
 * rest of the client reads. CopyFrom then overlays the server's values on that same object, so
 * readers that hold it see the change. Its setters are private, which leaves CopyFrom as the way
 * to alter it from code.
 */
using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>The client's switches as the scene sets them.</summary>
public sealed record GameSettings
{
    /// <summary>The app's id in the iOS store.</summary>
    public string AppStoreId { get; init; } = "";

    /// <summary>Whether unfinished progress steps survive a restart.</summary>
    public bool PersistentProgressEnabled { get; init; }

    /// <summary>
    /// A starting value only: CopyFrom overwrites it with the server's.
    /// </summary>
    public bool LegacyMarketingEnabled { get; init; }
}

/// <summary>The client's switches, with the server's merged in once the handshake has succeeded.</summary>
public sealed class KelGmGameSettings(string appStoreId, bool legacyMarketingEnabled, bool persistentProgressEnabled)
{
    /// <summary>
    /// This and the other event texts are null until a server value arrives, so readers must allow
    /// for null.
    /// </summary>
    [JsonPropertyName("adjustFirstOpenEvent")] public string? AdjustFirstOpenEventToken { get; private set; }
    [JsonPropertyName("adjustFirstLevelCompletedEvent")] public string? AdjustFirstLevelCompletedEvent { get; private set; }
    [JsonPropertyName("adjustInterstitialAttemptEvent")] public string? AdjustInterstitialAttemptEvent { get; private set; }
    [JsonPropertyName("adjustInterstitialShowEvent")] public string? AdjustInterstitialShowEvent { get; private set; }
    [JsonPropertyName("adjustRewardedShowEvent")] public string? AdjustRewardedShowEvent { get; private set; }
    [JsonPropertyName("adjustPaymentInitEvent")] public string? AdjustPaymentInitEventToken { get; private set; }
    [JsonPropertyName("adjustGiftEvent")] public string? AdjustGiftEventToken { get; private set; }
    /// <summary>
    /// Stays 0 until the server names a minimum, and 0 asks no positive version to update.
    /// </summary>
    [JsonPropertyName("minClientVersion")] public float MinClientVersion { get; private set; }
    [JsonPropertyName("appStoreId")] public string? AppStoreId { get; private set; } = appStoreId;
    [JsonPropertyName("trackProgress")] public bool TrackProgress { get; private set; }
    [JsonPropertyName("pushEnabled")] public bool PushEnabled { get; private set; }
    [JsonPropertyName("liveTuneEnabled")] public bool LiveTuneEnabled { get; private set; }
    [JsonPropertyName("leaderboardEnabled")] public bool LeaderboardEnabled { get; private set; }
    [JsonPropertyName("legacyMarketingEnabled")]
    public bool LegacyMarketingEnabled { get; private set; } = legacyMarketingEnabled;
    /// <summary>
    /// Has no setter and is not touched by CopyFrom, so the scene's choice holds for the life of
    /// the object.
    /// </summary>
    public bool PersistentProgressEnabled { get; } = persistentProgressEnabled;

    /// <summary>
    /// Takes the texts and the version that the server gave, and all of its switches: one that it left out is off.
    /// </summary>
    public void CopyFrom(KelGmGameSettings other)
    {
        // For the texts, null means "not sent" and keeps the present value. An empty text is not
        // null and does replace it.
        AdjustFirstOpenEventToken = other.AdjustFirstOpenEventToken ?? AdjustFirstOpenEventToken;
        AdjustFirstLevelCompletedEvent = other.AdjustFirstLevelCompletedEvent ?? AdjustFirstLevelCompletedEvent;
        AdjustInterstitialAttemptEvent = other.AdjustInterstitialAttemptEvent ?? AdjustInterstitialAttemptEvent;
        AdjustInterstitialShowEvent = other.AdjustInterstitialShowEvent ?? AdjustInterstitialShowEvent;
        AdjustRewardedShowEvent = other.AdjustRewardedShowEvent ?? AdjustRewardedShowEvent;
        AdjustPaymentInitEventToken = other.AdjustPaymentInitEventToken ?? AdjustPaymentInitEventToken;
        AdjustGiftEventToken = other.AdjustGiftEventToken ?? AdjustGiftEventToken;
        AppStoreId = other.AppStoreId ?? AppStoreId;
        // A float left out of the reply is 0, just like one sent as 0, so 0 can't clear a minimum.
        // With 1.5 held, an incoming 0 leaves 1.5 and an incoming 1.6 replaces it.
        if (MathF.Abs(other.MinClientVersion) > float.Epsilon)
            MinClientVersion = other.MinClientVersion;
        // A plain bool can't show whether it was sent, so the switches are copied without a test.
        // LegacyMarketingEnabled set to true by the scene becomes false if the other object has
        // false.
        TrackProgress = other.TrackProgress;
        PushEnabled = other.PushEnabled;
        LiveTuneEnabled = other.LiveTuneEnabled;
        LeaderboardEnabled = other.LeaderboardEnabled;
        LegacyMarketingEnabled = other.LegacyMarketingEnabled;
    }
}
