using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A heroic enemy takes its three poses from its heroic record, whatever it is asked.</summary>
public sealed class HeroicSkinAnimator : EnemySkinAnimator
{
    public const string FallbackSkin = "heavy";

    public override void SetBlends(EnemyIdleState idleState, EnemyAimShootState aimState, EnemyIdleState afterShootState)
    {
        var info = SkinNeighbours.HeroicSkinConfig()?.TryGetSkinInfo(HeroicName());
        if (info == null) return;
        base.SetBlends(info.IdleState, info.AimShootState, info.AfterShootState);
    }

    /// <summary>The world's (or the debug) heroic skin, else "heavy".</summary>
    public static string HeroicName()
    {
        string? name = GlobalSettings.TryGetHeroicSkin();
        return string.IsNullOrEmpty(name) ? FallbackSkin : name;
    }
}
