using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// Gives combat the answers it asks of the running level: its mode and play state, the camera's progress
/// and motion, the time controller, the pause and the routine holder. Each answer reads the live state,
/// so connecting once per level scene is enough.
/// </summary>
public static class LevelLinks
{
    private const float NoCameraSpeed = 1f;

    public static void Connect()
    {
        CombatNeighbours.Mode = () => Data.LevelState.Mode;
        CombatNeighbours.CurrentLevelType = () => LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false);
        CombatNeighbours.GameStarted = () => Data.LevelState.GameStarted;
        CombatNeighbours.InChunkTransition = () => GameServices.IsActive && GameServices.CurveProgress.InTransition;
        CombatNeighbours.PatternPercent = () => GameServices.IsActive ? GameServices.CurveProgress.PatternPercent : 0f;
        CombatNeighbours.IsGamePaused = () => PauseLogic.IsGamePaused;
        CombatNeighbours.TimeController = () => LevelServices.IsActive ? LevelServices.TimeController : null;
        CombatNeighbours.MainCamera = () => Data.SceneLinks.MainCamera ?? Camera.Main;
        CombatNeighbours.RoutineHolder = () => Data.SceneLinks.CoroutineHolder;
        CombatNeighbours.CameraMoveSpeed = () => CameraManager?.MoveSpeed ?? NoCameraSpeed;
        CombatNeighbours.SetCameraMoveSpeed = speed =>
        {
            if (CameraManager is { } camera) camera.MoveSpeed = speed;
        };
        CombatNeighbours.CameraLinearSpeedAt = position => CameraManager?.GetLinearSpeed(position) ?? 0f;
    }

    private static CameraTransformManager? CameraManager => LevelServices.IsActive ? LevelServices.CameraTransformManager : null;
}
