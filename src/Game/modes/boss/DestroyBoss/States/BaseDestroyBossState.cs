/*
 * Gives the boss's states a common reaction to the level's end. Init subscribes three handlers to
 * the global dispatcher, each handler switches the machine to a new state, and Deinit takes the
 * handlers off again. A state that overrides Init or Deinit has to call the base method, or it
 * misses the end or goes on listening after it is over.
 */
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Every state of the boss: from its start to its end it listens for the level's end (the hostage caught or
/// down: dance; the hostage escaped: roar and stand).
/// </summary>
public abstract class BaseDestroyBossState
{
    /// <summary>
    /// Must be set before Init, since an event may arrive as soon as the handlers are attached and
    /// they use it without a null check.
    /// </summary>
    public DestroyBossStateMachine Context { get; set; } = null!;

    protected DestroyBossStateMachine Machine => Context;

    public virtual void Init()
    {
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
    }

    public virtual void Deinit()
    {
        // Without this the dispatcher would keep a finished state alive, and it could still switch
        // the machine away from its successor.
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
    }

    public virtual void Update(float deltaTime) { }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        // Removed before the switch, so this state answers the event only once.
        GlobalEventDispatcher.Instance.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        Context.SwitchState(new DestroyBossDanceState());
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
        Context.SwitchState(new DestroyBossDanceState());
    }

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        // The hostage got away, so this end leads to the idle state, not the dance of the other
        // two.
        Context.SwitchState(new DestroyBossIdleState());
    }
}
