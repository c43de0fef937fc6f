/*
 * Accepts banner calls without acting on them; handlers added to AdFinished are dropped, never
 * called.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelAdController : SingletonBehaviour<KelAdController>
{
    public static event Action<AdFormat, AdUserResult>? AdFinished { add { } remove { } }
    public void StartBanner() { }
    public void ToggleBannerVisibility(bool show) { }
}
