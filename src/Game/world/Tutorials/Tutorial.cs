using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// The classic shooting tutorial placed in a chunk by its data: once the camera is far enough through the
/// chunk it stops time and points at its enemy or explosive. A player who shoots the target first has learnt it.
/// </summary>
public partial class Tutorial : BaseTutorial
{
    /// <summary>The camera's progress through the chunk at which the tutorial starts.</summary>
    public float startProgress;

    /// <summary>What it points at: the explosive of an explosion tutorial, the enemy of a kill tutorial.</summary>
    public GameObject? targetObject;

    private PatternController? _pattern;
    private ITutorialMessage? _message;
    private bool _listensBefore;
    // Made once: a method group handed over anew makes a delegate each frame.
    private Action<PlayerFiredEvent>? _onFiredBefore, _onFiredDuring;
    private bool _listensDuring;
    private bool _approached;

    public float StartProgress { get => startProgress; set => startProgress = value; }
    public GameObject? TargetObject { get => targetObject; set => targetObject = value; }

    private bool WaitForWin => tutorialType == TutorialType.KillEnemy;

    protected override void Start()
    {
        base.Start();
        _pattern = GameObject.GetComponentInParent<PatternController>();
        Listen(ref _listensBefore, true, _onFiredBefore ??= OnPlayerFiredBeforeTutorial);
    }

    protected override void Update()
    {
        if (TutorialStarted || IsTutorialComplete() || _pattern == null || _pattern.isInactivePattern) return;
        if (!CombatNeighbours.GameStarted() || CombatNeighbours.InChunkTransition() || !TutorialChunks.IsCurrent(_pattern)) return;
        float percent = CombatNeighbours.PatternPercent();
        // The camera must be seen coming up to the start: a chunk's first frames may still read the last chunk's end.
        if (percent <= startProgress) _approached = true;
        if (percent < startProgress || !_approached) return;
        if (!TargetInSight()) return;
        Listen(ref _listensBefore, false, _onFiredBefore ??= OnPlayerFiredBeforeTutorial);
        switch (tutorialType)
        {
            case TutorialType.Explosion: ShowExplosion(); break;
            case TutorialType.KillEnemy: ShowKillEnemy(); break;
        }
    }

    // A target the camera cannot see, sees only in part past a wall's edge, or sees only at the picture's edge while
    // still turning into the chunk, would hold time still pointing at a wall: wait for a clear view. A target already gone is left to the show step.
    private bool TargetInSight()
    {
        if (tutorialType == TutorialType.KillEnemy && TargetKillable() is { IsKilled: false } enemy)
            return TutorialShots.WellInView(enemy.Center, targetObject) && TutorialShots.WellInFrame(enemy.Center);
        if (tutorialType == TutorialType.Explosion && targetObject?.GetComponent<Explosives.Explosive>() is { IsDestroyed: false } barrel)
            return TutorialShots.NothingHardInFront(barrel.GetCenter()) && TutorialShots.WellInFrame(barrel.GetCenter());
        return true;
    }

    public string GetTutorialMessage() => tutorialType switch
    {
        TutorialType.KillEnemy => TutorialShots.Localised(TutorialShots.MessageKey("tutorial_enemy")),
        TutorialType.Explosion => TutorialShots.Localised(TutorialShots.MessageKey("tutorial_explosion")),
        _ => string.Empty,
    };

    public override Vector3? TargetPoint =>
        tutorialType == TutorialType.Explosion ? targetObject?.GetComponent<Explosives.Explosive>()?.GetCenter() : TargetKillable()?.Center;

    public bool WillShootTarget(RaycastHit hit) => TutorialShots.BelongsTo(hit, targetObject);

    public void OnPlayerFiredBeforeTutorial(PlayerFiredEvent gameEvent)
    {
        // Shots between chunks hurt nobody, so one at the next chunk's target seen early teaches nothing.
        if (CombatNeighbours.GameStarted() && CombatNeighbours.InChunkTransition()) return;
        if (!WillShootTarget(gameEvent.Info)) return;
        Listen(ref _listensBefore, false, _onFiredBefore ??= OnPlayerFiredBeforeTutorial);
        CompleteTutorial(false, WaitForWin);
    }

    public void OnPlayerFiredDuringTutorial(PlayerFiredEvent gameEvent)
    {
        if (!WillShootTarget(gameEvent.Info))
        {
            TutorialShots.Suppress();
            return;
        }
        _message?.Hide();
        Listen(ref _listensDuring, false, _onFiredDuring ??= OnPlayerFiredDuringTutorial);
        if (TargetKillable() is { } enemy) TutorialShots.Force(enemy.Center);
    }

    public ITutorialMessage? CommonTutorialStart()
    {
        StartTutorial();
        _message = TutorialScreens.OpenMessage();
        if (_message != null) _message.Closed += OnTutorialMessageClosed;
        return _message;
    }

    public void OnTutorialMessageClosed() => CompleteTutorial(true, WaitForWin);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Listen(ref _listensBefore, false, _onFiredBefore ??= OnPlayerFiredBeforeTutorial);
        Listen(ref _listensDuring, false, _onFiredDuring ??= OnPlayerFiredDuringTutorial);
        if (_message != null) _message.Closed -= OnTutorialMessageClosed;
    }

    private static void Listen(ref bool listening, bool on, Action<PlayerFiredEvent> handler)
    {
        if (listening == on) return;
        listening = on;
        if (on) GlobalEventDispatcher.Instance.AddListener(handler);
        else GlobalEventDispatcher.Instance.RemoveListener(handler);
    }
}
