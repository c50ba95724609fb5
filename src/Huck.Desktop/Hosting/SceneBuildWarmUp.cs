using System.Reflection;
using System.Runtime.CompilerServices;
using Huck.Engine.Core;
using Huck.Game.SceneSetup;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Compiles, on spare cores as the program starts, the code that builds the scene and the moments its first
/// frame calls on the components, while the build itself runs on another core and the window opens on a
/// third. That code first runs then, so a start without the compile profile of an earlier one (see
/// <see cref="StartupJitProfile"/>) would wait for the compiler at nearly every call. The build goes from the
/// stadium to the screens, so the warm-up starts from the other end and the two meet.
/// </summary>
public static class SceneBuildWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static readonly string[] FirstFrameMoments = ["Awake", "OnEnable", "Start", "Update", "LateUpdate", "FixedUpdate"];

    /// <returns>The warm-up, which nobody needs to wait for: the calls it compiles ahead wait for it if they catch it up.</returns>
    public static Task Start()
    {
        var game = typeof(GameScene).Assembly;
        var builders = Task.Run(() => Prepare(game.GetTypes().Where(t => t.Namespace == typeof(GameScene).Namespace).Reverse(), _ => true));
        var moments = Task.Run(() => Prepare(
            game.GetTypes().Concat(typeof(Scene).Assembly.GetTypes()).Where(t => t.IsSubclassOf(typeof(Component))),
            method => FirstFrameMoments.Contains(method.Name)));
        return Task.WhenAll(builders, moments);
    }

    private static void Prepare(IEnumerable<Type> types, Func<MethodBase, bool> wanted)
    {
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (wanted(method) && !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
