namespace Chunkshot.Engine.Scene;

/// <summary>
/// One host's built templates, each with the builder it came from: a template registered again after it
/// was built is rebuilt on its next use, in every host.
/// </summary>
internal sealed class TemplateCopies
{
    public readonly Dictionary<string, (Func<GameObject> Builder, GameObject Template)> Built = new(StringComparer.Ordinal);
}
