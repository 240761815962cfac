/*
 * Builds the start animation for a game mode, a new one on each call, passing the patterns, camera
 * parent and optional rotation through unchanged.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.StartAnimations;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.ModeServices;

// The start animation of each mode.
public static partial class ModeServicesFabric
{
    /// <summary>
    /// Cover and both boss modes reuse the tower animation; a mode without an arm throws, so a new
    /// mode needs one here.
    /// </summary>
    public static StartGameAnimation GetStartGameAnimation(GameMode mode, List<PatternController> patterns, Transform? cameraParent,
        float? rotateTo = null) => mode switch
    {
        GameMode.BetweenBuildings => new StartBetweenBuildingsGameAnimation(patterns, cameraParent, rotateTo),
        GameMode.Cottages => new StartCottagesGameAnimation(patterns, cameraParent, rotateTo),
        GameMode.AroundTower or GameMode.Cover or GameMode.BossMode or GameMode.DestroyBossMode
            => new StartAroundTowerGameAnimation(patterns, cameraParent, rotateTo),
        _ => throw new ArgumentException(NotSupported, nameof(mode)),
    };
}
