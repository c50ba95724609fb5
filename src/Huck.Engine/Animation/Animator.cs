using Huck.Engine.Core;

namespace Huck.Engine.Animation;

/// <summary>
/// Plays a controller on its object in scaled time, after the frame's updates, waits and delayed calls and
/// before the late updates, so a trigger set in Update applies in the same frame. Clip events call the
/// named parameterless operation on every component of the object that has one. Turning the animator off
/// and on again starts it over from the default state with no triggers; while off it fires nothing.
/// </summary>
public sealed class Animator : Component
{
    // Room for a frame's events from the start, so the first step a new figure takes does not grow the list mid-point.
    private readonly List<AnimationEvent> fired = new(4);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    private AnimatorRuntime? runtime;

    /// <summary>The state machine; shared between every animator that plays it.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            runtime = value is null ? null : new AnimatorRuntime(value);
            Pose = value is null ? null : new Pose(value.Layout);
            if (runtime is not null && !IsActiveAndEnabled)
            {
                runtime.Disable();
            }
        }
    }

    /// <summary>The pose of this frame, for the stick figure's drawing.</summary>
    public Pose? Pose { get; private set; }

    /// <summary>Playback speed multiplier on top of the time scale.</summary>
    public float Speed { get; set; } = 1f;

    public string? CurrentStateName => runtime?.CurrentStateName;

    public bool IsInState(string stateName) => runtime?.IsInState(stateName) ?? false;

    /// <summary>Sets a trigger by name; dropped while the animator is off, as the game expects.</summary>
    public bool SetTrigger(string triggerName) => runtime?.SetTrigger(triggerName) ?? false;

    public bool ResetTrigger(string triggerName) => runtime?.ResetTrigger(triggerName) ?? false;

    public bool Play(string stateName) => runtime?.Play(stateName) ?? false;

    /// <summary>
    /// Looks up every event's operation on the object's components now, while the object is being made:
    /// finding one compiles a call, and the first catch or dive of a run must not pay for that in play.
    /// </summary>
    protected internal override void Awake()
    {
        if (controller is null)
        {
            return;
        }

        var components = SceneObject.Components;
        for (var state = 0; state < controller.StateCount; state++)
        {
            var events = controller.StateAt(state).Clip.Events;
            for (var e = 0; e < events.Count; e++)
            {
                for (var i = 0; i < components.Count; i++)
                {
                    ComponentTypeInfo.Of(components[i].GetType()).FindNamedCall(events[e].Function);
                }
            }
        }
    }

    internal override void OnEngineEnable()
    {
        runtime?.Restart();
        runtime?.Enable();
        Scene.Animators.Add(this);
    }

    internal override void OnEngineDisable()
    {
        runtime?.Disable();
        Scene.Animators.Remove(this);
    }

    /// <summary>Advances playback by the frame's scaled time and calls the events it crossed.</summary>
    internal void Advance(float deltaTime)
    {
        if (runtime is null || Pose is null)
        {
            return;
        }

        runtime.Advance(deltaTime * Speed, fired);
        runtime.SamplePose(Pose);
        for (var i = 0; i < fired.Count && IsActiveAndEnabled; i++)
        {
            CallEvent(fired[i].Function);
        }
    }

    private void CallEvent(string function)
    {
        var handled = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var call = ComponentTypeInfo.Of(component.GetType()).FindNamedCall(function);
            if (call is not null && !component.IsDestroyed)
            {
                handled = true;
                Scene.Deliver(component, call, static (c, method) => method(c));
            }
        }

        if (!handled && reportedMissing.Add(function))
        {
            Scene.Log.Debug($"Animation event '{function}' on '{SceneObject.Name}' has no operation to call.");
        }
    }
}
