namespace Dwellmend.Game;

/// <summary>The physical screen. Every measure is 0 on a device that does not report one.</summary>
public static class DisplayMetrics
{
    static DisplayInfo? android;

    public static DisplayInfo Android => android ??= Platform.Device.Kind == PlatformKind.Android ? Platform.Device.Display : default;

    public static float YDPI => Android.YDpi;
    public static float XDPI => Android.XDpi;
    public static float ScreenHeight => Android.HeightPixels;
    public static float ScreenWidth => Android.WidthPixels;

    /// <summary>In centimetres.</summary>
    public static float RealScreenHeight => (ScreenHeight / YDPI).InchesToCM();

    /// <summary>In centimetres.</summary>
    public static float RealScreenWidth => (ScreenWidth / XDPI).InchesToCM();

    public static float AspectRatio => float.MaxNumber(ScreenWidth / ScreenHeight, (float)Screen.Width / Screen.Height);
}
