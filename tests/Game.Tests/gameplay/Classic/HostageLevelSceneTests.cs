/*
 * Plays the real hostage level up to the hostage's chunk and shoots at the hostage, once with
 * hostages mortal and once with the remote default. ReachHostage loads the level and clears the
 * way, then ShootAt fires. Listeners are added between the two, so they hear only what the shots
 * cause. Outcomes are read from the dispatcher, the hostage and the controller.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>Level 3 opens on a hostage chunk: the hostage there is a character the player can shoot, and must not.</summary>
public sealed class HostageLevelSceneTests : IDisposable
{
    private const int HostageLevel = 3;
    /// <summary>
    /// Each test creates its own scene because the remote settings go in through the constructor;
    /// it stays null if that constructor throws.
    /// </summary>
    private ClassicSceneScope? _scene;

    public void Dispose() => _scene?.Dispose();

    [Fact]
    public void A_chunk_hostage_is_counted_calls_for_help_and_when_shot_dies_into_its_ragdoll_and_loses_the_level()
    {
        _scene = new ClassicSceneScope(HostageLevel, """{ "aim_autoshoot": 0, "immortal_hostage": 0 }""");
        var hostage = ReachHostage(out var game);
        HostageDownEvent? down = null;
        GameOverReason? reason = null;
        // Only the first event is kept, so a later one cannot replace the cause or reason checked
        // below.
        GlobalEventDispatcher.Instance.AddListener<HostageDownEvent>(e => down ??= e);
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(e => reason ??= e.Reason);

        ShootAt(hostage, game, () => down != null);
        // The lose screen comes some frames after the hit, so the checks wait for it, for up to
        // 1200 frames.
        _scene.Scope.Host.RunUntil(() => ScreenManager.Instance!.IsScreenShown(UIScreens.GameOverScreen), 1200, "the lose screen");

        Assert.NotNull(down);
        Assert.Same(hostage.GameObject, down!.Hostage);
        Assert.Equal(DamageCause.Shot, down.DamageCause);
        Assert.True(hostage.IsKilled);
        // A body that is no longer kinematic is moved by physics, which shows that the ragdoll has
        // taken over.
        Assert.Contains(hostage.SkinContainer!.Ragdoll.GetRigidbodies(), body => !body.IsKinematic);
        Assert.False(hostage._helpBanner!.ActiveSelf);
        Assert.Equal(GameOverReason.HostageDown, reason);
        Assert.True(game.IsGameOver);
        // A lost level is not passed, so the current level stays at 3.
        Assert.Equal(HostageLevel, Var.CurrentLevel);
        Assert.IsType<LoseScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.GameOverScreen));
    }

    [Fact]
    public void While_hostages_are_immortal_as_the_remote_default_has_it_bullets_pass_a_chunk_hostage()
    {
        _scene = new ClassicSceneScope(HostageLevel);
        var hostage = ReachHostage(out var game);
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<HostageDownEvent>(_ => downs++);

        // The condition never holds, so all 12 shots are fired over 240 frames.
        ShootAt(hostage, game, () => false);

        Assert.Equal(0, downs);
        Assert.True(hostage.IsAlive);
        // Full health rules out a wound that falls short of killing.
        Assert.Equal(hostage.MaxHealth, hostage.CurrentHealth);
        Assert.False(game.IsGameOver);
    }

    // Aimed straight at it: a tap beside enemies would be drawn onto them by the aim assist.
    private void ShootAt(Hostage hostage, Chunkshot.Game.Gameplay.Classic.GameController game, Func<bool> done)
    {
        for (int i = 0; i < 12 && !done(); i++)
        {
            game.ShootLogic!.BotShoot(new RaycastHit(hostage.Center, -Vector3.UnitZ, 10f, null), game.Shooter!);
            // The frames between shots give each bullet time to land before the condition is read
            // again.
            _scene!.Scope.Host.RunFrames(20);
        }
        // Without this check the immortal case would pass even if no shot had left the gun.
        Assert.True(game.Shooter!.ShotsMade > 0);
    }

    /// <summary>Plays the chunks before the hostage's, with enemy guns held, until the hostage's chunk is the one in play.</summary>
    private Hostage ReachHostage(out Chunkshot.Game.Gameplay.Classic.GameController game)
    {
        _scene!.LoadLevel();
        _scene.HoldEnemyFire();
        var player = _scene.Player();
        game = player.Begin();
        var hostages = new List<Hostage>();
        foreach (var pattern in game.Patterns)
        {
            var found = new List<Hostage>();
            pattern.GameObject.GetComponentsInChildren(found);
            hostages.AddRange(found);
        }
        Assert.NotEmpty(hostages);
        // Hostages are gathered from all patterns because the controller's count covers the whole
        // level, not one chunk.
        Assert.Equal(hostages.Count, game.HostagesCount);
        var hostage = hostages[0];
        // Play runs from the last pattern down to index 0, so with several hostage chunks the
        // first one found here would be the last one reached.
        var chunk = game.Patterns.FindIndex(p => hostage.Transform.IsChildOf(p.Transform));
        // The enemies of the chunks before it go first, as a player would take them.
        var g = game;
        // A lambda cannot capture an out parameter, so the condition reads the local copy.
        player.PlayUntil(g, () => g.GetFirstActivePatternIndex() == chunk);
        Assert.True(hostage.IsAlive, $"hostage of chunk {chunk} not alive");
        Assert.True(hostage._helpBanner!.ActiveSelf, "no call for help over a live hostage");
        return hostage;
    }
}
