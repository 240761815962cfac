namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>One entry of the boss's schedule: the track distance and the ability that starts there.</summary>
public sealed class AbilityTrigger
{
    public float _distance;
    public BossAbility_Base? _ability;

    public AbilityTrigger() { }

    public AbilityTrigger(float distance, BossAbility_Base? ability)
    {
        _distance = distance;
        _ability = ability;
    }

    public float distance => _distance;
    public BossAbility_Base? ability => _ability;

    /// <summary>The distance's remainder modulo the track length (a negative one stays negative; the crossing test wraps it).</summary>
    public void Init(float trackLength)
    {
        if (trackLength > 0f) _distance %= trackLength;
    }
}
