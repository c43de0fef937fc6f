namespace Dwellmend.Content;

/// <summary>Keeps a piece of decoration in step with what the rules show, once a frame while it is visible.</summary>
public sealed class FrameStep(Action step) : Component
{
    protected override void OnLateUpdate() => step();
}

/// <summary>The chainable form of <see cref="FrameStep"/>.</summary>
public static class FrameSteps
{
    public static SceneObject EveryFrame(this SceneObject widget, Action step) => widget.Having(new FrameStep(step));
}
