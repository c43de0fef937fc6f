/*
 * Tests the scene tree and what runs on it: component hooks, poses, templates, resources, routines
 * and the steps of the game loop. Probe and Posed note their hooks in a list handed in by the
 * test, which compares it after Frames.Step or GameLoop.Step has moved things on. The bodies run
 * inside Isolated.Run, which fails a test if an error was logged and not taken out.
 */
namespace Dwellmend.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// Probes that share one list show the order of hooks between components, not just within one.
    /// </summary>
    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Updating { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnStart() => calls.Add($"{name} start");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnUpdate()
        {
            calls.Add($"{name} update");
            Updating?.Invoke();
        }
    }

    [Fact]
    public void HooksRunInBatchesAndOnlyOnActiveObjects() => Isolated.Run(() =>
    {
        List<string> calls = [];
        var root = new SceneObject("Root");
        root.Add(new Probe("a", calls));
        new SceneObject("Child", root).Add(new Probe("b", calls));
        var hidden = new SceneObject("Hidden", root);
        hidden.SetActive(false);
        hidden.Add(new Probe("c", calls));
        // The tree is not in the scene yet, and until then no hook may run.
        Assert.Empty(calls);

        // Destroying at once still lets the probes start and update one time before they are
        // disabled and destroyed. The hidden object lives on until then too, and goes with its
        // root.
        Scene.Add(root).Destroy();
        Assert.False(hidden.IsDestroyed);
        Frames.Step(2);

        // Every probe finishes one hook before any begins the next, and c is absent because its
        // object was never active.
        Assert.Equal(
            ["a create", "b create", "a start", "b start", "a update", "b update", "a disable", "b disable", "a destroy", "b destroy"],
            calls);
        Assert.True(hidden.IsDestroyed);
        Assert.Null(Scene.Find<Probe>());
    });

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn() => Isolated.Run(() =>
    {
        List<string> calls = [];
        var root = Scene.Add(new SceneObject("Root"));
        root.Add(new Probe("a", calls) { Updating = () => throw new InvalidOperationException("broken") });
        root.Add(new Probe("b", calls));
        Frames.Step();
        Assert.Contains("b update", calls);
        // Taking the error out also claims it; left in place it would fail this test, as the next
        // test shows.
        Assert.Contains("broken", Assert.Single(Isolated.TakeErrors()));
    });

    [Fact]
    public void ALoggedErrorFailsAnIsolatedTest() => Assert.ThrowsAny<Exception>(() => Isolated.Run(() => Log.Error("unclaimed")));

    [Fact]
    public void PosesComposeLeftHandedAndFollowTheirParents() => Isolated.Run(() =>
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent) { Transform = { LocalPosition = Vector3.UnitX } };
        AssertNear(Vector3.UnitX, child.Transform.Position);
        parent.Transform.LocalEulerAngles = new(0, 90, 0);
        parent.Transform.LocalScale = new(2);
        // In left-handed space a quarter turn about Y carries +X to -Z, and the parent's scale
        // doubles the distance.
        AssertNear(new(0, 0, -2), child.Transform.Position);

        // Without a parent, local and world pose are the same, so the child must take over what it
        // got from its parent.
        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(0, 0, -2), child.Transform.LocalPosition);
        AssertNear(new(0, 90, 0), child.Transform.LocalEulerAngles);
        // Angles come back between 0 and 360, hence 310 for -50. Look knows only the forward
        // direction, so the next line can recover the rotation only because its roll is 0.
        AssertNear(new(20, 200, 310), Rotations.Euler(20, 200, -50).ToEulerAngles());
        AssertNear(new(30, 45, 0), Rotations.Look(Rotations.Euler(30, 45, 0).Turn(Vector3.UnitZ)).ToEulerAngles());
    });

    /// <summary>
    /// Notes the position at creation, which tells whether the pose was set before the hook ran.
    /// </summary>
    sealed class Posed(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"created at {Transform.Position.X}");
    }

    [Fact]
    public void ATemplateBuildsAFreshTreeAtAPoseItsCreationHookSeesAndAResourceIsMadeOnceWhenFirstAskedFor() => Isolated.Run(() =>
    {
        List<string> calls = [];
        var template = new Template("Crate", () => new SceneObject("Crate").Add(new Posed(calls)).SceneObject);
        var first = template.Instantiate(new(5, 0, 0), Quaternion.Identity);
        var second = template.Instantiate(new(7, 0, 0), Quaternion.Identity);
        Assert.NotSame(first, second);
        Assert.Equal(["created at 5", "created at 7"], calls);

        // Counts the runs of the factory: none on registering, and one for two loads.
        var made = 0;
        Resources.Register("Levels/Level0", () => new Template($"Level {++made}", () => new SceneObject("Level")));
        // The function gets the rest of the path after the prefix, and its null means that there
        // is no such resource.
        Resources.RegisterFolder("Furnitures/", rest => rest == "Sofa" ? template : null);
        Assert.Equal(0, made);
        Assert.Same(Resources.Load<Template>("Levels/Level0"), Resources.Load<Template>("Levels/Level0"));
        Assert.Equal(1, made);
        Assert.Same(template, Resources.Load<Template>("Furnitures/Sofa"));
        Assert.Null(Resources.Load<Template>("Furnitures/Bed"));
        // The path exists but holds a Template, so asking for a Mesh gives null and not a cast
        // error.
        Assert.Null(Resources.Load<Mesh>("Levels/Level0"));
    });

    [Fact]
    public void ATreeBuiltAheadIsTakenOnceByItsOwnTemplateAndAWrongGuessIsDropped() => Isolated.Run(() =>
    {
        var builds = 0;
        // Counted atomically, since a tree built ahead may be made on another thread while the
        // test builds here.
        SceneObject Build() => new($"Build {Interlocked.Increment(ref builds)}");
        var (guessed, other) = (new Template("Guessed", Build), new Template("Other", Build));

        guessed.BuildAhead();
        guessed.BuildAhead();
        var unrelated = other.Build();
        var taken = guessed.Instantiate();
        // Two requests ahead made one tree, and the unrelated build makes two. Either may have
        // come first, so the names are only checked to differ.
        Assert.Equal(2, builds);
        Assert.NotEqual(unrelated.Name, taken.Name);
        Assert.Contains(taken, Scene.Roots);
        // The tree built ahead is used up, so this is a new build, the third.
        Assert.Equal("Build 3", guessed.Build().Name);

        guessed.BuildAhead();
        Template.DropBuiltAhead();
        guessed.Build();
        // The dropped tree still counts as a build, which with the one above makes five; it may
        // finish late, hence the waiting.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref builds) == 5, TimeSpan.FromSeconds(5)));
    });

    [Fact]
    public void RoutinesWaitOnTheirOwnClocksAndEndWithTheirOwner() => Isolated.Run(() =>
    {
        List<long> frames = [];
        IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(1);
        }
        IEnumerator<Wait> Outer()
        {
            // At half speed and 60 frames a second, the waits end at frame 1, then 60 real frames
            // later at 61, then 120 frames later at 181 for one scaled second, and at 200 by the
            // condition.
            foreach (var wait in new[] { Wait.NextFrame, Wait.For(Inner()), Wait.Seconds(1), Wait.Until(() => Clock.FrameCount == 200), default })
            {
                frames.Add(Clock.FrameCount);
                yield return wait;
            }
            frames.Add(-1);
        }

        Clock.TimeScale = 0.5f;
        var owner = Scene.Add(new SceneObject("Owner"));
        owner.Add(new Probe("a", [])).StartRoutine(Outer());
        Frames.Step(200);
        // Switching the owner off ends the routine for good: switching it on again does not resume
        // it, so -1 is never noted.
        owner.SetActive(false);
        owner.SetActive(true);
        Frames.Step(5);
        Assert.Equal([0, 1, 61, 181, 200], frames);
    });

    [Fact]
    public void FixedStepsKeepTheirOwnPaceWithACappedCatchUpAndTheEndOfAFrameComesAfterItsDrawing() => Isolated.Run(() =>
    {
        var steps = 0;
        List<string> seen = [];
        IEnumerator<Wait> Stepper()
        {
            while (true)
            {
                steps++;
                yield return Wait.FixedStep;
            }
        }
        IEnumerator<Wait> Ender()
        {
            yield return Wait.EndOfFrame;
            seen.Add("end of frame");
        }

        Routines.Start(Stepper());
        GameLoop.Step(0.1);
        GameLoop.Step(0.01);
        // The 1 is the pass up to the first yield, which needs no fixed step; 0.11 seconds then
        // bring five.
        Assert.Equal(1 + 5, steps);
        GameLoop.Step(30);
        // Thirty seconds would call for far more steps, but the catch-up within one frame stops at
        // ten.
        Assert.Equal(1 + 5 + 10, steps);

        void Draw() => seen.Add("drawing");
        GameLoop.Drawing += Draw;
        // Started before the step, so the wait must end within that same step, after the Drawing
        // event.
        Routines.Start(Ender());
        GameLoop.Step(0.01);
        GameLoop.Drawing -= Draw;
        Assert.Equal(["drawing", "end of frame"], seen);
    });

    /// <summary>
    /// Compares by distance, because turning and composing poses leaves small rounding errors.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
