namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The chance roll of a single-kill camera, 0 to 1.</summary>
public interface IKillCameraChance
{
    float Roll();
}
