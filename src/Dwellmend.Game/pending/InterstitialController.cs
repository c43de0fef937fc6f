namespace Dwellmend.Game;

// TODO: incomplete
public sealed class InterstitialController : SingletonBehaviour<InterstitialController>
{
    public void OldStartInterstitialAttempt() { }
}
