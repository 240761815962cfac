using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover level's chunk controller on the chunk root; the cover mode fills in its behaviour.</summary>
public class CoverPatternController : Behaviour
{
}
