/*
 * Moves the skin over the floor and emits drops in the frames where FollowGround succeeds, while
 * continuous emission matches TargetAcquired. A picked wood sets both the job's paint texture and
 * the skin's colour. The picker is heard only between Activate and Deactivate.
 */
namespace Dwellmend.Game;

/// <summary>Polishes a floor to the wood chosen in the picker.</summary>
public sealed class PolisherBehaviour : SurfaceToolBehaviour<PolishingJobBehaviour>
{
    const float OutsideRange = 100;
    const int DropsPerFrame = 30;

    public required int SurfaceOutside { get; init; }

    public PolishingJobBehaviour? PolishingJob => SurfaceJob;

    public PolisherInstrument? PolisherInstrument => Instrument as PolisherInstrument;

    public override void Activate()
    {
        base.Activate();
        PickerView.WoodChanged += OnWoodChanged;
        PlaceSkinBeforeJob(alignRight: false);
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PickerView.WoodChanged -= OnWoodChanged;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SetEmission(TargetAcquired);
    }

    protected override void ExecuteInput()
    {
        if (!FollowGround(Reach, SurfaceOutside, OutsideRange, out _))
            return;
        Particle?.Emit(DropsPerFrame);
        Vibrate(false);
    }

    /// <summary>
    /// Runs only for a pick made while the tool is active; for an earlier one,
    /// PolisherSprayInstrument reads PickerView.CurrentWoodType itself.
    /// </summary>
    void OnWoodChanged(WoodTypes type)
    {
        SurfaceJob?.Painter.SetPaintTexture(AssetController.Instance.WoodTextures[type]);
        PolisherInstrument?.SetColor(AssetController.Instance.WoodPickerColors[type]);
    }
}
