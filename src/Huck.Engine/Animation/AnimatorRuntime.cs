namespace Huck.Engine.Animation;

/// <summary>
/// One character's playback of a shared <see cref="AnimatorController"/>: its current state, time and
/// latched triggers. The owner calls <see cref="Advance"/> once a frame with scaled time and calls the
/// operations named by the events it returns; <see cref="SamplePose"/> gives the picture.
/// </summary>
/// <remarks>
/// Trigger rules, chosen so that no game flow can soft-lock on a lost animation event:
/// a trigger stays set until a transition consumes it, even across many frames; when several are set at
/// the start of an <see cref="Advance"/>, the one set last wins and the others are cleared; a clip that
/// is not yet interruptible keeps the winning trigger latched until its interruptible time; and a trigger
/// that no transition of the current state uses also stays latched, for a later state to consume.
/// </remarks>
public sealed class AnimatorRuntime
{
    private readonly TriggerLatch triggers;
    private readonly ClipPlayback playback;
    private readonly Pose fadeSource;
    private readonly Pose fadeCapture;
    private float fadeDuration;
    private float fadeElapsed;

    public AnimatorRuntime(AnimatorController controller)
    {
        Controller = controller;
        triggers = new TriggerLatch(controller.TriggerCount);
        playback = new ClipPlayback(controller.StateAt(controller.DefaultState).Clip);
        fadeSource = new Pose(controller.Layout);
        fadeCapture = new Pose(controller.Layout);
        Restart();
    }

    public AnimatorController Controller { get; }

    /// <summary>A disabled runtime does not move, fires no events and drops the triggers it is given.</summary>
    public bool IsEnabled { get; private set; } = true;

    public int CurrentState { get; private set; }

    public string CurrentStateName => Controller.StateAt(CurrentState).Name;

    /// <summary>Scaled seconds since the current state was entered (it keeps growing while a clip holds its end).</summary>
    public float TimeInState { get; private set; }

    /// <summary>Position in the current cycle of the clip: 0 at its start, 1 at the end of a one-shot clip.</summary>
    public float NormalizedTime => playback.Time / playback.Clip.Duration;

    /// <summary>True while the pose is still blending in from the previous state.</summary>
    public bool IsFading => fadeElapsed < fadeDuration;

    public bool IsInState(string stateName) => string.Equals(CurrentStateName, stateName, StringComparison.Ordinal);

    /// <summary>
    /// Back to the default state at its start with no trigger set and no fade: what a controller does when
    /// it is disabled and enabled again. Events of the default state's time 0 fire on the next Advance.
    /// </summary>
    public void Restart()
    {
        triggers.Clear();
        Enter(Controller.DefaultState, 0f);
    }

    public void Disable() => IsEnabled = false;

    /// <summary>Enabling a disabled runtime restarts it; enabling an enabled one changes nothing.</summary>
    public void Enable()
    {
        if (IsEnabled)
        {
            return;
        }

        IsEnabled = true;
        Restart();
    }

    /// <summary>Sets the trigger; false when the controller has no such trigger or the runtime is disabled.</summary>
    public bool SetTrigger(string triggerName) => SetTrigger(Controller.TriggerIndex(triggerName));

    public bool SetTrigger(int trigger)
    {
        if (!IsEnabled || trigger < 0)
        {
            return false;
        }

        triggers.Set(trigger);
        return true;
    }

    public bool ResetTrigger(string triggerName) => ResetTrigger(Controller.TriggerIndex(triggerName));

    public bool ResetTrigger(int trigger)
    {
        if (trigger < 0)
        {
            return false;
        }

        triggers.Reset(trigger);
        return true;
    }

    public bool IsTriggerSet(string triggerName)
    {
        var trigger = Controller.TriggerIndex(triggerName);
        return trigger >= 0 && triggers.IsSet(trigger);
    }

    /// <summary>
    /// Jumps straight to the state's start, whatever the current clip's interruptible time; triggers stay
    /// as they are. False when the controller has no such state.
    /// </summary>
    public bool Play(string stateName)
    {
        var state = Controller.StateIndex(stateName);
        if (state < 0)
        {
            return false;
        }

        Enter(state, 0f);
        return true;
    }

    /// <summary>
    /// One frame of <paramref name="scaledDt"/> seconds. <paramref name="fired"/> is cleared, then receives
    /// the events reached in this frame, in order. First a latched trigger may change the state (the new
    /// state then plays the whole frame); then time runs, and a one-shot clip that ends hands over to its
    /// next state with the frame's remaining time. Triggers are looked at once per call, at its start.
    /// </summary>
    public void Advance(float scaledDt, List<AnimationEvent> fired)
    {
        fired.Clear();
        if (!IsEnabled)
        {
            return;
        }

        TakeLatestTrigger();
        var remaining = MathF.Max(0f, scaledDt);
        while (true)
        {
            var state = Controller.StateAt(CurrentState);
            TimeInState += remaining;
            if (IsFading)
            {
                fadeElapsed += remaining;
            }

            var overshoot = playback.Advance(remaining * state.Speed, fired);
            if (overshoot < 0f || state.NextState < 0)
            {
                return;
            }

            remaining = state.Speed > 0f ? overshoot / state.Speed : 0f;
            Enter(state.NextState, state.Clip.NextStateFade);
        }
    }

    /// <summary>The current pose, blended with the pose the previous state was left in while a fade runs.</summary>
    public void SamplePose(Pose pose)
    {
        playback.Clip.Sample(playback.Time, pose);
        if (IsFading)
        {
            pose.SetLerp(fadeSource, pose, fadeElapsed / fadeDuration);
        }
    }

    private void TakeLatestTrigger()
    {
        var trigger = triggers.KeepLatest();
        if (trigger < 0 || !playback.Clip.IsInterruptibleAt(playback.Time))
        {
            return;
        }

        var transition = Controller.FindTransition(CurrentState, trigger);
        if (transition == null)
        {
            return;
        }

        triggers.Reset(trigger);
        Enter(transition.Target, transition.Fade);
    }

    private void Enter(int state, float fade)
    {
        if (fade > 0f)
        {
            // The blend starts from the pose as it is shown now, a fade in progress included, so one fade
            // cutting into another does not jump.
            SamplePose(fadeCapture);
            fadeSource.CopyFrom(fadeCapture);
            fadeElapsed = 0f;
        }

        fadeDuration = fade;
        CurrentState = state;
        TimeInState = 0f;
        playback.Start(Controller.StateAt(state).Clip);
    }
}
