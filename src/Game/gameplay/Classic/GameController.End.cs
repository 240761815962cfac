/*
 * Settles a level through three flags: _winSequenceStarted marks the beat before a win,
 * _isLevelCompleted the win and _isGameOver the loss. The frame update calls OnLevelCompleted once
 * no living enemy is left in an unfinished chunk, and OnWinSequenceEnded turns the beat into a win
 * unless GameOver came first. Enemy bullets, downed hostages and LoseLevel go through GameOver,
 * which saves armoured health for the restart before raising GameLose. DeInit takes back what
 * Start subscribed and stops a beat still running.
 */
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Core.HealthList;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Config.Performance;

namespace Chunkshot.Game.Gameplay.Classic;

// How a level ends: the win after its beat, the loss at once (a loss during the beat wins over it), and teardown.
public sealed partial class GameController
{
    public void OnLevelCompleted()
    {
        // The frame update calls this again on later frames of the beat; the second flag keeps
        // those calls from starting another beat.
        if (_isGameOver || _winSequenceStarted) return;
        _winSequenceStarted = true;
        // Emptied as the beat starts; a loss within the beat can fill it again through SaveHealth.
        Var.HealthList = new List<PersistentHealth>();
        _winSequence = Tweens.Sequence().AppendInterval(WinDelay).AppendCallback(OnWinSequenceEnded);
    }

    public void CompleteLevel() => OnLevelCompleted();

    public void LoseLevel() => GameOver(null, false);

    private void OnWinSequenceEnded()
    {
        _winSequence = null;
        if (_isGameOver) return;
        _isLevelCompleted = true;
        Var.SetGameoversInARowCount(0);
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        ClassicAnalytics.ChunkFinished(true, true, null, false);
        LogAnalytics.LevelComplete();
        GameWin?.Invoke();
    }

    public void GameOver(IKillable? gameoverReason, bool isExplosion)
    {
        if (_isLevelCompleted || _isGameOver) return;
        // Raised before the rest, so a second bullet, or a GameLose handler that calls back in,
        // returns at the check above.
        _isGameOver = true;
        _patternsUpdateLogic?.Stop();
        SaveHealth();
        Var.IsRestarted = true;
        ClassicAnalytics.ChunkFinished(false, true, gameoverReason, isExplosion);
        ClassicAnalytics.LevelFailed(gameoverReason, isExplosion);
        GameLose?.Invoke();
    }

    public void OnBulletCollidePlayer(EnemyBulletCollidePlayer e)
    {
        GameOver(e.Bullet.Enemy, false);
        CombatNeighbours.PlaySound("PlayerDamage");
    }

    // No kill camera for a hostage: the lose screen may come at once.
    public void OnHostageDown(HostageDownEvent e)
    {
        GameOver(e.Hostage.GetComponent<Hostage>(), e.DamageCause == DamageCause.Explosion);
        GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.HostageDown));
    }

    /// <summary>Armoured enemies of the current chunk keep their damage for a restart; one killed comes back at a tenth.</summary>
    public void SaveHealth()
    {
        int first = GetFirstActivePatternIndex();
        // With no active chunk the list keeps what it held before.
        if (first < 0) return;
        var ragdolls = new List<KillableRagdoll>();
        _patterns[first].GameObject.GetComponentsInChildren(ragdolls);
        // Each entry is keyed by the enemy's full path in the scene. With a MaxHealth of 200, an
        // enemy left at 40 is stored as 40 and a killed one as 20.
        Var.HealthList = ragdolls
            .Where(r => r.HealthType == HealthType.Armored)
            .Select(r => new PersistentHealth(r.Transform.GetFullPath(), r.CurrentHealth > 0 ? r.CurrentHealth : r.MaxHealth / 10))
            .ToList();
    }

    public void DeInit()
    {
        if (_started && Touch is { } touch)
        {
            touch.OnTouchBegin -= OnShootClick;
            touch.OnTouchHoldEnd -= OnShootEnd;
            if (HoldShootApplies()) touch.OnTouch -= OnShootHold;
        }
        ReleaseSaveHold();
        GameServices.DeInit();
        Data.LevelState.DeInitGame();
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<ShootRequestEvent>(OnShootRequest);
        _explosions?.DeInit();
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<EnemyBulletCollidePlayer>(OnBulletCollidePlayer);
        if (Shooter != null) Shooter.ShotStarted -= OnShotStarted;
        (_shootTouchHandler as IDisposable)?.Dispose();
        // A beat still pending must not reach OnWinSequenceEnded after the teardown.
        _winSequence?.Kill();
        _winSequence = null;
        RuntimePerformance.EndGame();
    }
}
