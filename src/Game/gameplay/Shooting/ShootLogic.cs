using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// Turns a point on the screen into a shot: the shoot area and running kill cameras are checked, the world
/// point under the finger is found (a ray and probe rays around it), aim assist pulls toward enemies and
/// explosives, the mode may correct the target, and the shot goes to the player's shooter.
/// </summary>
public partial class ShootLogic
{
    public const float MaxPointDistance = 60f;
    public const float ProbeDistance = 40f;
    public const float HostageTutorialDistance = 40f;

    private static readonly int[] BaseMasks = [LayerMaskCustom.AimAssist];

    protected readonly Vector4 _shootScreenRect;
    protected readonly Vector2[] _offsets = new Vector2[16];
    // One event filled again for every shot: listeners read it during the dispatch only.
    private readonly PlayerFiredEvent _fired = new(default, default);

    /// <summary>The rect is four fractions around the screen centre: x left, y right, z down, w up.</summary>
    public ShootLogic(Vector4 shootScreenRect, float shootScreenRadius)
    {
        _shootScreenRect = shootScreenRect;
        var r = shootScreenRadius;
        for (var k = 0; k < 8; k++)
        {
            var a = k * 45f * MathF.PI / 180f;
            _offsets[k] = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
            var b = (k + 0.5f) * 45f * MathF.PI / 180f;
            _offsets[8 + k] = new Vector2(r * 0.5f * MathF.Cos(b), r * 0.5f * MathF.Sin(b));
        }
    }

    public ReadOnlySpan<Vector2> Offsets => _offsets;

    /// <summary>Shoots only inside the shoot area, with no kill camera running and no hostage hint to show.</summary>
    public void ShootPositionWithShooter(Vector3 position, DirectShooter shooter)
    {
        if (CheckShootRect(position) && CheckShootLimitations() && !IsHostageTutorial(position)) Shoot(position, shooter);
    }

    public void Shoot(Vector3 position, DirectShooter shooter)
    {
        var maxHit = GetShootMaxPoint(position);
        var target = CheckApproxShoot(position, maxHit.Distance, out var assisted) ? assisted : maxHit;
        Fire(target, shooter, ScreenRay(position)?.Direction);
    }

    public void BotShoot(RaycastHit hitInfo, DirectShooter shooter)
    {
        if (CheckShootLimitations()) Fire(hitInfo, shooter);
    }

    /// <summary>A shot along a direction with no checks (the cover-mode win animation).</summary>
    public void FakeShoot(Vector3 direction, DirectShooter shooter) =>
        FakeShoot(direction, shooter, CombatNeighbours.PlayerTransform()?.Position ?? Vector3.Zero);

    /// <summary>The same from a given origin (a scene whose rig carries no player object).</summary>
    public void FakeShoot(Vector3 direction, DirectShooter shooter, Vector3 origin)
    {
        var hit = new RaycastHit(origin + 5f * direction, Vector3.Zero, 5f, null);
        shooter.Shoot(hit, hit);
    }

    public void RotateWeapon(Vector3 position, DirectShooter shooter) => shooter.UpdateWeaponRotation(GetShootMaxPoint(position));

    public void ShootEnd(Vector3 position, DirectShooter shooter) => shooter.EndShoot();

    public bool CheckShootRect(Vector3 position)
    {
        float w = Screen.Width, h = Screen.Height;
        var r = _shootScreenRect;
        return position.X >= w / 2 - r.X * w && position.X <= w / 2 + r.Y * w
            && position.Y >= h / 2 - r.Z * h && position.Y <= h / 2 + r.W * h;
    }

    public bool CheckShootLimitations() => !KillEnemyCameraAnimator.IsAnimation && !KillCameraAnimator.IsAnimation;

    /// <summary>Before the hostage tutorial is done, a tap on a hostage in front of the wall shows the hint and fires nothing.</summary>
    public bool IsHostageTutorial(Vector3 position)
    {
        if (CombatNeighbours.IsHostageTutorialComplete()) return false;
        if (ScreenRay(position) is not { } ray) return false;
        if (!Physics.Raycast(ray, out var wall, HostageTutorialDistance, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore)) return false;
        if (!Physics.Raycast(ray, wall.Distance, LayerMaskCustom.Hostage)) return false;
        CombatNeighbours.ShowHint(GameHintType.Hostage, Vector3.Zero);
        CombatNeighbours.CompleteHostageTutorial();
        return true;
    }

    /// <summary>The hard world under the point, searched past a near edge by the probe rays; else the default point.</summary>
    public RaycastHit GetShootMaxPoint(Vector3 screenPosition)
    {
        if (ScreenRay(screenPosition) is not { } ray) return default;
        if (!Physics.Raycast(ray, out var hit, MaxPointDistance, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore))
            return DefaultRaycastHit(ray);
        var right = Vector3.Cross(ray.Direction, Vector3.UnitY);
        var best = hit.Distance;
        foreach (var offset in _offsets)
        {
            var dir = OffsetDirection(ray.Direction, right, offset);
            if (Physics.Raycast(ray.Origin, dir, out var probe, ProbeDistance, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore)
                && probe.Distance > best)
                best = probe.Distance;
        }
        return best > hit.Distance ? hit with { Distance = best } : hit;
    }

    /// <summary>What the bullets are aimed at after the mode's correction (the base keeps the target).</summary>
    protected virtual RaycastHit AddShootCorrection(RaycastHit hitInfo, DirectShooter shooter) => hitInfo;

    /// <summary>The camera's horizontal distance from the world's vertical axis, plus 3, along the ray.</summary>
    protected virtual RaycastHit DefaultRaycastHit(Ray ray)
    {
        var camera = CombatNeighbours.MainCamera()?.Transform.Position ?? ray.Origin;
        var d = new Vector2(camera.X, camera.Z).Length() + 3f;
        return new RaycastHit(camera + d * ray.Direction, Vector3.Zero, d, null);
    }

    protected virtual int[] GetLayerMasksForApproxCheck() => BaseMasks;

    private void Fire(RaycastHit target, DirectShooter shooter, Vector3? tapDirection = null)
    {
        var corrected = AddShootCorrection(target, shooter);
        GlobalEventDispatcher.Instance.Dispatch(_fired.Refill(corrected, target, tapDirection));
        shooter.Shoot(corrected, target);
    }

    protected static Ray? ScreenRay(Vector3 screenPosition) =>
        CombatNeighbours.MainCamera()?.ScreenPointToRay(new Vector2(screenPosition.X, screenPosition.Y));

    /// <summary>d + u (d x up) + v up, not normalised.</summary>
    public static Vector3 OffsetDirection(Vector3 direction, Vector3 right, Vector2 offset) =>
        direction + offset.X * right + offset.Y * Vector3.UnitY;
}
