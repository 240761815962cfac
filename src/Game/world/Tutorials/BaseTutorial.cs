using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// A scripted tutorial placed in a chunk: it stops game time while it shows and stores one completion bit per
/// type, at once or when the level is won.
/// </summary>
public abstract class BaseTutorial : Behaviour
{
    public TutorialType tutorialType;

    /// <summary>Which side of its target the bubble sits; read by the logics that show a variant of their bubble.</summary>
    public TutorialMessageAlign _messageAlign = TutorialMessageAlign.Center;

    private BaseTutorialLogic? _logic;
    private int _pauseRequestToken = -1;
    private TimeController? _pauseController;
    private bool _tutorialStarted;
    private bool _tutorialComplete;
    private bool _waitingForWin;

    public TutorialType Type { get => tutorialType; set => tutorialType = value; }
    public TutorialMessageAlign MessageAlign { get => _messageAlign; set => _messageAlign = value; }

    /// <summary>The logic of a type whose flow lives in a mode, made when the tutorial starts in the scene.</summary>
    public BaseTutorialLogic? Logic => _logic;
    public bool TutorialStarted => _tutorialStarted;
    public bool TutorialCompleteInLevel => _tutorialComplete;

    /// <summary>The tutorial now holding time still, if any (the autoplay bot aims where it points).</summary>
    public static BaseTutorial? Showing { get => GameContext.Current.State<WorldState>().ShowingTutorial; private set => GameContext.Current.State<WorldState>().ShowingTutorial = value; }

    /// <summary>Where the tutorial points while it shows.</summary>
    public virtual Vector3? TargetPoint => null;

    protected override void Start() => PrepareTutorialLogic();

    /// <summary>
    /// Makes the logic for the type (from the context's <see cref="ITutorialLogics"/>) and prepares it; a type with
    /// no logic prepares again the one already present, if any.
    /// </summary>
    public void PrepareTutorialLogic()
    {
        if (GameContext.Current.Service<ITutorialLogics>()?.Create(tutorialType, this) is { } made)
        {
            _logic?.Destroy();
            _logic = made;
        }
        _logic?.Prepare(this);
    }

    public bool IsTutorialComplete() => !GlobalSettings.HudEnabled || Var.IsTutorialComplete(tutorialType) || _tutorialComplete;

    /// <summary>Stops game time at once through the level's time controller.</summary>
    public void StartTutorial()
    {
        // A delayed start that reaches a tutorial whose level is gone must not pause the next level.
        if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
        _tutorialStarted = true;
        Showing = this;
        if (LevelPlay.TimeController() is not { } time) return;
        _pauseController = time;
        _pauseRequestToken = time.AddRequest(0f, TimeController.Priority.TutorialPause);
        time.Update();
    }

    public virtual void CompleteTutorial(bool restoreTime, bool waitForWin)
    {
        if (waitForWin)
        {
            if (!_waitingForWin) GlobalEventDispatcher.Instance.AddListener<LevelWinEvent>(OnLevelWin);
            _waitingForWin = true;
        }
        else Var.CompleteTutorial(tutorialType);
        _tutorialComplete = true;
        if (restoreTime) ReleasePause();
    }

    public void OnLevelWin(LevelWinEvent levelWinEvent)
    {
        StopWaitingForWin();
        Var.CompleteTutorial(tutorialType);
    }

    /// <summary>Runs <paramref name="action"/> after real seconds, only while this tutorial still lives.</summary>
    protected void RunAfterRealtimeDelay(float seconds, Action action) => StartRoutine(Delay(seconds, action));

    protected override void OnDestroy()
    {
        _logic?.Destroy();
        StopWaitingForWin();
        // A tutorial torn down with its level while showing would leave time stopped for the next one.
        ReleasePause();
    }

    private void ReleasePause()
    {
        if (Showing == this) Showing = null;
        if (_pauseRequestToken < 0 || _pauseController == null) return;
        _pauseController.RemoveRequest(_pauseRequestToken);
        _pauseController.Update();
        _pauseController = null;
        _pauseRequestToken = -1;
    }

    private void StopWaitingForWin()
    {
        if (!_waitingForWin) return;
        _waitingForWin = false;
        GlobalEventDispatcher.Instance.RemoveListener<LevelWinEvent>(OnLevelWin);
    }

    private static IEnumerator Delay(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }
}
