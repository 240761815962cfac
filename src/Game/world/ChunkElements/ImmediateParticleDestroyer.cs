/*
 * Hides a small object and spawns a particle effect when a bullet or blast arrives, both going
 * through Break. Enable and Disable open and close the window in which Break reacts, so a hit
 * before the first Enable does nothing. Init leaves that state alone.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A small breakable (a car window): a hit or a blast while its chunk is active breaks it with an effect.</summary>
public class ImmediateParticleDestroyer : Behaviour, IActivatedElement, IHitTarget, IExplosionTarget
{
    public PoolItemType _breakParticles = PoolItemType.None;
    public Vector3 _particlePositionOffset;

    private bool _isActive;

    public void Init() { }

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    public bool PrepareForUpdateDisable() => false;

    public void UpdateDisable(float deltaTime) { }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Break();

    public void Explode(Explosive bomb, float explosionRadius) => Break();

    private void Break()
    {
        if (!_isActive) return;
        // This setting drops only the particles; the object still disappears, so the gameplay
        // result is the same.
        if (!GlobalSettings.PerformanceTurnOff)
            PoolManager.SpawnObject(_breakParticles, Transform.Position + _particlePositionOffset, Quaternion.Identity);
        GameObject.SetActive(false);
    }
}
