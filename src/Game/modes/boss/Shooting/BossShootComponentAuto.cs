/*
 * Adds a timed shot at the boss on top of the finger-driven shooting. Update runs the base, counts
 * down the timer and calls TryToShoot, which stores the ray's hit and raises _isNeedShoot.
 * PerformShoot hands that stored hit to BotShoot while _hasAutoShot is set, and otherwise leaves
 * the shot to the base.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Touch;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The touch shoot component that also fires by itself every 0.3 s of real time at the boss's body, from the
/// level camera, when the ray reaches the boss on the enemy layer without touching a hostage.
/// </summary>
public sealed class BossShootComponentAuto : BossShootComponentNormal
{
    public const float SHOOT_TIMEOUT = 0.3f;

    private readonly BossPatternController? _patternController;
    private float _reloadTimer = SHOOT_TIMEOUT;
    private RaycastHit _shotFakeHit;
    private bool _hasAutoShot;

    public BossShootComponentAuto(IGameController gameController)
        : this(gameController, LevelServices.IsActive ? LevelServices.TouchController : null)
    {
    }

    public BossShootComponentAuto(IGameController gameController, TouchController? touch) : base(gameController, touch) =>
        _patternController = Data.SceneLinks.BossMode?.PatternController;

    public bool HasAutoShot => _hasAutoShot;

    public override void Update()
    {
        base.Update();
        if (_stopped) return;
        // The frame that takes the timer below zero still returns, and the next one tries the
        // shot. With frames of 0.125 s the timer runs 0.3, 0.175, 0.05, -0.075 and the fourth
        // update fires, so the real interval is somewhat longer than SHOOT_TIMEOUT.
        if (_reloadTimer >= 0f)
        {
            _reloadTimer -= EngineTime.UnscaledDeltaTime;
            return;
        }
        TryToShoot();
        _reloadTimer = SHOOT_TIMEOUT;
    }

    public override void PerformShoot()
    {
        if (!_hasAutoShot || _shooter == null || _shootLogic == null)
        {
            base.PerformShoot();
            return;
        }
        _shootLogic.BotShoot(_shotFakeHit, _shooter);
    }

    public void TryToShoot()
    {
        if (PauseLogic.IsGamePaused) return;
        // Cleared before the checks, so a missing boss or camera or a blocked line sends
        // PerformShoot back to the base's shot instead of reusing an old hit.
        _hasAutoShot = false;
        var boss = _patternController?.Boss;
        var camera = _patternController?.LevelCamera;
        if (boss == null || camera == null) return;
        var aim = boss.Skin?.Body?.Transform.Position ?? boss.Center;
        if (!AutoShotLine.TryHit(camera.Transform.Position, aim, out var hit)) return;
        _isNeedShoot = true;
        _hasAutoShot = true;
        _shotFakeHit = hit;
    }
}
