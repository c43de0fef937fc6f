/*
 * Runs the continuation at once, inside the caller's own call, with no ad first.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class InterstitialController : SingletonBehaviour<InterstitialController>
{
    public void OldStartInterstitialAttempt() { }
    public void NewStartInterstitialAttempt(Action onContinue) => onContinue();
}
