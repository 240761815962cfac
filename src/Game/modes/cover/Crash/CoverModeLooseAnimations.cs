using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.SceneHelpers;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The helicopter-destroyed cut-scene of a cover level: the helicopter falls toward where the hostage will be
/// in two seconds, watched from a point behind it on the side away from the hostage; the first signal of the
/// destroy cut-scene ends it.
/// </summary>
public sealed class CoverModeLooseAnimations : Behaviour
{
    public const float PredictSeconds = 2f;
    public const float CameraPathShare = 0.35f;

    private SignalHandler? _signals;
    private bool _started;

    public float CameraStartOffset { get; set; } = 5f;
    public float CameraFinishOffset { get; set; } = 5f;
    public bool Started => _started;

    public event Action? LooseFinished;

    public void StartHelicopterDestroyAnimations()
    {
        if (_started) return;
        _started = true;
        var links = Data.SceneLinks.Cover;
        var cameras = links?.SceneCameras;
        var hostage = links?.PatternController?.Agent;
        var parent = links?.HelicopterParent;
        cameras?.StartTimeline?.GameObject.SetActive(false);
        if (cameras?.DestroyTimeline is not { } destroy)
        {
            // A rig without a destroy cut-scene: the loss goes on at once.
            LooseFinished?.Invoke();
            return;
        }
        if (parent != null)
        {
            var from = parent.Position;
            var to = hostage != null ? hostage.GetPositionOverTime(PredictSeconds) : from;
            SetPath(cameras.HelicopterDestroyPath, from, to);
            var (start, finish) = CameraPoints(from, to, CameraStartOffset, CameraFinishOffset);
            SetPath(cameras.CameraDestroyPath, start, finish);
        }
        destroy.GameObject.SetActive(true);
        _signals = destroy.GetComponent<SignalHandler>();
        if (_signals != null) _signals.SignalReceived += OnDestroySignal;
        var rides = new List<CrashPathRide>();
        destroy.GameObject.GetComponentsInChildren(rides, includeInactive: true);
        foreach (var ride in rides) ride.Restart();
        destroy.Play();
        if (cameras.FakeHelicopter is { } fake && cameras.Helicopter is { } helicopter)
        {
            fake.GameObject.SetActive(false);
            helicopter.Transform.SetParent(fake.Parent, false);
            helicopter.Transform.LocalPosition = Vector3.Zero;
            helicopter.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// The camera's two points: from the helicopter along the line pointing away from the point 35 % of the way
    /// to the hostage's predicted place, at the two offsets.
    /// </summary>
    public static (Vector3 Start, Vector3 Finish) CameraPoints(Vector3 helicopter, Vector3 predicted, float startOffset, float finishOffset)
    {
        var p = Vector3.Lerp(helicopter, predicted, CameraPathShare);
        var away = helicopter - p;
        var n = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : -Vector3.UnitZ;
        return (helicopter + n * startOffset, helicopter + n * finishOffset);
    }

    private static void SetPath(SmoothPath? path, Vector3 worldFrom, Vector3 worldTo)
    {
        if (path == null) return;
        path.SetWaypoints([new PathWaypoint(path.Transform.InverseTransformPoint(worldFrom)), new PathWaypoint(path.Transform.InverseTransformPoint(worldTo))]);
    }

    private void OnDestroySignal(SignalHandler handler, SignalHandler.Type type)
    {
        if (_signals != null) _signals.SignalReceived -= OnDestroySignal;
        _signals = null;
        LooseFinished?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_signals != null) _signals.SignalReceived -= OnDestroySignal;
        _signals = null;
    }
}
