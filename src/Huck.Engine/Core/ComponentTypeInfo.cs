using System.Collections.Concurrent;
using System.Reflection;

namespace Huck.Engine.Core;

/// <summary>
/// What a component type overrides, and its methods that can be called by name, found once per type.
/// Per-frame lists hold only components that override the matching moment, so an idle spectator costs
/// nothing per frame.
/// </summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Known = new();

    private static readonly MethodInfo CallOfAction = typeof(ComponentTypeInfo).GetMethod(nameof(CallAction), BindingFlags.Static | BindingFlags.NonPublic)!;

    private static readonly MethodInfo CallOfFunction = typeof(ComponentTypeInfo).GetMethod(nameof(CallFunction), BindingFlags.Static | BindingFlags.NonPublic)!;

    private readonly Type type;
    private readonly ConcurrentDictionary<string, Action<Component>?> namedCalls = new();
    private readonly Func<string, Action<Component>?> resolve;

    private ComponentTypeInfo(Type type)
    {
        this.type = type;
        resolve = Resolve;
        HasUpdate = Overrides(type, nameof(Component.Update));
        HasLateUpdate = Overrides(type, nameof(Component.LateUpdate));
        HasFixedUpdate = Overrides(type, nameof(Component.FixedUpdate));
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasFixedUpdate { get; }

    public static ComponentTypeInfo Of(Type type) => Known.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    /// <summary>A parameterless instance method of this name (any visibility, own or inherited), or null.</summary>
    public Action<Component>? FindNamedCall(string name) => namedCalls.GetOrAdd(name, resolve);

    private Action<Component>? Resolve(string name)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(
                name,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes);
            if (method is not null)
            {
                var binder = method.ReturnType == typeof(void) ? CallOfAction.MakeGenericMethod(t) : CallOfFunction.MakeGenericMethod(t, method.ReturnType);
                return (Action<Component>)binder.Invoke(null, [method])!;
            }
        }

        return null;
    }

    // Delegates straight to the method rather than compiled expressions: compiling one loaded the
    // expression compiler, 2 MB of the game's memory, and took its time at every start. A value the
    // method returns is dropped, as it is when the method is called by name.
    private static Action<Component> CallAction<T>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return component => call((T)component);
    }

    private static Action<Component> CallFunction<T, TResult>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Func<T, TResult>>();
        return component => call((T)component);
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
