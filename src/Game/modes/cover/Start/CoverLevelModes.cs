using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// What the cover mode brings to the level start: the chunk's camera rig and scene links, the game controller
/// and the start cut-scene. Boss and destroy-boss levels get nothing from it yet.
/// </summary>
public sealed class CoverLevelModes : ILevelModes
{
    public const string MenuCameraName = "MenuCamera";

    private CoverStartAnimation? _lastStart;

    /// <summary>The start of the last cover level (for tools and tests).</summary>
    public CoverStartAnimation? LastStart => _lastStart;

    public int CoverCheckpoints => Data.SceneLinks.Cover?.PatternController?.Checkpoints.Count ?? 0;

    public void SetUpCameraRig(GameObject chunk, GameMode mode)
    {
        if (mode != GameMode.Cover) return;
        var links = Data.SceneLinks.Cover;
        var pattern = GameContext.Current.Service<ICoverChunkReplacement>()?.Replace(chunk)
            ?? chunk.GetComponent<CoverPatternController>() ?? chunk.GetComponentInChildren<CoverPatternController>();
        if (!IsPlayable(pattern)) pattern = Replace(chunk, pattern);
        if (links == null || pattern == null) return;
        CoverLevelCamera.Ensure(pattern);
        var parent = Data.SceneLinks.GameRoot ?? chunk.Transform.Parent;
        var cameras = pattern.CameraPrefab != null && GameObject.Instantiate(pattern.CameraPrefab, parent).GetComponent<SceneCameras>() is { } made
            ? made
            : CoverCameraRig.Build(parent!);
        cameras.GameObject.SetActive(true);
        var main = Data.SceneLinks.MainCameraTransform;
        cameras.MenuCamera ??= MenuCameraAnimator.Find(main?.Parent, MenuCameraName);
        MenuCameraAnimator.Ensure(cameras, main);
        var spring = cameras.Helicopter?.GetComponent<HelicopterCameraSpring>();
        links.Init(cameras, pattern.LevelCamera?.Transform, null, pattern, spring);
        PoseMenuCamera(cameras, pattern);
        GlobalEventDispatcher.Instance.Dispatch(new CamerasReadyEvent(cameras));
    }

    // A chunk that cannot be played is reported and, when the game has a stand-in, replaced by it.
    private static CoverPatternController? Replace(GameObject chunk, CoverPatternController? pattern)
    {
        var why = pattern == null ? "no cover data" : pattern.Agent == null ? "no hostage" : "no finish";
        Log.Error($"Cover chunk {chunk.Name} cannot be played ({why})");
        AppExceptionReporter.Report("CoverLevelModes", "Chunk_not_playable", chunk.Name + ": " + why);
        if (GameContext.Current.Service<ICoverChunkFallback>() is not { } fallback || chunk.Transform.Parent is not { } parent) return pattern;
        chunk.SetActive(false);
        GameObject.Destroy(chunk);
        var standIn = fallback.Build(parent);
        // Under the replaced chunk's name, so its saved checkpoint still belongs to this level on a restart.
        if (standIn != null) standIn.GameObject.Name = chunk.Name;
        return standIn;
    }

    // The menu shows the level from where its camera starts, looking at the hostage.
    private static void PoseMenuCamera(SceneCameras cameras, CoverPatternController pattern)
    {
        if (pattern.Agent is not { } hostage) return;
        var at = hostage.Transform.Position + (pattern.CameraOffset == System.Numerics.Vector3.Zero ? CoverLevelCamera.DefaultOffset : pattern.CameraOffset);
        var look = Rotations.LookRotation(hostage.Transform.Position + System.Numerics.Vector3.UnitY - at);
        foreach (var t in new[] { MenuCameraAnimator.Pose(cameras), Data.SceneLinks.MainCameraTransform })
        {
            if (t == null) continue;
            t.Position = at;
            t.Rotation = look;
        }
        if (cameras.Helicopter != null && pattern.LevelCamera != null) cameras.Helicopter.Transform.Position = at;
    }

    /// <summary>A cover controller for a chunk that can be played (a hostage and a finish); none otherwise, so the level says so instead of hanging.</summary>
    public IGameController? CreateGameController(GameMode mode)
    {
        if (mode != GameMode.Cover) return null;
        if (IsPlayable(Data.SceneLinks.Cover?.PatternController)) return new CoverModeGameController();
        Log.Error("The cover level's chunk has no hostage or finish: it cannot be played");
        return null;
    }

    public static bool IsPlayable(CoverPatternController? pattern) => pattern is { Agent: not null, Finish: not null };

    public void StartAnimation(GameMode mode, IGameController? controller)
    {
        if (mode != GameMode.Cover) return;
        _lastStart = new CoverStartAnimation();
        _lastStart.Start(controller);
    }
}
