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
/// The helicopter the hostages board is a stand-in with its model, landing points and departure (the player's
/// view rides in the real one).
/// </summary>
public static class CoverEndCutScene
{
    public const float EndSignalAt = 3.2f;
    public const float Length = 3.5f;
    public const int ShotPriority = 30;
    public static readonly Vector3 HelicopterAt = new(0f, 1f, 4.5f);
    public static readonly Vector3 FirstLanding = new(0.35f, 0.45f, 0.3f);
    public static readonly Vector3 ShellsAt = new(0.16f, -0.3f, 1.1f);
    public const float ShellsPerSecond = 5f;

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
        focus.Transform.LocalPosition = new Vector3(0f, 1.3f, 2.2f);
        var shot = new GameObject("EndCamera");
        shot.Transform.SetParent(go.Transform, false);
        var from = new Vector3(-3.2f, 4f, -11f);
        var to = new Vector3(-2f, 3.2f, -8.5f);
        shot.Transform.LocalPosition = from;
        var camera = shot.AddComponent<VirtualCamera>();
        camera.Priority = ShotPriority;
        camera.FieldOfView = 52f;
        camera.LookAt = focus.Transform;
        shot.AddComponent<Composer>();

        var follow = new GameObject("EndHelicopterCamera");
        follow.Transform.SetParent(go.Transform, false);
        follow.Transform.LocalPosition = new Vector3(-4f, 3f, -10f);
        var followCamera = follow.AddComponent<VirtualCamera>();
        followCamera.Priority = 0;
        followCamera.FieldOfView = 50f;
        followCamera.LookAt = fake.Transform;
        follow.AddComponent<Composer>();
        follow.SetActive(false);
        cameras.EndHelicopterCamera = followCamera;
        AddShells(shot, followCamera);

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

        // The player's view rides in the real helicopter, so the one the hostages board is this stand-in.
        DressHelicopter(fake, cameras);
    }

    // Spent shells fly up and out at the lower right of the cut-scene's picture while the gun fires on; the
    // follow view after the end signal has none.
    private static void AddShells(GameObject shot, VirtualCamera after)
    {
        var go = new GameObject("BulletShells");
        go.Transform.SetParent(shot.Transform, false);
        go.Transform.LocalPosition = ShellsAt;
        go.Transform.LocalRotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(0.5f, 1.4f, -0.2f)), Vector3.UnitZ);
        var particles = go.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Looping = true;
        particles.RateOverTime = ShellsPerSecond;
        particles.StartSpeed = new MinMax(1.6f, 2.4f);
        particles.StartSize = new MinMax(0.045f, 0.06f);
        particles.StartLifetime = new MinMax(0.7f, 0.9f);
        particles.StartRotation = new MinMax(0f, 360f);
        particles.StartColor = Color.FromHex("#D9A441");
        particles.GravityModifier = 0.6f;
        particles.Shape = ParticleShape.Cone;
        particles.ShapeAngle = 18f;
        particles.ShapeRadius = 0.02f;
        particles.Sprite = ParticleSprite.Square;
        particles.SimulationSpace = SimulationSpace.World;
        particles.MaxParticles = 64;
        // Added to a live object, it woke playing; the win's shooting show starts it.
        particles.Stop(clear: true);
        var shells = go.AddComponent<SpawnBulletShellOnWinAnimation>();
        shells.Particles = particles;
        shells.VirtualCamera = after;
    }

    private static float SmoothStep(float t) => t * t * (3f - 2f * t);

    private static void DressHelicopter(GameObject helicopter, SceneCameras cameras)
    {
        cameras.HelicopterBody = HelicopterModel.Build(helicopter.Transform, "HelicopterBody");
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
