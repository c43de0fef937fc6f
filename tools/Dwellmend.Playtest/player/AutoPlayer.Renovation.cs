namespace Dwellmend.Playtest;

// Working in a flat.
public sealed partial class AutoPlayer
{
    /// <summary>In screen widths per second: an unhurried pace.</summary>
    const float HandSpeed = 0.7f;

    /// <summary>A job that has not got a hundredth further in this long has got as far as it will.</summary>
    const double FruitlessSeconds = 20;

    /// <summary>Each job that has been worked, with the seconds of strokes that it took to reach its threshold.</summary>
    public event Action<JobType, double>? JobWorked;

    /// <summary>How far, from 0 to 1, the player tries to take a job. At 0 it stops as soon as the game lets it.</summary>
    public float Thoroughness { get; set; }

    public FurnitureQualityType Taste { get; set; } = FurnitureQualityType.Modest;

    /// <summary>
    /// Which paint, wood and grass the player picks, counted from 0. The game itself starts each job on the first.
    /// </summary>
    public int FavouriteMaterial { get; set; }

    static bool FlatIsFinished => Session.SessionProgressData?.IsCompleted == true;
    static bool HasTool => InGame.CurrentToolType != JobType.None;
    static bool CanChooseMiniGame => Session.CurrentJobType == JobType.None && CanTap<MiniButtonElement>();
    static SceneObject? DoneButton => Scene.Find<NextButtonElement>()?.NextButton;

    /// <summary>Waits for the game to start or the flat to load, until there is something to do in it.</summary>
    public void WaitForWork() => WaitFor("something to do", () => HasTool || CanChooseMiniGame || FlatIsFinished);

    /// <summary>Does everything that is left to do in the flat.</summary>
    public void Renovate()
    {
        WaitForWork();
        Wait(ReactionSeconds);
        Noticed?.Invoke("flat");
        while (!FlatIsFinished)
        {
            DoNextJob();
            WaitForWork();
        }
    }

    /// <summary>Does the job in hand, or else the first job of a mini game.</summary>
    public void DoNextJob()
    {
        WaitForWork();
        if (!HasTool)
            Choose(null);
        if (InGame.CurrentToolType == JobType.Decorating)
            Furnish();
        else
            DoJob();
    }

    /// <summary>Does the jobs that come before this one, and stops with its tool in hand.</summary>
    public void PlayUntil(JobType job)
    {
        for (WaitForWork(); InGame.CurrentToolType != job; WaitForWork())
        {
            if (HasTool)
                DoNextJob();
            else
                Choose(null);
        }
    }

    /// <summary>Starts a mini game of the current room, and waits for its first tool.</summary>
    public void Choose(MiniGameType? miniGame)
    {
        Tap<MiniButtonElement>(pin => miniGame is null || pin.MiniGameType == miniGame);
        WaitFor("a tool", () => HasTool);
    }

    /// <summary>Works the job in hand and calls it done.</summary>
    public void DoJob()
    {
        var job = Work();
        Tap("the done button", () => DoneButton);
        WaitFor($"{job.JobType} to end", () => InGame.CurrentJob != job);
    }

    /// <summary>Drags the tool in hand over its job, without calling it done.</summary>
    public JobBehaviour Work()
    {
        WaitFor("a tool and a clear view", () => HasTool && Strokes.StartingPoint() is not null);
        var job = InGame.CurrentJob!;
        Wait(ReactionSeconds);
        if (FavouriteMaterial > 0 && job.JobType is JobType.Painting or JobType.Polishing or JobType.Sowing)
            Tap("a material", () => Scene.FindAll<PickerElement>().ElementAtOrDefault(FavouriteMaterial)?.SceneObject);
        Noticed?.Invoke($"{job.JobType}-before");

        var effort = new Effort(job, Thoroughness);
        for (int sweep = 0; !effort.IsEnough; sweep++)
            Sweep(Strokes.Over(job, sweep) ?? throw Stall("looking for the surface to work on"), effort);
        if (effort.SecondsToThreshold is not { } seconds)
            throw Stall("short of the job's threshold");

        Noticed?.Invoke($"{job.JobType}-after");
        JobWorked?.Invoke(job.JobType, seconds);
        return job;
    }

    /// <summary>Fills every slot of the room.</summary>
    public void Furnish()
    {
        WaitFor("the furniture job", () => InGame.CurrentToolType == JobType.Decorating);
        for (var job = InGame.CurrentJob; InGame.CurrentJob == job;)
            BuyFurniture();
        Noticed?.Invoke("furnished");
    }

    /// <summary>Fills one slot: with coins, or else by video. With neither to be had, the rest of the room is skipped.</summary>
    public void BuyFurniture()
    {
        Tap<FurnitureButtonElement>();
        var job = (DecoratingJobBehaviour)InGame.CurrentJob!;
        int filled = job.GetFilledSlotCount();
        FurnitureViewElement? card = null;
        WaitFor("the furniture cards", () =>
            (card = Scene.FindAll<FurnitureViewElement>().Find(shown => shown.FurnitureData?.QualityType == Taste)) is not null);
        Tap("a furniture card", () => card!.SceneObject);
        Wait(ReactionSeconds);
        Noticed?.Invoke("furniture-cards");

        if (card!.BuyButton.IsLive)
            Tap("the buy button", () => card.BuyButton.SceneObject);
        else if (InternetConnectionController.HasConnection)
            Tap("the video button", () => card.RewardedButton.SceneObject);
        else
            Tap("the skip button", () => DoneButton);
        WaitFor("the furniture", () => job.GetFilledSlotCount() > filled || InGame.CurrentJob != job);
    }

    void Sweep(List<Vector2> path, Effort effort)
    {
        var hand = Strokes.StartingPoint(near: path[0]) ?? throw Stall("with the work covered");
        float stride = HandSpeed * Screen.Width * (float)SimulatedFrames.FrameSeconds;
        Point(PointerStep.Press, hand);
        for (int next = 0; next < path.Count && !effort.IsEnough;)
        {
            Frame();
            if (effort.Track())
                Noticed?.Invoke($"{InGame.CurrentToolType}-midway");

            float left = stride;
            for (; next < path.Count && Vector2.Distance(hand, path[next]) <= left; next++)
                (left, hand) = (left - Vector2.Distance(hand, path[next]), path[next]);
            if (next < path.Count)
                hand += Vector2.Normalize(path[next] - hand) * left;
            Point(PointerStep.Move, hand);
        }
        Release(hand);
    }

    /// <summary>Follows one job's progress, to know when to stop.</summary>
    sealed class Effort(JobBehaviour job, float goal)
    {
        readonly double startedAt = Clock.RealTime;
        double lastGainAt = Clock.RealTime;
        float lastGain = job.Progress;
        bool passedHalfway;

        public double? SecondsToThreshold { get; private set; }

        public bool IsEnough =>
            (SecondsToThreshold is not null && job.Progress >= goal) || Clock.RealTime - lastGainAt > FruitlessSeconds;

        /// <returns>Whether the job has just passed halfway.</returns>
        public bool Track()
        {
            if (job.Progress >= lastGain + 0.01f)
                (lastGain, lastGainAt) = (job.Progress, Clock.RealTime);
            if (DoneButton?.ActiveInScene == true)
                SecondsToThreshold ??= Clock.RealTime - startedAt;
            return !passedHalfway && (passedHalfway = job.Progress >= 0.5f);
        }
    }
}
