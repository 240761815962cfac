namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// The state machine a <see cref="UiAnimator"/> runs: parameters with their defaults, states (the
/// first added is where it starts unless <see cref="DefaultState"/> is set) and transitions from
/// states or from any state. Built in code; one controller may drive any number of animators.
/// </summary>
public sealed class UiAnimatorController
{
    private readonly List<UiAnimatorState> _states = new();
    private readonly List<UiTransition> _anyState = new();
    private readonly Dictionary<int, (string Name, UiParameterType Type, float Default)> _parameters = new();
    private string? _defaultState;

    public IReadOnlyList<UiAnimatorState> States => _states;
    /// <summary>Checked before the current state's own transitions, in order.</summary>
    public IReadOnlyList<UiTransition> AnyStateTransitions => _anyState;
    public IReadOnlyDictionary<int, (string Name, UiParameterType Type, float Default)> Parameters => _parameters;

    public string? DefaultState
    {
        get => _defaultState ?? (_states.Count > 0 ? _states[0].Name : null);
        set => _defaultState = value;
    }

    public UiAnimatorController AddParameter(string name, UiParameterType type, float defaultValue = 0f)
    {
        _parameters[UiAnimator.StringToHash(name)] = (name, type, defaultValue);
        return this;
    }

    public UiAnimatorController AddTrigger(string name) => AddParameter(name, UiParameterType.Trigger);

    public UiAnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, UiParameterType.Bool, defaultValue ? 1f : 0f);

    public UiAnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, UiParameterType.Float, defaultValue);

    public UiAnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, UiParameterType.Int, defaultValue);

    /// <summary>Adds a state; a name already used replaces that state.</summary>
    public UiAnimatorState AddState(string name, UiClip? clip = null)
    {
        var state = new UiAnimatorState(name, clip);
        var i = _states.FindIndex(s => s.Name == name);
        if (i >= 0) _states[i] = state;
        else _states.Add(state);
        return state;
    }

    public UiTransition AddAnyStateTransition(string destination)
    {
        var t = new UiTransition(destination);
        _anyState.Add(t);
        return t;
    }

    public UiAnimatorState? GetState(string name) => _states.Find(s => s.Name == name);

    public UiAnimatorState? GetState(int nameHash) => _states.Find(s => s.NameHash == nameHash);
}
