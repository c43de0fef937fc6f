namespace Dwellmend.Game;

/// <summary>A whole number on a label that runs to each new value in a fixed time. Its owner advances it every frame.</summary>
public sealed class QuenNumber
{
    // A backlog of this many changes, or more, is worked off in a hurry.
    const int Backlog = 3;
    const float BacklogSpeed = 10;

    static readonly Func<double, string> Grouped = number => number.ToString("N0");

    readonly Queue<(long From, long To)> changes = new();
    readonly int updateInterval;
    long current;
    double shown;
    int steps;

    /// <param name="updateInterval">The text is rewritten on every so many steps; not zero.</param>
    public QuenNumber(
        Label? numberText, Func<double, string>? formatter, float increaseTime, float decreaseTime, int updateInterval)
    {
        ArgumentOutOfRangeException.ThrowIfZero(updateInterval);
        NumberText = numberText;
        Formatter = formatter ?? Grouped;
        (IncreaseTime, DecreaseTime, this.updateInterval) = (increaseTime, decreaseTime, updateInterval);
    }

    public QuenNumber(Label? numberText, float increaseTime, float decreaseTime, int updateInterval)
        : this(numberText, null, increaseTime, decreaseTime, updateInterval)
    {
    }

    /// <summary>A number with no label of its own yet, or only a rich-text one.</summary>
    public QuenNumber(Func<double, string>? formatter, float increaseTime, float decreaseTime, int updateInterval)
        : this(null, formatter, increaseTime, decreaseTime, updateInterval)
    {
    }

    public QuenNumber(float increaseTime, float decreaseTime, int updateInterval)
        : this(null, null, increaseTime, decreaseTime, updateInterval)
    {
    }

    /// <summary>A number shown only on a label with markup. Labels are of one kind, so this cannot be a constructor of its own.</summary>
    public static QuenNumber OnRichText(
        Label richNumberText, Func<double, string>? formatter, float increaseTime, float decreaseTime, int updateInterval) =>
        new(formatter, increaseTime, decreaseTime, updateInterval) { RichNumberText = richNumberText };

    public static QuenNumber OnRichText(Label richNumberText, float increaseTime, float decreaseTime, int updateInterval) =>
        OnRichText(richNumberText, null, increaseTime, decreaseTime, updateInterval);

    /// <summary>Raised just before the text changes its length, for owners that lay out again.</summary>
    public event Action? DigitCountChanged;

    public event Action? AnimationFinished;

    public Label? NumberText { get; set; }

    /// <summary>A second label, with markup, that shows the same number.</summary>
    public Label? RichNumberText { get; set; }

    public float IncreaseTime { get; set; }
    public float DecreaseTime { get; set; }
    public Func<double, string> Formatter { get; }

    /// <summary>The value after all queued changes. Setting it shows it at once and leaves the queue alone.</summary>
    public long Current
    {
        get => current;
        set => ChangeText(current = value);
    }

    public bool InChange => changes.Count > 0;
    public bool IsFinished => !InChange;
    public float ListLengthSpeedCoef => changes.Count >= Backlog ? changes.Count * BacklogSpeed / Backlog : 1;

    public void Add(long delta) => ChangeTo(current + delta);

    public void ChangeTo(long to)
    {
        if (IsFinished)
            shown = current;
        changes.Enqueue((current, to));
        current = to;
    }

    public void ClearAllAnimations()
    {
        changes.Clear();
        ChangeText(current);
    }

    public void AdvanceFrame()
    {
        if (!changes.TryPeek(out var change))
            return;

        var rising = shown < change.To;
        var travel = Math.Abs((double)change.To - change.From) * Clock.DeltaTime * ListLengthSpeedCoef;
        shown += rising ? travel / IncreaseTime : -travel / DecreaseTime;
        CallOnUpdate(shown);
        if (!(rising ? shown < change.To : shown > change.To))
            DeleteFromQueue();
    }

    /// <summary>Counts a step, and rewrites the text on every so many.</summary>
    public void CallOnUpdate(double number)
    {
        if (++steps % updateInterval == 0)
            ChangeText(number);
    }

    void DeleteFromQueue()
    {
        ChangeText(changes.Dequeue().To);
        if (changes.TryPeek(out var next))
            shown = next.From;
        else
            AnimationFinished?.Invoke();
    }

    void ChangeText(double number)
    {
        var text = Formatter(Math.Floor(number));
        if (NumberText?.Text.Length != text.Length)
            DigitCountChanged?.Invoke();
        NumberText?.Text = text;
        RichNumberText?.Text = text;
    }
}
