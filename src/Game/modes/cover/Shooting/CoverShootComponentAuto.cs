/*
 * Adds a timed automatic shot to the inherited touch shooting. Update counts down and calls
 * TryToShoot, which picks a target and stores a hit; PerformShoot then passes that hit to
 * BotShoot, or falls back to the base when none is stored. _hasAutoShot and _shotFakeHit carry the
 * result between them.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Touch;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The touch shoot component that also fires by itself every 0.3 s of real time at the enemy nearest to the
/// hostage, from the level camera, never through a hostage.
/// </summary>
public sealed class CoverShootComponentAuto : CoverShootComponentNormal
{
    public const float SHOOT_TIMEOUT = 0.3f;

    private readonly CoverEnemiesContainer _enemiesContainer;
    private readonly CoverPatternController? _patternController;
    private float _reloadTimer = SHOOT_TIMEOUT;
    private RaycastHit _shotFakeHit;
    private bool _hasAutoShot;

    public CoverShootComponentAuto(IGameController gameController, CoverEnemiesContainer enemiesContainer)
        : this(gameController, enemiesContainer, LevelServices.IsActive ? LevelServices.TouchController : null)
    {
    }

    public CoverShootComponentAuto(IGameController gameController, CoverEnemiesContainer enemiesContainer, TouchController? touch)
        : base(gameController, touch)
    {
        _enemiesContainer = enemiesContainer;
        // Read once here, so the scene links must be filled before construction; with a null
        // controller, attempts end without a shot.
        _patternController = Data.SceneLinks.Cover?.PatternController;
    }

    public bool HasAutoShot => _hasAutoShot;
    public RaycastHit ShotFakeHit => _shotFakeHit;

    public override void Update()
    {
        base.Update();
        if (_stopped) return;
        if (_reloadTimer >= 0f)
        {
            // Unscaled time keeps the firing rate steady while the shield slows the game. The
            // frame that takes the timer below zero still returns: with 0.125 s frames, 0.3 falls
            // to -0.075 on the third, and the attempt comes on the fourth.
            _reloadTimer -= EngineTime.UnscaledDeltaTime;
            return;
        }
        TryToShoot();
        // Restarts in full whether or not a target was found, so a failed attempt also waits out
        // the timeout.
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

    /// <summary>One attempt: aims at the enemy nearest to the hostage unless a hostage stands on the line.</summary>
    public void TryToShoot()
    {
        if (PauseLogic.IsGamePaused) return;
        // Cleared only here, so a stored hit stays in force until the next unpaused attempt.
        _hasAutoShot = false;
        var hostage = _patternController?.Agent;
        var camera = _patternController?.LevelCamera;
        if (hostage == null || camera == null) return;
        var target = NearestTo(hostage.Transform.Position);
        if (target == null) return;
        // Aims at mid-height: without an agent, 1.8 * 0.5 puts the point 0.9 above the enemy's
        // position.
        var aim = target.Transform.Position + Vector3.UnitY * ((target.NavMeshAgent?.Height ?? 1.8f) * 0.5f);
        if (!AutoShotLine.TryHit(camera.Transform.Position, aim, out var hit)) return;
        _isNeedShoot = true;
        _hasAutoShot = true;
        _shotFakeHit = hit;
    }

    private EnemyRunnerController? NearestTo(Vector3 position)
    {
        EnemyRunnerController? best = null;
        var bestDistance = float.MaxValue;
        foreach (var enemy in _enemiesContainer.Enemies)
        {
            var d = Vector3.DistanceSquared(enemy.Transform.Position, position);
            // Squared distances give the same order without a root. On a tie the earlier enemy
            // stays, and an empty container yields null.
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = enemy;
        }
        return best;
    }
}
