namespace Dwellmend.Game;

/// <summary>A player as the leaderboards show one. The fields are the members of its JSON form.</summary>
public sealed class PlayerProfile : PlayerProfileBase
{
    public string region = "";
    public string playerName = "";
    public int playerLevel;
    public int profilePicture;

    public PlayerProfile() { }

    public PlayerProfile(string region, string name, int level, int picture) =>
        (this.region, playerName, playerLevel, profilePicture) = (region, name, level, picture);

    public PlayerProfile(long playerId, string region, string name, int level, int picture)
        : this(region, name, level, picture) => this.playerId = playerId;
}
