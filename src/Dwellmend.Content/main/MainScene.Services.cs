namespace Dwellmend.Content;

// The game-management client, ads, the store, analytics and leaderboards.
public static partial class MainScene
{
    static void AddServices(SceneObject services)
    {
        services.Add(new KelGmController { GameSettings = new() { AppStoreId = Platform.Settings.StoreId } });
        ServiceRig.Build(services);
    }
}
