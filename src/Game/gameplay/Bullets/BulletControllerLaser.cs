using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A beam held while the finger is down: it grows from the muzzle to its full length, is cut short by hard
/// geometry, and shoots every character inside it again each damage interval. It ends only when released.
/// </summary>
public class BulletControllerLaser : BulletController
{
    public float _maxLaserLenght = 30f;
    public float _damageInterval = 0.1f;
    public LineRenderer? _lineRenderer;
    public Transform? _tipTransform;
    private Vector3 _direction = Vector3.UnitZ;
    private float _velocityMagnitude = 10f;
    private float _currLaserLenght;
    private float _resetDamageTime;

    public float CurrentLength => _currLaserLenght;
    public Vector3 Direction => _direction;

    protected override float DefaultLifeTime => float.MaxValue;

    protected override void OnCreated()
    {
        base.OnCreated();
        _resetDamageTime = _damageInterval;
    }

    public override void PrepareSpawn()
    {
        base.PrepareSpawn();
        _currLaserLenght = 0f;
    }

    public override void Init(Vector3 velocity, float impulse, int damage, bool isFakeDamage, float upImpulse, float forwardImpulse,
        float trailTimeMultiplier, bool secondary)
    {
        base.Init(velocity, impulse, damage, isFakeDamage, upImpulse, forwardImpulse, trailTimeMultiplier, secondary);
        _oldPositions = [];
        _velocityMagnitude = velocity.Length();
        _direction = _velocityMagnitude > 0f ? velocity / _velocityMagnitude : Vector3.UnitZ;
        if (_lineRenderer == null) return;
        _lineRenderer.PositionCount = 2;
        _lineRenderer.SetPosition(0, Transform.Position);
        _lineRenderer.SetPosition(1, Transform.Position);
    }

    protected override void Update()
    {
        if (!CountDownLife()) return;
        var dt = Time.DeltaTime;
        var length = MathF.Min(_currLaserLenght + _velocityMagnitude * dt, _maxLaserLenght);
        var origin = Transform.Position;
        UpdateHits(origin, _direction, ref length);
        _currLaserLenght = length;
        var tip = origin + _direction * length;
        _lineRenderer?.SetPosition(0, origin);
        _lineRenderer?.SetPosition(1, tip);
        if (_tipTransform != null) _tipTransform.Position = tip;
        _resetDamageTime -= dt;
        if (_resetDamageTime > 0f) return;
        _resetDamageTime = _damageInterval;
        _damagedCharacters.Clear();
    }

    /// <summary>Steers the beam half way toward the new direction (it rides on its muzzle).</summary>
    public void SetDirection(Vector3 direction)
    {
        Transform.LocalPosition = Vector3.Zero;
        var d = Vector3.Lerp(_direction, direction, 0.5f);
        // Kept unit length so the drawn beam ends where its sweep does.
        _direction = d.LengthSquared() > 1e-10f ? Vector3.Normalize(d) : _direction;
    }

    public void Stop() => Die();

    /// <summary>Props react and the burn shows where the beam meets the world, but the beam lives on.</summary>
    protected override void OnBulletHit(RaycastHit hit, Vector3 direction, bool withDeath)
    {
        if (hit.GameObject is { } obj)
        {
            RaiseCollide(obj);
            if (obj.Layer is Layers.HardCustomInteraction or Layers.SoftCustomInteraction && obj.GetComponent<IHitTarget>() is { } target)
                target.Shoot(_impulse, hit.Point, direction);
        }
        if (withDeath) SpawnHitEffect(hit);
    }
}
