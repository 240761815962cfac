using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// What combat asks of the level flow, the camera motion and the level state. Plain state is read where it
/// lives; the running level, the player, the feedback and the moving targets are the context's services
/// (<see cref="ICombatLevel"/>, <see cref="ICombatPlayer"/>, <see cref="ICombatFeedback"/>, <see cref="IMovingTargets"/>).
/// </summary>
public static partial class CombatNeighbours
{
    private static GameContext Context => GameContext.Current;

    private static ICombatLevel Level => Context.Require<ICombatLevel>();

    /// <summary>The game mode of the running level (the level state's mode).</summary>
    public static GameMode Mode() => Data.LevelState.Mode;

    public static LevelType CurrentLevelType() => Level.CurrentLevelType;

    /// <summary>The level number being played.</summary>
    public static int LevelNumber() => PlayedLevel.Number;

    /// <summary>Play has started (the level state's game-started flag).</summary>
    public static bool GameStarted() => Data.LevelState.GameStarted;

    public static bool InChunkTransition() => Level.InChunkTransition;

    public static float PatternPercent() => Level.PatternPercent;

    /// <summary>The game is paused by the pause logic.</summary>
    public static bool IsGamePaused() => PauseLogic.IsGamePaused;

    public static TimeController? TimeController() => Level.TimeController;

    /// <summary>The shoot-mode configuration.</summary>
    public static ShootModeConfig ShootModeConfig() => Context.State<CombatState>().ShootModeConfig;

    /// <summary>The scene's main camera.</summary>
    public static Camera? MainCamera() => Data.SceneLinks.MainCamera ?? Camera.Main;

    public static float CameraMoveSpeed() => Level.CameraMoveSpeed;

    public static void SetCameraMoveSpeed(float speed) => Level.CameraMoveSpeed = speed;

    public static float CameraLinearSpeedAt(Vector3 position) => Level.CameraLinearSpeedAt(position);

    /// <summary>Kill cameras played in this level (the level state's count).</summary>
    public static int CountKillEnemyCameras
    {
        get => Data.LevelState.CountKillEnemyCameras;
        set => Data.LevelState.CountKillEnemyCameras = value;
    }

    /// <summary>Cover levels: the camera's path time over the whole path time.</summary>
    public static float CoverPathFraction() =>
        Data.Cover is { FullPathTime: > 0f } cover ? cover.CurrentPathTime / cover.FullPathTime : 0f;

    /// <summary>Cover levels: where the live enemy runners are, for the explosive kill-camera check.</summary>
    public static IReadOnlyList<Vector3> CoverEnemyPositions() => Context.Require<IMovingTargets>().RunnerPositions();
}
