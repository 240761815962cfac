using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Gameplay.Killables;

// The one damage path, and what the base character does with a hit, a kill and a blast.
public partial class Killable
{
    public void SetDamage(int damage, Vector3 position, DamageCause damageCause, bool headshot)
    {
        if (!_isAlive || _invincible) return;
        var effective = headshot ? (int)(GetHeadshotDamageModifier() * damage) : damage;
        _currentHealth -= effective;
        if (_currentHealth <= 0) Kill(damageCause, effective, position);
        else OnDamaged(effective, position, damageCause, headshot);
        if (_healthType == HealthType.Heroic) Var.LastBossHealth = _currentHealth > 0 ? _currentHealth : _maxHealth / 10;
        _healthBar?.SetValue(_maxHealth > 0 ? (float)_currentHealth / _maxHealth : 0f);
        RaiseDamaged(damageCause, damage);
    }

    public void SetDamage(int damage, DamageCause damageCause) => SetDamage(damage, Transform.Position, damageCause, false);

    public void SetFullDamage(DamageCause damageCause) => SetDamage(_maxHealth, damageCause);

    public bool CanKill(int damage) => damage >= _currentHealth;

    public void MakeInvincible() => _invincible = true;

    public virtual void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        var wasAlive = _isAlive;
        var head = IsHeadCollider(target);
        if (wasAlive && !isFakeDamage) SetDamage(damage, position, damageCause, head);
        if (_isKilled && wasAlive) OnKilled(position, effects);
        else if (!_isKilled && head) OnHeadShot(position);
    }

    /// <summary>
    /// The damage of a hit (unless fake); a character still standing then shows the head-shot reaction, the
    /// skin's damage effect and sound, and true comes back. False: the character is down, the caller goes on.
    /// </summary>
    protected bool TakeHit(Vector3 position, Vector3 direction, Collider? target, int damage, bool isFakeDamage,
        PlayerBulletEffect effects, DamageCause damageCause, out bool wasAlive, out bool head)
    {
        wasAlive = _isAlive;
        head = IsHeadCollider(target);
        if (wasAlive && !isFakeDamage) SetDamage(damage, position, damageCause, head);
        if (_isKilled) return false;
        if (head) OnHeadShot(position);
        SkinContainer?.Effects.DamageEffect(effects, position, direction);
        SkinContainer?.Effects.DamageSound();
        return true;
    }

    /// <summary>An enemy's death announced to the level: the killing hit's damage and position.</summary>
    protected void DispatchEnemyDown(DamageCause damageCause, int damage, Vector3 position)
    {
        // The report is made with the enemy; one sent while its own is still being handled gets a new one.
        var down = _downEvent is { } kept && ReferenceEquals(kept.EnemyObj, GameObject) && !_downDispatching
            ? kept.Reuse(damageCause, damage, position)
            : new EnemyDownEvent(GameObject, damageCause, damage, position);
        bool outer = _downDispatching;
        _downDispatching = true;
        try { Core.Events.GlobalEventDispatcher.Instance.Dispatch(down); }
        finally { _downDispatching = outer; }
    }

    /// <summary>A blast: a shot on the full collider from the character's own position, so never a head shot.</summary>
    public void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse) =>
        Shoot(impulse, Transform.Position, direction, upImpulse, 0f, SkinContainer?.Body.FullCollider, damage, false,
            PlayerBulletEffect.GetDefault(), false, damageCause);

    public virtual void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        _isAlive = false;
        _isKilled = true;
        var body = SkinContainer?.Body;
        if (body?.FullCollider is { } full) full.Enabled = false;
        if (body?.NeckCollider is { } neck) neck.Enabled = false;
        HideHealthBar();
    }

    public virtual void Annihilate(bool withPoints, DamageCause damageCause)
    {
        _isAlive = false;
        _isKilled = true;
        HideHealthBar();
    }

    protected virtual void OnKilled(Vector3 position, PlayerBulletEffect effects) { }

    protected virtual void OnHeadShot(Vector3 position) { }

    protected virtual float GetHeadshotDamageModifier() => 1f;

    protected virtual void OnDamaged(int damage, Vector3 position, DamageCause damageCause, bool headshot) { }

    public virtual void StunEnable(float stunSpeed)
    {
        if (_isAlive && !_isStun) _isStun = true;
    }

    public virtual void StunDisable()
    {
        if (_isAlive && _isStun) _isStun = false;
    }

    /// <summary>Only cover armoured characters take a health from outside, and only before they have one.</summary>
    public void SetExternalHealth(int maxHealth)
    {
        if (_maxHealth != -1 || _healthType != HealthType.CoverModeArmored) return;
        _maxHealth = _currentHealth = maxHealth;
        _isHealthBar = maxHealth > 1;
    }
}
