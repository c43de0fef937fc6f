/*
 * Keeps values in the preference store and nowhere else: a getter reads its key afresh and a
 * setter writes it, so there is no cached copy to keep in step. Texts are cast from the stored
 * object, flags are true for a stored 1, and dates pass through ReadDate and WriteDate as day
 * text. The constructor relies on these properties: it reuses SavedDeviceId or fills it, and it
 * sets InitialLaunchTime only in a first session.
 */
using System.Globalization;

namespace Dwellmend.Game;

// What of the identity is kept in the preference store.
public sealed partial class KelGmConfig
{
    /// <summary>Kept as a day without a time, so a player's age grows at midnight UTC.</summary>
    public DateTime InitialLaunchTime
    {
        get => ReadDate("gmInitialLaunchTime");
        // Converting before the day is cut off decides which day is kept: 23:30 on 4 March at
        // UTC-5 is stored as 05 March, and UserAge counts from that midnight.
        set => WriteDate("gmInitialLaunchTime", value.ToUniversalTime());
    }

    public DateTime LastActiveAt
    {
        get => ReadDate("gmLastActiveAt");
        // Written without conversion, so the caller must pass UTC, as the controller does on pause
        // and quit. The time of day is lost here too.
        set => WriteDate("gmLastActiveAt", value);
    }

    public string? SavedDeviceId
    {
        // A stored value that is not a string reads as null. The constructor treats null and empty
        // alike, and then saves a fresh id.
        get => PrefsStore.GetStored("gmDeviceId") as string;
        set => PrefsStore.SetString("gmDeviceId", value);
    }

    /// <summary>Setting none clears it.</summary>
    public string? AdvertisingId
    {
        get => PrefsStore.GetStored("gmAdvertisingId") as string;
        set
        {
            if (value is null)
                PrefsStore.DeleteKey("gmAdvertisingId");
            else
                PrefsStore.SetString("gmAdvertisingId", value);
        }
    }

    public bool IsAdvertisingIdUpdated
    {
        get => PrefsStore.GetInt("gmAdvertisingIdUpdated") == 1;
        set => PrefsStore.SetBool("gmAdvertisingIdUpdated", value);
    }

    /// <summary>The attribution service's data, as JSON text.</summary>
    public string? ConversionData
    {
        get => PrefsStore.GetStored("gmConversionData") as string;
        set => PrefsStore.SetString("gmConversionData", value);
    }

    public bool IsAttributionUpdated
    {
        get => PrefsStore.GetInt("gmIsAttributionUpdated") == 1;
        set => PrefsStore.SetBool("gmIsAttributionUpdated", value);
    }

    public string? RefSource
    {
        get => PrefsStore.GetStored("gmRefSource") as string;
        set => PrefsStore.SetString("gmRefSource", value);
    }

    public string? RefCampaign
    {
        get => PrefsStore.GetStored("gmRefCampaign") as string;
        set => PrefsStore.SetString("gmRefCampaign", value);
    }

    public string? RefAdGroup
    {
        get => PrefsStore.GetStored("gmRefAdGroup") as string;
        set => PrefsStore.SetString("gmRefAdGroup", value);
    }

    public string? RefCreative
    {
        get => PrefsStore.GetStored("gmRefCreative") as string;
        set => PrefsStore.SetString("gmRefCreative", value);
    }

    public string? PushToken
    {
        get => PrefsStore.GetStored("gmPushToken") as string;
        set => PrefsStore.SetString("gmPushToken", value);
    }

    public bool IsPushTokenSent
    {
        get => PrefsStore.GetInt("gmIsPushTokenSent") == 1;
        set => PrefsStore.SetBool("gmIsPushTokenSent", value);
    }

    /// <summary>
    /// Text that does not parse gives the current time instead of an error, so UserAge is then 0.
    /// </summary>
    static DateTime ReadDate(string key) =>
        DateTime.TryParse(PrefsStore.GetString(key), CultureInfo.InvariantCulture, out var date) ? date : Clock.UtcNow;

    /// <summary>
    /// The invariant month name keeps the text readable for ReadDate after the device's language
    /// changes.
    /// </summary>
    static void WriteDate(string key, DateTime date) =>
        PrefsStore.SetString(key, date.ToString("dd MMMM yyyy", CultureInfo.InvariantCulture));
}
