/*
 * Sets off explosives through ExplosionManager, directly or by firing a bullet with
 * ClassicExplosions initialised, and checks who is hurt, what is pushed, which other explosives
 * follow and what the player feels and hears. StillBarrel supplies barrels that hold their place,
 * while ProbeKillable and TargetProbe record the blasts that reach them. Tests build the arena
 * first and run at least a frame before the blast. Chained blasts, camera shake and slowed time
 * play out over later frames, so those tests keep running frames before the final assertions.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.Gameplay;

public class ExplosionTests
{
    /// <summary>
    /// The body is made kinematic so that the barrel neither falls nor gets pushed by a neighbour's
    /// blast; the distances in the tests rely on it staying put.
    /// </summary>
    private static Explosive StillBarrel(CombatScope scope, Vector3 at)
    {
        var barrel = scope.Barrel(at);
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        return barrel;
    }

    /// <summary>
    /// The share is 0.1 / (distance + 1)²: 0.1 at distance 0, 0.1 / 4 = 0.025 at 1, and 0.1 / 16 =
    /// 0.00625 at 3. Damage and the upward part are the same at each of these distances.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(1f, 0.025f)]
    [InlineData(3f, 0.00625f)]
    public void CharactersAreHurtOnceWithAnImpulseFallingWithTheSquareOfDistancePlusOne(float distance, float share)
    {
        using var scope = new CombatScope();
        var bomb = StillBarrel(scope, new Vector3(0, 0, 10));
        var c = bomb.GetCenter();
        // Placed from the barrel's centre rather than its position, since the expected shares are
        // for distances measured from there.
        var probe = ProbeKillable.At(c + new Vector3(distance, 0, 0));
        scope.Frames(1);
        new ExplosionManager(scope.Camera).ExplodeExplosive(bomb, bullet: false);
        var blast = Assert.Single(probe.Blasts);
        Assert.Equal(DamageCause.Explosion, blast.Cause);
        Assert.Equal(bomb.ExplosionForce * share, blast.Impulse, 3);
        Assert.Equal(bomb.ExplosionForce * 0.003f, blast.Up, 3);
        Assert.Equal(bomb.Damage, blast.Damage);
        // At distance 0 the probe sits on the centre and the offset gives no direction to expect.
        if (distance > 0) Assert.Equal(Vector3.UnitX, blast.Direction);
        Assert.False(bomb.GameObject.ActiveSelf);
        Assert.Contains("ExplosionGreat", scope.Sounds);
    }

    [Fact]
    public void OnlyWhatLiesInTheExplosivesFloorBandIsReached()
    {
        using var scope = new CombatScope();
        var patterns = new List<PatternController>();
        for (var floor = 0; floor < 2; floor++)
        {
            var pattern = new GameObject("Pattern" + floor).AddComponent<PatternController>();
            pattern.Transform.Position = new Vector3(0, floor * 3f, 0);
            // Two patterns, each 3 high and set at heights 0 and 3, give the bands 0 to 3 and 3 to
            // 6. The bomb at 0.1 belongs to the lower one; the barrel at 3.1 and the probe at 3.8
            // belong to the upper.
            pattern.ySize = 3f;
            patterns.Add(pattern);
        }
        var bomb = StillBarrel(scope, new Vector3(0, 0.1f, 10));
        var sameFloor = StillBarrel(scope, new Vector3(1.5f, 0.1f, 10));
        var upstairs = StillBarrel(scope, new Vector3(0, 3.1f, 10));
        var below = ProbeKillable.At(new Vector3(-1.5f, 1f, 10));
        var above = ProbeKillable.At(new Vector3(-1.5f, 3.8f, 10));
        scope.Frames(1);
        new ExplosionManager(scope.Camera, patterns).ExplodeExplosive(bomb, bullet: false);
        // Long enough for the second ground-floor barrel to go off after its chain delay, so that
        // its blast is counted as well.
        scope.Seconds(0.6f);
        Assert.True(sameFloor.HasExploded);
        Assert.False(upstairs.IsDestroyed);
        // Both blasts of the ground floor reach the probe there, once each; neither reaches upstairs.
        Assert.Equal(2, below.Blasts.Count);
        Assert.Empty(above.Blasts);
    }

    /// <summary>
    /// The flag makes the first link immediate: the second barrel follows at once instead of after
    /// 0.25 seconds. The third still waits about 0.25 seconds after the second in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0f)]
    public void AChainGoesOffOnceEachWithItsDelaysOrAtOnceAfterARocket(bool rocket, float delay)
    {
        using var scope = new CombatScope();
        var barrels = Enumerable.Range(0, 3).Select(i => StillBarrel(scope, new Vector3(i * 2.5f, 0, 10))).ToArray();
        var times = barrels.Select(_ => new List<float>()).ToArray();
        for (var i = 0; i < 3; i++)
        {
            // The loop variable is shared by all the lambdas and would be 3 by the time they run,
            // so each handler captures its own list instead.
            var list = times[i];
            barrels[i].OnExplode += () => list.Add(Engine.Core.Time.TimeSinceStart);
        }
        scope.Frames(1);
        var manager = new ExplosionManager(scope.Camera);
        manager.ExplodeExplosive(barrels[0], rocket);
        scope.Seconds(1.5f);
        Assert.All(times, t => Assert.Single(t));
        // Blasts happen on frames, so a delay can run slightly over its nominal value; the 0.04
        // seconds of slack allow for that.
        Assert.InRange(times[1][0] - times[0][0], delay, delay + 0.04f);
        Assert.InRange(times[2][0] - times[1][0], 0.24f, 0.29f);
    }

    [Fact]
    public void AChainedExplosiveWaitingForItsDelayGoesOffOnceWhenABulletCrossesIt()
    {
        using var scope = new CombatScope();
        var first = StillBarrel(scope, new Vector3(0, 0, 10));
        var second = StillBarrel(scope, new Vector3(2f, 0, 10));
        var blasts = 0;
        second.OnExplode += () => blasts++;
        scope.Frames(1);
        var classic = new ClassicExplosions(new ExplosionManager(scope.Camera));
        classic.Init();
        classic.Manager.ExplodeExplosive(first, bullet: false);
        // A chained explosive is marked destroyed as soon as the first blast reaches it, before
        // its own blast. That state is what the bullet then meets.
        Assert.True(second.IsDestroyed);
        scope.Frames(3);
        // The bullet needs 10 / 120, about 0.08 seconds, to reach the barrel, which is less than
        // the 0.25 second chain delay. The second that follows gives any repeated blast time to
        // show up in the count.
        BulletSweepTests.Fire(new Vector3(2f, 0.45f, 0), new Vector3(2f, 0.45f, 12f), speed: 120f);
        scope.Seconds(1f);
        Assert.Equal(1, blasts);
        classic.DeInit();
    }

    [Fact]
    public void BodiesArePushedAwayAndTargetsAreToldWhileKinematicBodiesStay()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var bomb = StillBarrel(scope, new Vector3(0, 0, 10));
        // The crate stands on the positive x side of the bomb, so being pushed away means a
        // positive x velocity. The pinned box mirrors it on the other side.
        var loose = scope.Box("Crate", new Vector3(1.5f, 0.5f, 10), Vector3.One, Layers.Default);
        var body = loose.AddComponent<Rigidbody>();
        var pinned = scope.Box("Pinned", new Vector3(-1.5f, 0.5f, 10), Vector3.One, Layers.Default).AddComponent<Rigidbody>();
        pinned.IsKinematic = true;
        // The target carries both the custom interaction layer and the explosion target tag, and
        // stands 2 units from the bomb.
        var target = scope.Box("Target", new Vector3(0, 0.5f, 12), Vector3.One, Layers.HardCustomInteraction, IExplosionTarget.Tag)
            .AddComponent<TargetProbe>();
        scope.Frames(2);
        new ExplosionManager(scope.Camera).ExplodeExplosive(bomb, bullet: false);
        scope.Frames(3);
        Assert.True(body.Velocity.X > 0.5f, $"pushed at {body.Velocity}");
        Assert.Equal(Vector3.Zero, pinned.Velocity);
        // Assert.Single also returns the item, so this line checks that the target was told
        // exactly once and was given the fixed target radius.
        Assert.Equal(ExplosionManager.TargetRadius, Assert.Single(target.Radii));
    }

    /// <summary>
    /// A plain blast hurts the hostage and a projectile blast spares it. Immortality spares it from
    /// the plain blast too, while the running agent tag makes it vulnerable to the projectile blast
    /// again.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Untagged", true)]
    [InlineData(true, 0, "Untagged", false)]
    [InlineData(false, 1, "Untagged", false)]
    [InlineData(true, 0, ExplosionManager.RunningAgentTag, true)]
    public void HostagesAreSparedByProjectileBlastsUnlessRunningAndByImmortality(bool projectile, int immortal, string tag, bool hurt)
    {
        using var scope = new CombatScope();
        // Must come after the scope is built, because its constructor sets this key to 0.
        scope.Remote[RemoteKeys.ImmortalHostage] = immortal;
        var bomb = StillBarrel(scope, new Vector3(0, 0, 10));
        var hostage = ProbeKillable.At(bomb.GetCenter() + new Vector3(1f, 0, 0), Layers.Hostage, tag);
        scope.Frames(1);
        new ExplosionManager(scope.Camera).ExplodeExplosive(bomb, projectile);
        Assert.Equal(hurt, hostage.Blasts.Count == 1);
    }

    [Theory]
    [InlineData(LevelType.Simple, false, true)]
    [InlineData(LevelType.CoverMode, true, false)]
    [InlineData(LevelType.CoverMode, false, true)]
    public void TheCameraShakesExceptForProjectileBlastsOnCoverLevels(LevelType level, bool projectile, bool shakes)
    {
        using var scope = new CombatScope();
        scope.Level.Type = () => level;
        var bomb = StillBarrel(scope, new Vector3(0, 0, 10));
        scope.Frames(1);
        new ExplosionManager(scope.Camera).ExplodeExplosive(bomb, projectile);
        // The shake moves the camera's parent, not the camera, so the parent's local position is
        // the one to watch.
        var holder = scope.Camera.Transform.Parent!;
        var moved = false;
        for (var i = 0; i < 20; i++)
        {
            scope.Frames(1);
            // Movement in any of the 20 frames is enough, since a shaking holder may pass through
            // zero on a given frame.
            moved |= holder.LocalPosition != Vector3.Zero;
        }
        Assert.Equal(shakes, moved);
        scope.Seconds(1.5f);
        // The holder has to return to exactly zero, or each blast would leave the camera a little
        // displaced.
        Assert.Equal(Vector3.Zero, holder.LocalPosition);
    }

    /// <summary>
    /// Each silent power has the same rumble as its audible partner but plays nothing. Grenade
    /// shares the low rumble and has its own sound.
    /// </summary>
    [Theory]
    [InlineData(ExplosionHapticPower.Low, 0.4f, 0.14f, "ExplosionSmall")]
    [InlineData(ExplosionHapticPower.Grenade, 0.4f, 0.14f, "ExplosionGrenade")]
    [InlineData(ExplosionHapticPower.SilentLow, 0.4f, 0.14f, null)]
    [InlineData(ExplosionHapticPower.Medium, 0.5f, 0.18f, "ExplosionMedium")]
    [InlineData(ExplosionHapticPower.SilentMedium, 0.5f, 0.18f, null)]
    [InlineData(ExplosionHapticPower.High, 0.6f, 0.22f, "ExplosionGreat")]
    [InlineData(ExplosionHapticPower.SilentHigh, 0.6f, 0.22f, null)]
    public void EachHapticPowerHasItsRumbleAndSound(ExplosionHapticPower power, float intensity, float duration, string? sound)
    {
        using var scope = new CombatScope();
        var rumbles = scope.Feedback.Rumbles;
        ExplosionManager.DoHaptic(power);
        ExplosionManager.PlayExplosionSound(power);
        Assert.Equal((intensity, 0f, duration), Assert.Single(rumbles));
        // SingleOrDefault gives null for an empty list, which matches the silent rows, and throws
        // if more than one sound was played.
        Assert.Equal(sound, scope.Sounds.SingleOrDefault());
    }

    [Fact]
    public void AShotSlowTimeExplosiveSlowsTheGameForAboutASecondOfRealTime()
    {
        using var scope = new CombatScope();
        var barrel = StillBarrel(scope, new Vector3(0, 0, 10));
        scope.Frames(1);
        var classic = new ClassicExplosions(new ExplosionManager(scope.Camera));
        // Init comes before the shot so that the bullet's hit is handled by the classic
        // explosions, which also slow the time.
        classic.Init();
        BulletSweepTests.Fire(new Vector3(0, 0.45f, 0), new Vector3(0, 0.45f, 12f), speed: 120f);
        // The barrel is 10 units away, about 0.08 seconds at speed 120. Ten frames cover the
        // flight and end while time is still slowed.
        scope.Frames(10);
        Assert.True(barrel.HasExploded);
        Assert.Equal(ClassicExplosions.SlowTimeScale, Engine.Core.Time.TimeScale, 3);
        // Leaves a margin over the slowdown of about one second, after which the time scale must
        // be back at 1.
        scope.Seconds(1.3f);
        Assert.Equal(1f, Engine.Core.Time.TimeScale, 3);
        classic.DeInit();
    }

    /// <summary>
    /// Keeps one radius per call, so a test can check both how often the target was told and with
    /// what radius.
    /// </summary>
    private sealed class TargetProbe : Behaviour, IExplosionTarget
    {
        public readonly List<float> Radii = new();

        public void Explode(Explosive bomb, float explosionRadius) => Radii.Add(explosionRadius);
    }
}
