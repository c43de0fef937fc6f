/*
 * A singleton whose Initialize has an empty body and changes no state.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    public void Initialize() { }
}
