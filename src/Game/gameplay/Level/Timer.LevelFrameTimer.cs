using Chunkshot.Game.Level;

namespace Chunkshot.Game.Gameplay.Level;

// The level's frame timer is the one the start steps listen to.
public sealed partial class Timer : ILevelFrameTimer
{
}
