using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A trigger box the running hostage sets off; spawners listen to it.</summary>
public class SpawnTrigger : Behaviour
{
}
