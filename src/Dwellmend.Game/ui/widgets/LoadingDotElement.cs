namespace Dwellmend.Game;

/// <summary>Dots that come one by one and start over, for whoever runs its routine.</summary>
public sealed class LoadingDotElement : Component
{
    const float StepSeconds = 0.5f;
    const int MostDots = 3;

    public required Label DotText { get; init; }

    public IEnumerator<Wait> DotCoroutine()
    {
        for (var dots = 1; ; dots = (dots + 1) % (MostDots + 1))
        {
            yield return Wait.Seconds(StepSeconds);
            DotText.Text = new string('.', dots);
        }
    }
}
