namespace Dwellmend.Game.Sdk;

/// <summary>The services' routine registry, which shares nothing with the game's.</summary>
public sealed class CoroutineController
    : RoutineRegistry<CoroutineController, KelCoroutine>, IRoutineFamily<KelCoroutine>
{
    static void IRoutineFamily<KelCoroutine>.ReportMisuse(KelLog log, string message) => log.Warning(message);

    static KelCoroutine IRoutineFamily<KelCoroutine>.CreateRecord(
        string key, IEnumerator<Wait> routine, Action<bool>? callback) => new(key, routine, callback);
}

/// <summary>Starting and stopping in the services' registry, written on the routine.</summary>
public static class EnumeratorExtensions
{
    extension(IEnumerator<Wait> routine)
    {
        public void StartCoroutine(bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, overrideIfExists, onFinished);

        public void StartCoroutine(string key, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, key, overrideIfExists, onFinished);

        public void StopCoroutine() => CoroutineController.StopCoroutine(routine);
        public void StopCoroutine(string key) => CoroutineController.StopCoroutine(key);
    }
}

/// <summary>A delay of real time in the services' registry, written on the action.</summary>
public static class ActionExtensions
{
    public static void DoAfterGivenTime(this Action action, float time, string? key = null) =>
        CoroutineController.DoAfterGivenTime(time, action, key);
}
