namespace Dwellmend.Engine;

/// <summary>A recipe for a tree of scene objects; every use builds a fresh one.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A tree that is not in the scene yet, so none of its hooks has run.</summary>
    public SceneObject Build() => build();

    public SceneObject Instantiate(SceneObject? parent = null) => Scene.Add(build(), parent);

    /// <summary>Builds the tree at a world pose, which its creation hooks already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var tree = build();
        var active = tree.ActiveSelf;
        tree.SetActive(false);
        Scene.Add(tree, parent);
        (tree.Transform.Position, tree.Transform.Rotation) = (position, rotation);
        tree.SetActive(active);
        return tree;
    }
}
