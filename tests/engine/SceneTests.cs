/*
 * Tests the scene tree and what hangs on it: life cycle hooks, templates, searches, world
 * positions, failures within a frame, and asset loading. Each test builds its own tree in a
 * sandbox and moves time on with Session.Step where work is put off to a frame. Probe is the
 * shared witness: it lists its hooks in the order they run, notes its path when it wakes, and can
 * be made to fail in its frame step.
 */
namespace Tidemarch.Tests;

using System.Collections;

public class SceneTests
{
    [Fact]
    public void HooksFollowTheActivityOfTheHierarchy() => Sandbox.Run(() =>
    {
        var parent = new SceneObject("Parent");
        // Switched off before the child exists, so adding the probe does not wake it yet.
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        var neverWoke = new SceneObject("Hidden", parent.Transform);
        // Its own switch stays off when the parent is turned on, so this probe never wakes and
        // hears nothing, not even its destruction.
        neverWoke.SetActive(false);
        var sleeper = neverWoke.Add<Probe>();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        Session.Step(2);
        parent.SetActive(false);
        parent.Destroy();
        // A second call must change nothing: the list below holds a single destroy.
        parent.Destroy();
        // Destruction waits for the next step, so the probe still exists here.
        Assert.True(probe.Exists());
        Session.Step();

        // Two steps give one start and two frames; disable comes from switching the parent off,
        // before destroy.
        Assert.Equal(["awake", "enable", "start", "frame", "frame", "disable", "destroy"], probe.Calls);
        Assert.Empty(sleeper.Calls);
        Assert.False(probe.Exists());
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void ATemplateIsInertUntilItsInstanceIsInPlaceAndItsCellsCanBeCopied() => Sandbox.Run(() =>
    {
        // The name given here is replaced by the template's own, as the paths below show.
        var cell = new Template("Cell", () => new SceneObject("Any").Add<Probe>().Object);
        var page = new Template("Page", () =>
        {
            var root = new SceneObject("Any");
            cell.Build().Transform.SetParent(root.Transform);
            return root;
        });
        // Building the prototype, and the cell inside it, must run no hook.
        Assert.Empty(page.Prototype.GetInChildren<Probe>()!.Calls);

        var layer = new SceneObject("Layer");
        var probe = page.Instantiate(layer.Transform).GetInChildren<Probe>()!;
        // The path was noted during waking, so the instance had its parent by then. Only the root
        // of the copy gets the suffix.
        Assert.Equal("Layer/Page(Clone)/Cell", probe.PathAtWaking);
        // Copying the probe copies its object, and the copy notes a path of its own.
        Assert.Equal("Layer/Cell(Clone)", probe.Instantiate(layer.Transform).PathAtWaking);

        Assert.Same(probe.Object, Scene.Find("Page(Clone)/Cell"));
        probe.Object.SetActive(false);
        // Scene.Find passes over inactive objects, whereas FindChild below still finds them.
        Assert.Null(Scene.Find("Page(Clone)/Cell"));
        Assert.Same(probe.Object, layer.FindChild("Page(Clone)/Cell"));
    });

    [Fact]
    public void SearchesGoSelfFirstThenDepthFirstAndUpwards() => Sandbox.Run(() =>
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root.Transform);
        var deep = new SceneObject("Deep", first.Transform).Add<Probe>();
        var second = new SceneObject("Second", root.Transform).Add<Probe>();
        var hidden = new SceneObject("Hidden", root.Transform);
        hidden.SetActive(false);
        var asleep = hidden.Add<Probe>();

        // Deep comes first although Second is nearer to the root: a branch is finished before the
        // next sibling. A search by interface works like one by class.
        Assert.Same(deep, root.GetInChildren<IFrameStep>());
        Assert.Equal([deep, second], root.GetAllInChildren<Probe>());
        Assert.Equal([deep, second, asleep], root.GetAllInChildren<Probe>(includeInactive: true));
        // The inactive object is itself the start of the search, so its own component is found
        // without asking for inactive ones.
        Assert.Same(asleep, hidden.GetInChildren<Probe>());

        var own = root.Add<Probe>();
        Assert.Same(own, root.GetInChildren<Probe>());
        // First has no probe of its own, so the search climbs to the root.
        Assert.Same(own, first.GetInParents<Probe>());
        Assert.Same(deep, deep.Object.GetInParents<Probe>());
    });

    [Fact]
    public void WorldPositionsFollowMirroredTurnedAndChangedParents() => Sandbox.Run(() =>
    {
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector2(1, 0), child.Position2D);

        (parent.LocalScale, parent.LocalRotation, parent.LocalPosition) = (new Vector3(-2, 1, 1), 90, new Vector3(5, 5, 0));
        // Scale comes first, then rotation, then position: (1, 0) becomes (-2, 0), turns to (0,
        // -2) and moves to (5, 3).
        Assert.Equal(new Vector2(5, 3), child.Position2D);

        child.SetParent(null, keepWorldPosition: true);
        // With no parent left, the local position must equal the world position that was kept.
        Assert.Equal(new Vector3(5, 3, 0), child.LocalPosition);
    });

    // Matrices are kept once read and forgotten from the top down: a kept one deep in a branch, among many siblings that
    // were never read, and one that moved to another parent after it was read, each follow the next move above them.
    [Fact]
    public void KeptWorldPositionsFollowEveryMoveAboveThemAfterChangesOfParent() => Sandbox.Run(() =>
    {
        var (left, right) = (new SceneObject("Left").Transform, new SceneObject("Right").Transform);
        right.LocalPosition = new Vector3(100, 0, 0);
        var middle = new SceneObject("Middle", left).Transform;
        for (int i = 0; i < 3; i++)
            _ = new SceneObject($"Unread {i}", middle);
        var leaf = new SceneObject("Leaf", middle).Transform;
        // This read makes the leaf keep its matrix; without it the moves below would have nothing
        // stale to expose.
        Assert.Equal(Vector2.Zero, leaf.Position2D);

        left.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector2(1, 0), leaf.Position2D);

        // The world position is not kept here, so the leaf takes on the new parent's 100 and loses
        // the 1 from the left.
        middle.SetParent(right);
        Assert.Equal(new Vector2(100, 0), leaf.Position2D);
        right.LocalPosition = new Vector3(200, 0, 0);
        Assert.Equal(new Vector2(200, 0), leaf.Position2D);
        middle.LocalPosition = new Vector3(0, 7, 0);
        Assert.Equal(new Vector2(200, 7), leaf.Position2D);

        leaf.SetParent(left);
        Assert.Equal(new Vector2(1, 0), leaf.Position2D);
        left.LocalPosition = new Vector3(3, 0, 0);
        // Right is no longer above the leaf, so its move must not show: only the 3 from the left
        // counts.
        right.LocalPosition = new Vector3(300, 0, 0);
        Assert.Equal(new Vector2(3, 0), leaf.Position2D);
    });

    [Fact]
    public void AFailureInAStepARoutineOrATaskIsLoggedAndTheFrameGoesOn() => Sandbox.Run(() =>
    {
        static IEnumerator FailLater()
        {
            // The yield puts the throw in a resumed part of the routine rather than in its first.
            yield return null;
            throw new InvalidOperationException("broken routine");
        }

        static async Task FailAfterAwait()
        {
            await Delay.Frames();
            throw new InvalidOperationException("broken task");
        }

        // Announced before anything fails, so that the logged errors are expected ones.
        ErrorWatch.Expect("broken");
        var host = new SceneObject("Host");
        host.Add(new Probe { Fails = true }).StartRoutine(FailLater());
        FailAfterAwait().Forget();
        // Added to the same object after the failing probe, so its frame shows that one
        // component's failure does not keep the step from the next.
        var healthy = host.Add<Probe>();
        Session.Step();

        Assert.Contains("frame", healthy.Calls);
        Assert.All(["broken step", "broken routine", "broken task"], text => Assert.True(ErrorWatch.HasLogged(text), text));
    });

    [Fact]
    public void LoadsEndOnALaterFrameInOrderAndFailWithoutThrowing() => Sandbox.Run(() =>
    {
        Assets.Register("Bytes", () => new BinaryAsset([1]));
        var ended = new List<string?>();
        // The callback records null for a failed load, so the list shows both the order and which
        // load failed.
        foreach (string address in new[] { "Absent", "Bytes" })
            Assets.LoadAsync<BinaryAsset>(address).OnDone(load => ended.Add(load.Result?.Name));
        var wrongKind = Assets.LoadAsync<Sprite>("Bytes");
        // Even the registered asset does not end at once; callbacks wait for a step.
        Assert.Empty(ended);

        Session.Step();
        Assert.Equal([null, "Bytes"], ended);
        Assert.IsType<InvalidCastException>(wrongKind.Error);
        // An asset of the wrong kind is an error but not a missing address, so only Absent is
        // listed.
        Assert.Equal(["Absent"], Assets.Missing);
    });

    [Fact]
    public void ABlockingLoadGivesTheAssetInPlaceWithoutGarbageAndNullForAFailure() => Sandbox.Run(() =>
    {
        Assets.Register("Bytes", () => new BinaryAsset([1]));
        var bytes = Assets.Load<BinaryAsset>("Bytes");
        Assert.Equal("Bytes", bytes?.Name);
        Assert.Null(Assets.Load<Sprite>("Bytes"));
        Assert.Null(Assets.Load<BinaryAsset>("Absent"));
        Assert.Equal(["Absent"], Assets.Missing);

        // Templates dress every instance's parts so, all through a battle.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = Assets.Load<BinaryAsset>("Bytes");
        // A repeated load must create nothing on this thread.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(bytes, again);
        // The two successful loads each count as a holder; the failed one as a sprite does not.
        Assert.Equal(2, bytes!.Holders);
    });

    private sealed class Probe : Component, IFrameStep
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        public string? PathAtWaking { get; private set; }

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe adds no frame
        /// entry.
        /// </summary>
        public void OnFrame() => Calls.Add(Fails ? throw new InvalidOperationException("broken step") : "frame");

        protected override void OnAwake()
        {
            Calls.Add("awake");
            // Noted now because the path may change later; the template test relies on its value
            // at waking.
            PathAtWaking = Object.Path;
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
