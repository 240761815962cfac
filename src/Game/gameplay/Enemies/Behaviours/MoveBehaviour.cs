/*
 * Moves an enemy in a straight line through the current step of its movement config. Begin resets
 * the clock, Enter fixes both ends of the path and faces the enemy along it, and Update
 * interpolates until arrival and then hands over to the next state. Enter needs a config with a
 * current step, which NextMovementStart checks before the idle and aggressive states change to
 * this one.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>The enemy walks its current step to the destination at its own height, then turns to the step's end facing.</summary>
public sealed class MoveBehaviour : EnemyBehavior
{
    private float _timeSinceStart;
    private Vector3 _initialPos, _destinationPos;
    private float _movementTime;

    public MoveBehaviour(Enemy context, StateMachine stateMachine) : base(context, stateMachine) { }

    internal MoveBehaviour Begin()
    {
        _timeSinceStart = 0f;
        return this;
    }

    public override void Enter()
    {
        var step = _context.MovementConfig!.CurrentStep;
        _initialPos = _context.Transform.Position;
        _destinationPos = new Vector3(step.DestinationPoint.X, _initialPos.Y, step.DestinationPoint.Z);
        _movementTime = step.Time;
        var d = _destinationPos - _initialPos;
        // A step that ends where the enemy stands gives no direction, so the rotation is left
        // alone.
        if (d.LengthSquared() > 1e-8f) _context.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(d));
    }

    public override void Update()
    {
        _timeSinceStart += Time.DeltaTime;
        // A 2 s step is at 0.25 after half a second; a time of zero or less arrives on the first
        // update.
        var t = _movementTime > 0f ? MathF.Min(_timeSinceStart / _movementTime, 1f) : 1f;
        _context.Transform.Position = Vector3.Lerp(_initialPos, _destinationPos, t);
        if (t < 1f) return;
        var movement = _context.MovementConfig!;
        _context.Transform.Position = _destinationPos;
        // The direction is a fraction of a full turn, negated: 0.25 gives a yaw of -90 degrees.
        _context.Transform.Rotation = Rotations.Euler(0f, -360f * movement.CurrentStep.EndPointDirection, 0f);
        // Advances only after the facing is read from the current step, and before the next state
        // can ask when the following walk starts.
        movement.NextStep();
        _context.GoToNextState();
    }
}
