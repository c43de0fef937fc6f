namespace Dwellmend.Game;

/// <summary>Sanding a floor. The painter's texture is a mask that says where the old surface is left.</summary>
public sealed class SandingJobBehaviour : PaintJobBehaviour
{
    public override JobType JobType => JobType.Sanding;

    /// <summary>The surfaces that show the result.</summary>
    public IReadOnlyList<MeshRenderer> Renderers { get; init; } = [];

    /// <summary>Layers of which this platform shows only the first.</summary>
    public IReadOnlyList<MeshRenderer> DisableOnAndroid { get; init; } = [];

    public override void ImportStateData(PaintState state)
    {
        base.ImportStateData(state);
        ShowMask();
    }

    /// <summary>Hands the painter's texture to the surfaces that show it.</summary>
    public void ShowMask()
    {
        foreach (var renderer in Renderers)
            renderer.Material.MaskTexture = Painter.FinalTexture;
    }

    protected override void OnCreate()
    {
        foreach (var renderer in DisableOnAndroid.Skip(1))
            renderer.Enabled = false;
    }
}
