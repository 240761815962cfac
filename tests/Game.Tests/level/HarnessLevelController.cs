using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Level;

/// <summary>
/// The scene controller of a level scene as the run needs it until the start-up issue's controller lands:
/// data hub up, the start sequence made and started, the game controller stepped once started, everything
/// torn down with the scene. It counts the frame as the level services do (time arbitration, tweens).
/// </summary>
internal sealed class HarnessLevelController : Behaviour
{
    public readonly TimeController TimeController = new();
    public InitGameSequence? Sequence;
    public IGameController? Game;
    public bool Won;

    protected override void Start()
    {
        Data.Init();
        LevelPlay.TimeController = () => TimeController;
        Sequence = InitGameSequence.Create();
        Sequence.GameReady += OnGameReady;
        Sequence.Start();
    }

    protected override void Update()
    {
        TimeController.Update();
        Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
        if (Game is { IsStarted: true }) Game.Update();
    }

    protected override void OnDestroy()
    {
        Sequence?.Break();
        if (Game != null) Game.GameWin -= OnGameWin;
        TimeController.Clear();
        GlobalEventDispatcher.Instance.Clear();
        Tweens.KillAll();
        Data.DeInit();
    }

    private void OnGameReady(IGameController game)
    {
        Game = game;
        game.GameWin += OnGameWin;
        game.Start();
        Data.LevelState.InitGame();
    }

    private void OnGameWin() => Won = true;
}
