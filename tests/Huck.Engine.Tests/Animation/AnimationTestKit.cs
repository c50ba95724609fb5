using Huck.Engine.Animation;

namespace Huck.Engine.Tests.Animation;

/// <summary>Small clips and a frame loop for the runtime tests; event names make the fired order readable.</summary>
internal static class AnimationTestKit
{
    public const float Frame = 1f / 60f;

    public static readonly PoseLayout NoChannels = new(Array.Empty<string>());

    public static AnimationClipBuilder Clip(string name, float duration) => new(name, duration);

    /// <summary>Advances <paramref name="frames"/> frames; returns each fired event with the 1-based frame it fired on.</summary>
    public static List<(int Frame, string Function)> Sweep(AnimatorRuntime runtime, int frames, float dt = Frame, Action<int>? beforeFrame = null)
    {
        var fired = new List<AnimationEvent>();
        var log = new List<(int, string)>();
        for (var frame = 1; frame <= frames; frame++)
        {
            beforeFrame?.Invoke(frame);
            runtime.Advance(dt, fired);
            foreach (var e in fired)
            {
                log.Add((frame, e.Function));
            }
        }

        return log;
    }

    public static List<string> Step(AnimatorRuntime runtime, float dt)
    {
        var fired = new List<AnimationEvent>();
        runtime.Advance(dt, fired);
        return fired.Select(e => e.Function).ToList();
    }
}
