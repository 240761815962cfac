/*
 * Turns the boss towards the world position of the next scheduled ability. Activate starts Turn,
 * which measures the angle once, divides it by the travel time between the two triggers, and then
 * rotates a little each frame until nothing remains. The track speed is read just at the start, so
 * later speed changes do not alter the rate.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Enemies;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>
/// The boss turns to face the next point of its schedule while the camera travels there: the angle over the
/// travel time at the track's current speed (no turn while the track stands still).
/// </summary>
public class BossAbility_Rotate : BossAbility_BaseAnimator
{
    public float _rotationOffset;
    private BossEnemy? _boss;
    private Routine? _coroutine;

    public override int AbilityId => (int)BossAbilityType.Rotate;
    public override BossAbilityType AbilityType => BossAbilityType.Rotate;
    /// <summary>
    /// Degrees per second; the sign gives the direction of the turn.
    /// </summary>
    public float Rate { get; private set; }

    public override void Activate(BossAbilityController owner)
    {
        base.Activate(owner);
        _skinAnimator?.ResetStopAbility();
        _boss = owner.Boss;
        _coroutine = StartRoutine(Turn(owner));
    }

    public override void Deactivate()
    {
        _skinAnimator?.StopAbility();
        base.Deactivate();
        StopRoutine(_coroutine);
        _coroutine = null;
    }

    /// <summary>The signed turn about world up from a heading to a target, in degrees.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to)
    {
        // Height is dropped so that just the heading counts; a vector with almost no horizontal
        // length has no heading and gives 0.
        from.Y = 0f;
        to.Y = 0f;
        if (from.LengthSquared() < 1e-8f || to.LengthSquared() < 1e-8f) return 0f;
        // The difference can leave the half-turn range and is wrapped to the short way round: from
        // 170 to -170 degrees gives -340, which becomes 20.
        var a = MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z);
        var degrees = a * 180f / MathF.PI;
        while (degrees > 180f) degrees -= 360f;
        while (degrees < -180f) degrees += 360f;
        return degrees;
    }

    private IEnumerator Turn(BossAbilityController owner)
    {
        var skin = _skinAnimator;
        skin?.EnableRotation(true);
        _boss?.ShowRotationDust(true);
        var boss = _boss?.Transform ?? owner.Transform;
        var index = owner.abilityIndex;
        var target = owner.GetAbilityWorldPosition(index + 1);
        var remaining = SignedAngle(boss.Forward, target - boss.Position) + _rotationOffset;
        var speed = owner.Track?.CurrSpeed ?? 0f;
        var time = (owner.GetAbilityPositionOnTrack(index + 1) - owner.GetAbilityPositionOnTrack(index)) / speed;
        // For example, 90 degrees over 30 units of track at speed 10 takes 3 seconds, so the rate
        // is 30. At speed 0 the rate is 0 and the loop idles until Deactivate.
        Rate = speed == 0f || float.IsNaN(time) ? 0f : remaining / time;
        skin?.EnableInverseRotation(Rate < 0f);
        while (true)
        {
            yield return null;
            var step = Rate * EngineTime.DeltaTime;
            // The last step turns by exactly what remains, so the boss does not overshoot.
            if (MathF.Abs(step) >= MathF.Abs(remaining))
            {
                boss.Rotation = Rotations.Euler(0f, remaining, 0f) * boss.Rotation;
                skin?.EnableRotation(false);
                _boss?.ShowRotationDust(false);
                yield break;
            }
            boss.Rotation = Rotations.Euler(0f, step, 0f) * boss.Rotation;
            remaining -= step;
        }
    }
}
