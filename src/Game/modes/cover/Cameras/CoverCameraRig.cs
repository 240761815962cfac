using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The camera rig a cover chunk gets when it names no template of its own: the player's helicopter with its
/// spring, hit sphere, shield and cabin camera, and a short start cut-scene that circles the hostage and sends the start signals.
/// </summary>
public static class CoverCameraRig
{
    public const float ShowAimMarkerAt = 1.1f;
    public const float CutSceneLength = 1.6f;
    public const int CutSceneCameraPriority = 20;

    public static SceneCameras Build(Transform parent)
    {
        var root = new GameObject("CoverCameras");
        root.Transform.SetParent(parent, false);
        var cameras = root.AddComponent<SceneCameras>();

        var helicopter = new GameObject("Helicopter");
        helicopter.Transform.SetParent(root.Transform, false);
        helicopter.AddComponent<HelicopterCameraSpring>();
        // Frogs some cover chunks hide leap at it; a stocked shield rises against them.
        helicopter.AddComponent<BossHelicopter>();
        BossModeHeliShieldActivator.Fit(helicopter);
        cameras.Helicopter = helicopter;
        var cabin = new GameObject("CabinCamera");
        cabin.Transform.SetParent(helicopter.Transform, false);
        var cabinCamera = cabin.AddComponent<VirtualCamera>();
        cabinCamera.Priority = 0;
        cabinCamera.FieldOfView = 55f;
        cameras.CabinCamera = cabinCamera;

        cameras.StartTimeline = StartCutScene(root.Transform);
        CoverEndCutScene.Build(root.Transform, cameras);
        CoverCrashCutScene.Build(root.Transform, cameras);
        cameras.EndHelicopterDeparture = cameras.FakeHelicopter?.GetComponent<HelicopterDeparture>();
        return cameras;
    }

    // A camera close over the hostage that the brain blends away from when the cut-scene ends; the markers
    // grant shooting (CoverShowAimMarker) and smooth the helicopter's arc.
    private static PlayableDirector StartCutScene(Transform parent)
    {
        var go = new GameObject("StartTimeline");
        go.Transform.SetParent(parent, false);
        var shot = new GameObject("StartCamera");
        shot.Transform.SetParent(go.Transform, false);
        shot.Transform.LocalPosition = new Vector3(2.5f, 2.2f, 4.5f);
        var camera = shot.AddComponent<VirtualCamera>();
        camera.Priority = CutSceneCameraPriority;
        camera.FieldOfView = 50f;
        shot.AddComponent<Composer>();
        go.AddComponent<SignalHandler>();
        var director = go.AddComponent<PlayableDirector>();
        director.PlayOnAwake = false;
        var timeline = new TimelineAsset("CoverStart");
        timeline.AddSignalTrack(go)
            .AddMarker(0.1f, nameof(SignalHandler.Type.CoverStartGame))
            .AddMarker(0.3f, nameof(SignalHandler.Type.CoverStartHelicopterArcStart))
            .AddMarker(ShowAimMarkerAt, nameof(SignalHandler.Type.CoverShowAimMarker))
            .AddMarker(1.4f, nameof(SignalHandler.Type.CoverStartHelicopterArcEnd))
            .AddMarker(CutSceneLength, "End");
        director.Timeline = timeline;
        go.SetActive(false);
        return director;
    }
}
