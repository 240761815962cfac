using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The boss passed an ability's start on its track.</summary>
public sealed class DestroyBossPathAbilityStartedEvent(DestroyBossPathAbility ability) : GameEvent
{
    public DestroyBossPathAbility Ability { get; } = ability;
}
