namespace Dwellmend.Game;

/// <summary>Small things that several elements of the HUD do alike.</summary>
static class HudScene
{
    public static RoomBehaviour CurrentRoom =>
        SceneController.Instance.CurrentLevel.Rooms[InGameController.Instance.CurrentRoomIndex];

    /// <summary>Returns the elements that still exist to the pool, and forgets them.</summary>
    public static void RecycleEach<T>(this List<T> elements) where T : Component
    {
        foreach (var element in elements.Where(element => !element.IsDestroyed))
            element.SceneObject.Recycle();
        elements.Clear();
    }

    /// <summary>Whether a mini game may be picked. Between flats it may not, which is logged against the asker.</summary>
    public static bool AcceptsPicks(string asker)
    {
        if (!SessionController.Instance.IsSessionRunning)
            Log.Warning("Session is not starter " + asker);
        return SessionController.Instance.IsSessionRunning;
    }

    /// <summary>Shows or hides the banner ad, and keeps it so through changes of the connection.</summary>
    public static void ShowBanner(bool shown)
    {
        PlayerData.ShowBannerOnInternetStatusChanged = shown;
        KelAdController.Instance.ToggleBannerVisibility(shown);
    }
}
