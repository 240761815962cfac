using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The calling sequences a character runs on its skin for a hit, a kill and a stun, in one place, so every
/// killable (and the showcase) asks the same things of a skin in the same order. The non-mature switch is
/// honoured here: with it on, a kill shows and sounds nothing and the body stays animated.
/// </summary>
public static class SkinReactions
{
    /// <summary>A hit that leaves the character alive.</summary>
    public static void Hit(SkinContainer skin, PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        skin.Effects.DamageEffect(effects, position, direction);
        skin.Effects.DamageSound();
    }

    /// <summary>
    /// A killing hit: kill effects and sound, the end of the stun, the death look, the hit colliders off, the
    /// switch to ragdoll, then the push: three quarters of <paramref name="impulse"/> on the body that was hit
    /// (the torso for the full collider, the head for a head hit) and a quarter on the other. Returns whether
    /// the skin wanted kill impulses.
    /// </summary>
    public static bool Kill(SkinContainer skin, PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadTarget,
        float impulse = 0f, Collider? target = null, bool wasAlive = true)
    {
        bool mature = !GlobalSettings.NonMatureDeath;
        bool impulses = false;
        if (mature)
        {
            impulses = skin.Effects.IsNeedKillImpulse(isHeadTarget);
            skin.Effects.KillEffect(effects, position, direction, isHeadTarget);
            skin.Effects.KillSound();
        }
        if (wasAlive)
        {
            EndStun(skin);
            skin.MeshRenderer.DeathEffect(effects, position);
        }
        skin.Body.FullCollider.Enabled = false;
        if (skin.Body.NeckCollider is { } neck) neck.Enabled = false;
        if (mature) SwitchToRagdoll(skin);
        if (impulses && impulse > 0f) Push(skin, target ?? skin.Body.FullCollider, isHeadTarget, direction, impulse, position);
        return impulses;
    }

    private static void Push(SkinContainer skin, Collider target, bool isHeadTarget, Vector3 direction, float impulse, Vector3 at)
    {
        var primary = KillTarget(skin, target, isHeadTarget);
        if (primary == null) return;
        var secondary = primary == skin.Body.BodyRigidbody ? skin.Body.HeadRigidbody : skin.Body.BodyRigidbody;
        primary.AddForceAtPosition(direction * impulse * 0.75f, at, ForceMode.Impulse);
        secondary?.AddForceAtPosition(direction * impulse * 0.25f, at, ForceMode.Impulse);
    }

    public static void Stun(SkinContainer skin, float stunSpeed)
    {
        var animator = skin.TryGetSkinAnimator<KillableSkinAnimator>();
        animator?.Stun();
        animator?.SetSpeed(stunSpeed);
        skin.MeshRenderer.StunEnableEffect();
    }

    public static void EndStun(SkinContainer skin)
    {
        skin.TryGetSkinAnimator<KillableSkinAnimator>()?.SetSpeed(1f);
        skin.MeshRenderer.StunDisableEffect();
    }

    /// <summary>Animator off, ragdoll on: the body falls from the pose it stood in.</summary>
    public static void SwitchToRagdoll(SkinContainer skin)
    {
        skin.TryGetSkinAnimator<BaseSkinAnimator>()?.Enable(false);
        skin.Ragdoll.Enable(true);
    }

    /// <summary>Ragdoll off, animator on.</summary>
    public static void SwitchToAnimation(SkinContainer skin)
    {
        skin.Ragdoll.Enable(false);
        skin.TryGetSkinAnimator<BaseSkinAnimator>()?.Enable(true);
    }

    /// <summary>The body to push for a kill: the torso for the full collider, the head for a head hit, else the hit collider's own body.</summary>
    public static Rigidbody? KillTarget(SkinContainer skin, Collider target, bool isHeadTarget) =>
        target == skin.Body.FullCollider ? skin.Body.BodyRigidbody
        : isHeadTarget ? skin.Body.HeadRigidbody
        : target.AttachedRigidbody;
}
