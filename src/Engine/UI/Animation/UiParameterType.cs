namespace Chunkshot.Engine.UI.Animation;

/// <summary>The kinds of values that drive a <see cref="UiAnimatorController"/>'s transitions.</summary>
public enum UiParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that a transition using it clears when it fires.</summary>
    Trigger,
}
