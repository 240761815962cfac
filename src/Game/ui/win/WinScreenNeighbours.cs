using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Screens;

/// <summary>What the win screen asks of the live events, the skin rewards, the gun shop and the boss event.</summary>
public static class WinScreenNeighbours
{
    private static ILiveEvents Events => GameContext.Current.Require<ILiveEvents>();

    /// <summary>The global index of the current live-event level (wave levels counted from the first).</summary>
    public static int EventTotalLevelIndex() => Events.TotalLevelIndex;

    /// <summary>A next character or helicopter reward exists.</summary>
    public static bool HasNextSkinReward() => Meta.Skins.SkinRewardRules.HasNextReward();

    /// <summary>A slot of the gun shop offers a gun for gears.</summary>
    public static bool AnyShopSlotContainsGears() => Meta.Economy.GunShopResolver.AnyShopSlotContainsGears();

    /// <summary>The boss event's chest group of this period.</summary>
    public static BossEventChestGroup? BossEventChests() => LevelBossEvent.Current?.GetChestsGroup();

    /// <summary>The boss event's period is completed / moves to its next chest group.</summary>
    public static void CompleteBossEvent() => LevelBossEvent.Current?.Complete();

    public static void NextBossChestsGroup() => LevelBossEvent.Current?.NextChestsGroup();

    /// <summary>The wave and level in wave of the won live-event level (for the header).</summary>
    public static (int Wave, int Level) PreviousEventLevel() => Events.PreviousLevel;
}
