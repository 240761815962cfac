using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay;

/// <summary>The cover-mode hostage reached the level's finish.</summary>
public sealed class AgentReachedFinish : GameEvent
{
}
