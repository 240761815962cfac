using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Core.Audio;

/// <summary>Float tweens of exposed mixer parameters, for volume fades.</summary>
public static class MixerTweens
{
    /// <summary>Fades the parameter to <paramref name="endValue"/>; the mixer is the tween's target.</summary>
    public static Tweener<float> DOSetFloat(this AudioMixer mixer, string parameter, float endValue, float duration) =>
        Tweens.To(() => mixer.GetFloat(parameter, out float v) ? v : 0f, v => mixer.SetFloat(parameter, v), endValue, duration)
            .SetTarget(mixer);
}
