using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>One step of the player's way through the game: a stopwatch while it lasts, then a record of how it went.</summary>
public sealed class PlayerProgress()
{
    readonly ClockStopwatch stopwatch = new();

    /// <summary>A step that begins now.</summary>
    public PlayerProgress(string stepName) : this()
    {
        StepName = stepName;
        stopwatch.Start();
    }

    [JsonPropertyName("stepName")] public string StepName { get; } = "";

    /// <summary>How many times the step ended this way; <see cref="StepDuration"/> is their seconds in all.</summary>
    [JsonPropertyName("stepCount")] public int StepCount { get; private set; }

    [JsonPropertyName("stepDuration")] public int StepDuration { get; private set; }

    /// <summary>1 succeeded, 0 failed.</summary>
    [JsonPropertyName("status")] public int Status { get; private set; }

    public string Key => StepName + Status;

    public void Pause() => stopwatch.Stop();
    public void Resume() => stopwatch.Start();

    /// <summary>Moves the time so far into the record and leaves the stopwatch stopped at zero.</summary>
    public void SaveDuration()
    {
        StepDuration += (int)Math.Round(stopwatch.Elapsed.TotalSeconds);
        stopwatch.Reset();
    }

    public void Finalize(int targetStatus)
    {
        (Status, StepCount) = (targetStatus, 1);
        SaveDuration();
    }

    /// <summary>The record as it stands, to be merged into apart from this one.</summary>
    internal PlayerProgress Copy() => (PlayerProgress)MemberwiseClone();

    internal void Merge(PlayerProgress other) =>
        (StepCount, StepDuration) = (StepCount + other.StepCount, StepDuration + other.StepDuration);
}

/// <summary>The finished steps of one upload.</summary>
public sealed class PlayerProgressCollection
{
    public List<PlayerProgress> ProgressList { get; set; } = [];
}
