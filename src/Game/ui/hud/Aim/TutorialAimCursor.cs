/*
 * Shows and hides an aiming hint from two conditions: an opening phase that must end first, then a
 * countdown that touches restart. Init, run by Start, picks how the opening phase ends: by the
 * first EnemyDownEvent or by a timer in Update. Both set _canBeDisabled, and from then on Update
 * alone decides visibility each frame from _delayToShowTimer. Close and OnDestroy both drop the
 * subscriptions.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Touch;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The hint that shows how to aim. On level 1 it stands until the first kill; elsewhere it shows for the first
/// seconds. After that it comes back whenever the screen is left untouched for a while; a held finger keeps
/// it hidden.
/// </summary>
public sealed class TutorialAimCursor : BaseScreen
{
    public GameObject? _tutorialObject;
    public float _timeToShowAtStart = 3f;
    public float _delayTimeToShow = 3f;
    /// <summary>
    /// Seconds until the hint may return; a touch refills it, and at zero or below the hint stands.
    /// </summary>
    private float _delayToShowTimer;
    private float _startShowLeft;
    private bool _canBeDisabled;
    private bool _waitsForFirstKill;
    private bool _initialised;
    private TouchController? _touch;

    public override UIScreens GetScreenType() => UIScreens.TutorialAimCursor;

    public bool CanBeDisabled => _canBeDisabled;

    public float DelayToShowTimer => _delayToShowTimer;

    public bool HintVisible => _tutorialObject?.ActiveSelf ?? false;

    protected override void Start()
    {
        base.Start();
        Init();
    }

    public void Init()
    {
        // Init is public and Start calls it too, so the flag keeps the listeners from being added
        // twice.
        if (_initialised) return;
        _initialised = true;
        // A boss fight on level 1 takes the timed opening, not the wait for a kill.
        _waitsForFirstKill = Var.CurrentLevel == 1 && Data.LevelState.Mode != GameMode.BossMode;
        _tutorialObject?.SetActive(true);
        if (_waitsForFirstKill) GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(OnEnemyDown);
        else _startShowLeft = _timeToShowAtStart;
        _touch = LevelServices.IsActive ? LevelServices.TouchController : null;
        if (_touch != null) _touch.OnTouch += OnTouch;
    }

    public void OnEnemyDown(EnemyDownEvent e)
    {
        // Later kills must not hide a hint that has come back through idleness.
        if (_canBeDisabled) return;
        _canBeDisabled = true;
        _tutorialObject?.SetActive(false);
    }

    public void OnTouch(Vector3 position)
    {
        if (_delayToShowTimer <= 0f && _canBeDisabled) _tutorialObject?.SetActive(true);
        _delayToShowTimer = _delayTimeToShow;
    }

    protected override void Update()
    {
        base.Update();
        float dt = Time.DeltaTime;
        if (!_waitsForFirstKill && !_canBeDisabled)
        {
            _startShowLeft -= dt;
            if (_startShowLeft <= 0f) _canBeDisabled = true;
        }
        // The countdown is frozen until the first kill, so a touch made before it still counts its
        // full delay afterwards.
        if (_waitsForFirstKill && !_canBeDisabled) return;
        _delayToShowTimer -= dt;
        // With both times at 3 s, a touch at 2 s leaves 2 s on the timer when the opening ends at
        // 3 s, so the hint hides until 5 s.
        if (_canBeDisabled) _tutorialObject?.SetActive(_delayToShowTimer <= 0f);
    }

    public override void Close()
    {
        RemoveListeners();
        base.Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveListeners();
    }

    private void RemoveListeners()
    {
        if (_waitsForFirstKill) GlobalEventDispatcher.Instance.RemoveListener<EnemyDownEvent>(OnEnemyDown);
        if (_touch != null) _touch.OnTouch -= OnTouch;
        _touch = null;
    }
}
