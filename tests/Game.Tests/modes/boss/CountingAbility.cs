using Chunkshot.Game.Modes.Boss.Abilities;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>An ability that only counts its activations (by the schedule index it started at) and deactivations.</summary>
public sealed class CountingAbility : BossAbility_Base
{
    public List<int> Activations { get; } = new();
    public int Deactivations { get; private set; }

    public override int AbilityId => (int)BossAbilityType.Idle;
    public override BossAbilityType AbilityType => BossAbilityType.Idle;

    public override void Activate(BossAbilityController owner)
    {
        base.Activate(owner);
        Activations.Add(owner.abilityIndex);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Deactivations++;
    }
}
