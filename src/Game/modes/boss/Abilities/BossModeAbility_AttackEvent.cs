using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>A hand attack asks for its slow motion; the time manager plays the attack's curve.</summary>
public sealed class BossModeAbility_AttackEvent(BossAbility_Attack sender) : GameEvent
{
    public BossAbility_Attack Sender { get; } = sender;
}
