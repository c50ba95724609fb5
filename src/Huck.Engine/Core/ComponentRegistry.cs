namespace Huck.Engine.Core;

/// <summary>
/// The per-frame call lists, in on-creation order, which makes the order of every moment deterministic:
/// the order the scene was assembled in. Removal leaves a hole that is closed after the frame, so a
/// component destroyed mid-loop never shifts the loop under the caller.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly List<Component?> updaters = new();
    private readonly List<Component?> lateUpdaters = new();
    private readonly List<Component?> fixedUpdaters = new();
    private bool hasHoles;

    public List<Component?> Updaters => updaters;

    public List<Component?> LateUpdaters => lateUpdaters;

    public List<Component?> FixedUpdaters => fixedUpdaters;

    public void Register(Component component)
    {
        var info = ComponentTypeInfo.Of(component.GetType());
        if (info.HasUpdate)
        {
            updaters.Add(component);
        }

        if (info.HasLateUpdate)
        {
            lateUpdaters.Add(component);
        }

        if (info.HasFixedUpdate)
        {
            fixedUpdaters.Add(component);
        }
    }

    public void Unregister(Component component)
    {
        var info = ComponentTypeInfo.Of(component.GetType());
        if (info.HasUpdate)
        {
            Punch(updaters, component);
        }

        if (info.HasLateUpdate)
        {
            Punch(lateUpdaters, component);
        }

        if (info.HasFixedUpdate)
        {
            Punch(fixedUpdaters, component);
        }
    }

    public void CloseHoles()
    {
        if (!hasHoles)
        {
            return;
        }

        updaters.RemoveAll(static c => c is null);
        lateUpdaters.RemoveAll(static c => c is null);
        fixedUpdaters.RemoveAll(static c => c is null);
        hasHoles = false;
    }

    private void Punch(List<Component?> list, Component component)
    {
        var index = list.IndexOf(component);
        if (index >= 0)
        {
            list[index] = null;
            hasHoles = true;
        }
    }
}
