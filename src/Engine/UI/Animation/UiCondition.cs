namespace Chunkshot.Engine.UI.Animation;

/// <summary>One test a transition needs to pass: a parameter against a threshold.</summary>
public readonly record struct UiCondition(string Parameter, UiConditionMode Mode, float Threshold = 0f)
{
    public int ParameterHash { get; } = UiAnimator.StringToHash(Parameter);

    public bool Holds(float value) => Mode switch
    {
        UiConditionMode.If => value != 0f,
        UiConditionMode.IfNot => value == 0f,
        UiConditionMode.Greater => value > Threshold,
        UiConditionMode.Less => value < Threshold,
        UiConditionMode.Equals => value == Threshold,
        _ => value != Threshold,
    };
}
