using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>What every scene controller does when the application is paused or loses focus during play.</summary>
public sealed class LevelControllerApplication
{
    public void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus) PauseDuringPlay();
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) PauseDuringPlay();
    }

    // Before the start tap nothing runs that a pause would stop.
    private static void PauseDuringPlay()
    {
        if (!Data.LevelState.GameStarted) return;
        // A pause with no screen over it could never be lifted: the game stays running then.
        if (GameContext.Current.Require<ILevelFlowScreens>().ShowPause()) PauseLogic.PauseGame();
    }
}
