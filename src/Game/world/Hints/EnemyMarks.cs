using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// An enemy's marks: the exclamation mark only while it lives, dropped when the hostage is down or safe, and
/// the numbers of its hits (the last one too for the tough kinds that die of it).
/// </summary>
public class EnemyMarks : Marks
{
    private IKillable? _enemy;
    private bool _listensForHostage;

    public override void ShowExclamationMark()
    {
        if (_enemy is { IsAlive: false }) return;
        base.ShowExclamationMark();
    }

    protected override void Start()
    {
        PrepareExclamationMark();
        _enemy = GetComponent<IKillable>();
        if (_enemy == null) return;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyDamagedEvent>(OnEnemyDamaged);
        events.AddListener<EnemyDownEvent>(OnEnemyDown);
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        _listensForHostage = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_enemy == null) return;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemyDamagedEvent>(OnEnemyDamaged);
        events.RemoveListener<EnemyDownEvent>(OnEnemyDown);
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        StopListeningForHostage();
    }

    private void OnEnemyDamaged(EnemyDamagedEvent e)
    {
        if (ReferenceEquals(e.Enemy, _enemy)) ShowHitValue(e.Damage, e.Position, _healthHitEffectScale);
    }

    private void OnEnemyDown(EnemyDownEvent e)
    {
        if (e.EnemyObj != GameObject) return;
        HideExclamationMark();
        if (_enemy!.HealthType is HealthType.Armored or HealthType.Heroic) ShowHitValue(e.Damage, e.Position, _healthHitEffectScale);
    }

    private void OnAgentReachedFinish(AgentReachedFinish e) => HideExclamationMark();

    // The level is lost with its hostage: no enemy threatens any more, and one hostage down is enough to know.
    private void OnHostageDown(HostageDownEvent e)
    {
        StopListeningForHostage();
        HideExclamationMark();
    }

    private void StopListeningForHostage()
    {
        if (!_listensForHostage) return;
        _listensForHostage = false;
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
    }
}
