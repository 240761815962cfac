using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Marks a spawner whose enemies take a computed path; it finds its spawner itself.</summary>
public class SpawnerPath : Behaviour
{
}
