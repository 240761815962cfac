using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay;

/// <summary>A cover-mode hostage (<see cref="Agent"/>, the object that entered) reached the level's finish.</summary>
public sealed class AgentReachedFinish(GameObject? agent = null) : GameEvent
{
    public GameObject? Agent { get; } = agent;
}
