using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Hides the listed parts of a cover chunk that the level's camera never sees: when the level starts, every
/// renderer under them (on active objects) loses its materials, so it costs no draw; their colliders stay.
/// </summary>
public class CoverModeChunkOptimizer : Behaviour
{
    public List<Transform> _invisiblePrefabs = new();
    public List<Renderer> _invisibleRenderers = new();

    public List<Transform> InvisiblePrefabs => _invisiblePrefabs;
    public List<Renderer> InvisibleRenderers => _invisibleRenderers;

    protected override void Start()
    {
        var found = new List<Renderer>();
        foreach (var part in _invisiblePrefabs)
        {
            if (part == null) continue;
            part.GameObject.GetComponentsInChildren(found);
            _invisibleRenderers.AddRange(found);
        }
        foreach (var renderer in _invisibleRenderers) renderer.SharedMaterials = new Material?[renderer.MaterialCount];
    }

    public void Clear()
    {
        _invisiblePrefabs.Clear();
        _invisibleRenderers.Clear();
    }

    /// <summary>Authoring: lists the renderer and, unless already listed, its object.</summary>
    public void AddRenderer(Renderer renderer, Transform part)
    {
        _invisibleRenderers.Add(renderer);
        if (!_invisiblePrefabs.Contains(part)) _invisiblePrefabs.Add(part);
    }

    /// <summary>Authoring: unlists the object, then the renderer.</summary>
    public void RemoveRenderer(Renderer renderer, Transform part)
    {
        _invisiblePrefabs.Remove(part);
        _invisibleRenderers.Remove(renderer);
    }
}
