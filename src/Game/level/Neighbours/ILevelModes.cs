using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Level;

/// <summary>What the cover, boss and destroy-boss modes bring to their start steps; provided by the modes.</summary>
public interface ILevelModes
{
    /// <summary>Instantiates a single-chunk level's camera rig and fills the mode's scene links.</summary>
    void SetUpCameraRig(GameObject chunk, GameMode mode);

    /// <summary>The number of checkpoints of the level's cover chunk.</summary>
    int CoverCheckpoints { get; }

    /// <summary>Builds the game controller of a cover, boss or destroy-boss level.</summary>
    IGameController? CreateGameController(GameMode mode);

    /// <summary>Starts a single-chunk level's start cut-scene with its game controller (which it lets shoot when the cut-scene says).</summary>
    void StartAnimation(GameMode mode, IGameController? controller);
}
