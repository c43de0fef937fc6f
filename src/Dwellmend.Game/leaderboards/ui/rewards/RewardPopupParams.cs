namespace Dwellmend.Game;

/// <summary>A server reward for a popup that shows it; the popup claims it by id as it closes.</summary>
public class QuenRewardPopupParams(RewardData reward, string contentType = ContentTypes.QuenRewardPopup)
    : PopupParams(contentType)
{
    public RewardData Reward { get; } = reward;
    public bool ShowBackgroundImage => true;
}

/// <summary>A league prize, for the popup that pays it.</summary>
public sealed class LeagueRewardPopupParams(RewardData reward) : QuenRewardPopupParams(reward, ContentTypes.LeagueRewardPopup);

/// <summary>A reward whose popup shows a title and a message of the game's own in place of its usual texts.</summary>
public sealed class GameRewardPopupParams(RewardData reward, PopupTextViewContent contentOverride)
    : QuenRewardPopupParams(reward)
{
    public PopupTextViewContent ContentOverride { get; } = contentOverride;
}

/// <summary>The texts of a popup, as given by whoever opens it.</summary>
public sealed record PopupTextViewContent(string Title, string Message);
