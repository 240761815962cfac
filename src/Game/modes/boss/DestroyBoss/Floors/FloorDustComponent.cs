using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The dust cloud in front of the boss: its particle systems emit in proportion to how much is falling.</summary>
public sealed class FloorDustComponent : Behaviour
{
    public ParticleSystem[] _particleSystems = [];
    private float[] _maxIntensity = [];

    public float Intensity { get; private set; }

    public void Init() => _maxIntensity = _particleSystems.Select(p => p.RateOverTime).ToArray();

    public void SetIntensity(float value)
    {
        Intensity = MathF.Max(0f, value);
        for (int i = 0; i < _particleSystems.Length; i++)
        {
            var system = _particleSystems[i];
            if (value > 0f)
            {
                system.RateOverTime = (i < _maxIntensity.Length ? _maxIntensity[i] : system.RateOverTime) * value;
                if (!system.IsPlaying) system.Play();
            }
            else system.RateOverTime = 0f;
        }
    }
}
