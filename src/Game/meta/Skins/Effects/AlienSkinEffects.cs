/*
 * Supplies the alien's pooled effect types and death sound to HeadShotSkinEffects through
 * overridden properties, and adds no logic of its own.
 */
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Green goo; a head shot pops the big head.</summary>
public sealed class AlienSkinEffects : HeadShotSkinEffects
{
    protected override PoolItemType DamageType => PoolItemType.AlienDamage;
    protected override PoolItemType HeadShotType => PoolItemType.AlienHeadShot;
    protected override PoolItemType HeadFountainType => PoolItemType.AlienHeadFountain;
    protected override string DeathSound => "AlienDeath";
}
