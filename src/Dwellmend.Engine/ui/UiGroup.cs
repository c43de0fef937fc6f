namespace Dwellmend.Engine;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
