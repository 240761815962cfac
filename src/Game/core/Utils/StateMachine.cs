namespace Chunkshot.Game.Core.Utils;

/// <summary>One current state; changing runs the old state's Exit, then the new one's Enter.</summary>
public sealed class StateMachine
{
    private IState? _currentState;

    public IState? CurrentState => _currentState;

    public void Initialize(IState state)
    {
        _currentState = state;
        state.Enter();
    }

    public void ChangeState(IState newState)
    {
        if (_currentState is null) throw new InvalidOperationException("Initialize the state machine first");
        _currentState.Exit();
        _currentState = newState;
        newState.Enter();
    }

    public void DoUpdate() => _currentState?.Update();
    public void DoPhysicsUpdate() => _currentState?.PhysicsUpdate();
}
