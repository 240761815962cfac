/*
 * Provides the default reactions to a skin being hit or killed, which subclasses override where
 * they differ. Init hands over the body and mesh renderer. The damage and bullet-kill effects
 * check the blood switch, choose a pool type and spawn it at the hit, turned back along the shot;
 * the sound methods only play a fixed clip name.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// Turns hits and kills into pooled blood and into sounds. Every visual effect waits on the blood switch;
/// sounds do not.
/// </summary>
public class BaseSkinEffects : Behaviour
{
    public const string EnemyDeathSound = "EnemyDeath";
    public const string EnemyDamageSound = "EnemyDamage";

    /// <summary>
    /// Both fields are null until Init runs, and DummyExplode reads SkinBody without a check, so
    /// Init has to come first.
    /// </summary>
    public BaseSkinBody SkinBody = null!;
    public BaseSkinMeshRenderer MeshRenderer = null!;

    public virtual void Init(BaseSkinBody skinBody, BaseSkinMeshRenderer baseSkinMeshRenderer)
    {
        SkinBody = skinBody;
        MeshRenderer = baseSkinMeshRenderer;
    }

    /// <summary>The player's own death.</summary>
    public virtual void KillEffect(Vector3 direction) { }

    public virtual void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!CanShowBlood()) return;
        // The bullet's custom blood wins over the scene; only without it does a cover scene choose
        // between the two enemy types. The head shot flag is not used here, but overrides receive
        // it.
        var type = effects.IsCustomBlood ? effects.KillBloodEffect
            : SkinNeighbours.IsCoverScene() ? PoolItemType.EnemyBloodCover : PoolItemType.EnemyBlood;
        SpawnFacingShot(type, position, direction);
    }

    public virtual void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (!CanShowBlood()) return;
        // Unlike a kill, damage has no separate type for cover scenes.
        SpawnFacingShot(effects.IsCustomBlood ? effects.DamageBloodEffect : PoolItemType.EnemyDamaged, position, direction);
    }

    public virtual void KillSound() => SkinNeighbours.PlaySound(EnemyDeathSound);

    public virtual void DamageSound() => SkinNeighbours.PlaySound(EnemyDamageSound);

    /// <summary>
    /// The base answer ignores whether the head was hit.
    /// </summary>
    public virtual bool IsNeedKillImpulse(bool isHeadTarget) => true;

    /// <summary>A lobby dummy blown up: the body takes the impulse.</summary>
    public virtual void DummyExplode(Vector3 impulse) => SkinBody.BodyRigidbody?.AddForce(impulse, ForceMode.Impulse);

    protected static bool CanShowBlood() => GlobalSettings.CanInstantiateBlood();

    /// <summary>At the hit, looking back along the shot.</summary>
    protected static GameObject? SpawnFacingShot(PoolItemType type, Vector3 position, Vector3 direction) =>
        PoolManager.SpawnObject(type, position, FacingBack(direction));

    protected static GameObject? SpawnAttached(PoolItemType type, Transform parent) => PoolManager.SpawnObject(type, parent);

    /// <summary>
    /// A direction shorter than about 0.00001 has no usable heading, and normalizing a zero vector
    /// would give NaN, so the effect is left unrotated. Otherwise a shot along +Z gives an effect
    /// that looks along -Z.
    /// </summary>
    protected static Quaternion FacingBack(Vector3 direction) =>
        direction.LengthSquared() < 1e-10f ? Quaternion.Identity : Engine.Mathx.Rotations.LookRotation(-Vector3.Normalize(direction));
}
