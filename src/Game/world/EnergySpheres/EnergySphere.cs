using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.World.EnergySpheres;

/// <summary>
/// A floating energy sphere beside a chunk of a regular level while a live event runs: it drifts and bounces inside
/// a box around the chunk and off solid geometry, cracks on its first counted hit and breaks after a few, releasing
/// one energy that flies to the level bar's counter. Hidden when its chunk is done, it gives nothing.
/// </summary>
public sealed class EnergySphere : Behaviour, IEnergySphere, IHitTarget, IExplosionTarget
{
    public const float Radius = 0.43f;
    public const float DeathSeconds = 0.5f;
    public const int SolidMask = (1 << Layers.Hard) | (1 << Layers.HardCustomInteraction);

    public float _minSpeed = 0.7f, _maxSpeed = 1.4f;
    public int _maxHealth = 3;
    public float _shootRateLimit = 0.15f;
    public GameObject? _sphereObject, _spherePieces, _details;

    private Vector3 _velocity;
    private Vector3 _minPosition, _maxPosition;
    private int _currentHealth;
    private bool _isDead;
    private bool _initialised;
    private float _deathTimer;
    private float _lastShootTime;
    private bool _hiding;

    public event Action? Collected;

    public int Health => _currentHealth;
    public bool IsDead => _isDead;
    public Vector3 Velocity => _velocity;
    public (Vector3 Min, Vector3 Max) Box => (_minPosition, _maxPosition);

    public void Init(Vector3 basePosition)
    {
        var forward = Transform.Forward;
        var right = Transform.Right;
        var a = basePosition - forward * 6f;
        var b = basePosition + new Vector3(0, 3, 0) + right * 6f;
        _minPosition = new Vector3(MathF.Min(a.X, b.X), a.Y, MathF.Min(a.Z, b.Z));
        _maxPosition = new Vector3(MathF.Max(a.X, b.X), b.Y, MathF.Max(a.Z, b.Z));
        _currentHealth = _maxHealth;
        _lastShootTime = Time.UnscaledTime;
        _isDead = false;
        _initialised = true;
    }

    protected override void Start()
    {
        float r1 = Engine.Randomness.SharedRandom.Value, r2 = Engine.Randomness.SharedRandom.Value, r3 = Engine.Randomness.SharedRandom.Value;
        // A tutorial sphere is built with a later chunk whose walls are not in the world yet: measured now, it
        // would find room everywhere and drift through them while it waits. It stays put until they come.
        PhysicsHold.WhenReleased(Transform, () => InitializeVelocity(r1, r2, r3));
    }

    /// <summary>Drifts along the roomier horizontal axis, a random way, up or down a little, at a random speed.</summary>
    public void InitializeVelocity(float r1, float r2, float r3)
    {
        var right = Transform.Right;
        var forward = Transform.Forward;
        float freeRight = GetFreeDistance(right), freeLeft = GetFreeDistance(-right);
        float freeForward = GetFreeDistance(forward), freeBack = GetFreeDistance(-forward);
        float sign = r1 > 0.5f ? 1f : -1f;
        var axis = freeForward + freeBack < freeRight + freeLeft ? right : forward;
        var v = axis * sign + new Vector3(0, (r2 - 0.5f) * 2f, 0);
        float speed = _minSpeed + (_maxSpeed - _minSpeed) * r3;
        _velocity = v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) * speed : Vector3.Zero;
    }

    private float GetFreeDistance(Vector3 direction) =>
        Physics.Raycast(Transform.Position, direction, out var hit, 3f, SolidMask) ? hit.Distance : 3f;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_isDead)
        {
            if (_hiding) Transform.LocalScale *= MathF.Max(0f, 1f - dt * 6f);
            _deathTimer -= dt;
            if (_deathTimer <= 0f) GameObject.Destroy(GameObject);
            return;
        }
        if (!_initialised) return;
        CheckChunkBounds();
        CheckCollisions();
        Transform.Position += _velocity * dt;
    }

    // Bounces off the box's walls.
    private void CheckChunkBounds()
    {
        var p = Transform.Position;
        var v = _velocity;
        for (int axis = 0; axis < 3; axis++)
        {
            float c = Get(v, axis);
            if (c < 0f && Get(_minPosition, axis) > Get(p, axis) - Radius) c = -c;
            if (c > 0f && Get(_maxPosition, axis) < Get(p, axis) + Radius) c = -c;
            v = Set(v, axis, c);
        }
        _velocity = v;
    }

    // Bounces off solid geometry just beside it.
    private void CheckCollisions()
    {
        var p = Transform.Position;
        var v = _velocity;
        for (int axis = 0; axis < 3; axis++)
        {
            var unit = Set(Vector3.Zero, axis, 1f);
            float c = Get(v, axis);
            if (c < 0f && Physics.Raycast(p, -unit, Radius, SolidMask)) c = -c;
            if (c > 0f && Physics.Raycast(p, unit, Radius, SolidMask)) c = -c;
            v = Set(v, axis, c);
        }
        _velocity = v;
    }

    private static float Get(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 Set(Vector3 v, int axis, float value) => axis switch
    {
        0 => new Vector3(value, v.Y, v.Z),
        1 => new Vector3(v.X, value, v.Z),
        _ => new Vector3(v.X, v.Y, value),
    };

    /// <summary>A counted shot does damage; shots closer together than the rate limit count once.</summary>
    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (_isDead || Time.UnscaledTime < _lastShootTime + _shootRateLimit) return;
        _lastShootTime = Time.UnscaledTime;
        SetDamage();
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (!_isDead) SetDamage();
    }

    private void SetDamage()
    {
        if (!_initialised) Init(Transform.Position);
        if (_currentHealth == _maxHealth)
        {
            _sphereObject?.SetActive(false);
            _spherePieces?.SetActive(true);
        }
        _currentHealth--;
        if (_currentHealth <= 0)
        {
            _spherePieces?.SetActive(false);
            _details?.SetActive(false);
            Collect();
            _isDead = true;
            _deathTimer = DeathSeconds;
            AudioManager.Play(Sounds.EnergySphereDestroy);
            return;
        }
        AudioManager.Play(Sounds.EnergySphereDamage);
    }

    /// <summary>Its chunk is done: it shrinks away without giving energy.</summary>
    public void Hide()
    {
        if (_isDead) return;
        _hiding = true;
        _isDead = true;
        _deathTimer = DeathSeconds;
    }

    private void Collect()
    {
        FlyingEnergy.Launch(Transform.Position);
        Collected?.Invoke();
    }
}
