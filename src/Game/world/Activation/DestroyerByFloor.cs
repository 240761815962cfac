using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Activation;

/// <summary>A falling object that shatters when it lands on a floor: its parts take over its fall.</summary>
public class DestroyerByFloor : Behaviour, ICollisionHandler
{
    public const string FloorTag = "Floor";

    public Rigidbody? _rigidbody;
    public Collider? _collider;
    public RigidbodyScriptActivated? _scriptActivated;
    public GameObject? _fullObject;
    public GameObject? _partsObject;

    private bool _isDestroyed;

    public bool IsShattered => _isDestroyed;

    // Reads the contact in its callbacks and keeps none of it.
    public bool KeepsCollisions => false;

    public void OnCollisionEnter(Collision collision)
    {
        if (_isDestroyed || collision.GameObject.Layer != Layers.Hard || collision.GameObject.Tag != FloorTag) return;
        _isDestroyed = true;
        var velocity = _rigidbody?.Velocity ?? default;
        if (_partsObject != null)
        {
            // Only parts already active take the fall; hidden ones start at rest.
            var parts = new List<Rigidbody>();
            _partsObject.GetComponentsInChildren(parts);
            foreach (var part in parts) part.Velocity = velocity;
        }
        if (_collider != null) _collider.Enabled = false;
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
        }
        _fullObject?.SetActive(false);
        _partsObject?.SetActive(true);
        _scriptActivated?.Activate();
    }

    public void OnCollisionStay(Collision collision) { }

    public void OnCollisionExit(Collision collision) { }
}
