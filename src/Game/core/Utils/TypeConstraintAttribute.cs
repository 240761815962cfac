namespace Chunkshot.Game.Core.Utils;

/// <summary>Restricts, in an editor, which object may be assigned to a field; no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeConstraintAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
