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
/// The live world: root objects, the clocks, the random source and the per-frame machinery. This file holds
/// the objects and their search; Scene.Lifecycle.cs moves components through their lives, Scene.FrameLoop.cs
/// runs a frame, and Scene.DestroyQueue.cs removes what was destroyed.
/// </summary>
public sealed partial class Scene : IDisposable
{
    private readonly List<SceneObject> roots = new();
    private readonly ComponentRegistry registry = new();
    private readonly Dictionary<Type, Component> singles = new();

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

    public void Dispose() => Physics.Dispose();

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

    /// <summary>
    /// The one active component of a kind the scene holds a single of (a manager every figure asks for as
    /// it wakes), found by a search the first time and remembered while it stays active in this scene.
    /// </summary>
    public T? FindSingle<T>() where T : Component
    {
        if (singles.TryGetValue(typeof(T), out var known) && !known.IsDestroyed && known.SceneObject.Scene == this &&
            known.SceneObject.ActiveInHierarchy)
        {
            return (T)known;
        }

        var found = FindObjectOfType<T>();
        if (found is null)
        {
            singles.Remove(typeof(T));
        }
        else
        {
            singles[typeof(T)] = found;
        }

        return found;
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
        var search = (Tag: tag, IncludeInactive: includeInactive, Match: (SceneObject?)null);
        foreach (var root in roots)
        {
            if (!HierarchyWalk.Visit(root, ref search, FirstTagged))
            {
                return search.Match;
            }
        }

        return null;
    }

    /// <summary>Every object with the tag, in hierarchy order; active objects only unless asked.</summary>
    public void FindObjectsWithTag(string tag, List<SceneObject> results, bool includeInactive = false)
    {
        var search = (Tag: tag, IncludeInactive: includeInactive, Results: results);
        foreach (var root in roots)
        {
            HierarchyWalk.Visit(root, ref search, EveryTagged);
        }
    }

    /// <summary>The first active object of this name, searched through the whole hierarchy.</summary>
    public SceneObject? Find(string name)
    {
        var search = (Name: name, Match: (SceneObject?)null);
        foreach (var root in roots)
        {
            if (!HierarchyWalk.Visit(root, ref search, FirstNamed))
            {
                return search.Match;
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

    private static void SetScene(SceneObject obj, Scene? scene) =>
        HierarchyWalk.Visit(obj, scene, static (SceneObject o, ref Scene? s) =>
        {
            o.Scene = s;
            return WalkStep.Continue;
        });

    /// <summary>Searches pass over destroyed objects, and inactive ones unless asked, with all they hold.</summary>
    private static bool IsSearched(SceneObject obj, bool includeInactive) =>
        !obj.IsDestroyed && (includeInactive || obj.ActiveInHierarchy);

    private static WalkStep FirstTagged(SceneObject obj, ref (string Tag, bool IncludeInactive, SceneObject? Match) search)
    {
        if (!IsSearched(obj, search.IncludeInactive))
        {
            return WalkStep.SkipChildren;
        }

        if (obj.Tag != search.Tag)
        {
            return WalkStep.Continue;
        }

        search.Match = obj;
        return WalkStep.Stop;
    }

    private static WalkStep EveryTagged(SceneObject obj, ref (string Tag, bool IncludeInactive, List<SceneObject> Results) search)
    {
        if (!IsSearched(obj, search.IncludeInactive))
        {
            return WalkStep.SkipChildren;
        }

        if (obj.Tag == search.Tag)
        {
            search.Results.Add(obj);
        }

        return WalkStep.Continue;
    }

    private static WalkStep FirstNamed(SceneObject obj, ref (string Name, SceneObject? Match) search)
    {
        if (!IsSearched(obj, includeInactive: false))
        {
            return WalkStep.SkipChildren;
        }

        if (obj.Name != search.Name)
        {
            return WalkStep.Continue;
        }

        search.Match = obj;
        return WalkStep.Stop;
    }
}
