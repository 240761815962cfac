using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>
/// A hostage: a ragdoll that calls for help, may be shielded from a hit by a listener of the warning
/// event, and whose death loses the level. It is never removed silently: it dies through the damage path.
/// </summary>
public class Hostage : KillableRagdoll
{
    public GameObject? _helpBanner;
    public bool _ignoreHelpBalloon;

    // The health type picks the skin, so it is settled before the skin is made.
    protected override void OnCreate()
    {
        if (GetComponent<HealthTypeSourceBase>() is { } source) _healthType = source.GetHealthType();
        base.OnCreate();
        ShowBanner(false);
    }

    public override void Activate()
    {
        if (ActiveHealthTypeSource() is { } source) _healthType = source.GetHealthType();
        base.Activate();
        ShowBanner(true);
        SkinContainer?.TryGetSkinAnimator<BaseSkinAnimator>()?.Rebind();
    }

    public override void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        if (secondaryBullet && CombatNeighbours.Mode() == GameMode.Cover) return;
        var warning = new BeforeHostageDownEvent(GameObject, damageCause, direction);
        GlobalEventDispatcher.Instance.Dispatch(warning);
        if (warning.IsShieldActivated)
        {
            GlobalEventDispatcher.Instance.Dispatch(new HostageShieldActivatorEvent(damageCause));
            return;
        }
        base.Shoot(bulletImpulse, position, direction, upImpulse, forwardImpulse, target, damage, isFakeDamage, effects, false, damageCause);
    }

    public override void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        base.Kill(damageCause, damage, position);
        ShowBanner(false);
        GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(GameObject, damageCause));
    }

    public override void Annihilate(bool withPoints, DamageCause damageCause) => SetDamage(_maxHealth, damageCause);

    private HealthTypeSourceBase? ActiveHealthTypeSource()
    {
        var sources = new List<HealthTypeSourceBase>();
        GameObject.GetComponents(sources);
        return sources.FirstOrDefault(s => s.Enabled && s.GameObject.ActiveInHierarchy);
    }

    private void ShowBanner(bool show)
    {
        if (!_ignoreHelpBalloon && _helpBanner != null) _helpBanner.SetActive(show);
    }
}
