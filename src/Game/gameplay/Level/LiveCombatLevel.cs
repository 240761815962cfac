/*
 * Answers combat's questions by asking the two static holders afresh on each call, keeping no
 * state of its own. Each read that depends on a holder checks IsActive first and has a neutral
 * answer, so combat can ask before, between and after plays.
 */
using System.Numerics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>Combat's view of the level: the level services' clock and camera motion, the play's curve progress.</summary>
public sealed class LiveCombatLevel : ICombatLevel
{
    private const float NoCameraSpeed = 1f;

    public LevelType CurrentLevelType => LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false);

    public bool InChunkTransition => GameServices.IsActive && GameServices.CurveProgress.InTransition;

    public float PatternPercent => GameServices.IsActive ? GameServices.CurveProgress.PatternPercent : 0f;

    public TimeController? TimeController => LevelServices.IsActive ? LevelServices.TimeController : null;

    /// <summary>
    /// With no camera manager a write is dropped, and the next read still gives 1.
    /// </summary>
    public float CameraMoveSpeed
    {
        get => CameraManager?.MoveSpeed ?? NoCameraSpeed;
        set { if (CameraManager is { } camera) camera.MoveSpeed = value; }
    }

    /// <summary>
    /// For a turning camera 10 units away at speed 20 this gives about 3.49 units per second.
    /// </summary>
    public float CameraLinearSpeedAt(Vector3 position) => CameraManager?.GetLinearSpeed(position) ?? 0f;

    private static CameraTransformManager? CameraManager => LevelServices.IsActive ? LevelServices.CameraTransformManager : null;
}
