namespace Chunkshot.Game.Gameplay;

/// <summary>The game controller of a mode: started by its scene controller, stepped every frame, ends with a win or a loss.</summary>
public interface IGameController
{
    event Action? GameLose;

    event Action? GameWin;

    bool IsStarted { get; }

    bool CanShoot { get; set; }

    bool WinSequenceStarted { get; }

    void Start();

    void Update();

    /// <summary>Once per frame after all frame updates: the pending shot fires here.</summary>
    void LateUpdate();
}
