using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A slow-motion minion came within its radius of its target: the time manager plays its curve.</summary>
public sealed class BossMinionSlowmoActivate(BossMinionSlowmo sender) : GameEvent
{
    public BossMinionSlowmo Sender { get; } = sender;
}
