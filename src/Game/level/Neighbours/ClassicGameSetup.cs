using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

/// <summary>What the classic game controller is made from, in the order its properties are set.</summary>
public sealed record ClassicGameSetup(
    int CurrentLevel,
    GameMode CurrentGameMode,
    List<PatternController> Patterns,
    Camera? Camera,
    Transform? CameraParent,
    ILevelBar? LevelBar,
    GlobalSettings.GameDifficulty Difficulty);
