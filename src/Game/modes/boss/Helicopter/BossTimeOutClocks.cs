namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The two time-out clocks of a boss level and the countdown before the level time-out, in scaled seconds.
/// They run only between <see cref="Start"/> (shooting granted) and the first time-out or the boss's death.
/// </summary>
public sealed class BossTimeOutClocks(float damageTimeOut = BossTimeOutClocks.DefaultDamageTimeOut,
    float levelTimeOut = BossTimeOutClocks.DefaultLevelTimeOut, float counterDuration = BossTimeOutClocks.DefaultCounter)
{
    public const float DefaultDamageTimeOut = 10f;
    public const float DefaultLevelTimeOut = 180f;
    public const float DefaultCounter = 30f;

    /// <summary>What one step of the clocks brought.</summary>
    [Flags]
    public enum Outcome
    {
        None = 0,
        DamageTimeOut = 1,
        LevelTimeOut = 2,
        Countdown = 4,
    }

    public float DamageTimeOut { get; } = damageTimeOut;
    public float LevelTimeOut { get; } = levelTimeOut;
    public float CounterDuration { get; } = counterDuration;
    public bool IsActive { get; private set; }
    public float LevelDuration { get; private set; }
    public float NoDamageDuration { get; private set; }
    public float SecondsLeft => MathF.Max(0f, LevelTimeOut - LevelDuration);

    public void Start() => IsActive = true;

    public void BossDamaged()
    {
        if (IsActive) NoDamageDuration = 0f;
    }

    public void BossDown() => IsActive = false;

    public Outcome Step(float deltaTime)
    {
        if (!IsActive) return Outcome.None;
        var prev = LevelDuration;
        LevelDuration += deltaTime;
        NoDamageDuration += deltaTime;
        if (NoDamageDuration >= DamageTimeOut)
        {
            IsActive = false;
            return Outcome.DamageTimeOut;
        }
        var result = Outcome.None;
        if (LevelDuration >= LevelTimeOut)
        {
            IsActive = false;
            result |= Outcome.LevelTimeOut;
        }
        var counterAt = LevelTimeOut - CounterDuration;
        if (prev < counterAt && counterAt <= LevelDuration) result |= Outcome.Countdown;
        return result;
    }
}
