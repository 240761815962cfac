/*
 * Routes each way of hurting a car to SetDamage, which lowers health and sets the life flags, and
 * then to DestroyCar once _isKilled is set. DestroyCar swaps the models, requests the blast and
 * breaks the windows. Shoot, Explode and SetFullDamage return early when _isAlive is false, so a
 * blast coming back to a dead car does nothing.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

// What hurts a car, and its end.
public partial class DestructibleCar
{
    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        if (!_isAlive || isFakeDamage) return;
        SetDamage(damage, damageCause);
        PoolManager.SpawnObject(_carHitFx, Transform.Position, Quaternion.Identity);
        // SetDamage only records the death, so the killing hit is finished here: 30 damage on 20
        // health leaves -10 and wrecks the car.
        if (_isKilled) DestroyCar();
    }

    public void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse)
    {
        if (!_isAlive) return;
        SetDamage(damage, damageCause);
        if (_isKilled) DestroyCar();
    }

    /// <summary>Full damage, always counted as an explosion.</summary>
    public void SetFullDamage(DamageCause damageCause)
    {
        if (!_isAlive) return;
        // Taking off the full maximum empties a damaged car too, 100 off 30 leaving -70. An
        // invincible car ignores it, so _isKilled stays false and only the hit effect shows.
        SetDamage(_maxHealth, DamageCause.Explosion);
        PoolManager.SpawnObject(_carHitFx, Transform.Position, Quaternion.Identity);
        if (_isKilled) DestroyCar();
    }

    public void Annihilate(bool withPoints, DamageCause damageCause)
    {
        // Sets the flags directly instead of calling SetDamage, so _invincible is not consulted
        // and Damaged is not raised.
        _isAlive = false;
        _isKilled = true;
        DestroyCar();
    }

    /// <summary>Killed without a wreck.</summary>
    public void Kill()
    {
        _isAlive = false;
        _isKilled = true;
    }

    public void OnKilled() => DestroyCar();

    public void MakeInvincible() => throw new NotImplementedException("a car cannot be made invincible");

    public bool CanKill(int damage) => throw new NotImplementedException("a car does not answer CanKill");

    protected virtual void DestroyCar()
    {
        _destroyedCar?.SetActive(true);
        _notDestroyedCar?.SetActive(false);
        ShouldExplodeEvent.Request(_fakeExplosion);
        foreach (var glass in _carGlasses)
        {
            // A window breaks only while enabled, so the shot must come before Disable. Its
            // arguments are unused by the window, hence the dummy values.
            glass.Shoot(1f, Vector3.Zero, Vector3.Zero);
            glass.Disable();
        }
    }
}
