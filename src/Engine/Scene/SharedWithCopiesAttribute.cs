namespace Chunkshot.Engine.Scene;

/// <summary>
/// The object copier leaves this field of a copied component as it is, pointing at the original's value: the
/// component itself copies the value before either side changes it (copy on write), so copying a figure of many
/// parts makes no array per part that it may never change.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedWithCopiesAttribute : Attribute;
