using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The camera rig of a boss chunk.</summary>
public class BossSceneCameras : SceneCameras
{
}
