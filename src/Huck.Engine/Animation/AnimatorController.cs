namespace Huck.Engine.Animation;

/// <summary>
/// The state machine asset shared by every character that uses it: states, a default state, triggers and
/// the transitions they cause. Names are resolved to indices when it is built; a per-character
/// <see cref="AnimatorRuntime"/> plays it. Built with <see cref="AnimatorControllerBuilder"/>.
/// </summary>
public sealed class AnimatorController
{
    private readonly AnimatorState[] states;
    private readonly string[] triggerNames;
    private readonly Dictionary<string, int> stateIndices;
    private readonly Dictionary<string, int> triggerIndices;

    // transitions[state * TriggerCount + trigger]: the one transition that trigger takes from that state.
    private readonly AnimatorTransition?[] transitions;

    internal AnimatorController(
        PoseLayout layout,
        AnimatorState[] states,
        int defaultState,
        string[] triggerNames,
        AnimatorTransition?[] transitions)
    {
        Layout = layout;
        this.states = states;
        DefaultState = defaultState;
        this.triggerNames = triggerNames;
        this.transitions = transitions;
        stateIndices = IndexNames(states.Select(s => s.Name));
        triggerIndices = IndexNames(triggerNames);
    }

    public PoseLayout Layout { get; }

    public int StateCount => states.Length;

    public int TriggerCount => triggerNames.Length;

    public int DefaultState { get; }

    public AnimatorState StateAt(int index) => states[index];

    public string TriggerName(int trigger) => triggerNames[trigger];

    /// <summary>The state's index, or -1 when the controller has no state of that name.</summary>
    public int StateIndex(string stateName) => stateIndices.TryGetValue(stateName, out var index) ? index : -1;

    /// <summary>The trigger's index, or -1 when no transition of the controller uses that trigger.</summary>
    public int TriggerIndex(string triggerName) => triggerIndices.TryGetValue(triggerName, out var index) ? index : -1;

    internal AnimatorTransition? FindTransition(int state, int trigger) => transitions[state * triggerNames.Length + trigger];

    private static Dictionary<string, int> IndexNames(IEnumerable<string> names)
    {
        var indices = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            indices.Add(name, indices.Count);
        }

        return indices;
    }
}
