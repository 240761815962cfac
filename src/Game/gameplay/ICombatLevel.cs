using System.Numerics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// The running level as combat sees it: the camera's progress through the chunks, its motion and the
/// level's time-scale arbiter. Outside a level the answers are the resting ones (no transition, no progress, no time
/// controller, unit speed).
/// </summary>
public interface ICombatLevel
{
    /// <summary>The level plan's type of the player's current level.</summary>
    LevelType CurrentLevelType { get; }

    /// <summary>The camera is travelling between two chunks.</summary>
    bool InChunkTransition { get; }

    /// <summary>The camera's progress through the current chunk, 0 to 1 (0 between chunks).</summary>
    float PatternPercent { get; }

    /// <summary>The level's time-scale arbiter; null outside a level (slow motion is then skipped).</summary>
    TimeController? TimeController { get; }

    /// <summary>The camera motion's move speed, read and written by the player's kill camera.</summary>
    float CameraMoveSpeed { get; set; }

    /// <summary>How fast the camera sweeps past a point, for enemy bullets that lead the player.</summary>
    float CameraLinearSpeedAt(Vector3 position);
}
