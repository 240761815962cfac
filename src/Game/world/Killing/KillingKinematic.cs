using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.World.Killing;

/// <summary>A killer moved by animation (a bridge, a swinging trap); without damage it never kills.</summary>
public class KillingKinematic : KillingObject, ICollisionHandler
{
    public Collider? _collider;
    public bool _isCustomImpulse;
    public Vector3 _impulseDirection;

    protected override void Start()
    {
        if (_damage <= 0) Enabled = false;
    }

    public void SetCustomImpulse(float impulse, Vector3 direction)
    {
        _impulse = impulse;
        _impulseDirection = direction;
        _isCustomImpulse = true;
    }

    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override bool CanHandleTrigger() => Enabled;

    // Annihilating kinematic killers leave the character untouched.
    protected override void Annihilate(IKillable character) { }

    protected override Vector3 GetKillImpulseDirection(Collider other)
    {
        if (_isCustomImpulse) return _impulseDirection;
        var from = _collider != null ? _collider.Bounds.Center : Transform.Position;
        return DirectionBetween(from, other.Bounds.Center);
    }

    // Reads the contact in its callbacks and keeps none of it.
    public bool KeepsCollisions => false;

    public void OnCollisionEnter(Collision collision)
    {
        if (!Enabled || collision.GameObject.Layer != Layers.Explosive) return;
        if (collision.GameObject.GetComponentInParent<Explosives.Explosive>() is { } explosive)
            Explosives.ShouldExplodeEvent.Request(explosive);
    }
}
