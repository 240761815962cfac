using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.StartAnimations;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

/// <summary>
/// What level assembly asks of the level's services, combat and the meta game beyond a plain call: the
/// screens, the bot and the modes sit above it and are services of the game context; a few collaborators of
/// its own layer are called directly unless the context provides another in their place.
/// </summary>
public static partial class LevelPlay
{
    private static GameContext Context => GameContext.Current;

    /// <summary>The level services' frame timer while they run; the host's between levels.</summary>
    public static ILevelFrameTimer Timer => LevelServices.Timer as ILevelFrameTimer ?? HostFrameTimer.Instance;

    public static ILevelScreens Screens => Context.Require<ILevelScreens>();

    /// <summary>Whether the autoplay bot runs: the start sequence then takes a bot list.</summary>
    public static bool IsBotActive() => Context.Service<ILevelAutoplay>()?.IsActive ?? false;

    /// <summary>Whether a scene load is under way.</summary>
    public static bool IsSceneLoading() => Context.Service<ISceneLoadingState>() is { } state ? state.IsLoading : SceneLoader.IsActive;

    /// <summary>Sets the camera's speed for a chunk (capped on bonus levels) and returns it; none without a camera.</summary>
    public static float? UpdateMoveSpeed(bool isBonus)
    {
        var camera = LevelServices.IsActive ? LevelServices.CameraTransformManager : null;
        if (camera == null) return null;
        camera.UpdateMoveSpeed(isBonus);
        return camera.MoveSpeed;
    }

    /// <summary>The mode's start camera animation: (mode, chunks, camera parent, yaw to turn to, on ended).</summary>
    public static void StartLevelAnimation(Core.GameMode mode, List<PatternController> patterns, Transform? cameraParent, float? rotateTo, Action onEnded)
    {
        if (Context.Service<ILevelStartAnimation>() is { } animation) animation.Play(mode, patterns, cameraParent, rotateTo, onEnded);
        else CustomGameLogic.StartLevelAnimation(mode, patterns, cameraParent, rotateTo, onEnded);
    }

    public static IGameController? CreateGameController(ClassicGameSetup setup) =>
        Context.Service<IClassicGameControllerFactory>() is { } factory ? factory.Create(setup) : GameController.Create(setup);
}
