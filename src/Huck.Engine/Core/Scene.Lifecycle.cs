using Huck.Engine.Rendering;

namespace Huck.Engine.Core;

/// <summary>Moving components through their lives: on creation, enable and disable, first frame, pause.</summary>
public sealed partial class Scene
{
    private readonly List<Component> startQueue = new();

    public bool ApplicationPaused { get; private set; }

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
            HierarchyWalk.Visit(root, (Scene: this, Paused: paused), static (SceneObject o, ref (Scene Scene, bool Paused) pause) =>
            {
                pause.Scene.NotifyPause(o, pause.Paused);
                return WalkStep.Continue;
            });
        }
    }

    /// <summary>
    /// Brings the object's and its descendants' active state and lifecycle up to date. The whole subtree's
    /// active flags are settled first, so a component waking up already sees its children as active (a zone
    /// finds its defenders on creation).
    /// </summary>
    internal void RefreshHierarchy(SceneObject obj)
    {
        HierarchyWalk.Visit(obj, this, static (SceneObject o, ref Scene _) =>
        {
            var parent = o.Transform.Parent?.SceneObject;
            o.ActiveInHierarchy = o.ActiveSelf && !o.IsDestroyed && (parent is null || parent.ActiveInHierarchy);
            return WalkStep.Continue;
        });
        HierarchyWalk.Visit(obj, this, static (SceneObject o, ref Scene scene) =>
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                scene.RefreshComponent(components[i]);
            }

            return WalkStep.Continue;
        });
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
            if (component is IDrawPreparer preparer)
            {
                Renderables.DrawPreparers.Add(preparer);
            }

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

    private void Disable(Component component)
    {
        component.SetLive(false);
        component.StopAllSequences();
        component.OnEngineDisable();
        if (component is IDrawPreparer preparer)
        {
            Renderables.DrawPreparers.Remove(preparer);
        }

        Guard(component, static c => c.OnDisable());
    }

    /// <summary>
    /// First-frame calls, in order of arrival, for the components that came alive since the last run; one that
    /// comes alive during these calls waits for the next run.
    /// </summary>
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
}
