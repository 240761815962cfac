/*
 * Checks that HelicopterSoundController fades the helicopter's mixer volume with a tween and sets
 * its pitch from the time scale. The controller needs the manager, so an AudioScope is opened
 * before Create. Tests then step the tweens by hand or run a host frame, and read the values back
 * from the mixer.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Audio;
using static Chunkshot.Game.Core.Audio.HelicopterSoundController;

namespace Chunkshot.Game.Tests.Core.Audio;

public class HelicopterSoundTests
{
    [Theory]
    [InlineData(HelicopterSoundVolume.Menu)]
    [InlineData(HelicopterSoundVolume.Game)]
    [InlineData(HelicopterSoundVolume.Transition)]
    [InlineData(HelicopterSoundVolume.WinLose)]
    public void EachSettingFadesTheHelicopterVolumeOverTheChangeTime(HelicopterSoundVolume setting)
    {
        using var scope = new AudioScope();
        HelicopterSoundController.Create();
        var config = AudioManager.Config!;
        float target = setting switch
        {
            HelicopterSoundVolume.Menu => config.HelicopterSoundMenu,
            HelicopterSoundVolume.Game => config.HelicopterSoundGame,
            HelicopterSoundVolume.Transition => config.HelicopterSoundFly,
            _ => config.MuteValue,
        };
        Assert.Equal(0.3f, config.HelicopterSoundChangeTime);
        Assert.True(target < -1f);
        var mixer = Engine.Audio.Audio.Mixer;
        mixer.SetFloat(GameMixer.HelicopterVolume, 0f);

        SetHelicopterSound(setting);
        // 0.15 is half of the 0.3 change time.
        Tweens.Step(0.15f, 0.15f);
        Assert.True(mixer.GetFloat(GameMixer.HelicopterVolume, out float halfway));
        // The target is negative, so the larger multiple is the lower bound: for -80 the range is
        // -79.2 to -24. That rules out both a jump to the target and a fade that has hardly begun.
        Assert.InRange(halfway, target * 0.99f, target * 0.3f);
        // The steps now add up to 0.35, past the end of the fade, so the volume must rest on the
        // target.
        Tweens.Step(0.2f, 0.2f);
        mixer.GetFloat(GameMixer.HelicopterVolume, out float done);
        Assert.Equal(target, done, 3);
    }

    [Fact]
    public void AnUnknownSettingOrNoControllerChangesNothing()
    {
        // No controller exists yet, so this call must do nothing.
        SetHelicopterSound(HelicopterSoundVolume.Game);
        using var scope = new AudioScope();
        HelicopterSoundController.Create();
        SetHelicopterSound((HelicopterSoundVolume)9);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void ThePitchFollowsItsCurveOfTheTimeScaleAndTheLoopPlaysOnce()
    {
        using var scope = new AudioScope();
        HelicopterSoundController.Create();
        // A second Create must not start another loop, which is why the effect's Count is still 1
        // below.
        HelicopterSoundController.Create();
        Time.TimeScale = 0.5f;
        scope.Host.RunFrames(1);
        Assert.True(Engine.Audio.Audio.Mixer.GetFloat(GameMixer.HelicopterPitch, out float pitch));
        Assert.Equal(AudioManager.Config!.TimescaleToHelicopterPitch.Evaluate(0.5f), pitch, 4);
        Assert.InRange(pitch, 0.6f, 0.95f);
        Assert.Equal(1, scope.Manager.GetSoundEffect(Sounds.HelicopterLoop)!.Count);
    }
}
