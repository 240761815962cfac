using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay;

/// <summary>A level's start animation begins (the level bar swaps its settings icon for the pause icon).</summary>
public sealed class StartGameAnimationTriggeredEvent : GameEvent
{
}
