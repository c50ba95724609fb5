/*
 * Pins the order in which a Scene calls component callbacks on creation, in frames, on activation,
 * on pausing and on destruction, and what its searches return meanwhile. Most tests attach
 * Recorder components that append strings such as "a.Awake" to the shared journal, drive the scene
 * with RunFrame and compare the journal with an exact sequence. xUnit builds a new instance of the
 * class for each test, so journal and scene start empty. Some tests clear the journal after setup
 * so that later assertions see just the new entries. Nested components spawn objects, throw or
 * count children to provoke the remaining cases.
 */
using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Tests.Core;

public class LifecycleTests
{
    private const float Frame = 1f / 60f;
    private readonly List<string> journal = new();
    private readonly Scene scene = new();

    [Fact]
    public void AFrameRunsItsMomentsInOrder()
    {
        // The fixed step equals the frame time, so each RunFrame contains exactly one FixedUpdate;
        // another ratio would change the number of entries expected below.
        scene.Clock.FixedDeltaTime = Frame;
        var obj = scene.CreateObject("a");
        obj.AddComponent(new Recorder(journal, "a"));
        // Awake and OnEnable have already run inside AddComponent, because the object is active in
        // the scene; no frame is needed for them.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, journal);

        journal.Clear();
        scene.RunFrame(Frame);
        Assert.Equal(new[] { "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, journal);

        // The second frame has no Start entry: Start belongs to a component's first frame and
        // comes ahead of its first FixedUpdate.
        journal.Clear();
        scene.RunFrame(Frame);
        Assert.Equal(new[] { "a.FixedUpdate", "a.Update", "a.LateUpdate" }, journal);
    }

    [Fact]
    public void TemplatesRunOnCreationForTheWholeHierarchyBeforeInstantiateReturns()
    {
        // The builder makes detached objects with new SceneObject instead of scene.CreateObject,
        // so adding the recorders wakes nothing until Instantiate brings the finished hierarchy
        // into the scene.
        var template = new Template("pair", () =>
        {
            var root = new SceneObject("root");
            root.AddComponent(new Recorder(journal, "root"));
            var child = new SceneObject("child");
            child.AddComponent(new Recorder(journal, "child"));
            child.Transform.SetParent(root.Transform);
            child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            return root;
        });
        Assert.Empty(journal);

        var made = scene.Instantiate(template, new Vector3(5f, 0f, 0f), Rotations90());
        // Parents wake before children, and each object finishes its Awake and OnEnable pair
        // before the next one begins.
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, journal);
        // The child's offset (0, 1, 0) lies on the axis of the root's quarter turn, so the turn
        // leaves it alone and the world position is (5, 0, 0) + (0, 1, 0) = (5, 1, 0).
        Assert.Equal(new Vector3(5f, 1f, 0f), made.Transform.GetChild(0).Position);

        // Each Instantiate yields a separate hierarchy. The count is 2 and not 4 because children
        // are not roots.
        var second = scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(made, second);
        Assert.Equal(2, scene.Roots.Count);
    }

    [Fact]
    public void OnCreationAComponentAlreadySeesTheActiveChildrenOfItsTemplate()
    {
        // The start value of -1 tells a callback that did not run apart from one that found no
        // children.
        var seen = -1;
        var template = new Template("parent", () =>
        {
            var root = new SceneObject("root");
            // The counter is added before the child exists, so it can report 1 only if Awake waits
            // until the whole template is built and attached.
            root.AddComponent(new ChildCounter(count => seen = count));
            var child = new SceneObject("child");
            child.AddComponent(new Recorder(journal, "child"));
            child.Transform.SetParent(root.Transform);
            return root;
        });

        scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1, seen);
    }

    private static Quaternion Rotations90() => Huck.Engine.Maths.Rotations.Euler(0f, 90f, 0f);

    [Fact]
    public void InactiveObjectsWaitForTheirFirstActivation()
    {
        var parent = scene.CreateObject("parent");
        // The parent is switched off before the child joins it, so the child's own flag stays on
        // while its place in the hierarchy makes it inactive.
        parent.SetActive(false);
        var child = new SceneObject("child");
        child.AddComponent(new Recorder(journal, "c"));
        child.Transform.SetParent(parent.Transform);
        scene.RunFrame(Frame);
        Assert.Empty(journal);
        Assert.False(child.ActiveInHierarchy);

        // Activating the parent wakes the child's component within SetActive itself, while Start
        // still waits for the next frame. The journal is not cleared in between, which puts Start
        // at index 2.
        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, journal);
        scene.RunFrame(Frame);
        Assert.Equal("c.Start", journal[2]);
    }

    /// <summary>
    /// A component is effectively enabled while its own flag, its object's flag and its ancestors'
    /// flags are all on. Of the six changes below, just the first and the last flip that combined
    /// state, so the journal holds one OnDisable and one OnEnable.
    /// </summary>
    [Fact]
    public void EnableAndDisableFireOnlyOnRealChanges()
    {
        var parent = scene.CreateObject("parent");
        var child = scene.CreateObject("child", parent.Transform);
        var recorder = child.AddComponent(new Recorder(journal, "c"));
        journal.Clear();

        parent.SetActive(false);
        child.SetActive(false); // already inactive in hierarchy: nothing new
        recorder.SetEnabled(false);
        parent.SetActive(true); // child itself still inactive
        Assert.Equal(new[] { "c.OnDisable" }, journal);

        child.SetActive(true); // component still disabled
        Assert.Single(journal);
        recorder.SetEnabled(true);
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, journal);
    }

    [Fact]
    public void DestroyReadsGoneAtOnceAndTearsDownAtTheEndOfTheFrame()
    {
        var obj = scene.CreateObject("doomed");
        obj.Tag = "Frisbee";
        var child = scene.CreateObject("child", obj.Transform);
        var recorder = child.AddComponent(new Recorder(journal, "c"));
        // Running a frame first gets Awake, OnEnable and Start out of the way, so that whatever
        // follows the Clear comes from the destruction.
        scene.RunFrame(Frame);
        journal.Clear();

        // Destroying the parent also marks its child and the child's component: Exists and the
        // searches treat them as gone at once, though no callback has run yet.
        obj.Destroy();
        Assert.False(obj.Exists());
        Assert.False(recorder.Exists());
        Assert.Null(scene.FindWithTag("Frisbee"));
        Assert.Null(scene.FindObjectOfType<Recorder>());
        Assert.Empty(journal);

        scene.RunFrame(Frame);
        // The doomed component gets no Update in its last frame; the frame adds just the teardown
        // pair, OnDisable before OnDestroy.
        Assert.Equal(new[] { "c.OnDisable", "c.OnDestroy" }, journal);
        Assert.Empty(scene.Roots);
    }

    [Fact]
    public void ObjectsCreatedDuringAFrameStartOnTheNextFrame()
    {
        // With a zero fixed step the expected journals hold no FixedUpdate entries, which leaves
        // just the timing of Start and Update to compare.
        scene.Clock.FixedDeltaTime = 0f;
        var spawner = scene.CreateObject("spawner");
        spawner.AddComponent(new Spawner(() => scene.CreateObject("spawned").AddComponent(new Recorder(journal, "s"))));
        scene.RunFrame(Frame);
        // The object is spawned during Update, after this frame's starts are done. It wakes at
        // once but gets no Start, Update or LateUpdate until the next frame.
        Assert.Equal(new[] { "s.Awake", "s.OnEnable" }, journal);
        scene.RunFrame(Frame);
        Assert.Equal(new[] { "s.Awake", "s.OnEnable", "s.Start", "s.Update", "s.LateUpdate" }, journal);
    }

    [Fact]
    public void ObjectsCreatedDuringAPhysicsStepStartBeforeTheUpdateOfThatFrame()
    {
        scene.Clock.FixedDeltaTime = Frame;
        var spawner = scene.CreateObject("spawner");
        spawner.AddComponent(new Spawner(() => scene.CreateObject("spawned").AddComponent(new Recorder(journal, "s")), inPhysicsStep: true));
        scene.RunFrame(Frame);
        // Spawned from FixedUpdate, the object misses that physics step, hence no s.FixedUpdate,
        // but it is started between the physics step and Update and so takes part in the rest of
        // the same frame.
        Assert.Equal(new[] { "s.Awake", "s.OnEnable", "s.Start", "s.Update", "s.LateUpdate" }, journal);
    }

    [Fact]
    public void SearchesFollowHierarchyOrderAndSkipInactiveUnlessAsked()
    {
        var first = scene.CreateObject("first");
        var hidden = scene.CreateObject("hidden", first.Transform);
        var a = hidden.AddComponent(new Recorder(journal, "hidden"));
        var b = scene.CreateObject("second").AddComponent(new Recorder(journal, "second"));
        // The tree is now first with an inactive child hidden, followed by second. The subtree of
        // first is searched before second, so a comes ahead of b once inactive objects are
        // included.
        hidden.SetActive(false);

        Assert.Same(b, scene.FindObjectOfType<Recorder>());
        Assert.Same(a, scene.FindObjectOfType<Recorder>(includeInactive: true));
        var all = new List<Recorder>();
        scene.FindObjectsOfType(all, includeInactive: true);
        Assert.Equal(new[] { a, b }, all);
        var active = new List<Recorder>();
        first.GetComponentsInChildren(active);
        Assert.Empty(active);
        // The upward search begins at the object itself: second is a root, yet its own recorder is
        // found.
        Assert.Same(b, b.SceneObject.GetComponentInParent<Recorder>());
    }

    [Fact]
    public void ASingleIsRememberedOnlyWhileItStaysActiveInTheScene()
    {
        var manager = scene.CreateObject("manager").AddComponent(new Recorder(journal, "m"));
        // This first call gives the scene a chance to remember the manager. The calls after it
        // check that a remembered result is dropped when its object is deactivated or destroyed.
        Assert.Same(manager, scene.FindSingle<Recorder>());

        manager.SceneObject.SetActive(false);
        Assert.Null(scene.FindSingle<Recorder>());
        manager.SceneObject.SetActive(true);
        Assert.Same(manager, scene.FindSingle<Recorder>());

        // No frame runs between Destroy and the next search, so the manager has not been torn down
        // yet and must still lose to its successor.
        manager.SceneObject.Destroy();
        var successor = scene.CreateObject("successor").AddComponent(new Recorder(journal, "s"));
        Assert.Same(successor, scene.FindSingle<Recorder>());
    }

    [Fact]
    public void AFaultyComponentIsLoggedAndTheFrameGoesOn()
    {
        // The shared scene has no sink to read from, so this test builds its own scene with a log
        // that keeps its lines.
        var sink = new ListSink();
        var logged = new Scene(log: CreateLog(sink));
        logged.CreateObject("bad").AddComponent<Throwing>();
        logged.CreateObject("good").AddComponent(new Recorder(journal, "g"));
        // An exception escaping RunFrame would fail the test here. The journal then shows that the
        // other component was still updated, and a single log line must name both the component
        // type and the message.
        logged.RunFrame(Frame);
        Assert.Contains("g.Update", journal);
        Assert.Contains(sink.Lines, line => line.Contains("Throwing") && line.Contains("boom"));
    }

    [Fact]
    public void PauseIsReportedToEveryAwakeComponentOnce()
    {
        scene.CreateObject("a").AddComponent(new Recorder(journal, "a"));
        journal.Clear();
        scene.SetApplicationPaused(true);
        // Repeating the current state reports nothing, so three calls leave two entries.
        scene.SetApplicationPaused(true);
        scene.SetApplicationPaused(false);
        Assert.Equal(new[] { "a.Pause(True)", "a.Pause(False)" }, journal);
    }

    private static Huck.Engine.Diagnostics.Log CreateLog(ListSink sink)
    {
        var log = new Huck.Engine.Diagnostics.Log();
        log.AddSink(sink);
        return log;
    }

    /// <summary>
    /// Calls the given delegate a single time, from FixedUpdate or from Update, so a test can
    /// choose the moment of the frame at which a new object appears.
    /// </summary>
    private sealed class Spawner(Action spawn, bool inPhysicsStep = false) : Component
    {
        private bool done;

        protected override void FixedUpdate()
        {
            if (inPhysicsStep)
            {
                SpawnOnce();
            }
        }

        protected override void Update()
        {
            if (!inPhysicsStep)
            {
                SpawnOnce();
            }
        }

        private void SpawnOnce()
        {
            if (!done)
            {
                // The flag is set before the call, so a spawn that throws or leads back here is
                // not repeated.
                done = true;
                spawn();
            }
        }
    }

    private sealed class Throwing : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Reports how many active Recorder components it can find below its object at the moment it
    /// wakes. It is not a Recorder itself, so it does not add to the count.
    /// </summary>
    private sealed class ChildCounter : Component
    {
        private readonly Action<int> report;

        public ChildCounter(Action<int> report) => this.report = report;

        protected override void Awake()
        {
            var found = new List<Recorder>();
            SceneObject.GetComponentsInChildren(found);
            report(found.Count);
        }
    }
}
