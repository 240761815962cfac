/*
 * Plays whole levels and checks that the clip library's load counter stays where it stood after
 * the level was loaded. Both tests load a scene, note the library's loads and the device's plays,
 * let a scripted player win, and compare. AssertMadeAtLoadOnly then plays the effects one by one,
 * including those the fight did not happen to use.
 */
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Audio.Recipes;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.Tests.Modes.Cover;
using EngineAudio = Chunkshot.Engine.Audio.Audio;

namespace Chunkshot.Game.Tests.Core.Audio;

/// <summary>A level's sounds are all made at its load: its frames synthesise or read no clip, however much they play.</summary>
public class LevelFrameSoundsTests
{
    /// <summary>
    /// A device other than the silent one keeps no such log and gives 0, which would fail the
    /// checks for more than 10 plays.
    /// </summary>
    private static int Plays(EngineHost host)
        => host.Backend.Audio is SilentAudioDevice silent ? silent.Log.Count(e => e.Kind == AudioDeviceEventKind.Play) : 0;

    /// <summary>Every clip ready at the load; then every effect played once in the level's frames, which makes none.</summary>
    private static void AssertMadeAtLoadOnly(LevelScope scope, int loadsAtLoad)
    {
        Assert.All(GameSounds.ClipNames, name => Assert.True(EngineAudio.Library.IsLoaded(name), $"{name} was not made at the level's load"));
        foreach (var id in Sounds.All)
        {
            AudioManager.Play(id);
            // The frame after a play lets work put off to an update show up in the load count too.
            scope.Host.RunFrames(1);
        }
        AudioManager.Play(Sounds.MainTheme);
        scope.Host.RunFrames(1);
        Assert.Equal(loadsAtLoad, EngineAudio.Library.Loads);
    }

    [Fact]
    public void A_classic_level_won_by_taps_makes_no_clip_in_its_frames()
    {
        using var scene = new ClassicSceneScope(3);
        scene.LoadLevel();
        int loads = EngineAudio.Library.Loads;
        int plays = Plays(scene.Scope.Host.Host);
        var player = scene.Player();
        var game = player.Begin();
        scene.HoldEnemyFire();
        bool won = false;
        game.GameWin += () => won = true;
        // A loss also ends the run, so it is reported at once by the assertion below and does not
        // use up the 20000 frames.
        player.PlayUntil(game, () => won || game.IsGameOver, 20000);
        // Keeps the level running after the win, so sounds that follow it are counted as well.
        scene.Scope.Host.RunSeconds(2f);
        Assert.True(won, "the level was lost");

        // A level that played next to nothing would pass the load check without proving anything.
        Assert.True(Plays(scene.Scope.Host.Host) - plays > 10, "the level played hardly a sound");
        Assert.Equal(loads, EngineAudio.Library.Loads);
        AssertMadeAtLoadOnly(scene.Scope, loads);
    }

    [Fact]
    public void A_cover_level_won_by_shooting_makes_no_clip_in_its_frames()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        int loads = EngineAudio.Library.Loads;
        int plays = Plays(scene.Scope.Host.Host);
        var player = scene.Player();
        var game = player.Begin();
        bool won = false, lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;
        // GameFinished ends the run even if neither event was raised, and 60 * 40 = 2400 frames is
        // the upper limit.
        player.PlayUntil(() => won || lost || CoverTapPlayer.Level!.GameFinished, shoot: true, maxFrames: 60 * 40);
        scene.Scope.Host.RunSeconds(2f);
        Assert.True(won, $"the level was lost ({CoverTapPlayer.Level?.LoseReason})");

        Assert.True(Plays(scene.Scope.Host.Host) - plays > 10, "the level played hardly a sound");
        Assert.Equal(loads, EngineAudio.Library.Loads);
        AssertMadeAtLoadOnly(scene.Scope, loads);
    }
}
