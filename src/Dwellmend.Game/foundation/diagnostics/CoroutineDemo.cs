/*
 * Runs a fixed timetable against whichever routine registry the type arguments choose, so two
 * registries can be compared by their logs. OnStart schedules all the steps at once, with delays
 * counted from the start: an unkeyed counter is overridden at 3 seconds and stopped at 6, a keyed
 * action is cancelled at 9, a keyed counter runs from 12 to 15, and a routine ends by itself after
 * 18.
 */
namespace Dwellmend.Game;

/// <summary>Placed in a scene, it shows in the log how a routine registry starts, overrides and stops its routines.</summary>
public abstract class CoroutineDemo<TFamily, TRecord> : Component
    where TFamily : IRoutineFamily<TRecord> where TRecord : RoutineRecord<TRecord>
{
    protected override void OnStart()
    {
        RoutineRegistry<TFamily, TRecord>.StartCoroutine(Count("W/O Key #"));
        After(3, () =>
        {
            Log.Info("OVERRIDE!");
            RoutineRegistry<TFamily, TRecord>.StartCoroutine(Count("W/O Key #"), overrideIfExists: true);
        });
        After(6, () =>
        {
            // This passes a new iterator with another label; all it shares with the running
            // counter is the method that made it.
            Log.Info("STOP!");
            RoutineRegistry<TFamily, TRecord>.StopCoroutine(Count(""));
        });

        // Due at 10 seconds but stopped by its key at 9, so its message appearing would mean that
        // stopping by key had failed.
        RoutineRegistry<TFamily, TRecord>.DoAfterGivenTime(10, () => Log.Info("This should NOT be shown!"), "killme");
        After(9, () => RoutineRegistry<TFamily, TRecord>.StopCoroutine("killme"));

        After(12, () => RoutineRegistry<TFamily, TRecord>.StartCoroutine(Count("W Key #"), "myKey"));
        After(15, () => RoutineRegistry<TFamily, TRecord>.StopCoroutine("myKey"));

        After(18, () => RoutineRegistry<TFamily, TRecord>.StartCoroutine(
            RoutineWillDieItSelf(),
            onFinished: stopped => Log.Info("RoutineWillDieItSelf died by itself. IsStopped: " + stopped)));
    }

    static void After(float seconds, Action action) => RoutineRegistry<TFamily, TRecord>.DoAfterGivenTime(seconds, action);

    static IEnumerator<Wait> Count(string label)
    {
        // Has no end of its own, so it counts once a second until it is stopped from outside.
        for (var counter = 0; ; counter++)
        {
            Log.Info(label + counter);
            yield return Wait.Seconds(1);
        }
    }

    static IEnumerator<Wait> RoutineWillDieItSelf()
    {
        yield return Wait.Seconds(1);
    }
}

public sealed class QuenCoroutineDemo : CoroutineDemo<CoroutineController, QuenCoroutine>;
public sealed class KelvexCoroutineDemo : CoroutineDemo<Sdk.CoroutineController, Sdk.KelCoroutine>;
