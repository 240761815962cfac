/*
 * Flies enemy bullets at a player and checks what stops them: the player, a wall, a raised shield,
 * or the death of the enemy that fired. PlayerAt builds the player's box and collects its deaths,
 * and Launch takes a bullet from the pool and aims it at a new transform. Both need a live
 * CombatScope, which supplies the pool and the player stub. Fast bullets cover several obstacles
 * in one frame, so those tests check the order of hits within a single step.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Gameplay;

public class EnemyBulletTests
{
    /// <summary>
    /// Stands in for the player's shield: it counts activation requests and becomes active on the
    /// first, while a test may also raise it beforehand by setting IsActivated.
    /// </summary>
    private sealed class Shield : IPlayerShield
    {
        public bool IsActivated { get; set; }
        public Vector3 Position { get; set; }
        public float Radius { get; set; } = 0.6f;
        public int Requests;
        public void TryActivate(Vector3 bulletPosition, float time, float scale, float showAnimSpeedMultiplier)
        {
            Requests++;
            IsActivated = true;
        }
    }

    private static (Player Player, List<Vector3> Deaths) PlayerAt(CombatScope scope, float z)
    {
        var go = scope.Box("Player", new Vector3(0, 1f, z), new Vector3(0.6f, 1.8f, 0.4f), Layers.Player);
        var player = go.AddComponent<Player>();
        var deaths = new List<Vector3>();
        // The stub reports deaths for whichever player it is given, so the handler keeps just
        // those of the player made here.
        scope.Player.Death = (p, d) => { if (p == player) deaths.Add(d); };
        return (player, deaths);
    }

    private static EnemyBulletController Launch(Vector3 from, Vector3 target, float speed, IEnemy? enemy = null)
    {
        var bullet = PoolManager.SpawnObject(PoolItemType.EnemyPistolBullet)!.GetComponent<EnemyBulletController>()!;
        // The position must be set before Init, which works out the bullet's velocity from where
        // it stands to the aim.
        bullet.Transform.Position = from;
        var aim = new GameObject("Aim").Transform;
        aim.Position = target;
        bullet.Init(speed, aim, enemy, 0f, 1f);
        return bullet;
    }

    // Shooting the shooter saves the player: the bullet of an enemy killed before it lands vanishes.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ABulletFliesUntilItLandsUnlessItsEnemyIsKilledFirst(bool killShooter, int deathsExpected)
    {
        using var scope = new CombatScope();
        var (_, deaths) = PlayerAt(scope, 0f);
        var shooter = new GameObject("Shooter").AddComponent<FakeEnemy>();
        scope.Frames(1);
        // Ten units at speed 20 would take half a second at normal speed; the 4 seconds run below
        // leave room for slowed time.
        var bullet = Launch(new Vector3(0, 1f, 10f), new Vector3(0, 1f, 0f), 20f, shooter);
        scope.Frames(3);
        Assert.True(EnemyBulletController.IsInFlightFrom(shooter));
        // Flight is tracked per shooter, so an enemy that has not fired gets false while this
        // bullet is in the air.
        Assert.False(EnemyBulletController.IsInFlightFrom(new GameObject("Other").AddComponent<FakeEnemy>()));

        if (killShooter) shooter.Kill();
        // The kill camera slows time while the bullet flies.
        scope.Seconds(4f);

        Assert.Equal(deathsExpected, deaths.Count);
        Assert.False(bullet.GameObject.ActiveSelf);
        Assert.False(EnemyBulletController.IsInFlightFrom(shooter));
    }

    /// <summary>
    /// The bullet starts at z 1.9 and flies toward negative z. A wall at 1.0 is met before the
    /// player at 0.3 and saves them; a wall at 0.2 stands behind the player at 0.6 and comes too
    /// late.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.3f, false)]
    [InlineData(0.2f, 0.6f, true)]
    public void AWallBeforeThePlayerInTheSameStepSavesThePlayer(float wallZ, float playerZ, bool killed)
    {
        using var scope = new CombatScope();
        scope.Box("Wall", new Vector3(0, 1f, wallZ), new Vector3(4f, 3f, 0.1f), Layers.Hard);
        var (_, deaths) = PlayerAt(scope, playerZ);
        var collided = 0;
        GlobalEventDispatcher.Instance.AddListener<EnemyBulletCollidePlayer>(_ => collided++);
        scope.Frames(1);
        // One frame's step at this speed crosses both the wall and the player.
        var bullet = Launch(new Vector3(0, 1f, 1.9f), new Vector3(0, 1f, -5f), 150f);
        scope.Frames(2);
        Assert.Equal(killed, deaths.Count == 1);
        // The collision event is sent once with a kill and not at all when the wall stops the
        // bullet. The bullet is switched off either way.
        Assert.Equal(killed ? 1 : 0, collided);
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheRaisedShieldTurnsABulletAwayEvenWhenItsStepReachesThePlayer()
    {
        using var scope = new CombatScope();
        var (_, deaths) = PlayerAt(scope, 0f);
        // With its centre at 0.6 and a radius of 0.6 the shield reaches out to z 1.2, between the
        // bullet's start at 2.5 and the player at 0.
        var shield = new Shield { Position = new Vector3(0, 1f, 0.6f), IsActivated = true };
        scope.Player.ShieldOf = () => shield;
        scope.Frames(1);
        var bullet = Launch(new Vector3(0, 1f, 2.5f), new Vector3(0, 1f, -5f), 150f);
        scope.Frames(1);
        Assert.Empty(deaths);
        Assert.True(bullet.Velocity.Z > 0f, "sent back");
        Assert.Contains("ShieldRicochet", scope.Sounds);
    }

    [Fact]
    public void AClearShotAtTheStillCameraAimsStraightAtTheHeadAndRaisesTheShield()
    {
        using var scope = new CombatScope();
        // Placed 50 units up, out of the bullet's path, so the test sees the request to raise the
        // shield without a ricochet.
        var shield = new Shield { Position = new Vector3(0, 50, 0) };
        scope.Player.ShieldOf = () => shield;
        scope.Frames(1);
        var bullet = Launch(new Vector3(2, 1f, 10f), new Vector3(0, 1.6f, 0f), 20f);
        Assert.Equal(1, shield.Requests);
        // The target less the start is (0, 1.6, 0) - (2, 1, 10) = (-2, 0.6, -10). Both sides are
        // normalised because only the direction matters here, not the speed.
        Assert.Equal(Vector3.Normalize(new Vector3(-2, 0.6f, -10f)), Vector3.Normalize(bullet.Velocity));
        Assert.True(Chunkshot.Game.Gameplay.KillCameras.KillCameraAnimator.IsAnimation);
    }

    [Fact]
    public void SoftPropsOnTheWayReactToTheBullet()
    {
        using var scope = new CombatScope();
        var prop = scope.Box("Sign", new Vector3(0, 1f, 5f), new Vector3(1f, 1f, 0.1f), Layers.SoftCustomInteraction).AddComponent<HitProbe>();
        scope.Frames(1);
        Launch(new Vector3(0, 1f, 10f), new Vector3(0, 1f, 0f), 30f);
        scope.Seconds(3f);
        // The prop stands halfway along the path, and exactly one hit means that passing through
        // it over several frames does not report it again.
        Assert.Equal(1, prop.Hits);
    }

    internal sealed class HitProbe : Behaviour, Chunkshot.Game.World.ChunkElements.IHitTarget
    {
        public int Hits;
        public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Hits++;
    }
}
