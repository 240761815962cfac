/*
 * Drives a real destroy-boss scene and moves a hand through the hostage to check both outcomes of
 * the hit. SweepThroughHostage does the shared work: it loads the level, plays without shooting,
 * runs an optional callback, then registers a sweep sphere and moves it across. The shielded test
 * uses that callback to subscribe Shield to BeforeHostageDownEvent, the event that lets a listener
 * turn the blow aside. Services and boss are reached through static accessors, so they can be read
 * only after the scene has loaded.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The giant's hand sweeping through the hostage in the real scene: it kills, unless the hostage's shield holds, which stuns the giant.</summary>
public class SweepShieldTests
{
    // The hostage's shield as the cover shields raise it: through the hostage's warning before it goes down.
    private sealed class Shield
    {
        public int Blocked { get; private set; }

        public void Raise() => GlobalEventDispatcher.Instance.AddListener<BeforeHostageDownEvent>(e =>
        {
            // Other causes of damage pass through unblocked, so Blocked counts sweeps alone and
            // the test can expect exactly 1.
            if (e.DamageCause != DamageCause.Sweep) return;
            e.IsShieldActivated = true;
            Blocked++;
        });
    }

    // Half a second into the level, a hand swept through the hostage; before() sees the level just before it.
    private static (Hostage Hostage, DestroyBossEnemy Boss) SweepThroughHostage(DestroyBossSceneScope scene, Action? before = null)
    {
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        player.Begin();
        // The condition counts frames and shooting is off, so the boss's health is not lowered by
        // the player's shots before the sweep.
        player.PlayUntil(() => player.Frames > 30, shoot: false);
        before?.Invoke();
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!.Hostage!;
        var services = DestroyBossModeServices.Current!;
        var hand = new GameObject("Hand");
        hand.Transform.Position = hostage.Transform.Position + new Vector3(-3f, 1f, 0f);
        // The sphere is registered 3 units to one side and then moved 3 units to the other, so the
        // hostage lies inside the 6-unit path when Update runs. Registering it after the move
        // would leave no path to test.
        services.SweepSpheres.AddSpheres([hand.AddComponent<SweepSphere>()]);
        hand.Transform.Position = hostage.Transform.Position + new Vector3(3f, 1f, 0f);
        services.SweepSpheres.Update();
        return (hostage, DestroyBossSceneScope.Boss!);
    }

    [Fact]
    public void A_sweep_through_an_unshielded_hostage_kills_it()
    {
        using var scene = new DestroyBossSceneScope();
        var (hostage, boss) = SweepThroughHostage(scene);
        Assert.False(hostage.IsAlive);
        Assert.NotEqual(BossStateType.ShieldStun, boss.StateMachine!.State.StateType);
    }

    [Fact]
    public void A_shielded_hostage_survives_the_sweep_and_the_giant_is_stunned_hurt_and_angrier()
    {
        using var scene = new DestroyBossSceneScope();
        var shield = new Shield();
        // These can be read only inside the callback, because the level does not exist until
        // SweepThroughHostage loads it.
        var rageBefore = -1;
        var healthBefore = -1;
        var (hostage, boss) = SweepThroughHostage(scene, () =>
        {
            shield.Raise();
            rageBefore = DestroyBossModeServices.Current!.RageService.CurrentRage;
            healthBefore = DestroyBossSceneScope.Boss!.Body!.CurrentHealth;
        });

        Assert.True(hostage.IsAlive);
        Assert.Equal(1, shield.Blocked);
        Assert.Equal(BossStateType.ShieldStun, boss.StateMachine!.State.StateType);
        // The loss is compared with the configured damage, so tuning that value does not break the
        // test.
        Assert.Equal(healthBefore - Data.Configs.DestroyBossModeConfig!.ShieldStunDamage, boss.Body!.CurrentHealth);
        Assert.Equal(rageBefore + 1, DestroyBossModeServices.Current!.RageService.CurrentRage);
    }
}
