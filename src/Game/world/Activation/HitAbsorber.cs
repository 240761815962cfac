/*
 * Tracks how far a piece of furniture has strayed from its starting pose and switches its layer
 * once a threshold is passed. Start records the pose, FixedUpdate compares against it, and Shoot
 * supplies the pushes that can cause the movement.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.World.Activation;

/// <summary>
/// Furniture that stops bullets until it has been knocked aside: once it has moved or turned far enough it moves
/// to the soft layer, which bullets pass through. Cover levels keep it absorbing.
/// </summary>
public class HitAbsorber : Behaviour, IHitTarget
{
    public float _distanceThreshold = 1f;
    public float _angleThreshold = 15f;
    public Rigidbody? _rigidbody;

    private Transform? _transform;
    private Vector3 _initialPos;
    private Vector3 _initialForward;
    private bool _absorb = true;
    private bool _disabled;

    public bool Absorbs => _absorb;

    protected override void Start()
    {
        _transform = Transform;
        // The position is relative to the parent, so being carried along by a moving parent does
        // not count as displacement.
        _initialPos = _transform.LocalPosition;
        _initialForward = _transform.Forward;
        if (CombatNeighbours.Mode() == GameMode.Cover) _disabled = true;
    }

    protected override void FixedUpdate()
    {
        if (_disabled || !_absorb || _transform == null) return;
        bool moved = Vector3.Distance(_transform.LocalPosition, _initialPos) > _distanceThreshold;
        bool turned = AngleDegrees(_initialForward, _transform.Forward) > _angleThreshold;
        if (!moved && !turned) return;
        // This is one-way: putting the object back does not make it absorb again, and the check
        // above stops running.
        _absorb = false;
        GameObject.Layer = Layers.Soft;
    }

    /// <summary>
    /// For a turn of 20 degrees the dot product is about 0.94 and the result 20, past the default
    /// 15. The clamp keeps rounding just above 1 from making Acos return NaN.
    /// </summary>
    private static float AngleDegrees(Vector3 a, Vector3 b)
    {
        float d = Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b));
        return MathF.Acos(Math.Clamp(d, -1f, 1f)) * 180f / MathF.PI;
    }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (_rigidbody == null) return;
        if (_rigidbody.IsKinematic)
        {
            _rigidbody.IsKinematic = false;
            _rigidbody.UseGravity = true;
        }
        _rigidbody.AddForceAtPosition(direction * bulletImpulse, position, ForceMode.Impulse);
    }
}
