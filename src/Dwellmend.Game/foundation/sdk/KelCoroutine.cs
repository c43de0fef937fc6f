namespace Dwellmend.Game.Sdk;

/// <summary>A routine of the services' registry. Unlike the game's, it cannot be held.</summary>
public sealed class KelCoroutine(string key, IEnumerator<Wait> routine, Action<bool>? callback)
    : RoutineRecord<KelCoroutine>(key, routine, callback);
