/*
 * Checks the life of scenes, objects and components, and how positions and rotations combine.
 * `Probed` makes objects whose `Probe` writes each life-cycle call into the shared `events` list.
 * `Tick` runs the runtime once and returns those entries as one string, so a test compares the
 * exact order of calls.
 */
namespace Crestoval.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> events = [];
    private readonly Runtime runtime = new(new HostPlatform { DataFolder = "." });

    public SceneTests()
    {
        Resources.AddScene("One", () => [Probed("A").With(Probed("B")), Probed("Kept")]);
        Resources.AddScene("Two", () => [Probed("C")]);
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AReplacedSceneIsDestroyedBeforeTheNextIsCreatedAndKeptObjectsStay()
    {
        Scenes.Load("One");
        // Loading only takes effect at the next tick, so nothing can be found yet.
        Assert.Null(Scenes.Find("A"));
        Assert.Equal(
            "create A, create B, create Kept, start A, start B, start Kept, frame A, frame B, frame Kept", Tick());

        Scenes.Keep(Scenes.Find("Kept")!);
        Scenes.Load("Two");
        // "Kept" is neither destroyed nor created again, and its frame comes before that of the
        // newcomer.
        Assert.Equal("destroy A, destroy B, create C, start C, frame Kept, frame C", Tick());
    }

    [Fact]
    public void ASceneAddedTwiceIsThereOnceAndCanBeReopenedAfterUnloading()
    {
        Scenes.Add("Two");
        Tick();
        Scenes.Add("Two");
        Assert.Equal("frame C", Tick());

        Scenes.Unload("Two");
        // Unloading and adding before the same tick must not cancel out: the old object goes and a
        // new one is made.
        Scenes.Add("Two");
        Assert.Equal("destroy C, create C, start C, frame C", Tick());
    }

    [Fact]
    public void AComponentOnAnInactiveObjectStartsWhenFirstShownAndOnlyThen()
    {
        var inner = Probed("Inner");
        var outer = Scenes.Place(new SceneObject("Outer") { Active = false }.With(inner));
        Assert.Equal("", Tick());
        Assert.Null(Scenes.Find("Outer/Inner"));

        outer.Active = true;
        Assert.Equal("create Inner, start Inner, frame Inner", Tick());
        Assert.Same(inner, Scenes.Find("Inner"));

        // Hiding and showing between two ticks leaves no trace, as creation and start happen once
        // for a component.
        outer.Active = false;
        outer.Active = true;
        Assert.Equal("frame Inner", Tick());
    }

    [Fact]
    public void TimedCallsFollowTheTimeScaleAndDieWithTheirObject()
    {
        long calledAt = 0;
        var (survivor, doomed) = (new Probe([]), new Probe([]));
        Scenes.Place(new SceneObject("Survivor", survivor));
        Scenes.Place(new SceneObject("Doomed", doomed));
        Clock.TimeScale = 0.5f;
        // At half speed 0.499 seconds take 0.998 real ones, which is 59.88 ticks, so the call
        // comes at tick 60. The doomed call would have been due at about tick 12, well within the
        // loop.
        survivor.CallAfter(0.499f, () => calledAt = Clock.Ticks);
        doomed.CallAfter(0.1f, () => Assert.Fail("A destroyed component was called."));
        doomed.Owner.Destroy();

        for (int i = 0; i < 100; i++)
            runtime.Tick();
        Assert.Equal(60, calledAt);
    }

    [Fact]
    public void ChildrenFollowTheirParentInALeftHandedWorld()
    {
        var child = new SceneObject("Child") { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject("Parent") { LocalPosition = Vector3.UnitY }.With(child);
        Assert.Equal(new Vector3(0, 1, 1), child.Position);

        parent.LocalRotation = Rotations.FromEuler(0, 90, 0);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), child.Position) < 1e-5f);

        // The child stands at (1, 1, 0), so the way to the target is (0, 3, 4), of length 5, which
        // gives (0, 0.6, 0.8). The parent's turn must not be added on top.
        child.LookAt(new Vector3(1, 4, 4));
        Assert.True(Vector3.Distance(new Vector3(0, 0.6f, 0.8f), child.Forward) < 1e-5f);
    }

    /// <summary>
    /// At an X of 90 or -90 the Y and Z turns share one axis and cannot be told apart. Those rows
    /// have a Z of 0, so `ToEuler` must give the whole turn to Y.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-70, 179, -135)]
    [InlineData(90, 40, 0)]
    [InlineData(-90, -25, 0)]
    public void EulerAnglesTurnAboutZThenXThenYAndComeBack(float x, float y, float z)
    {
        // In a product of quaternions the right-hand one is applied first, hence Z, then X, then
        // Y.
        var rotation =
            Rotations.About(Vector3.UnitY, y) * Rotations.About(Vector3.UnitX, x) * Rotations.About(Vector3.UnitZ, z);
        Assert.Equal(0, rotation.AngleTo(Rotations.FromEuler(x, y, z)));
        Assert.True(Vector3.Distance(new Vector3(x, y, z), rotation.ToEuler()) < 0.01f);
    }

    private SceneObject Probed(string name) => new(name, new Probe(events));

    /// <summary>
    /// Emptying the list makes each result cover only what happened since the previous call.
    /// </summary>
    private string Tick()
    {
        runtime.Tick();
        string happened = string.Join(", ", events);
        events.Clear();
        return happened;
    }

    private sealed class Probe(List<string> events) : Component
    {
        protected override void OnCreate() => events.Add($"create {Owner.Name}");

        protected override void OnStart() => events.Add($"start {Owner.Name}");

        protected override void OnFrame() => events.Add($"frame {Owner.Name}");

        protected override void OnDestroy() => events.Add($"destroy {Owner.Name}");
    }
}
