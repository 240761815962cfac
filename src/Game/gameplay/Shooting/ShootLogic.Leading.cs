using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

// What the mode logics share: aiming ahead of a moving target, and a fixed-distance point for empty sky.
public partial class ShootLogic
{
    /// <summary>Seconds the main weapon's bullet needs to cover the hit's distance; null when the weapon has no speed.</summary>
    protected static float? FlightTime(RaycastHit hitInfo, DirectShooter shooter)
    {
        var speed = shooter.GetBulletSpeed();
        return speed > 0f ? hitInfo.Distance / speed : null;
    }

    /// <summary>An empty hit at a point, its distance measured from the main camera.</summary>
    protected static RaycastHit PointHit(Vector3 point)
    {
        var camera = CombatNeighbours.MainCamera()?.Transform.Position ?? Vector3.Zero;
        return new RaycastHit(point, Vector3.Zero, Vector3.Distance(camera, point), null);
    }

    /// <summary>An empty hit a fixed distance along the ray from the main camera.</summary>
    protected static RaycastHit AlongRay(Ray ray, float distance)
    {
        var camera = CombatNeighbours.MainCamera()?.Transform.Position ?? ray.Origin;
        return new RaycastHit(camera + distance * ray.Direction, Vector3.Zero, distance, null);
    }
}
