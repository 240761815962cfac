using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The helicopter-destroyed cut-scene of the code-built camera rig: the helicopter tumbles nose-down along its
/// destroy path, bursts into a wreck with a blast where it lands, and a camera on the destroy path watches it;
/// the end signal comes after the smoke has had a moment.
/// </summary>
public static class CoverCrashCutScene
{
    public const float FallSeconds = 1.6f;
    public const float EndSignalAt = 3.4f;
    public const int ShotPriority = 40;
    public static readonly Color WreckColor = Color.FromHex("#3B3430");

    public static void Build(Transform rig, SceneCameras cameras)
    {
        var go = new GameObject("DestroyTimeline");
        go.Transform.SetParent(rig, false);
        var helicopterPath = Path(go.Transform, "HelicopterDestroyPath");
        var cameraPath = Path(go.Transform, "CameraDestroyPath");
        cameras.HelicopterDestroyPath = helicopterPath;
        cameras.CameraDestroyPath = cameraPath;

        var cart = new GameObject("CrashHelicopter");
        cart.Transform.SetParent(go.Transform, false);
        var ride = cart.AddComponent<CrashPathRide>();
        ride.Path = helicopterPath;
        ride.Duration = FallSeconds;
        ride.TurnsPerSecond = 0.8f;
        ride.NoseDown = 35f;
        var crash = cart.AddComponent<CoverHelicopterCrash>();
        crash.Helicopter = HelicopterModel.Build(cart.Transform, "Intact");
        crash.HelicopterDestroyed = Wreck(cart.Transform);
        crash.PhysicsExplosive = Blast(cart.Transform);
        crash.EventHandler = ride;
        crash.ShowIntact();

        var shot = new GameObject("DestroyCamera");
        shot.Transform.SetParent(go.Transform, false);
        var follow = shot.AddComponent<CrashPathRide>();
        follow.Path = cameraPath;
        follow.Duration = EndSignalAt;
        var camera = shot.AddComponent<VirtualCamera>();
        camera.Priority = ShotPriority;
        camera.FieldOfView = 55f;
        camera.LookAt = cart.Transform;
        shot.AddComponent<Composer>();

        go.AddComponent<SignalHandler>();
        var director = go.AddComponent<PlayableDirector>();
        director.PlayOnAwake = false;
        var timeline = new TimelineAsset("CoverHelicopterDestroy");
        timeline.AddSignalTrack(go).AddMarker(EndSignalAt, nameof(SignalHandler.Type.CoverEndGame));
        director.Timeline = timeline;
        go.SetActive(false);
        cameras.DestroyTimeline = director;
    }

    private static SmoothPath Path(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var path = go.AddComponent<SmoothPath>();
        path.SetWaypoints([new PathWaypoint(Vector3.Zero), new PathWaypoint(Vector3.Zero)]);
        return path;
    }

    // The burnt shell: the helicopter in soot colours, lying on its side without its rotor.
    private static GameObject Wreck(Transform parent)
    {
        var wreck = HelicopterModel.Build(parent, "Wreck", WreckColor);
        wreck.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 20f, 70f));
        wreck.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        wreck.Transform.Find("Rotor")?.GameObject.SetActive(false);
        return wreck;
    }

    // Its blast only shows and shakes: the crash must not decide the level a second time.
    private static Explosive Blast(Transform parent)
    {
        var go = new GameObject("CrashExplosive") { Layer = Layers.Explosive };
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var explosive = go.AddComponent<Explosive>();
        explosive._explosionRadius = 3f;
        explosive._explosionForce = 300f;
        explosive._damage = 0;
        explosive._explosionPrefab = PoolItemType.BarrelExplosion;
        go.AddComponent<Rigidbody>().IsKinematic = true;
        return explosive;
    }
}
