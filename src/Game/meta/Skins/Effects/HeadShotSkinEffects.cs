using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// Part-built creatures that lose their head to a head shot: the head collider goes, the head part hides, a
/// burst at the hit and a fountain on the neck. Their bodies need an <see cref="EnemyPartsSkinMeshRenderer"/>.
/// </summary>
public abstract class HeadShotSkinEffects : BaseSkinEffects
{
    protected abstract PoolItemType DamageType { get; }
    protected abstract PoolItemType HeadShotType { get; }
    protected abstract PoolItemType HeadFountainType { get; }
    protected abstract string DeathSound { get; }

    /// <summary>The kill effect of a body shot.</summary>
    protected virtual PoolItemType BodyKillType => DamageType;

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (CanShowBlood()) SpawnFacingShot(DamageType, position, direction);
    }

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!CanShowBlood()) return;
        if (isHeadShot)
        {
            SkinBody.DisableHeadCollider();
            (MeshRenderer as EnemyPartsSkinMeshRenderer)?.HideHead();
            PoolManager.SpawnObject(HeadShotType, position, Quaternion.Identity);
            SpawnAttached(HeadFountainType, SkinBody.HeadTransform);
        }
        else SpawnFacingShot(BodyKillType, position, direction);
        AfterKillEffect();
    }

    protected virtual void AfterKillEffect() { }

    public override void KillSound() => SkinNeighbours.PlaySound(DeathSound);

    /// <summary>A headless body is not pushed.</summary>
    public override bool IsNeedKillImpulse(bool isHeadTarget) => !isHeadTarget;
}
