namespace Chunkshot.Engine.UI.Animation;

/// <summary>How a <see cref="UiCondition"/> tests its parameter.</summary>
public enum UiConditionMode
{
    /// <summary>A bool is true, a trigger is set.</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}
