namespace Huck.Engine.Core;

/// <summary>
/// An object of the scene: a name, a tag, an active flag, a transform and components. An object built
/// outside the scene (by a template) gets its lifecycle calls when it joins an active part of it.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    public SceneObject(string name, string tag = Tags.Untagged)
    {
        Name = name;
        Tag = tag;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; }

    /// <summary>The physics layer (0..31).</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>Itself and every parent active (and not destroyed).</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>True from the moment Destroy is called: a destroyed object counts as gone at once.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Shows or hides the object and its children; enable and disable calls follow at once.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        Scene?.RefreshHierarchy(this);
    }

    /// <summary>Adds a component (configured beforehand if you like); on-creation runs now if the object is active in a scene.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.State != ComponentState.Created || components.Contains(component))
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on an object.");
        }

        component.AttachTo(this);
        components.Add(component);
        Scene?.RefreshComponent(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first match on this object or the nearest parent.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (!includeInactive && !o.ActiveInHierarchy)
            {
                continue;
            }

            var match = o.GetComponent<T>();
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or a descendant, in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var match = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every match on this object and its descendants, in hierarchy order (active ones only unless asked).</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
        {
            return;
        }

        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public void Destroy() => Scene?.Destroy(this);

    public override string ToString() => Name;

    internal void OnParentChanged()
    {
        var parentScene = Transform.Parent?.SceneObject.Scene;
        if (parentScene is not null && Scene is null)
        {
            parentScene.Attach(this);
        }
        else if (Scene is not null)
        {
            Scene.OnReparented(this);
        }
    }
}
