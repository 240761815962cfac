using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Touch;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// Presses during the start fly-in. The game controller starts once the camera is in place, yet the first
/// enemies show before that: from the fly-in's start until the game starts a press shoots as it would in play
/// (at the press point, plus the aim cursor's offset in aim mode), with a shooter of its own.
/// </summary>
public sealed class FlyInShooting : IDisposable
{
    public const float SightDistance = 200f;

    private readonly TouchController _touch;
    private DirectShooter? _shooter;
    private ShootLogic? _logic;
    private bool _listening, _armed, _isNeedShoot;
    private Vector3 _shootPoint;

    public FlyInShooting(TouchController touch)
    {
        _touch = touch;
        // Made with the level, not at the fly-in: a new gun waits its fire interval before its first shot.
        _shooter = ShooterFabric.GetShooter(Data.LevelState.Mode);
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<StartGameAnimationTriggeredEvent>(OnFlyInStarted);
    }

    /// <summary>The fly-in has begun and the game has not started: presses shoot.</summary>
    public bool IsArmed => _armed && !Data.LevelState.GameStarted;

    public int ShotsMade => _shooter?.ShotsMade ?? 0;

    public void OnFlyInStarted(StartGameAnimationTriggeredEvent e)
    {
        if (_armed || Data.LevelState.GameStarted) return;
        _armed = true;
        var config = Data.Configs.ShootModeConfig ?? CombatNeighbours.ShootModeConfig();
        _logic = new ShootLogic(config.ScreenShootRect, config.ScreenShootRadius);
        _touch.OnTouchBegin += OnPress;
    }

    public void OnPress(Vector3 position)
    {
        if (!IsArmed) return;
        _shootPoint = RemoteConfigWrapper.AimAutoshoot ? position + ShootComponentTouchHandlerAim.PressOffset() : position;
        _isNeedShoot = !CombatNeighbours.IsGamePaused();
    }

    public void Update()
    {
        if (IsArmed) _shooter?.Update();
    }

    /// <summary>After all frame updates, as in play: the shot the last press asked for.</summary>
    public void LateUpdate()
    {
        if (!_isNeedShoot) return;
        _isNeedShoot = false;
        if (!IsArmed || _logic == null || _shooter == null || !_logic.CheckShootRect(_shootPoint)) return;
        // The camera is still far off: an enemy in plain view may lie beyond the reach of play's shot search.
        if (EnemyUnder(_shootPoint) is { } hit) _logic.BotShoot(hit, _shooter);
        else _logic.ShootPositionWithShooter(_shootPoint, _shooter);
    }

    /// <summary>The enemy hit first along the view ray through the point, nothing solid before it.</summary>
    public static RaycastHit? EnemyUnder(Vector3 screenPoint)
    {
        if (CombatNeighbours.MainCamera() is not { } camera) return null;
        var ray = camera.ScreenPointToRay(new Vector2(screenPoint.X, screenPoint.Y));
        const int mask = LayerMaskCustom.Enemy | LayerMaskCustom.HardAll;
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, SightDistance, mask, QueryTriggerInteraction.Ignore)) return null;
        return hit.Collider?.GetComponentInParent<Killables.IKillable>() != null ? hit : null;
    }

    /// <summary>The game has started (or the level goes): the game controller's own shooting takes over.</summary>
    public void Dispose()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<StartGameAnimationTriggeredEvent>(OnFlyInStarted);
        _listening = false;
        if (_armed) _touch.OnTouchBegin -= OnPress;
        _armed = false;
        _isNeedShoot = false;
        _shooter?.DeInit();
        _shooter = null;
    }
}
