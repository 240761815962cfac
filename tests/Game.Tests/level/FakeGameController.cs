/*
 * Satisfies IGameController with no play behind it: Start only sets IsStarted, and a test ends the
 * level itself by calling Win or Lose, which raise the matching event at once.
 */
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Level;

/// <summary>A game controller that only remembers what the sequence handed it.</summary>
internal sealed class FakeGameController : IGameController
{
    public event Action? GameLose;
    public event Action? GameWin;

    public bool IsStarted { get; private set; }
    public bool CanShoot { get; set; }
    public bool WinSequenceStarted => false;

    public void Start() => IsStarted = true;
    public void Update() { }
    public void LateUpdate() { }

    public void Win() => GameWin?.Invoke();
    public void Lose() => GameLose?.Invoke();
}
