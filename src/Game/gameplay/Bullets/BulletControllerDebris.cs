/*
 * Makes a bullet that is itself a target. The base class still moves it and counts down its life,
 * but the empty UpdateHits keeps it from striking anything. Init brings it to life through
 * Activate, and player shots and blasts then arrive through Shoot and Explode. Both pass damage to
 * SetDamage, which calls Kill when health runs out, and then end the flight with Die.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>A boss's flying debris: it hits nothing itself, but the player can shoot it down before it lands.</summary>
public class BulletControllerDebris : BulletController, IKillable
{
    public HealthType _healthType = HealthType.Simple;
    public float _healthBarHeight = 1f;
    public Transform? _bodyTransform;
    public Collider? _collider;
    public HealthBar? _healthBar;
    private bool _isAlive, _isKilled, _invincible;
    /// <summary>
    /// A maximum of -1 means no health has been given yet. Current health is 0 until then, so a
    /// first hit of any strength kills.
    /// </summary>
    private int _maxHealth = -1, _currentHealth;

    public event Action<DamageCause, int>? Damaged;

    protected override float DefaultLifeTime => 5f;

    public GameObject gameObject => GameObject;
    public bool IsKilled => _isKilled;
    public bool IsAlive => _isAlive;
    public bool IsStun => false;
    public Vector3 Center => _collider != null ? _collider.Bounds.Center : Transform.Position;
    public HealthType HealthType => _healthType;
    public int CurrentHealth => _currentHealth;
    public int MaxHealth => _maxHealth;
    public float HealthBarHeight { get => _healthBarHeight; set => _healthBarHeight = value; }

    public override void Init(Vector3 velocity, float impulse, int damage, bool isFakeDamage, float upImpulse, float forwardImpulse,
        float trailTimeMultiplier, bool secondary)
    {
        base.Init(velocity, impulse, damage, isFakeDamage, upImpulse, forwardImpulse, trailTimeMultiplier, secondary);
        Activate();
    }

    /// <summary>
    /// Empty on purpose: the base Update still calls it after each move, and this is what makes the
    /// debris harmless in flight.
    /// </summary>
    protected override void UpdateHits(Vector3 origin, Vector3 direction, ref float length) { }

    public void Activate()
    {
        // Until this runs the debris is neither alive nor killed, and a player bullet's character
        // hit ignores it.
        _isAlive = true;
        _isKilled = false;
        _bodyTransform = _body?.Transform;
    }

    public void Deactivate() { }

    public void SetExternalHealth(int maxHealth)
    {
        // Only the first value counts: 50 followed by 80 leaves the maximum at 50.
        if (_maxHealth == -1) _maxHealth = _currentHealth = maxHealth;
    }

    public void SetDamage(int damage, Vector3 position, DamageCause cause)
    {
        if (!_isAlive || _invincible) return;
        _currentHealth -= damage;
        // Kill runs before Damaged is raised, so listeners already see IsKilled for the fatal hit.
        if (_currentHealth <= 0) Kill(cause, damage, position);
        // The cast avoids integer division: 30 of 40 gives 0.75, where whole numbers would give 0.
        _healthBar?.SetValue(_maxHealth > 0 ? (float)_currentHealth / _maxHealth : 0f);
        Damaged?.Invoke(cause, damage);
    }

    /// <summary>
    /// Changes state only; Shoot and Explode see _isKilled afterwards and call Die.
    /// </summary>
    public virtual void Kill(DamageCause cause, int damage, Vector3 position)
    {
        _isAlive = false;
        _isKilled = true;
        HideHealthBar();
    }

    /// <summary>
    /// Skips SetDamage, so invincibility does not stop it, health stays as it was and Damaged is
    /// not raised.
    /// </summary>
    public void Annihilate(bool withPoints, DamageCause damageCause)
    {
        _isAlive = false;
        _isKilled = true;
    }

    public void MakeInvincible() => _invincible = true;

    public void SetFullDamage(DamageCause damageCause) => SetDamage(_maxHealth, Transform.Position, damageCause);

    /// <summary>
    /// Equal damage is enough, matching the test in SetDamage: 30 damage kills at 30 health.
    /// </summary>
    public bool CanKill(int damage) => damage >= _currentHealth;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        // Remembered so that only the shot that kills calls Die; a later hit on dead debris would
        // otherwise restart its lingering time. Fake damage takes no health.
        var wasAlive = _isAlive;
        if (wasAlive && !isFakeDamage) SetDamage(damage, position, damageCause);
        if (wasAlive && _isKilled) Die();
    }

    public void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse)
    {
        if (!_isAlive) return;
        SetDamage(damage, Transform.Position, damageCause);
        if (_isKilled) Die();
    }

    public void UpdateHealthBar() => _healthBar?.SetValue(_maxHealth > 0 ? (float)_currentHealth / _maxHealth : 0f);

    public void HideHealthBar() => _healthBar?.GameObject.SetActive(false);
}
