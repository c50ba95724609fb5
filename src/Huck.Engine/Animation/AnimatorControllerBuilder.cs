/*
 * Records states and transitions in the order they are declared, then turns them into a controller
 * in one go. The declaring methods check only state names, speeds and fades, so a transition,
 * default or clip may refer to a state declared later. Build numbers the states, resolves the
 * names to those numbers and has BuildTable lay out one cell per state and trigger, which
 * FillTrigger fills. Build leaves the declarations unchanged.
 */
namespace Huck.Engine.Animation;

/// <summary>
/// Declares a controller readably in scene code: states with their clips, then transitions by trigger,
/// from one state or from any state. The first state declared is the default unless
/// <see cref="Default"/> names another. Every name is checked at <see cref="Build"/>.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly PoseLayout layout;
    private readonly List<(string Name, AnimationClip Clip, float Speed)> states = new();
    private readonly List<TransitionDeclaration> transitions = new();
    private string? defaultState;

    public AnimatorControllerBuilder(PoseLayout layout)
    {
        this.layout = layout;
    }

    public AnimatorControllerBuilder State(string name, AnimationClip clip, float speed = 1f)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A state needs a name.", nameof(name));
        }

        // The negated comparison also rejects NaN, for which every comparison is false. Zero
        // passes and gives a state whose clip stands still.
        if (!(speed >= 0f) || float.IsInfinity(speed))
        {
            throw new ArgumentOutOfRangeException(nameof(speed), speed, $"State '{name}' needs a finite, non-negative speed.");
        }

        states.Add((name, clip, speed));
        return this;
    }

    /// <summary>
    /// Only stores the name, so a later call replaces an earlier one.
    /// </summary>
    public AnimatorControllerBuilder Default(string stateName)
    {
        defaultState = stateName;
        return this;
    }

    /// <summary>From state <paramref name="from"/>, <paramref name="trigger"/> leads to <paramref name="to"/>.</summary>
    public AnimatorControllerBuilder Transition(string from, string trigger, string to, float fade = 0f)
    {
        transitions.Add(new TransitionDeclaration(from, trigger, to, FadeDuration.Require(fade), CanTransitionToSelf: true));
        return this;
    }

    /// <summary>
    /// From every state, <paramref name="trigger"/> leads to <paramref name="to"/>. A state's own transition
    /// for the same trigger takes precedence. When <paramref name="canTransitionToSelf"/> is true the trigger
    /// also restarts <paramref name="to"/> while it plays; when false it stays latched there.
    /// </summary>
    public AnimatorControllerBuilder AnyState(string trigger, string to, float fade = 0f, bool canTransitionToSelf = true)
    {
        transitions.Add(new TransitionDeclaration(null, trigger, to, FadeDuration.Require(fade), canTransitionToSelf));
        return this;
    }

    public AnimatorController Build()
    {
        if (states.Count == 0)
        {
            throw new InvalidOperationException("A controller needs at least one state.");
        }

        // Each state gets the count before it is added, so its index equals its position in the
        // states list. The built array and the table rows rely on that match.
        var stateIndices = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var state in states)
        {
            // Layouts are compared by identity: a second layout with the same channels is still
            // refused.
            if (!ReferenceEquals(state.Clip.Layout, layout))
            {
                throw new InvalidOperationException($"State '{state.Name}' plays clip '{state.Clip.Name}', built for another pose layout.");
            }

            if (!stateIndices.TryAdd(state.Name, stateIndices.Count))
            {
                throw new InvalidOperationException($"State '{state.Name}' is declared twice.");
            }
        }

        var builtStates = new AnimatorState[states.Count];
        for (var i = 0; i < builtStates.Length; i++)
        {
            var (name, clip, speed) = states[i];
            // Runs after the loop above has indexed every name, so a clip may lead to a state
            // further down the list; -1 means it leads nowhere.
            var next = clip.NextState == null ? -1 : Resolve(stateIndices, clip.NextState, $"clip '{clip.Name}' of state '{name}' goes on to");
            builtStates[i] = new AnimatorState(name, clip, speed, next);
        }

        var defaultIndex = defaultState == null ? 0 : Resolve(stateIndices, defaultState, "the default state is");
        // A trigger's index is its position in this array. The table and the controller must get
        // the same array, or cells would be read for the wrong trigger.
        var triggerNames = transitions.Select(t => t.Trigger).Distinct(StringComparer.Ordinal).ToArray();
        return new AnimatorController(layout, builtStates, defaultIndex, triggerNames, BuildTable(stateIndices, triggerNames));
    }

    private AnimatorTransition?[] BuildTable(Dictionary<string, int> stateIndices, string[] triggerNames)
    {
        var stateCount = states.Count;
        // One row per state, one column per trigger: with 3 states and 2 triggers, state 2 and
        // trigger 1 share cell 2 * 2 + 1 = 5. A cell left null means the trigger does nothing in
        // that state.
        var table = new AnimatorTransition?[stateCount * triggerNames.Length];
        for (var trigger = 0; trigger < triggerNames.Length; trigger++)
        {
            // Own-state transitions first, so a state can give a trigger its own meaning over the any-state one.
            FillTrigger(table, trigger, triggerNames[trigger], anyState: false, stateIndices);
            FillTrigger(table, trigger, triggerNames[trigger], anyState: true, stateIndices);
        }

        return table;
    }

    /// <summary>
    /// Handles one trigger in one of its two passes, writing only cells that are still null; that
    /// is how the earlier own-state pass wins over the any-state pass.
    /// </summary>
    private void FillTrigger(AnimatorTransition?[] table, int trigger, string triggerName, bool anyState, Dictionary<string, int> stateIndices)
    {
        var triggerCount = table.Length / states.Count;
        // Source states seen in this pass, with -1 standing for any state, so a trigger can have
        // one transition per source and one any-state transition.
        var declared = new HashSet<int>();
        foreach (var declaration in transitions)
        {
            if ((declaration.From == null) != anyState || declaration.Trigger != triggerName)
            {
                continue;
            }

            var target = Resolve(stateIndices, declaration.To, $"trigger '{triggerName}' leads to");
            var transition = new AnimatorTransition(target, declaration.Fade);
            var from = declaration.From == null ? -1 : Resolve(stateIndices, declaration.From, $"trigger '{triggerName}' leads from");
            if (!declared.Add(from))
            {
                throw new InvalidOperationException($"Trigger '{triggerName}' has two transitions from {declaration.From ?? "any state"}.");
            }

            for (var state = 0; state < states.Count; state++)
            {
                var slot = state * triggerCount + trigger;
                // With 3 states, an any-state transition to state 1 that may not go to itself
                // fills rows 0 and 2 and skips row 1. An own-state transition fills just its
                // source's row, which may also be its target.
                var applies = anyState ? state != target || declaration.CanTransitionToSelf : state == from;
                if (applies && table[slot] == null)
                {
                    table[slot] = transition;
                }
            }
        }
    }

    /// <summary>
    /// The context completes the error message, telling which declaration used the unknown name.
    /// </summary>
    private static int Resolve(Dictionary<string, int> stateIndices, string stateName, string context)
    {
        return stateIndices.TryGetValue(stateName, out var index)
            ? index
            : throw new InvalidOperationException($"The controller has no state '{stateName}' ({context} it).");
    }

    /// <summary>
    /// A null From marks an any-state transition; CanTransitionToSelf is read for those alone.
    /// </summary>
    private sealed record TransitionDeclaration(string? From, string Trigger, string To, float Fade, bool CanTransitionToSelf);
}
