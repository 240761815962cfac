using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A game controller that is always started, can be told it cannot shoot, and counts its end listeners.</summary>
internal sealed class StubGameController : IGameController
{
    private Action? _lose, _win;
    public event Action? GameLose { add => _lose += value; remove => _lose -= value; }
    public event Action? GameWin { add => _win += value; remove => _win -= value; }
    public int Listeners => (_lose?.GetInvocationList().Length ?? 0) + (_win?.GetInvocationList().Length ?? 0);
    public bool IsStarted => true;
    public bool CanShoot { get; set; } = true;
    public bool WinSequenceStarted => false;
    public void Start() { }
    public void Update() { }
    public void LateUpdate() { }
    public void Lose() => _lose?.Invoke();
}
