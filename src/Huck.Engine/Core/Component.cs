using Huck.Engine.Physics;
using Huck.Engine.Timing;

namespace Huck.Engine.Core;

/// <summary>
/// A piece of behaviour or data on a scene object. The scene calls the lifecycle moments below; each
/// comment says exactly when. "Enabled" is effective only while the object is active in its hierarchy.
/// </summary>
public abstract class Component
{
    private readonly List<Sequence> sequences = new();
    private readonly List<RepeatingStep> repeatingSteps = new();
    private SceneObject? sceneObject;
    private bool enabledSelf = true;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Component is not on an object.");

    public Transform Transform => SceneObject.Transform;

    public Scene Scene => SceneObject.Scene ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene.");

    public ComponentState State { get; internal set; } = ComponentState.Created;

    /// <summary>True between OnEnable and OnDisable: the object is active in its hierarchy and this is enabled.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled => enabledSelf;

    public bool IsDestroyed => State == ComponentState.Destroyed || (sceneObject?.IsDestroyed ?? false);

    public string Tag => SceneObject.Tag;

    /// <summary>Turns this component on or off; OnEnable / OnDisable follow at once if that changes anything.</summary>
    public void SetEnabled(bool enabled)
    {
        if (enabledSelf == enabled)
        {
            return;
        }

        enabledSelf = enabled;
        sceneObject?.Scene?.RefreshComponent(this);
    }

    /// <summary>Runs once, when the object first joins an active part of the scene (during Instantiate).</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, at the start of the first frame the component is active and enabled.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs before each physics step while active and enabled.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs once per rendered frame while active and enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs once per rendered frame after every Update, waits and delayed call.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs each time the component stops being active and enabled (also before destruction).</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of the frame in which the object was destroyed, if Awake had run.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the application is paused (minimised, lost focus) or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Runs when a solid collider of this object (or of its rigidbody's object) starts touching another.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Runs when a collider of this object starts overlapping a trigger, or something enters this object's trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs when that overlap ends while both colliders stay enabled; never for a collider disabled or destroyed inside.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Engine-side types hook their registration here, so game overrides cannot forget a base call.</summary>
    internal virtual void OnEngineEnable()
    {
    }

    internal virtual void OnEngineDisable()
    {
    }

    internal virtual void OnEngineDestroy()
    {
    }

    /// <summary>Starts a timed sequence owned by this component; its first step runs now.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine) => Scene.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences()
    {
        for (var i = sequences.Count - 1; i >= 0; i--)
        {
            sequences[i].Stop();
        }

        sequences.Clear();
    }

    /// <summary>Calls the named parameterless method of this component after seconds of scaled time.</summary>
    public void Invoke(string methodName, float seconds) => Scene.DelayedCalls.Schedule(this, methodName, seconds);

    public void CancelInvoke() => sceneObject?.Scene?.DelayedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => sceneObject?.Scene?.DelayedCalls.Cancel(this, methodName);

    public bool IsInvoking() => sceneObject?.Scene?.DelayedCalls.IsPending(this, null) ?? false;

    public bool IsInvoking(string methodName) => sceneObject?.Scene?.DelayedCalls.IsPending(this, methodName) ?? false;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    internal void AttachTo(SceneObject owner) => sceneObject = owner;

    internal void TrackSequence(Sequence sequence) => sequences.Add(sequence);

    internal void ForgetSequence(Sequence sequence) => sequences.Remove(sequence);

    /// <summary>A repeating step of this component; it runs whenever the component is live, from now on.</summary>
    internal void Adopt(RepeatingStep step)
    {
        repeatingSteps.Add(step);
        if (IsActiveAndEnabled)
        {
            step.Begin();
        }
    }

    /// <summary>
    /// Going live starts the loops of the component's repeating steps (going dark stops every sequence), so
    /// the steps are ready before play and switching them on in play starts nothing new.
    /// </summary>
    internal void SetLive(bool live)
    {
        IsActiveAndEnabled = live;
        if (!live)
        {
            return;
        }

        for (var i = 0; i < repeatingSteps.Count; i++)
        {
            repeatingSteps[i].Begin();
        }
    }
}
