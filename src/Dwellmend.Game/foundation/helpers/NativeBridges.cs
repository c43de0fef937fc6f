namespace Dwellmend.Game;

public enum NotificationFeedback { Success = 0, Warning = 1, Error = 2 }

public enum ImpactFeedback { Light = 0, Medium = 1, Heavy = 2 }

/// <summary>The haptics of iOS. There is no such plug-in on this platform, so nothing is felt.</summary>
public static class TapticEngineManager
{
    public static bool IsSupport => false;

    public static void Notification(NotificationFeedback feedback) { }
    public static void Impact(ImpactFeedback feedback) { }
    public static void Selection() { }
}

/// <summary>The user agent of iOS. There is no such plug-in on this platform, so no answer comes.</summary>
public static class FrameworkBridge
{
    public static event Action<string, string>? UserAgentInfoReceived { add { } remove { } }

    public static void AskUserAgentInfo() { }
}
