using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// What the win screen asks of the live events, the skin rewards, the gun shop and the boss event. The
/// stand-ins answer "no event, no skin reward left, no gears in the shop, no boss chests".
/// </summary>
public static class WinScreenNeighbours
{
    /// <summary>The global index of the current live-event level (wave levels counted from the first).</summary>
    public static Func<int> EventTotalLevelIndex { get; set; } = static () => 0;

    /// <summary>A next character or helicopter reward exists.</summary>
    public static Func<bool> HasNextSkinReward { get; set; } = static () => false;

    /// <summary>A slot of the gun shop offers a gun for gears.</summary>
    public static Func<bool> AnyShopSlotContainsGears { get; set; } = static () => false;

    /// <summary>The boss event's chest group of this period.</summary>
    public static Func<BossEventChestGroup?> BossEventChests { get; set; } = static () => null;

    /// <summary>The boss event's period is completed / moves to its next chest group.</summary>
    public static Action CompleteBossEvent { get; set; } = static () => { };
    public static Action NextBossChestsGroup { get; set; } = static () => { };

    /// <summary>The wave and level in wave of the won live-event level (for the header).</summary>
    public static Func<(int Wave, int Level)> PreviousEventLevel { get; set; } = static () => (0, 0);
}
