namespace Dwellmend.Game;

/// <summary>
/// Gives the street screen either the leaderboard button and the experience bar, or the starter pack and a title.
/// </summary>
public sealed class LbAndSpABTestBehaviour : Component
{
    public required SceneObject StarterPackButton { get; init; }
    public required SceneObject LeaderboardButton { get; init; }
    public required SceneObject BuyNewFlatTitleObject { get; init; }
    public required ExperienceElement ExperienceElement { get; init; }

    public void OnLeaderboardButtonClicked() => Nav.Popup.Open(ContentTypes.LeaderboardPopup, NavigationType.Stack);

    protected override void OnEnable()
    {
        var leaderboards = RuntimeConfig.LeaderboardEnabled;
        StarterPackButton.SetActive(!leaderboards);
        BuyNewFlatTitleObject.SetActive(!leaderboards);
        LeaderboardButton.SetActive(leaderboards);
        ExperienceElement.SceneObject.SetActive(leaderboards);
        if (leaderboards)
            ExperienceElement.Initialize();
    }

    protected override void OnDisable() => ExperienceElement.Dispose();
}
