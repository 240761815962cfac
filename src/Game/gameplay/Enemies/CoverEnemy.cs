using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>A runner enemy of the cover and destroy-boss modes: a ragdoll with a gun and no behaviours of its own.</summary>
public class CoverEnemy : KillableRagdoll, IEnemy
{
    public event Action? Killed;
    public event Action? Annihilated;

    public bool IsDefeated => false;

    public override void Activate()
    {
        base.Activate();
        SkinContainer?.Weapon?.Spawn(this);
    }

    protected override void OnDamaged(int damage, Vector3 position, DamageCause damageCause, bool headshot) =>
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(this, position, damage));

    protected override float GetHeadshotDamageModifier() =>
        _healthType == HealthType.CoverModeStrong ? RemoteConfigWrapper.CoverHeadshotDamageModifier : 1f;

    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) =>
        ShowEnemyDeath(position, effects, killHint: false, idleWhenNonMature: true);

    public override void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        base.Kill(damageCause, damage, position);
        ReportEnemyKilled(damageCause, damage, position, Killed);
    }

    public override void Annihilate(bool withPoints, DamageCause damageCause)
    {
        base.Annihilate(withPoints, damageCause);
        ReportEnemyAnnihilated(withPoints, damageCause, Annihilated);
    }

    public void DeactivateByDifficulty() => LeaveOut();

    public void ShowWeapons(bool show) => SkinContainer?.Weapon?.Show(show);

    /// <summary>The finish pose of the running skin (the runners' animator lives with the cover mode).</summary>
    public void WaitAnimation() => SkinContainer?.TryGetSkinAnimator<EnemySkinAnimator>()?.Idle();

    /// <summary>Huge crowds: only the body collider takes hits.</summary>
    public void DisableSecondaryColliders()
    {
        var body = SkinContainer?.Body;
        if (body?.HeadCollider is { } head) head.Enabled = false;
        if (body?.NeckCollider is { } neck) neck.Enabled = false;
    }
}
