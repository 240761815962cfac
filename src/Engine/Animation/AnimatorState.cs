/*
 * Describes one state for the animators sharing the controller; playback time is kept elsewhere.
 * The layer creates it, then the With and Add methods fill in speed, tag, transitions and
 * behaviours. Setting the tag or speed parameter also refreshes its hash, so the pair always
 * agrees.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>A node of a layer's state machine: what it plays, how fast, and its ways out.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();
    private readonly List<StateMachineBehaviour> _behaviours = new();
    private string _tag = "";
    private string? _speedParameter;

    internal AnimatorState(string name, Motion? motion)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Motion = motion;
    }

    public string Name { get; }
    public int NameHash { get; }
    public Motion? Motion { get; set; }
    public float Speed { get; set; } = 1f;

    public string Tag
    {
        get => _tag;
        // No tag gives hash 0 without hashing the empty string; null is stored as empty, so Tag is
        // never null.
        set { _tag = value ?? ""; TagHash = _tag.Length == 0 ? 0 : Animator.StringToHash(_tag); }
    }

    public int TagHash { get; private set; }

    /// <summary>A float parameter multiplying the speed (the runners' "RunSpeed", the destroy boss's "Speed").</summary>
    public string? SpeedParameter
    {
        get => _speedParameter;
        set { _speedParameter = value; SpeedParameterHash = value is null ? 0 : Animator.StringToHash(value); }
    }

    public int SpeedParameterHash { get; private set; }
    public IReadOnlyList<AnimatorStateTransition> Transitions => _transitions;
    internal List<AnimatorStateTransition> TransitionList => _transitions;
    public IReadOnlyList<StateMachineBehaviour> Behaviours => _behaviours;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        _transitions.Add(t);
        return t;
    }

    /// <summary>A transition back to the layer's default state.</summary>
    public AnimatorStateTransition AddExitTransition()
    {
        // The null destination is what marks an exit, so the default state is not fixed here and
        // may still change.
        var t = new AnimatorStateTransition(null);
        _transitions.Add(t);
        return t;
    }

    public AnimatorState AddBehaviour(StateMachineBehaviour prototype)
    {
        // Only a prototype: each animator runs its own instances, made when it first needs them.
        // Once it has copied a non-empty list, behaviours added later do not reach it.
        _behaviours.Add(prototype);
        return this;
    }

    public AnimatorState WithSpeed(float speed, string? parameter = null)
    {
        Speed = speed;
        // Leaving the parameter out clears one set earlier.
        SpeedParameter = parameter;
        return this;
    }

    public AnimatorState WithTag(string tag)
    {
        Tag = tag;
        return this;
    }

    public override string ToString() => Name;
}
