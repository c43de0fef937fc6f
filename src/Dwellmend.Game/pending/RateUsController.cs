/*
 * A singleton whose Initialize can be repeated, as it does nothing.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class RateUsController : Singleton<RateUsController>
{
    public void Initialize() { }
}
