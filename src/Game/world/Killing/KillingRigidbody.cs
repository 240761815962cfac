/*
 * Adds a speed test to the trigger handling of KillingObject. When the activation component fires,
 * the body is pushed along its start direction; contacts then either pass to the base class to
 * kill, or, if the body is slow, switch on the obstacle.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Activation;

namespace Chunkshot.Game.World.Killing;

/// <summary>A physics prop that kills only while it moves fast; a resting one becomes an obstacle runners avoid.</summary>
public class KillingRigidbody : KillingObject
{
    public Rigidbody? _rigidbody;
    public RigidbodyActivatedBase? _rigidbodyActivated;
    public Vector3 _startDirection = Vector3.UnitZ;
    public float _startSpeed;

    /// <summary>The component switched on the first time the prop rests against a character.</summary>
    public Behaviour? _navObstacle;

    private bool _obstacleEnabled;
    private RigidbodyActivatedBase? _listened;

    public Vector3 StartVelocity
    {
        // Needs a non-zero direction, because normalizing zero gives NaN.
        get => Vector3.Normalize(_startDirection) * _startSpeed;
        set
        {
            _startSpeed = value.Length();
            // A value of (0, 3, 4) is stored as speed 5 and direction (0, 0.6, 0.8).
            _startDirection = _startSpeed > 0.001f ? value / _startSpeed : Vector3.UnitZ;
        }
    }

    public Vector3 Direction { get => _startDirection; set => _startDirection = value; }
    public bool ObstacleEnabled => _obstacleEnabled;

    protected override void Awake()
    {
        // Remembers which object was subscribed to, so OnDestroy detaches from that one even if
        // the public field is reassigned later.
        _listened = _rigidbodyActivated;
        if (_listened != null) _listened.Activated += OnActivated;
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.Activated -= OnActivated;
    }

    /// <summary>
    /// The direction is used as stored, so a length other than 1 scales the push.
    /// </summary>
    private void OnActivated() => _rigidbody?.AddRelativeForce(_startDirection * _startSpeed, ForceMode.VelocityChange);

    protected override void HandleTriggerCollision(Collider other)
    {
        int layer = other.GameObject.Layer;
        if (layer != Layers.Enemy && layer != Layers.Hostage) return;
        // Compares squared speed, so the limit is 1 unit per second; a missing body counts as
        // resting. Returning here skips the base call, so neither the event nor CharacterKilled is
        // raised.
        if (_rigidbody == null || _rigidbody.Velocity.LengthSquared() < 1f)
        {
            if (_obstacleEnabled) return;
            _obstacleEnabled = true;
            if (_navObstacle != null) _navObstacle.Enabled = true;
            return;
        }
        base.HandleTriggerCollision(other);
    }

    protected override Vector3 GetKillImpulseDirection(Collider other) =>
        DirectionBetween(_rigidbody?.Position ?? Transform.Position, other.Transform.Position);
}
