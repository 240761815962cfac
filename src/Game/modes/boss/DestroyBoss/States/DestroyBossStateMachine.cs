using Chunkshot.Engine.Core;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The boss's behaviour while it walks: one state at a time, switched by the states themselves, by the boss
/// (trap hits, shield stuns, rage) and by the level's end events. Starts running.
/// </summary>
public sealed class DestroyBossStateMachine
{
    private BaseDestroyBossState? _currentState;

    public DestroyBossStateMachine(IDestroyBossActor boss, SpeedService speed, DestroyBossModeConfig config)
    {
        Boss = boss;
        Speed = speed;
        Config = config;
        SwitchState(new DestroyBossRunningState());
    }

    public IDestroyBossActor Boss { get; }
    public SpeedService Speed { get; }
    public DestroyBossModeConfig Config { get; }
    public DestroyBossStateObserver State { get; } = new();
    public BaseDestroyBossState? Current => _currentState;

    /// <summary>The main hostage: the first agent of the cover level's reach logic.</summary>
    public AgentRunnerController? Hostage =>
        Data.SceneLinks.Cover?.PatternController?.ReachLogic?.Agents is { Count: > 0 } agents ? agents[0] : null;

    /// <summary>The hostage's distance to the boss in the horizontal plane; none without a hostage.</summary>
    public float? HostageDistance => Hostage is { } h ? SceneQuery.Flat(h.Transform.Position, Boss.Transform.Position) : null;

    public void SwitchState(BaseDestroyBossState newState)
    {
        var previous = _currentState;
        _currentState = newState;
        newState.Context = this;
        previous?.Deinit();
        newState.Init();
        State.UpdateState(_currentState);
    }

    public void Update() => Update(Time.DeltaTime);

    public void Update(float deltaTime) => _currentState?.Update(deltaTime);

    public void Stop()
    {
        var state = _currentState;
        _currentState = null;
        state?.Deinit();
    }
}
