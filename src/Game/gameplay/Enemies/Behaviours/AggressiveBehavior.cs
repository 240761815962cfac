/*
 * Runs the attack state of an enemy from noticing the player to firing. Begin resets the reused
 * state and looks up the player's head, Enter records the turn and starts the timers, and Update
 * advances them each frame. Begin must come before Enter, which already needs the head to aim at.
 * Turning and the exclamation mark run on time alone, while walking and shooting depend on the
 * pattern progress and wait until play has started.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>
/// The enemy has noticed the player: it turns to face the player's head in 0.15 s, aims, pops its
/// exclamation mark, keeps facing the player, and fires when the camera reaches the shoot percent.
/// </summary>
public sealed class AggressiveBehavior : EnemyBehavior
{
    private const float _rotationTime = 0.15f;
    private float _shootPercent;
    private readonly Transform _contextTransform;
    private Transform? _playerTransform;
    private bool _rotationFinished;
    private float _rotationTimer;
    private Quaternion _targetRotation, _startRotation;
    private bool _exclamationInProgress;
    private float _exclamationTimer;

    public AggressiveBehavior(Enemy context, StateMachine stateMachine) : base(context, stateMachine) =>
        _contextTransform = context.Transform;

    /// <summary>Aims anew at the given shot percent, as a fresh state would.</summary>
    internal AggressiveBehavior Begin(float shootPercent)
    {
        _shootPercent = shootPercent;
        _rotationFinished = false;
        _exclamationInProgress = false;
        _playerTransform = CombatNeighbours.PlayerHead();
        // Only a flyer set to wait for attention starts here; the others start when activated.
        if (_context.GetComponent<AirEnemyMovement>() is { StartOnAttention: true } air) air.StartMovement();
        return this;
    }

    public float ShootPercentValue => _shootPercent;

    public override void Enter()
    {
        _rotationTimer = 0f;
        _startRotation = _contextTransform.Rotation;
        // With no player, or one straight above or below, the target is the current rotation: the
        // enemy stays as it is but still aims after 0.15 s.
        _targetRotation = FacePlayer() ?? _startRotation;
        // The timer runs from entry and so includes the turn: a delay of 0.5 shows the mark after
        // 0.65 s.
        _exclamationTimer = _context.ExclamationMarkDelay + _rotationTime;
        _exclamationInProgress = true;
    }

    public override void Update()
    {
        var dt = Time.DeltaTime;
        // The first turn is timed, with the fraction capped at 1 so that a long frame cannot
        // overshoot. Afterwards each update closes a fifth of the remaining angle, so 90 degrees
        // become 72, then 57.6.
        if (!_rotationFinished)
        {
            _rotationTimer += dt;
            _contextTransform.Rotation = Quaternion.Slerp(_startRotation, _targetRotation, MathF.Min(1f, _rotationTimer / _rotationTime));
            if (_rotationTimer >= _rotationTime)
            {
                _rotationFinished = true;
                _context.Aim();
            }
        }
        else if (FacePlayer() is { } face) _contextTransform.Rotation = Quaternion.Slerp(_contextTransform.Rotation, face, 0.2f);
        if (_exclamationInProgress)
        {
            _exclamationTimer -= dt;
            if (_exclamationTimer <= 0f)
            {
                _context.Marks?.ShowExclamationMark();
                _exclamationInProgress = false;
            }
        }
        if (!Started) return;
        var p = Progress;
        // Without a walk left the start is float.MaxValue, so this cannot come true.
        if (p >= NextMovementStart()) _stateMachine.ChangeState(_context.Behaviours.Move());
        if (p < _shootPercent) return;
        _context.ShootPlayer();
        _context.GoToNextState();
    }

    private Quaternion? FacePlayer()
    {
        if (_playerTransform == null) return null;
        var d = _playerTransform.Position - _contextTransform.Position;
        // Dropping the height difference keeps the enemy upright instead of tilting towards the
        // head.
        d.Y = 0f;
        // Closer than 0.0001 there is no usable direction, and normalising a zero vector would
        // give NaN.
        return d.LengthSquared() > 1e-8f ? Rotations.LookRotation(Vector3.Normalize(d)) : null;
    }
}
