/*
 * Completes the links in two steps. InitByMode runs inside Init, sets the camera's far clip and
 * holder, and creates the cover or boss links. OnCamerasReady runs when a chunk's rig reports in
 * and replaces the animator and player. The _waitingForCameras flag, set by Init, lets the first
 * event or DeInit remove the listener.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Core.DataHub;

// How the links of a gameplay scene are completed by mode, and later by the chunk's camera rig.
public sealed partial class SceneLinks
{
    private const float FarClip = 1000f;
    /// <summary>
    /// Used in cover, destroy-boss and boss modes under low effects; the default case keeps 1000
    /// regardless of that setting.
    /// </summary>
    private const float LowEffectsFarClip = 75f;

    private void InitByMode(GameMode mode, Camera mainCamera, SceneLinksAdapter adapter)
    {
        switch (mode)
        {
            case GameMode.Cover or GameMode.DestroyBossMode:
                mainCamera.FarClip = GlobalSettings.PerformanceLowEffects ? LowEffectsFarClip : FarClip;
                MainCameraHolder = mainCamera.Transform.Parent;
                Cover = new CoverModeSceneLinks(adapter.CameraRigBrain);
                break;
            case GameMode.BossMode:
                mainCamera.FarClip = GlobalSettings.PerformanceLowEffects ? LowEffectsFarClip : FarClip;
                MainCameraHolder = mainCamera.Transform.Parent;
                BossMode = new BossModeSceneLinks(adapter.CameraRigBrain);
                break;
            default:
                mainCamera.FarClip = FarClip;
                // Here the holder is the camera's grandparent. With no parent or grandparent it is
                // null, so InitMainCameraAnimator logs an error and sets nothing.
                MainCameraHolder = mainCamera.Transform.Parent?.Parent;
                InitMainCameraAnimator(MainCameraHolder?.GameObject.GetComponent<Animator>());
                break;
        }
    }

    // A rig built for a cover, boss or event chunk brings the menu camera and the level's player.
    private void OnCamerasReady(CamerasReadyEvent e)
    {
        StopWaitingForCameras();
        InitMainCameraAnimator(e.Cameras.MenuCameraAnimator);
        // Replaces the adapter's player, leaving null when the rig has no helicopter.
        Player = e.Cameras.Helicopter?.GetComponentInChildren<Player>(includeInactive: true);
    }

    private void StopWaitingForCameras()
    {
        if (!_waitingForCameras) return;
        _waitingForCameras = false;
        GlobalEventDispatcher.Instance.RemoveListener<CamerasReadyEvent>(OnCamerasReady);
    }

    /// <summary>
    /// Walks the roots in order, inactive children included, and the first adapter found wins; null
    /// makes Init log and stop.
    /// </summary>
    private static SceneLinksAdapter? FindAdapter()
    {
        foreach (var root in SceneManager.ActiveScene.Roots)
        {
            var adapter = root.GetComponentInChildren<SceneLinksAdapter>(includeInactive: true);
            if (adapter != null) return adapter;
        }
        return null;
    }
}
