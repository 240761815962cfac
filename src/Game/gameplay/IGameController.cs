namespace Chunkshot.Game.Gameplay;

/// <summary>The game controller of a mode, as the level start sequence hands it to its scene controller.</summary>
public interface IGameController
{
    event Action? GameLose;

    event Action? GameWin;

    bool IsStarted { get; }

    /// <summary>Allows or forbids the player's shooting.</summary>
    bool CanShoot { get; set; }

    bool WinSequenceStarted { get; }

    void Start();

    void Update();

    void LateUpdate();
}
