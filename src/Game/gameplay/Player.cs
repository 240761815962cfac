using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay;

/// <summary>The player's figure in the level scene; the gameplay core fills in its behaviour.</summary>
public class Player : Behaviour
{
}
