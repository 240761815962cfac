using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// Pauses and resumes play through the level's time controller. The state belongs to the game context and
/// outlives scenes; each level scene's services resume a pause left over from the scene before.
/// </summary>
public static partial class PauseLogic
{
    private const float PauseSmoothing = 1f;

    private static LevelRunState S => GameContext.Current.State<LevelRunState>();

    private static bool isGamePaused { get => S.IsGamePaused; set => S.IsGamePaused = value; }

    private static int pauseTimescaleToken { get => S.PauseTimescaleToken; set => S.PauseTimescaleToken = value; }

    public static bool IsGamePaused => isGamePaused;

    public static void PauseGame()
    {
        if (isGamePaused) return;
        pauseTimescaleToken = LevelServices.TimeController.AddRequest(0f, TimeController.Priority.GamePause, PauseSmoothing);
        isGamePaused = true;
        GlobalEventDispatcher.Instance.Dispatch(new GamePauseEvent { IsPaused = true });
    }

    public static void ResumeGame()
    {
        if (!isGamePaused) return;
        LevelServices.TimeController.RemoveRequest(pauseTimescaleToken);
        isGamePaused = false;
        GlobalEventDispatcher.Instance.Dispatch(new GamePauseEvent { IsPaused = false });
    }
}
