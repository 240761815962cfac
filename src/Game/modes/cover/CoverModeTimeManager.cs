namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover and destroy-boss modes' slow-motion manager.</summary>
public class CoverModeTimeManager : BaseTimeManager
{
}
