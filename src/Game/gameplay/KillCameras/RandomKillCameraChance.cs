using Chunkshot.Engine.Randomness;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The game's shared random number.</summary>
public sealed class RandomKillCameraChance : IKillCameraChance
{
    public float Roll() => SharedRandom.Value;
}
