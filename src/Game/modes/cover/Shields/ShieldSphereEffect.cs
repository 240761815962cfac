using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The shield's sphere: grows from the hostage to its size over its life, then goes back to the pool.</summary>
public class ShieldSphereEffect : Behaviour, IPoolItem
{
    private float _size = 1f;
    private float _life = 1f;
    private float _age;

    public PoolItemType PoolItemType { get; set; } = PoolItemType.ShieldSphere;

    public GameObject GetGameObject() => GameObject;

    public void PrepareSpawn() => GameObject.SetActive(true);

    public void ReturnToPool()
    {
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    public void Play(float size, float life)
    {
        _size = MathF.Max(0.1f, size);
        _life = MathF.Max(0.05f, life);
        _age = 0f;
        Transform.LocalPosition = Vector3.UnitY;
        Transform.LocalScale = Vector3.One * 0.01f;
    }

    protected override void Update()
    {
        _age += EngineTime.DeltaTime;
        var t = Math.Clamp(_age / _life, 0f, 1f);
        // Fast out, slow in: the sphere bursts out and settles.
        Transform.LocalScale = Vector3.One * MathF.Max(0.01f, _size * (1f - (1f - t) * (1f - t)));
        if (_age >= _life) ReturnToPool();
    }
}
