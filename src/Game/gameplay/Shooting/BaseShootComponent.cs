using System.Numerics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// The per-frame shoot driver of the cover, boss and destroy-boss controllers: bursts every frame, the
/// pending shot in the late update once the controller can shoot, and the bot's shot requests at once.
/// </summary>
public class BaseShootComponent
{
    protected DirectShooter? _shooter;
    protected ShootLogic? _shootLogic;
    protected readonly IGameController _gameController;
    protected bool _isNeedShoot;
    protected Vector3 _shootPoint;
    protected bool _stopped;

    public BaseShootComponent(IGameController gameController)
    {
        _gameController = gameController;
        GlobalEventDispatcher.Instance.AddListener<ShootRequestEvent>(OnShootRequest);
    }

    public DirectShooter? Shooter => _shooter;

    public ShootLogic? Logic => _shootLogic;

    public bool IsStopped => _stopped;

    /// <summary>Queues a shot at a screen point (the subclasses' touch handling).</summary>
    public void RequestShot(Vector3 screenPoint)
    {
        _shootPoint = screenPoint;
        _isNeedShoot = true;
    }

    public virtual void Update()
    {
        if (!_stopped) _shooter?.Update();
    }

    /// <summary>A pending shot waits while the controller cannot shoot and fires on the first late update it can.</summary>
    public virtual void LateUpdate()
    {
        if (_stopped || !_isNeedShoot || !_gameController.CanShoot || !_gameController.IsStarted) return;
        _isNeedShoot = false;
        PerformShoot();
    }

    public virtual void PerformShoot()
    {
        if (_shooter != null) _shootLogic?.ShootPositionWithShooter(_shootPoint, _shooter);
    }

    public virtual void DeInit()
    {
        _stopped = true;
        GlobalEventDispatcher.Instance.RemoveListener<ShootRequestEvent>(OnShootRequest);
    }

    public virtual void EndGame() { }

    private void OnShootRequest(ShootRequestEvent request)
    {
        if (_shooter != null) _shootLogic?.BotShoot(request.HitInfo, _shooter);
    }
}
