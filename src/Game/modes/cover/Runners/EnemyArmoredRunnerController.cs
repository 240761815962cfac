/*
 * Adds a temporary slowdown to the enemy runner. Init subscribes OnDamaged to the body's hits; a
 * hit lowers the agent's speed, starts a timer and slows the animation, and OnUpdate restores both
 * once the timer runs out. The timer and the enabled flag are the shared state, and IsStun reads
 * the flag as well.
 */
using System.Numerics;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Meta.Skins;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An armoured enemy: every hit slows it for a while (less at higher difficulty), unless it is stunned.</summary>
public class EnemyArmoredRunnerController : EnemyRunnerController, IArmoredRunner
{
    /// <summary>
    /// X is the value at difficulty 0 and Y at 1, with the percent clamped between them: at 0.5 the
    /// speed is 1.4 and the time 0.8 s, so harder levels slow it less and for less time.
    /// </summary>
    private Vector2 _slowdownSpeed = new(1f, 1.8f);
    private Vector2 _slowdownTime = new(1f, 0.6f);
    private float _slowdownTimer;
    private bool _slowdownEnabled;

    public Vector2 SlowdownSpeedRange { get => _slowdownSpeed; set => _slowdownSpeed = value; }
    public Vector2 SlowdownTimeRange { get => _slowdownTime; set => _slowdownTime = value; }
    public float SlowdownSpeed => Lerp(_slowdownSpeed, CoverDifficultyData.DifficultyPercent);
    public float SlowdownTime => Lerp(_slowdownTime, CoverDifficultyData.DifficultyPercent);
    public bool SlowdownEnabled => _slowdownEnabled;

    public override void Init(AgentRunnerController? agent, CoverPatternController? coverPatternController, float speed, bool ignoreDifficultySettings)
    {
        base.Init(agent, coverPatternController, speed, ignoreDifficultySettings);
        if (_enemyProxy != null) _enemyProxy.Damaged += OnDamaged;
    }

    /// <summary>
    /// Starts the routine without the base method's HugeCrowds check, so an armoured enemy runs its
    /// own path updates in huge crowds too.
    /// </summary>
    public override void TryStartPathfindingCoroutine() => StartPathfinding();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsBodyAlive) return;
        if (_slowdownTimer > 0f) _slowdownTimer -= EngineTime.DeltaTime;
        if (_slowdownTimer > 0f || !_slowdownEnabled) return;
        // The flag drops first, so the restoring below runs once per slowdown rather than every
        // frame.
        _slowdownEnabled = false;
        if (_navMeshAgent != null) _navMeshAgent.Speed = _initialSpeed;
        _enemyProxy?.Skin?.TryGetSkinAnimator<KillableSkinAnimator>()?.SetSpeed(1f);
    }

    public override bool IsStun() => (_enemyProxy?.IsStun ?? false) && _slowdownEnabled;

    private void OnDamaged(DamageCause cause, int amount)
    {
        // A hit during a stun neither restarts the timer nor replays the animation; any other hit
        // starts the full time again.
        if (IsStun()) return;
        var speed = SlowdownSpeed;
        if (_navMeshAgent != null)
        {
            _navMeshAgent.Speed = speed;
            var v = _navMeshAgent.Velocity;
            // The current velocity is cut at once, keeping its direction; the guard avoids
            // normalizing a zero vector, which would give NaN.
            if (v.LengthSquared() > 1e-8f) _navMeshAgent.Velocity = Vector3.Normalize(v) * speed;
        }
        _slowdownTimer = SlowdownTime;
        _slowdownEnabled = true;
        var animator = _enemyProxy?.Skin?.TryGetSkinAnimator<KillableSkinAnimator>();
        animator?.Stun();
        animator?.SetSpeed(0.5f);
    }

    protected override void OnDestroy()
    {
        if (_enemyProxy != null) _enemyProxy.Damaged -= OnDamaged;
        base.OnDestroy();
    }

    private static float Lerp(Vector2 range, float t) => range.X + (range.Y - range.X) * Math.Clamp(t, 0f, 1f);
}
