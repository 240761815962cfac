/*
 * Builds one state machine and finds its states by name hash. AddState puts a state both in a list
 * that keeps the order and in a dictionary for lookup, so states must be added through it.
 * Transitions out of any state are kept here in the order they were added, apart from those each
 * state owns.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>One state machine of a controller. The first state added is the default one unless set.</summary>
public sealed class AnimatorControllerLayer
{
    private readonly List<AnimatorState> _states = new();
    private readonly Dictionary<int, AnimatorState> _byHash = new();
    private readonly List<AnimatorStateTransition> _anyState = new();

    internal AnimatorControllerLayer(string name, float defaultWeight, AnimatorLayerBlending blending)
    {
        Name = name;
        DefaultWeight = defaultWeight;
        Blending = blending;
    }

    public string Name { get; }
    public float DefaultWeight { get; set; }
    public AnimatorLayerBlending Blending { get; set; }
    public IReadOnlyList<AnimatorState> States => _states;
    public AnimatorState? DefaultState { get; set; }
    /// <summary>Tested every step before the current state's own transitions, even during a blend.</summary>
    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => _anyState;
    internal List<AnimatorStateTransition> AnyStateTransitionList => _anyState;

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        var hash = Animator.StringToHash(name);
        // The hash is what must be unique, since FindState compares nothing else.
        if (_byHash.ContainsKey(hash)) throw new ArgumentException($"layer '{Name}' already has a state '{name}'");
        var state = new AnimatorState(name, motion);
        _states.Add(state);
        _byHash[hash] = state;
        // Fills only a null default, so a state chosen earlier stays; after a reset to null, the
        // next state added takes the place.
        DefaultState ??= state;
        return state;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        _anyState.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name) => FindState(Animator.StringToHash(name));

    /// <summary>
    /// Null when no state has the hash.
    /// </summary>
    public AnimatorState? FindState(int nameHash) => _byHash.GetValueOrDefault(nameHash);

    public override string ToString() => Name;
}
