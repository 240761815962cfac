using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The boss rig's cut-scenes at the end of play: the win (a tap after its first second ends it early), the
/// time-out and the helicopter's destruction, each closed by its timeline's signal.
/// </summary>
public class BossModeFinalAnimations : Behaviour
{
    public const float WinSkipDelay = 1f;
    public const float AheadOfHelicopter = 5f;

    private BossSceneCameras? _sceneCameras;
    private float _winScenarioSkipAvailableSince = float.PositiveInfinity;
    private SignalHandler? _winSignals, _loseSignals;
    private bool _listensToTouch;

    public event Action? WinFinished;
    public event Action? LooseFinished;

    public void StartWinAnimation()
    {
        Data.SceneLinks.WeaponHolder?.SetDefaultPosition();
        _sceneCameras = Data.SceneLinks.BossMode?.SceneCameras;
        LevelServices.ModeServices<BossModeLevelServices>()?.TimeManager?.StartWinScenario();
        _sceneCameras?.StartTimeline?.GameObject.SetActive(false);
        var end = _sceneCameras?.EndTimeline;
        if (end != null)
        {
            PlaceAhead(end);
            CutTo(end);
            _winSignals = end.GetComponent<SignalHandler>();
            if (_winSignals != null) _winSignals.SignalReceived += OnTimelineEndSignalReceived;
            end.GameObject.SetActive(true);
            end.Play();
        }
        if (LevelServices.IsActive && LevelServices.TouchController is { } touch)
        {
            touch.OnTouchBegin += OnWinScenarioTouch;
            _listensToTouch = true;
        }
        _winScenarioSkipAvailableSince = EngineTime.UnscaledTime + WinSkipDelay;
        BoardFlight(true);
        // Without an end cut-scene the win goes on at once.
        if (end == null) FinishWinAnimation();
    }

    public void StartLooseAnimation(BossModeCompleteReason reason)
    {
        Data.SceneLinks.WeaponHolder?.SetDefaultPosition();
        _sceneCameras = Data.SceneLinks.BossMode?.SceneCameras;
        _sceneCameras?.StartTimeline?.GameObject.SetActive(false);
        var timeline = reason switch
        {
            BossModeCompleteReason.LevelTimeOut or BossModeCompleteReason.DamageTimeOut => _sceneCameras?.TimeoutTimeline,
            BossModeCompleteReason.DestroyHelicopter => _sceneCameras?.DestroyTimeline,
            _ => null,
        };
        if (timeline == null)
        {
            BoardFlight(false);
            LooseFinished?.Invoke();
            return;
        }
        // The time-out is watched from ahead of the helicopter; the destroy cut-scene starts where it is.
        if (timeline == _sceneCameras?.TimeoutTimeline) PlaceAhead(timeline);
        _loseSignals = timeline.GetComponent<SignalHandler>();
        if (_loseSignals != null) _loseSignals.SignalReceived += OnTimelineLoseSignalReceived;
        timeline.GameObject.SetActive(true);
        timeline.Play();
        BoardFlight(false);
    }

    /// <summary>
    /// The fake helicopter gives its place to the real one: the fake's parent takes the helicopter's pose, the
    /// helicopter goes under it with a zero local pose; after a win its body shows, and the flight climbs away
    /// when the win cut-scene ends.
    /// </summary>
    private void BoardFlight(bool won)
    {
        var fake = _sceneCameras?.FakeHelicopter;
        var helicopter = _sceneCameras?.Helicopter?.Transform;
        if (fake == null || helicopter == null) return;
        fake.GameObject.SetActive(false);
        if (fake.Parent is not { } flight) return;
        var (at, forward) = HelicopterView();
        // The spring stops trailing the camera first, or it would pull the helicopter back out of the flight.
        _sceneCameras?.Helicopter?.GetComponent<HelicopterCameraSpring>()?.Finish();
        flight.Position = at;
        flight.Rotation = Rotations.LookRotation(forward);
        helicopter.SetParent(flight, false);
        helicopter.LocalPosition = Vector3.Zero;
        helicopter.LocalRotation = Quaternion.Identity;
        if (!won) return;
        if (_sceneCameras?.HelicopterBody is { } body)
        {
            // The body flies in the player's skin, as the shop shows it.
            if (GlobalSettings.GetCurrentHelicopterSkinInfo() is { } skin) HelicopterModelTemplate.Paint(body, skin.Id);
            body.SetActive(true);
        }
    }

    // The win cut-scene watches the helicopter hover from ahead of its nose; it leaves once that view is over.
    private void Depart()
    {
        if (_sceneCameras?.FakeHelicopter?.Parent?.GameObject.GetComponent<HelicopterDeparture>() is { } departure) departure.Enabled = true;
    }

    // The view rides in the helicopter whose body now shows: a blend out of it would start inside the body.
    private static void CutTo(PlayableDirector timeline)
    {
        if (Camera.Main?.GetComponent<CameraBrain>() is not { } brain) return;
        if (timeline.GameObject.GetComponentInChildren<VirtualCamera>(includeInactive: true) is not { } shot) return;
        var cut = new CameraBlendRule(CameraBlendRule.AnyCamera, shot.GameObject.Name, CameraBlendDefinition.Cut);
        if (!brain.CustomBlends.Contains(cut)) brain.CustomBlends.Add(cut);
    }

    // Five units ahead of the helicopter, facing back at it.
    private void PlaceAhead(PlayableDirector timeline)
    {
        if (_sceneCameras?.Helicopter == null) return;
        var (at, forward) = HelicopterView();
        timeline.Transform.Position = at + forward * AheadOfHelicopter;
        timeline.Transform.Rotation = Rotations.LookRotation(-forward);
    }

    /// <summary>
    /// Where the helicopter flies and its nose: the player's view rides in it (the level camera's computed pose,
    /// which its rig object does not follow), flying across the view along the track, so the nose is the view's
    /// right, kept level.
    /// </summary>
    private (Vector3 At, Vector3 Forward) HelicopterView()
    {
        var view = Camera.Main?.Transform ?? _sceneCameras!.Helicopter!.Transform;
        var forward = view.Right;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        return (view.Position, forward);
    }

    public void FinishWinAnimation()
    {
        StopWinListening();
        WinFinished?.Invoke();
    }

    private void OnTimelineEndSignalReceived(SignalHandler handler, SignalHandler.Type type)
    {
        if (type != SignalHandler.Type.BossEndGame) return;
        _sceneCameras?.EndTimeline?.GameObject.SetActive(false);
        if (_sceneCameras?.EndTimelineHelicopterAnimatorCamera is { } camera)
        {
            camera.Priority = 11;
            camera.GameObject.SetActive(true);
        }
        Depart();
        FinishWinAnimation();
    }

    private void OnWinScenarioTouch(Vector3 position)
    {
        if (EngineTime.UnscaledTime <= _winScenarioSkipAvailableSince) return;
        FinishWinAnimation();
    }

    private void StopWinListening()
    {
        if (_winSignals != null) _winSignals.SignalReceived -= OnTimelineEndSignalReceived;
        _winSignals = null;
        if (_listensToTouch && LevelServices.IsActive && LevelServices.TouchController is { } touch) touch.OnTouchBegin -= OnWinScenarioTouch;
        _listensToTouch = false;
    }

    private void OnTimelineLoseSignalReceived(SignalHandler handler, SignalHandler.Type type)
    {
        handler.SignalReceived -= OnTimelineLoseSignalReceived;
        _loseSignals = null;
        LooseFinished?.Invoke();
    }

    protected override void OnDestroy()
    {
        StopWinListening();
        if (_loseSignals != null) _loseSignals.SignalReceived -= OnTimelineLoseSignalReceived;
    }
}
