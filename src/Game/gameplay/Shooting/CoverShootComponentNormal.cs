using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Touch;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// The finger-driven shoot component of the cover and destroy-boss controllers: a cover-mode shooter and shoot
/// logic on the cover shoot rect, the aim cursor or the plain finger as touch handler, and the touch input's
/// press, hold and release setting its pending shot.
/// </summary>
public class CoverShootComponentNormal : BaseShootComponent
{
    private readonly ShootComponentTouchHandler _touchHandler;
    private TouchController? _touch;
    private bool _listensToHold;

    public CoverShootComponentNormal(IGameController gameController)
        : this(gameController, LevelServices.IsActive ? LevelServices.TouchController : null)
    {
    }

    /// <summary>With the touch input given (the level's own is taken by the other constructor).</summary>
    public CoverShootComponentNormal(IGameController gameController, TouchController? touch)
        : this(gameController, touch, GameMode.Cover, (rect, radius) => new CoverModeShootLogic(rect, radius))
    {
    }

    /// <summary>With a mode's own shooter and shot logic on the cover shoot rect (the boss mode's).</summary>
    protected CoverShootComponentNormal(IGameController gameController, TouchController? touch, GameMode mode,
        Func<Vector4, float, ShootLogic> makeLogic) : base(gameController)
    {
        var shooter = ShooterFabric.GetShooter(mode);
        var config = CombatNeighbours.ShootModeConfig();
        var logic = makeLogic(config.CoverModeScreenShootRect, config.ScreenShootRadius);
        _shooter = shooter;
        _shootLogic = logic;
        _touchHandler = RemoteConfigWrapper.AimAutoshoot
            ? new ShootComponentTouchHandlerAim(shooter, logic, gameController)
            : new ShootComponentTouchHandler(shooter, logic, gameController);
        Listen(touch);
    }

    public ShootComponentTouchHandler TouchHandler => _touchHandler;

    public override void DeInit()
    {
        StopListening();
        base.DeInit();
    }

    public override void EndGame()
    {
        StopListening();
        _stopped = true;
    }

    private void Listen(TouchController? touch)
    {
        _touch = touch;
        if (touch is null) return;
        touch.OnTouchBegin += OnShootClick;
        touch.OnTouchHoldEnd += OnShootEnd;
        // Held fingers fire only for hold shooting, beams and the aim cursor; what was added is what comes off.
        _listensToHold = GlobalSettings.HoldShoot || _shooter!.IsContinuousShooting || RemoteConfigWrapper.AimAutoshoot;
        if (_listensToHold) touch.OnTouch += OnShootHold;
    }

    private void StopListening()
    {
        if (_touch is not { } touch) return;
        touch.OnTouchBegin -= OnShootClick;
        touch.OnTouchHoldEnd -= OnShootEnd;
        if (_listensToHold) touch.OnTouch -= OnShootHold;
        _touch = null;
    }

    private void OnShootClick(Vector3 position) => _isNeedShoot = _touchHandler.ShootClick(position, out _shootPoint);

    private void OnShootHold(Vector3 position) => _isNeedShoot = _touchHandler.ShootHold(position, out _shootPoint);

    private void OnShootEnd(Vector3 position) => _touchHandler.ShootEnd(position);
}
