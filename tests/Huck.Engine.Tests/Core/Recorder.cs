/*
 * Appends a "Name.Moment" entry to a list supplied by the caller. The list is kept by reference,
 * so recorders that share one interleave their entries in call order, and clearing it resets the
 * record for all of them.
 */
using Huck.Engine.Core;

namespace Huck.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle moment it receives into a shared journal.</summary>
public class Recorder : Component
{
    public Recorder(List<string> journal, string name)
    {
        Journal = journal;
        Name = name;
    }

    public List<string> Journal { get; }

    public string Name { get; }

    protected override void Awake() => Journal.Add($"{Name}.Awake");

    protected override void OnEnable() => Journal.Add($"{Name}.OnEnable");

    protected override void Start() => Journal.Add($"{Name}.Start");

    protected override void FixedUpdate() => Journal.Add($"{Name}.FixedUpdate");

    protected override void Update() => Journal.Add($"{Name}.Update");

    protected override void LateUpdate() => Journal.Add($"{Name}.LateUpdate");

    protected override void OnDisable() => Journal.Add($"{Name}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Name}.OnDestroy");

    /// <summary>
    /// A bool prints with a capital letter, as in "a.Pause(True)", and expected lists must spell it
    /// that way.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Journal.Add($"{Name}.Pause({paused})");
}
