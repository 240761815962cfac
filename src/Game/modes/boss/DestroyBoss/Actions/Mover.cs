/*
 * Enabling this component starts a timed move. It works out the start and finish poses once and
 * registers them with the mover service, which does the stepping and calls Finish. Disabling
 * withdraws the move, so enabling again starts over from where the object then stands.
 */
using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Moves its object to a target pose over a time along a curve once enabled (a collapsing facade, a swinging sign).</summary>
public sealed class Mover : Behaviour
{
    public Transform? _target;
    public float _time = 1f;
    public AnimationCurve _curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public event Action? Finished;

    protected override void OnEnable()
    {
        if (_target == null || DestroyBossModeServices.Current is not { } services) return;
        var parentRotation = Transform.Parent?.Rotation ?? Quaternion.Identity;
        // The target's world pose is read once and turned into parent space, so a target that
        // moves later is not followed.
        var finishPosition = Transform.Parent is { } parent ? parent.InverseTransformPoint(_target.Position) : _target.Position;
        var finishRotation = Quaternion.Inverse(parentRotation) * _target.Rotation;
        services.MoverService.Register(this, _curve, Transform.LocalPosition, Transform.LocalRotation, finishPosition, finishRotation, _time);
    }

    protected override void OnDisable() => DestroyBossModeServices.Current?.MoverService.Unregister(this);

    public void Finish() => Finished?.Invoke();
}
