namespace Chunkshot.Engine.Scene;

/// <summary>
/// One host's reusable original-to-copy maps and lists of copied components: a chunk copies hundreds of objects,
/// and a fresh map grown for each was a good part of its garbage. A copy made while another is being made (from
/// OnCloned) rents its own.
/// </summary>
internal sealed class CloneMaps
{
    private readonly Stack<Dictionary<object, object>> _free = new();
    private readonly ListBuffers<(Component From, Component To)> _components = new();

    public Dictionary<object, object> Rent() =>
        _free.TryPop(out var map) ? map : new Dictionary<object, object>(ReferenceEqualityComparer.Instance);

    public void Return(Dictionary<object, object> map)
    {
        // A map grown by a huge copy is let go rather than kept around at its largest.
        if (map.Count > 4096) return;
        map.Clear();
        _free.Push(map);
    }

    /// <summary>A list for the copied components of one copy, each with its original.</summary>
    public List<(Component From, Component To)> RentComponents() => _components.Rent();

    public void Return(List<(Component From, Component To)> components) => _components.Return(components);
}
