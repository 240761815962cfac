using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>A one-shot trigger: the first collider that is the chosen one or lies on a chosen layer fires it.</summary>
public class CollisionHandler : Behaviour, ITriggerHandler
{
    public int _layerMask;
    public Collider? _objectToCollide;

    private Collider? _collider;

    public event Action? OnCollision;

    protected override void Awake()
    {
        _collider = GetComponent<Collider>();
        if (_collider != null) _collider.IsTrigger = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Switched off once fired, so a second collider in the same step is ignored.
        if (_collider == null || !_collider.Enabled) return;
        if (!ReferenceEquals(other, _objectToCollide) && (_layerMask & (1 << other.GameObject.Layer)) == 0) return;
        _collider.Enabled = false;
        OnCollision?.Invoke();
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }
}
