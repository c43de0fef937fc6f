/*
 * Holds the player id, which is kept out of System.Text.Json data.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public class PlayerProfileBase
{
    [System.Text.Json.Serialization.JsonIgnore] public long playerId;
}
