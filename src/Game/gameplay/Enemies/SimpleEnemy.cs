/*
 * Implements an enemy that has no state machine: it only checks its footing each update and reacts
 * to hits. Shoot hands the hit to TakeHit and, if that does not end the matter, plays the kill
 * effects and the death display. Kill and Annihilate run the base class first, then report through
 * the same helpers as the other enemies.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>An enemy without ragdoll or behaviours: it stands, bleeds and falls where it stands.</summary>
public class SimpleEnemy : Killable, IEnemy
{
    internal bool _isKillByGravity = true;

    public event Action? Killed;
    public event Action? Annihilated;

    public bool IsDefeated => true;

    public override void Activate()
    {
        base.Activate();
        SkinContainer?.MeshRenderer.Show();
    }

    protected override void Update()
    {
        if (_isAlive && _isKillByGravity) GravityKillBox.Check(this);
    }

    public override void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        // A true result ends the hit here, with no kill effect or death display.
        if (TakeHit(position, direction, target, damage, isFakeDamage, effects, damageCause, out var wasAlive, out _)) return;
        var skin = SkinContainer;
        if (!GlobalSettings.NonMatureDeath && skin != null)
        {
            skin.Effects.KillEffect(effects, Transform.Position, direction, false);
            skin.Effects.KillSound();
        }
        // Guards the death display, so a hit that gets this far on an enemy already dead can
        // repeat the effect above but not the death.
        if (wasAlive) OnKilled(position, effects);
    }

    protected override void OnDamaged(int damage, Vector3 position, DamageCause damageCause, bool headshot) =>
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(this, position, damage));

    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) =>
        ShowEnemyDeath(position, effects, killHint: true, idleWhenNonMature: false);

    public override void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        base.Kill(damageCause, damage, position);
        // Killed is passed as a plain delegate, which is null when nobody has subscribed.
        ReportEnemyKilled(damageCause, damage, position, Killed);
    }

    public override void Annihilate(bool withPoints, DamageCause damageCause)
    {
        base.Annihilate(withPoints, damageCause);
        ReportEnemyAnnihilated(withPoints, damageCause, Annihilated);
    }

    public override void StunEnable(float stunSpeed)
    {
        // The flag lets the effect start once per stun; repeated calls and calls on the dead are
        // ignored.
        if (!_isAlive || _isStun) return;
        _isStun = true;
        SkinContainer?.MeshRenderer.StunEnableEffect();
    }

    public override void StunDisable()
    {
        // There is no alive check here, so an enemy that died while stunned can still have the
        // effect taken off.
        if (!_isStun) return;
        _isStun = false;
        SkinContainer?.MeshRenderer.StunDisableEffect();
    }

    public void DeactivateByDifficulty() => LeaveOut();

    public void SetVelocity(Vector3 value) { }

    public void ShowWeapons(bool show) { }
}
