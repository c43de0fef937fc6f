/*
 * Carries the skin along the finger's ray and turns a hit on a paintable wall into TargetAcquired
 * and TargetCoord. OnUpdate passes TargetAcquired on to the skin through InputReceiving. A colour
 * from the picker goes to both the job and the skin, and is remembered for the next Activate.
 */
namespace Dwellmend.Game;

/// <summary>Paints a wall in the colour chosen in the picker.</summary>
public sealed class PainterBehaviour : SurfaceToolBehaviour<WallPaintJobBehaviour>
{
    ColorTypes? colorType;

    /// <summary>Every frame while active: whether paint is going on.</summary>
    public event Action<bool>? InputReceiving;

    public required int PaintingLayer { get; init; }

    public WallPaintJobBehaviour? PaintJob => SurfaceJob;

    public PainterBrushData? BrushData => ToolData?.BrushData as PainterBrushData;

    public override void Activate()
    {
        base.Activate();
        // A change of skin keeps the colour.
        if (colorType is { } chosen)
            OnColorChanged(chosen);
        PickerView.ColorChanged += OnColorChanged;
        PlaceSkinBeforeJob(alignRight: true);
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PickerView.ColorChanged -= OnColorChanged;
    }

    protected override void ApplyBrush(WallPaintJobBehaviour job)
    {
        job.Painter.ApplyBrushData(BrushData);
        job.SectionPainter.ApplyBrushData(BrushData);
        job.SectionInPainter.ApplyBrushData(BrushData);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // False is sent too: SprayPainterInstrument needs it to stop its mist, while
        // RollPainterInstrument ignores the value and takes the stroke's angle either way.
        InputReceiving?.Invoke(TargetAcquired);
    }

    protected override void ExecuteInput()
    {
        var ray = FingerRay;
        if (FollowWithSkin(ray))
            Vibrate(false);

        // A hit on the layer is not enough: GetInChildren must also find a PaintJobBehaviour from
        // the object struck. Otherwise TargetCoord keeps its last value.
        TargetAcquired = Physics.Raycast(ray, out var hit, Reach, PaintingLayer)
            && hit.SceneObject.GetInChildren<PaintJobBehaviour>() is not null;
        SetEmission(TargetAcquired);
        if (TargetAcquired)
            TargetCoord = hit.TextureCoord;
        else
            AlignSkinWithCamera();
    }

    void OnColorChanged(ColorTypes type)
    {
        colorType = type;
        var color = AssetController.Instance.ColorViewColors[type];
        SurfaceJob?.ChangeColor(color);
        (Instrument as PainterInstrument)?.SetColor(color);
    }
}
