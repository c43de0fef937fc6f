/*
 * Binds the generic routine registry to the game's pausable record and offers its calls as
 * extension methods. The registry calls back into the two static members here to build a record or
 * report misuse. The extensions only forward, so keys, refusals and overrides are settled in the
 * registry.
 */
namespace Dwellmend.Game;

/// <summary>The game's routine registry. The services have <see cref="Sdk.CoroutineController"/>.</summary>
public sealed class CoroutineController
    : RoutineRegistry<CoroutineController, QuenCoroutine>, IRoutineFamily<QuenCoroutine>
{
    static void IRoutineFamily<QuenCoroutine>.ReportMisuse(KelLog log, string message) => log.Error(message);

    static QuenCoroutine IRoutineFamily<QuenCoroutine>.CreateRecord(
        string key, IEnumerator<Wait> routine, Action<bool>? callback) => new(key, routine, callback);
}

/// <summary>Starting and stopping in the game's registry, written on the routine.</summary>
public static class EnumeratorExtensions
{
    extension(IEnumerator<Wait> routine)
    {
        // The key comes from the routine's compiled type, so a second routine of the same method
        // is refused while the first runs, unless it overrides.
        public void StartCoroutine(bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, overrideIfExists, onFinished);

        public void StartCoroutine(string key, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, key, overrideIfExists, onFinished);

        // Matches by generated key, not by object: a fresh enumerator of the same method stops the
        // running one, but a routine started under an explicit key is not found.
        public void StopCoroutine() => CoroutineController.StopCoroutine(routine);
        public void StopCoroutine(string key) => CoroutineController.StopCoroutine(key);
    }
}

/// <summary>Delays in the game's registry, written on the action. They count real time.</summary>
public static class ActionExtensions
{
    extension(Action action)
    {
        // A key already in use drops the new action with a logged error, since overriding is left
        // off.
        public void DoAfterGivenTime(float time, string? key = null) => CoroutineController.DoAfterGivenTime(time, action, key);
        public void DoAfterFixedUpdate(string? key = null) => CoroutineController.DoAfterFixedUpdate(action, key);

        public void DoAfterCondition(Func<bool> predicate, string? key = null) =>
            CoroutineController.DoAfterCondition(predicate, action, key);
    }
}
