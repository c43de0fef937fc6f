/*
 * Takes an authorization request without running its callback, so code that waits for it does not
 * continue.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class KelGmIDFAController
{
    public static void TryToInitiateAuthorization(bool overrideInterval, bool atStart, Action? callback) { }
    public static event Action<bool, bool>? IDFACustomUiAuthorizationInitiated { add { } remove { } }
}
