/*
 * Checks that the calls of combat and skins arrive at the game's own services: audio, haptics,
 * saved tutorials, the scene's player, the level timer and the level's mode. A test usually opens
 * a CombatSeamsScope first, then the scope for the service it needs, and then runs Compose so that
 * the game's own connections replace whatever the scopes put in. It then calls through
 * CombatNeighbours or SkinNeighbours and looks at the service itself. The start-up and timer tests
 * rely on LevelScope instead of Compose.
 */
using System.Numerics;
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Core.Audio;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Gameplay;

public sealed class CombatLinksTests
{
    // What every new context gets and the start-up adds, run again here over whatever a scope stood in.
    private static void Compose()
    {
        GameComposition.Compose(GameContext.Current);
    }

    /// <summary>
    /// Names of the clips sounding now, found on the audio sources that sit on the manager's own
    /// object; sources without a clip are left out.
    /// </summary>
    private static IEnumerable<string> Playing(AudioManager manager)
    {
        var sources = new List<AudioSource>();
        manager.GameObject.GetComponents(sources);
        return sources.Where(s => s.IsPlaying && s.Clip != null).Select(s => s.Clip!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Combat_and_skin_sounds_go_through_the_games_audio_manager(bool fromSkins)
    {
        using var seams = new CombatSeamsScope();
        using var audio = new AudioScope();
        // Must come after the scopes, or the links they stood in would still be the ones called.
        Compose();
        // Both entry points must reach the same manager, so one body checks either of them.
        Action<string> play = fromSkins ? SkinNeighbours.PlaySound : CombatNeighbours.PlaySound;
        play(Sounds.HelicopterLoop);
        Assert.Equal(1, audio.Manager.GetSoundEffect(Sounds.HelicopterLoop)!.Count);
        Assert.NotEmpty(Playing(audio.Manager));
        // Stopped through the skins' side even when combat started it, which works only if both
        // share one manager.
        SkinNeighbours.StopSound(Sounds.HelicopterLoop);
        // The count is read after a frame has run, giving the manager a chance to drop the stopped
        // sound.
        audio.Host.RunFrames(1);
        Assert.Equal(0, audio.Manager.GetSoundEffect(Sounds.HelicopterLoop)!.Count);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    public void Haptics_reach_the_device_only_while_the_players_switch_is_on(bool enabled, bool continuous, int expected)
    {
        using var seams = new CombatSeamsScope();
        var played = new List<HapticRequest>();
        void Record(HapticRequest r) => played.Add(r);
        // The event is static, so the handler is taken off in the finally block; otherwise it
        // would go on recording after this test.
        Haptics.Played += Record;
        try
        {
            Haptics.Enabled = enabled;
            Compose();
            if (continuous) CombatNeighbours.ContinuousHaptic(1f, 0f, 0.4f);
            else CombatNeighbours.TransientHaptic(0.6f, 0.2f);
        }
        finally { Haptics.Played -= Record; }
        Assert.Equal(expected, played.Count);
        if (expected == 0) return;
        // The third value is the duration: a transient request is the one with 0 there, which the
        // IsTransient check confirms.
        var want = continuous ? new HapticRequest(1f, 0f, 0.4f) : new HapticRequest(0.6f, 0.2f, 0f);
        Assert.Equal(want, played[0]);
        Assert.Equal(!continuous, played[0].IsTransient);
    }

    [Fact]
    public void The_hostage_tutorial_is_read_and_completed_in_the_players_saved_tutorials()
    {
        using var seams = new CombatSeamsScope();
        using var host = TestHost.Create();
        Compose();
        // One tutorial is cleared and another completed, so the test can tell a mark for the
        // hostage tutorial alone from one that touches them all.
        Var.ResetTutorial(TutorialType.Hostage);
        Var.CompleteTutorial(TutorialType.Explosion);
        Assert.False(CombatNeighbours.IsHostageTutorialComplete());
        CombatNeighbours.CompleteHostageTutorial();
        Assert.True(CombatNeighbours.IsHostageTutorialComplete());
        Assert.True(Var.IsTutorialComplete(TutorialType.Hostage));
        Assert.True(Var.IsTutorialComplete(TutorialType.Explosion)); // the other tutorials keep their marks
        Assert.False(Var.IsTutorialComplete(TutorialType.KillEnemy));
    }

    [Fact]
    public void The_start_up_hook_connects_the_seams()
    {
        using var seams = new CombatSeamsScope();
        using var scope = new LevelScope();
        // No Compose here: the start-up itself has to make the connections.
        scope.StartGame();
        Assert.IsType<LevelSkinTimer>(SkinNeighbours.Timer);
        // Cleared first, so that the false answer below comes from a known saved state.
        Var.ResetTutorial(TutorialType.Hostage);
        Assert.False(CombatNeighbours.IsHostageTutorialComplete());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Combat_and_skins_find_the_scenes_player_its_head_its_shield_and_its_death(bool withShield)
    {
        using var seams = new CombatSeamsScope();
        using var scope = new CombatScope();
        var rig = new PlayerRig(scope, withShield);
        var links = new Chunkshot.Engine.Scene.GameObject("Links").AddComponent<SceneLinksAdapter>();
        // The player has to be on the adapter before Init, which sets up the scene links that the
        // lookups below read.
        links.Player = rig.Player;
        Data.SceneLinks.Init(GameMode.AroundTower);
        try
        {
            Compose();
            var player = rig.Player;
            Assert.NotNull(player.Head);
            Assert.Same(player.Transform, CombatNeighbours.PlayerTransform());
            Assert.Same(player.Head, CombatNeighbours.PlayerHead());
            Assert.Same(player.Head, SkinNeighbours.PlayerHead());
            Assert.Equal(withShield, CombatNeighbours.PlayerShield() != null);
            // Without a shield the answer must be null, not an empty shield object; with one it
            // must be the player's own instance.
            Assert.Same(withShield ? player.Shield : null, CombatNeighbours.PlayerShield());
            CombatNeighbours.KillPlayer(player, Vector3.UnitZ);
            Assert.True(player.IsDead);
        }
        finally { Data.SceneLinks.DeInit(); }
    }

    /// <summary>
    /// Writes down the calls it gets and never runs the actions, so a test can see which timer was
    /// asked and in what order.
    /// </summary>
    private sealed class RecordingTimer : ISkinTimer
    {
        public readonly List<string> Calls = new();
        public void AddUpdateListener(Action action) => Calls.Add("update");
        public void RemoveUpdateListener(Action action) => Calls.Add("remove");
        public void AddDelayListener(Action action, float delay) => Calls.Add($"delay {delay}");
    }

    [Fact]
    public void Skins_use_the_level_timer_while_a_level_runs_and_their_own_outside()
    {
        using var seams = new CombatSeamsScope();
        using var scope = new LevelScope();
        var outside = new RecordingTimer();
        Assert.IsType<LevelSkinTimer>(SkinNeighbours.Timer);
        // Swaps in a timer whose fallback is the recorder, so calls made with no level running can
        // be seen.
        Chunkshot.Game.Core.Context.GameContext.Current.Provide<ISkinTimer>(new LevelSkinTimer(outside));
        // Taken once and kept through the scene load below: the same object has to switch to the
        // level's timer by itself.
        var timer = SkinNeighbours.Timer;
        Action tick = () => { };
        timer.AddUpdateListener(tick);
        timer.AddDelayListener(tick, 0.5f);
        timer.RemoveUpdateListener(tick);
        Assert.Equal(["update", "delay 0.5", "remove"], outside.Calls);

        scope.LoadScene();
        // Drops the three earlier calls, so that the last check speaks only of the time when the
        // level runs.
        outside.Calls.Clear();
        var level = LevelServices.Timer!;
        // The level may already have listeners of its own, so the checks compare with these counts
        // and not with zero.
        int updates = level.UpdateListenerCount, delays = level.DelayListenerCount;
        timer.AddUpdateListener(tick);
        timer.AddDelayListener(tick, 0.5f);
        Assert.Equal((updates + 1, delays + 1), (level.UpdateListenerCount, level.DelayListenerCount));
        // Takes back only the update listener; the delayed one is not touched by this call, so
        // only the update count is checked again.
        timer.RemoveUpdateListener(tick);
        Assert.Equal(updates, level.UpdateListenerCount);
        Assert.Empty(outside.Calls);
    }

    [Theory]
    [InlineData(GameMode.Cover)]
    [InlineData(GameMode.BossMode)]
    public void Skins_see_the_running_levels_mode(GameMode mode)
    {
        using var seams = new CombatSeamsScope();
        // The level state is shared beyond this test, so its mode is kept and put back in the
        // finally block even if a check fails.
        var before = Data.LevelState.Mode;
        try
        {
            Data.LevelState.Mode = mode;
            Compose();
            Assert.Equal(mode, SkinNeighbours.CurrentMode());
        }
        finally { Data.LevelState.Mode = before; }
    }
}
