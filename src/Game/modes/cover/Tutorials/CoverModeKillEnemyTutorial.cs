using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// "Shoot the enemy": the spawned enemy nearest the hostage. A player who brings an enemy down before it starts
/// has learnt it already and never sees it.
/// </summary>
public sealed class CoverModeKillEnemyTutorial : BaseCoverModeShootTutorialLogic
{
    private readonly List<EnemyRunnerController> _activeEnemies = new();
    private EnemyRunnerController? _firstEnemy;
    private bool _listensToSpawns;
    private bool _listensToDowns;

    public EnemyRunnerController? Target => _firstEnemy;

    protected override string MessageKey => "tutorial_enemy";

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        GlobalEventDispatcher.Instance.AddListener<EnemySpawnedEvent>(OnEnemySpawned);
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(OnEnemyKilled);
        _listensToSpawns = _listensToDowns = true;
    }

    // Enemies run up from behind the hostage, out of the picture at first: the bubble waits for one in view,
    // and points at the one nearest the hostage among those the player can see.
    protected override bool ReadyToShow() => InView().Any();

    protected override void PickTarget()
    {
        StopListeningToSpawns();
        if (Pattern?.Agent is not { } hostage) return;
        _firstEnemy = Nearest(InView(), hostage.Transform.Position, e => e.Transform.Position);
    }

    private IEnumerable<EnemyRunnerController> InView() =>
        _activeEnemies.Where(e => e.IsAlive() && e.IsBodyAlive && e.Enemy is { } body
                                  && TutorialShots.WellInFrame(body.Center) && TutorialShots.InClearView(body.Center, e.GameObject));

    public override bool CanShowMessage() => _firstEnemy.IsAlive() && _firstEnemy.Enemy is { IsKilled: false };

    public override Transform? GetTutorialTarget() => _firstEnemy?.Transform;

    public override Vector3 GetTutorialTargetPoint() => _firstEnemy?.Enemy?.Center ?? _firstEnemy?.Transform.Position ?? Vector3.Zero;

    private void OnEnemySpawned(EnemySpawnedEvent e) => _activeEnemies.Add(e.Enemy);

    private void OnEnemyKilled(EnemyDownEvent e)
    {
        if (IsLive) _tutorial?.CompleteTutorial(false, true);
    }

    public override void Destroy()
    {
        base.Destroy();
        StopListeningToSpawns();
        if (!_listensToDowns) return;
        _listensToDowns = false;
        GlobalEventDispatcher.Instance.RemoveListener<EnemyDownEvent>(OnEnemyKilled);
    }

    private void StopListeningToSpawns()
    {
        if (!_listensToSpawns) return;
        _listensToSpawns = false;
        GlobalEventDispatcher.Instance.RemoveListener<EnemySpawnedEvent>(OnEnemySpawned);
    }
}
