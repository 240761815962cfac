using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The boss mode's slow-motion manager.</summary>
public class BossModeTimeManager : BaseTimeManager
{
}
