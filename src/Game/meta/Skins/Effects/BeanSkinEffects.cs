/*
 * Replaces the record's kill effect with a pooled bean death attached to the head, ignoring hit
 * point and direction; the other reactions stay inherited.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A bean pops from the head.</summary>
public sealed class BeanSkinEffects : ConfigurableSkinEffects
{
    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (CanShowBlood()) SpawnAttached(PoolItemType.BeanDeath, SkinBody.HeadTransform);
    }
}
