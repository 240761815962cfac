using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Level;

// What the cover, boss and destroy-boss modes bring to their start steps.
public static partial class LevelPlay
{
    /// <summary>Instantiates a single-chunk level's camera rig and fills the mode's scene links.</summary>
    public static Action<GameObject, GameMode>? SetUpCameraRig { get; set; }

    /// <summary>The number of checkpoints of the level's cover chunk.</summary>
    public static Func<int> CoverCheckpoints { get; set; } = () => 0;

    /// <summary>Builds the game controller of a cover, boss or destroy-boss level; none until the mode provides it.</summary>
    public static Func<GameMode, IGameController?>? CreateModeGameController { get; set; }

    /// <summary>Starts a single-chunk level's start cut-scene with its game controller (which it lets shoot when the cut-scene says).</summary>
    public static Action<GameMode, IGameController?>? StartModeAnimation { get; set; }
}
