/*
 * Picks a level's world and mode from three cases tried in order: an active boss event, ordinary
 * play, then the live event. In the first two the chosen world's own mode wins over the computed
 * one; in the live event the cover flag alone sets the mode.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level;

/// <summary>The level's world and mode: the boss event's, the level plan's, or the live event's.</summary>
public sealed class LevelWorldRule : ILevelWorldRule
{
    public (IWorldInfo? World, GameMode Mode) WorldOf(int levelNumber, GameMode mode)
    {
        var worlds = GlobalSettings.Worlds;
        if (BossEventConfigWrapper.IsEventActive)
        {
            // If no world is found, World is null and the caller's mode is handed back.
            var world = worlds.GetWorldById(BossEventConfigWrapper.GetWorldId());
            return (world, world?.GameMode ?? mode);
        }
        if (!Var.IsEventPlayActive)
        {
            // The mode is needed before the world can be looked up: a Hard level asks with
            // AroundTower, and if the world found has mode Cottages, Cottages is returned.
            var planned = ModeOf(LevelConfigWrapper.Instance.GetLevelType(levelNumber, false));
            var world = worlds.GetCurrentWorld(planned);
            return (world, world?.GameMode ?? planned);
        }
        var types = EventUtils.GetEventTypeConfig();
        string eventType = EventUtils.GetCurrentEventType();
        bool cover = EventUtils.IsCoverLevel();
        var eventWorld = types == null ? null : worlds.GetWorldById(cover ? types.GetWorldCover(eventType) : types.GetWorldVanilla(eventType));
        return (eventWorld, cover ? GameMode.Cover : GameMode.AroundTower);
    }

    /// <summary>Classic levels get the world's own kind (tower, buildings or cottages) afterwards.</summary>
    public static GameMode ModeOf(LevelType type) => type switch
    {
        LevelType.DestroyBossMode => GameMode.DestroyBossMode,
        LevelType.BossMode => GameMode.BossMode,
        LevelType.CoverMode => GameMode.Cover,
        _ => GameMode.AroundTower,
    };
}
