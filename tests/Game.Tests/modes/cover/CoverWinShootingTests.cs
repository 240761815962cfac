/*
 * Checks the shooting show after a win at three levels. SpawnBulletShellOnWinAnimation is run
 * alone on a bare particle system, ShootOnWinAnimation.Upward is checked as plain vector maths,
 * and a whole street is played to its win with the switch on and off. The last test changes a
 * global setting and restores it whatever the outcome.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The win's shooting show: the gun firing on above the level and the spent shells in the end cut-scene.</summary>
public class CoverWinShootingTests
{
    /// <summary>
    /// Shells need both an effect and a point: None with a point and MinigunShell without one each
    /// give 0. Otherwise the rate is the burst times 5, so a burst of 3 gives 15.
    /// </summary>
    public static IEnumerable<object[]> Weapons() =>
    [
        // burst, shell effect, shell point, shells a second (the template's 5 a shot)
        [1, PoolItemType.PlayerPistolBulletShell, true, 5f],
        [3, PoolItemType.PlayerPistolBulletShell, true, 15f],
        [3, PoolItemType.None, true, 0f],
        [2, PoolItemType.MinigunShell, false, 0f],
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void The_shells_fly_at_the_burst_times_the_template_rate_and_a_weapon_without_shells_drops_none(
        int burst, PoolItemType shell, bool shellPoint, float perSecond)
    {
        using var scope = new CombatScope();
        var weaponObject = new GameObject("Gun");
        var weapon = weaponObject.AddComponent<WeaponData>();
        weapon._burstCount = burst;
        weapon._bulletShellPrefab = shell;
        if (shellPoint) weapon._bulletShellPoint = new GameObject("ShellPoint").Transform;
        var shells = NewShells();

        shells.Init(weapon);
        // A second start (the switch toggled) must not multiply the rate again.
        shells.Init(weapon);

        // Were the rate multiplied on each Init, a burst of 3 would give 5 × 3 × 3 = 45 here
        // instead of 15.
        Assert.Equal(perSecond, shells.Particles!.RateOverTime);
        Assert.Equal(perSecond > 0f, shells.Particles.IsEmitting);
        // The emitting flag alone does not prove that shells appear, so a second's worth of frames
        // is run and the live particles are counted.
        scope.Frames(60);
        Assert.Equal(perSecond > 0f, shells.Particles.ParticleCount > 0);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 0f)]
    [InlineData(-35f, 0f)]
    [InlineData(0f, 30f)]    // the helicopter looks down at the street
    [InlineData(120f, -10f)]
    public void The_gun_fires_five_degrees_above_the_level_part_of_the_player_forward(float yaw, float pitchDown)
    {
        // The right-hand rotation applies first, so the view is pitched and then turned. A
        // positive pitch about X tips the forward axis down: 30 degrees gives a Y of -0.5, and -10
        // looks slightly up.
        var look = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDown * MathF.PI / 180f);
        var forward = Vector3.Transform(Vector3.UnitZ, look);
        var up = ShootOnWinAnimation.Upward(forward);
        Assert.Equal(1f, up.Length(), 4);
        Assert.Equal(MathF.Sin(5f * MathF.PI / 180f), up.Y, 4);
        var level = Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z));
        // Together with the unit length and the Y of sin 5° (about 0.087), a level share of cos 5°
        // (about 0.996) leaves no room for a sideways part, so the heading must match the
        // player's.
        Assert.Equal(MathF.Cos(5f * MathF.PI / 180f), Vector3.Dot(level, up), 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_level_fires_on_and_drops_shells_through_its_cut_scene_only_with_the_switch_on_and_stops_at_the_win_flow(bool on)
    {
        // The switch is global, so its value is saved before the try block and put back in
        // finally, even when an assertion throws or the off case returns early.
        var switchWas = GlobalSettings.ShootOnWinAnimation;
        try
        {
            using var scene = new CoverSceneScope();
            GlobalSettings.ShootOnWinAnimation = on;
            scene.Load();
            var player = scene.Player();
            var game = player.Begin();
            var shooter = game.Shooting!.ShootComponent.Shooter!;
            var won = false;
            game.GameWin += () => won = true;
            var controller = CoverTapPlayer.Level!;
            player.PlayUntil(() => won || controller.GameFinished, shoot: true, maxFrames: 60 * 40);
            Assert.True(won, $"the level was lost ({controller.LoseReason})");

            // Passing create: false only looks the object up, so the check itself cannot bring
            // into being the thing it is looking for.
            var show = ShootOnWinAnimation.PlayerObject(create: false)?.GetComponent<ShootOnWinAnimation>();
            var shells = Data.SceneLinks.Cover!.SceneCameras!.EndTimeline!.GameObject.GetComponentInChildren<SpawnBulletShellOnWinAnimation>(true)!;
            // The shots fired to win the level are counted too, so what follows is measured
            // against this number.
            var shotsAtWin = shooter.ShotsMade;
            scene.Scope.Host.RunFrames(200);
            if (!on)
            {
                Assert.Null(show);
                Assert.False(shells.Particles!.IsEmitting);
                Assert.Equal(shotsAtWin, shooter.ShotsMade);
                // With the switch off there is no show to follow to its end, so the rest applies
                // only to the on case.
                return;
            }
            Assert.NotNull(show);
            Assert.True(shooter.ShotsMade >= shotsAtWin + 2, $"{shooter.ShotsMade - shotsAtWin} shots in the first 200 frames of the cut-scene (scale {Chunkshot.Engine.Core.Time.TimeScale}, rate {shooter.mainWeapon?.ShootRate})");
            Assert.True(show!.PlayerForward.Y > 0f, "the show fires below the level");
            Assert.True(shells.Particles!.IsEmitting);
            Assert.True(shells.Particles.ParticleCount > 0);

            scene.Scope.Host.RunUntil(() => controller.WinActivityStarted, 60 * 20, "the win flow");
            scene.Scope.Host.RunFrames(2);
            // Passes whether the player object is gone or has merely lost the component; either
            // way no show is left to fire.
            Assert.Null(ShootOnWinAnimation.PlayerObject(create: false)?.GetComponent<ShootOnWinAnimation>());
            var shotsAfter = shooter.ShotsMade;
            // The count must stand still for 60 more frames, which also catches shooting that goes
            // on without the show component.
            scene.Scope.Host.RunFrames(60);
            Assert.Equal(shotsAfter, shooter.ShotsMade);
        }
        finally
        {
            GlobalSettings.ShootOnWinAnimation = switchWas;
        }
    }

    private static SpawnBulletShellOnWinAnimation NewShells()
    {
        var go = new GameObject("Shells");
        var particles = go.AddComponent<ParticleSystem>();
        // Keeps the system from starting by itself, so any emission the test sees comes from Init.
        // The rate below is the base that Init multiplies.
        particles.PlayOnAwake = false;
        particles.RateOverTime = CoverEndCutScene.ShellsPerSecond;
        var shells = go.AddComponent<SpawnBulletShellOnWinAnimation>();
        shells.Particles = particles;
        return shells;
    }
}
