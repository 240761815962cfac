namespace Chunkshot.Engine.Animation;

/// <summary>A named value of a controller that states and transitions read. Defaults apply at every (re)bind.</summary>
public sealed class AnimatorControllerParameter
{
    public AnimatorControllerParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Type = type;
        DefaultValue = type switch
        {
            AnimatorParameterType.Int => MathF.Round(defaultValue),
            AnimatorParameterType.Bool or AnimatorParameterType.Trigger => defaultValue != 0f ? 1f : 0f,
            _ => defaultValue,
        };
    }

    public string Name { get; }
    public int NameHash { get; }
    public AnimatorParameterType Type { get; }
    /// <summary>The float, the integer, or 1/0 for bools and triggers.</summary>
    public float DefaultValue { get; }

    public override string ToString() => $"{Name} ({Type})";
}
