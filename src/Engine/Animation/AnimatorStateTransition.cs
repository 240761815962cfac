namespace Chunkshot.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state). Taken when its conditions hold and, with an exit time, once the
/// source passes that normalised time; then the destination fades in over the duration. A transition needs
/// conditions or an exit time: one with neither is never taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorStateTransition(AnimatorState? destination) => Destination = destination;

    /// <summary>Null for a transition to the exit, which re-enters the layer's default state.</summary>
    public AnimatorState? Destination { get; }
    public bool IsExit => Destination is null;
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    // The list itself for the per-frame tests: no interface calls in the loop.
    internal List<AnimatorCondition> ConditionList => _conditions;

    public bool HasExitTime { get; set; }
    /// <summary>Normalised time of the source; below 1 on a looping source it is tested every loop.</summary>
    public float ExitTime { get; set; } = 1f;
    /// <summary>True: <see cref="Duration"/> is seconds. False: a fraction of the source state's length.</summary>
    public bool HasFixedDuration { get; set; } = true;
    public float Duration { get; set; } = 0.15f;
    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; set; }
    /// <summary>For any-state transitions: whether it may restart the state already playing.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorStateTransition When(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public AnimatorStateTransition If(string parameter) => When(AnimatorConditionMode.If, parameter);
    public AnimatorStateTransition IfNot(string parameter) => When(AnimatorConditionMode.IfNot, parameter);
    public AnimatorStateTransition Greater(string parameter, float threshold) => When(AnimatorConditionMode.Greater, parameter, threshold);
    public AnimatorStateTransition Less(string parameter, float threshold) => When(AnimatorConditionMode.Less, parameter, threshold);
    public AnimatorStateTransition Equal(string parameter, float value) => When(AnimatorConditionMode.Equals, parameter, value);
    public AnimatorStateTransition NotEqual(string parameter, float value) => When(AnimatorConditionMode.NotEqual, parameter, value);

    public AnimatorStateTransition ExitAt(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Blend length in seconds.</summary>
    public AnimatorStateTransition Blend(float seconds)
    {
        HasFixedDuration = true;
        Duration = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Blend length as a fraction of the source state's length.</summary>
    public AnimatorStateTransition BlendNormalized(float fraction)
    {
        HasFixedDuration = false;
        Duration = Math.Max(0f, fraction);
        return this;
    }

    public AnimatorStateTransition StartAt(float normalizedOffset)
    {
        Offset = normalizedOffset;
        return this;
    }

    public AnimatorStateTransition AllowSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        return this;
    }

    public override string ToString() => $"-> {Destination?.Name ?? "Exit"}";
}
