/*
 * Serves the boss mode's steps of the level start and passes other modes on to the wrapped
 * ILevelModes, if there is one. SetUpCameraRig has to come first: it hands the cameras and the
 * pattern controller to the boss scene links, and CreateGameController and BossStartAnimation read
 * them from there. Without a wrapped instance the other modes get no rig, no controller and zero
 * checkpoints.
 */
using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// What the boss mode brings to the level start: the chunk's camera rig and boss scene links, the boss game
/// controller and the start cut-scene. Other modes are left to the modes that serve them.
/// </summary>
public sealed class BossLevelModes(ILevelModes? others = null) : ILevelModes
{
    private BossStartAnimation? _lastStart;

    public BossStartAnimation? LastStart => _lastStart;

    public int CoverCheckpoints => others?.CoverCheckpoints ?? 0;

    public void SetUpCameraRig(GameObject chunk, GameMode mode)
    {
        if (mode != GameMode.BossMode)
        {
            others?.SetUpCameraRig(chunk, mode);
            return;
        }
        var links = Data.SceneLinks.BossMode;
        var pattern = chunk.GetComponent<BossPatternController>() ?? chunk.GetComponentInChildren<BossPatternController>();
        if (links == null || pattern == null)
        {
            Log.Error($"Boss chunk {chunk.Name} has no boss-mode data: it cannot be played");
            return;
        }
        var parent = Data.SceneLinks.GameRoot ?? chunk.Transform.Parent;
        // A prefab whose instance has no BossSceneCameras on it is treated like no prefab at all:
        // the rig is then built in code.
        var cameras = pattern.CameraPrefab != null && GameObject.Instantiate(pattern.CameraPrefab, parent).GetComponent<BossSceneCameras>() is { } made
            ? made
            : BossCameraRig.Build(parent!);
        cameras.GameObject.SetActive(true);
        // A menu camera that came with the rig is kept; the search by name runs only when there is
        // none.
        cameras.MenuCamera ??= MenuCameraAnimator.Find(Data.SceneLinks.MainCameraTransform?.Parent, CoverLevelModes.MenuCameraName);
        MenuCameraAnimator.Ensure(cameras, Data.SceneLinks.MainCameraTransform);
        var spring = cameras.Helicopter?.GetComponent<HelicopterCameraSpring>();
        links.Init(cameras, pattern.LevelCamera?.Transform, null, pattern, spring);
        // The giant stands in its skin from the menu on.
        pattern.Boss?.Activate();
        PoseMenuCamera(cameras, pattern);
        // Dispatched last, so listeners find the links initialised, the boss active and the menu
        // view already posed.
        GlobalEventDispatcher.Instance.Dispatch(new CamerasReadyEvent(cameras));
    }

    // The menu shows the boss from where the track starts.
    private static void PoseMenuCamera(BossSceneCameras cameras, BossPatternController pattern)
    {
        var track = pattern.LevelCameraPathTrack;
        var boss = pattern.Boss?.CameraTarget ?? pattern.Boss?.Transform;
        if (track == null || boss == null) return;
        var at = track.WorldPositionAt(track.PathPosition);
        // The look direction runs from the track point to the boss: from (0, 5, 0) to a boss at
        // (0, 5, 20) it is (0, 0, 20). It has to be computed before the loop, because both
        // transforms get the same pose.
        var look = Rotations.LookRotation(boss.Position - at);
        foreach (var t in new[] { MenuCameraAnimator.Pose(cameras), Data.SceneLinks.MainCameraTransform })
        {
            if (t == null) continue;
            t.Position = at;
            t.Rotation = look;
        }
        // The helicopter takes only the position; its rotation is left as it was.
        if (cameras.Helicopter != null) cameras.Helicopter.Transform.Position = at;
    }

    public IGameController? CreateGameController(GameMode mode)
    {
        if (mode != GameMode.BossMode) return others?.CreateGameController(mode);
        // The controller is made only when the links lead to a boss; otherwise the caller gets
        // null and has to cope with it.
        if (Data.SceneLinks.BossMode?.PatternController?.Boss != null) return new BossModeGameController();
        Log.Error("The boss level's chunk has no boss: it cannot be played");
        return null;
    }

    public void StartAnimation(GameMode mode, IGameController? controller)
    {
        if (mode != GameMode.BossMode)
        {
            others?.StartAnimation(mode, controller);
            return;
        }
        // A fresh instance for each start, because a BossStartAnimation reports its end only once.
        _lastStart = new BossStartAnimation();
        _lastStart.Start(controller);
    }
}
