using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>A piece of a prop that a nearby blast knocks away from its centre (gas station and transformer parts).</summary>
public abstract class FlyingPiece : Behaviour, IExplosionTarget
{
    public float _force = 20f;

    private Rigidbody? _rigidbody;

    protected override void Awake() => _rigidbody = GetComponent<Rigidbody>();

    public void Explode(Explosive bomb, float explosionRadius)
    {
        var away = Transform.Position - bomb.GetCenter();
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY;
        _rigidbody?.AddForce(direction * _force, ForceMode.Impulse);
    }
}
