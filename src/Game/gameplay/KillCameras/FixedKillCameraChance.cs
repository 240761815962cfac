namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The same roll every time, for a staged kill camera.</summary>
public sealed class FixedKillCameraChance(float value) : IKillCameraChance
{
    public float Roll() => value;
}
