namespace Dwellmend.Game;

/// <summary>A player as the leaderboards show one. The fields are the members of its JSON form.</summary>
public sealed class PlayerProfile : PlayerProfileBase
{
    public string region = "";
    public string playerName = "";
    public int playerLevel;
    public int profilePicture;
}
