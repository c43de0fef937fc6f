namespace Dwellmend.Game;

/// <summary>What tells one routine registry from the other.</summary>
public interface IRoutineFamily<TRecord> where TRecord : RoutineRecord<TRecord>
{
    /// <summary>Logs a refused start or a missing key at the registry's own level.</summary>
    static abstract void ReportMisuse(KelLog log, string message);

    static abstract TRecord CreateRecord(string key, IEnumerator<Wait> routine, Action<bool>? callback);
}

/// <summary>Routines by key, at most one under each, which outlive whatever started them.</summary>
/// <typeparam name="TFamily">The registry's own class; each has its own keys, events and worker.</typeparam>
/// <typeparam name="TRecord">The registry's own kind of record.</typeparam>
public abstract class RoutineRegistry<TFamily, TRecord>
    where TFamily : IRoutineFamily<TRecord> where TRecord : RoutineRecord<TRecord>
{
    static readonly KelLog Log = new("CoroutineController", DebugLevels.Warning);
    static readonly Dictionary<string, TRecord> Coroutines = [];
    static CoroutineWorker? worker;

    public static event Action<TRecord>? CoroutineStarted;
    public static event Action<TRecord, bool>? CoroutineFinished;

    static CoroutineWorker Worker => worker is { IsDestroyed: false }
        ? worker
        : worker = Scene.Add(new SceneObject("_CoroutineWorker")).Add<CoroutineWorker>();

    /// <summary>The same for every routine that one method makes.</summary>
    public static string GenerateKey(IEnumerator<Wait>? routine) =>
        routine?.GetType() is { } type ? type.DeclaringType?.Name + type.Name : "";

    public static void StartCoroutine(
        IEnumerator<Wait> routine, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
        StartCoroutine(routine, null, overrideIfExists, onFinished);

    /// <summary>A key that is taken refuses the start, unless the routine under it is to be overridden.</summary>
    public static void StartCoroutine(
        IEnumerator<Wait> routine, string? key, bool overrideIfExists = false, Action<bool>? onFinished = null)
    {
        key ??= GenerateKey(routine);
        if (Coroutines.ContainsKey(key))
        {
            if (!overrideIfExists)
            {
                TFamily.ReportMisuse(Log, $"Coroutine ALREADY exists! Key: {key}\n" +
                    "Hint: You can override it or if you want multiple instances then give this coroutine a key!");
                return;
            }
            Log.Info($"Coroutine already exists! It will be OVERRIDEN! Key: {key}");
            StopCoroutine(key);
        }

        Log.Debug("Coroutine will be started. Key: " + key);
        var record = TFamily.CreateRecord(key, routine, onFinished);
        record.Finished += OnFinished;
        Worker.StartRoutine(record.Run());
        Coroutines[key] = record;
        CoroutineStarted?.Invoke(record);
    }

    public static void StopCoroutine(string key)
    {
        if (!Coroutines.Remove(key, out var record))
        {
            ReportMissing(key);
            return;
        }
        record.Stop();
        CoroutineFinished?.Invoke(record, true);
        Log.Debug("Coroutine is STOPPED! Key: " + key);
    }

    public static void StopCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
            StopCoroutine(GenerateKey(routine));
    }

    public static bool IsCoroutineRunning(string key) => Coroutines.GetValueOrDefault(key) is { Running: true };
    public static bool IsCoroutineRunning(IEnumerator<Wait>? routine) => IsCoroutineRunning(GenerateKey(routine));

    /// <summary>Without a key the action cannot be stopped; with one, its wait begins a frame later.</summary>
    public static void DoAfterGivenTime(
        float time, Action? action, string? key = null, bool overrideIfExists = false, bool ignoreTimeScale = true) =>
        DoAfter(ignoreTimeScale ? Wait.RealSeconds(time) : Wait.Seconds(time), action, key, overrideIfExists);

    /// <summary>Waits for the length of one fixed step, not for the step itself.</summary>
    public static void DoAfterFixedUpdate(Action? action, string? key = null, bool ignoreTimeScale = true) =>
        DoAfterGivenTime(Clock.FixedDeltaTime, action, key, overrideIfExists: false, ignoreTimeScale);

    public static void DoAfterCondition(Func<bool> predicate, Action? action, string? key = null) =>
        DoAfter(Wait.Until(predicate), action, key, overrideIfExists: false);

    static void DoAfter(Wait wait, Action? action, string? key, bool overrideIfExists)
    {
        if (key is null)
            Worker.StartRoutine(ActionRoutine(wait, action));
        else
            StartCoroutine(ActionRoutine(wait, action), key, overrideIfExists);
    }

    static IEnumerator<Wait> ActionRoutine(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    static void OnFinished(TRecord record, bool stopped)
    {
        record.Finished -= OnFinished;
        if (stopped)
            return;
        if (Coroutines.Remove(record.Key))
            CoroutineFinished?.Invoke(record, false);
        else
            ReportMissing(record.Key);
    }

    static void ReportMissing(string key) => TFamily.ReportMisuse(Log, "Coroutine does NOT exist! Key: " + key);
}

/// <summary>The hidden component on which a registry's routines run.</summary>
sealed class CoroutineWorker : Component;
