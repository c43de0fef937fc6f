/*
 * Covers three scene helpers: the single-instance service, the pool behind Template, and Locker,
 * which holds a set of reasons to stay locked. The scene tests run isolated and step frames where
 * waking or destruction has to take effect. Locker needs no scene and is tested directly.
 */
namespace Dwellmend.Tests;

public sealed class SceneHelperTests
{
    sealed class Service : Game.Sdk.SingletonBehaviour<Service>
    {
        public List<string> Calls { get; } = [];

        protected override void OnAwake() => Calls.Add("awake");
        protected override void OnStart() => Calls.Add("start");
    }

    [Fact]
    public void OneServiceIsWokenOnceAndItsDuplicateNeverRuns() => Isolated.Run(() =>
    {
        var root = new SceneObject("Root");
        var (first, second) = (new SceneObject("A", root).Add<Service>(), new SceneObject("B", root).Add<Service>());
        Scene.Add(root);
        Frames.Step();

        Assert.Same(first, Service.Instance);
        Assert.Equal(["awake", "start"], first.Calls);
        // The empty list shows that the duplicate was destroyed without even its OnAwake running.
        Assert.True(second is { IsDestroyed: true, Calls: [] });
    });

    [Fact]
    public void ThePoolHandsBackItsOldestLivingObjectInTheTemplatesPose() => Isolated.Run(() =>
    {
        // The factory captures this variable, so changing it later alters what the factory would
        // build.
        var height = 1f;
        var template = new Template("Puff", () => new SceneObject("Puff") { Transform = { LocalPosition = height * Vector3.UnitY } });
        var parent = Scene.Add(new SceneObject("Parent"));
        var (a, b, c) = (template.Spawn(parent), template.Spawn(), template.Spawn());
        b.Transform.LocalPosition = Vector3.Zero;
        foreach (var each in (SceneObject[])[a, b, c])
            each.Recycle();
        Assert.False(b.ActiveInScene);
        // Destroyed while pooled, a must be skipped, so the next spawn gives b and leaves only c
        // in the pool.
        a.DestroyNow();

        Assert.Same(b, template.Spawn(parent));
        Assert.Equal((true, parent, Vector3.UnitY), (b.ActiveInScene, b.Parent, b.Transform.LocalPosition));
        Assert.Equal((1, 1), (template.CountPooled(), template.CountSpawned()));

        // The pose is the one the template had when its pool was made.
        height = 5;
        Assert.Equal(Vector3.UnitY, template.Spawn().Transform.LocalPosition);
        // The pool is empty by now, so this object is new, yet it gets neither the height of 5 nor
        // the position passed in.
        Assert.Equal(Vector3.UnitY, template.Spawn(null, 9 * Vector3.UnitX, Quaternion.Identity).Transform.LocalPosition);

        // This object came from no template, so recycling destroys it.
        parent.Recycle();
        Frames.Step();
        Assert.True(parent.IsDestroyed);
    });

    [Fact]
    public void ALockOpensWhenItsLastReasonGoes()
    {
        List<bool> changes = [];
        var locker = new Locker();
        locker.LockStatusChanged += changes.Add;
        foreach (var key in (string[])["a", "b", "a"])
            locker.Lock(true, key);
        // Locking twice with "a" counts once, so one removal clears it and "b" alone keeps the
        // lock shut. Unknown keys are ignored.
        locker.Remove(["a", "unknown"]);
        Assert.Equal([true], changes);
        locker.Lock(false, "b");
        Assert.Equal([true, false], changes);
    }
}
