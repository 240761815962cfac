using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>
/// A killable with a ragdoll: animated while it lives, physical from its death, pushed by the killing
/// hit's impulse on the body part the bullet met. It is built without a skin; when its chunk is next in play it
/// gets its skin, hidden, waiting on the skin's kinematic body pair asleep, so a level's later chunks are built
/// fast and cost the physics nothing. A hit wakes a waiting figure into the ragdoll; activation makes a fresh skin.
/// </summary>
public class KillableRagdoll : Killable
{
    /// <summary>True from creation until the first activation or hit.</summary>
    public bool IsWaiting => !_isAlive && !_isKilled && _waiting;

    private bool _waiting;

    protected override bool SkinOnCreation => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _waiting = true;
    }

    /// <summary>For a chunk next in play: a waiting figure gets its hidden skin, animator off and body pair asleep.</summary>
    public void Prepare()
    {
        // The skin's bodies, and those it stands among, are made when its chunk comes into play.
        PhysicsHold.ReleaseAbove(Transform);
        EnsureCreated();
        if (!IsWaiting || SkinContainer != null) return;
        CreateSkin();
        var skin = SkinContainer;
        if (skin == null) return;
        skin.Hide();
        skin.TryGetSkinAnimator<BaseSkinAnimator>()?.Enable(false);
        foreach (var body in skin.Ragdoll.GetRigidbodies()) body.Sleep();
    }

    // A waiting figure that is hit falls as the ragdoll it would have been.
    private void WakeIfWaiting()
    {
        if (!IsWaiting) return;
        Prepare();
        _waiting = false;
        // Its skin was made hidden for later: the falling body must be seen in it.
        SkinContainer?.Show();
        SkinContainer?.Ragdoll.Enable(true);
    }

    public override void Activate()
    {
        PhysicsHold.ReleaseAbove(Transform);
        EnsureCreated();
        _waiting = false;
        CreateSkin();
        // Its chunk is in play: the bodies of a fall are made now, not in the frame of the kill.
        SkinContainer?.Ragdoll.BuildAhead();
        HitEffectRoom.Reserve(GameObject, HitEffectRoom.OnAFigure);
        SwitchToAnimation(true);
        base.Activate();
    }


    public override void Deactivate() => SkinContainer?.TryGetSkinAnimator<BaseSkinAnimator>()?.Enable(false);

    public override void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        WakeIfWaiting();
        if (TakeHit(position, direction, target, damage, isFakeDamage, effects, damageCause, out var wasAlive, out var head)) return;
        var skin = SkinContainer;
        if (!GlobalSettings.NonMatureDeath && skin != null)
        {
            var body = skin.Body;
            Rigidbody? primary, secondary;
            if (target != null && target == body.FullCollider) (primary, secondary) = (body.BodyRigidbody, body.HeadRigidbody);
            else if (head)
            {
                (primary, secondary) = (body.HeadRigidbody, body.BodyRigidbody);
                if (wasAlive) OnHeadShot(position);
            }
            else (primary, secondary) = (target?.AttachedRigidbody, body.BodyRigidbody);
            if (primary != null && skin.Effects.IsNeedKillImpulse(head))
            {
                // A body already down may have been frozen where it lay: the push makes it fall again.
                if (!wasAlive) skin.Ragdoll.Enable(true);
                var m = ImpulseMultiplier();
                primary.AddForceAtPosition(direction * (m * bulletImpulse * 0.75f), position, ForceMode.Impulse);
                secondary?.AddForceAtPosition(direction * (m * bulletImpulse * 0.25f), position, ForceMode.Impulse);
                body.BodyRigidbody?.AddForce(Vector3.UnitY * (m * upImpulse), ForceMode.Impulse);
                body.BodyRigidbody?.AddForce(direction * (m * forwardImpulse), ForceMode.Impulse);
            }
            skin.Effects.KillEffect(effects, position, direction, head);
            skin.Effects.KillSound();
        }
        if (wasAlive) OnKilled(position, effects);
    }

    public override void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        if (!GlobalSettings.NonMatureDeath) SkinContainer?.Ragdoll.Enable(true);
        base.Kill(damageCause, damage, position);
    }

    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) => ShowDeathEffect(position, effects);

    public override void StunEnable(float stunSpeed)
    {
        if (!_isAlive || _isStun) return;
        _isStun = true;
        var animator = SkinContainer?.TryGetSkinAnimator<KillableSkinAnimator>();
        animator?.Stun();
        animator?.SetSpeed(stunSpeed);
        SkinContainer?.MeshRenderer.StunEnableEffect();
    }

    public override void StunDisable()
    {
        if (!_isStun) return;
        _isStun = false;
        SkinContainer?.TryGetSkinAnimator<KillableSkinAnimator>()?.SetSpeed(1f);
        SkinContainer?.MeshRenderer.StunDisableEffect();
    }

    public virtual void SetVelocity(Vector3 velocity) => SkinContainer?.Ragdoll.SetVelocity(velocity);

    /// <summary>The head for a head collider, else the body: where stuck projectiles ride.</summary>
    public Engine.Scene.Transform? GetBaseTransform(Collider target)
    {
        var body = SkinContainer?.Body;
        if (body == null) return null;
        return body.IsHeadCollider(target) ? body.HeadTransform : body.BodyRigidbody?.Transform;
    }

    protected void SwitchToAnimation(bool animated)
    {
        SkinContainer?.TryGetSkinAnimator<BaseSkinAnimator>()?.Enable(animated);
        SkinContainer?.Ragdoll.Enable(!animated);
    }

    // Slow motion in the cover modes would make kills limp; the curve gives the push back.
    private static float ImpulseMultiplier()
    {
        var mode = CombatNeighbours.Mode();
        if (mode is not (GameMode.Cover or GameMode.DestroyBossMode) || Time.TimeScale <= 0f) return 1f;
        return CombatNeighbours.ShootModeConfig().CoverMode.TimeScaleImpulseCompensation.Evaluate(Time.TimeScale);
    }
}
