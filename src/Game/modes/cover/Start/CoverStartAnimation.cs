/*
 * Takes a cover level from the menu view into play. Start moves the camera and helicopter, starts
 * the pattern and the player, then branches on the saved checkpoint. Without one, a tween sequence
 * plays the cut-scene, whose signal leads to Grant and whose stop leads to OnCutSceneStopped; with
 * one, CheckpointCameraAnimation does both jobs at once. The branches share the controller field,
 * which Grant uses up, and the Guarded wrapper, which keeps failures from spreading.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Timeline;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The cover start: camera and helicopter to their play parents, the hostage starts running, and either the
/// start cut-scene plays (its signal grants shooting, its end starts the time manager) or, on a resumed level,
/// shooting and the time manager start at once.
/// </summary>
public sealed class CoverStartAnimation
{
    /// <summary>
    /// Seconds from the start of the cut-scene to the first balloon, whatever the cut-scene's
    /// length.
    /// </summary>
    public const float BalloonDelay = 1f;

    /// <summary>
    /// Doubles as the right to grant: Grant clears it after use, so a later call does nothing.
    /// </summary>
    private IGameController? _gameController;
    private SignalHandler? _signals;
    private PlayableDirector? _director;

    /// <summary>Whether the start signal has granted shooting yet.</summary>
    public bool ShootingGranted { get; private set; }

    /// <summary>
    /// Scene links, cameras, pattern and player may each be missing, and the steps that need them
    /// are then skipped. The pattern's level starts before the player and before either camera
    /// branch, which both rely on its agent for the balloon.
    /// </summary>
    public void Start(IGameController? controller)
    {
        _gameController = controller;
        GlobalEventDispatcher.Instance.Dispatch(new StartGameAnimationTriggeredEvent());
        if (LevelPlay.Screens.OpenLevelBar is { } bar)
        {
            bar.TurnOffEnergyIcon();
            bar.TurnOffGearsIcon();
            bar.EnableProgress(true);
        }
        var links = Data.SceneLinks.Cover;
        var main = Data.SceneLinks.MainCameraTransform;
        if (links?.MainCameraParent is { } cameraParent && main != null) main.SetParent(cameraParent, false);
        var cameras = links?.SceneCameras;
        if (cameras?.Helicopter is { } helicopter && links?.HelicopterParent is { } helicopterParent) helicopter.Transform.SetParent(helicopterParent, false);
        cameras?.StopMenuCamera();
        var pattern = links?.PatternController;
        pattern?.StartLevel();
        if (pattern != null) LogAnalytics.LevelStarted(Var.CurrentLevel, [pattern], GlobalSettings.GetGameDifficulty());
        Data.SceneLinks.Player?.StartGame();
        if (Var.CurrentCoverCheckpoint != CoverModeCheckpoint.None) CheckpointCameraAnimation(pattern);
        else StartInitialCameraAnimation(cameras, pattern);
    }

    private void StartInitialCameraAnimation(SceneCameras? cameras, CoverPatternController? pattern) =>
        Tweens.Sequence()
            .AppendCallback(() => StartCutScene(cameras, pattern))
            .AppendInterval(BalloonDelay)
            .AppendCallback(() => Guarded("StartInitialCameraAnimation2", () => ShowBalloon(pattern, 1f)));

    private void StartCutScene(SceneCameras? cameras, CoverPatternController? pattern)
    {
        _director = cameras?.StartTimeline;
        if (_director == null)
        {
            // A rig without a start cut-scene: the level starts as if it had just ended.
            Grant();
            OnCutSceneStopped(pattern);
            return;
        }
        _signals = _director.GetComponent<SignalHandler>();
        // Subscribed before Play, so that a signal at the very beginning of the timeline is not
        // missed.
        if (_signals != null) _signals.SignalReceived += OnStartTimelineSignalReceived;
        if (pattern?.Agent is { } hostage)
        {
            _director.Transform.Position = hostage.Transform.Position;
            if (_director.GameObject.GetComponentInChildren<VirtualCamera>(includeInactive: true) is { } shot) shot.LookAt = hostage.Transform;
        }
        _director.Stopped += director =>
        {
            // Stopped as its object goes down (a restart or a quit during the cut-scene): there is no play to start.
            if (!director.GameObject.ActiveInHierarchy) StopListening();
            else Guarded("StartInitialCameraAnimation1", () => OnCutSceneStopped(pattern));
        };
        _director.GameObject.SetActive(true);
        _director.Play();
    }

    /// <summary>
    /// Reached from the director's Stopped event, or directly when the rig has no director, hence
    /// the null check. The balloon and the hiding of the director come in either case, while the
    /// time manager and the finished event need active level services.
    /// </summary>
    private void OnCutSceneStopped(CoverPatternController? pattern)
    {
        ShowBalloon(pattern, 1.5f);
        if (_director != null) _director.GameObject.SetActive(false);
        if (!LevelServices.IsActive) return;
        LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager?.StartRunning();
        GlobalEventDispatcher.Instance.Dispatch(new CoverStartAnimationElement.CoverStartAnimationFinishedEvent());
        StopListening();
    }

    private void StopListening()
    {
        if (_signals != null) _signals.SignalReceived -= OnStartTimelineSignalReceived;
    }

    private void OnStartTimelineSignalReceived(SignalHandler handler, SignalHandler.Type type)
    {
        // CoverShowAimMarker grants shooting while the cut-scene is still running; CoverStartGame
        // is only passed on as an event, and other types are ignored.
        if (type == SignalHandler.Type.CoverShowAimMarker) Grant();
        else if (type == SignalHandler.Type.CoverStartGame)
            GlobalEventDispatcher.Instance.Dispatch(new CoverStartAnimationElement.CoverStartAnimationStartTimelineSignalReceived());
    }

    private void CheckpointCameraAnimation(CoverPatternController? pattern)
    {
        Guarded("CheckpointCameraAnimation", () =>
        {
            ShowBalloon(pattern, 1f);
            if (LevelServices.IsActive) LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager?.StartRunning();
        });
        // Kept outside the guard, so shooting is granted even when the balloon or the time manager
        // throws.
        Grant();
    }

    /// <summary>
    /// Takes effect at most once per Start, so the signal may come more than once. With no
    /// controller, as on a level that cannot be played, ShootingGranted stays false and no aim
    /// cursors are shown.
    /// </summary>
    private void Grant()
    {
        if (_gameController == null) return;
        _gameController.CanShoot = true;
        ShootingGranted = true;
        if (RemoteConfigWrapper.AimAutoshoot) LevelPlay.Screens.ShowAimCursors();
        _gameController = null;
    }

    private static void ShowBalloon(CoverPatternController? pattern, float scale) =>
        pattern?.Agent?.GetComponent<AgentAnimationsController>()?.ShowHelpBanner(scale);

    /// <summary>
    /// Runs a step from a tween or director callback without letting its exception reach the
    /// caller. The exception is logged and tracked under the tag, and whatever followed the
    /// throwing call inside the body does not run.
    /// </summary>
    private static void Guarded(string tag, Action body)
    {
        try
        {
            body();
        }
        catch (Exception e)
        {
            Log.Error(e.Message + " " + e.StackTrace);
            VexaKit.trackEvent(AppExceptionReporter.EventName, tag + ";NullRef", e.Message + " " + e.StackTrace + ";\nLevel: " + Var.CurrentLevel);
        }
    }
}
