using System.Numerics;
using Chunkshot.Engine.Cameras;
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
        var shield = helicopter.AddComponent<BossModeHeliShieldActivator>();
        shield._bubble = ShieldBubble.Build(helicopter.Transform);
        cameras.Helicopter = helicopter;
        var fake = new GameObject("FakeHelicopter");
        fake.Transform.SetParent(root.Transform, false);
        cameras.FakeHelicopter = fake.Transform;

        cameras.StartTimeline = CutScene(root.Transform, "StartTimeline", new Vector3(6f, 6f, -10f), StartLength,
            (0.3f, nameof(SignalHandler.Type.BossStartHelicopterArcStart)),
            (StartGameAt, nameof(SignalHandler.Type.BossStartGame)),
            (1.4f, nameof(SignalHandler.Type.BossStartHelicopterArcEnd)));
        cameras.EndTimeline = CutScene(root.Transform, "EndTimeline", new Vector3(0f, 2.5f, 0f), WinLength,
            (WinLength, nameof(SignalHandler.Type.BossEndGame)));
        cameras.TimeoutTimeline = CutScene(root.Transform, "TimeoutTimeline", new Vector3(0f, 2f, 0f), LoseLength,
            (LoseLength, nameof(SignalHandler.Type.BossEndGameTimeout)));
        cameras.DestroyTimeline = CutScene(root.Transform, "DestroyTimeline", new Vector3(3f, 4f, -6f), LoseLength,
            (LoseLength, nameof(SignalHandler.Type.BossEndGameHelicopterDestroy)));
        return cameras;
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
