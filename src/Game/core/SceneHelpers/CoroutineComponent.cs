using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>The host on which plain (non-component) objects run their frame-resumed routines.</summary>
public sealed class CoroutineComponent : Behaviour
{
}
