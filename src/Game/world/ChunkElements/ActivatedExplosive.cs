using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>An explosive that is hidden and cannot be hit until its chunk becomes active.</summary>
public class ActivatedExplosive : Behaviour, IActivatedElement
{
    public Collider? _collider;
    public Rigidbody? _rigidbody;
    public Renderer? _renderer;

    /// <summary>The body's kinematic state while the chunk is active.</summary>
    public bool _isKinematic = true;

    public void Init()
    {
        if (_collider != null) _collider.Enabled = false;
        if (_rigidbody != null) _rigidbody.IsKinematic = true;
        if (_renderer != null) _renderer.Enabled = false;
    }

    public void Enable()
    {
        if (_collider != null) _collider.Enabled = true;
        if (_rigidbody != null) _rigidbody.IsKinematic = _isKinematic;
        if (_renderer != null) _renderer.Enabled = true;
    }

    public void Disable() { }

    public bool PrepareForUpdateDisable() => false;

    public void UpdateDisable(float deltaTime) { }
}
