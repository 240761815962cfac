/*
 * Listens for the two events that lose the hostage for as long as a play state lives. Listening
 * begins in the constructor, before the manager is handed the state, and ends only in Stop, so a
 * state that is made must also be stopped.
 */
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The idle and mixed states share this: a caught or fallen hostage switches to the failed state.</summary>
public abstract class PlayTimeManagerState : BaseTimeManagerState
{
    protected PlayTimeManagerState(BaseTimeManager manager) : base(manager)
    {
        GlobalEventDispatcher.Instance.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        GlobalEventDispatcher.Instance.AddListener<HostageDownEvent>(OnHostageDown);
    }

    public override void Stop()
    {
        base.Stop();
        GlobalEventDispatcher.Instance.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e) => Fail();

    private void OnHostageDown(HostageDownEvent e) => Fail();

    private void Fail()
    {
        if (_isStopped) return;
        // The failed state reads the current time scale as it is built, before SetState runs, so
        // its fall starts from any slow motion still in force.
        _manager.SetState(new FailedTimeManagerState(_manager));
    }
}
