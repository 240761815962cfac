/*
 * Drives the static AudioManager on a headless host and checks its source pool, music, mixer
 * values and pause handling. AudioScope creates the manager and runs one frame before a test's own
 * steps. Play then takes a pooled source for an effect or uses the separate music source, and
 * finished sources go back to the pool as later frames run. Results are read from the busy and
 * free counts, the effect's Count, the mixer and the silent device, so the number of frames run
 * between steps is part of what is tested.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Tests.Core.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// The list includes the music source besides the pooled ones, so a caller interested in
    /// effects alone must leave out MusicSource.
    /// </summary>
    private static List<AudioSource> AllSources(AudioManager manager)
    {
        var list = new List<AudioSource>();
        manager.GameObject.GetComponents(list);
        return list;
    }

    [Fact]
    public void CreateMakesOnePersistentManagerWithMusicAndOnePooledSource()
    {
        using var scope = new AudioScope();
        // The scope has already created a manager, so this second call must keep that one: its
        // music source and one pooled source make the 2 counted below.
        AudioManager.Create();
        Assert.Same(scope.Manager.GameObject, GameObject.Find(AudioManager.ObjectName));
        Assert.Equal(2, AllSources(scope.Manager).Count);
        Assert.Equal(1, scope.Manager.FreeSourceCount);
        Assert.Equal("DontDestroyOnLoad", scope.Manager.GameObject.Scene!.Name);
        // the shipped configuration is read, not the built-in fallback
        Assert.Equal("MasterMixer", AudioManager.Config!.MasterMixerName);
        Assert.Equal(4, AudioManager.Config.TimescaleToHelicopterPitch.Length);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void A_pool_grown_for_a_busy_fight_plays_that_many_overlapping_sounds_without_garbage_or_new_sources()
    {
        using var scope = new AudioScope();
        // Log space is taken up front, because a log that grew during the measured plays would
        // count as garbage.
        if (scope.Host.Host.Backend.Audio is Chunkshot.Engine.Backend.Headless.SilentAudioDevice silent) silent.ReserveLog(1000);
        AudioManager.ReserveSources(AudioManager.FightSources);
        // The argument is a total to reach, not an amount to add, so asking for fewer than the
        // pool has changes nothing.
        AudioManager.ReserveSources(2);
        Assert.Equal(AudioManager.FightSources, scope.Manager.FreeSourceCount);
        string[] fight = [Sounds.ShotPistol, Sounds.EnemyShot, Sounds.ShotAuto, Sounds.EnemyDeath];
        // Each clip once first: a clip's first play hands it to the device.
        for (int i = 0; i < 3 * fight.Length; i++)
        {
            AudioManager.Play(fight[i % fight.Length]);
            // Three seconds let the sound end, so its source is free again before the next play.
            // The 12 plays go through the four ids three times, enough for effects with up to
            // three variants.
            scope.Host.RunSeconds(3f);
        }
        // Counting builds a list, so it is done before the measured span starts.
        int sources = AllSources(scope.Manager).Count;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < AudioManager.FightSources; i++) AudioManager.Play(fight[i % fight.Length]);
        // This frame lies inside the measured span, so garbage made by the manager's update is
        // counted along with that of the plays.
        scope.Host.RunFrames(1);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(AudioManager.FightSources, scope.Manager.BusySourceCount);
        Assert.Equal(sources, AllSources(scope.Manager).Count);
        Assert.Equal(0, bytes);
    }

    /// <summary>The sounds of every fight are made before the first shot, not in its frame.</summary>
    [Theory]
    [InlineData(Sounds.ShotPistol)]
    [InlineData(Sounds.EnemyShot)]
    [InlineData(Sounds.EnemyDeath)]
    public void ACombatSoundIsReadyBeforeItsFirstPlay(string id)
    {
        using var scope = new AudioScope();
        // Taken once the scope is up; a clip made only at its first play would raise the count
        // afterwards.
        int cached = Engine.Audio.Audio.Library.CachedCount;
        AudioManager.Play(id);
        Assert.Equal(1, scope.Manager.BusySourceCount);
        Assert.Equal(cached, Engine.Audio.Audio.Library.CachedCount);
    }

    /// <summary>Every variant of a fight's sounds is on the device before the level: its first play in a fight makes nothing.</summary>
    [Theory]
    [InlineData(Sounds.ShotPistol)]
    [InlineData(Sounds.EnemyShot)]
    [InlineData(Sounds.EnemyDeath)]
    public void EveryVariantOfACombatSoundPlaysForTheFirstTimeWithoutGarbage(string id)
    {
        using var scope = new AudioScope();
        if (scope.Host.Host.Backend.Audio is Chunkshot.Engine.Backend.Headless.SilentAudioDevice silent) silent.ReserveLog(1000);
        AudioManager.ReserveSources(AudioManager.FightSources);
        // The run-time's first use of the path is paid by another sound.
        AudioManager.Play(Sounds.Glass);
        scope.Host.RunSeconds(3f);
        var variants = scope.Manager.GetSoundEffect(id)!.Clips.Length;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // As many plays as variants reach each variant once, as long as the effect goes through
        // its clips before repeating one.
        for (int i = 0; i < variants; i++) AudioManager.Play(id);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(variants, scope.Manager.BusySourceCount);
        Assert.Equal(0, bytes);
    }

    /// <summary>Handing a clip to a real device costs about a millisecond; a fight's sounds are there before its first shot.</summary>
    [Theory]
    [InlineData(Sounds.ShotPistol)]
    [InlineData(Sounds.EnemyDeath)]
    [InlineData(Sounds.ExplosionSmall)]
    public void A_fight_sound_is_on_the_device_before_its_first_play_and_others_only_at_theirs(string id)
    {
        using var scope = new AudioScope();
        // The hard cast makes the test fail on another device, as the loaded clip count is the
        // very thing checked.
        var device = (Chunkshot.Engine.Backend.Headless.SilentAudioDevice)scope.Host.Host.Backend.Audio;
        int onDevice = device.LoadedClipCount;
        for (int i = 0; i < 3; i++) AudioManager.Play(id);
        Assert.Equal(onDevice, device.LoadedClipCount);
        // This clip is not among those loaded in advance, so its play adds exactly one, which also
        // proves that the counter moves.
        AudioManager.Play(Sounds.GameWin);
        Assert.Equal(onDevice + 1, device.LoadedClipCount);
    }

    [Fact]
    public void Once_a_level_has_prepared_its_sounds_its_music_starts_without_a_device_upload_and_the_kaiju_theme_uploads_at_its_start()
    {
        using var scope = new AudioScope();
        var device = (Chunkshot.Engine.Backend.Headless.SilentAudioDevice)scope.Host.Host.Backend.Audio;
        // Must run before the count is taken: it puts the main theme on the device but leaves out
        // the kaiju theme, whose start then adds one.
        AudioManager.PrepareAll();
        int onDevice = device.LoadedClipCount;
        AudioManager.Play(Sounds.MainTheme);
        Assert.Same(scope.Manager.GetSoundEffect(Sounds.MainTheme), scope.Manager.CurrentMusic);
        Assert.Equal(onDevice, device.LoadedClipCount);
        AudioManager.Play(Sounds.KaijuMainTheme);
        Assert.Equal(onDevice + 1, device.LoadedClipCount);
    }

    [Fact]
    public void ThreeVariantsPlayedThreeTimesUseEachOnce()
    {
        using var scope = new AudioScope();
        for (int i = 0; i < 3; i++) AudioManager.Play(Sounds.ShotPistol);
        // Idle sources without a clip and the music source are left out; sorting the names below
        // makes the check independent of the order in which the variants were picked.
        var clips = AllSources(scope.Manager).Where(s => s != scope.Manager.MusicSource && s.Clip != null).Select(s => s.Clip!.Name).ToList();
        Assert.Equal(new[] { "Sfx/ShotPistol_1", "Sfx/ShotPistol_2", "Sfx/ShotPistol_3" }, clips.Order());
        Assert.Equal(3, scope.Manager.BusySourceCount);
        Assert.Equal(3, scope.Manager.GetSoundEffect(Sounds.ShotPistol)!.Count);
    }

    /// <summary>
    /// Indexes count from 0, so 2 is Glass_3. The effect has three clips, so 7 is past the end and
    /// is held to the last one.
    /// </summary>
    [Theory]
    [InlineData(0, "Sfx/Glass_1")]
    [InlineData(2, "Sfx/Glass_3")]
    [InlineData(7, "Sfx/Glass_3")]
    public void AnIndexPicksItsClipAndPastTheEndTheLast(int index, string expected)
    {
        using var scope = new AudioScope();
        AudioManager.Play(Sounds.Glass, index);
        var playing = AllSources(scope.Manager).Single(s => s.IsPlaying);
        Assert.Equal(expected, playing.Clip!.Name);
    }

    [Fact]
    public void FinishedSoundsReturnToThePoolAndLowerTheirCount()
    {
        using var scope = new AudioScope();
        AudioManager.Play(Sounds.ButtonClick);
        AudioManager.Play(Sounds.ButtonClick);
        Assert.Equal(2, scope.Manager.BusySourceCount);
        // Long enough for the click to end. The second play had made the pool grow from one source
        // to two, and both stay in it.
        scope.Host.RunSeconds(0.3f);
        Assert.Equal(0, scope.Manager.BusySourceCount);
        Assert.Equal(2, scope.Manager.FreeSourceCount);
        Assert.Equal(0, scope.Manager.GetSoundEffect(Sounds.ButtonClick)!.Count);
    }

    [Fact]
    public void ALoopStaysBusyUntilStoppedAndIsFreedTheFrameAfter()
    {
        using var scope = new AudioScope();
        AudioManager.Play(Sounds.HelicopterLoop);
        scope.Host.RunSeconds(3f);
        Assert.Equal(1, scope.Manager.BusySourceCount);
        AudioManager.Stop(Sounds.HelicopterLoop);
        // Stop does not return the source itself; the next frame does, so the counts lag by one
        // frame.
        Assert.Equal(1, scope.Manager.BusySourceCount);
        scope.Host.RunFrames(1);
        Assert.Equal(0, scope.Manager.BusySourceCount);
        Assert.Equal(0, scope.Manager.GetSoundEffect(Sounds.HelicopterLoop)!.Count);
    }

    [Fact]
    public void AnEffectAtItsLimitIsSkipped()
    {
        using var scope = new AudioScope();
        AudioManager.Play(Sounds.HelicopterLoop);
        // The loop may sound only once at a time, so this play is dropped and takes no source.
        AudioManager.Play(Sounds.HelicopterLoop);
        Assert.Equal(1, scope.Manager.BusySourceCount);
    }

    [Fact]
    public void PlayingTheCurrentMusicAgainDoesNotRestartIt()
    {
        using var scope = new AudioScope();
        AudioManager.Play(Sounds.MainTheme);
        scope.Host.RunSeconds(1f);
        float position = scope.Manager.MusicSource.Time;
        AudioManager.Play(Sounds.MainTheme);
        // No frame runs between the two readings, so the times must match exactly; a restart would
        // have put the position back to 0.
        Assert.Equal(position, scope.Manager.MusicSource.Time);
        Assert.True(scope.Manager.MusicSource.IsPlaying);

        AudioManager.Play(Sounds.KaijuMainTheme);
        Assert.Equal("Music/KaijuMainTheme", scope.Manager.MusicSource.Clip!.Name);
        // Music has a source of its own, so changing the theme takes nothing from the pool.
        Assert.Equal(0, scope.Manager.BusySourceCount);
    }

    [Fact]
    public void MutingSetsTheMuteValueAndUnmutingExactlyZero()
    {
        using var scope = new AudioScope();
        var mixer = Engine.Audio.Audio.Mixer;
        AudioManager.EnableMusic(false);
        AudioManager.EnableSounds(false);
        var config = AudioManager.Config!;
        Assert.Equal(("MusicVolume", "SoundVolume", -80f), (config.MusicVolumeTag, config.SoundVolumeTag, config.MuteValue));
        Assert.True(mixer.GetFloat(config.MusicVolumeTag, out float music) && music == -80f);
        Assert.True(mixer.GetFloat(config.SoundVolumeTag, out float sounds) && sounds == -80f);
        AudioManager.EnableMusic(true);
        Assert.True(mixer.GetFloat(config.MusicVolumeTag, out music) && music == 0f);
        // Sounds are still off here, and the group's gain must be a true 0, not a small remainder
        // of the -80 setting.
        Assert.Equal(0f, mixer.FindGroup("Sfx")!.EffectiveGain);
    }

    [Fact]
    public void SlowMotionPitchFollowsTheTimeScaleAfterTheNextFrame()
    {
        using var scope = new AudioScope();
        Time.TimeScale = 0.5f;
        // The pitch is passed to the mixer during a frame, so a new time scale has no effect until
        // one has run. Effects slow down with it while the Interface group stays at 1.
        scope.Host.RunFrames(1);
        Assert.True(Engine.Audio.Audio.Mixer.GetFloat(AudioManager.Slowmopitch, out float pitch));
        Assert.Equal(0.5f, pitch);
        Assert.Equal(0.5f, Engine.Audio.Audio.Mixer.FindGroup("Effects")!.EffectivePitch);
        Assert.Equal(1f, Engine.Audio.Audio.Mixer.FindGroup("Interface")!.EffectivePitch);
    }

    [Fact]
    public void UnknownIdsAndAMissingManagerPlayNothing()
    {
        // These two calls come before the scope, so they run without a manager and must simply
        // return.
        AudioManager.Play(Sounds.Glass);
        AudioManager.Stop(Sounds.Glass);
        using var scope = new AudioScope();
        AudioManager.Play("NoSuchSound");
        AudioManager.Stop("NoSuchSound");
        Assert.Equal(0, scope.Manager.BusySourceCount);
        // Both Play and Stop were given the unknown id, yet only one warning may name it.
        Assert.Single(scope.Log.Warnings, w => w.Contains("Audio/SoundEffects/NoSuchSound"));
    }

    [Fact]
    public void PauseStopsEverythingAndOnlyTheHelicopterComesBack()
    {
        using var scope = new AudioScope();
        HelicopterSoundController.Create();
        AudioManager.Play(Sounds.ExplosionGreat);
        // One source belongs to the loop started by the controller, the other to the explosion.
        Assert.Equal(2, scope.Manager.BusySourceCount);

        scope.Manager.OnApplicationPause(true);
        HelicopterSoundController.instance!.OnApplicationPause(true);
        Assert.Equal(0, scope.Manager.BusySourceCount);
        Assert.DoesNotContain(AllSources(scope.Manager), s => s != scope.Manager.MusicSource && s.IsPlaying);

        // The pause freed the explosion's source, so resuming has nothing to continue there; the
        // controller starts its loop again.
        scope.Manager.OnApplicationPause(false);
        HelicopterSoundController.instance!.OnApplicationPause(false);
        var playing = AllSources(scope.Manager).Where(s => s.IsPlaying).Select(s => s.Clip!.Name).ToList();
        Assert.Equal(new[] { "Sfx/HelicopterLoop" }, playing);
    }
}
