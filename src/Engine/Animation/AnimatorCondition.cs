namespace Chunkshot.Engine.Animation;

/// <summary>One test of a parameter; a transition is taken only when all its conditions hold.</summary>
public sealed class AnimatorCondition
{
    public AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        Mode = mode;
        Parameter = parameter;
        ParameterHash = Animator.StringToHash(parameter);
        Threshold = threshold;
    }

    public AnimatorConditionMode Mode { get; }
    public string Parameter { get; }
    public int ParameterHash { get; }
    public float Threshold { get; }

    // The parameter's index in the controller that asked last: transitions test their conditions every frame, and a
    // controller's parameters are only ever appended, so a found index stays right.
    private AnimatorController? _indexOwner;
    private int _index;

    internal int IndexIn(AnimatorController controller)
    {
        if (ReferenceEquals(_indexOwner, controller)) return _index;
        var i = controller.IndexOfParameter(ParameterHash);
        if (i < 0) return i;
        _index = i;
        _indexOwner = controller;
        return i;
    }

    /// <summary>Whether the parameter's current value passes (value is the float, the integer, or 1/0).</summary>
    public bool Holds(float value) => Mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.Equals => value == Threshold,
        AnimatorConditionMode.NotEqual => value != Threshold,
        _ => false,
    };

    public override string ToString() => $"{Parameter} {Mode} {Threshold}";
}
