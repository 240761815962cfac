namespace Chunkshot.Game.Core.Events;

/// <summary>The destroy boss's kill delay has ended; its helpers stop.</summary>
public sealed class DestroyBossKilledEvent : GameEvent;
