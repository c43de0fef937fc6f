using System.Globalization;

namespace Dwellmend.Game;

/// <summary>What the services need to know about the app that they run in.</summary>
public class QuenGameConfig
{
    public const float PingTimeoutSec = 0.1f;
    public const string GoogleSdkVersion = "7.10.1";

    public static string QuenReportingServerUrl => Platform.Settings.ServerUrl;
    public static float ClientVersion { get; } = float.Parse(App.Version, CultureInfo.InvariantCulture);

    public static int PlatformId => Platform.Device.Kind switch
    {
        PlatformKind.IOS => 1,
        PlatformKind.Android => 2,
        _ => GameBaseController.SimulatePlatform,
    };

#if DEBUG
    public static byte Environment => 1;
#else
    public static byte Environment => 3;
#endif

    public string AppName => Platform.Settings.AppName;

    public virtual int GameId => 0;
    public virtual bool IsAdsActive => false;
    public virtual VibrationIntensity HandHeldVibrationThreshold => VibrationIntensity.None;
    public virtual string StoreUrl => "";
    public virtual string PushServiceAppId => "";
    public virtual string UiVariation => "Default";
    public virtual string AndoridLedColor => "#FF048DFF";
    public virtual string AndroidAccentColor => "#FF048DFF";
}
