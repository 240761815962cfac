using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Dark green gore (thicker in cover scenes); a head shot takes the head.</summary>
public sealed class ZombieSkinEffects : HeadShotSkinEffects
{
    protected override PoolItemType DamageType =>
        SkinNeighbours.IsCoverScene() ? PoolItemType.ZombieDamageCover : PoolItemType.ZombieDamage;

    protected override PoolItemType HeadShotType => PoolItemType.ZombieHeadShot;
    protected override PoolItemType HeadFountainType => PoolItemType.ZombieHeadFountain;
    protected override string DeathSound => "ZombieDeath";
}
