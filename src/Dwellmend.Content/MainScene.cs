/*
 * Adds a single scene object whose camera is marked as main.
 */
namespace Dwellmend.Content;

// TODO: incomplete
public static class MainScene
{
    public static void Build() => Scene.Add(new SceneObject("Main camera")).Add(new Camera { IsMain = true });
}
