using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.World.Explosives;

/// <summary>
/// Everything that explodes: barrels, gas tanks and charges placed in chunks. It holds the blast's
/// parameters; the chunk data overwrites seven of them per placement, the rest come from the template.
/// </summary>
public class Explosive : Behaviour
{
    internal float _explosionRadius;
    internal float _runningAgentExplosionRadius = 1.5f;
    internal float _explosionForce;
    internal float _nextExplosionDelay = 0.25f;
    internal bool _participateInSequences = true;

    /// <summary>The pooled effect of a normal blast.</summary>
    internal PoolItemType _explosionPrefab;
    internal int _damage;
    internal bool _slowTime = true;
    internal bool _destroyWalls = true;

    public float ExplosionRadius { get => _explosionRadius; set => _explosionRadius = value; }
    public float RunningAgentExplosionRadius { get => _runningAgentExplosionRadius; set => _runningAgentExplosionRadius = value; }
    public float ExplosionForce { get => _explosionForce; set => _explosionForce = value; }
    public float ExplosionDelay { get => _nextExplosionDelay; set => _nextExplosionDelay = value; }
    public bool ParticipateInSequences { get => _participateInSequences; set => _participateInSequences = value; }
    public PoolItemType ExplosionPrefabSerialized { get => _explosionPrefab; set => _explosionPrefab = value; }
    public int Damage { get => _damage; set => _damage = value; }
    public bool SlowTime => _slowTime;

    /// <summary>Whether the blast breaks walls into fragments.</summary>
    public bool DestroyWalls { get => _destroyWalls; set => _destroyWalls = value; }

    /// <summary>Where the blast starts.</summary>
    public virtual Vector3 GetCenter() => Transform.Position;

    /// <summary>Chain delay before it goes off when another blast sets it off.</summary>
    public virtual float GetExplosionDelay() => _nextExplosionDelay;
}
