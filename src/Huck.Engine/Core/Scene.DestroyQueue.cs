namespace Huck.Engine.Core;

/// <summary>Destroying: an object reads as gone at once and leaves the scene at the end of the frame.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> destroyQueue = new();

    /// <summary>Marks the object and its children destroyed now; they leave the scene at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        HierarchyWalk.Visit(obj, this, static (SceneObject o, ref Scene _) =>
        {
            o.IsDestroyed = true;
            return WalkStep.Continue;
        });
        destroyQueue.Add(obj);
    }

    private void RemoveDestroyed()
    {
        // Destroying from OnDestroy queues more; keep going until nothing is left.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var obj = destroyQueue[i];
            HierarchyWalk.Visit(obj, this, static (SceneObject o, ref Scene scene) =>
            {
                scene.TearDown(o);
                return WalkStep.Continue;
            });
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

    /// <summary>Takes one object's components out of play for good; the walk does its children after it.</summary>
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
    }
}
