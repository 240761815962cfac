using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>
/// Leaves the level for the live event's next level, paying its energy as the lobby's play button does. It goes
/// through the empty scene: a level that ends while event play is on takes event play down with it.
/// </summary>
public sealed class StartEventLevelCommand : IBotCommand
{
    public void Execute()
    {
        LevelExit.ClearLevelExtras();
        SceneLoader.Load(DebugScenes.Empty, 0f, () =>
        {
            EventLevelRestart.PayToStart();
            SceneLoader.Load(EventLevelRestart.Scene, 0f, null);
        });
    }
}
