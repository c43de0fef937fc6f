namespace Dwellmend.Game;

/// <summary>
/// The experience bar. It holds a gain back until the sale's first crystal reaches it, then fills level by level.
/// </summary>
public sealed class ExperienceElement : Component
{
    const float FillSeconds = 0.5f;

    (float Fill, int LevelUps)? awaitedGain;

    public static event Action? ExpAnimationCompleted;

    public required Image FillImage { get; init; }
    public required Label CurrentLevelText { get; init; }

    public void Initialize()
    {
        ExperienceController.XpChanged -= OnXpChanged;
        ExperienceController.XpChanged += OnXpChanged;
        FillImage.FillAmount = ExperienceController.CurrentPercentage;
        CurrentLevelText.Text = $"{PlayerData.Level}";
    }

    public void Dispose()
    {
        ExperienceController.XpChanged -= OnXpChanged;
        SoldPopup.BeginCollectingExp -= OnBeginCollecting;
        awaitedGain = null;
    }

    public void Fill(float to, float time, Action? onComplete) =>
        FillImage.TweenFill(to, time).WithEase(Ease.Linear).OnComplete(() =>
        {
            SetLevelTexts();
            onComplete?.Invoke();
        });

    /// <summary>Runs at the end of every fill. The level text already moves on with each level, so there is nothing more.</summary>
    public void SetLevelTexts()
    {
    }

    void OnXpChanged(float fill, int levelUpCount, Action? onAnimationFinished)
    {
        if (awaitedGain is not null)
            return;

        awaitedGain = (fill, levelUpCount);
        SoldPopup.BeginCollectingExp += OnBeginCollecting;
    }

    void OnBeginCollecting()
    {
        SoldPopup.BeginCollectingExp -= OnBeginCollecting;
        if (awaitedGain is var (fill, levelUps))
            FillThroughLevels(fill, levelUps).StartCoroutine();
        awaitedGain = null;
    }

    IEnumerator<Wait> FillThroughLevels(float fill, int levelUps)
    {
        while (levelUps-- > 0)
        {
            var full = false;
            Fill(1, FillSeconds, () => full = true);
            yield return Wait.Until(() => full);
            FillImage.FillAmount = 0;
            CurrentLevelText.Text = $"{PlayerData.Level - levelUps}";
        }

        Fill(fill, FillSeconds, static () => ExpAnimationCompleted?.Invoke());
    }
}
