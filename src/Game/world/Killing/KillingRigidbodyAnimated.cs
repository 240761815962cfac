/*
 * Drives a transform from its pose at activation to a target pose, using a progress value from 0
 * to 1. StartAnimation, called by the activation component or directly, makes the body kinematic
 * and records the start; Update then advances the pose until progress reaches 1. IsRunning,
 * derived from the two flags, also decides whether trigger contacts may kill.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Activation;

namespace Chunkshot.Game.World.Killing;

/// <summary>A prop that swings or slides along a scripted path once woken, killing only while it moves.</summary>
public class KillingRigidbodyAnimated : KillingObject
{
    public Rigidbody? _rigidbody;
    public RigidbodyActivatedBase? _rigidbodyActivated;
    /// <summary>
    /// In the parent's space, since it is blended with LocalPosition.
    /// </summary>
    public Vector3 _targetPosition;
    public Vector3 _targetRotation;
    /// <summary>
    /// Measured in path fractions per second, not distance: 0.5 without acceleration takes two
    /// seconds whatever the length.
    /// </summary>
    public float _speed;
    public float _acceleration;

    private bool _isAnimationStarted;
    private bool _isAnimationFinished;
    private bool _prepared;
    private float _time;
    private float _currentSpeed;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private Quaternion _endRotation;
    private Transform? _transform;
    private RigidbodyActivatedBase? _listened;

    public Vector3 TargetPosition { get => _targetPosition; set => _targetPosition = value; }
    public Vector3 TargetRotation { get => _targetRotation; set => _targetRotation = value; }
    public float Speed { get => _speed; set => _speed = value; }
    public float Acceleration { get => _acceleration; set => _acceleration = value; }
    public bool IsRunning => _isAnimationStarted && !_isAnimationFinished;
    public bool IsFinished => _isAnimationFinished;

    protected override void Awake()
    {
        _transform = Transform;
        _listened = _rigidbodyActivated;
        if (_listened != null) _listened.Activated += StartAnimation;
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.Activated -= StartAnimation;
    }

    public void StartAnimation()
    {
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
        }
        _isAnimationStarted = true;
        // A repeated call must not capture a half-moved pose as the start or reset progress, so
        // the setup below runs once.
        if (_prepared) return;
        _prepared = true;
        _transform ??= Transform;
        _time = 0f;
        _startPosition = _transform.LocalPosition;
        _startRotation = _transform.LocalRotation;
        _endRotation = Rotations.Euler(_targetRotation);
        _currentSpeed = _speed;
    }

    protected override void Update()
    {
        if (!_isAnimationStarted || _isAnimationFinished || _transform == null) return;
        float dt = Time.DeltaTime;
        _currentSpeed += _acceleration * dt;
        // Speed is raised before it is applied. With speed 0.5, acceleration 1 and frames of 0.5
        // s, progress goes to 0.5, then to 1.25, which is cut to 1 and ends the run.
        _time += _currentSpeed * dt;
        if (_time >= 1f)
        {
            _time = 1f;
            _isAnimationFinished = true;
        }
        // Progress can drop below 0 when acceleration is negative; the clamp then holds the start
        // pose.
        float t = Math.Clamp(_time, 0f, 1f);
        _transform.LocalPosition = Vector3.Lerp(_startPosition, _targetPosition, t);
        _transform.LocalRotation = Quaternion.Lerp(_startRotation, _endRotation, t);
    }

    /// <summary>
    /// Before the start and after the last step the prop is harmless, because the base class drops
    /// the contact.
    /// </summary>
    protected override bool CanHandleTrigger() => IsRunning;

    protected override Vector3 GetKillImpulseDirection(Collider other) =>
        DirectionBetween(_rigidbody?.Position ?? Transform.Position, other.Transform.Position);
}
