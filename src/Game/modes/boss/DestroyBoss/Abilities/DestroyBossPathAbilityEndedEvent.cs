/*
 * Carries the ability whose timer has just passed its duration and been removed.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>An ability's time is over.</summary>
public sealed class DestroyBossPathAbilityEndedEvent(DestroyBossPathAbility ability) : GameEvent
{
    public DestroyBossPathAbility Ability { get; } = ability;
}
