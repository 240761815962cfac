/*
 * Raises the bulletproof shield on a real hostage prefab and checks absorbing, facing, booster
 * spending and ricochets. Shielded builds the combat scope, floor, hostage and shooter. Hits
 * arrive in two ways: through a dispatched BeforeHostageDownEvent, whose flag the shield sets, or
 * by calling TryAbsorb directly. Bullets are made by the Bullet helper and either handed to
 * Ricochet or left to fly for a frame. The booster count is static state, set before the hostage
 * is created and cleared on disposal.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The bulletproof hostage shield: what it absorbs, which way it faces, and how bullets bounce off it.</summary>
public class HostageShieldTests
{
    private static readonly Vector3 HostageAt = new(0, 0, 10);

    private sealed class Shielded : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor body, so the combat scope is in place
        /// before any prefab or object is made.
        /// </summary>
        public readonly CombatScope Scope = new();
        public readonly Hostage Hostage;
        public readonly CoverModeShieldBulletproofActivator Shield;
        public readonly Transform Shooter;

        public Shielded(int boosters)
        {
            CoverChunkPrefabs.Register();
            Var.ShieldBoosterCount = boosters;
            // Standing on a floor: a runner with nothing under it falls to its death.
            CoverArena.Floor(-5f, 5f, 5f, 15f);
            var go = GameObject.Instantiate(Templates.Get(CoverPropPrefabs.ShieldedHostage)!);
            go.Transform.Position = HostageAt;
            go.SetActive(true);
            Hostage = go.GetComponent<Hostage>()!;
            Hostage.Activate();
            Shield = go.GetComponentInChildren<CoverModeShieldBulletproofActivator>()!;
            Shooter = new GameObject("Shooter").Transform;
            // Above the hostage and 16 units in front of it on the -Z side, so a shield facing the
            // shooter tilts upward and cannot be mistaken for one facing along an axis.
            Shooter.Position = new Vector3(0, 8, -6);
            Shield.Shooter = Shooter;
            Scope.Frames(2);
        }

        public Vector3 Centre => CoverModeShieldActivator.CentreOf(Hostage);

        /// <summary>
        /// Dispatch runs the listeners before it returns, so the caller can read the shield's
        /// answer from the returned event at once.
        /// </summary>
        public BeforeHostageDownEvent Hit(DamageCause cause, Vector3 direction)
        {
            var e = new BeforeHostageDownEvent(Hostage.GameObject, cause, direction);
            GlobalEventDispatcher.Instance.Dispatch(e);
            return e;
        }

        public void Dispose()
        {
            Var.ShieldBoosterCount = 0;
            Scope.Dispose();
        }
    }

    public static TheoryData<DamageCause, float, float, float> Directions() => new()
    {
        // A shot: the shield rises toward the shooter, wherever the bullet came from.
        { DamageCause.Shot, 0f, 0f, 1f },
        { DamageCause.Explosion, 1f, 0f, 0f },
        // A sweep: the shield faces back along the sweep.
        { DamageCause.Sweep, 1f, 0f, 0f },
        { DamageCause.Sweep, 0f, 0f, -1f },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_hit_on_the_hostage_is_absorbed_and_the_shield_faces_the_shooter_or_against_the_sweep(DamageCause cause, float dx, float dy, float dz)
    {
        using var s = new Shielded(boosters: 2);
        var damage = new Vector3(dx, dy, dz);
        var hit = s.Hit(cause, damage);

        Assert.True(hit.IsShieldActivated);
        Assert.True(s.Shield.IsActive);
        Assert.Equal(1, Var.ShieldBoosterCount);
        // A sweep along (1, 0, 0) must leave the shield facing (-1, 0, 0). For the other causes
        // the damage direction plays no part, and only the line from the hostage's centre to the
        // shooter counts.
        var expected = cause == DamageCause.Sweep ? -damage : Vector3.Normalize(s.Shooter.Position - s.Centre);
        s.Scope.Frames(1);
        var facing = s.Shield.ShieldTransform!.Forward;
        // A dot above 0.999 allows about 2.5 degrees of error.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(expected)) > 0.999f, $"the shield faces {facing}, not {expected}");
    }

    [Fact]
    public void A_shield_raised_with_the_last_booster_still_absorbs_the_next_hit_and_spends_nothing_more()
    {
        using var s = new Shielded(boosters: 1);
        Assert.True(s.Hit(DamageCause.Shot, Vector3.UnitZ).IsShieldActivated);
        Assert.Equal(0, Var.ShieldBoosterCount);

        // No booster is left by now, so these hits are absorbed only because the shield is already
        // up. One activation in total shows that it was not raised again.
        Assert.True(s.Hit(DamageCause.Shot, Vector3.UnitZ).IsShieldActivated);
        Assert.True(s.Shield.TryAbsorb(new ShieldConstDirection(Vector3.UnitX)));
        Assert.Equal(0, Var.ShieldBoosterCount);
        Assert.Equal(1, s.Shield.Activations);
    }

    [Fact]
    public void Without_boosters_an_idle_shield_absorbs_nothing()
    {
        using var s = new Shielded(boosters: 0);
        // Both ways in are tried, since the event and the direct call must each refuse when the
        // count is zero.
        Assert.False(s.Hit(DamageCause.Shot, Vector3.UnitZ).IsShieldActivated);
        Assert.False(s.Shield.TryAbsorb(new ShieldConstDirection(Vector3.UnitX)));
        Assert.False(s.Shield.IsActive);
    }

    /// <summary>
    /// Offsets from the hostage's centre, between 0.5 and 0.7 long, some of them with height, so
    /// the direction has to be normalized and taken in all three axes.
    /// </summary>
    public static TheoryData<float, float, float> RicochetOffsets() => new()
    {
        { 0.5f, 0f, 0f },
        { 0f, 0f, -0.7f },
        { -0.3f, 0.4f, 0f },
        { 0.4f, -0.2f, -0.4f },
    };

    [Theory]
    [MemberData(nameof(RicochetOffsets))]
    public void A_bullet_ricochets_from_the_shield_sphere_along_the_line_from_the_hostage_centre(float ox, float oy, float oz)
    {
        using var s = new Shielded(boosters: 1);
        var offset = new Vector3(ox, oy, oz);
        // The bullet starts at the offset and flies straight at the centre, so whatever sends it
        // outward again comes from the ricochet.
        var bullet = Bullet(s.Centre + offset, -Vector3.Normalize(offset) * 20f);

        s.Shield.Ricochet(bullet, s.Centre);

        var n = Vector3.Normalize(offset);
        // The bullet is moved onto the sphere along its own line from the centre: an offset of (0,
        // 0, -0.7) ends at the ricochet radius along -Z.
        Assert.True(Vector3.Distance(bullet.Transform.Position, s.Centre + n * s.Shield._ricochetRadius) < 1e-4f);
        var flatOut = Vector3.Normalize(new Vector3(n.X, 0, n.Z));
        var flatVelocity = Vector3.Normalize(new Vector3(bullet.Velocity.X, 0, bullet.Velocity.Z));
        // Only the flat direction is compared, and 0.6 allows up to about 53 degrees to either
        // side, so the exact bounce angle is left open.
        Assert.True(Vector3.Dot(flatOut, flatVelocity) > 0.6f, $"the bullet flies {bullet.Velocity}, not away along {n}");
        Assert.Equal(1, s.Shield.Ricochets);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_bullet_about_to_come_close_bounces_off_only_while_the_shield_is_up(bool raised, int ricochets)
    {
        using var s = new Shielded(boosters: 1);
        if (raised) Assert.True(s.Shield.TryAbsorb(new ShieldConstDirection(-Vector3.UnitZ)));
        // At speed 30 a sixtieth of a second carries the bullet about 0.5, from 1.6 to about 1.1
        // from the centre. The shield has to act on the approach, before any contact with the
        // hostage.
        var bullet = Bullet(s.Centre + new Vector3(0, 0, -1.6f), Vector3.UnitZ * 30f);

        s.Scope.Frames(1);

        Assert.Equal(ricochets, s.Shield.Ricochets);
        if (raised) Assert.True(bullet.Velocity.Z < 0f, "the bullet turns back toward the shooter's side");
    }

    private static BulletController Bullet(Vector3 at, Vector3 velocity)
    {
        var go = new GameObject("Bullet");
        go.Transform.Position = at;
        var bullet = go.AddComponent<BulletController>();
        bullet.Init(velocity, 1f, 10, false, 0f, 1f, 1f, false);
        return bullet;
    }
}
