/*
 * Holds runners at a trigger until a button is hit. The trigger adds a RunBlocker to the arriving
 * runner, starts watching for secondary hostages and pauses the camera; the button then finishes
 * the obstacle, undoing all three. The _isActivated flag decides what a button hit means: release
 * the held runners, or open the way in advance. Subclasses can override the start, the early hit
 * and the finish.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A place where the hostage stops until the player hits the obstacle's button: the hostage turns to the
/// helicopter, the level camera pauses and sways, secondary hostages that catch up stop too. A button hit
/// before the hostage arrives clears the way in advance.
/// </summary>
public class ObstacleLogicBase : Behaviour
{
    public const float HostageRotateTime = 1f;

    public ObstacleTrigger? _trigger;
    public ButtonActivated? _button;
    public readonly List<RunBlocker> Blockers = new();
    protected ObstacleCameraAnimator? _cameraAnimator;
    protected bool _isActivated;
    protected bool _isFinished;
    protected CoverPatternController? _patternController;
    protected SecondaryHostageObstacleLogic? _secondaryHostageObstacleLogic;
    private bool _triggerSubscribed;
    private bool _buttonSubscribed;

    public ButtonActivated? Button => _button;
    public bool IsFinished => _isFinished;
    public bool IsActivated => _isActivated;
    public bool IsHolding => _secondaryHostageObstacleLogic != null;

    protected override void Start() => OnStartLogic();

    protected virtual void OnStartLogic()
    {
        _patternController = GetComponentInParent<CoverPatternController>() ?? Data.SceneLinks.Cover?.PatternController;
        SubscribeTrigger(true);
        if (_button != null)
        {
            _button.Activated += OnButtonActivated;
            _buttonSubscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        DisableSecondaryHostageBlockerLogic();
        SubscribeTrigger(false);
        UnsubscribeButton();
    }

    /// <summary>Marks the obstacle activated without stopping anyone.</summary>
    public void StartLogic() => _isActivated = true;

    public void DisableSecondaryHostageBlockerLogic()
    {
        // Clearing the field makes repeated calls harmless, as both finishing and destruction come
        // through here, and turns IsHolding off.
        _secondaryHostageObstacleLogic?.Deinit();
        _secondaryHostageObstacleLogic = null;
    }

    protected void SubscribeTrigger(bool on)
    {
        // The flag keeps the handler attached at most once, so repeated calls with the same value
        // change nothing.
        if (_trigger == null || on == _triggerSubscribed) return;
        if (on) _trigger.Activated += OnTriggerActivated;
        else _trigger.Activated -= OnTriggerActivated;
        _triggerSubscribed = on;
    }

    protected void UnsubscribeButton()
    {
        if (_button == null || !_buttonSubscribed) return;
        _button.Activated -= OnButtonActivated;
        _buttonSubscribed = false;
    }

    /// <summary>
    /// Destroyed blockers stay in the list, so only live ones count as holding the runner.
    /// </summary>
    protected bool IsHeld(RunnerController runner) => Blockers.Any(b => b.IsAlive() && b.Controller == runner);

    private void OnTriggerActivated(RunnerController runner)
    {
        // Secondary hostages do not start a hold here; they are stopped through
        // HostageReachedStopDistance once a main runner has been held.
        if (runner == null || IsHeld(runner) || runner.GetComponent<SecondaryHostage>() != null) return;
        StopHostageRun(runner);
        // One watcher serves the whole hold; a second would report the same hostages again.
        if (_patternController != null && _secondaryHostageObstacleLogic == null)
        {
            _secondaryHostageObstacleLogic = new SecondaryHostageObstacleLogic(_patternController);
            _secondaryHostageObstacleLogic.HostageReachedStopDistance += OnSecondaryHostageStop;
        }
        StopCamera();
        _isActivated = true;
    }

    protected void StopHostageRun(RunnerController runner)
    {
        var blocker = runner.GameObject.AddComponent<RunBlocker>();
        blocker.Init(true);
        // FreeHostageRun releases runners through this list, so a blocker left out of it would
        // never be lifted.
        Blockers.Add(blocker);
        if (Data.SceneLinks.Cover?.MainCameraParent is { } helicopter) RotateHostageToTarget(runner, helicopter.Position);
    }

    private void OnSecondaryHostageStop(RunnerController runner)
    {
        if (runner != null && !IsHeld(runner)) StopHostageRun(runner);
    }

    protected void StopCamera()
    {
        _patternController?.CameraRigPathAnimator?.Pause(true);
        // A sway already running is kept, so further arrivals do not stack a second animator on
        // the camera.
        if (_cameraAnimator == null && _patternController?.LevelCamera is { } camera)
            _cameraAnimator = camera.GameObject.AddComponent<ObstacleCameraAnimator>();
    }

    private void OnButtonActivated()
    {
        // True once a runner was stopped or StartLogic was called; only then is there a hold to
        // finish.
        if (_isActivated)
        {
            UnsubscribeButton();
            _button?.Disable();
            FinishLogic();
        }
        else ButtonActionBeforeActivation();
    }

    /// <summary>The button was hit before any hostage arrived: the way is open, nobody will stop.</summary>
    protected virtual void ButtonActionBeforeActivation()
    {
        // With the trigger unsubscribed as well, later runners pass without being stopped.
        _isActivated = true;
        _isFinished = true;
        SubscribeTrigger(false);
        UnsubscribeButton();
        _button?.Disable();
    }

    /// <summary>The button was hit while hostages are held: everyone runs on.</summary>
    protected virtual void FinishLogic()
    {
        _isFinished = true;
        SubscribeTrigger(false);
        FreeCamera();
        FreeHostageRun(true);
    }

    protected void FreeCamera()
    {
        _patternController?.CameraRigPathAnimator?.Pause(false);
        _cameraAnimator?.StopAnimator();
        // The animator fades out and destroys itself, so it is dropped at once and a later
        // StopCamera adds a fresh one.
        _cameraAnimator = null;
    }

    protected void FreeHostageRun(bool updateAnimation)
    {
        foreach (var blocker in Blockers) FreeSingleBlocker(blocker, updateAnimation);
        DisableSecondaryHostageBlockerLogic();
    }

    protected static void FreeSingleBlocker(RunBlocker blocker, bool updateAnimation)
    {
        // A blocker may have gone together with its runner, and then there is nothing to release.
        if (!blocker.IsAlive()) return;
        // The state change goes out before the blocker is destroyed, while its Controller can
        // still be read.
        if (updateAnimation && blocker.Controller != null)
            GlobalEventDispatcher.Instance.Dispatch(new RunnerBlockedStateChanged(blocker.Controller, BlockedState.Run));
        GameObject.Destroy(blocker);
    }

    protected static void RotateHostageToTarget(RunnerController runner, Vector3 target)
    {
        var p = runner.Transform.Position;
        // Height is ignored so the runner turns about the vertical axis only and does not tilt up
        // towards the target.
        var direction = new Vector3(target.X - p.X, 0f, target.Z - p.Z);
        // A target straight above or below gives no horizontal direction to normalise, so the
        // runner keeps its facing.
        if (direction.LengthSquared() < 1e-8f) return;
        runner.Transform.TweenRotate(Rotations.LookRotation(Vector3.Normalize(direction)), HostageRotateTime).SetTarget(runner.Transform);
    }
}
