using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Level;

// What the cover, boss and destroy-boss modes bring to their start steps; nothing until a mode is provided.
public static partial class LevelPlay
{
    private static ILevelModes? Modes => Context.Service<ILevelModes>();

    /// <summary>Instantiates a single-chunk level's camera rig and fills the mode's scene links.</summary>
    public static void SetUpCameraRig(GameObject chunk, GameMode mode) => Modes?.SetUpCameraRig(chunk, mode);

    /// <summary>The number of checkpoints of the level's cover chunk.</summary>
    public static int CoverCheckpoints() => Modes?.CoverCheckpoints ?? 0;

    /// <summary>Builds the game controller of a cover, boss or destroy-boss level; none until the mode provides it.</summary>
    public static IGameController? CreateModeGameController(GameMode mode) => Modes?.CreateGameController(mode);

    /// <summary>Starts a single-chunk level's start cut-scene with its game controller (which it lets shoot when the cut-scene says).</summary>
    public static void StartModeAnimation(GameMode mode, IGameController? controller) => Modes?.StartAnimation(mode, controller);
}
