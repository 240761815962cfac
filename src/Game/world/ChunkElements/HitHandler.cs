using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>Relays a hit or a blast to whatever the template wired to <see cref="OnHit"/>, once or every time.</summary>
public class HitHandler : Behaviour, IHitTarget, IExplosionTarget
{
    public bool _useOnce;
    public event Action? OnHit;

    private bool _isUsed;

    public bool IsUsed => _isUsed;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Handle();

    public void Explode(Explosive bomb, float explosionRadius) => Handle();

    private void Handle()
    {
        if (_useOnce && _isUsed) return;
        _isUsed = true;
        OnHit?.Invoke();
    }
}
