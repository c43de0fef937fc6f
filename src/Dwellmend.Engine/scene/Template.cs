namespace Dwellmend.Engine;

/// <summary>A recipe for a tree of scene objects; every use builds a fresh one.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    // At most one tree is built ahead at a time. Only the main thread reads or sets this.
    static (Template Of, Task<SceneObject> Tree)? ahead;

    public string Name { get; } = name;

    /// <summary>A tree that is not in the scene yet, so none of its hooks has run.</summary>
    public SceneObject Build() => TakeOrBuild();

    public SceneObject Instantiate(SceneObject? parent = null) => Scene.Add(TakeOrBuild(), parent);

    /// <summary>Builds the tree at a world pose, which its creation hooks already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var tree = TakeOrBuild();
        var active = tree.ActiveSelf;
        tree.SetActive(false);
        Scene.Add(tree, parent);
        (tree.Transform.Position, tree.Transform.Rotation) = (position, rotation);
        tree.SetActive(active);
        return tree;
    }

    /// <summary>
    /// Starts building a tree on another thread, for the next use of this template to take, so that it need not wait as long; once
    /// built, the pictures of all that it shows start being drawn, which its first frame would otherwise wait for. Only for a recipe
    /// that touches nothing outside the tree but what is safe on any thread.
    /// </summary>
    public void BuildAhead()
    {
        if (ahead?.Of != this)
            ahead = (this, Background.Ahead(() => PreparePictures(build())));
    }

    /// <summary>Lets go of a tree built ahead that no use has taken, as when the guess of what comes next was wrong.</summary>
    public static void DropBuiltAhead() => ahead = null;

    static SceneObject PreparePictures(SceneObject tree)
    {
        foreach (var shown in tree.GetAllInChildren<MeshRenderer>())
        {
            foreach (var material in shown.Materials)
                material?.PrepareTextures();
        }
        return tree;
    }

    SceneObject TakeOrBuild()
    {
        if (ahead is not ({ } of, { } tree) || of != this)
            return build();
        ahead = null;
        return tree.GetAwaiter().GetResult();
    }
}
