using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>The running level: its number, mode and world, and whether it and its play have started.</summary>
public sealed class LevelState
{
    public GameMode Mode { get; set; }
    public int LevelNumber { get; set; }
    public bool LevelStarted { get; set; }
    public bool GameStarted { get; set; }
    public bool LevelStartAnimation { get; set; }
    public IWorldInfo? World { get; set; }

    /// <summary>Counted by the kill cameras.</summary>
    public int CountKillEnemyCameras;

    /// <summary>Both events go out before the scene links are filled: their listeners must not rely on them.</summary>
    public void InitLevel()
    {
        LevelStarted = true;
        LevelNumber = Var.CurrentLevel;
        CountKillEnemyCameras = 0;
        UpdateWorld();
        GlobalEventDispatcher.Instance.Dispatch(new LevelStartedEvent());
    }

    /// <summary>Sets the level's world and mode, as the game's world rule decides them.</summary>
    public void UpdateWorld()
    {
        (World, Mode) = GameContext.Current.Require<ILevelWorldRule>().WorldOf(LevelNumber, Mode);
        if (World != null) Var.CurrentWorld = World.Id;
        else Log.Error($"LevelState: no world for level {LevelNumber}; keeping mode {Mode}");
        GlobalEventDispatcher.Instance.Dispatch(new WorldUpdatedEvent());
    }

    /// <summary>The level number, mode and world stay for whoever reads them after the level.</summary>
    public void DeInitLevel()
    {
        LevelStarted = false;
        LevelStartAnimation = false;
    }

    public void InitGame() => GameStarted = true;

    public void DeInitGame() => GameStarted = false;

    public void OnLevelStartAnimation() => LevelStartAnimation = true;
}
