/*
 * Passes a single blast on, in a fixed order: Explode forwards the same bomb and radius to the
 * targets, then enables the listed elements, then raises OnExplosion. List entries that are null
 * or lack the needed component are skipped.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>The first blast that reaches it is passed to its targets and switches its elements on.</summary>
public class ExplosionHandler : Behaviour, IExplosionTarget
{
    public bool _isActive = true;
    public List<GameObject> _explosionTargets = new();
    public List<GameObject> _activateElements = new();
    public event Action? OnExplosion;

    public List<GameObject> ExplosionTargets => _explosionTargets;
    public List<GameObject> ActivateElements => _activateElements;

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (!_isActive) return;
        // Cleared before the loop so that a target leading back to this handler stops at the guard
        // instead of recursing.
        _isActive = false;
        foreach (var target in _explosionTargets)
            target?.GetComponent<IExplosionTarget>()?.Explode(bomb, explosionRadius);
        foreach (var element in _activateElements)
            element?.GetComponent<IActivatedElement>()?.Enable();
        OnExplosion?.Invoke();
    }
}
