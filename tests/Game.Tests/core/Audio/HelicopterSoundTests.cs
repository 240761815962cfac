using Chunkshot.Engine.Core;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Audio;
using static Chunkshot.Game.Core.Audio.HelicopterSoundController;

namespace Chunkshot.Game.Tests.Core.Audio;

public class HelicopterSoundTests
{
    [Theory]
    [InlineData(HelicopterSoundVolume.Menu, -14f)]
    [InlineData(HelicopterSoundVolume.Game, -20f)]
    [InlineData(HelicopterSoundVolume.Transition, -9f)]
    [InlineData(HelicopterSoundVolume.WinLose, -80f)]
    public void EachSettingFadesTheHelicopterVolumeOverTheChangeTime(HelicopterSoundVolume setting, float target)
    {
        using var scope = new AudioScope();
        HelicopterSoundController.Create();
        var mixer = Engine.Audio.Audio.Mixer;
        mixer.SetFloat(GameMixer.HelicopterVolume, 0f);

        SetHelicopterSound(setting);
        Tweens.Step(0.15f, 0.15f);
        Assert.True(mixer.GetFloat(GameMixer.HelicopterVolume, out float halfway));
        Assert.InRange(halfway, target * 0.99f, target * 0.3f);
        Tweens.Step(0.2f, 0.2f);
        mixer.GetFloat(GameMixer.HelicopterVolume, out float done);
        Assert.Equal(target, done, 3);
    }

    [Fact]
    public void AnUnknownSettingOrNoControllerChangesNothing()
    {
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
        HelicopterSoundController.Create();
        Time.TimeScale = 0.5f;
        scope.Host.RunFrames(1);
        Assert.True(Engine.Audio.Audio.Mixer.GetFloat(GameMixer.HelicopterPitch, out float pitch));
        Assert.Equal(AudioManager.Config!.TimescaleToHelicopterPitch.Evaluate(0.5f), pitch, 4);
        Assert.InRange(pitch, 0.6f, 0.95f);
        Assert.Equal(1, scope.Manager.GetSoundEffect(Sounds.HelicopterLoop)!.Count);
    }
}
