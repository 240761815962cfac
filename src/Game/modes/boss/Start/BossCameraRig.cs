using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The camera rig a boss chunk gets when it names no template: the player's helicopter (its spring, its hit
/// sphere and shield) and the four cut-scenes: the start that sweeps in toward the boss and grants shooting,
/// the win, the time-out and the helicopter's destruction, each a camera and a signal track.
/// </summary>
public static class BossCameraRig
{
    public const float StartGameAt = 1.2f;
    public const float StartLength = 1.8f;
    public const float WinLength = 2.6f;
    public const float LoseLength = 2.2f;
    public const int CutSceneCameraPriority = 20;

    public static BossSceneCameras Build(Transform parent)
    {
        var root = new GameObject("BossCameras");
        root.Transform.SetParent(parent, false);
        var cameras = root.AddComponent<BossSceneCameras>();

        var helicopter = new GameObject("Helicopter");
        helicopter.Transform.SetParent(root.Transform, false);
        helicopter.AddComponent<HelicopterCameraSpring>();
        helicopter.AddComponent<BossHelicopter>();
        BossModeHeliShieldActivator.Fit(helicopter);
        cameras.Helicopter = helicopter;
        // Its body shows only once the player's view has left it, in the win cut-scene.
        var body = HelicopterModel.Build(helicopter.Transform, "Body");
        body.SetActive(false);
        cameras.HelicopterBody = body;

        // The win flight: the helicopter goes under this pivot (in the fake one's place) and climbs away.
        var flight = new GameObject("WinFlight");
        flight.Transform.SetParent(root.Transform, false);
        flight.AddComponent<HelicopterDeparture>().Enabled = false;
        var fake = new GameObject("FakeHelicopter");
        fake.Transform.SetParent(flight.Transform, false);
        cameras.FakeHelicopter = fake.Transform;
        var chase = new GameObject("WinChaseCamera");
        chase.Transform.SetParent(flight.Transform, false);
        chase.Transform.LocalPosition = new Vector3(2.5f, 3.5f, -11f);
        var chaseCamera = chase.AddComponent<VirtualCamera>();
        chaseCamera.FieldOfView = 55f;
        chaseCamera.LookAt = flight.Transform;
        chase.AddComponent<Composer>();
        chase.SetActive(false);
        cameras.EndTimelineHelicopterAnimatorCamera = chaseCamera;

        cameras.StartTimeline = CutScene(root.Transform, "StartTimeline", new Vector3(6f, 6f, -10f), StartLength,
            (0.3f, nameof(SignalHandler.Type.BossStartHelicopterArcStart)),
            (StartGameAt, nameof(SignalHandler.Type.BossStartGame)),
            (1.4f, nameof(SignalHandler.Type.BossStartHelicopterArcEnd)));
        // The cut-scene stands ahead of the helicopter facing it; its camera stands back from there, so the
        // hovering helicopter is seen whole.
        cameras.EndTimeline = CutScene(root.Transform, "EndTimeline", new Vector3(1.5f, 3f, -5f), WinLength,
            (WinLength, nameof(SignalHandler.Type.BossEndGame)));
        if (Shot(cameras.EndTimeline) is { } winShot) winShot.LookAt = flight.Transform;

        // The boss has won: the camera goes to the chunk's vantage point, if it has one, and watches the boss.
        cameras.TimeoutTimeline = CutScene(root.Transform, "TimeoutTimeline", new Vector3(0f, 2f, 0f), LoseLength,
            (LoseLength, nameof(SignalHandler.Type.BossEndGameTimeout)));
        if (Shot(cameras.TimeoutTimeline) is { } timeoutShot)
        {
            timeoutShot.GameObject.AddComponent<BossTeleportTo>()._targetType = CameraRigLookAt.ELookAtTargetType.TeleportTarget;
            timeoutShot.GameObject.AddComponent<CameraRigLookAt>()._targetType = CameraRigLookAt.ELookAtTargetType.Boss;
        }

        cameras.DestroyTimeline = CutScene(root.Transform, "DestroyTimeline", new Vector3(4f, 5f, -8f), LoseLength,
            (LoseLength, nameof(SignalHandler.Type.BossEndGameHelicopterDestroy)));
        Crash(cameras.DestroyTimeline);
        return cameras;
    }

    private static VirtualCamera? Shot(PlayableDirector director) => director.GameObject.GetComponentInChildren<VirtualCamera>(includeInactive: true);

    // The destroy cut-scene starts where the helicopter is: its wreck, in the player's skin, tumbles down in view.
    private static void Crash(PlayableDirector director)
    {
        director.GameObject.AddComponent<BossTeleportTo>()._targetType = CameraRigLookAt.ELookAtTargetType.Helicopter;
        var model = HelicopterModel.Build(director.Transform, "CrashHelicopter");
        var crash = model.AddComponent<BossHelicopterCrash>();
        crash._cabin = model.Transform.Find("Cabin")?.GameObject.GetComponent<MeshRenderer>();
        crash._tail = model.Transform.Find("Tail")?.GameObject.GetComponent<MeshRenderer>();
        crash._vintBig = model.Transform.Find("Rotor/BladeA")?.GameObject.GetComponent<MeshRenderer>();
        crash._vintSmall = model.Transform.Find("Rotor/BladeB")?.GameObject.GetComponent<MeshRenderer>();
        crash.Dress();
        var fall = new TransformPose(new Vector3(0f, -7f, 5f), Rotations.Euler(new Vector3(45f, 220f, 35f)));
        director.Timeline!.AddTweenTrack(model).AddClip(0f, LoseLength, new TransformPose(Vector3.Zero, Quaternion.Identity), fall, k => k * k);
        if (Shot(director) is { } shot) shot.LookAt = model.Transform;
    }

    // A camera with its own view and the markers the boss mode listens to; inactive until its moment.
    private static PlayableDirector CutScene(Transform parent, string name, Vector3 cameraAt, float length, params (float At, string Signal)[] markers)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var shot = new GameObject(name + "Camera");
        shot.Transform.SetParent(go.Transform, false);
        shot.Transform.LocalPosition = cameraAt;
        var camera = shot.AddComponent<VirtualCamera>();
        camera.Priority = CutSceneCameraPriority;
        camera.FieldOfView = 55f;
        shot.AddComponent<Composer>();
        go.AddComponent<SignalHandler>();
        var director = go.AddComponent<PlayableDirector>();
        director.PlayOnAwake = false;
        var timeline = new TimelineAsset(name);
        var track = timeline.AddSignalTrack(go);
        foreach (var (at, signal) in markers) track.AddMarker(at, signal);
        track.AddMarker(length, "End");
        director.Timeline = timeline;
        go.SetActive(false);
        return director;
    }
}
