/*
 * Answers whether an update is required with null, neither yes nor no.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public class KelGmControllerBase : SingletonBehaviour<KelGmControllerBase>
{
    public bool? IsUpdateRequired() => null;
}
