using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// What combat asks of the level flow, the camera motion and the level state. Each answer is a replaceable
/// function with a plain stand-in, so the level services plug their own in when a level scene starts and
/// no combat code changes.
/// </summary>
public static partial class CombatNeighbours
{
    /// <summary>The game mode of the running level (the level state's mode).</summary>
    public static Func<GameMode> Mode { get; set; } = () => GameMode.AroundTower;

    /// <summary>The level plan's type of the player's current level.</summary>
    public static Func<LevelType> CurrentLevelType { get; set; } = () => LevelType.Simple;

    /// <summary>The level number being played.</summary>
    public static Func<int> LevelNumber { get; set; } = () => PlayedLevel.Number;

    /// <summary>Play has started (the level state's game-started flag).</summary>
    public static Func<bool> GameStarted { get; set; } = () => false;

    /// <summary>The camera is travelling between two chunks.</summary>
    public static Func<bool> InChunkTransition { get; set; } = () => false;

    /// <summary>The camera's progress through the current chunk, 0 to 1 (0 between chunks).</summary>
    public static Func<float> PatternPercent { get; set; } = () => 0f;

    /// <summary>The game is paused by the pause logic.</summary>
    public static Func<bool> IsGamePaused { get; set; } = () => false;

    /// <summary>The level's time-scale arbiter; null outside a level (slow motion is then skipped).</summary>
    public static Func<TimeController?> TimeController { get; set; } = () => null;

    private static ShootModeConfig? _shootModeConfig;

    /// <summary>The shoot-mode configuration (the data hub's configs), loaded on first use.</summary>
    public static Func<ShootModeConfig> ShootModeConfig { get; set; } =
        () => _shootModeConfig ??= Assets.Load<ShootModeConfig>(Config.Modes.ShootModeConfig.Path) ?? new ShootModeConfig();

    public static Func<Camera?> MainCamera { get; set; } = () => Camera.Main;

    /// <summary>The camera transform manager's move speed, read and written by the player's kill camera.</summary>
    public static Func<float> CameraMoveSpeed { get; set; } = () => 1f;
    public static Action<float> SetCameraMoveSpeed { get; set; } = _ => { };

    /// <summary>How fast the camera sweeps past a point, for enemy bullets that lead the player.</summary>
    public static Func<Vector3, float> CameraLinearSpeedAt { get; set; } = _ => 0f;

    /// <summary>Kill cameras played in this level (the level state's count).</summary>
    public static int CountKillEnemyCameras { get; set; }

    /// <summary>Cover levels: the hostage's path time over the whole path time.</summary>
    public static Func<float> CoverPathFraction { get; set; } = () => 0f;

    /// <summary>Cover levels: live enemy runners and their positions, for the explosive kill-camera check.</summary>
    public static Func<IReadOnlyList<Vector3>> CoverEnemyPositions { get; set; } = () => [];
}
