using Huck.Engine.Rendering;

namespace Huck.Engine.Core;

/// <summary>The order of one frame.</summary>
public sealed partial class Scene
{
    /// <summary>The moment of the frame now running; tests and diagnostics read it.</summary>
    public FramePhase Phase { get; private set; } = FramePhase.Update;

    /// <summary>
    /// Runs one whole frame of the given raw length in seconds: physics steps due (FixedUpdate, step,
    /// physics-step waits), first-frame calls, Update, frame waits and delayed calls, animation, LateUpdate,
    /// end-of-frame waits, then the objects destroyed during the frame go. First-frame calls run twice, before
    /// and after the physics steps. Components that came alive after the last frame's first-frame calls
    /// (during its Update, waits, LateUpdate or destroy queue, or between frames) start before the steps, so
    /// that their first FixedUpdate, which waits for Start, comes in this frame and sees what Start set up.
    /// Components that come alive during the steps (a FixedUpdate, a contact or trigger call, a physics-step
    /// wait) start after them, so that they still start just before their first Update, in this frame.
    /// The host clears the input's edges afterwards (<see cref="InputState.EndFrame"/>), once it has read
    /// what the frame left, such as an unhandled "back".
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

    /// <summary>
    /// Runs the work that only the picture needs (<see cref="IDrawPreparer"/>), for a drawer to call right before
    /// it draws a frame. A run with no window never calls it.
    /// </summary>
    public void PrepareForDrawing()
    {
        var preparers = Renderables.DrawPreparers;
        for (var i = 0; i < preparers.Count; i++)
        {
            if (preparers[i] is Component component)
            {
                Guard(component, static c => ((IDrawPreparer)c).PrepareForDrawing());
            }
        }
    }

    private void Enter(FramePhase phase)
    {
        Phase = phase;
        Sequences.CurrentPhase = phase;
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

    /// <summary>One moment for every started, live component of a list the registry keeps in arrival order.</summary>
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
}
