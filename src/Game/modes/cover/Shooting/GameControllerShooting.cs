using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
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

    /// <summary>
    /// With the shoot-on-win switch on, the win's shooting show: the end cut-scene's shells take the shooter's
    /// weapon and the player's object keeps firing (the win flow removes it).
    /// </summary>
    public void OnWinSequence()
    {
        if (!GlobalSettings.ShootOnWinAnimation) return;
        if (_shootComponent is not { Shooter: { } shooter, Logic: { } logic }) return;
        Data.SceneLinks.Cover?.SceneCameras?.EndTimeline?.GameObject.GetComponentInChildren<SpawnBulletShellOnWinAnimation>(true)?.Init(shooter);
        if (ShootOnWinAnimation.PlayerObject(create: true) is not { } player) return;
        var show = player.GetComponent<ShootOnWinAnimation>() ?? player.AddComponent<ShootOnWinAnimation>();
        show.Init(shooter, logic);
    }

    public void DeInit()
    {
        GlobalEventDispatcher.Instance.RemoveListener<GlobalSettings.AutoshootToggleChangedEvent>(OnAutoshootChanged);
        _shootComponent.DeInit();
    }
}
