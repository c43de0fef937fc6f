namespace Dwellmend.Game;

/// <summary>Placed in a scene, it shows in the log how a routine registry starts, overrides and stops its routines.</summary>
public abstract class CoroutineDemo<TFamily> : Component where TFamily : IRoutineFamily
{
    protected override void OnStart()
    {
        RoutineRegistry<TFamily>.StartCoroutine(Count("W/O Key #"));
        After(3, () =>
        {
            Log.Info("OVERRIDE!");
            RoutineRegistry<TFamily>.StartCoroutine(Count("W/O Key #"), overrideIfExists: true);
        });
        After(6, () =>
        {
            Log.Info("STOP!");
            RoutineRegistry<TFamily>.StopCoroutine(Count(""));
        });

        RoutineRegistry<TFamily>.DoAfterGivenTime(10, () => Log.Info("This should NOT be shown!"), "killme");
        After(9, () => RoutineRegistry<TFamily>.StopCoroutine("killme"));

        After(12, () => RoutineRegistry<TFamily>.StartCoroutine(Count("W Key #"), "myKey"));
        After(15, () => RoutineRegistry<TFamily>.StopCoroutine("myKey"));

        After(18, () => RoutineRegistry<TFamily>.StartCoroutine(
            RoutineWillDieItSelf(),
            onFinished: stopped => Log.Info("RoutineWillDieItSelf died by itself. IsStopped: " + stopped)));
    }

    static void After(float seconds, Action action) => RoutineRegistry<TFamily>.DoAfterGivenTime(seconds, action);

    static IEnumerator<Wait> Count(string label)
    {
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

public sealed class QuenCoroutineDemo : CoroutineDemo<CoroutineController>;
public sealed class KelvexCoroutineDemo : CoroutineDemo<Sdk.CoroutineController>;
