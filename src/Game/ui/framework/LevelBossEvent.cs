using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI;

/// <summary>The boss event of the running gameplay scene; none outside one.</summary>
public static class LevelBossEvent
{
    public static BossEventConfigWrapper? Current => LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;

    /// <summary>The boss event of this level is in any state but Disabled.</summary>
    public static bool IsEnabled => Current is { } boss && boss.GetState() != BossEventState.Disabled;
}
