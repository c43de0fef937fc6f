namespace Dwellmend.Game;

/// <summary>A wait that gives up after some seconds of game time, so that a service that never answers holds nothing up.</summary>
public static class WaitUntilWithTimeout
{
    /// <summary>Each frame takes its game time off the time-out; the wait ends at 0, or as soon as the condition holds.</summary>
    public static Wait Create(Func<bool> predicate, float timeoutSeconds) => Wait.Until(() =>
    {
        timeoutSeconds -= Clock.DeltaTime;
        return timeoutSeconds <= 0 || predicate();
    });
}
