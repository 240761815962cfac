using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// Puts the host component of a tutorial type whose host lives in a mode (the cover shoot tutorials) on a chunk
/// object; provided on the game context by the layer that holds those hosts.
/// </summary>
public interface ITutorialHosts
{
    /// <summary>The new host, or none when the type is hosted by a classic tutorial.</summary>
    BaseTutorial? AddHost(GameObject go, TutorialType type);
}
