namespace Dwellmend.Game;

/// <summary>
/// The turning stand that a camera of its own films while the tool-skin popup is open. It shows one skin's model at a time,
/// in that skin's fixed pose.
/// </summary>
public sealed class RotatingSpotController : SingletonBehaviour<RotatingSpotController>
{
    static readonly KelLog Log = new("RotatingSpotController");

    Tween? turn;

    public required Camera SpotCamera { get; init; }

    /// <summary>Turns round once in every <see cref="TurnSeconds"/>; the model stands on it.</summary>
    public required Transform RotateParent { get; init; }

    public float TurnSeconds { get; init; } = 6;

    /// <summary>The layer that only the spot's camera sees.</summary>
    public required int Layer { get; init; }

    public SceneObject? CurrentRotatingTool { get; private set; }

    public void CreateTool(SkinTypes skin)
    {
        var data = GameController.Instance.CustomizationController.FindSkinDataOfSkinType(skin);
        if (CurrentRotatingTool is { IsDestroyed: false } old)
            old.DestroyNow();
        CurrentRotatingTool = null;
        RestartTurn();

        CurrentRotatingTool = Stand(data, on: RotateParent, Layer);
        if (CurrentRotatingTool is null)
            Log.Warning($"{skin} has no model to show.", nameof(CreateTool));
    }

    /// <summary>Puts a skin's model on a stand, in the skin's pose. Without a model, nothing.</summary>
    /// <param name="layer">The layer of the camera that films the stand.</param>
    public static SceneObject? Stand(SkinData? skin, Transform on, int layer)
    {
        if (skin?.ToolData?.SkinTemplate?.Build() is not { Children.Count: > 0 } tree)
            return null;

        // Only the model itself goes on the stand, without the instrument, shadow and particles that play uses.
        var model = tree.Children[0];
        model.SetParent(null);
        model.SetLayerWithChildren(layer);
        Scene.Add(model, on.SceneObject);

        var pose = ToolPreviewPoses.Of(skin.Type);
        model.Transform.LocalPosition = pose.Position;
        model.Transform.LocalScale = pose.Scale;
        model.Transform.Rotation = Rotations.Euler(pose.Rotation);
        if (!model.ActiveSelf)
            model.SetActive(true);
        return model;
    }

    public void OnToolSkinElementClicked(ToolSkinElement cell) => CreateTool(cell.SkinType);

    protected override void OnEnable()
    {
        ToolOptionsElement.ToolSkinElementClicked += OnToolSkinElementClicked;
        SpotCamera.Enabled = true;
    }

    protected override void OnDisable()
    {
        ToolOptionsElement.ToolSkinElementClicked -= OnToolSkinElementClicked;
        SpotCamera.Enabled = false;
    }

    void RestartTurn()
    {
        turn?.Kill();
        RotateParent.LocalRotation = Quaternion.Identity;
        turn = RotateParent.TweenLocalAngles(Vector3.Zero, new(0, 360, 0), TurnSeconds)
            .WithEase(Ease.Linear)
            .InRealTime()
            .Looping()
            .DyingWith(SceneObject);
    }
}
