/*
 * Runs the boss level's opening from the first event to the moment the player has control. Start
 * prepares the level bar, helicopter, track and player, then plays the start cut-scene. The
 * cut-scene's signal leads to Grant, and its stop leads to Grant and Finish. With no cut-scene
 * both run at once. Each takes effect only once, so the signal and the stop may both arrive
 * without repeating anything.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The boss start: the helicopter goes under its rig parent, the camera track starts, and the start cut-scene
/// plays; its "play begins" signal grants shooting (and with it the time-out clocks), its end hands the view
/// to the level camera.
/// </summary>
public sealed class BossStartAnimation
{
    /// <summary>
    /// Doubles as the mark that shooting is still to be granted: Grant sets it to null once it has
    /// done its work.
    /// </summary>
    private IGameController? _gameController;
    private SignalHandler? _signals;
    private PlayableDirector? _director;
    private bool _finished;

    public bool ShootingGranted { get; private set; }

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
        var links = Data.SceneLinks.BossMode;
        var cameras = links?.SceneCameras;
        if (cameras?.Helicopter is { } helicopter && links?.HelicopterParent is { } parent) helicopter.Transform.SetParent(parent, false);
        cameras?.StopMenuCamera();
        var pattern = links?.PatternController;
        pattern?.StartLevel();
        if (pattern != null) LogAnalytics.LevelStarted(Var.CurrentLevel, [pattern], GlobalSettings.GetGameDifficulty());
        Data.SceneLinks.Player?.StartGame();
        _director = cameras?.StartTimeline;
        // With no director there is neither a signal nor a stop to wait for, so both steps are
        // taken here; otherwise the player could never shoot.
        if (_director == null)
        {
            Grant();
            Finish();
            return;
        }
        if (pattern?.Boss?.CameraTarget is { } target && _director.GameObject.GetComponentInChildren<VirtualCamera>(includeInactive: true) is { } shot)
        {
            // The cut-scene is moved to the level camera, or to the boss's target when there is no
            // level camera, so its shot is framed from where play will begin.
            _director.Transform.Position = pattern.LevelCamera?.Transform.Position ?? target.Position;
            shot.LookAt = target;
        }
        _signals = _director.GetComponent<SignalHandler>();
        // Both handlers are attached before Play, so that a marker at the very start or an
        // immediate stop is not missed.
        if (_signals != null) _signals.SignalReceived += OnSignal;
        _director.Stopped += _ => OnStopped();
        _director.GameObject.SetActive(true);
        _director.Play();
    }

    private void OnSignal(SignalHandler handler, SignalHandler.Type type)
    {
        if (type == SignalHandler.Type.BossStartGame) Grant();
    }

    private void OnStopped()
    {
        if (_director != null) _director.GameObject.SetActive(false);
        if (_signals != null) _signals.SignalReceived -= OnSignal;
        // A cut-scene cut short still lets the player play.
        Grant();
        // Comes after Grant, so whoever hears the finished event finds shooting already allowed.
        Finish();
    }

    private void Finish()
    {
        if (_finished) return;
        _finished = true;
        GlobalEventDispatcher.Instance.Dispatch(new BossStartAnimationElement.StartAnimationFinishedEvent());
    }

    private void Grant()
    {
        // Also ends here when Start was given no controller; ShootingGranted then stays false
        // although the cut-scene runs to its end.
        if (_gameController == null) return;
        _gameController.CanShoot = true;
        ShootingGranted = true;
        if (RemoteConfigWrapper.AimAutoshoot) LevelPlay.Screens.ShowAimCursors();
        _gameController = null;
    }
}
