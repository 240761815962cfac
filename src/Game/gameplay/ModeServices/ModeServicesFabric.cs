/*
 * Maps a game mode to a new curve progress or camera transform manager, with one switch per
 * service. The switches group the modes differently, so a new mode must be placed in each; one
 * left out throws when that service is asked for.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>The one place that turns a game mode into the mode's services.</summary>
public static partial class ModeServicesFabric
{
    public const string NotSupported = "Game mode not supported!";

    public static CurveProgress GetCurveProgress(GameMode mode) => mode switch
    {
        GameMode.BetweenBuildings => new BetweenBuildingsCurveProgress(),
        GameMode.AroundTower or GameMode.Cottages or GameMode.Cover or GameMode.BossMode or GameMode.DestroyBossMode
            => new AroundTowerCurveProgress(),
        _ => throw new ArgumentException(NotSupported, nameof(mode)),
    };

    /// <summary>
    /// Cover and the boss modes share the tower's curve progress but not its camera manager: they
    /// get the default one.
    /// </summary>
    public static CameraTransformManager GetCameraTransformManager(GameMode mode, Transform? cameraTransform) => mode switch
    {
        GameMode.AroundTower or GameMode.Cottages => new CameraRotation(cameraTransform),
        GameMode.BetweenBuildings => new CameraMovement(cameraTransform),
        GameMode.Cover or GameMode.BossMode or GameMode.DestroyBossMode => new CameraDefault(cameraTransform),
        _ => throw new ArgumentException(NotSupported, nameof(mode)),
    };
}
