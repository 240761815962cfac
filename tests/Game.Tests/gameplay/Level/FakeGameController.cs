/*
 * Stands in for a real game in level tests. The fake controller adds a word to the shared log for
 * each lifecycle call and opens or closes the game in Data.LevelState, while a test raises Win or
 * Lose by hand. ReadyElement passes such a controller to the start sequence through the context,
 * then reports itself finished, either inside Start or when a test calls Finish.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Gameplay.Level;

/// <summary>A classic game controller that records what its scene controller asks of it.</summary>
internal sealed class FakeGameController(List<string> log) : IClassicGameController
{
    public event Action? GameLose;
    public event Action? GameWin;

    public bool IsStarted { get; private set; }
    public bool CanShoot { get; set; }
    public bool WinSequenceStarted => false;
    public int SimpleEnemiesCount => 5;
    public int ArmoredEnemiesCount => 2;
    public int BossCount => 1;
    public int HostagesCount => 3;
    public bool HasListeners => GameLose != null || GameWin != null;

    public void Start()
    {
        log.Add("start");
        IsStarted = true;
        Data.LevelState.InitGame();
    }

    public void Update() => log.Add("update");

    public void LateUpdate() => log.Add("late");

    public void DeInit()
    {
        log.Add("deinit");
        IsStarted = false;
        Data.LevelState.DeInitGame();
    }

    public void Win() => GameWin?.Invoke();

    public void Lose() => GameLose?.Invoke();
}

/// <summary>A start step that leaves a game controller in the context and finishes when told (or at once).</summary>
internal sealed class ReadyElement(IGameController controller, bool finishAtOnce) : ILevelSequenceElement
{
    public event Action? Finished;

    public void Start(Dictionary<string, object?> context)
    {
        // Stored before Finish, because with finishAtOnce the Finished handlers run inside this
        // very call and may read the context straight away.
        context[ContextTags.GameController] = controller;
        if (finishAtOnce) Finish();
    }

    public void Finish() => Finished?.Invoke();
}
