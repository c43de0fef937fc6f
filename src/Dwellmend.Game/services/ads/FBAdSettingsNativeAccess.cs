namespace Dwellmend.Game;

/// <summary>Sets the audience network's advertiser-tracking flag, which only iOS has, through two native calls.</summary>
public static class FBAdSettingsNativeAccess
{
    // This platform has no bridge, so each call only says so.
    const string NoBridge = "This method only works on real iOS device.";

    public static void SetAdvertiserTrackingEnabled(bool enabled)
    {
        SetAdvertiserTrackingEnabledNative(enabled);
        SetAdvertiserTrackingEnabledForPartners(enabled);
    }

    static void SetAdvertiserTrackingEnabledNative(bool enabled) => Engine.Log.Info(NoBridge);
    static void SetAdvertiserTrackingEnabledForPartners(bool enabled) => Engine.Log.Info(NoBridge);
}
