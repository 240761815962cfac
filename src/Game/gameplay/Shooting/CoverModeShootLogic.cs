using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// Shooting in cover levels: a running target is led by the bullet's flight time, empty sky is a point 30
/// units out, and aim assist looks for explosives before enemies, so a barrel in reach always wins.
/// </summary>
public class CoverModeShootLogic : ShootLogic
{
    public const float EmptySkyDistance = 30f;

    private static readonly int[] Masks = [LayerMaskCustom.Explosive, LayerMaskCustom.Enemy];

    public CoverModeShootLogic(Vector4 shootScreenRect, float shootScreenRadius) : base(shootScreenRect, shootScreenRadius)
    {
    }

    protected override RaycastHit AddShootCorrection(RaycastHit hitInfo, DirectShooter shooter)
    {
        if (hitInfo.Collider is not { } collider) return hitInfo;
        // A weapon without speed would put the target at infinity: aim at the runner as it stands.
        if (CombatNeighbours.RunnerVelocity(collider) is { } velocity && FlightTime(hitInfo, shooter) is { } time)
            return PointHit(hitInfo.Point + velocity * time);
        return base.AddShootCorrection(hitInfo, shooter);
    }

    // A frog leaping at the helicopter is what the tap meets first, not the street behind it.
    protected override int DirectHitMask => LayerMaskCustom.DirectHit | LayerMaskCustom.Debris;

    protected override RaycastHit DefaultRaycastHit(Ray ray) => AlongRay(ray, EmptySkyDistance);

    protected override int[] GetLayerMasksForApproxCheck() => Masks;
}
