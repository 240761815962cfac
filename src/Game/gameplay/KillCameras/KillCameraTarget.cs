using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>Marks an enemy or explosive as a kill-camera target of its own.</summary>
public class KillCameraTarget : Behaviour
{
}
