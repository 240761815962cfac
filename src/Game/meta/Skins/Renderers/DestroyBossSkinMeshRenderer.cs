using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The destroy-boss: an ordinary death shows nothing until the configured delay has passed, then fades.</summary>
public sealed class DestroyBossSkinMeshRenderer : ConfigurableSkinMeshRenderer
{
    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position)
    {
        if (effects is { IsCustomDeath: true })
        {
            base.DeathEffect(effects, position);
            return;
        }
        float delay = SkinNeighbours.DestroyBossModeConfig()?.BossDeathColorDelay ?? 0f;
        Tweens.Sequence().SetTarget(this).AppendInterval(delay).AppendCallback(() => base.DeathEffect(effects, position));
    }
}
