using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.StartAnimations;

/// <summary>Plays the classic start animation of a mode for the start sequence.</summary>
public static class CustomGameLogic
{
    public static void StartLevelAnimation(GameMode mode, List<PatternController> patterns, Transform? cameraParent, float? rotateTo,
        Action onEnded) =>
        ModeServicesFabric.GetStartGameAnimation(mode, patterns, cameraParent, rotateTo).Play(onEnded);
}
