namespace Chunkshot.Engine.Scene;

/// <summary>Resumes in the first routine pass in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
