using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core.SceneHelpers;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The win cut-scene of the code-built camera rig, laid out in the finish's space (its forward is +Z): the
/// helicopter hovers low ahead of the finish with its open side to the hostages, a camera behind and beside the
/// finish drifts in on the jump, and the end signal comes when the last of up to three hostages could be aboard.
/// The helicopter itself gets its model, landing points and departure here.
/// </summary>
public static class CoverEndCutScene
{
    public const float EndSignalAt = 3.2f;
    public const float Length = 3.5f;
    public const int ShotPriority = 30;
    public static readonly Vector3 HelicopterAt = new(0f, 1f, 4.5f);
    public static readonly Vector3 FirstLanding = new(0.35f, 0.45f, 0.3f);

    public static void Build(Transform rig, SceneCameras cameras)
    {
        var go = new GameObject("EndTimeline");
        go.Transform.SetParent(rig, false);
        var fake = new GameObject("FakeHelicopter");
        fake.Transform.SetParent(go.Transform, false);
        fake.Transform.LocalPosition = HelicopterAt;
        // Nose to the right of the finish: the open door side (the helicopter's right) faces the hostages.
        fake.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 90f, 0f));
        cameras.FakeHelicopter = fake.Transform;

        var focus = new GameObject("ShotFocus");
        focus.Transform.SetParent(go.Transform, false);
        focus.Transform.LocalPosition = new Vector3(0f, 1.4f, 2.4f);
        var shot = new GameObject("EndCamera");
        shot.Transform.SetParent(go.Transform, false);
        var from = new Vector3(-5f, 2.8f, -3.5f);
        var to = new Vector3(-3.4f, 2.2f, -1.6f);
        shot.Transform.LocalPosition = from;
        var camera = shot.AddComponent<VirtualCamera>();
        camera.Priority = ShotPriority;
        camera.FieldOfView = 52f;
        camera.LookAt = focus.Transform;
        shot.AddComponent<Composer>();

        var follow = new GameObject("EndHelicopterCamera");
        follow.Transform.SetParent(go.Transform, false);
        follow.Transform.LocalPosition = new Vector3(-4f, 2.5f, -2.5f);
        var followCamera = follow.AddComponent<VirtualCamera>();
        followCamera.Priority = 0;
        followCamera.FieldOfView = 50f;
        followCamera.LookAt = cameras.Helicopter?.Transform;
        follow.AddComponent<Composer>();
        follow.SetActive(false);
        cameras.EndHelicopterCamera = followCamera;

        go.AddComponent<SignalHandler>();
        var director = go.AddComponent<PlayableDirector>();
        director.PlayOnAwake = false;
        var timeline = new TimelineAsset("CoverEnd");
        timeline.AddTweenTrack(shot).AddClip(new TweenClip(0f, Length, new TransformPose(from, Quaternion.Identity),
            new TransformPose(to, Quaternion.Identity), TweenChannels.Position, SmoothStep));
        timeline.AddSignalTrack(go)
            .AddMarker(EndSignalAt, nameof(SignalHandler.Type.CoverEndGame))
            .AddMarker(Length, "End");
        director.Timeline = timeline;
        go.SetActive(false);
        cameras.EndTimeline = director;

        if (cameras.Helicopter is { } helicopter) DressHelicopter(helicopter, cameras);
    }

    private static float SmoothStep(float t) => t * t * (3f - 2f * t);

    private static void DressHelicopter(GameObject helicopter, SceneCameras cameras)
    {
        var body = HelicopterModel.Build(helicopter.Transform, "HelicopterBody");
        body.SetActive(false);
        cameras.HelicopterBody = body;
        var target = helicopter.AddComponent<HelicopterJumpTarget>();
        target.FirstHostagePos = FirstLanding;
        foreach (var z in new[] { -0.6f, 1.1f })
        {
            var bone = new GameObject("Seat");
            bone.Transform.SetParent(helicopter.Transform, false);
            bone.Transform.LocalPosition = new Vector3(0.1f, 0.45f, z);
            target.AddBone(bone.Transform);
        }
        var net = new GameObject("RescueNet");
        net.Transform.SetParent(helicopter.Transform, false);
        net.Transform.LocalPosition = new Vector3(1.25f, 0.3f, 0.2f);
        var renderer = net.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.BevelledBox(new Vector3(0.6f, 0.06f, 1.8f), 0.03f);
        renderer.SharedMaterial = new Material(HelicopterModel.TrimColor, name: "RescueNet");
        net.SetActive(false);
        target.Net = net;
        var departure = helicopter.AddComponent<HelicopterDeparture>();
        departure.Enabled = false;
    }
}
