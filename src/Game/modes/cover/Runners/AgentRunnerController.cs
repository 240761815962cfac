using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The main hostage's runner; its template carries it with a navigation agent on the same object.</summary>
public class AgentRunnerController : Behaviour
{
}
