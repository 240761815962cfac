using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Pool;

/// <summary>
/// A pooled particle effect: on each spawn its systems either play in full or emit exactly one particle
/// each, at the template's scale; it goes back cleared.
/// </summary>
public sealed class PoolItemParticleSystem : TimedPoolItem
{
    private bool _playFullTime;
    private ParticleSystem[] _particleSystems = [];
    private Vector3 _localScale = Vector3.One;

    public bool PlayFullTime { get => _playFullTime; set => _playFullTime = value; }

    /// <summary>The systems of the effect (set on the template, usually its own and its children's).</summary>
    public ParticleSystem[] ParticleSystems { get => _particleSystems; set => _particleSystems = value ?? []; }

    protected override void Awake()
    {
        base.Awake();
        _localScale = Transform.LocalScale;
    }

    protected override void OnSpawned()
    {
        Transform.LocalScale = _localScale;
        foreach (var system in _particleSystems)
        {
            if (_playFullTime) system.Play();
            else
            {
                // Activation may have started a play-on-awake system; one particle means exactly one.
                system.Stop(clear: true);
                system.Emit(1);
            }
        }
    }

    protected override void OnReturning()
    {
        foreach (var system in _particleSystems) system.Stop(clear: true);
    }
}
