using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// A pooled combat effect: every spawn replays its particle systems and flashes from the start; it goes
/// back to the pool on its own when its lifetime is over, cleared.
/// </summary>
public sealed class CombatEffect : TimedPoolItem
{
    public ParticleSystem[] _particleSystems = [];
    public FlashPulse[] _flashes = [];

    public IReadOnlyList<ParticleSystem> ParticleSystems => _particleSystems;

    protected override void OnSpawned()
    {
        foreach (var system in _particleSystems)
        {
            system.Stop(clear: true);
            system.Play();
        }
        foreach (var flash in _flashes) flash.Restart();
    }

    protected override void OnReturning()
    {
        foreach (var system in _particleSystems) system.Stop(clear: true);
    }
}
