using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Gameplay.Shooting;

// Aim assist: a clear direct hit, else the nearest clear target among the probe directions, mask by mask.
public partial class ShootLogic
{
    // A hit-reacting prop is both the target and hard: the re-check meets its own collider at the hit's distance,
    // give or take a rounding of the direction, so it would hide itself. Anything nearer by 1 mm still counts.
    private const float InFrontMargin = 1e-3f;

    /// <summary>What a tap's own ray may hit before aim assist is asked.</summary>
    protected virtual int DirectHitMask => LayerMaskCustom.DirectHit;

    public bool CheckApproxShoot(Vector3 screenPosition, float distance, out RaycastHit hitInfo)
    {
        hitInfo = default;
        if (ScreenRay(screenPosition) is not { } ray) return false;
        if (Physics.Raycast(ray, out var direct, distance, DirectHitMask) && !HardInFront(ray.Origin, ray.Direction, direct.Distance))
        {
            hitInfo = direct;
            return true;
        }
        return CheckApproxLayersWithOffsets(ray, distance, out hitInfo, GetLayerMasksForApproxCheck());
    }

    /// <summary>The first mask with a clear candidate wins; within a mask the nearest, the earlier offset on a tie.</summary>
    public bool CheckApproxLayersWithOffsets(Ray ray, float distance, out RaycastHit hitInfo, int[] layerMasks)
    {
        var right = Vector3.Cross(ray.Direction, Vector3.UnitY);
        foreach (var mask in layerMasks)
        {
            var best = float.MaxValue;
            RaycastHit candidate = default;
            var found = false;
            foreach (var offset in _offsets)
            {
                var dir = OffsetDirection(ray.Direction, right, offset);
                if (!Physics.Raycast(ray.Origin, dir, out var hit, distance, mask)) continue;
                if (HardInFront(ray.Origin, dir, hit.Distance) || hit.Distance >= best) continue;
                best = hit.Distance;
                candidate = hit;
                found = true;
            }
            if (!found) continue;
            hitInfo = candidate;
            return true;
        }
        hitInfo = default;
        return false;
    }

    private static bool HardInFront(Vector3 origin, Vector3 direction, float distance) =>
        Physics.Raycast(origin, direction, MathF.Max(0f, distance - InFrontMargin), LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore);
}
