/*
 * Carries the boss-mode giant from its start animation through the fight to its death. Hits enter
 * through Shoot, where the struck part may scale the damage before the base class takes it;
 * OnDamaged and Kill then show the number and tell the rest of the game. The camera target changes
 * parents on the way: Activate hangs it on the skin's body, and it returns to the giant when the
 * start animation finishes or before another activation. Two global listeners added in OnCreate
 * steer the start; each removes itself on its first event, and OnDestroy removes both.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>
/// The boss-mode giant: parts that take more damage, every hit shown as a big number, never spared by fake
/// damage, and a death that keeps it standing for its own death animation.
/// </summary>
public class BossEnemy : KillableRagdoll, IEnemy
{
    public Transform? _cameraTarget;
    public ParticleSystem? _rotationDustEffect;
    public float _exclamationMarkDelay = 0.1f;
    /// <summary>
    /// Scale and colour of the number shown for a hit; ShowHitValue picks one of these three sets
    /// by damage cause and head shot.
    /// </summary>
    public HitScaleColor _shotHitParams = new(1.4f, Color.White);
    public HitScaleColor _headShotHitParams = new(1.9f, Color.FromHex("#FFD21F"));
    public HitScaleColor _explosionHitParams = new(1.7f, Color.FromHex("#FF7A1A"));
    public bool _isDefeated;
    /// <summary>
    /// Local position of the camera target, read in OnCreate while the target has its starting
    /// parent, so that RestoreCameraTarget can put it back after it has ridden on the body.
    /// </summary>
    public Vector3 _defaultCameraTargetPosition;
    /// <summary>
    /// Filled by Activate. Until then it is empty and Shoot passes damage on unscaled.
    /// </summary>
    private readonly List<BossModeColliderDamage> _colliderDamageModifiers = new();

    public event Action? Killed;
    public event Action? Annihilated;

    public bool IsDefeated => _isDefeated;
    public Transform? CameraTarget => _cameraTarget;
    /// <summary>The camera's target group on the camera target: the boss and the debris in flight.</summary>
    public TargetGroup? CameraTargetGroup => _cameraTarget?.GetComponent<TargetGroup>();
    public float ExclamationMarkDelay => _exclamationMarkDelay;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rotationDustEffect?.Stop();
        if (_cameraTarget != null) _defaultCameraTargetPosition = _cameraTarget.LocalPosition;
        GlobalEventDispatcher.Instance.AddListener<StartGameAnimationTriggeredEvent>(OnStartGameAnimation);
        GlobalEventDispatcher.Instance.AddListener<BossStartAnimationElement.StartAnimationFinishedEvent>(OnStartAnimationFinished);
    }

    // The start cut-scene watched the moving body; the fight's camera follows the giant's own place again.
    private void OnStartAnimationFinished(BossStartAnimationElement.StartAnimationFinishedEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<BossStartAnimationElement.StartAnimationFinishedEvent>(OnStartAnimationFinished);
        RestoreCameraTarget();
    }

    private void RestoreCameraTarget()
    {
        // The parent check makes repeated calls harmless: a target already under the giant keeps
        // whatever local position it has now.
        if (_cameraTarget == null || _cameraTarget.Parent == Transform) return;
        _cameraTarget.SetParent(Transform, false);
        _cameraTarget.LocalPosition = _defaultCameraTargetPosition;
    }

    // A giant its level did not stand up for the menu wakes when the start animation begins.
    private void OnStartGameAnimation(StartGameAnimationTriggeredEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartGameAnimation);
        if (IsWaiting) Activate();
    }

    protected override void OnDestroy()
    {
        // The dispatcher is global, so a handler left behind could still be called on a destroyed
        // giant. Either one may already have removed itself when its event came.
        GlobalEventDispatcher.Instance.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartGameAnimation);
        GlobalEventDispatcher.Instance.RemoveListener<BossStartAnimationElement.StartAnimationFinishedEvent>(OnStartAnimationFinished);
        base.OnDestroy();
    }

    public override void Activate()
    {
        SetIsHealthBar(false);
        // Activation makes a fresh skin: the target must not go down with the old one.
        RestoreCameraTarget();
        base.Activate();
        // Must follow the base activation, because the body belongs to the skin made there.
        // Without a body the target stays under the giant's own transform.
        if (_cameraTarget != null && SkinContainer?.Body?.BodyRigidbody is { } body) _cameraTarget.SetParent(body.Transform, true);
        // Inactive children are searched too, so a part that is switched off now can still scale
        // damage once it is shown.
        GameObject.GetComponentsInChildren(_colliderDamageModifiers, includeInactive: true);
    }

    public override void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        // An explosion keeps the damage it came with and makes the giant react and roar. Any other
        // cause skips the reaction and looks for the struck part instead.
        if (damageCause == DamageCause.Explosion)
        {
            SkinContainer?.TryGetSkinAnimator<BossSkinAnimator>()?.Hit();
            CombatNeighbours.PlaySound("BossRoar");
        }
        else
        {
            foreach (var modifier in _colliderDamageModifiers)
            {
                if (target == null || !modifier.Collider.Contains(target)) continue;
                // The first part that lists the struck collider wins and the search stops, so
                // multipliers never stack. Rounding is downwards: 25 damage at 1.5 gives 37.5,
                // passed on as 37. With no match, or no target, the damage stays as it came.
                damage = (int)MathF.Floor(modifier.DamageMultiplier * damage);
                break;
            }
        }
        base.Shoot(bulletImpulse, position, direction, upImpulse, forwardImpulse, target, damage, false, effects, secondaryBullet, damageCause);
    }

    /// <summary>A blast or a debris piece hitting one of the giant's colliders.</summary>
    public void Explode(Collider sender, float impulse, Vector3 position, Vector3 direction, int damage, float upImpulse) =>
        Shoot(impulse, position, direction, upImpulse, 0f, sender, damage, false, PlayerBulletEffect.GetCustom(), false, DamageCause.Explosion);

    protected override void OnDamaged(int damage, Vector3 position, DamageCause damageCause, bool headshot)
    {
        ShowHitValue(damage, position, damageCause, headshot);
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(this, position, damage));
    }

    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) =>
        ShowEnemyDeath(position, effects, killHint: true, idleWhenNonMature: false);

    /// <summary>No ragdoll switch: the giant stays up for its death animation, colliders on.</summary>
    public override void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        // The base Kill is not called, so both flags are set by hand. They come before the
        // dispatches so that listeners already find the giant dead.
        _isAlive = false;
        _isKilled = true;
        DispatchEnemyDown(damageCause, damage, position);
        GlobalEventDispatcher.Instance.Dispatch(new BossDownEvent());
        Killed?.Invoke();
        _rotationDustEffect?.Stop();
        SkinContainer?.TryGetSkinAnimator<BossSkinAnimator>()?.Die();
        // The head-shot argument is fixed to false here, so this number takes the explosion style
        // for an explosion and the plain shot style for any other cause.
        ShowHitValue(damage, position, damageCause, false);
    }

    public override void Annihilate(bool withPoints, DamageCause damageCause)
    {
        base.Annihilate(withPoints, damageCause);
        Annihilated?.Invoke();
    }

    public void ShowRotationDust(bool show)
    {
        if (show) _rotationDustEffect?.Play();
        else _rotationDustEffect?.Stop();
    }

    public void ShowWeapons(bool show) { }

    /// <summary>The boss won: its victory animation.</summary>
    public void Win() => SkinContainer?.TryGetSkinAnimator<BossSkinAnimator>()?.Win();

    private void ShowHitValue(int damage, Vector3 position, DamageCause cause, bool headshot)
    {
        if (!GlobalSettings.PerformanceHitValues) return;
        // The head-shot style needs both a shot and a head hit. Causes without a style of their
        // own, such as a fall, use the plain shot style.
        var p = cause == DamageCause.Shot && headshot ? _headShotHitParams
            : cause == DamageCause.Explosion ? _explosionHitParams : _shotHitParams;
        var number = PoolManager.SpawnObject(PoolItemType.EnemyHitValue)?.GetComponent<HitValueObject>();
        // When the pool yields no usable number the hit simply goes unnumbered; the damage is not
        // affected.
        if (number == null) return;
        number.Init(damage, position, p.scale);
        number.SetColor(p.color);
    }
}
