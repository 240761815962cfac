/*
 * Compares the shooting rules of the classic, cover and boss modes. Logic builds the rules for a
 * mode, Fire shoots once through them and catches the announced PlayerFiredEvent, and the tests
 * compare its corrected hit with the raw one. Two further tests cover aiming where no target is
 * hit directly: the fixed point in an empty sky, and the search around the finger for a target
 * nearby. CombatScope supplies the camera, the armed shooter and made-up targets for each test.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Tests.Gameplay;

public class ModeShootLogicTests
{
    private static readonly Vector4 Rect = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Any kind other than "cover" and "boss" gives the base class, which the tests call "classic";
    /// a misspelt kind would therefore be tested as classic without an error.
    /// </summary>
    private static ShootLogic Logic(string kind, float radius = 0.15f) => kind switch
    {
        "cover" => new CoverModeShootLogic(Rect, radius),
        "boss" => new BossModeShootLogic(Rect, radius),
        _ => new ShootLogic(Rect, radius),
    };

    private static PlayerFiredEvent Fire(ShootLogic logic, RaycastHit target, DirectShooter shooter)
    {
        PlayerFiredEvent? fired = null;
        // The event has to arrive during BotShoot itself, since the result is read straight
        // afterwards. If nothing was announced the helper throws, so a missing shot cannot pass as
        // an uncorrected one.
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(e => fired = e);
        logic.BotShoot(target, shooter);
        return fired ?? throw new InvalidOperationException("no shot announced");
    }

    // The runner moves at (2, 0, 1) per second; the drone's seam answers its hit point raised by the flight time,
    // so the expected point shows the time the logic asked about.
    [Theory]
    [InlineData("cover", "runner", "led")]
    [InlineData("cover", "drone", "kept")]
    [InlineData("cover", "wall", "kept")]
    [InlineData("boss", "drone", "predicted")]
    [InlineData("boss", "runner", "kept")]
    [InlineData("boss", "wall", "kept")]
    [InlineData("classic", "runner", "kept")]
    [InlineData("classic", "drone", "kept")]
    public void A_moving_target_is_led_by_the_bullets_flight_time_in_its_own_mode(string kind, string target, string expected)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(1, kind == "classic" ? GameMode.AroundTower : GameMode.Cover);
        var runner = scope.Box("Runner", new Vector3(1, 1, 12), Vector3.One, Layers.Enemy).GetComponent<Collider>()!;
        var drone = scope.Box("Drone", new Vector3(-1, 1, 12), Vector3.One, Layers.Enemy).GetComponent<Collider>()!;
        var wall = scope.Box("Wall", new Vector3(0, 1, 20), Vector3.One, Layers.Hard).GetComponent<Collider>()!;
        var velocity = new Vector3(2, 0, 1);
        // Each seam answers for its own collider and gives null for others, so the wall is neither
        // runner nor drone and its hit must stay as it was.
        scope.Targets.Runner = c => c == runner ? velocity : null;
        scope.Targets.Drone = (c, t) => c == drone ? c.Bounds.Center + new Vector3(0, t, 0) : null;
        var collider = target switch { "runner" => runner, "drone" => drone, _ => wall };
        // The hit lies half a unit in front of the centre, on the near face of the unit box. The
        // distance is 11.5 for the wall too, so each target has the same flight time.
        var hit = new RaycastHit(collider.Bounds.Center - new Vector3(0, 0, 0.5f), -Vector3.UnitZ, 11.5f, collider);
        float time = hit.Distance / shooter.GetBulletSpeed();

        var fired = Fire(Logic(kind), hit, shooter);

        // The raw hit is announced in each case, whether or not the mode corrects it.
        Assert.Equal(hit, fired.InfoBeforeCorrection);
        if (expected == "kept")
        {
            Assert.Equal(hit, fired.Info);
            return;
        }
        // A runner is led from the point that was hit: with 0.1 seconds of flight, (2, 0, 1) per
        // second adds (0.2, 0, 0.1). A drone's point is the seam's answer itself, so it starts
        // from the collider's centre.
        var point = expected == "led" ? hit.Point + velocity * time : collider.Bounds.Center + new Vector3(0, time, 0);
        // The corrected point lies in the air, so it carries no collider and no normal.
        Assert.Null(fired.Info.Collider);
        Assert.Equal(Vector3.Zero, fired.Info.Normal);
        Assert.Equal(point.X, fired.Info.Point.X, 4);
        Assert.Equal(point.Y, fired.Info.Point.Y, 4);
        Assert.Equal(point.Z, fired.Info.Point.Z, 4);
        // The distance is measured anew from the camera to the corrected point; the raw 11.5 no
        // longer fits it.
        Assert.Equal(Vector3.Distance(scope.Camera.Transform.Position, point), fired.Info.Distance, 4);
    }

    [Theory]
    [InlineData("cover")]
    [InlineData("boss")]
    public void A_weapon_without_bullet_speed_aims_at_the_target_as_it_stands(string kind)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(1, GameMode.Cover);
        var weapons = new List<WeaponData>();
        // Inactive weapons are included, so the speed is zero whichever weapon the shooter has in
        // hand.
        scope.Holder!.GetComponentsInChildren(weapons, includeInactive: true);
        foreach (var weapon in weapons) weapon._bulletSpeed = 0f;
        var target = scope.Box("Runner", new Vector3(0, 1, 12), Vector3.One, Layers.Enemy).GetComponent<Collider>()!;
        // Both seams offer a correction for this target, so an unchanged hit can only come from
        // the missing bullet speed, with which no flight time can be worked out.
        scope.Targets.Runner = _ => Vector3.UnitX;
        scope.Targets.Drone = (c, t) => c.Bounds.Center + new Vector3(0, t, 0);
        var hit = new RaycastHit(new Vector3(0, 1, 11.5f), -Vector3.UnitZ, 11.5f, target);

        var fired = Fire(Logic(kind), hit, shooter);

        Assert.Equal(0f, shooter.GetBulletSpeed());
        Assert.Equal(hit, fired.Info);
    }

    [Theory]
    [InlineData("cover", 30f)]
    [InlineData("boss", 30f)]
    [InlineData("classic", 8f)] // the camera's horizontal distance from the axis (5) plus 3
    public void Empty_sky_under_the_finger_gives_the_modes_fixed_point(string kind, float distance)
    {
        using var scope = new CombatScope();
        // The offsets 3 and 4 give a horizontal distance of 5 from the axis, and the height of 2
        // does not count. Classic therefore expects 5 + 3 = 8, while the other modes keep 30
        // wherever the camera stands.
        scope.Camera.Transform.Parent!.Position = new Vector3(3, 2, -4);
        var hit = Logic(kind).GetShootMaxPoint(new Vector3(270, 480, 0));
        Assert.Null(hit.Collider);
        Assert.Equal(distance, hit.Distance, 3);
        // The ray through this screen point runs along +Z, so classic ends at z = -4 + 8 = 4 and
        // the others at 26.
        var expected = new Vector3(3, 2, -4) + distance * Vector3.UnitZ;
        Assert.Equal(expected.Z, hit.Point.Z, 3);
        Assert.Equal(expected.X, hit.Point.X, 3);
    }

    // Two probe directions, one on each side of the centre ray: the near target on the first, the far one on the fifth.
    [Theory]
    [InlineData("classic", Layers.Enemy, Layers.Explosive, Layers.Enemy)]
    [InlineData("cover", Layers.Enemy, Layers.Explosive, Layers.Explosive)]
    [InlineData("cover", Layers.Explosive, Layers.Enemy, Layers.Explosive)]
    [InlineData("cover", Layers.Debris, Layers.Enemy, Layers.Enemy)]
    [InlineData("boss", Layers.Debris, Layers.Enemy, Layers.Debris)]
    [InlineData("boss", Layers.Enemy, Layers.Debris, Layers.Enemy)]
    [InlineData("classic", Layers.Debris, Layers.Enemy, Layers.Enemy)]
    public void Aim_assist_tries_the_modes_masks_in_order(string kind, int nearLayer, int farLayer, int expectedLayer)
    {
        using var scope = new CombatScope();
        scope.Camera.Transform.Parent!.Position = new Vector3(0, 1, 0);
        var logic = Logic(kind, radius: 0.25f);
        var ray = scope.Camera.ScreenPointToRay(new Vector2(270, 480));
        var right = Vector3.Cross(ray.Direction, Vector3.UnitY);
        // Rebuilds a probe's direction from the logic's own offsets, so a box placed with it lies
        // exactly on that probe. Index 0 is the first probe and index 4 the fifth.
        Vector3 Along(int probe, float distance) =>
            ray.Origin + distance * Vector3.Normalize(ShootLogic.OffsetDirection(ray.Direction, right, logic.Offsets[probe]));
        scope.Box("Near", Along(0, 8f), new Vector3(0.6f, 0.6f, 0.6f), nearLayer);
        scope.Box("Far", Along(4, 14f), new Vector3(0.6f, 0.6f, 0.6f), farLayer);
        scope.Frames(2);

        Assert.True(logic.CheckApproxShoot(new Vector3(270, 480, 0), 60f, out var hit));
        // Cover prefers an explosive to an enemy even when the enemy is on the earlier probe, and
        // an enemy to debris. Boss takes enemy or debris, whichever its probes meet first. Classic
        // passes over near debris for a far enemy.
        Assert.Equal(expectedLayer, hit.GameObject!.Layer);
    }
}
