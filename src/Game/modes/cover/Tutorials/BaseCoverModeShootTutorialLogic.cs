using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The shared flow of the cover shoot tutorials: once started on a target still there, time stops, the bubble
/// points at the target and follows it, the view zooms in, and only a shot at the target goes through (it is
/// sent to the target's point); the bubble closes on that shot or when the target goes by itself, time resumes
/// and the view zooms back out. Every continuation does nothing once its tutorial is torn down.
/// </summary>
public abstract class BaseCoverModeShootTutorialLogic : BaseTutorialLogic
{
    public const float AimBubbleLinger = 0.5f;
    public const float BestSqrDistance = 100000f;

    private readonly TutorialMessageAlign _messageAlign;
    private ITutorialMessage? _screen;
    private CoverPatternController? _pattern;
    private CoverModeCameraZoom? _zoom;
    private bool _listensToShots;
    private bool _updating;
    private bool _destroyed;
    private bool _shown;
    private bool _waitingToShow;

    protected BaseCoverModeShootTutorialLogic(TutorialMessageAlign messageAlign = TutorialMessageAlign.Center) => _messageAlign = messageAlign;

    public CoverPatternController? Pattern => _pattern;
    public bool Shown => _shown;
    public bool IsDestroyed => _destroyed;

    /// <summary>The bubble's text key without its aim variant ending.</summary>
    protected abstract string MessageKey { get; }

    /// <summary>Whether the key has an "_aim" variant.</summary>
    protected virtual bool HasAimVariant => true;

    /// <summary>The target is still there to be shot.</summary>
    public abstract bool CanShowMessage();

    /// <summary>The object a shot must hit (or lie under).</summary>
    public abstract Transform? GetTutorialTarget();

    /// <summary>Where the bubble points and the forced shot goes.</summary>
    public abstract Vector3 GetTutorialTargetPoint();

    /// <summary>Picks the target among the candidates; runs first in <see cref="StartTutorial"/>.</summary>
    protected abstract void PickTarget();

    public override string GetTutorialMessage() =>
        TutorialShots.Localised(HasAimVariant ? TutorialShots.MessageKey(MessageKey) : MessageKey);

    public override bool WaitForWin() => true;

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _pattern = tutorial.GameObject.GetComponentInParent<CoverPatternController>();
        _zoom = _pattern?.GameObject.GetComponentInParent<CoverModeCameraZoom>() ?? Data.SceneLinks.GameRoot?.GetComponent<CoverModeCameraZoom>();
    }

    // A continuation reaching a tutorial whose level is gone must not touch the next level.
    protected bool IsLive => !_destroyed && _tutorial is { IsDestroyed: false };

    public override void StartTutorial()
    {
        if (!IsLive || _shown) return;
        if (!ReadyToShow())
        {
            // Started before its target can be seen: it tries again each frame until it can.
            if (!_waitingToShow && LevelServices.Timer is { } waiting)
            {
                waiting.AddUpdateListener(RetryStart);
                _waitingToShow = true;
            }
            return;
        }
        StopWaitingToShow();
        PickTarget();
        if (GetTutorialTarget() == null || !CanShowMessage())
        {
            DefaultComplete();
            return;
        }
        _shown = true;
        _screen = CommonTutorialStart();
        _screen?.Init(GetTutorialTargetPoint(), GetTutorialMessage(), false, _messageAlign, true);
        if (LevelServices.Timer is { } timer)
        {
            timer.AddUpdateListener(UpdateScreen);
            _updating = true;
        }
        if (_zoom != null) _zoom.SetFovUpdater(new TutorialZoom(TutorialUtils.Zoom(_zoom.InitialFoV, zoomIn: true)));
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(OnPlayerFiredDuringTutorial);
        _listensToShots = true;
    }

    /// <summary>Whether the target can be shown now; a logic whose targets may still be out of view says no.</summary>
    protected virtual bool ReadyToShow() => true;

    private void RetryStart()
    {
        if (!IsLive || _tutorial!.TutorialCompleteInLevel)
        {
            StopWaitingToShow();
            return;
        }
        StartTutorial();
    }

    private void StopWaitingToShow()
    {
        if (!_waitingToShow) return;
        _waitingToShow = false;
        LevelServices.Timer?.RemoveUpdateListener(RetryStart);
    }

    /// <summary>Completes without showing anything; time is untouched.</summary>
    public virtual void DefaultComplete() => _tutorial?.CompleteTutorial(false, true);

    public void UpdateScreen()
    {
        if (!IsLive)
        {
            StopUpdating();
            return;
        }
        if (CanShowMessage()) _screen?.SetPosition(GetTutorialTargetPoint());
        else Close();
    }

    public void OnPlayerFiredDuringTutorial(PlayerFiredEvent playerFired)
    {
        if (!WillShootTarget(playerFired.InfoBeforeCorrection))
        {
            TutorialShots.Suppress();
            return;
        }
        // The shot keeps the mode's correction (a running target is led by the bullet's flight): time resumes
        // as the bubble closes, and a bullet sent where the runner stood lands on the pavement behind it.
        var point = GetTutorialTargetPoint() + (playerFired.Info.Point - playerFired.InfoBeforeCorrection.Point);
        Close();
        TutorialShots.Force(point);
    }

    public virtual bool WillShootTarget(RaycastHit hit) => TutorialShots.BelongsTo(hit, GetTutorialTarget()?.GameObject);

    // The bubble goes (its aim variant a moment later), the companion closes (time resumes), shots are no longer heard.
    private void Close()
    {
        if (RemoteConfigWrapper.AimAutoshoot && _screen != null)
        {
            _screen.DisableAimTutorial();
            if (LevelServices.Timer is { } timer) timer.AddDelayListener(CloseAnimationScreen, AimBubbleLinger);
            else CloseAnimationScreen();
        }
        else CloseAnimationScreen();
        StopListeningToShots();
        Companion?.Hide();
    }

    public void CloseAnimationScreen()
    {
        _screen?.Hide();
        _screen = null;
    }

    public override void OnTutorialMessageClosed(ITutorialScreen screen)
    {
        base.OnTutorialMessageClosed(screen);
        StopUpdating();
        if (!IsLive || _zoom is not { } zoom) return;
        zoom.SetFovUpdater(new TutorialZoom(TutorialUtils.Zoom(zoom.InitialFoV, zoomIn: false)));
        Tweens.Sequence().AppendInterval(TutorialUtils.TutorialFovUpdater.ZOOM_TIME).AppendCallback(() =>
        {
            if (IsLive && zoom.IsAlive()) zoom.ResetFovUpdater();
        });
    }

    public override void Destroy()
    {
        _destroyed = true;
        StopListeningToShots();
        StopUpdating();
        StopWaitingToShow();
    }

    private void StopListeningToShots()
    {
        if (!_listensToShots) return;
        _listensToShots = false;
        GlobalEventDispatcher.Instance.RemoveListener<PlayerFiredEvent>(OnPlayerFiredDuringTutorial);
    }

    private void StopUpdating()
    {
        if (!_updating) return;
        _updating = false;
        LevelServices.Timer?.RemoveUpdateListener(UpdateScreen);
    }

    /// <summary>The nearest of the candidates to a point, within the search limit; the first of equal ones.</summary>
    protected static T? Nearest<T>(IEnumerable<T> candidates, Vector3 from, Func<T, Vector3> at, float bestSqr = BestSqrDistance) where T : class
    {
        T? best = null;
        foreach (var c in candidates)
        {
            var d = Vector3.DistanceSquared(at(c), from);
            if (d < bestSqr)
            {
                bestSqr = d;
                best = c;
            }
        }
        return best;
    }

    /// <summary>The active components of a kind under the chunk, as <see cref="Prepare"/> finds them.</summary>
    protected List<T> ActiveUnderPattern<T>() where T : class
    {
        var found = new List<T>();
        _pattern?.GameObject.GetComponentsInChildren(found);
        return found;
    }
}
