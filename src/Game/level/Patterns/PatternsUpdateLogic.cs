using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>
/// Classic levels advance chunk by chunk, from the highest index down to 0: once every enemy of the active
/// chunks is dealt with, a short slow-motion beat plays, what is left of the chunk is killed, the chunk is
/// switched off and the camera rig flies to the next chunk, where the checkpoint is stored. Once the game is over
/// nothing moves on. The subclasses give the camera target of each level geometry.
/// </summary>
public abstract partial class PatternsUpdateLogic
{
    public const string NextChunkTrigger = "NextChunk";

    protected readonly Dictionary<PatternController, IEnemy[]> _enemies;
    protected readonly List<PatternController> _patterns;

    protected PatternsUpdateLogic(Dictionary<PatternController, IEnemy[]> enemies, List<PatternController> patterns, Transform cameraParent)
    {
        _enemies = enemies;
        _patterns = patterns;
        CameraParent = cameraParent;
    }

    public Transform CameraParent { get; }

    /// <summary>True once <see cref="Stop"/> ran: the level is over and progresses no further.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Ends the progression for good: no chunk finishes, the flight to the next one halts, no checkpoint is stored.</summary>
    public void Stop()
    {
        if (IsStopped) return;
        IsStopped = true;
        _transit?.Kill();
        _transit = null;
        Tweens.Kill(CameraParent);
    }

    public virtual float GetTransitDuration() => 2.5f;

    public virtual float GetChunkActivationDelay() => 0f;

    public abstract float GetCameraAngle(PatternController? pattern);

    public abstract float GetCameraX(PatternController? pattern);

    public virtual float GetCameraY(PatternController? pattern) => pattern != null ? pattern.Transform.Position.Y : 5.4f;

    public virtual float GetCameraZ(PatternController? pattern) => 0f;

    /// <summary>Every frame; firstActivePatternIndex is the lowest index of an active chunk, -1 when none is.</summary>
    public void UpdatePatterns(int firstActivePatternIndex)
    {
        if (IsStopped) return;
        var current = GetCurrentPattern(firstActivePatternIndex);
        if (current != null && ShouldFinishCurrentPattern(current)) FinishCurrentPattern(current, firstActivePatternIndex);
    }

    /// <summary>A tap is never a way through a classic level; the controller treats it as a shot.</summary>
    public bool HandleClick(int firstActivePatternIndex) => false;

    public PatternController? GetCurrentPattern(int index) => index >= 0 && index < _patterns.Count ? _patterns[index] : null;

    /// <summary>Done when no enemy of any active, unfinished chunk is still in the fight, nor has a bullet on its way.</summary>
    public bool ShouldFinishCurrentPattern(PatternController current)
    {
        if (current.IsFinished) return false;
        foreach (var pattern in _patterns)
        {
            if (pattern.isInactivePattern || pattern.IsFinished) continue;
            if (!_enemies.TryGetValue(pattern, out var enemies)) continue;
            foreach (var enemy in enemies)
                if (!enemy.IsKilled && !enemy.IsDefeated || EnemyBulletController.IsInFlightFrom(enemy)) return false;
        }
        return true;
    }

    public void FinishCurrentPattern(PatternController current, int index)
    {
        TimeLapseOnLastKilledEnemyOnPattern();
        KillAllAliveEnemiesOnPattern(current);
        current.Finish();
        int next = index - 1;
        if (next < 0) return;
        TryMoveToTheNextChunk(next);
    }

    /// <summary>Slow motion for a beat: 0.15 of normal speed, eased in, then dropped after 0.225 s of game time.</summary>
    public void TimeLapseOnLastKilledEnemyOnPattern()
    {
        if (LevelPlay.TimeController() is not { } time) return;
        int token = time.AddRequest(0.15f, TimeController.Priority.LastEnemyOnChunkKilled, 0.3f);
        Tweens.DelayedCall(0.01f, () => time.UpdateRequest(token, 0.15f, 0.05f), unscaled: true);
        Tweens.DelayedCall(0.225f, () => time.RemoveRequest(token));
    }

    public void KillAllAliveEnemiesOnPattern(PatternController pattern)
    {
        if (!_enemies.TryGetValue(pattern, out var enemies)) return;
        foreach (var enemy in enemies)
            if (!enemy.IsKilled) enemy.SetFullDamage(DamageCause.Other);
    }

    /// <summary>A restarted level begins at the chunk reached.</summary>
    public void TrySetCheckpoint(int next) => Var.StartFromChunk = _patterns.Count - next;

    public void TryMoveToTheNextChunk(int next)
    {
        if (next >= 0) GoToNextChunk(next);
    }
}
