using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The shooting of the cover and destroy-boss controllers: the touch or the auto shoot component, rebuilt
/// whenever the auto-shoot switch changes, stepped every frame and stopped at the end of play.
/// </summary>
public sealed class GameControllerShooting
{
    private readonly IGameController _gameController;
    private readonly CoverEnemiesContainer _enemiesContainer;
    private BaseShootComponent _shootComponent;

    public GameControllerShooting(IGameController gameController, CoverEnemiesContainer enemiesContainer)
    {
        _gameController = gameController;
        _enemiesContainer = enemiesContainer;
        _shootComponent = Build();
        GlobalEventDispatcher.Instance.AddListener<GlobalSettings.AutoshootToggleChangedEvent>(OnAutoshootChanged);
    }

    public BaseShootComponent ShootComponent => _shootComponent;

    private BaseShootComponent Build() => GlobalSettings.Autoshoot
        ? new CoverShootComponentAuto(_gameController, _enemiesContainer)
        : new CoverShootComponentNormal(_gameController);

    private void OnAutoshootChanged(GlobalSettings.AutoshootToggleChangedEvent e)
    {
        var stopped = _shootComponent.IsStopped;
        _shootComponent.DeInit();
        _shootComponent = Build();
        if (stopped) _shootComponent.EndGame();
    }

    public void Update() => _shootComponent.Update();

    public void LateUpdate() => _shootComponent.LateUpdate();

    public void EndGame() => _shootComponent.EndGame();

    /// <summary>The win's shooting show belongs to the win cut-scenes; until they exist the win shows none.</summary>
    public void OnWinSequence() { }

    public void DeInit()
    {
        GlobalEventDispatcher.Instance.RemoveListener<GlobalSettings.AutoshootToggleChangedEvent>(OnAutoshootChanged);
        _shootComponent.DeInit();
    }
}
