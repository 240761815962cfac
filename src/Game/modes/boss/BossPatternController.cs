using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The boss level's chunk controller; the boss mode fills in its behaviour.</summary>
public class BossPatternController : Behaviour
{
}
