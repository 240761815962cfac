/*
 * Spawns pooled blood and plays sounds when a skin is hit or killed, and pushes its body in an
 * explosion. KillEffect and DamageEffect first ask the global settings whether blood may appear,
 * then pick an effect and hand it to Spawn. Subclasses change the look by overriding the default
 * blood properties or whole methods. Init supplies the body that DummyExplode pushes.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Blood, debris and sounds of hits and kills on a skin.</summary>
public class BaseSkinEffects : Behaviour
{
    public BaseSkinBody? SkinBody;
    public BaseSkinMeshRenderer? MeshRenderer;

    public virtual void Init(BaseSkinBody skinBody, BaseSkinMeshRenderer baseSkinMeshRenderer)
    {
        SkinBody = skinBody;
        MeshRenderer = baseSkinMeshRenderer;
    }

    /// <summary>The player's own death.</summary>
    public virtual void KillEffect(Vector3 direction) { }

    public virtual void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!GlobalSettings.CanInstantiateBlood()) return;
        // The bullet's custom blood wins, then the cover scene's variant, and only then the
        // family's default; an override of DefaultKillBlood therefore does not show in cover
        // scenes.
        var kind = effects.IsCustomBlood ? effects.KillBloodEffect
            : ConfigNeighbours.HasCoverSceneLinks() ? PoolItemType.EnemyBloodCover : DefaultKillBlood;
        Spawn(kind, position, direction);
    }

    public virtual void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (!GlobalSettings.CanInstantiateBlood()) return;
        // Unlike a kill, a damage hit has no cover variant.
        Spawn(effects.IsCustomBlood ? effects.DamageBloodEffect : DefaultDamageBlood, position, direction);
    }

    public virtual void KillSound() => CombatNeighbours.PlaySound("EnemyDeath");

    public virtual void DamageSound() => CombatNeighbours.PlaySound("EnemyDamage");

    public virtual bool IsNeedKillImpulse(bool isHeadTarget) => true;

    /// <summary>
    /// Does nothing before Init or when the skin has no body rigid body.
    /// </summary>
    public virtual void DummyExplode(Vector3 impulse) =>
        SkinBody?.BodyRigidbody?.AddForce(impulse, Engine.Physics.ForceMode.Impulse);

    /// <summary>The family's own kill puff (blood by default; machines spark).</summary>
    protected virtual PoolItemType DefaultKillBlood => PoolItemType.EnemyBlood;

    protected virtual PoolItemType DefaultDamageBlood => PoolItemType.EnemyDamaged;

    private static void Spawn(PoolItemType kind, Vector3 position, Vector3 direction)
    {
        // The effect faces back against the direction passed in. A vector shorter than about
        // 0.0001 has no usable direction, so the effect is left unrotated.
        var facing = direction.LengthSquared() > 1e-8f ? Rotations.LookRotation(-direction) : Quaternion.Identity;
        PoolManager.SpawnObject(kind, position, facing);
    }
}
