/*
 * Sets a level up and then drives it frame by frame. Start builds the services, explosions, shoot
 * logic and touch handler, and raises _started near its end, which lets Update do its work. Update
 * refreshes the level bar, tests for the win and hands the first active chunk's index to the
 * patterns logic. LateUpdate then fires the shot that the touch methods left in _isNeedShoot and
 * _shootPoint. DeInit later removes the listeners added by SubscribeMainGameEvents.
 */
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Config.Performance;

namespace Chunkshot.Game.Gameplay.Classic;

// Start and the frame: chunk progression, the level bar, the win test and the pending shot.
public sealed partial class GameController
{
    public void Start()
    {
        Data.LevelState.InitGame();
        GameServices.Init();
        int first = GetFirstActivePatternIndex();
        if (first >= 0) GameServices.CurveProgress.CurrentPattern = _patterns[first];
        SubscribeMainGameEvents();
        SetupEnemies();
        if (Shooter != null) Shooter.ShotStarted += OnShotStarted;
        var shootMode = Data.Configs.ShootModeConfig ?? CombatNeighbours.ShootModeConfig();
        _shootScreenRect = shootMode.ScreenShootRect;
        _shootScreenRadius = shootMode.ScreenShootRadius;
        LogAnalytics.LevelStarted(CurrentLevel, _patterns.Cast<ILoggablePattern>().ToList(), Difficulty);
        GlobalSettings.DebugChunk = first >= 0 ? _patterns[first].Name : null;
        _explosionManager = new ExplosionManager(Camera, _patterns);
        _explosions = new ClassicExplosions(_explosionManager);
        _explosions.Init();
        _shootLogic = new ShootLogic(_shootScreenRect, _shootScreenRadius);
        _patternsUpdateLogic = ModeServicesFabric.GetPatternsUpdateLogic(CurrentGameMode, _enemies, _patterns, CameraParent!);
        ZoomCameraAnimator.Create();
        RuntimePerformance.StartGame();
        var shooter = Shooter ?? throw new InvalidOperationException("GameController: no shooter to start with");
        _shootTouchHandler = RemoteConfigWrapper.AimAutoshoot
            ? new ShootComponentTouchHandlerAim(shooter, _shootLogic, this)
            : new ShootComponentTouchHandler(shooter, _shootLogic, this);
        // Update and InChunkCombat test this flag, so it goes up only after the patterns logic
        // that Update dereferences exists.
        _started = true;
        HoldSavesInCombat();
    }

    public void Update()
    {
        if (!_started || !Data.LevelState.GameStarted) return;
        GameServices.Update();
        UpdateLevelBar();
        _patternsUpdateLogic!.UpdatePatterns(GetFirstActivePatternIndex());
        Shooter?.Update();
        RuntimePerformance.UpdateGame();
    }

    /// <summary>After all frame updates: the shot the last touch asked for.</summary>
    public void LateUpdate()
    {
        if (!_isNeedShoot) return;
        // Cleared before shooting, so one touch result gives at most one shot; a held touch sets
        // it again.
        _isNeedShoot = false;
        if (_shootLogic != null && Shooter != null) _shootLogic.ShootPositionWithShooter(_shootPoint, Shooter);
    }

    public void UpdateLevelBar()
    {
        int count = _patterns.Count(p => p.IsFinished);
        if (count != _lastFinishedPatterns)
        {
            // With 4 chunks, going from 1 to 2 finished moves the bar after the delay; reaching 4
            // moves it at once, as there is no next chunk to fly to.
            if (count == _patterns.Count) LevelBar?.SetProgress(count);
            else UpdateProgress(count);
            // Stored now and not when the delayed call runs; otherwise each frame of the delay
            // would queue another call.
            _lastFinishedPatterns = count;
        }
        // Tested on every update, during the win beat too; OnLevelCompleted ignores the repeats.
        if (!AnyEnemyAliveInUnfinishedChunks()) OnLevelCompleted();
    }

    // The bar waits for the camera's flight to the next chunk; the delay ignores slow motion.
    private void UpdateProgress(int count) =>
        Tweens.DelayedCall(LevelBarDelay, () => LevelBar?.SetProgress(count), unscaled: true);

    public bool AnyEnemyAliveInUnfinishedChunks()
    {
        foreach (var (pattern, enemies) in _enemies)
        {
            // A finished chunk is skipped even if an enemy in it still lives. With no unfinished
            // chunk left, or no enemies in them, the result is false and the level counts as won.
            if (pattern.IsFinished) continue;
            foreach (var enemy in enemies)
                if (!enemy.IsKilled) return true;
        }
        return false;
    }

    /// <summary>
    /// Null while the level services are inactive, so subscribing and unsubscribing then skip the
    /// touch events.
    /// </summary>
    private static Touch.TouchController? Touch => LevelServices.IsActive ? LevelServices.TouchController : null;

    private bool HoldShootApplies() =>
        GlobalSettings.HoldShoot || (Shooter?.IsContinuousShooting ?? false) || RemoteConfigWrapper.AimAutoshoot;

    private void SubscribeMainGameEvents()
    {
        if (Touch is { } touch)
        {
            touch.OnTouchBegin += OnShootClick;
            touch.OnTouchHoldEnd += OnShootEnd;
            if (HoldShootApplies()) touch.OnTouch += OnShootHold;
        }
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyBulletCollidePlayer>(OnBulletCollidePlayer);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<ShootRequestEvent>(OnShootRequest);
    }
}
