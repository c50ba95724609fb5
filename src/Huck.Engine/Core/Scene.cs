using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Audio;
using Huck.Engine.Diagnostics;
using Huck.Engine.Input;
using Huck.Engine.Physics;
using Huck.Engine.Randomness;
using Huck.Engine.Rendering;
using Huck.Engine.Timing;

namespace Huck.Engine.Core;

/// <summary>
/// The live world: root objects, the clocks, the random source and the per-frame machinery. One frame
/// runs: physics steps due (FixedUpdate, step, physics-step waits), first-frame calls, Update, frame waits
/// and delayed calls, animation, LateUpdate, end-of-frame waits, then the objects destroyed during the frame go.
/// </summary>
public sealed class Scene : IDisposable
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> startQueue = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly ComponentRegistry registry = new();

    public Scene(int seed = 0, Log? log = null)
    {
        Log = log ?? new Log();
        Random = new RandomSource(seed);
        Clock = new GameClock();
        Input = new InputState();
        Sequences = new SequenceScheduler(Clock, Log);
        DelayedCalls = new DelayedCallScheduler(Clock, Log);
        Audio = new AudioMixer();
        Physics = new PhysicsSystem();
        Animators = new AnimatorRegistry();
        Renderables = new RenderRegistry();
    }

    public Log Log { get; }

    public RandomSource Random { get; }

    public GameClock Clock { get; }

    public InputState Input { get; }

    public SequenceScheduler Sequences { get; }

    public DelayedCallScheduler DelayedCalls { get; }

    public AudioMixer Audio { get; }

    public PhysicsSystem Physics { get; }

    public AnimatorRegistry Animators { get; }

    /// <summary>The renderables that are active and enabled, for the renderer to draw.</summary>
    public RenderRegistry Renderables { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The moment of the frame now running; tests and diagnostics read it.</summary>
    public FramePhase Phase { get; private set; } = FramePhase.Update;

    public bool ApplicationPaused { get; private set; }

    /// <summary>Creates an empty object in the scene, under a parent or at the root.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new SceneObject(name);
        if (parent is null)
        {
            Attach(obj);
        }
        else
        {
            obj.Transform.SetParent(parent, keepWorldPose: false);
        }

        return obj;
    }

    /// <summary>Builds a fresh copy of the template at a pose, under a parent or at the root.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var obj = template.Build();
        obj.Transform.SetPositionAndRotation(position, rotation);
        if (parent is null)
        {
            Attach(obj);
        }
        else
        {
            obj.Transform.SetParent(parent, keepWorldPose: true);
        }

        return obj;
    }

    /// <summary>Builds a fresh copy of the template keeping its own pose, relative to the parent if there is one.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var obj = template.Build();
        if (parent is null)
        {
            Attach(obj);
        }
        else
        {
            obj.Transform.SetParent(parent, keepWorldPose: false);
        }

        return obj;
    }

    /// <summary>Adds a hierarchy built outside the scene at the root; its lifecycle calls run now.</summary>
    public void Add(SceneObject root)
    {
        if (root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"'{root.Name}' has a parent; parent it instead.");
        }

        Attach(root);
    }

    /// <summary>Marks the object and its children destroyed now; they leave the scene at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        MarkDestroyed(obj);
        destroyQueue.Add(obj);
    }

    public void Dispose() => Physics.Dispose();

    /// <summary>
    /// Runs one whole frame of the given raw length in seconds. The host clears the input's edges afterwards
    /// (<see cref="InputState.EndFrame"/>), once it has read what the frame left, such as an unhandled "back".
    /// </summary>
    public void RunFrame(float rawDeltaTime)
    {
        Clock.BeginFrame(rawDeltaTime);
        RunStarts();
        RunPhysicsSteps();
        RunStarts();

        Enter(FramePhase.Update);
        Call(registry.Updaters, static c => c.Update());

        Enter(FramePhase.FrameWaits);
        Sequences.RunPhase();
        DelayedCalls.RunDue();
        Animators.AdvanceAll(Clock.DeltaTime);

        Enter(FramePhase.LateUpdate);
        Call(registry.LateUpdaters, static c => c.LateUpdate());

        Enter(FramePhase.EndOfFrame);
        Sequences.RunPhase();

        Enter(FramePhase.Destroy);
        RemoveDestroyed();
        registry.CloseHoles();

        // Colliders enabled during the frame join the world now rather than at the next step, so building
        // the shapes of new objects is part of the frame that made them.
        Physics.AttachQueued();
        Enter(FramePhase.Update);
    }

    /// <summary>Tells every component that the application was paused or resumed.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (ApplicationPaused == paused)
        {
            return;
        }

        ApplicationPaused = paused;
        foreach (var root in roots.ToArray())
        {
            NotifyPause(root, paused);
        }
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var match = root.GetComponentInChildren<T>(includeInactive);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every match in hierarchy order; active objects only unless asked.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(results, includeInactive);
        }
    }

    public SceneObject? FindWithTag(string tag, bool includeInactive = false)
    {
        foreach (var root in roots)
        {
            var match = FindTagged(root, tag, includeInactive);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every object with the tag, in hierarchy order; active objects only unless asked.</summary>
    public void FindObjectsWithTag(string tag, List<SceneObject> results, bool includeInactive = false)
    {
        foreach (var root in roots)
        {
            CollectTagged(root, tag, includeInactive, results);
        }
    }

    /// <summary>The first active object of this name, searched through the whole hierarchy.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var match = FindNamed(root, name);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    internal int RootIndexOf(SceneObject root) => roots.IndexOf(root);

    internal void MoveRoot(SceneObject root, int index)
    {
        if (roots.Remove(root))
        {
            roots.Insert(Math.Clamp(index, 0, roots.Count), root);
        }
    }

    internal void Attach(SceneObject obj)
    {
        SetScene(obj, this);
        if (obj.Transform.Parent is null && !roots.Contains(obj))
        {
            roots.Add(obj);
        }

        RefreshHierarchy(obj);
    }

    internal void OnReparented(SceneObject obj)
    {
        if (obj.Transform.Parent is null)
        {
            if (!roots.Contains(obj))
            {
                roots.Add(obj);
            }
        }
        else
        {
            roots.Remove(obj);
        }

        RefreshHierarchy(obj);
    }

    /// <summary>
    /// Brings the object's and its descendants' active state and lifecycle up to date. The whole subtree's
    /// active flags are settled first, so a component waking up already sees its children as active (a zone
    /// finds its defenders on creation).
    /// </summary>
    internal void RefreshHierarchy(SceneObject obj)
    {
        SettleActiveFlags(obj);
        RefreshComponents(obj);
    }

    private static void SettleActiveFlags(SceneObject obj)
    {
        var parent = obj.Transform.Parent?.SceneObject;
        obj.ActiveInHierarchy = obj.ActiveSelf && !obj.IsDestroyed && (parent is null || parent.ActiveInHierarchy);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            SettleActiveFlags(children[i].SceneObject);
        }
    }

    private void RefreshComponents(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            RefreshComponent(components[i]);
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RefreshComponents(children[i].SceneObject);
        }
    }

    /// <summary>The one place a component moves through its lifecycle on activation changes.</summary>
    internal void RefreshComponent(Component component)
    {
        var obj = component.SceneObject;
        if (obj.Scene != this || component.State == ComponentState.Destroyed)
        {
            return;
        }

        if (obj.ActiveInHierarchy && component.State == ComponentState.Created)
        {
            component.State = ComponentState.Awake;
            registry.Register(component);
            Guard(component, static c => c.Awake());
        }

        var shouldLive = obj.ActiveInHierarchy && component.Enabled && !obj.IsDestroyed;
        if (shouldLive && !component.IsActiveAndEnabled)
        {
            component.SetLive(true);
            component.OnEngineEnable();
            Guard(component, static c => c.OnEnable());
            if (component.State == ComponentState.Awake)
            {
                startQueue.Add(component);
            }
        }
        else if (!shouldLive && component.IsActiveAndEnabled)
        {
            Disable(component);
        }
    }

    private void Enter(FramePhase phase)
    {
        Phase = phase;
        Sequences.CurrentPhase = phase;
    }

    private void Disable(Component component)
    {
        component.SetLive(false);
        component.StopAllSequences();
        component.OnEngineDisable();
        Guard(component, static c => c.OnDisable());
    }

    private void RunStarts()
    {
        Enter(FramePhase.Start);
        var count = startQueue.Count;
        if (count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var component = startQueue[i];
            if (component.State == ComponentState.Awake && component.IsActiveAndEnabled)
            {
                component.State = ComponentState.Started;
                Guard(component, static c => c.Start());
            }
        }

        startQueue.RemoveRange(0, count);
    }

    private void RunPhysicsSteps()
    {
        var steps = 0;
        while (Clock.TryTakeStep(steps))
        {
            steps++;
            Enter(FramePhase.PhysicsStep);
            Call(registry.FixedUpdaters, static c => c.FixedUpdate());
            Physics.Step(Clock.FixedDeltaTime);
            Sequences.RunPhase();
        }

        Physics.ShowInterpolated(Clock.InterpolationAlpha);
    }

    private void Call(List<Component?> list, Action<Component> moment)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component is { State: ComponentState.Started, IsActiveAndEnabled: true } && !component.IsDestroyed)
            {
                Guard(component, moment);
            }
        }
    }

    /// <summary>Delivers a contact or trigger call, guarded like every other moment.</summary>
    internal void Deliver<TArg>(Component component, TArg argument, Action<Component, TArg> call)
    {
        try
        {
            call(component, argument);
        }
        catch (Exception e)
        {
            Log.Error($"{component.GetType().Name} on '{component.SceneObject.Name}' failed: {e}");
        }
    }

    /// <summary>A fault in one component is logged and the game goes on.</summary>
    private void Guard(Component component, Action<Component> moment)
    {
        try
        {
            moment(component);
        }
        catch (Exception e)
        {
            Log.Error($"{component.GetType().Name} on '{component.SceneObject.Name}' failed: {e}");
        }
    }

    private void MarkDestroyed(SceneObject obj)
    {
        obj.IsDestroyed = true;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            MarkDestroyed(child.SceneObject);
        }
    }

    private void RemoveDestroyed()
    {
        // Destroying from OnDestroy queues more; keep going until nothing is left.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var obj = destroyQueue[i];
            TearDown(obj);
            if (obj.Transform.Parent is null)
            {
                roots.Remove(obj);
            }
            else if (!obj.Transform.Parent.SceneObject.IsDestroyed)
            {
                obj.Transform.SetParent(null, keepWorldPose: false);
                roots.Remove(obj);
            }

            SetScene(obj, null);
        }

        destroyQueue.Clear();
    }

    private void TearDown(SceneObject obj)
    {
        obj.ActiveInHierarchy = false;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.State == ComponentState.Destroyed)
            {
                continue;
            }

            if (component.IsActiveAndEnabled)
            {
                Disable(component);
            }

            DelayedCalls.Cancel(component, null);
            if (component.State != ComponentState.Created)
            {
                registry.Unregister(component);
                component.OnEngineDestroy();
                Guard(component, static c => c.OnDestroy());
            }

            component.State = ComponentState.Destroyed;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            TearDown(child.SceneObject);
        }
    }

    private static void SetScene(SceneObject obj, Scene? scene)
    {
        obj.Scene = scene;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            SetScene(child.SceneObject, scene);
        }
    }

    private void NotifyPause(SceneObject obj, bool paused)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.State is ComponentState.Awake or ComponentState.Started)
            {
                Guard(component, c => c.OnApplicationPause(paused));
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            NotifyPause(child.SceneObject, paused);
        }
    }

    private static SceneObject? FindTagged(SceneObject obj, string tag, bool includeInactive)
    {
        if (obj.IsDestroyed || (!includeInactive && !obj.ActiveInHierarchy))
        {
            return null;
        }

        if (obj.Tag == tag)
        {
            return obj;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var match = FindTagged(child.SceneObject, tag, includeInactive);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    private static void CollectTagged(SceneObject obj, string tag, bool includeInactive, List<SceneObject> results)
    {
        if (obj.IsDestroyed || (!includeInactive && !obj.ActiveInHierarchy))
        {
            return;
        }

        if (obj.Tag == tag)
        {
            results.Add(obj);
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            CollectTagged(child.SceneObject, tag, includeInactive, results);
        }
    }

    private static SceneObject? FindNamed(SceneObject obj, string name)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var match = FindNamed(child.SceneObject, name);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }
}
