using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Marks where teleporting objects land; the first one in the scene counts.</summary>
public sealed class BossTeleportTarget : Behaviour
{
}
