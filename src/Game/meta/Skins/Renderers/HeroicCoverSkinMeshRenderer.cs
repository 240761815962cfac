using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The cover-mode heroic enemy: named by the stored heroic info, and its ordinary death fades.</summary>
public sealed class HeroicCoverSkinMeshRenderer : HeroicSkinMeshRenderer
{
    protected override string GetSkinName() => Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo;

    public override void DeathEffect(PlayerBulletEffect? effects, Vector3 position)
    {
        base.DeathEffect(effects, position);
        if (effects is not { IsCustomDeath: true }) StartColorFade();
    }
}
