using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// Shooting in boss levels: a minion drone is hit where it will be when the bullet arrives, empty sky is a
/// point 30 units out, and aim assist takes enemies, explosives and debris alike.
/// </summary>
public class BossModeShootLogic : ShootLogic
{
    public const float EmptySkyDistance = 30f;

    private static readonly int[] Masks = [LayerMaskCustom.BossAimAssist];

    public BossModeShootLogic(Vector4 shootScreenRect, float shootScreenRadius) : base(shootScreenRect, shootScreenRadius)
    {
    }

    protected override RaycastHit AddShootCorrection(RaycastHit hitInfo, DirectShooter shooter)
    {
        if (hitInfo.Collider is not { } collider) return hitInfo;
        if (FlightTime(hitInfo, shooter) is { } time && CombatNeighbours.DronePositionAfter(collider, time) is { } predicted)
            return PointHit(predicted);
        return base.AddShootCorrection(hitInfo, shooter);
    }

    // Thrown debris and drones in front of the boss are what the tap meets first, not the boss behind them.
    protected override int DirectHitMask => LayerMaskCustom.DirectHit | LayerMaskCustom.Debris;

    protected override RaycastHit DefaultRaycastHit(Ray ray) => AlongRay(ray, EmptySkyDistance);

    protected override int[] GetLayerMasksForApproxCheck() => Masks;
}
